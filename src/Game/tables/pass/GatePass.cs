// The GatePass table: the battle-pass levels in order with their free and premium rewards.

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

public class GatePass_DataBase : KeyedTableDataBase<GatePass_PropertyBase>
{
    public GatePass_DataBase() : base("GatePass") { }

    protected override int KeyOf(GatePass_PropertyBase row) => row.LVID;

    public List<int> GetLVIDProptyList() => Column(r => r.LVID);
    public List<int> GetOrdinaryRewardIdProptyList() => Column(r => r.OrdinaryRewardId);
    public List<int> GetOrdinaryRewardNumProptyList() => Column(r => r.OrdinaryRewardNum);
    public List<int> GetPremiumRewardIdProptyList() => Column(r => r.PremiumRewardId);
    public List<int> GetPremiumRewardNumProptyList() => Column(r => r.PremiumRewardNum);
    public List<int> GetNeedExpProptyList() => Column(r => r.NeedExp);
    public List<int> GetNeedJewelProptyList() => Column(r => r.NeedJewel);
}

public sealed class GatePass_Data : GatePass_DataBase { }

public sealed class GatePass_DataGetter : KeyedSingleTableGetter<GatePass_Data, GatePass_PropertyBase> { }
