using System.Numerics;
using Game.Tests.PlayerState;

namespace Game.Tests.Chapter;

/// <summary>A room's sale and combat value with the technology, hero, double-income and monthly-card bonuses.</summary>
public class TechManageTests
{
    /// <summary>Room 1's hero is hero 1, whose star-0 coefficients are 1: a room-skill combat value of 5 is a 0.05 share.</summary>
    [Theory]
    [InlineData(10f, true, true, false, 2150)]
    [InlineData(10f, false, true, false, 2100)]
    [InlineData(0f, false, false, false, 1000)]
    [InlineData(0f, false, false, true, 1200)]
    [InlineData(10f, true, true, true, 2350)]
    public void A_sale_adds_every_bonus_share(float revenueTech, bool hero, bool doubleIncome, bool monthlyCard, int expected)
    {
        using var f = RoomOne(income: 1000, combat: 0f, heroValue: hero ? 5f : -1f);
        TechSkillEff.skillEffList[TechType.skill2] = revenueTech;
        f.Data.storeDataSave.DoubleIncome_DownTime = doubleIncome ? 30f : 0f;
        f.Data.storeDataSave.monthlyCard = monthlyCard;

        Assert.Equal(new BigInteger(expected), TechManage.GetShopRoomRevenue_AllBuff(1));
    }

    [Fact]
    public void The_technology_sale_leaves_out_the_hero_but_shows_its_share()
    {
        using var f = RoomOne(income: 1000, combat: 0f, heroValue: 5f);
        TechSkillEff.skillEffList[TechType.skill2] = 10f;

        Assert.Equal(new BigInteger(1100), TechManage.GetShopRoomRevenue(1, out float share));
        Assert.Equal(0.15f, share, 5);
        Assert.Equal(new BigInteger(1100), TechManage.GetShopRoomRevenue(1));
    }

    [Theory]
    [InlineData(-1f, 12)]
    [InlineData(50f, 18)]
    [InlineData(0f, 12)]
    public void A_rooms_combat_value_is_cut_to_a_whole_number_before_the_hero_raises_it(float heroValue, int expected)
    {
        using var f = RoomOne(income: 1000, combat: 12.7f, heroValue: heroValue);
        Assert.Equal(expected, TechManage.GetRoomCombat(1));
    }

    /// <summary>A new player in chapter 1 whose room 1 sells for <paramref name="income"/>; a hero value below 0 means room 1's hero is not owned.</summary>
    private static PlayerFixture RoomOne(BigInteger income, float combat, float heroValue)
    {
        var f = new PlayerFixture();
        _ = new TechSkillEff();
        var room = f.Chapter.shopRoomSave[1];
        (room.curIncome, room.curCombatNum) = (income, combat);
        int heroId = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.HeroicRole;
        Assert.Equal(1f, HeroicLevel_DataGetter.GetDataBySameID(heroId, 0)!.roomskillCoeff);
        if (heroValue >= 0) f.Data.HeroicRoleSaveDic[heroId] = new HeroicRoleSave(heroId, 0) { roomSkillValue_combatPrower = heroValue };
        return f;
    }
}
