// The WaiterLevel table (one text per chapter): the waiter stages of every shop room: one run of rows per room, stage 0 first.
using System.Numerics;

[Table(Chapter = true, Key = nameof(WaiterLevel_PropertyBase.ID))]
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
