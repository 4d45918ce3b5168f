// The ChapterMap table: the chapters of the map, one row per chapter in chapter order from 1.
using System.Numerics;

public sealed class ChapterMap_PropertyBase
{
    public int ID;
    public int[] MapNae;
    public int[] Desc;
    public BigInteger VIPcount;
    public int CoudStar;
    public string mapIcon;
    public string mapJumpSceneBg;
    public int MaxStarLev;
    public BigInteger InitGold;
    public int InitSchoolStar;
}

public class ChapterMap_DataBase : KeyedTableDataBase<ChapterMap_PropertyBase>
{
    public ChapterMap_DataBase() : base("ChapterMap") { }

    protected override int KeyOf(ChapterMap_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int[]> GetMapNaeProptyList() => Column(r => r.MapNae);
    public List<int[]> GetDescProptyList() => Column(r => r.Desc);
    public List<BigInteger> GetVIPcountProptyList() => Column(r => r.VIPcount);
    public List<int> GetCoudStarProptyList() => Column(r => r.CoudStar);
    public List<string> GetmapIconProptyList() => Column(r => r.mapIcon);
    public List<string> GetmapJumpSceneBgProptyList() => Column(r => r.mapJumpSceneBg);
    public List<int> GetMaxStarLevProptyList() => Column(r => r.MaxStarLev);
    public List<BigInteger> GetInitGoldProptyList() => Column(r => r.InitGold);
    public List<int> GetInitSchoolStarProptyList() => Column(r => r.InitSchoolStar);
}

public sealed class ChapterMap_Data : ChapterMap_DataBase { }

public sealed class ChapterMap_DataGetter : KeyedSingleTableGetter<ChapterMap_Data, ChapterMap_PropertyBase> { }
