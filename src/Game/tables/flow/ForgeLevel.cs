// The ForgeLevel table (one text per chapter): the forge stages of every shop room: one run of rows per room, stage 0 first.
using System.Numerics;

[Table(Chapter = true, Key = nameof(ForgeLevel_PropertyBase.ID))]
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
