/*
 * Runs one tower fight and one arena match through the battle code to their result callback, then
 * checks the rank data and the panels shown. Both tests follow one order: activate the rank
 * system, own and prepare heroes, set the enemies, begin, then run to the result.
 */
using Vexlor;

namespace Game.Tests.Battle.Tower;

/// <summary>A fought tower floor and arena match reach the tower's and arena's rules and their result panels.</summary>
public class TowerArenaBattleResultTests
{
    [Fact]
    public void A_won_floor_1_moves_the_player_to_floor_2_and_shows_the_success_panel()
    {
        using var f = new BattleFixture();
        GlobalMethod.Inst.OnTowerRankSystemActive();
        f.Own(1, 30);
        f.Own(2, 30);
        f.Own(4, 30);
        f.Prepare(BattleType.B_tower, 1, 2, 4);
        f.Mgr.SetEmenyBattle_monster(TowerFloor_DataGetter.GetDataByID(1)!);
        f.Mgr.BeginBattle();
        // Stays null unless the callback runs, so a battle that never reports a result fails the
        // assertion too.
        bool? won = null;
        f.RunToResult(onResult: (_, v) => won = v);

        Assert.True(won);
        Assert.Equal(2, GlobalMethod.Inst.PlayerRankData!.floorLevel);
        Assert.True(UIMgr.Inst.CheckUIIsShow<Tower_SuccessPanel>());
        Assert.Equal(1, UIMgr.Inst.GetShowingUI<Tower_SuccessPanel>()!.ShownFloor);

        // Paid at the victory, but the gains show only once the success panel is gone.
        var row = TowerFloor_DataGetter.GetDataByID(1)!;
        static bool Gain(string m) => m.StartsWith("SetResEff", StringComparison.Ordinal);
        Assert.DoesNotContain(f.Game.Logs, l => Gain(l.Message));
        UIMgr.Inst.HideUI<Tower_SuccessPanel>();
        // A reward slot counts only when its ID is 1 to 99: IDs 5 and 120 would give 1 expected
        // log line.
        int gains = (row.FloorRewardID1 is > 0 and < 100 ? 1 : 0) + (row.FloorRewardID2 is > 0 and < 100 ? 1 : 0);
        Assert.Equal(gains, f.Game.Logs.Count(l => Gain(l.Message)));
        // Without this, a row with no such reward would pass as 0 equal to 0.
        Assert.True(gains > 0);
    }

    [Fact]
    public void An_arena_match_moves_the_scores_and_shows_the_result_over_the_main_panel()
    {
        using var f = new BattleFixture();
        var hub = GlobalMethod.Inst;
        hub.OnArenaRankSystemActive();
        var rival = hub.GetMatchItemList()[0];
        Assert.True(hub.PrepareArenaOpponent(rival));
        // Copied as a number before the fight, because the result changes the score.
        int before = hub.PlayerArenaData!.robotScore;
        f.Own(1, 30);
        f.Own(2, 30);
        f.Prepare(BattleType.B_PVP, 1, 2);
        var data = new HeroicBattlePanelData(BattleType.B_PVP, rival.robotName, rival);
        f.Mgr.SetEmenyBattle(data.pvpEnemyIDList, data.pvpEnemyIDList_ArenaProper);
        f.Mgr.BeginBattle();
        bool? won = null;
        f.RunToResult(onResult: (_, v) => won = v);

        Assert.NotNull(won);
        // Either outcome passes: a win must raise the score, while a loss must leave it equal or
        // lower.
        Assert.Equal(won == true, hub.PlayerArenaData!.robotScore > before);
        Assert.True(UIMgr.Inst.CheckUIIsShow<Arena_MainPanel>());
        Assert.True(UIMgr.Inst.CheckUIIsShow<Arena_SuccessPanel>());
    }
}
