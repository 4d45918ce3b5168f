/*
 * Drives the tower through GlobalMethod and checks the state left in towerRankData, the player's
 * resources and the logged events. Each test gets a fresh tower from OpenTower. Tickets are a
 * count derived from a bank of seconds, and both must agree after every spend, tick or purchase. A
 * floor is won through OnBossKill followed by TowerFloor_OnChallengeSuccess; on a boss floor the
 * player moves on only after OpenBossChest, whose treasure is stored until it is paid. The rank
 * list holds robots and the player together, sorted by floor.
 */
using Game.Tests.PlayerState;
using Vexlor;

namespace Game.Tests.Battle.Tower;

/// <summary>The tower's ticket bank, floors, boss chest, rank list and start-up repairs on the shipped tables.</summary>
public class TowerRulesTests
{
    private static GlobalMethod Hub => GlobalMethod.Inst;

    /// <summary>
    /// The tower data belongs to the fixture, which the caller must dispose. Logs are cleared after
    /// the opening, so its own messages do not count in a test.
    /// </summary>
    private static (PlayerFixture f, TowerRankData tower) OpenTower()
    {
        var f = new PlayerFixture();
        Hub.OnTowerRankSystemActive();
        f.Game.Logs.Clear();
        return (f, f.Data.towerRankData);
    }

    [Fact]
    public void Opening_fills_a_full_bank_and_a_list_of_100_robots_with_the_player_on_floor_1()
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        var k = Const_DataGetter.Data!;
        Assert.True(tower.towerRankSystemOpen);
        // The bank holds seconds: a full one is the ticket count times the seconds one ticket
        // takes to return.
        Assert.Equal((k.ChallengeCount, k.ChallengeCount * k.ChallengeTimeRestore), (tower.challengeCount, tower.challengeTotalTime));
        Assert.Equal((-1, -1, 0, -1), (tower.takeBossLevelRewardID, tower.takeBossLevelRewardAmount, tower.offlineOpenFloorLevel, tower.offlineLastOpenPanelMin));
        Assert.Equal(101, tower.robotRankData.Count);
        Assert.Single(tower.robotRankData, e => e.isPlayer);
        Assert.Equal(1, Hub.PlayerRankData!.floorLevel);
        var floors = tower.robotRankData.Select(e => e.floorLevel).ToList();
        // Compares the list with a sorted copy of itself, so equal floors may stand in any order
        // but no higher floor may come after a lower one.
        Assert.Equal(floors.OrderByDescending(x => x), floors);
        // Robots take the rank of their position; the player's position is skipped.
        for (int i = 0; i < 101; i++)
            if (!tower.robotRankData[i].isPlayer) Assert.Equal(i + 1, tower.robotRankData[i].rankLevel);

        // A second opening changes nothing.
        tower.challengeCount = 1;
        // The count was lowered to 1 first because a repeated fill would otherwise go unnoticed on
        // a bank that is still full.
        Hub.OnTowerRankSystemActive();
        Assert.Equal(1, tower.challengeCount);
    }

    [Fact]
    public void Tickets_follow_the_bank_regenerate_up_to_full_and_never_go_below_0()
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        // r is the seconds one ticket needs and n the tickets of a full bank.
        int r = Const_DataGetter.Data!.ChallengeTimeRestore, n = Const_DataGetter.Data.ChallengeCount;
        Hub.Init_YS();
        GlobalMethod.ReduceTowerTick(1);
        Assert.Equal((n - 1, (n - 1) * r), (tower.challengeCount, tower.challengeTotalTime));
        // Each call adds one second. After r - 1 of them the bank is one second short of n * r, so
        // the whole-number count must still be n - 1.
        for (int s = 0; s < r - 1; s++) Hub.UpdateTowerTickTime();
        Assert.Equal(n - 1, tower.challengeCount);
        Hub.UpdateTowerTickTime();
        Assert.Equal((n, 1), (tower.challengeCount, tower.normalRestoreCount));
        // A tick on a full bank adds nothing; otherwise seconds would pile up towards a ticket
        // above full.
        Hub.UpdateTowerTickTime();
        Assert.Equal(n * r, tower.challengeTotalTime);

        // Spending 3 more than the bank holds stops both values at 0 instead of leaving a debt to
        // be regenerated.
        GlobalMethod.ReduceTowerTick(n + 3);
        Assert.Equal((0, 0), (tower.challengeCount, tower.challengeTotalTime));

        // A count that disagrees with the bank is recomputed from it, not zeroed.
        (tower.challengeTotalTime, tower.challengeCount) = (3 * r + 10, 0);
        // The bank is the authority: 3 * r + 10 seconds make 3 tickets, and the 10 spare seconds
        // stay towards the next one.
        GlobalMethod.SyncTowerTicks();
        Assert.Equal((3, 3 * r + 10), (tower.challengeCount, tower.challengeTotalTime));
    }

    /// <summary>
    /// A purchase is all or nothing against a daily limit of 5. With 4 bought, asking for 2 would
    /// make 6, so nothing is added and no jewels are taken, rather than selling the one that still
    /// fits. A count of 0 is refused too.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, 1)]
    [InlineData(0, 5, true, 5)]
    [InlineData(0, 6, false, 0)]
    [InlineData(4, 2, false, 0)]
    [InlineData(4, 1, true, 1)]
    [InlineData(5, 1, false, 0)]
    [InlineData(0, 0, false, 0)]
    public void Purchases_stay_within_the_days_limit(int boughtToday, int count, bool ok, int added)
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        // Gives enough jewels that only the daily limit can refuse a purchase here.
        f.Mgr.SetJewel(10_000, false);
        tower.gemRestoreCount = boughtToday;
        int before = tower.challengeCount;
        long jewels = f.Mgr.GetJewel();

        Assert.Equal(ok, GlobalMethod.BuyTowerTicks(count));

        Assert.Equal(before + added, tower.challengeCount);
        Assert.Equal(jewels - added * Const_DataGetter.Data!.ChallengeTickPrice, f.Mgr.GetJewel());
        Assert.Equal(Const_DataGetter.Data.ChallengeMaxGemRestoreCount - boughtToday - added, GlobalMethod.TowerTicksLeftToBuy());
    }

    [Fact]
    public void Bought_tickets_above_full_survive_the_daily_refill_and_too_few_jewels_buy_nothing()
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        f.Mgr.SetJewel(10_000, false);
        Assert.True(GlobalMethod.BuyTowerTicks(2));
        int n = Const_DataGetter.Data!.ChallengeCount;
        Assert.Equal(n + 2, tower.challengeCount);
        // Dating the last visit a day back makes the next tick cross into a new day, which runs
        // the refill and resets the day's purchases.
        tower.lastOfflineTime = f.Game.Clock.Now.AddDays(-1);
        SaveMgr.Inst.TowerRankTick(0);
        // The refill must raise the count to full only when it is lower; assigning n outright
        // would take away the 2 paid tickets.
        Assert.Equal((n + 2, 0), (tower.challengeCount, tower.gemRestoreCount));

        // Passing the negated balance leaves too few jewels for even one ticket, while the reset
        // daily limit would allow it.
        f.Mgr.SetJewel(-f.Mgr.GetJewel(), false);
        Assert.False(GlobalMethod.BuyTowerTicks(1));
        Assert.Equal(n + 2, tower.challengeCount);
    }

    [Fact]
    public void Floor_9_to_10_then_the_boss_chest_then_11_records_tower_10()
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        var player = Hub.PlayerRankData!;
        player.floorLevel = 9;

        // Floor 9 has no chest, so the victory moves the player on at once and leaves no boss kill
        // pending that would count on floor 10.
        Hub.OnBossKill();
        Hub.TowerFloor_OnChallengeSuccess(false);
        Assert.Equal((10, false), (player.floorLevel, tower.isKillBoss));
        Assert.Contains("event_tower|tower_num|tower_10", f.Events);

        // The same two calls on floor 10 hold the player there: the kill stays recorded and lights
        // the red point until the chest is opened.
        Hub.OnBossKill();
        Hub.TowerFloor_OnChallengeSuccess(false);
        Assert.Equal((10, true), (player.floorLevel, tower.isKillBoss));
        Assert.True(Hub.CheckActivePanel_TowerRedPoint());
        // A further victory while the chest waits leaves the floor.
        Hub.TowerFloor_OnChallengeSuccess(false);
        Assert.Equal(10, player.floorLevel);
        Assert.Contains(f.Game.Logs, l => l.Message == "去领取宝箱");

        var row = TowerFloor_DataGetter.GetDataByID(10)!;
        // Opening does three things together: moves the player to 11, clears the kill, and writes
        // down floor 10's treasure with a flag saying it is still owed.
        Hub.OpenBossChest();
        Assert.Equal((11, false, true), (player.floorLevel, tower.isKillBoss, tower.isTakeBossLevelReward));
        Assert.Equal((row.BossTreasureID, row.BossTreasureAmount), (tower.takeBossLevelRewardID, tower.takeBossLevelRewardAmount));
        // Reaching 10 was recorded earlier; moving on to 11 is not.
        Assert.DoesNotContain("event_tower|tower_num|tower_11", f.Events);
    }

    [Fact]
    public void A_chest_left_open_is_paid_once_at_the_next_start()
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        var player = Hub.PlayerRankData!;
        player.floorLevel = 10;
        tower.isKillBoss = true;
        var row = TowerFloor_DataGetter.GetDataByID(10)!;
        // ResAmount throws for a resource it cannot read, so this also demands that floor 10's
        // treasure be one of the kinds it knows.
        int before = ResAmount(f, row.BossTreasureID);

        Hub.OpenBossChest();
        // The game ends before the chest is collected: the start-up pays it.
        Hub.CheckTowerBossReward();
        Assert.Equal(before + row.BossTreasureAmount, ResAmount(f, row.BossTreasureID));
        // The treasure stays stored; the cleared flag keeps the next start from paying it again.
        Assert.Equal((false, row.BossTreasureID, row.BossTreasureAmount), (tower.isTakeBossLevelReward, tower.takeBossLevelRewardID, tower.takeBossLevelRewardAmount));
        Hub.CheckTowerBossReward();
        Assert.Equal(before + row.BossTreasureAmount, ResAmount(f, row.BossTreasureID));

        // A chest opened with no treasure written down is cleared at the start, quietly.
        tower.isTakeBossLevelReward = true;
        tower.takeBossLevelRewardAmount = -1;
        Hub.CheckTowerBossReward();
        Assert.False(tower.isTakeBossLevelReward);
        Assert.Equal(before + row.BossTreasureAmount, ResAmount(f, row.BossTreasureID));
        Assert.Empty(f.Game.Errors);
    }

    // The first reward is gold, a multiple of the street's revenue taken in whole thousandths; the second is hero
    // experience (id 4), weapon stones (id 9) or, on a boss floor, a weapon at a stage.
    [Theory]
    // Floor 7: gold 2 + 0.05 x 7 = 2.35 (2,350 thousandths); experience round(30 x 1.02^6) = round(33.78) = 34.
    [InlineData(7, 8, 2350, 4, 34, 0)]
    // Floor 15: gold 2.75; stones 10 + 15 / 5 = 13.
    [InlineData(15, 16, 2750, 9, 13, 0)]
    // Boss floor 10, its boss killed: the floor waits for the chest; gold 2.5, one weapon 1001 at stage 1.
    [InlineData(10, 10, 2500, 1001, 1, 1)]
    // Boss floor 40: gold 4; the fourth weapon, 1004, at stage 1 + 4 / 4 = 2.
    [InlineData(40, 40, 4000, 1004, 1, 2)]
    public void A_victory_grants_the_rewards_of_the_floor_just_beaten_at_once(int floor, int after, int goldThousandths, int second, int amount, int stage)
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        var player = Hub.PlayerRankData!;
        player.floorLevel = floor;
        var revenue = f.Mgr.GetShoppingMallRevenue(-1);
        Assert.True(revenue > 0);
        var gold = f.Mgr.GetGold(-1);
        // Weapons are counted by id and stage together, so the right weapon at a wrong stage fails
        // the test.
        int weapons = Weapons(second, stage);
        int secondBefore = second >= 100 ? 0 : Amount(second);

        // Called for ordinary floors as well; on 7 and 15 it must not keep the player from moving
        // up.
        Hub.OnBossKill();
        Hub.TowerFloor_OnChallengeSuccess(false);

        Assert.Equal(after, player.floorLevel);
        // Names the floor just won whether or not the player has moved: 7 after stepping to 8, and
        // 10 while still waiting on 10.
        Assert.Equal(floor, Hub.BeatenTowerFloor());
        // Multiplies before dividing, since 2350 / 1000 alone would be cut to 2 and lose the 0.35.
        Assert.Equal(gold + revenue * goldThousandths / 1000, f.Mgr.GetGold(-1));
        if (second >= 100) Assert.Equal(weapons + amount, Weapons(second, stage));
        else Assert.Equal(secondBefore + amount, Amount(second));
        Assert.Empty(f.Game.Errors);

        int Weapons(int id, int atStage) => f.Mgr.GetAllWeaponSave().Values.Count(w => w.id == id && w.stage == atStage);
        // Weapon stones have their own getter, as ResAmount has no case for id 9.
        int Amount(int id) => id == 9 ? f.Mgr.GetWeapStone() : ResAmount(f, id);
    }

    [Fact]
    public void Boss_floors_are_the_tens_and_the_top_floor_is_never_passed()
    {
        // Floor 0 is a multiple of ten yet not a boss floor, so a bare remainder test would be
        // wrong.
        Assert.Equal(new[] { false, false, true, true, false }, new[] { 0, 9, 10, 20, 21 }.Select(GlobalMethod.IsBossFloor));
        var (f, _) = OpenTower();
        using var __ = f;
        var player = Hub.PlayerRankData!;
        int top = GlobalMethod.TowerTopFloor();
        player.floorLevel = top;
        Hub.TowerFloor_OnChallengeSuccess(false);
        Assert.Equal(top, player.floorLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the catch-up's one call for all the days away
    public void A_daily_climb_moves_robots_up_and_keeps_them_at_or_below_the_top(bool oneCall)
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        int top = GlobalMethod.TowerTopFloor();
        // Holds the list's own entries, so the climb has to change them in place for the later
        // checks to see the new floors.
        var robots = tower.robotRankData.Where(e => !e.isPlayer).ToList();
        // One robot just below the top and one on it cover both edges: a climb of several floors
        // must stop at the top, and a robot already there must stay.
        robots[0].floorLevel = top - 1;
        robots[1].floorLevel = top;
        var before = robots.ToDictionary(r => r, r => r.floorLevel);

        // One call for three days must count as three updates, exactly like three daily calls.
        if (oneCall) Hub.UpdateRobotFloorData(3);
        else for (int d = 0; d < 3; d++) Hub.UpdateRobotFloorData();

        Assert.Equal(3, tower.towerRobotFlashCount);
        Assert.All(robots, r => Assert.InRange(r.floorLevel, 1, top));
        Assert.Equal(top, robots[1].floorLevel);
        // Only the sum has to rise, so a robot may stand still over the three days.
        Assert.True(robots.Sum(r => r.floorLevel) > before.Values.Sum());
        var floors = tower.robotRankData.Select(e => e.floorLevel).ToList();
        // The climb changes the order, so the list has to be sorted again afterwards.
        Assert.Equal(floors.OrderByDescending(x => x), floors);
    }

    [Fact]
    public void After_two_years_away_the_robots_spread_over_the_high_floors_instead_of_gathering_on_the_top()
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        int top = GlobalMethod.TowerTopFloor();

        for (int d = 0; d < 730; d++) Hub.UpdateRobotFloorData();

        var floors = tower.robotRankData.Where(e => !e.isPlayer).Select(e => e.floorLevel).ToList();
        Assert.DoesNotContain(top, floors);
        // Thirty floors are allowed, top - 30 to top - 1, and the next check wants at least 15 of
        // them occupied, so that a pile-up just under the top fails as well.
        Assert.All(floors, floor => Assert.InRange(floor, top - 30, top - 1));
        Assert.True(floors.Distinct().Count() >= 15, $"robots on only {floors.Distinct().Count()} floors");
    }

    [Fact]
    public void A_rebuilt_list_is_read_as_the_players_entry_not_the_old_one()
    {
        var (f, tower) = OpenTower();
        using var _ = f;
        // Reads the entry once before the rebuild, so that a reference kept from this first read
        // would show up as the old object afterwards.
        var old = Hub.PlayerRankData;
        tower.InitTowerRobotList();
        Assert.NotSame(old, Hub.PlayerRankData);
        Assert.Same(tower.robotRankData.Single(e => e.isPlayer), Hub.PlayerRankData);
    }

    /// <summary>
    /// Reads a resource by its id, going through the store its kind is kept in. An id without a
    /// case throws instead of returning 0, so a changed reward table fails clearly and not as a
    /// wrong amount.
    /// </summary>
    internal static int ResAmount(PlayerFixture f, int id) => id switch
    {
        2 => (int)f.Mgr.GetJewel(),
        6 => f.Data.towerRankData.challengeCount,
        7 => f.Data.arenaRankData.ChallengeCount,
        10 => GlobalMethod.GetBronzeKeyCount(),
        11 => GlobalMethod.GetSilverKeyCount(),
        12 => GlobalMethod.GetGoldKeyCount(),
        4 => f.Data.heroExpGold,
        _ => throw new InvalidOperationException("no reader for resource " + id),
    };
}
