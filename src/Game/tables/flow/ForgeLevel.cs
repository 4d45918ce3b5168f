// The ForgeLevel table (one text per chapter): the forge stages of every shop room: one run of rows per room, stage 0 first.
using System.Numerics;

public sealed class ForgeLevel_PropertyBase
{
    public int ID;
    public int Stage;
    public BigInteger upLvCos;
    public BigInteger ProteCost;
    public float makeTime;
    public int makeNum;
    public int makeUpper;
    public int ProteNeedStar;
}

public class ForgeLevel_DataBase : KeyedTableDataBase<ForgeLevel_PropertyBase>
{
    public ForgeLevel_DataBase() : base("ForgeLevel") { }

    protected override int KeyOf(ForgeLevel_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetStageProptyList() => Column(r => r.Stage);
    public List<BigInteger> GetupLvCosProptyList() => Column(r => r.upLvCos);
    public List<BigInteger> GetProteCostProptyList() => Column(r => r.ProteCost);
    public List<float> GetmakeTimeProptyList() => Column(r => r.makeTime);
    public List<int> GetmakeNumProptyList() => Column(r => r.makeNum);
    public List<int> GetmakeUpperProptyList() => Column(r => r.makeUpper);
    public List<int> GetProteNeedStarProptyList() => Column(r => r.ProteNeedStar);
}

public sealed class ForgeLevel_1_Data : ForgeLevel_DataBase { }

public sealed class ForgeLevel_2_Data : ForgeLevel_DataBase { }

public sealed class ForgeLevel_DataGetter : KeyedChapterTableGetter<ForgeLevel_1_Data, ForgeLevel_2_Data, ForgeLevel_DataBase, ForgeLevel_PropertyBase> { }
