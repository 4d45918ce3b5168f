// The CashCheckUpgrade table: the unlock and upgrade prices and service times of the registration desks, one row per desk in desk order.
using System.Numerics;

[Table(Key = nameof(CashCheckUpgrade_PropertyBase.ID))]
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
