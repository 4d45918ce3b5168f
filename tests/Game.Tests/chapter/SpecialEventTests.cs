/*
 * Drives the special event through its states by setting a saved timer close to its end and
 * letting the game clock run. `ES_Over` counts `startDownTime` down to `ES_Start`, whose offer
 * runs on `waitDisposeTime`; taking part leads to `ES_SettlementIng` on `DisposeDownTime`, then
 * `ES_SettlementOver`, and the claim returns to `ES_Over` with the next kind chosen. An offer that
 * runs out goes straight back to `ES_Over`. The tests read the result from the save and from the
 * home page's buttons, two of them across a restart.
 */
using Engine;
using Game.Tests.services;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.chapter;

/// <summary>The special events' clock on the street: the pause, the offer, the settlement, the claim and the next kind.</summary>
public sealed class SpecialEventTests
{
    /// <summary>
    /// Looked up anew at each use, so after a restart the same name reads the save of the game now
    /// running.
    /// </summary>
    private static SpecialEventSave Save => PlayerDataMgr.Inst.GetSpecialEventSave(-1)!;

    private static AppConst_Property K => Const_DataGetter.Data!;

    private static HomePagePanel Home => UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!;

    /// <summary>Runs until the wait for the next event is almost over, then one second more.</summary>
    private static void StartNext(ServicesGame run, SpecialEventType type)
    {
        Save.eventType = type;
        Save.eventState = EventState.ES_Over;
        // Half a second of wait inside a one-second run leaves the new event about half a second
        // old when the caller looks at it.
        Save.startDownTime = 0.5f;
        run.Game.RunFor(1f);
    }

    [Fact]
    public void An_event_runs_through_offer_settlement_and_claim_with_its_clock_paused_only_where_it_should_be()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        StartNext(run, SpecialEventType.ST_Event2);
        Assert.Equal(EventState.ES_Start, Save.eventState);
        Assert.True(Home.SpecialEvent_btn.SceneObject.ActiveSelf && Home.SpecialEventTip_btn.ActiveSelf);
        // About half a second of the offer is already gone after `StartNext`; the range leaves
        // room for frame steps.
        Assert.InRange(Save.waitDisposeTime, K.SpecialEventRetainTime - 1.01f, K.SpecialEventRetainTime - 0.4f);
        Assert.Equal(GlobalMethod.Inst.TimeToString(Save.waitDisposeTime), Home.SpecialEventTime_Text.Value);

        // The open panel stands the offer still; closed, it counts on.
        run.Click(Home.SpecialEvent_btn.button);
        run.Game.Step(30);
        var panel = run.Showing<AdsEventLeftPanel>()!;
        Assert.NotNull(panel);
        Assert.False(Home.SpecialEventTip_btn.ActiveSelf);
        float offer = Save.waitDisposeTime;
        run.Game.RunFor(3f);
        Assert.Equal(offer, Save.waitDisposeTime);
        // This button only closes the panel and leaves the offer open, while `awardPer2_btn`
        // further down takes part.
        run.Click(panel.awardPer1_btn);
        Assert.Null(run.Showing<AdsEventLeftPanel>());
        run.Game.RunFor(1f);
        Assert.True(Save.waitDisposeTime < offer - 0.9f);

        // Taking part starts the settlement, which keeps counting while the panel is open.
        run.Click(Home.SpecialEvent_btn.button);
        run.Game.Step(30);
        run.Click(panel.awardPer2_btn);
        Assert.Equal(EventState.ES_SettlementIng, Save.eventState);
        Assert.True(panel.downTime_obj.ActiveSelf && !panel.event2Btns_obj.ActiveSelf);
        float settle = Save.DisposeDownTime;
        run.Game.RunFor(2f);
        Assert.InRange(Save.DisposeDownTime, settle - 2.1f, settle - 1.9f);

        // Its end first closes the open panel; the next frame settles and shows the claim hint.
        Save.DisposeDownTime = 0.001f;
        Assert.True(run.Game.Host.RunUntil(() => run.Showing<AdsEventLeftPanel>() is null, 5));
        // Closing the panel and settling take two frames: the state must still be unchanged here
        // and moves on only with the next step.
        Assert.Equal(EventState.ES_SettlementIng, Save.eventState);
        run.Game.Step();
        Assert.Equal(EventState.ES_SettlementOver, Save.eventState);
        Assert.True(Home.SpecialEventTip_btn.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(1, 28), Home.SpecialEventTime_Text.Value);
        float before = Save.DisposeDownTime;
        run.Game.RunFor(1f);
        // Once settled, the timer stands still, so the claim can wait without running out.
        Assert.Equal(before, Save.DisposeDownTime);

        // The plain claim ends the event: the button goes, the next kind waits its full pause.
        run.Click(Home.SpecialEvent_btn.button);
        run.Game.Step(30);
        run.Click(run.Showing<AdsEventLeftPanel>()!.Claim_btn);
        Assert.Equal(EventState.ES_Over, Save.eventState);
        Assert.Equal(SpecialEventType.ST_Event3, Save.eventType);
        Assert.False(Home.SpecialEvent_btn.SceneObject.ActiveSelf);
        // Entry 0 is the pause of a player without `freeAds`; the tenth of a second allows for
        // frames run since the claim.
        Assert.InRange(Save.startDownTime, K.SpecialEventInterval[0] - 0.1f, K.SpecialEventInterval[0]);
        Assert.Equal(-1, Save.lowerlimit);
    }

    [Fact]
    public void An_offer_left_alone_runs_out_and_the_wish_house_shows_only_while_its_event_runs()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        var house = WishHouseOpenBtn.Inst.SceneObject;
        Assert.False(house.ActiveSelf);
        StartNext(run, SpecialEventType.ST_Event3);
        Assert.True(house.ActiveSelf);
        // Cuts the offer short so that it runs out untouched, with the panel never opened.
        Save.waitDisposeTime = 0.5f;
        run.Game.RunFor(1f);
        Assert.Equal(EventState.ES_Over, Save.eventState);
        Assert.False(house.ActiveSelf);
        Assert.False(Home.SpecialEvent_btn.SceneObject.ActiveSelf);
        Assert.Equal(0f, Save.waitDisposeTime);
        // After the wish house comes event 2 on a street of a single room, and event 1 once it has two.
        Assert.Single(PlayerDataMgr.Inst.GetAllShopRoomData(-1)!);
        Assert.Equal(SpecialEventType.ST_Event2, Save.eventType);
        PlayerDataMgr.Inst.UnlockRoom(2, -1);
        // The same kind is started again because only the number of rooms may change which kind
        // follows it.
        StartNext(run, SpecialEventType.ST_Event3);
        SpecialEventMgr.Inst.EventOver();
        Assert.Equal(SpecialEventType.ST_Event1, Save.eventType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wait_restored_at_a_restart_is_the_one_an_ended_event_starts(bool freeAds)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        // Set before the event ends, since `EventOver` picks the interval by it: entry 1 with
        // `freeAds`, entry 0 without.
        run.Player.GetStoreDataSave().freeAds = freeAds;
        StartNext(run, SpecialEventType.ST_Event2);
        SpecialEventMgr.Inst.EventOver();
        float ended = Save.startDownTime;
        // An exact match is possible because no frame runs between `EventOver` and the reading.
        Assert.Equal(K.SpecialEventInterval[freeAds ? 1 : 0], ended);
        run.Game.RunFor(20f);
        run.Player.SaveData();
        // The save is written in the background; restarting before it is finished could load an
        // older state.
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));

        using var next = run.Restart();
        next.ToStreet();
        Assert.Equal(EventState.ES_Over, Save.eventState);
        // Twenty seconds of the wait had passed before the save, so a restored remainder would be
        // `ended - 20`. The lower bound of `ended - 10` rules that out: the restart must begin the
        // full wait again.
        Assert.InRange(Save.startDownTime, ended - 10f, ended);
    }

    [Fact]
    public void A_running_settlement_survives_a_restart_with_its_button_and_an_unknown_kind_opens_nothing()
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        StartNext(run, SpecialEventType.ST_Event1);
        SpecialEventMgr.Inst.BeginDispose();
        // `BeginDispose` takes the settlement time from the first row of event 1's table, and no
        // frame has run yet to shorten it.
        Assert.Equal(SpecialEvent1_DataGetter.GetDataByIndex(0, -1)!.MaintainTime, Save.DisposeDownTime);
        run.Player.SaveData();
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));

        using var next = run.Restart();
        next.ToStreet();
        Assert.Equal((EventState.ES_SettlementIng, SpecialEventType.ST_Event1), (Save.eventState, Save.eventType));
        Assert.True(Home.SpecialEvent_btn.SceneObject.ActiveSelf);
        float left = Save.DisposeDownTime;
        next.Game.RunFor(1f);
        // Proves that the restored settlement goes on counting; how much time the restart itself
        // took off is left open.
        Assert.True(Save.DisposeDownTime < left - 0.9f);

        Save.eventType = SpecialEventType.ST_Down;
        SpecialEventMgr.Inst.OpenUIPanel();
        Assert.Null(next.Showing<AdsEventLeftPanel>());
        // The whole message is compared, including the kind's name at its end, so a change to the
        // logged text breaks this test.
        Assert.Contains(next.Game.Errors, e => e == "事件开始有误:ST_Down");
    }
}
