/*
 * Covers the bell house panel, where the flow of customers is raised for good by levels or for a
 * while by one of four speed-ups. Choosing a speed-up sets curChoseId, and the start button then
 * charges gold or jewels or shows an advert. The running one is kept in the customer flow save as
 * curAddSpeedId, with -1 for none, and its downTime drives the panel's fill and time. Tests
 * prepare money, levels or a running speed-up in the save, press the panel's buttons, and read the
 * result from both the save and the panel.
 */
using System.Numerics;
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class BellhousePanelTests
{
    private static BellhousePanel Open()
    {
        UIMgr.Inst.ShowUI<BellhousePanel>();
        return UIMgr.Inst.GetShowingUI<BellhousePanel>()!;
    }

    /// <summary>
    /// Gives the world position of a rectangle's middle, whatever its pivot. The rectangle is in
    /// local units measured from the pivot: with X = -30 and a width of 100 the middle lies at -30
    /// + 50 = 20. This lets elements with different pivots be compared.
    /// </summary>
    private static System.Numerics.Vector3 Centre(RectTransform rect) =>
        rect.TransformPoint(new System.Numerics.Vector3(rect.Rect.X + rect.Rect.Width / 2, rect.Rect.Y + rect.Rect.Height / 2, 0f));

    [Fact]
    public void Opening_zooms_the_camera_to_24_with_the_bell_tower_above_the_panel()
    {
        var (game, _) = Boot();
        using var __ = game;
        Open();
        game.Step(2);
        var cam = CarmerMgr.Inst.MainCamera!;
        // The zoom of 24 is read from whichever value the camera's projection uses: the size when
        // orthographic, the field of view otherwise.
        Assert.Equal(24f, cam.Orthographic ? cam.OrthographicSize : cam.FieldOfView, 3);
        // The tower's foot is seen at the middle of the screen's width, three quarters up.
        var seen = cam.WorldToScreenPoint(SceneObject.Find("BellTower")!.Transform.Position);
        // Allows one pixel of difference. On a screen 1000 high the tower's foot is expected at
        // 750, give or take 1.
        Assert.Equal(Screen.Width * 0.5f, seen.X, 1f);
        Assert.Equal(Screen.Height * 0.75f, seen.Y, 1f);
    }

    [Fact]
    public void Opened_while_a_speed_up_runs_its_time_stands_centred_on_its_track()
    {
        var (game, _) = Boot();
        using var __ = game;
        // Started before the panel opens, so the layout has to be right from the saved state
        // alone, without a press on the start button.
        PlayerDataMgr.Inst.AddSpeedEvent(2, -1);
        var panel = Open();
        game.Step(2);
        // The fill's parent is the track; the fill image itself would be the wrong reference for
        // centring the time.
        var track = (RectTransform)panel.boost2.fill_img.Transform.Parent!;
        Assert.True(panel.boost2.time_Text.SceneObject.ActiveSelf && !panel.boost1.time_Text.SceneObject.ActiveSelf);
        Assert.Equal(Centre(track).X, Centre(panel.boost2.time_Text.RectTransform).X, 2);
        Assert.Equal(Centre(track).Y, Centre(panel.boost2.time_Text.RectTransform).Y, 2);
    }

    [Fact]
    public void A_new_chapter_opens_on_level_one_with_the_fourth_speed_up_chosen_and_every_fill_full()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open();
        Assert.Equal("Lv.1", panel.level_Text.Value);
        Assert.Equal(4, panel.curChoseId);
        Assert.True(panel.boost4.selected_obj.ActiveSelf && !panel.boost1.selected_obj.ActiveSelf);
        var rows = CustomerFlowAds_DataGetter.GetArray(-1);
        var boosts = new[] { panel.boost1, panel.boost2, panel.boost3, panel.boost4 };
        for (int i = 0; i < 4; i++)
        {
            // With nothing running, a full fill and the whole duration stand for what each
            // speed-up offers. Row i of the table belongs to boost i + 1.
            Assert.Equal(1f, boosts[i].fill_img.FillAmount);
            Assert.Equal(GlobalMethod.Inst.TimeToString(rows[i].time), boosts[i].time_Text.Value);
            Assert.Equal("+" + rows[i].Effect + "%", boosts[i].percent_Text.Value);
        }
        // The advert speed-up shows the free label and no currency.
        Assert.Equal(L(1, 10), panel.price_Text.Value);
        Assert.False(panel.goldIcon_img.SceneObject.ActiveSelf);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HomePagePanel>());
        // Errors starting with this prefix are tolerated; anything else logged as an error while
        // opening fails the test.
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void A_gold_speed_up_costs_the_shop_combat_times_its_factor_runs_its_time_down_and_frees_the_choice_at_its_end()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open();
        var player = PlayerDataMgr.Inst;
        var row = CustomerFlowAds_DataGetter.GetDataByIndex(1, -1)!;
        Assert.Equal(6f, row.goldNum);
        // The one room's combat value is cut to a whole number: 1,234.9 -> 1,234; x 6 = 7,404.
        player.GetAllShopRoomData(-1)!.Values.Single().curCombatNum = 1234.9f;
        BigInteger price = 7404;
        // Five more than the price, so the 5 left afterwards proves that exactly 7,404 was taken.
        SetGold(price + 5);
        // Read before the purchase, as the interval with no speed-up running, to compare with the
        // shortened one.
        float before = player.GetGenerateAiTime(-1);
        panel.boost2.addSpeed_Nbtn.onClick.Invoke();
        Assert.Equal(GlobalMethod.NumberExtension(price), panel.price_Text.Value);
        panel.upSpeed_Nbtn.onClick.Invoke();
        Assert.Equal(5, player.GetGold(-1));
        var flow = player.GetCustomerFlowSave(-1)!;
        Assert.Equal(2, flow.curAddSpeedId);
        // Effect is a percentage taken off the interval between customers: an Effect of 20 would
        // turn 10 seconds into 8.
        Assert.Equal(before * (1 - row.Effect / 100f), player.GetGenerateAiTime(-1), 3);
        Assert.True(panel.running_obj.ActiveSelf && !panel.upSpeed_Nbtn.SceneObject.ActiveSelf);
        // Only the running one's time shows, at the middle of its track.
        Assert.Equal(new[] { false, true, false, false }, new[] { panel.boost1, panel.boost2, panel.boost3, panel.boost4 }.Select(b => b.time_Text.SceneObject.ActiveSelf));
        var track = (RectTransform)panel.boost2.fill_img.Transform.Parent!;
        Assert.Equal(Centre(track).X, Centre(panel.boost2.time_Text.RectTransform).X, 2);
        Assert.Equal(Centre(track).Y, Centre(panel.boost2.time_Text.RectTransform).Y, 2);
        // The other tracks, with neither fill nor time, are hidden too.
        Assert.Equal(new[] { false, true, false, false }, new[] { panel.boost1, panel.boost2, panel.boost3, panel.boost4 }.Select(b => b.fill_img.Transform.Parent!.SceneObject.ActiveSelf));

        // The choice is locked while it runs; the fill and time follow the countdown.
        panel.boost3.addSpeed_Nbtn.onClick.Invoke();
        Assert.Equal(2, panel.curChoseId);
        game.RunFor(30f);
        // The fill is the share of time left, so 90 seconds of a 120-second speed-up would show
        // 0.75.
        Assert.Equal(flow.downTime / row.time, panel.boost2.fill_img.FillAmount, 3);
        Assert.Equal(GlobalMethod.Inst.TimeToString(flow.downTime), panel.boost2.time_Text.Value);

        // Cut to almost nothing, so that a few frames are enough to reach the end.
        flow.downTime = 0.01f;
        game.Step(3);
        Assert.Equal(-1, flow.curAddSpeedId);
        // The end of a speed-up leaves the choice where it was; it returns to the fourth when the
        // panel is closed and opened again, as checked below.
        Assert.Equal(2, panel.curChoseId);
        Assert.Equal(1f, panel.boost2.fill_img.FillAmount);
        Assert.True(panel.upSpeed_Nbtn.SceneObject.ActiveSelf);
        Assert.True(panel.boost1.time_Text.SceneObject.ActiveSelf && panel.boost3.time_Text.SceneObject.ActiveSelf);
        Assert.True(panel.boost1.fill_img.Transform.Parent!.SceneObject.ActiveSelf && panel.boost3.fill_img.Transform.Parent!.SceneObject.ActiveSelf);

        UIMgr.Inst.HideUI<BellhousePanel>();
        Assert.Equal(4, Open().curChoseId);
    }

    [Fact]
    public void Short_of_gold_the_speed_up_does_not_start_and_the_upgrade_is_refused_until_gold_and_stars_suffice()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open();
        var player = PlayerDataMgr.Inst;
        var level = CustomerFlow_DataGetter.GetDataByIndex(0, -1)!;
        // One gold short while the stars are exactly enough, so gold is the sole reason for the
        // refusal.
        SetGold(level.upNeedGold - 1);
        SetStars(level.upNeedStar);
        panel.UpCarrierEff_Nbtn.onClick.Invoke();
        Assert.Equal(1, player.GetCustomerFlowSave(-1)!.lv);
        Assert.Contains(L(2, 2), Tips());

        SetGold(level.upNeedGold);
        // Set far above any normal interval, so the check below can tell that the upgrade pulled
        // the waiting time down.
        AIGenerator.Inst.m_GeneraAI_Time = 1000f;
        panel.UpCarrierEff_Nbtn.onClick.Invoke();
        Assert.Equal(2, player.GetCustomerFlowSave(-1)!.lv);
        Assert.Equal(0, player.GetGold(-1));
        // Stars are a condition, not a price: the amount held stays and the level's bonus is added
        // on top, while the gold is spent.
        Assert.Equal(level.upNeedStar + level.unlockAddStar, player.GetMallStar(-1));
        Assert.Equal("Lv.2", panel.level_Text.Value);
        // Attribute is a rate per minute, so the interval is 60 divided by it: a rate of 12 would
        // give 5 seconds. Level 2 is found at index 1.
        Assert.Equal(60f / CustomerFlow_DataGetter.GetDataByIndex(1, -1)!.Attribute, player.GetGenerateAiTime(-1), 3);
        // The street's next customer comes no later than the new interval.
        Assert.Equal(player.GetGenerateAiTime(-1), AIGenerator.Inst.m_GeneraAI_Time);

        // The first gold speed-up with no gold starts nothing.
        panel.boost1.addSpeed_Nbtn.onClick.Invoke();
        // Rules out a price of zero, which an empty purse could have paid.
        Assert.True(player.GetShopAllCombat(-1) > 0);
        panel.upSpeed_Nbtn.onClick.Invoke();
        Assert.Equal(-1, player.GetCustomerFlowSave(-1)!.curAddSpeedId);
    }

    [Fact]
    public void The_jewel_speed_up_short_of_jewels_offers_the_shortage_panel_and_the_advert_one_starts_only_when_watched()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open();
        var player = PlayerDataMgr.Inst;
        var flow = player.GetCustomerFlowSave(-1)!;
        var jewelRow = CustomerFlowAds_DataGetter.GetDataByIndex(2, -1)!;
        Assert.Equal(2, jewelRow.goldORjewel);
        // SetJewel takes a change, not a new total, so the current amount is subtracted. With 10
        // held and a price of 50 it passes 39, leaving 49, one too few.
        player.SetJewel((long)jewelRow.goldNum - 1 - player.GetJewel(), false);
        panel.boost3.addSpeed_Nbtn.onClick.Invoke();
        panel.upSpeed_Nbtn.onClick.Invoke();
        Assert.True(UIMgr.Inst.CheckUIIsShow<GoldNotEnoughPanel>());
        Assert.Equal(-1, flow.curAddSpeedId);
        Assert.Equal((long)jewelRow.goldNum - 1, player.GetJewel());
        UIMgr.Inst.HideUI<GoldNotEnoughPanel>();

        // The advert speed-up goes through the advert service under its own placement.
        var ads = (SimulatedAdKit)Kits.Ads;
        game.RunFor(2f);
        panel.boost4.addSpeed_Nbtn.onClick.Invoke();
        ads.ShowMode = AdShowMode.Skip;
        panel.upSpeed_Nbtn.onClick.Invoke();
        // The placement is set as soon as the advert is asked for, even though this one is skipped
        // and starts nothing.
        Assert.Equal(PlacementId.ad_AddSpeedCustomerFlow, RewardedAdService.Inst.placement);
        game.RunFor(2f);
        Assert.Equal(-1, flow.curAddSpeedId);

        ads.ShowMode = AdShowMode.Watch;
        panel.upSpeed_Nbtn.onClick.Invoke();
        // Nothing starts at the press; the speed-up has to wait until the advert's full watching
        // time has passed.
        Assert.Equal(-1, flow.curAddSpeedId);
        game.RunFor(ads.WatchSeconds + 1f);
        Assert.Equal(4, flow.curAddSpeedId);
    }

    [Fact]
    public void At_the_top_level_the_next_rate_is_hidden_the_bar_full_and_the_upgrade_replaced()
    {
        var (game, _) = Boot();
        using var __ = game;
        // Levels count from 1, so the number of rows is also the top level. It is set before
        // opening, so the panel is drawn at the top from the start.
        PlayerDataMgr.Inst.GetCustomerFlowSave(-1)!.lv = CustomerFlow_DataGetter.GetArrayLenth(-1);
        var panel = Open();
        Assert.False(panel.next_obj.ActiveSelf);
        Assert.Equal(1f, panel.levelFill_img.FillAmount);
        Assert.True(panel.upMax_obj.ActiveSelf && !panel.UpCarrierEff_Nbtn.SceneObject.ActiveSelf);
    }
}
