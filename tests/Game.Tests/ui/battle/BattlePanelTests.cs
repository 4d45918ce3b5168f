/*
 * Plays the hero battle panel through BattleScreen, from choosing a line-up to the fight and back
 * to the street. Clicks on hero cells write the saved line-up and place units on the battle
 * ground; the fight button then plays an intro before the battle starts. Speed, clock and battle
 * flags are global or saved state, so the tests check that closing, restarting or running out of
 * time resets them. Settings that a fight reads at its start are set before Fight is called.
 */
using Engine;
using Vexlor;

namespace Game.Tests.ui.battle;

public sealed class BattlePanelTests
{
    /// <summary>
    /// One hero more than the five positions, which gives the full line-up a sixth to refuse.
    /// </summary>
    private static readonly int[] Six = { 1, 2, 3, 5, 6, 7 };

    [Fact]
    public void Opening_shows_the_battle_ground_with_its_camera_and_closing_gives_the_street_back()
    {
        using var s = new BattleScreen(BattleType.B_tower, Six);
        Assert.True(HeroicBattleMgr.openBattlePanel);
        Assert.True(BattleScreen.Mgr.SceneObject.ActiveInHierarchy);
        Assert.False(s.StreetCamera.SceneObject.ActiveSelf);
        Assert.Same(BattleScreen.Mgr._camera, Camera.Main);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());
        Assert.NotEmpty(BattleScreen.Mgr.All_Emeny);
        Assert.True(s.Panel.towerTitle_obj.ActiveSelf);
        Assert.False(s.Panel.pvpTitle_obj.ActiveSelf);

        // Leaving mid-fight at speed 1.5 restores everything.
        s.Click(1);
        // The saved speed is a position counted from 1, not a factor: 2 stands for the 1.5
        // asserted below.
        BattleScreen.Settings.speedx2 = 2;
        s.Fight();
        Assert.Equal(1.5f, Time.TimeScale);
        s.Panel.Close_btn.onClick.Invoke();
        // Gives the game one frame after the close before the street is checked.
        s.Game.Step();
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(s.StreetCamera.SceneObject.ActiveSelf);
        Assert.Same(s.StreetCamera, Camera.Main);
        Assert.False(HeroicBattleMgr.openBattlePanel);
        Assert.False(HeroicBattleMgr.BeginSceneBattle);
        Assert.True(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());
        Assert.True(UIMgr.Inst.CheckUIIsShow<Tower_MainPanel>());
        var music = BGM_DataGetter.GetDataByID(BattleScreen.Player.GetGameChaperId())!;
        Assert.Equal(music.soundName, AudioMgr.Inst.defaultBGAudioSource?.Clip?.Name);
        // Errors that start with this prefix are tolerated; any other fails the test.
        Assert.DoesNotContain(s.Game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void Touching_heroes_fills_the_first_free_position_frees_a_placed_one_and_changes_nothing_when_full()
    {
        using var s = new BattleScreen(BattleType.B_tower, Six);
        // The collection is fetched once and read again after each click, so the asserts see the
        // changes the clicks make in it.
        var lineup = BattleScreen.Settings.myHeroicId_tower;
        foreach (int id in new[] { 1, 2, 3, 5, 6 }) s.Click(id);
        Assert.Equal(new[] { 1, 2, 3, 5, 6 }, lineup);
        Assert.True(s.Cell(3).choseUI_obj.ActiveSelf);

        // All five positions are taken, so neither the line-up nor the cell's mark may change.
        s.Click(7);
        Assert.Equal(new[] { 1, 2, 3, 5, 6 }, lineup);
        Assert.False(s.Cell(7).choseUI_obj.ActiveSelf);

        // Freeing leaves -1 in place and does not move the others up, so hero 7 next lands at
        // index 1 and not at the end.
        s.Click(2);
        Assert.Equal(-1, lineup[1]);
        Assert.Null(BattleScreen.Mgr.All_heroic[1]);
        Assert.False(s.Cell(2).choseUI_obj.ActiveSelf);
        s.Click(7);
        Assert.Equal(7, lineup[1]);
        Assert.Equal(7, BattleScreen.Mgr.All_heroic[1]!.Ai_heroic!.m_RoleID);
        Assert.Equal(GlobalMethod.NumberExtension(BattleScreen.Player.GetTowerTeamPower()), s.Panel.myCombatTower3_Text.Value);
    }

    [Fact]
    public void The_filter_tabs_show_the_heroes_of_one_identity()
    {
        using var s = new BattleScreen(BattleType.B_tower, Six);
        for (int tab = 0; tab < 4; tab++)
        {
            s.Panel.RostRoleItem(tab);
            foreach (int id in Six)
            {
                int identity = HeroicRole_DataGetter.GetDataByID(id)!.IdentityType;
                // Tab 0 shows everyone; tabs 1 to 3 show the heroes whose identity has the same
                // number.
                Assert.Equal(tab == 0 || tab == identity, s.Cell(id).SceneObject.ActiveSelf);
            }
        }
    }

    [Fact]
    public void The_automatic_line_up_puts_two_front_heroes_first_and_writes_all_five_slots_of_every_kind()
    {
        // Heroes 1 and 2 are of the first identity, 5 of another: slots 3 and 4 stay empty.
        using var s = new BattleScreen(BattleType.B_PVP, new[] { 5, 1, 2 });
        s.Panel.onclickChose_btn.onClick.Invoke();
        var power = BattleScreen.Player;
        // The stronger of the two front heroes leads, and hero 1 wins a tie. 3 - first is the
        // other one: 2 gives 1, and 1 gives 2.
        int first = power.GetCombatVlue(1) >= power.GetCombatVlue(2) ? 1 : 2;
        var expected = new[] { first, 3 - first, 5, -1, -1 };
        Assert.Equal(expected, BattleScreen.Settings.myHeroicId_pvp);
        // The battle was opened as PVP, yet the tower and room line-ups are written as well.
        Assert.Equal(expected, BattleScreen.Settings.myHeroicId_tower);
        Assert.Equal(expected, BattleScreen.Settings.myHeroicId_room);
        Assert.Equal(3, BattleScreen.Mgr.All_heroic.Count(u => u is not null));
        Assert.True(s.Cell(5).choseUI_obj.ActiveSelf);
    }

    [Fact]
    public void The_fight_button_refuses_an_empty_line_up_and_otherwise_plays_the_intro_spends_a_ticket_and_starts()
    {
        using var s = new BattleScreen(BattleType.B_tower, Six);
        var tower = BattleScreen.Player.data.towerRankData;
        tower.towerRankSystemOpen = true;
        int restore = Const_DataGetter.Data!.ChallengeTimeRestore;
        // Time and count are set together so that both describe three tickets.
        tower.challengeTotalTime = 3 * restore;
        tower.challengeCount = 3;

        // Nobody is placed yet: the panel stays on the line-up and no ticket is spent.
        s.Panel.fight_btn.onClick.Invoke();
        Assert.True(s.Panel.ReadinessPanel_obj.ActiveSelf);
        Assert.Equal(3, tower.challengeCount);

        s.Click(1);
        s.Click(5);
        s.Panel.fight_btn.onClick.Invoke();
        Assert.True(s.Panel.BeginBattle_obj.ActiveSelf);
        var vs = s.Panel.vs_spine.skeletonGraphic!;
        // The intro animation must play once; a looping one fails the comparison.
        Assert.Equal(("VS", false), (vs.CurrentAnimation?.Name, vs.IsLooping));
        Assert.True(vs.LayerCount > 0);
        Assert.False(s.Panel.ReadinessPanel_obj.ActiveSelf);
        Assert.False(BattleScreen.Mgr.canMoveRole);
        // The ticket is gone as soon as the intro begins, before the battle itself starts.
        Assert.Equal(2, tower.challengeCount);
        // Opaque for half a second, then it fades and the battle starts.
        s.Game.Step(24);
        Assert.Equal(1f, s.Panel.BeginBattle_Alpha.Alpha);
        Assert.False(s.Panel.beginBattle);
        s.Game.Step(40);
        Assert.True(s.Panel.beginBattle);
        Assert.True(HeroicBattleMgr.BeginSceneBattle);
        Assert.True(s.Panel.InBattle_obj.ActiveSelf);
        Assert.False(s.Panel.BeginBattle_obj.ActiveSelf);
        // Two heroes were placed, so only the first two skill cells show.
        Assert.Equal(new[] { true, true, false, false, false }, s.Panel.Skill_ItemList.Select(c => c.SceneObject.ActiveSelf));

        // No ticket left: a tip, and the line-up stays.
        s.Panel.returnBattle_btn.onClick.Invoke();
        Assert.True(s.Panel.ReadinessPanel_obj.ActiveSelf);
        // Both values go to zero, again so that time and count agree.
        tower.challengeTotalTime = tower.challengeCount = 0;
        s.Panel.fight_btn.onClick.Invoke();
        Assert.True(s.Panel.ReadinessPanel_obj.ActiveSelf);
        // Still -1, so the refused click has not begun the intro's fade.
        Assert.Equal(-1f, s.Panel.alpha);
    }

    /// <summary>
    /// From speed 1 the button goes 2, 1, 2, 1 without the card, and 2, 3, 1, 2 with it, wrapping
    /// after the top speed.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2, 1, 2, 1 })]
    [InlineData(true, new[] { 2, 3, 1, 2 })]
    public void The_speed_button_steps_through_the_speeds_the_monthly_card_allows(bool card, int[] speeds)
    {
        using var s = new BattleScreen(BattleType.B_tower, Six);
        BattleScreen.Player.data.storeDataSave!.monthlyCard = card;
        BattleScreen.Settings.speedx2 = 1;
        // Before the fight the button has no effect on the saved speed.
        s.Panel.OnSpeed();
        Assert.Equal(1, BattleScreen.Settings.speedx2);

        s.Click(1);
        s.Fight();
        Assert.Equal(1f, Time.TimeScale);
        foreach (int speed in speeds)
        {
            s.Panel.DoubleSpeedIcon_btn.onClick.Invoke();
            Assert.Equal(speed, BattleScreen.Settings.speedx2);
            // Speeds count from 1 and the tables from 0, so speed 3 reads entry 2, both for the
            // time scale and for the icon.
            Assert.Equal(HeroicBattleMgr.timeScale[speed - 1], Time.TimeScale);
            Assert.Same(s.Panel.DoubleSpeedIcon_nimg.icon_Sprite[speed - 1], s.Panel.DoubleSpeedIcon_nimg.sprite);
        }
    }

    [Fact]
    public void A_saved_top_speed_still_applies_after_the_card_ran_out()
    {
        using var s = new BattleScreen(BattleType.B_tower, Six);
        BattleScreen.Player.data.storeDataSave!.monthlyCard = false;
        // Without the card the button does not reach 3, but a 3 already saved still gives the time
        // scale of 2.
        BattleScreen.Settings.speedx2 = 3;
        s.Click(1);
        s.Fight();
        Assert.Equal(2f, Time.TimeScale);
    }

    [Fact]
    public void A_tower_countdown_reaching_zero_loses_even_with_the_heroes_standing()
    {
        // A hard floor and a short clock: the heroes cannot finish in time.
        using var s = new BattleScreen(BattleType.B_tower, Six, floor: 40, star: 0);
        s.Click(1);
        // Stays null until a result is reported, which tells "not yet" apart from a loss.
        bool? won = null;
        BattleScreen.Mgr.ResultReported += (_, v) => won = v;
        s.Fight();
        // Set after the fight has started, so that the start cannot put the full clock back.
        s.Panel.ChallengeCombatTime = 1f;
        // One frame more than a second at 60 frames a second, enough to empty the clock.
        s.Game.Step(61);
        Assert.Equal(0f, s.Panel.DownTime_img.FillAmount);
        Assert.Equal("00:00", s.Panel.DownTime_Text.Value);
        Assert.False(HeroicBattleMgr.BeginSceneBattle);
        // The battle has stopped, but the result is only reported after a delay, which the run
        // below covers.
        Assert.Null(won);
        s.Game.RunFor(3.2f);
        // Fails on null too, so it also proves that a result has arrived.
        Assert.False(won);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        Assert.True(UIMgr.Inst.CheckUIIsShow<Tower_MainPanel>());
        Assert.True(s.StreetCamera.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_restart_button_returns_to_the_line_up_with_a_full_clock()
    {
        using var s = new BattleScreen(BattleType.B_tower, Six);
        s.Click(1);
        s.Fight();
        // Lets the clock run down, so that the full time asserted later must come from the
        // restart.
        s.Game.RunFor(2f);
        s.Panel.returnBattle_btn.onClick.Invoke();
        Assert.False(s.Panel.beginBattle);
        Assert.False(HeroicBattleMgr.BeginSceneBattle);
        Assert.True(s.Panel.ReadinessPanel_obj.ActiveSelf);
        Assert.True(BattleScreen.Mgr.canMoveRole);
        Assert.Equal(Const_DataGetter.Data!.ChallengeCombatTime, s.Panel.ChallengeCombatTime);
        Assert.Equal(1f, Time.TimeScale);
    }
}
