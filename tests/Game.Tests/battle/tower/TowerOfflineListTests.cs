/*
 * Checks TowerOfflineList by moving tower.offlineRewardTime by hand and calling Refresh, Confirm
 * and the start-up grant directly, so no real time passes. Open builds the fixture, opens the
 * tower and hands back the first offline row with its two rates overwritten. Refresh turns the
 * seconds into list entries, Confirm marks the list for payment, and CheckTakeTowerOfflineReward
 * pays and empties it. That order matters: Confirm refuses when nothing has been gathered.
 */
using Game.Tests.PlayerState;
using Vexlor;

namespace Game.Tests.Battle.Tower;

/// <summary>The offline reward list: minutes, hero-experience rates, weapon draws across looks, claim and repair.</summary>
public class TowerOfflineListTests
{
    /// <summary>
    /// The caller owns the returned fixture and disposes it. The row is the table's own object,
    /// edited in place, so the rates must be set before the first Refresh reads them.
    /// </summary>
    private static (PlayerFixture f, TowerRankData tower, TowerOffline_PropertyBase row) Open(float exp, float equipmentTime)
    {
        var f = new PlayerFixture();
        GlobalMethod.Inst.OnTowerRankSystemActive();
        var row = TowerOffline_DataGetter.GetDataByIndex(0)!;
        (row.Exp, row.EquipmentTime) = (exp, equipmentTime);
        // Drops what booting and opening the tower logged, before the test proper begins.
        f.Game.Logs.Clear();
        return (f, f.Data.towerRankData, row);
    }

    /// <summary>
    /// Rates round to the nearest whole number with halves going to the even one: 2.5 pays 2 a
    /// minute, so 2 minutes give 4, while 3.5 pays 4 and gives 8. At 59 seconds no minute is
    /// complete, so the list has no experience entry and the floor stays -1.
    /// </summary>
    [Theory]
    [InlineData(150, 2.5f, 2, 4)]
    [InlineData(150, 3.5f, 2, 8)]
    [InlineData(59, 5f, 0, 0)]
    [InlineData(20000, 1f, 120, 120)]
    [InlineData(7199, 1f, 119, 119)]              // a second short of the 2 h cap
    [InlineData(7200, 1f, 120, 120)]              // exactly the cap
    [InlineData(7260, 1f, 121, 121, true)]        // the card's cap is (2 + 2) h: past 2 h counts on
    [InlineData(14400, 1f, 240, 240, true)]       // exactly the card's cap
    [InlineData(20000, 2.5f, 240, 480, true)]     // capped at 240 minutes, 2 a minute
    public void The_list_counts_whole_minutes_at_the_floors_rounded_rate(int seconds, float exp, int minutes, int expGold, bool card = false)
    {
        var (f, tower, _) = Open(exp, 1000f);
        using var _ = f;
        f.Mgr.GetStoreDataSave().monthlyCard = card;
        tower.offlineRewardTime = seconds;
        TowerOfflineList.Refresh(tower, 1);
        Assert.Equal(minutes, TowerOfflineList.GatheredMinutes(tower));
        Assert.Equal(expGold, tower.equimentList.Find(e => e.id == TowerOfflineList.HeroExpGoldId)?.amount ?? 0);
        Assert.Equal(minutes > 0 ? 1 : -1, tower.offlineOpenFloorLevel);
    }

    /// <summary>
    /// With one weapon per 2 minutes, each look has only half a weapon due. Rounding every look by
    /// itself would give 0 or 10 weapons, so the list has to work from the total: 10 / 2 = 5.
    /// </summary>
    [Fact]
    public void Looking_every_minute_draws_as_many_weapons_as_looking_once()
    {
        var (f, tower, row) = Open(5f, 2f);
        using var _ = f;
        for (int minute = 1; minute <= 10; minute++)
        {
            tower.offlineRewardTime = minute * 60;
            TowerOfflineList.Refresh(tower, 1);
        }
        // Starts from the same floor 0 and last look -1 that opening the tower sets, so only the
        // number of looks differs.
        var once = new TowerRankData { equimentList = new(), offlineOpenFloorLevel = 0, offlineLastOpenPanelMin = -1, offlineRewardTime = 600 };
        TowerOfflineList.Refresh(once, 1);

        int Weapons(TowerRankData t) => t.equimentList.Where(e => e.id >= 100).Sum(e => e.amount);
        Assert.Equal(5, Weapons(tower));
        Assert.Equal(5, Weapons(once));
        Assert.Equal(50, tower.equimentList.Single(e => e.id == 4).amount);
        // The side item is held once at its row's count, however many looks were taken.
        Assert.Equal(row.OtherItemCount1, tower.equimentList.Single(e => e.id == row.OtherItemID1).amount);
    }

    [Fact]
    public void A_higher_floor_rebuilds_the_list_and_a_row_without_weapons_draws_none_and_logs()
    {
        var (f, tower, _) = Open(5f, 1f);
        using var _ = f;
        tower.offlineRewardTime = 300;
        TowerOfflineList.Refresh(tower, 1);
        // Index 1 is the row for floor 2. Its zero range leaves no weapon to draw although the
        // rate of 1 a minute makes five due.
        var second = TowerOffline_DataGetter.GetDataByIndex(1)!;
        (second.EquipmentRange, second.EquipmentTime) = (new[] { 0, 0 }, 1f);
        TowerOfflineList.Refresh(tower, 2);
        Assert.Equal(2, tower.offlineOpenFloorLevel);
        Assert.DoesNotContain(tower.equimentList, e => e.id >= 100);
        // The 5 minutes are paid wholly at the second floor's rate; nothing from the floor 1 list
        // is carried over.
        Assert.Equal(5 * TowerOfflineList.Nearest(second.Exp), tower.equimentList.Single(e => e.id == 4).amount);
        Assert.Contains(f.Game.Errors, e => e.StartsWith("爬塔离线奖励没有可抽的武器", StringComparison.Ordinal));
    }

    [Fact]
    public void A_confirmed_list_is_granted_once_at_the_next_start_without_effects()
    {
        var (f, tower, _) = Open(5f, 1000f);
        using var _ = f;
        Assert.False(TowerOfflineList.Confirm(tower));
        tower.offlineRewardTime = 600;
        TowerOfflineList.Refresh(tower, 1);
        Assert.True(TowerOfflineList.Confirm(tower));
        int gold = f.Data.heroExpGold;

        // The second call finds the list already paid and cleared, so the total rises by 10 x 5 =
        // 50 and not 100.
        GlobalMethod.Inst.CheckTakeTowerOfflineReward();
        GlobalMethod.Inst.CheckTakeTowerOfflineReward();

        Assert.Equal(gold + 50, f.Data.heroExpGold);
        Assert.Equal((false, 0, -1), (tower.isTakeOfflineReward, tower.offlineRewardTime, tower.offlineOpenFloorLevel));
        Assert.Empty(tower.equimentList);
        Assert.DoesNotContain(f.Feedback, m => m.StartsWith("SetResEff", StringComparison.Ordinal));
    }
    [Fact]
    public void A_damaged_list_pays_only_known_weapons_and_at_most_the_draws_of_a_full_list()
    {
        var (f, tower, row) = Open(5f, 2f);
        using var _ = f;
        tower.offlineRewardTime = 600;
        TowerOfflineList.Refresh(tower, 1);
        var weapon = tower.equimentList.First(e => e.id >= 100);
        // Summing this amount with any other entry would overflow an int, so the payout has to be
        // bounded without trusting the stored amounts.
        weapon.amount = int.MaxValue;
        tower.equimentList.Add(new TowerOfflineEquiment(weapon.id, 3, 1 << 20));
        tower.equimentList.Add(new TowerOfflineEquiment(987654, 3, 1));
        int before = PlayerDataMgr.Inst.GetAllWeaponSave().Count;

        Assert.True(TowerOfflineList.Confirm(tower));
        GlobalMethod.Inst.CheckTakeTowerOfflineReward();

        // A full list is the capped hours in minutes over the minutes per weapon: 2 hours at 2
        // minutes each is 60. The grant must reach exactly this number, although the undamaged
        // list held only 5.
        int most = TowerOfflineList.Nearest(GlobalMethod.Inst.GetMaxTowerOfflineHours() * 60 / (double)row.EquipmentTime);
        Assert.Equal(most, PlayerDataMgr.Inst.GetAllWeaponSave().Count - before);
        Assert.Equal(2, f.Game.Errors.Count(e => e.StartsWith("爬塔离线奖励中的武器不存在", StringComparison.Ordinal)));
        Assert.Empty(tower.equimentList);
    }
}
