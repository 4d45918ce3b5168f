/*
 * Checks what a session leaves behind: the log lines of the attribution kit, the analytics file,
 * and the state set by the remove-ads and review dialogs. The session tests boot a game, drive it
 * with clicks and simulated seconds, then compare the results with exact expected lists. The file
 * sink is also tested alone, with its path blocked and then freed. Order matters throughout,
 * because panels need frames to appear and the event lists are compared in sequence.
 */
using System.Text.Json;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services;

/// <summary>The analytics file of a short session, and the remove-ads and review dialogs.</summary>
public sealed class AnalyticsAndPanelTests
{
    /// <summary>
    /// Parses each line as its own JSON object and keeps the file's order, so callers can compare
    /// sequences. A missing property or a broken line throws and fails the test.
    /// </summary>
    private static List<(string Event, string Key, string Value)> FileEvents(TestGame game) =>
        File.ReadAllLines(Path.Combine(game.DataDir, AnalyticsFileSink.FileName))
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Select(e => (e.GetProperty("event").GetString()!, e.GetProperty("key").GetString()!, e.GetProperty("value").GetString()!))
            .ToList();

    [Fact]
    public void The_attribution_kit_starts_with_logging_alone_on_and_its_handlers_log_the_start_and_the_attribution()
    {
        using var run = ServicesGame.Boot();
        var config = run.Attribution.Config!;
        Assert.True(config.Logging);
        // A new bool array holds only false, so this requires all six listed switches to be off at
        // once.
        Assert.Equal(new bool[6], new[] { config.DebugMode, config.DataProtectionArea, config.ChildProtection, config.KidsApp, config.Report2G, config.DelayDeepLink });
        Assert.Empty(config.CustomIds);
        // The desktop kit answers its start at once with code 0.
        Assert.Contains((LogLevel.Error, "Solor Code:0"), run.Game.Logs);
        Assert.Contains((LogLevel.Info, "Solor InitSuccess"), run.Game.Logs);

        // Code 0 is the success case and 7 stands for a failure. The list below therefore expects
        // the failure line first and the success line second, in call order.
        config.OnAttribution(7, "{}");
        config.OnAttribution(0, "{}");
        config.OnStartCompleted(3);
        Assert.Equal(new[] { "Solor 归因失败：7", "Solor 归因成功" }, run.Game.Logs.Select(l => l.Message).Where(m => m.StartsWith("Solor 归因", StringComparison.Ordinal)));
        // Still one after OnStartCompleted(3): the line came from the start with code 0, and a
        // nonzero code logs its number without claiming success.
        Assert.Equal(1, run.Game.Logs.Count(l => l.Message == "Solor InitSuccess"));
        Assert.Contains((LogLevel.Error, "Solor Code:3"), run.Game.Logs);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_told_once_and_its_return_with_the_count_of_lost_events()
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(game.DataDir, "events.jsonl");
        // A directory standing at the file's path makes each write fail, which needs no change of
        // file permissions.
        Directory.CreateDirectory(path);
        var sink = new AnalyticsFileSink("app", path);
        // Five events, i = 0 to 4, are lost, yet only one error may be logged for them.
        for (int i = 0; i < 5; i++) sink.SendEvent("level_up", "level", i);
        Assert.Single(game.Errors, e => e.StartsWith("Analytics event not written to " + path, StringComparison.Ordinal));

        // Frees the path, so the next event can create the file.
        Directory.Delete(path);
        sink.SendEvent("level_up", "level", 5);
        sink.SendEvent("level_up", "level", 6);
        // The count is the five events of the loop. Two events follow the return, but it is told
        // only once.
        Assert.Equal($"Analytics events are written to {path} again (5 were lost).", Assert.Single(game.Errors, e => e.StartsWith("Analytics events are", StringComparison.Ordinal)));
        // Lost events are counted, not kept for later: the file holds just the two sent after the
        // path was freed.
        Assert.Equal(2, File.ReadAllLines(path).Length);
    }

    [Fact]
    public void Buying_freedom_from_adverts_in_its_panel_makes_every_later_advert_instant_and_the_file_holds_the_session_in_order()
    {
        using var run = ServicesGame.Boot(ads => ads.WatchSeconds = 0f);
        run.Game.RunFor(3f);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
        RewardedAdService.Inst.ShowRewardedAd(() => { }, null, PlacementId.ad_lottery);
        run.Game.RunFor(1.5f);

        UIMgr.Inst.ShowUI<AdsFreePanel>(null);
        run.Game.Step();
        var offer = run.Showing<AdsFreePanel>()!;
        Assert.Equal("$2.99", offer.price_Text.Value);
        // The button for taking the goods stays hidden until the purchase has gone through, and is
        // checked again after it.
        Assert.False(offer.GetGoodsPanel_Btn.SceneObject.ActiveSelf);
        run.Game.RunFor(0.3f);
        run.Click(offer.price_btn);
        run.Click(run.Showing<StoreConfirmPanel>()!._buy_Btn);
        run.Game.Step();

        Assert.True(run.Player.GetFreeOfAds());
        Assert.True(offer.GetGoodsPanel_Btn.SceneObject.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(48, 1), offer.GetGoods_Text.Value);
        run.Click(offer.GetGoodsPanel_Btn);
        run.Game.RunFor(0.3f);
        Assert.Null(run.Showing<AdsFreePanel>());

        int rewards = 0;
        run.Game.RunFor(1f);
        RewardedAdService.Inst.ShowRewardedAd(() => rewards++, null, PlacementId.ad_offline);
        // No frame is stepped between the request and this check, so the reward has to run inside
        // the call itself, without an overlay.
        Assert.Equal(1, rewards);
        Assert.Null(run.Showing<AdvertOverlayPanel>());

        var session = FileEvents(run.Game).Select(e => $"{e.Event}|{e.Key}|{e.Value}").ToList();
        // The time_ and Retention_ events are filtered out before the comparison; the rest must
        // match in order. The last advert request adds no line, since the session ends with the
        // purchase.
        Assert.Equal(new[]
        {
            "NewUser|EmptyKey|EmptyValue", "SDK_IAP_InitSuccess|EmptyKey|EmptyValue", "event_arena|arena_num|arena_1000",
            "ad_1|EmptyKey|EmptyValue", "event_ad|ad_id|ad_other_1", "ad_other_1|EmptyKey|EmptyValue",
            "SDK_IAP_PurchaseStart|EmptyKey|EmptyValue", "event_purchase|purchase_id|purchase_adFree", "SDK_IAP_PurchaseSuccess|EmptyKey|EmptyValue",
        }, session.Where(e => !e.StartsWith("time_", StringComparison.Ordinal) && !e.StartsWith("Retention_", StringComparison.Ordinal)));
        // The run's own list lacks the first three events of the file. Each Prepend puts its item
        // in front, so the calls stand in reverse and NewUser ends up first.
        Assert.Equal(session, run.Events.Prepend("event_arena|arena_num|arena_1000").Prepend("SDK_IAP_InitSuccess|EmptyKey|EmptyValue").Prepend("NewUser|EmptyKey|EmptyValue"));
    }

    [Fact]
    public void The_review_prompt_counts_each_showing_a_refusal_holds_for_the_run_and_agreeing_opens_the_store_prompt()
    {
        using var game = TestGame.Boot();
        game.Step(2);
        var review = PlayerDataMgr.Inst.data.playerInappReviewData!;

        GlobalMethod.Inst.ShowInAppReview();
        game.Step();
        var panel = UIMgr.Inst.GetShowingUI<InAppviewPanel>()!;
        Assert.Equal(LanguageMgr.GetTranstion(60, 3), panel.Sure_Text.Value);
        // The back key counts as a refusal: it sets isCancle and leaves isReviewed false.
        Keys.Press(game, KeyCode.Escape);
        Assert.Equal((1, true, false), (review.cancleTime, review.isCancle, review.isReviewed));
        GlobalMethod.Inst.ShowInAppReview();
        Assert.Null(UIMgr.Inst.GetShowingUI<InAppviewPanel>());

        // Clearing the flag by hand lifts the refusal, so the prompt can be shown a second time in
        // the same run.
        review.isCancle = false;
        game.RunFor(0.5f);
        GlobalMethod.Inst.ShowInAppReview();
        game.Step();
        // The click goes through the panel object fetched at the first showing, so the test relies
        // on that object still answering when shown again.
        panel.Sure_btn.OnClick.Invoke();
        game.RunFor(0.5f);
        // cancleTime reaches 2 although the second showing ended in agreement, so it counts
        // showings and not refusals.
        Assert.Equal((2, true), (review.cancleTime, review.isReviewed));
        Assert.Single(game.Logs, l => l.Message.StartsWith("In-app review asked for", StringComparison.Ordinal));
        GlobalMethod.Inst.ShowInAppReview();
        Assert.Null(UIMgr.Inst.GetShowingUI<InAppviewPanel>());
    }
}
