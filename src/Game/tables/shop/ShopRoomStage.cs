// The ShopRoomStage table (one text per chapter): the ten stages of every shop room: one run of rows per room, stages 0 to 9 in order.
using System.Numerics;

[Table(Chapter = true, Key = nameof(ShopRoomStage_PropertyBase.ShopID))]
public sealed class ShopRoomStage_PropertyBase
{
    public int ShopID;
    public string ShopName;
    public int Stage;
    public int[] StageNameID;
    public int[] StageDescID;
    public string TextureName;
    public BigInteger IncreaseCost;
    public int ProteNeedStar;
    public BigInteger ProteShopCost;
    public float upAddCombat;
    public int advAddCombat;
    public float[] CombatToAtt;
    public BigInteger upAddIncome;
    public BigInteger advAddIncome;
}
