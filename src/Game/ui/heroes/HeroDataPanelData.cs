using Vexlor;

/// <summary>Which hero the hero detail panel shows, and what opened it; browsing the roster replaces both.</summary>
public sealed class HeroDataPanelData : UIDataBase
{
    public int heroId;
    public object? from;

    public HeroDataPanelData(int heroId, object? from)
    {
        this.heroId = heroId;
        this.from = from;
    }
}
