// The ShopRoomTime table (one text per chapter): the shopping-time upgrades of every shop room, one row per room in key order from 1.
using System.Numerics;

[Table(Chapter = true, Key = nameof(ShopRoomTime_PropertyBase.ShopRoomID))]
public sealed class ShopRoomTime_PropertyBase
{
    public int ShopRoomID;
    public BigInteger BasicStudyCost;
    public BigInteger Increase;
    public float IncreaseRate;
    public float StudyTime;
    public float ReduceTime;
    public int maxTimeLv;
    public float maxTimeLvo;
}
