using Vexlor;

/// <summary>Which hero the hero detail panel shows, and the roster cell it was opened from; browsing the roster replaces both.</summary>
public sealed class HeroDataPanelData : UIDataBase
{
    public int id;
    public HeroicRoleItem? roleItem;

    public HeroDataPanelData(int id, HeroicRoleItem? roleItem)
    {
        this.id = id;
        this.roleItem = roleItem;
    }
}
