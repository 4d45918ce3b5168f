/*
 * Plays one whole round as a player would: the hub opens the tower, a floor is won, the hub opens
 * the arena, a match is fought, and the home panel shows again. TowerScreen supplies the running
 * game; touches go through Click, and frames pass through Step or the touches themselves. Each
 * stage leaves the state the next one starts from, so the order of steps cannot be changed freely.
 * The second test covers the shorter way, from the home panel's own button, before and after the
 * tower is activated.
 */
using Engine;
using Vexlor;

namespace Game.Tests.ui.tower;

/// <summary>A player's round through both battle modes, from the home panel and back, by touches on the frame loop.</summary>
public sealed class BattleModesRunTests
{
    /// <summary>
    /// Panels are fetched by type right after the touch that should show them, so a panel that
    /// failed to open breaks the run at its first use.
    /// </summary>
    [Fact]
    public void From_the_home_panel_through_the_hub_a_won_tower_floor_and_an_arena_match_and_back_home()
    {
        using var s = new TowerScreen();
        TowerScreen.StrongLineups(1, 2, 4);
        Assert.True(TowerScreen.Showing<HomePagePanel>());

        // The tower: the hub's enter button, the challenge, the fight.
        var hub = s.Open<ExpeditionPanel>(new ExpeditionPanelData());
        s.Click(hub.TowerEnter_btn);
        Assert.False(TowerScreen.Showing<ExpeditionPanel>());
        var main = TowerScreen.Ui.GetShowingUI<Tower_MainPanel>()!;
        s.Game.Step(15);
        // Read before the challenge, so the later check of tickets - 1 spans both touches:
        // challenge and fight together cost exactly one ticket.
        int tickets = TowerScreen.Tower.challengeCount;
        s.Click(main.Challenge_btn);
        var battle = TowerScreen.Ui.GetShowingUI<HeroicBattlePanel>()!;
        Assert.False(TowerScreen.Showing<Tower_MainPanel>());
        s.Click(battle.fight_btn);
        Assert.Equal(tickets - 1, TowerScreen.Tower.challengeCount);
        // The fight gets at most 90 x 60 = 5,400 steps. A fight that never ends then fails at the
        // next assertion instead of hanging the run.
        for (int i = 0; i < 90 * 60 && !TowerScreen.Showing<Tower_SuccessPanel>(); i++) s.Game.Step();
        Assert.True(TowerScreen.Showing<Tower_SuccessPanel>());
        // Winning floor 1 has already moved the player to floor 2, while the success panel must
        // still name the beaten floor, 1.
        Assert.Equal(2, TowerScreen.Floor);
        var success = TowerScreen.Ui.GetShowingUI<Tower_SuccessPanel>()!;
        Assert.Equal(1, success.ShownFloor);
        Assert.True(TowerScreen.Showing<Tower_MainPanel>());
        // The main panel's text is checked on the reference taken before the fight, so that same
        // panel object must come back with floor 2 written in it.
        Assert.Equal(LanguageMgr.GetTranstion(43, 2, 2), main.FloorLevel_Text.Value);
        s.Game.Step(15);
        s.Click(success.Confirm_Btn);
        Assert.False(TowerScreen.Showing<Tower_SuccessPanel>());
        s.Game.Step(15);
        s.Click(main.Back_btn);
        s.Game.Step(15);
        Assert.False(TowerScreen.Showing<Tower_MainPanel>());
        Assert.True(TowerScreen.Showing<HomePagePanel>());

        // The arena: enter, choose the first opponent, fight, and the result over the main panel.
        hub = s.Open<ExpeditionPanel>(new ExpeditionPanelData());
        s.Click(hub.ArenaEnter_btn);
        var arena = TowerScreen.Ui.GetShowingUI<Arena_MainPanel>()!;
        s.Game.Step(15);
        s.Click(arena.Challenge_Btn);
        var select = TowerScreen.Ui.GetShowingUI<Arena_SelectMatchPanel>()!;
        s.Game.Step(15);
        var firstMatch = select.MiddleRobotList_Trans.GetChild(0).SceneObject.GetComponent<Arena_Match_Item>()!;
        // The score has to be taken before the challenge, because the result is judged by
        // comparing it with the score afterwards.
        int before = GlobalMethod.Inst.PlayerArenaData!.robotScore;
        s.Click(firstMatch.Challenge_Btn);
        battle = TowerScreen.Ui.GetShowingUI<HeroicBattlePanel>()!;
        s.Click(battle.fight_btn);
        for (int i = 0; i < 90 * 60 && !TowerScreen.Showing<Arena_SuccessPanel>(); i++) s.Game.Step();
        Assert.True(TowerScreen.Showing<Arena_SuccessPanel>());
        Assert.True(TowerScreen.Showing<Arena_MainPanel>());
        var result = TowerScreen.Ui.GetShowingUI<Arena_SuccessPanel>()!;
        // The match may be won or lost, as this panel carries both results in its success flag.
        // The check ties the two together: the flag is true exactly when the score rose.
        Assert.Equal(result.mPanelData!.success, GlobalMethod.Inst.PlayerArenaData!.robotScore > before);
        s.Game.Step(15);
        s.Click(result.Confirm_Btn);
        s.Game.Step(15);
        s.Click(arena.Close_Btn);
        s.Game.Step(15);
        Assert.False(TowerScreen.Showing<Arena_MainPanel>());
        Assert.True(TowerScreen.Showing<HomePagePanel>());
        // (The battle sounds are not shipped yet; their load errors are not this run's business.)
        Assert.DoesNotContain(s.Game.Logs, l => l.Level == LogLevel.Exception || l.Message.Contains("BUG", StringComparison.Ordinal));
    }

    /// <summary>
    /// The button's event is invoked directly here rather than by a touch, so the test is about the
    /// handler's decision and not about what lies over the button.
    /// </summary>
    [Fact]
    public void The_home_panels_tower_button_opens_the_tower_once_it_is_open()
    {
        using var s = new TowerScreen(openModes: false);
        var home = TowerScreen.Ui.GetShowingUI<HomePagePanel>()!;
        home.Combat_Btn.onClick.Invoke();
        s.Game.Step(5);
        Assert.False(TowerScreen.Showing<Tower_MainPanel>());
        // Activation alone opens nothing: 130 steps pass before the same button is tried again,
        // and the tower shows after that second press.
        GlobalMethod.Inst.OnTowerRankSystemActive();
        s.Game.Step(130);
        home.Combat_Btn.onClick.Invoke();
        s.Game.Step(5);
        Assert.True(TowerScreen.Showing<Tower_MainPanel>());
    }
}
