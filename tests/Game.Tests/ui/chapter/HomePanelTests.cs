/*
 * Checks the home panel and the currency bar above it: counters, feature buttons, lock notices,
 * advert markers and the targets for flying rewards. Every test boots a game with the home panel
 * open and changes player data through the shared player manager. Some values reach the screen at
 * once, the amounts roll there frame by frame, and others are picked up by a refresh about once a
 * second, so the tests step exact frames or wait a little over a second before reading. Buttons
 * are mostly invoked directly, and one test goes through real mouse input.
 */
using System.Numerics;
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.chapter;

public sealed class HomePanelTests
{
    [Fact]
    public void A_new_game_shows_the_home_panel_over_the_street_with_its_counters_and_the_currency_bar_closed()
    {
        var (game, home) = Boot();
        using var _ = game;
        var player = PlayerDataMgr.Inst;
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeadPanel>());
        Assert.Equal(GlobalMethod.NumberExtension(player.GetGold(-1)), Shown(home._GoldCount_Text));
        Assert.Equal(GlobalMethod.NumberExtension(player.GetMallStar(-1)), Shown(home._starCount_Text));
        Assert.Same(home, GlobalMethod.Inst._homePagePanel);
        // The double income's share, the shipped 100 of the constants.
        Assert.Equal("+100%", home.DoubleInCo_Text.Value);

        // Showing it again closes the bar, whoever opened it.
        UIMgr.Inst.ShowUI<HeadPanel>();
        // Home has to be hidden first, so that the next call really shows it again while the bar
        // is open.
        UIMgr.Inst.HideUI<HomePagePanel>();
        UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData());
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeadPanel>());
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void The_power_chip_follows_a_room_level_up_within_a_second_though_nothing_tells_the_panel()
    {
        var (game, home) = Boot();
        using var _ = game;
        var player = PlayerDataMgr.Inst;
        // Lets the first refresh pass, so the starting figure is known to be on the chip before
        // the change.
        game.RunFor(1.5f);
        int before = player.GetShopTotalPower();
        Assert.Equal(GlobalMethod.NumberExtension(before), home.PlayerFightPower_Text.Value);

        // A room's combat value doubled, as its level-ups raise it: the street's power moves, the chip follows.
        player.curPlayerData.shopRoomSave[1].curCombatNum *= 2;
        int after = player.GetShopTotalPower();
        // Guards the test itself: if doubling the room's value left the total alone, the last
        // comparison would prove nothing.
        Assert.NotEqual(before, after);
        game.RunFor(1.1f);
        Assert.Equal(GlobalMethod.NumberExtension(after), home.PlayerFightPower_Text.Value);
    }

    [Fact]
    public void Gold_jewels_and_stars_roll_on_both_top_panels_together_and_a_hidden_bar_catches_up_when_shown()
    {
        var (game, home) = Boot();
        using var _ = game;
        var player = PlayerDataMgr.Inst;
        var ui = UIMgr.Inst;
        ui.ShowUI<HeadPanel>();
        var head = GlobalMethod.Inst._HeadPanel!;
        var start = player.GetGold(-1);

        // A gain of 100 rolls in 25 frames of 4.
        player.SetGold(100, false, -1);
        game.Step(24);
        Assert.Equal(GlobalMethod.NumberExtension(start + 96), Shown(home._GoldCount_Text));
        Assert.Equal(GlobalMethod.NumberExtension(start + 96), Shown(head._GoldCount_Text));
        game.Step();
        Assert.Equal(GlobalMethod.NumberExtension(start + 100), Shown(home._GoldCount_Text));
        Assert.False(home._GoldCount_Text.isStartChange);

        // A gain of 101 moves 7 a frame; 99,999 plus one shows the thousands form.
        player.SetGold(101, false, -1);
        game.Step();
        Assert.Equal(GlobalMethod.NumberExtension(start + 107), Shown(head._GoldCount_Text));
        game.Step(20);
        // Adds just the difference to 99,999, and the 200 frames let that long roll finish before
        // the last single coin.
        player.SetGold(99_999 - player.GetGold(-1), false, -1);
        game.Step(200);
        player.SetGold(1, false, -1);
        game.Step(2);
        Assert.Equal(GlobalMethod.NumberExtension(new BigInteger(100_000)), Shown(home._GoldCount_Text));

        // A spend rolls down.
        Assert.True(player.CheckGold(1000, true));
        game.Step();
        Assert.True(home._GoldCount_Text.isStartChange);
        // The target is already the reduced balance while the shown number is still on its way
        // down.
        Assert.Equal(player.GetGold(-1), home._GoldCount_Text.endNum);
        game.Step(120);

        // Jewels through the one-value form, stars with the bar's effect.
        player.SetJewel(40, false);
        game.Step(10);
        Assert.Equal(GlobalMethod.NumberExtension(player.GetJewel()), Shown(head._jewelCount_Text));
        Assert.False(head.starEff!.IsPlaying);
        player.SetMallStar(3, -1);
        Assert.True(head.starEff.IsPlaying);

        // While the bar is hidden it does not roll; showing it sets it at once.
        ui.HideUI<HeadPanel>();
        player.SetMallStar(5, -1);
        game.Step(5);
        ui.ShowUI<HeadPanel>();
        // Read without stepping a frame, so the bar must have been set while being shown. The
        // second reading after five frames proves that no late roll starts from the old number.
        Assert.Equal(GlobalMethod.NumberExtension(player.GetMallStar(-1)), Shown(head._starCount_Text));
        game.Step(5);
        Assert.Equal(GlobalMethod.NumberExtension(player.GetMallStar(-1)), Shown(head._starCount_Text));
    }

    [Fact]
    public void The_bars_jewel_button_turns_an_open_shop_to_its_jewels_instead_of_opening_a_second()
    {
        var (game, _) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        ui.ShowUI<HeadPanel>();
        var head = ui.GetShowingUI<HeadPanel>()!;
        ui.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Box));
        var shop = ui.GetShowingUI<PuechaseShop_Panel>()!;
        // The open shop is switched to its jewel part and stays the same object. Once it is
        // hidden, the same button opens the shop with the jewel part requested in its data.
        head.jewel_btn!.onClick.Invoke();
        Assert.Equal(PurchaseOpenState.Gem, shop.shownPart);
        Assert.Same(shop, ui.GetShowingUI<PuechaseShop_Panel>());
        ui.HideUI<PuechaseShop_Panel>();
        head.jewel_btn.onClick.Invoke();
        Assert.Equal(PurchaseOpenState.Gem, ((PuechaseShop_PanelData)ui.GetShowingUI<PuechaseShop_Panel>()!.shownData!).openState);
    }

    // Rooms unlocked beyond the first: none, the technology room, then the hero room, then the tower room.
    [Theory]
    [InlineData(0, false, true, false, false)]
    [InlineData(1, true, false, false, false)]
    [InlineData(2, true, false, true, false)]
    [InlineData(3, true, false, true, true)]
    public void The_feature_buttons_appear_one_stage_before_their_feature_opens(int stage, bool hero, bool techShadow, bool tower, bool arena)
    {
        var (game, home) = Boot();
        using var _ = game;
        var c = Constants;
        // Takes the first rooms of an ordered list: stage 0 unlocks none, stage 2 the technology
        // and hero rooms. Each stage therefore includes the ones before it.
        Unlock(new[] { c.TechnologyOpens, c.HeroUnlockRoomCount, c.TowerUnlockRoomCount }.Take(stage).ToArray());
        // The buttons follow the unlocked rooms at the next periodic refresh, so a little over one
        // second has to pass.
        game.RunFor(1.1f);
        Assert.Equal(hero, home.Card_Btn.SceneObject.ActiveSelf);
        Assert.Equal(techShadow, home.TechtreeShadow_obj.ActiveSelf);
        Assert.Equal(tower, home.Combat_Btn.SceneObject.ActiveSelf);
        Assert.Equal(arena, home.Arena_Btn.SceneObject.ActiveSelf);
        // The hero button keeps its shadow until its own room is built.
        if (hero) Assert.Equal(stage < 2, home.CarShadow_obj.ActiveSelf);
        Assert.True(home.CombatLock_obj.ActiveSelf);
        Assert.True(home.ArenaLock_obj.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(HomePagePanel.Card_Btn), EActiveType.Hero)]
    [InlineData(nameof(HomePagePanel.Combat_Btn), EActiveType.Tower)]
    [InlineData(nameof(HomePagePanel.Arena_Btn), EActiveType.Arena)]
    [InlineData(nameof(HomePagePanel.Techtree_btn), EActiveType.Techtree)]
    public void A_locked_feature_clicks_and_shows_its_lock_notice_for_two_seconds_never_its_panel(string button, EActiveType kind)
    {
        var (game, home) = Boot();
        using var _ = game;
        Unlock(Constants.TechnologyOpens);
        if (kind != EActiveType.Techtree) Unlock(Constants.HeroUnlockRoomCount, Constants.TowerUnlockRoomCount);
        // The room is unlocked first and its record then removed, which locks the hero feature
        // again. The technology case below does the same with its own room.
        if (kind == EActiveType.Hero) PlayerDataMgr.Inst.GetAllShopRoomData(-1)!.Remove(Constants.HeroUnlockRoomCount);
        if (kind == EActiveType.Techtree) PlayerDataMgr.Inst.GetAllShopRoomData(-1)!.Remove(Constants.TechnologyOpens);
        var ui = UIMgr.Inst;
        int before = ui.dicShowingUI.Count;

        ((ComButton)typeof(HomePagePanel).GetField(button)!.GetValue(home)!).onClick.Invoke();

        var notice = ui.GetShowingUI<ArenaLockedTipsPanel>();
        Assert.NotNull(notice);
        Assert.Equal(kind, notice.mPanelData!._eActiveType);
        Assert.Equal("click", ClipOf(AudioMgr.Inst.defaultEffectAudioSource));
        // Exactly one panel more than before: the notice opened, and the feature's own panel did
        // not.
        Assert.Equal(before + 1, ui.dicShowingUI.Count);
        Assert.False(notice.Name_Text.Value.Length == 0 || notice.Notice_Text.Value.Length == 0);
        // The notice is still there at 1.9 seconds and gone at 2.1, which pins its life at about
        // two seconds.
        game.RunFor(1.9f);
        Assert.True(ui.CheckUIIsShow<ArenaLockedTipsPanel>());
        game.RunFor(0.2f);
        Assert.False(ui.CheckUIIsShow<ArenaLockedTipsPanel>());
    }

    [Fact]
    public void Open_features_open_their_panels_and_a_touch_advert_no_longer_offered_hides_its_marker()
    {
        var (game, home) = Boot();
        using var _ = game;
        var ui = UIMgr.Inst;
        Unlock(Constants.TechnologyOpens, Constants.HeroUnlockRoomCount);
        home.Card_Btn.onClick.Invoke();
        Assert.True(ui.CheckUIIsShow<HeroicRolePanel>());
        home.Techtree_btn.onClick.Invoke();
        Assert.True(ui.CheckUIIsShow<TechtreePanel>());
        home.Setting_Btn.onClick.Invoke();
        Assert.Equal(PlayerInfoAndGameSettingOpenState.GameSetting, ((PlayerInfoAndGameSettingPanelData)ui.GetShowingUI<PlayerInfoAndGameSettingPanel>()!.shownData!).openState);

        home.StartAdEvent((int)TouchAdType.T_AddCustomer);
        Assert.True(home.item2_btn.SceneObject.ActiveSelf);
        // The saved state is changed behind the panel's back, so the marker is still visible and
        // the click has to notice that the advert is no longer offered.
        PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1)![TouchAdType.T_AddCustomer].touchAdState = TouchAdState.inProgress;
        home.item2_btn.onClick.Invoke();
        Assert.False(home.item2_btn.SceneObject.ActiveSelf);
        Assert.False(ui.CheckUIIsShow<TouchAdPanel>());
        // In the Start state the click opens the advert panel, and the marker's own type must
        // arrive in the panel's data.
        PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1)![TouchAdType.T_Reward].touchAdState = TouchAdState.Start;
        home.item1_btn.onClick.Invoke();
        Assert.Equal(TouchAdType.T_Reward, ((TouchAdPanelData)ui.GetShowingUI<TouchAdPanel>()!.shownData!).touchType);
    }

    [Fact]
    public void A_held_button_shrinks_and_darkens_and_its_release_clicks()
    {
        var (game, home) = Boot();
        using var _ = game;
        var button = (RectTransform)home.Task_btn.Transform;
        var image = home.Task_btn.image;
        var colour = image.Color;
        // The button's centre is converted to screen coordinates, and the pointer is placed there
        // before the press, so that the press lands on this button.
        game.World.Input.SetMousePosition(UISpace.LocalToScreenPoint(button, button.Rect.Center));
        game.World.Input.SetMouseButton(0, true);
        game.Step(3);
        Assert.Equal(0.95f, button.LocalScale.X, 3);
        Assert.True(image.Color.R < colour.R);
        game.World.Input.SetMouseButton(0, false);
        // One frame after the release the size and colour are back and the click has opened the
        // task panel, so the click belongs to the release, not the press.
        game.Step();
        Assert.Equal(1f, button.LocalScale.X, 3);
        Assert.Equal(colour, image.Color);
        Assert.True(UIMgr.Inst.CheckUIIsShow<TaskPanel>());
    }

    /// <summary>
    /// Ids 4, 5, 9 and 11 lead to buttons that also react on arrival; 1, 2 and 3 only give a place
    /// to fly to. Ids 6 and 7 have no place at all, and 4 and 9 share one button.
    /// </summary>
    [Theory]
    [InlineData(1, nameof(HomePagePanel.GoldBG_btn), false)]
    [InlineData(2, nameof(HomePagePanel.jewel_btn), false)]
    [InlineData(3, nameof(HomePagePanel.StarBg_btn), false)]
    [InlineData(4, nameof(HomePagePanel.Card_Btn), true)]
    [InlineData(5, nameof(HomePagePanel.Techtree_btn), true)]
    [InlineData(9, nameof(HomePagePanel.Card_Btn), true)]
    [InlineData(11, nameof(HomePagePanel.JewelShop_Btn), true)]
    [InlineData(6, null, false)]
    [InlineData(7, null, false)]
    public void A_granted_resource_flies_to_its_button(int id, string? button, bool reacts)
    {
        var (game, home) = Boot();
        using var _ = game;
        var target = home.GetAddResEndPos(id, out var icon);
        var expected = button is null ? null : ((ComButton)typeof(HomePagePanel).GetField(button)!.GetValue(home)!).Transform;
        Assert.Same(expected, target);
        // The out value is the same transform as the target for a reacting button, and null
        // otherwise, including when there is no target.
        Assert.Same(reacts ? expected : null, icon);
        // The guide lookup uses its own numbering: 0 is the task button, and 6 gives null rather
        // than an exception.
        Assert.Null(home.GetBtn_Guide(6));
        Assert.Same(home.Task_btn.button, home.GetBtn_Guide(0));
    }
}
