// The CurrentMoney table: one row per resource, keyed by the resource ID: icons, quality and texts.

[Table(Key = nameof(CurrentMoney_PropertyBase.ID))]
public sealed class CurrentMoney_PropertyBase
{
    public int ID;
    public string bz;
    public string icon;
    public int Quality;
    public string TowerIcon;
    public int[] CurrentMoneyNameID;
    public int[] CurrentMoneyDescID;
}
