using Vexlor;

/// <summary>Opens the hero detail panel on one hero, from a roster cell or from elsewhere (none).</summary>
public sealed class HeroDataPanelData : UIDataBase
{
    public int heroId;
    public object? cell;

    public HeroDataPanelData(int heroId, object? cell)
    {
        this.heroId = heroId;
        this.cell = cell;
    }
}
