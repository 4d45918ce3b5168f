using Vexlor;

/// <summary>Which hero the hero detail panel shows, and what opened it.</summary>
public sealed class HeroDataPanelData : UIDataBase
{
    public readonly int heroId;
    public readonly object? from;

    public HeroDataPanelData(int heroId, object? from)
    {
        this.heroId = heroId;
        this.from = from;
    }
}
