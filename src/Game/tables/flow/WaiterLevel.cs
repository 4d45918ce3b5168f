// The WaiterLevel table (one text per chapter): the waiter stages of every shop room: one run of rows per room, stage 0 first.
using System.Numerics;

public sealed class WaiterLevel_PropertyBase
{
    public int ID;
    public int Stage;
    public BigInteger upLvCos;
    public int ProteNeedStar;
    public BigInteger ProteCost;
    public int takeItem;
    public float addmoveSpeed;
    public int addmoveSpeedUI;
}

public class WaiterLevel_DataBase : KeyedTableDataBase<WaiterLevel_PropertyBase>
{
    public WaiterLevel_DataBase() : base("WaiterLevel") { }

    protected override int KeyOf(WaiterLevel_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetStageProptyList() => Column(r => r.Stage);
    public List<BigInteger> GetupLvCosProptyList() => Column(r => r.upLvCos);
    public List<int> GetProteNeedStarProptyList() => Column(r => r.ProteNeedStar);
    public List<BigInteger> GetProteCostProptyList() => Column(r => r.ProteCost);
    public List<int> GettakeItemProptyList() => Column(r => r.takeItem);
    public List<float> GetaddmoveSpeedProptyList() => Column(r => r.addmoveSpeed);
    public List<int> GetaddmoveSpeedUIProptyList() => Column(r => r.addmoveSpeedUI);
}

public sealed class WaiterLevel_1_Data : WaiterLevel_DataBase { }

public sealed class WaiterLevel_2_Data : WaiterLevel_DataBase { }

public sealed class WaiterLevel_DataGetter : KeyedChapterTableGetter<WaiterLevel_1_Data, WaiterLevel_2_Data, WaiterLevel_DataBase, WaiterLevel_PropertyBase> { }
