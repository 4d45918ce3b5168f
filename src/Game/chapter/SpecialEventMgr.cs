using Engine;
using Vexlor;

/// <summary>
/// The clock of the chapter's special events: the pause before the next one, the offer on the home panel, the
/// settlement once the player takes part, the wait for the claim, and the move to the next kind. The event panels
/// drive it through <see cref="BeginDispose"/>, <see cref="PauseEvent"/>, <see cref="ContinueEvent"/> and
/// <see cref="EventOver"/>.
/// </summary>
public sealed class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    /// <summary>Until a phase starts the restored countdown is first shown once it falls below this.</summary>
    public const float NoThreshold = 1000f;

    public static Action? CloseEventUI;

    private SceneObject? monsterParent;
    public SpecialEventSave? eventSave;
    public bool isPause = true;
    public bool focus;
    public HomePagePanel? homePagePanel;
    public float curTime = NoThreshold;

    public SceneObject MonsterParent
    {
        get => monsterParent ??= SceneObject;
        set { }
    }

    public void Init()
    {
        homePagePanel = UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>();
        eventSave = PlayerDataMgr.Inst.GetSpecialEventSave(-1);
        if (eventSave is not null) Restore(eventSave);
        isPause = false;
        focus = true;
    }

    private void Restore(SpecialEventSave save)
    {
        switch (save.eventState)
        {
            case EventState.ES_Start or EventState.ES_SettlementIng:
                homePagePanel?.BeginSpecialEvent();
                break;
            case EventState.ES_SettlementOver:
                homePagePanel?.BeginSpecialEvent();
                homePagePanel?.WaitReceiveAward(true);
                break;
            case EventState.ES_Over:
                // The wait starts again in full at every chapter start, with the same entry an ended event takes.
                save.startDownTime = NextInterval();
                break;
        }
    }

    /// <summary>The pause before the next event: the second entry for a player without adverts, else the first.</summary>
    public static float NextInterval()
    {
        var interval = Const_DataGetter.Data?.SpecialEventInterval;
        if (interval is not { Length: > 0 }) return 0f;
        int entry = PlayerDataMgr.Inst.GetFreeAds() ? 1 : 0;
        return interval[Math.Min(entry, interval.Length - 1)];
    }

    protected override void Update()
    {
        if (!focus || eventSave is null)
        {
            if (eventSave is null) eventSave = PlayerDataMgr.Inst.GetSpecialEventSave(-1);
            return;
        }
        float dt = HeroicBattleMgr.deltaTime;
        switch (eventSave.eventState)
        {
            case EventState.ES_Over when !isPause: CountToNext(eventSave, dt); break;
            case EventState.ES_Start when !isPause: CountOffer(eventSave, dt); break;
            case EventState.ES_SettlementIng: CountSettlement(eventSave, dt); break;
        }
    }

    private void CountToNext(SpecialEventSave save, float dt)
    {
        save.startDownTime -= dt;
        if (save.startDownTime > 0f) return;
        save.eventState = EventState.ES_Start;
        Home()?.BeginSpecialEvent();
        save.waitDisposeTime = Const_DataGetter.Data?.SpecialEventRetainTime ?? 0;
        curTime = save.waitDisposeTime - 1f;
        if (save.eventType == SpecialEventType.ST_Event3) WishHouseOpenBtn.Inst.Show();
    }

    private void CountOffer(SpecialEventSave save, float dt)
    {
        save.waitDisposeTime -= dt;
        if (!Passed(save.waitDisposeTime)) return;
        if (Home() is { } home) home.EventMaintainTime(GlobalMethod.Inst.TimeToString(save.waitDisposeTime));
        if (save.waitDisposeTime > 0f) return;
        EventOver();
        save.waitDisposeTime = 0f;
    }

    private void CountSettlement(SpecialEventSave save, float dt)
    {
        save.DisposeDownTime -= dt;
        if (!Passed(save.DisposeDownTime)) return;
        if (Home() is { } home && home.SceneObject.ActiveInHierarchy) home.EventMaintainTime(GlobalMethod.Inst.TimeToString(save.DisposeDownTime));
        if (save.DisposeDownTime > 0f) return;
        // An open event panel is closed first; the next frame settles.
        if (UIMgr.Inst.CheckUIIsShow<AdsEventLeftPanel>())
        {
            UIMgr.Inst.HideUI<AdsEventLeftPanel>();
            return;
        }
        save.eventState = EventState.ES_SettlementOver;
        Home()?.WaitReceiveAward(false);
    }

    /// <summary>True in a frame where the countdown has fallen below the shown threshold, which then follows it.</summary>
    private bool Passed(float remaining)
    {
        if (remaining >= curTime + 1f) return false;
        curTime = remaining - 1f;
        return true;
    }

    private HomePagePanel? Home() => homePagePanel ??= UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>();

    public void BeginDispose()
    {
        if (eventSave is null) return;
        eventSave.eventState = EventState.ES_SettlementIng;
        eventSave.DisposeDownTime = eventSave.eventType == SpecialEventType.ST_Event1
            ? SpecialEvent1_DataGetter.GetDataByIndex(0, -1)?.MaintainTime ?? 0
            : SpecialEvent2_DataGetter.GetDataByIndex(0, -1)?.MaintainTime ?? 0;
        curTime = eventSave.DisposeDownTime - 1f;
    }

    public void PauseEvent() => isPause = true;

    public void ContinueEvent() => isPause = false;

    public void AppLicationFocus(bool _focus) => focus = _focus;

    public void EventOver()
    {
        isPause = false;
        if (eventSave is null) return;
        if (eventSave.eventType == SpecialEventType.ST_Event3) WishHouseOpenBtn.Inst.Hide();
        homePagePanel ??= UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>();
        if (homePagePanel is null)
        {
            UIMgr.Inst.ShowUI<HomePagePanel>();
            return;
        }
        homePagePanel.EndSpecialEvent();
        PlayerDataMgr.Inst.ChangeSpecialEvent(-1);
        eventSave.eventState = EventState.ES_Over;
        eventSave.startDownTime = NextInterval();
        CloseEventUI?.Invoke();
    }

    public void OpenUIPanel()
    {
        if (eventSave is null) return;
        switch (eventSave.eventState)
        {
            case EventState.ES_Start or EventState.ES_SettlementIng:
                switch (eventSave.eventType)
                {
                    case SpecialEventType.ST_Event1 or SpecialEventType.ST_Event2: UIMgr.Inst.ShowUI<AdsEventLeftPanel>(); break;
                    case SpecialEventType.ST_Event3: UIMgr.Inst.ShowUI<WishHousePanel>(); break;
                    default: Log.Error(string.Format("事件开始有误:{0}", eventSave.eventType)); break;
                }
                break;
            case EventState.ES_SettlementOver:
                UIMgr.Inst.ShowUI<AdsEventLeftPanel>();
                break;
        }
    }

    public void ChangeScene() { }
}
