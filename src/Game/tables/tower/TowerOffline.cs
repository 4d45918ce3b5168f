// The TowerOffline table: one row per tower floor: the idle rewards while the player is away.

[Table(Key = nameof(TowerOffline_PropertyBase.ID))]
public sealed class TowerOffline_PropertyBase
{
    public int ID;
    public float Exp;
    public float EquipmentTime;
    public int[] EquipmentRange;
    public int[] EquipmentStage;
    public int OtherItemID1;
    public int OtherItemCount1;
    public int OtherItemID2;
    public int OtherItemCount2;
}
