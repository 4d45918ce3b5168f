/*
 * Supplies the panel gallery with the saved state that the special-event panel and the lottery
 * wheel are pictured in. Neither panel gets a record, so the samples write to the player's data
 * before the panel opens and again for each further view. The gallery runs Before, opens the
 * panel, runs the views in order, hides it and then runs After, once per language.
 */
using Vexlor;

/// <summary>The gallery samples of the special-event panel and the lottery wheel.</summary>
public static class EventPanelGallerySamples
{
    private static SpecialEventSave? Save => PlayerDataMgr.Inst.GetSpecialEventSave(-1);

    /// <summary>Event <paramref name="type"/> in <paramref name="state"/>, its range rolled afresh or set around the value now.</summary>
    private static void SetEvent(SpecialEventType type, EventState state, bool rolled)
    {
        // Without an event save nothing is written, yet Reopen still shows the panel again.
        if (Save is not { } save) return;
        save.eventType = type;
        save.eventState = state;
        save.DisposeDownTime = 185f;
        save.curRandingPer = rolled ? 40 : 0;
        // False leaves the upper limit as it was and marks the lower one with -1; true sets both
        // around the current value.
        if (!rolled)
        {
            save.lowerlimit = -1;
            return;
        }
        // Event 1 is measured in mall stars, any other type in total shop power; a value of 10
        // gives the limits 8 and 11.
        System.Numerics.BigInteger now = type == SpecialEventType.ST_Event1 ? PlayerDataMgr.Inst.GetMallStar(-1) : PlayerDataMgr.Inst.GetShopTotalPower();
        (save.lowerlimit, save.uplimit) = (now - 2, now + 1);
    }

    private static Action<UIBase> Reopen(SpecialEventType type, EventState state, bool rolled) => panel =>
    {
        SetEvent(type, state, rolled);
        panel.OnShow(null);
    };

    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        // Event 1 offered; then running, event 2 offered, and both results.
        [typeof(AdsEventLeftPanel)] = new(() => null,
            Before: () => SetEvent(SpecialEventType.ST_Event1, EventState.ES_Start, rolled: false),
            After: () =>
            {
                SetEvent(SpecialEventType.ST_Event2, EventState.ES_Over, rolled: false);
                SpecialEventMgr.Inst.ContinueEvent();
            },
            Views: new (string, Action<UIBase>)[]
            {
                ("running", Reopen(SpecialEventType.ST_Event1, EventState.ES_SettlementIng, rolled: true)),
                ("event2", Reopen(SpecialEventType.ST_Event2, EventState.ES_Start, rolled: false)),
                ("result1", Reopen(SpecialEventType.ST_Event1, EventState.ES_SettlementOver, rolled: true)),
                ("result2", Reopen(SpecialEventType.ST_Event2, EventState.ES_SettlementOver, rolled: true)),
            }),
        // The day's free spin; then a spin that has stopped on its prize.
        [typeof(LotteryPanel)] = new(() => null,
            Before: () => PlayerDataMgr.Inst.ResetLotteryTimes(),
            After: () =>
            {
                LotteryPrize.GrantPending(PlayerDataMgr.Inst.GetLotteryDataSave(), false);
                PlayerDataMgr.Inst.ResetLotteryTimes();
            },
            Views: new (string, Action<UIBase>)[]
            {
                ("prize", panel =>
                {
                    var wheel = (LotteryPanel)panel;
                    // Both calls run in the same frame, so the picture shows the stopped wheel.
                    wheel.StartSpin();
                    wheel.FinishSpin();
                }),
            }),
    };

    /// <summary>
    /// Null for any other panel lets the caller's ?? chain try the next sample class.
    /// </summary>
    public static PanelGallerySample? Find(Type panel) => s_samples.GetValueOrDefault(panel);
}
