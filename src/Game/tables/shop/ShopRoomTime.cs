// The ShopRoomTime table (one text per chapter): the shopping-time upgrades of every shop room, one row per room in key order from 1.
using System.Numerics;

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

public class ShopRoomTime_DataBase : KeyedTableDataBase<ShopRoomTime_PropertyBase>
{
    public ShopRoomTime_DataBase() : base("ShopRoomTime") { }

    protected override int KeyOf(ShopRoomTime_PropertyBase row) => row.ShopRoomID;

    public List<int> GetShopRoomIDProptyList() => Column(r => r.ShopRoomID);
    public List<BigInteger> GetBasicStudyCostProptyList() => Column(r => r.BasicStudyCost);
    public List<BigInteger> GetIncreaseProptyList() => Column(r => r.Increase);
    public List<float> GetIncreaseRateProptyList() => Column(r => r.IncreaseRate);
    public List<float> GetStudyTimeProptyList() => Column(r => r.StudyTime);
    public List<float> GetReduceTimeProptyList() => Column(r => r.ReduceTime);
    public List<int> GetmaxTimeLvProptyList() => Column(r => r.maxTimeLv);
    public List<float> GetmaxTimeLvoProptyList() => Column(r => r.maxTimeLvo);
}

public sealed class ShopRoomTime_1_Data : ShopRoomTime_DataBase { }

public sealed class ShopRoomTime_2_Data : ShopRoomTime_DataBase { }

public sealed class ShopRoomTime_DataGetter : KeyedChapterTableGetter<ShopRoomTime_1_Data, ShopRoomTime_2_Data, ShopRoomTime_DataBase, ShopRoomTime_PropertyBase> { }
