/*
 * Plays room-boss and tower fights through BattleScreen and checks what the panel does once the
 * outcome is decided. Each test picks heroes, starts the fight and then calls BattleVictory or
 * BattleFaill directly, so the result does not depend on how the simulated combat goes. Victory
 * and defeat share one damage block, which is moved under whichever view is open, and its rows
 * come from the manager's Role_Harm and Role_Def tables. Closing is judged by three traces:
 * whether the panel still shows, which BattleOver message was logged and whether the street camera
 * is active again.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.ui.battle;

public sealed class BattleResultTests
{
    [Fact]
    public void A_room_boss_victory_shows_rewards_first_and_the_damage_rows_largest_on_top()
    {
        using var s = new BattleScreen(BattleType.B_RoomBoss, new[] { 1, 2, 3 });
        Assert.True(s.Panel.RoomBossTitle_obj.ActiveSelf);
        foreach (int id in new[] { 1, 2, 3 }) s.Click(id);
        s.Fight();
        var mgr = BattleScreen.Mgr;
        // Replaces whatever the fight has recorded with known figures: hero 1 dealt 100 and hero 3
        // dealt 300, a total of 400. Hero 2 is left out on purpose to cover a missing entry.
        mgr.Role_Harm.Clear();
        mgr.Role_Harm[1] = 100;
        mgr.Role_Harm[3] = 300;
        // An empty table makes the total of damage taken zero, the case checked further down under
        // the third toggle.
        mgr.Role_Def.Clear();

        s.Panel.BattleVictory();
        Assert.False(HeroicBattleMgr.BeginSceneBattle);
        Assert.True(s.Panel.Victory_obj.ActiveSelf);
        Assert.False(s.Panel.InBattle_obj.ActiveSelf);
        Assert.True(s.Panel.VictoryAward_obj.ActiveSelf);
        Assert.False(s.Panel.VictoryHarm_obj.ActiveSelf);
        Assert.All(s.Panel.victoryAward_ItemList, c => Assert.False(c.SceneObject.ActiveSelf));

        // Switching the toggle is enough to fill and show the damage block; no frame has to pass
        // before the checks.
        s.Panel.Vtog2_toggle.IsOn = true;
        Assert.True(s.Panel.VictoryHarm_obj.ActiveSelf);
        Assert.Same(s.Panel.VictoryHarmSlot_trans, s.Panel.VictoryHarm_obj.Transform.Parent);
        var shown = Shown(s.Panel);
        Assert.Equal(new BigInteger[] { 300, 100, 0 }, shown.Select(r => r.num));
        // A bar is the hero's share of the total, not of the best score: 300 / (100 + 300) = 0.75.
        Assert.Equal(0.75f, shown[0].harmFill_Img.FillAmount, 3);
        // A hero without an entry gets 0 and the bar's disabled tint.
        Assert.Equal(0f, shown[2].harmFill_Img.FillAmount);
        Assert.Equal(ImgState.gray, shown[2].harmFill_Btn.imgState);
        Assert.Equal(ImgState.green, shown[0].harmFill_Btn.imgState);

        // Damage taken: no total, every bar empty, none highlighted.
        s.Panel.Vtog3_toggle.IsOn = true;
        Assert.All(Shown(s.Panel), r =>
        {
            Assert.Equal(0f, r.harmFill_Img.FillAmount);
            Assert.Equal(ImgState.gray, r.harmFill_Btn.imgState);
        });

        // Returning is the path that reports the victory to CombatMgr, seen here through its log
        // line. One frame is stepped before the panel is expected to be gone.
        s.Panel.VictoryReturn_btn.onClick.Invoke();
        s.Game.Step();
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        Assert.Contains(s.Game.Logs, l => l.Message == "CombatMgr.BattleOver True");
        Assert.True(s.StreetCamera.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_double_reward_closes_the_victory_only_once_the_advert_was_watched()
    {
        using var s = new BattleScreen(BattleType.B_RoomBoss, new[] { 1 });
        s.Click(1);
        s.Fight();
        s.Panel.BattleVictory();
        Assert.True(s.Panel.VictoryRewardX2_btn.SceneObject.ActiveInHierarchy);
        Assert.Equal(LanguageMgr.GetTranstion(8, 8), s.Panel.VictoryRewardX2_btn.GetComponentInChildren<Text>()!.Value);

        // A failed advert leaves the view; a watched one closes it once its countdown has run out.
        var ads = (SimulatedAdKit)Kits.Ads;
        s.Game.RunFor(2f);
        ads.ShowMode = AdShowMode.DisplayFail;
        s.Panel.VictoryRewardX2_btn.onClick.Invoke();
        s.Game.RunFor(2f);
        Assert.True(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        ads.ShowMode = AdShowMode.Watch;
        s.Panel.VictoryRewardX2_btn.onClick.Invoke();
        // Thirty frames are fewer than the advert needs, so the panel must still be up; pressing
        // the button alone does not close it.
        s.Game.Step(30);
        Assert.True(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        s.Game.RunFor(ads.WatchSeconds + 1f);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        Assert.False(HeroicBattleMgr.BeginSceneBattle);
        // The logs were emptied when the screen was built, so this covers the whole fight: closing
        // by way of the doubled reward does not log the victory message that the return button
        // does.
        Assert.DoesNotContain(s.Game.Logs, l => l.Message == "CombatMgr.BattleOver True");
        Assert.True(s.StreetCamera.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_room_boss_defeat_shows_the_hints_and_the_damage_block_moves_into_the_defeat_view()
    {
        using var s = new BattleScreen(BattleType.B_RoomBoss, new[] { 1 });
        s.Click(1);
        s.Fight();
        s.Panel.BattleFaill();
        Assert.True(s.Panel.Fail_obj.ActiveSelf);
        Assert.True(s.Panel.FaliiButton_obj.ActiveSelf);
        // The damage block already sits in the defeat view's slot before its toggle is pressed;
        // the toggle then swaps the hints for it.
        Assert.Same(s.Panel.FailHarmSlot_trans, s.Panel.VictoryHarm_obj.Transform.Parent);
        s.Panel.Ftog2_toggle.IsOn = true;
        Assert.False(s.Panel.FaliiButton_obj.ActiveSelf);
        Assert.True(s.Panel.VictoryHarm_obj.ActiveSelf);
        s.Panel.FaillReturn_btn.onClick.Invoke();
        s.Game.Step();
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        Assert.Contains(s.Game.Logs, l => l.Message == "CombatMgr.BattleOver False");
    }

    [Fact]
    public void A_lost_tower_fight_only_closes_the_panel()
    {
        using var s = new BattleScreen(BattleType.B_tower, new[] { 1 });
        s.Click(1);
        s.Fight();
        s.Panel.BattleFaill();
        // No frame is stepped here: for a lost tower fight the panel closes within the BattleFaill
        // call itself, and the defeat view is not shown.
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeroicBattlePanel>());
        Assert.False(s.Panel.Fail_obj.ActiveSelf);
    }

    /// <summary>
    /// Keeps the active rows and sorts them by sibling index, so tests compare the order seen on
    /// screen, which need not be the order of the list.
    /// </summary>
    private static List<VictoryHarm_Item> Shown(HeroicBattlePanel panel) =>
        panel.victoryHarm_ItemList.Where(r => r.SceneObject.ActiveSelf).OrderBy(r => r.Transform.GetSiblingIndex()).ToList();
}
