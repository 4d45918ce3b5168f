// The ChapterMap table: the chapters of the map, one row per chapter in chapter order from 1.
using System.Numerics;

[Table(Key = nameof(ChapterMap_PropertyBase.ID))]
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
