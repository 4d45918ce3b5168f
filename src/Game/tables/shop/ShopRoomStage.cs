// The ShopRoomStage table (one text per chapter): the ten stages of every shop room: one run of rows per room, stages 0 to 9 in order.
using System.Numerics;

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

public class ShopRoomStage_DataBase : KeyedTableDataBase<ShopRoomStage_PropertyBase>
{
    public ShopRoomStage_DataBase() : base("ShopRoomStage") { }

    protected override int KeyOf(ShopRoomStage_PropertyBase row) => row.ShopID;

    public List<int> GetShopIDProptyList() => Column(r => r.ShopID);
    public List<string> GetShopNameProptyList() => Column(r => r.ShopName);
    public List<int> GetStageProptyList() => Column(r => r.Stage);
    public List<int[]> GetStageNameIDProptyList() => Column(r => r.StageNameID);
    public List<int[]> GetStageDescIDProptyList() => Column(r => r.StageDescID);
    public List<string> GetTextureNameProptyList() => Column(r => r.TextureName);
    public List<BigInteger> GetIncreaseCostProptyList() => Column(r => r.IncreaseCost);
    public List<int> GetProteNeedStarProptyList() => Column(r => r.ProteNeedStar);
    public List<BigInteger> GetProteShopCostProptyList() => Column(r => r.ProteShopCost);
    public List<float> GetupAddCombatProptyList() => Column(r => r.upAddCombat);
    public List<int> GetadvAddCombatProptyList() => Column(r => r.advAddCombat);
    public List<float[]> GetCombatToAttProptyList() => Column(r => r.CombatToAtt);
    public List<BigInteger> GetupAddIncomeProptyList() => Column(r => r.upAddIncome);
    public List<BigInteger> GetadvAddIncomeProptyList() => Column(r => r.advAddIncome);
}

public sealed class ShopRoomStage_1_Data : ShopRoomStage_DataBase { }

public sealed class ShopRoomStage_2_Data : ShopRoomStage_DataBase { }

public sealed class ShopRoomStage_DataGetter : KeyedChapterTableGetter<ShopRoomStage_1_Data, ShopRoomStage_2_Data, ShopRoomStage_DataBase, ShopRoomStage_PropertyBase> { }
