/*
 * Checks the two short-lived notices about features: the one saying that a feature is locked, and
 * the one celebrating an unlock. Both close by themselves, so the tests advance game time in
 * measured pieces and look just before and just after the expected end. Most start from a booted
 * home screen, since the unlock notice flies to a button there; the last one leaves the home panel
 * out on purpose.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.chapter;

public sealed class FeatureTipsTests
{
    [Theory]
    [InlineData(EActiveType.Arena, 44, 1)]
    [InlineData(EActiveType.Tower, 43, 1)]
    [InlineData(EActiveType.Techtree, 35, 34)]
    [InlineData(EActiveType.Hero, 13, 6)]
    public void The_lock_notice_names_the_feature_and_what_opens_it(EActiveType kind, int group, int position)
    {
        var (game, _) = Boot();
        using var __ = game;
        UIMgr.Inst.ShowUI<ArenaLockedTipsPanel>(new ArenaLockedTipsPanelData(kind));
        var notice = UIMgr.Inst.GetShowingUI<ArenaLockedTipsPanel>()!;
        Assert.Equal(LanguageMgr.GetTranstion(group, position), notice.Name_Text.Value);
        // The feature's number picks the picture: 0, 1 and 2 map to themselves and higher values
        // share the picture at position 3.
        Assert.Same(notice.Arena_Nimg.icon_Sprite[(int)kind switch { 0 => 0, 1 => 1, 2 => 2, _ => 3 }], notice.Arena_Nimg.sprite);
        // For the technology tree only the name and picture are checked; the other features must
        // also name the shop room that opens them.
        if (kind != EActiveType.Techtree)
        {
            int room = kind switch { EActiveType.Arena => Constants.ArenaUnlockRoomCount, EActiveType.Hero => Constants.HeroUnlockRoomCount, _ => Constants.TowerUnlockRoomCount };
            Assert.Contains(LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByID(room, -1)!.ShopNameID), notice.Notice_Text.Value);
        }
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void A_notice_without_a_record_is_the_towers_and_a_second_touch_keeps_the_first_notice()
    {
        var (game, _) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        // Shown without a record, the notice logs that a parameter is needed and falls back to the
        // tower's texts instead of failing.
        ui.ShowUI<ArenaLockedTipsPanel>();
        var notice = ui.GetShowingUI<ArenaLockedTipsPanel>()!;
        Assert.Contains("需要传参数", game.Logs.Select(l => l.Message));
        Assert.Equal(LanguageMgr.GetTranstion(43, 1), notice.Name_Text.Value);
        game.RunFor(1f);
        ui.ShowUI<ArenaLockedTipsPanel>(new ArenaLockedTipsPanelData(EActiveType.Arena));
        Assert.Equal(LanguageMgr.GetTranstion(43, 1), notice.Name_Text.Value);
        // The total is now 2.05 seconds since the first showing but only 1.05 since the second
        // touch. The notice is gone, so the second touch neither changed its text nor restarted
        // its time.
        game.RunFor(1.05f);
        Assert.False(ui.CheckUIIsShow<ArenaLockedTipsPanel>());
    }

    [Fact]
    public void An_unlock_shows_then_flies_to_its_button_starts_the_guide_and_closes_so_the_card_popup_is_not_held_up()
    {
        var (game, home) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        Unlock(Constants.TechnologyOpens, Constants.HeroUnlockRoomCount);
        TipsMgr.Inst.OpenTips("a tip keeps the tips panel open");
        GlobalMethod.Inst.ShowUnlockTip(EActiveType.Tower);
        var tip = ui.GetShowingUI<ArenaUnlockTipsPanel>()!;
        Assert.True(tip.isShow);
        Assert.True(tip.Tower_obj.ActiveSelf && !tip.Arena_obj.ActiveSelf && !tip.Hero_obj.ActiveSelf && !tip.Tech_obj.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(1, 34), tip.Title_Text.Value);
        // At 1.7 seconds the notice is still up; at 2.2 it has landed and closed.
        game.RunFor(1.7f);
        Assert.True(tip.AllObjs_obj.ActiveSelf);
        game.RunFor(0.5f);
        Assert.False(tip.isShow);
        Assert.False(ui.CheckUIIsShow<ArenaUnlockTipsPanel>());
        // The count must be zero even though a tip was opened above, because an open panel that
        // counted here would hold the card popup back.
        Assert.Equal(0, ui.GetShowUICount_NotUp());
    }

    [Fact]
    public void A_second_unlock_while_the_first_flies_keeps_the_panel_until_both_have_landed()
    {
        var (game, _) = Boot();
        using var __ = game;
        GlobalMethod.Inst.ShowUnlockTip(EActiveType.Tower);
        game.RunFor(1f);
        GlobalMethod.Inst.ShowUnlockTip(EActiveType.Hero);
        var tip = UIMgr.Inst.GetShowingUI<ArenaUnlockTipsPanel>()!;
        // Now 2.2 seconds after the first unlock, when a single one would have closed, but only
        // 1.2 after the second, so the panel has to stay. One second later the second has had its
        // 2.2 seconds as well.
        game.RunFor(1.2f);
        Assert.True(tip.isShow);
        Assert.True(UIMgr.Inst.CheckUIIsShow<ArenaUnlockTipsPanel>());
        game.RunFor(1f);
        Assert.False(tip.isShow);
        Assert.False(UIMgr.Inst.CheckUIIsShow<ArenaUnlockTipsPanel>());
    }

    [Fact]
    public void An_unlock_before_the_home_panel_was_ever_loaded_shows_nothing()
    {
        // Boots the bare game rather than the home screen, so no home panel exists to offer a
        // button as the target of the flight.
        using var game = TestGame.Boot();
        game.Step(30);
        GlobalMethod.Inst.ShowUnlockTip(EActiveType.Arena);
        var tip = UIMgr.Inst.GetShowingUI<ArenaUnlockTipsPanel>()!;
        // The panel is still registered as showing, but it stays idle and its background is off.
        Assert.False(tip.isShow);
        Assert.False(tip.BG_obj.ActiveSelf);
    }
}
