// The ShopRoomBasic table (one text per chapter): the shop rooms of a chapter, one row per room in key order from 1.
using System.Numerics;

[Table(Chapter = true, Key = nameof(ShopRoomBasic_PropertyBase.ShopRoomID))]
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
