// The CashCheckUpgrade table: the unlock and upgrade prices and service times of the registration desks, one row per desk in desk order.
using System.Numerics;

public sealed class CashCheckUpgrade_PropertyBase
{
    public int ID;
    public float ServerTime;
    public float ReduceTime;
    public BigInteger UnLockCost1;
    public int UnlockNeedStar1;
    public int[] StageNeedStar;
    public BigInteger UpBaseGold;
    public BigInteger UpRate;
    public float UpRate2;
}

public class CashCheckUpgrade_DataBase : KeyedTableDataBase<CashCheckUpgrade_PropertyBase>
{
    public CashCheckUpgrade_DataBase() : base("CashCheckUpgrade") { }

    protected override int KeyOf(CashCheckUpgrade_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<float> GetServerTimeProptyList() => Column(r => r.ServerTime);
    public List<float> GetReduceTimeProptyList() => Column(r => r.ReduceTime);
    public List<BigInteger> GetUnLockCost1ProptyList() => Column(r => r.UnLockCost1);
    public List<int> GetUnlockNeedStar1ProptyList() => Column(r => r.UnlockNeedStar1);
    public List<int[]> GetStageNeedStarProptyList() => Column(r => r.StageNeedStar);
    public List<BigInteger> GetUpBaseGoldProptyList() => Column(r => r.UpBaseGold);
    public List<BigInteger> GetUpRateProptyList() => Column(r => r.UpRate);
    public List<float> GetUpRate2ProptyList() => Column(r => r.UpRate2);
}

public sealed class CashCheckUpgrade_Data : CashCheckUpgrade_DataBase { }

public sealed class CashCheckUpgrade_DataGetter : KeyedSingleTableGetter<CashCheckUpgrade_Data, CashCheckUpgrade_PropertyBase> { }
