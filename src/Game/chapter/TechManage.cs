using System.Numerics;
using Engine;

/// <summary>
/// The technology bonuses in force, one value per <see cref="TechType"/>, and a room's sale income and combat value
/// with the technology, hero, double-income and monthly-card bonuses.
/// </summary>
public static class TechManage
{
    /// <summary>Rebuilds the bonuses from the player's technology levels; a technology at level 0 gives 0.</summary>
    public static void InitSkillBonus()
    {
        _ = new TechSkillEff();
        foreach (var (id, level) in PlayerDataMgr.Inst.GetTechSkillSave().skillList) SetSkillBonus(id, level);
    }

    /// <summary>
    /// Publishes the bonus of technology <paramref name="id"/> at <paramref name="level"/>, replacing the bonus of its kind.
    /// A technology or level the tables lack publishes nothing: the tables' first row would be another technology's.
    /// </summary>
    public static void SetSkillBonus(int id, int level)
    {
        var row = TechUpInterface_DataGetter.GetArray().Any(t => t.ID == id)
            ? TechLevelConfig_DataGetter.GetArray().Where(r => r.ID == id).ElementAtOrDefault(level)
            : null;
        if (row is null)
        {
            Log.Error("表格：TechLevelConfig 中找不到ID： " + id + "_lev:" + level);
            return;
        }
        TechSkillEff.skillEffList[(TechType)row.BuffTepy] = level > 0 ? row.BuffEffect : 0f;
    }

    public static float GetSkillBonusCount(TechType techType) =>
        TechSkillEff.skillEffList.TryGetValue(techType, out var v) ? v : 0f;

    public static BigInteger GetShopRoomRevenue(int classRoomID) => GetShopRoomRevenue(classRoomID, out _);

    /// <summary>A sale with the technology bonus; <paramref name="addaProb"/> is the room's whole bonus share, hero included, for display.</summary>
    public static BigInteger GetShopRoomRevenue(int classRoomID, out float addaProb)
    {
        float revenue = GetSkillBonusCount(TechType.skill2);
        addaProb = HeroBonus(classRoomID).revenueShare + revenue / 100;
        return GlobalMethod.Multiplication(Income(classRoomID), 1 + revenue / 100);
    }

    /// <summary>
    /// A sale with every bonus. The shares are added in double precision: in single precision 0.05 + 2.1 lands
    /// a hair below 2.15 and would lose a thousandth of the income.
    /// </summary>
    public static BigInteger GetShopRoomRevenue_AllBuff(int classRoomID)
    {
        var k = Const_DataGetter.Data;
        var store = PlayerDataMgr.Inst.GetStoreDataSave();
        double doubled = store?.DoubleIncome_DownTime > 0 ? (k?.doubleIncomeCoe ?? 0) / 100.0 : 0;
        double monthly = store?.monthlyCard == true ? (k?.DoubleIncomeVIPAdsIncome ?? 0) / 100.0 : 0;
        double factor = HeroBonus(classRoomID).revenueShare + (GetSkillBonusCount(TechType.skill2) * 0.01 + 1 + doubled + monthly);
        return GlobalMethod.Multiplication(Income(classRoomID), (float)factor);
    }

    /// <summary>The combat value a customer gains in the room, raised by the room's hero when owned.</summary>
    public static int GetRoomCombat(int classRoomID)
    {
        int combat = (int)(PlayerDataMgr.Inst.GetShopRoom_key(classRoomID, -1)?.curCombatNum ?? 0f);
        var (owned, _, combatFactor) = HeroBonus(classRoomID);
        return owned ? (int)((combatFactor + 1) * combat) : combat;
    }

    /// <summary>The factor by which the room's hero raises what the room gives a warrior: 1 without the hero.</summary>
    public static float RoomCombatFactor(int classRoomID)
    {
        var (owned, _, combatFactor) = HeroBonus(classRoomID);
        return owned ? 1f + combatFactor : 1f;
    }

    private static BigInteger Income(int classRoomID) => PlayerDataMgr.Inst.GetShopRoom_key(classRoomID, -1)?.curIncome ?? BigInteger.Zero;

    /// <summary>The room hero's shares, from its room-skill combat value and the coefficients of its star row.</summary>
    private static (bool owned, float revenueShare, float combatFactor) HeroBonus(int classRoomID)
    {
        int heroId = ShopRoomBasic_DataGetter.GetDataByID(classRoomID, -1)?.HeroicRole ?? 0;
        var hero = PlayerDataMgr.Inst.GetHeroicRoleSave(heroId);
        if (hero is null || HeroicLevel_DataGetter.GetDataBySameID(heroId, hero.starLv) is not { } star) return (false, 0f, 0f);
        float value = hero.roomSkillValue_combatPrower * 0.01f;
        return (true, value * star.roomskillCoeff, value * star.roomskillCombatProwerCoeff);
    }
}
