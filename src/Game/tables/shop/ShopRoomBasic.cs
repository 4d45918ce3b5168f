// The ShopRoomBasic table (one text per chapter): the shop rooms of a chapter, one row per room in key order from 1.
using System.Numerics;

public sealed class ShopRoomBasic_PropertyBase
{
    public int ShopRoomID;
    public int[] ShopNameID;
    public int[] RoomIntro;
    public int[] ProductionShop;
    public string icon;
    public string Beizhu;
    public int HeroicRole;
    public int RequireLv;
    public BigInteger CostGold;
    public int unlockAddStar;
    public int upTimeAddStar;
    public int ProteAddStar;
    public int MaxSitLv;
    public int upSitAddStar;
    public BigInteger IncomeBase;
    public int CombatBase;
    public BigInteger BasicCost;
    public int[] unlockSkillLv;
    public int skill2ID;
    public int skill2MaxLv;
    public BigInteger skill2UnlockGold;
    public int[] unlockSitLv;
    public int[] unlickPorpLv;
    public BigInteger[] upSitNeedGold;
    public int ForgeNum;
    public int waiterNum;
    public int storageMaxlv;
    public int weapMaxlv;
    public int maxWarhouseNum;
}

public class ShopRoomBasic_DataBase : KeyedTableDataBase<ShopRoomBasic_PropertyBase>
{
    public ShopRoomBasic_DataBase() : base("ShopRoomBasic") { }

    protected override int KeyOf(ShopRoomBasic_PropertyBase row) => row.ShopRoomID;

    public List<int> GetShopRoomIDProptyList() => Column(r => r.ShopRoomID);
    public List<int[]> GetShopNameIDProptyList() => Column(r => r.ShopNameID);
    public List<int[]> GetRoomIntroProptyList() => Column(r => r.RoomIntro);
    public List<int[]> GetProductionShopProptyList() => Column(r => r.ProductionShop);
    public List<string> GeticonProptyList() => Column(r => r.icon);
    public List<string> GetBeizhuProptyList() => Column(r => r.Beizhu);
    public List<int> GetHeroicRoleProptyList() => Column(r => r.HeroicRole);
    public List<int> GetRequireLvProptyList() => Column(r => r.RequireLv);
    public List<BigInteger> GetCostGoldProptyList() => Column(r => r.CostGold);
    public List<int> GetunlockAddStarProptyList() => Column(r => r.unlockAddStar);
    public List<int> GetupTimeAddStarProptyList() => Column(r => r.upTimeAddStar);
    public List<int> GetProteAddStarProptyList() => Column(r => r.ProteAddStar);
    public List<int> GetMaxSitLvProptyList() => Column(r => r.MaxSitLv);
    public List<int> GetupSitAddStarProptyList() => Column(r => r.upSitAddStar);
    public List<BigInteger> GetIncomeBaseProptyList() => Column(r => r.IncomeBase);
    public List<int> GetCombatBaseProptyList() => Column(r => r.CombatBase);
    public List<BigInteger> GetBasicCostProptyList() => Column(r => r.BasicCost);
    public List<int[]> GetunlockSkillLvProptyList() => Column(r => r.unlockSkillLv);
    public List<int> Getskill2IDProptyList() => Column(r => r.skill2ID);
    public List<int> Getskill2MaxLvProptyList() => Column(r => r.skill2MaxLv);
    public List<BigInteger> Getskill2UnlockGoldProptyList() => Column(r => r.skill2UnlockGold);
    public List<int[]> GetunlockSitLvProptyList() => Column(r => r.unlockSitLv);
    public List<int[]> GetunlickPorpLvProptyList() => Column(r => r.unlickPorpLv);
    public List<BigInteger[]> GetupSitNeedGoldProptyList() => Column(r => r.upSitNeedGold);
    public List<int> GetForgeNumProptyList() => Column(r => r.ForgeNum);
    public List<int> GetwaiterNumProptyList() => Column(r => r.waiterNum);
    public List<int> GetstorageMaxlvProptyList() => Column(r => r.storageMaxlv);
    public List<int> GetweapMaxlvProptyList() => Column(r => r.weapMaxlv);
    public List<int> GetmaxWarhouseNumProptyList() => Column(r => r.maxWarhouseNum);
}

public sealed class ShopRoomBasic_1_Data : ShopRoomBasic_DataBase { }

public sealed class ShopRoomBasic_2_Data : ShopRoomBasic_DataBase { }

public sealed class ShopRoomBasic_DataGetter : KeyedChapterTableGetter<ShopRoomBasic_1_Data, ShopRoomBasic_2_Data, ShopRoomBasic_DataBase, ShopRoomBasic_PropertyBase> { }
