// The GatePass table: the battle-pass levels in order with their free and premium rewards.

[Table(Key = nameof(GatePass_PropertyBase.LVID))]
public sealed class GatePass_PropertyBase
{
    public int LVID;
    public int OrdinaryRewardId;
    public int OrdinaryRewardNum;
    public int PremiumRewardId;
    public int PremiumRewardNum;
    public int NeedExp;
    public int NeedJewel;
}
