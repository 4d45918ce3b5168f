// The GatePassConst table: the battle-pass constants in the first row.

[Table(Key = nameof(GatePassConst_PropertyBase.unlockRoomId))]
public sealed class GatePassConst_PropertyBase
{
    public int unlockRoomId;
    public int durationDay;
    public int Discount;
}
