/*
 * Follows a rewarded advert from the request through the overlay to the reward, the analytics
 * events and the attribution reports. ServicesGame boots a game with a simulated advert kit, whose
 * settings for watch time, fill and load delay steer each case. Tests advance the game by
 * simulated seconds and then compare counters and event lists. Two clocks matter: the overlay and
 * the load retries go on while the game is paused, but the gap between requests is measured in
 * game time.
 */
using Engine;
using Vexlor;

namespace Game.Tests.services;

/// <summary>Rewarded adverts from the button press to the reward, on the desktop's simulated advert.</summary>
public sealed class RewardedAdvertTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_watched_advert_rewards_once_and_reports_it_also_while_the_game_is_paused(float timeScale)
    {
        using var run = ServicesGame.Boot();
        run.Player.UnlockRoom(GatePassConst_DataGetter.GetDataByIndex(0)!.unlockRoomId, -1);
        var store = run.Player.GetStoreDataSave();
        // Sets up the daily pass tasks beforehand, so the watched advert has a task to count
        // towards, which the last line checks.
        ChapterCalendar.DailyPassTasks(store, DataTimeHelp.Now().AddDays(1), 1);
        Time.TimeScale = timeScale;
        int rewards = 0, fails = 0;
        RewardedAdService.Inst.ShowRewardedAd(() => rewards++, () => fails++, PlacementId.ad_offline);
        run.Game.Step();
        var overlay = run.Showing<AdvertOverlayPanel>();
        Assert.NotNull(overlay);
        Assert.Equal("Advert — 5 s", overlay!._countdown_Text.Value);

        // Clicking the advert itself is what yields the one reported click. It neither closes the
        // overlay nor ends the countdown.
        run.Click(overlay._advert_Btn);
        run.Game.RunFor(4.5f);
        Assert.Equal(0, rewards);
        // The countdown rounds up: after 4.5 of 5 seconds, half a second is left and shown as 1.
        // The next 0.6 s bring the total to 5.1 and pass the end.
        Assert.Equal("Advert — 1 s", overlay._countdown_Text.Value);
        run.Game.RunFor(0.6f);

        Assert.Equal((1, 0), (rewards, fails));
        Assert.Null(run.Showing<AdvertOverlayPanel>());
        Assert.Equal(new[] { "ad_1|EmptyKey|EmptyValue", "event_ad|ad_id|ad_other_2", "ad_other_2|EmptyKey|EmptyValue" }, run.Events);
        Assert.Equal(1, run.Player.data.playAdsNum[3]);
        Assert.Equal(2.5, Assert.Single(run.Attribution.Impressions).Ecpm, 9);
        Assert.Equal("Simulated|1|desktop|MAX", Assert.Single(run.Attribution.Clicks));
        Assert.Equal(1, (int)store.PassTaskNum[(int)PassTaskType.watchAds]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_closed_early_gives_nothing_and_the_next_one_is_loaded(bool byBackKey)
    {
        using var run = ServicesGame.Boot();
        Time.TimeScale = 0f;
        int rewards = 0, fails = 0;
        RewardedAdService.Inst.ShowRewardedAd(() => rewards++, () => fails++, PlacementId.ad_lottery);
        run.Game.Step();
        var overlay = run.Showing<AdvertOverlayPanel>()!;
        // Taken before the close, so the one extra load checked below is the one that follows it.
        int loads = run.Ads.LoadRequests;
        // Two of the five seconds, so the advert is closed before its reward is due.
        run.Game.RunFor(2f);
        if (byBackKey) Support.Keys.Press(run.Game, KeyCode.Escape);
        else run.Click(overlay._close_Btn);
        // Runs well past the point where the full five seconds would have ended, so a late reward
        // would be noticed, and leaves time for the next load.
        run.Game.RunFor(6f);

        Assert.Equal((0, 0), (rewards, fails));
        Assert.Null(run.Showing<AdvertOverlayPanel>());
        Assert.Empty(run.Events);
        Assert.Empty(run.Attribution.Impressions);
        Assert.Equal(loads + 1, run.Ads.LoadRequests);
        Assert.True(RewardedAdController.Ins.IsReady());
    }

    [Fact]
    public void With_no_fill_the_player_gets_the_tip_and_neither_action_runs()
    {
        using var run = ServicesGame.Boot(ads => ads.NoFill = true);
        run.ToStreet();
        int rewards = 0, fails = 0;
        RewardedAdService.Inst.ShowRewardedAd(() => rewards++, () => fails++, PlacementId.ad_doubleProfit);
        run.Game.Step();

        // The fail action stays silent as well, so a caller learns nothing from it when no advert
        // is available; only the tip tells the player.
        Assert.Equal((0, 0), (rewards, fails));
        Assert.Null(run.Showing<AdvertOverlayPanel>());
        Assert.Equal(new[] { LanguageMgr.GetTranstion(2, 9) }, run.Tips());
        Assert.Equal(0, run.Player.data.playAdsNum[3]);
        Assert.Empty(run.Events);
    }

    [Fact]
    public void Every_third_watched_advert_offers_freedom_from_adverts_after_its_reward()
    {
        using var run = ServicesGame.Boot(ads => ads.WatchSeconds = 0f);
        var offeredAt = new List<bool>();
        for (int n = 1; n <= 6; n++)
        {
            bool offeredBeforeReward = false;
            // The look for the panel happens inside the reward action, which is the only moment
            // that can show whether the offer came too early.
            RewardedAdService.Inst.ShowRewardedAd(() => offeredBeforeReward = run.Showing<AdsFreePanel>() is not null, null, PlacementId.ad_lottery);
            // More than one second of game time, so the next request of the loop is not dropped
            // for coming too soon.
            run.Game.RunFor(1.5f);
            Assert.False(offeredBeforeReward);
            offeredAt.Add(run.Showing<AdsFreePanel>() is not null);
            // Hides the offer after each round; otherwise the one from round 3 would still be
            // found in round 4.
            UIMgr.Inst.HideUI<AdsFreePanel>(null);
        }

        // True at n = 3 and n = 6.
        Assert.Equal(new[] { false, false, true, false, false, true }, offeredAt);
        // Of the six adverts, only the first and the sixth send a numbered count event. The
        // ad_other events share the prefix and are left out.
        Assert.Equal(new[] { "ad_1", "ad_6" }, run.Events.Where(e => e.StartsWith("ad_", StringComparison.Ordinal) && e.EndsWith("EmptyKey|EmptyValue") && !e.StartsWith("ad_other", StringComparison.Ordinal)).Select(e => e.Split('|')[0]));
    }

    /// <summary>
    /// What counts is gap times time scale: 2.0 s at 0.5 is a full second and both requests pass,
    /// while 1.0 s at 0.01 is a hundredth and the second is dropped. Exactly one second is enough.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1)]
    [InlineData(0.5f, 0f, 1)]
    [InlineData(1.0f, 1f, 2)]
    [InlineData(2.0f, 0.5f, 2)]
    // Paused, or nearly: the game's clock moves no second, so only the first request of the pause is taken.
    [InlineData(1.0f, 0f, 1)]
    [InlineData(30f, 0f, 1)]
    [InlineData(1.0f, 0.01f, 1)]
    public void Requests_less_than_a_second_of_game_time_apart_are_dropped(float gap, float timeScale, int rewards)
    {
        using var run = ServicesGame.Boot();
        // With freeAds set, an accepted request rewards without an overlay, so got counts the
        // accepted requests. Such rewards add nothing to the advert count or the events.
        run.Player.GetStoreDataSave().freeAds = true;
        Time.TimeScale = timeScale;
        int got = 0;
        RewardedAdService.Inst.ShowRewardedAd(() => got++, null, PlacementId.ad_offline);
        run.Game.RunFor(gap);
        RewardedAdService.Inst.ShowRewardedAd(() => got++, null, PlacementId.ad_offline);

        Assert.Equal(rewards, got);
        Assert.Null(run.Showing<AdvertOverlayPanel>());
        Assert.Equal(0, run.Player.data.playAdsNum[3]);
        Assert.Empty(run.Events);
    }

    [Fact]
    public void Failed_loads_retry_after_2_4_8_s_a_success_resets_the_wait_and_20_failures_stop_loading()
    {
        var requestTimes = new List<double>();
        using var run = ServicesGame.Boot(ads =>
        {
            ads.LoadDelay = 0f;
            // Three failed loads and then a filled one, which gives four requests and so three
            // waits to measure.
            foreach (bool fills in new[] { false, false, false, true }) ads.ScriptedLoads.Enqueue(fills);
        }, settle: false);
        var ads = run.Ads;
        int requests = 0;
        // Steps in twentieths of a second and notes the unscaled time whenever the kit's request
        // count has moved. The count is kept between calls, so a request made after one call is
        // noted by the next.
        void Watch(float seconds)
        {
            for (float t = 0; t < seconds; t += 0.05f)
            {
                run.Game.Host.Step(0.05f);
                if (ads.LoadRequests == requests) continue;
                requests = ads.LoadRequests;
                requestTimes.Add(run.Game.World.Time.UnscaledTime);
            }
        }
        // Gaps between neighbouring requests, rounded to whole seconds so that the length of a
        // step does not matter.
        float[] Waits() => requestTimes.Zip(requestTimes.Skip(1), (a, b) => MathF.Round((float)(b - a))).ToArray();

        // The waits add up to 2 + 4 + 8 = 14 s, so 16 s covers the fourth request.
        Watch(16f);
        Assert.Equal(new[] { 2f, 4f, 8f }, Waits());
        Assert.True(ads.IsReady(RewardedAdController.rewardedUnitId));

        // The shown advert's close asks for the next one, which fails: the wait starts again at 2 s.
        ads.NoFill = true;
        ads.WatchSeconds = 0f;
        RewardedAdService.Inst.ShowRewardedAd(() => { }, null, PlacementId.ad_offline);
        // Drops the times of the first part. The next one noted is the load asked for after the
        // close, from which the new waits are measured.
        requestTimes.Clear();
        // Twenty failures have 19 waits between them: 2 + 4 + 8 + 16 + 32 = 62 s, then 14 times 64
        // = 896 s. That makes 958 s, within the 1100 watched.
        Watch(1100f);
        Assert.Equal(RewardedAdController.MaxLoadFailures, RewardedAdController.Ins.loadFailCount);
        Assert.Equal(new[] { 2f, 4f, 8f, 16f, 32f }.Concat(Enumerable.Repeat(64f, 14)), Waits());
        Assert.Single(run.Game.Logs, l => l.Message == "##SDK 激励视频拉取广告错误次数已达上限");

        int before = ads.LoadRequests;
        RewardedAdService.Inst.ShowRewardedAd(() => { }, null, PlacementId.ad_offline);
        // Longer than the longest wait of 64 s, so a retry still pending would show up. A new show
        // request does not start the loading again either.
        run.Game.RunFor(70f);
        Assert.Equal(before, ads.LoadRequests);
    }

    /// <summary>
    /// The third case shows two adverts under zh-CN and expects no report, although the revenue
    /// event is still logged for each show.
    /// </summary>
    [Theory]
    [InlineData(1, "en-US", 1)]
    [InlineData(3, "en-US", 3)]
    [InlineData(2, "zh-CN", 0)]
    public void The_revenue_of_each_show_reaches_the_attribution_kit_once_outside_mainland_China(int shows, string culture, int reports)
    {
        using var run = ServicesGame.Boot(ads => ads.WatchSeconds = 0f);
        Application.SystemCulture = new System.Globalization.CultureInfo(culture);
        for (int i = 0; i < shows; i++)
        {
            RewardedAdService.Inst.ShowRewardedAd(() => { }, null, PlacementId.ad_offline);
            run.Game.RunFor(1.5f);
        }

        Assert.Equal(reports, run.Attribution.Impressions.Count);
        Assert.All(run.Attribution.Impressions, i => Assert.Equal(("MAX", "USD", "desktop-placeholder-rewarded"), (i.Mediation, i.Currency, i.AppId)));
        Assert.Equal(shows, run.Game.Logs.Count(l => l.Message == "##SDK 激励视频 收益事件"));
    }

    [Fact]
    public void A_show_while_the_kit_is_still_starting_answers_at_once_without_restarting_it()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        // The long start delay keeps this kit in its starting state for the whole test. It has to
        // be in place before InitSdk, which starts whichever kit is set.
        var ads = new SimulatedAdKit { InitDelay = 60f };
        Kits.Ads = ads;
        AdNetworkBootstrap.Ins.InitSdk();
        int rewards = 0;
        RewardedAdService.Inst.ShowRewardedAd(() => rewards++, null, PlacementId.ad_offline);
        run.Game.Step();

        Assert.Equal(InitState.Initialing, AdNetworkBootstrap.Ins.initState);
        // One start, the one from InitSdk: the show request found the kit starting and left it
        // alone.
        Assert.Equal(1, ads.StartCount);
        Assert.Equal(new[] { LanguageMgr.GetTranstion(2, 9) }, run.Tips());
        Assert.Equal(0, rewards);
    }
}
