/*
 * Takes the saved special event from offer through countdown to result. OnShow picks the screen
 * from eventState, where a waiting offer and a running countdown share one screen. The start
 * buttons call BeginDispose and redraw, Update follows DisposeDownTime and draws the result once
 * it drops below zero, and ReceiveAward pays out and ends the event. Range and reward are kept in
 * eventSave, which the drawing methods both read and write, so drawing a screen can change the
 * save.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The panel of the two advert events: the offer (target range, reward, start and later), the running countdown,
/// and the result with a plain claim and an advert claim (x2 for event 1, x3 for event 2). Event 2 is free to
/// start: it has no price to show or charge.
/// </summary>
public sealed class AdsEventLeftPanel : UIBase
{
    public const int Event1AdFactor = 2, Event2AdFactor = 3;

    public SpecialEventSave? eventSave;
    public SpecialEvent1_PropertyBase? specialEvent1_Proper;
    public SpecialEvent2_PropertyBase? specialEvent2_Proper;
    /// <summary>
    /// At most one of these is true, and only while that event's countdown is on screen. Update
    /// does nothing unless one is set.
    /// </summary>
    public bool event1Down, event2Down;
    /// <summary>
    /// Percent of the event 1 result last drawn. SetEvent1Award sets it and ReceiveAward saves it,
    /// so the result must be drawn before it is claimed.
    /// </summary>
    public int curPer;

    public Text name_Text = null!, dec_Text = null!, need_Text = null!, curCaption_Text = null!, curNum_Text = null!, range_Text = null!;
    public Text Award_Text = null!, awardNum_Text = null!, cost_Text = null!, laterBtn_Text = null!, Event1Begin_Text = null!;
    public Text awardPer1Dec_Text = null!, awardPer2_Text = null!, awardCaption1_Text = null!, awardCaption2_Text = null!;
    public Text Arting_Text = null!, downTime_Text = null!;
    public Text addPer_Text = null!, ranking_Text = null!, lastPer_Text = null!, grade_Text = null!, rewardNum_Text = null!;
    public Text Reward_Text = null!, RewardConfirm_Text = null!;
    public ComSprite curIcon_img = null!, needIcon_img = null!, awardIcon_img = null!, rewardIcon_img = null!;
    public SceneObject offer_obj = null!, result_obj = null!, event1Btns_obj = null!, event2Btns_obj = null!, cost_obj = null!;
    public SceneObject downTime_obj = null!, ranking_obj = null!, grade_obj = null!, lastPer_obj = null!, adIcon_obj = null!;
    public Button later_btn = null!, Event1Begin_btn = null!, awardPer1_btn = null!, awardPer2_btn = null!, Reward_btn = null!;
    public Button Close_btn = null!, Claim_btn = null!, closeBG_btn = null!;
    public Image[] star = Array.Empty<Image>();
    public Color[] gradeColors = Array.Empty<Color>();

    /// <summary>
    /// Kept in a field so that OnShow and OnHide pass the same delegate when adding and removing
    /// the return-key handler.
    /// </summary>
    private Action _back = null!;

    private static AppConst_Property? K => Const_DataGetter.Data;

    public override void OnInit()
    {
        eventSave = PlayerDataMgr.Inst.GetSpecialEventSave(-1);
        specialEvent1_Proper = SpecialEvent1_DataGetter.GetDataByIndex(0, -1);
        specialEvent2_Proper = SpecialEvent2_DataGetter.GetDataByIndex(0, -1);
        LanguageMgr.SetTranstion(Award_Text, 52, 11);
        LanguageMgr.SetTranstion(laterBtn_Text, 52, 15);
        LanguageMgr.SetTranstion(Event1Begin_Text, 1, 10);
        LanguageMgr.SetTranstion(awardPer1Dec_Text, 52, 15);
        LanguageMgr.SetTranstion(awardPer2_Text, 52, 12);
        LanguageMgr.SetTranstion(Arting_Text, 52, 16);
        // Listeners are added here and not in OnShow, where each showing would add another and one
        // click would run its action several times.
        later_btn.OnClick.AddListener(Hide);
        awardPer1_btn.OnClick.AddListener(Hide);
        Event1Begin_btn.OnClick.AddListener(BeginEvent1);
        awardPer2_btn.OnClick.AddListener(BeginEvent2);
        Reward_btn.OnClick.AddListener(AdvertClaim);
        Close_btn.OnClick.AddListener(CloseOrClaim);
        Claim_btn.OnClick.AddListener(CloseOrClaim);
        _back = () => closeBG_btn.OnClick.Invoke();
        // A tap on the background closes an offer or a countdown, but at the result it only plays
        // the click sound, so the reward has to be taken with a button. The return key takes the
        // same path through _back.
        closeBG_btn.OnClick.AddListener(() =>
        {
            if (!IsAdvertEvent()) return;
            if (eventSave!.eventState is EventState.ES_Start or EventState.ES_SettlementIng) Hide();
            else AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        GlobalMethod.SetReturnKetEvent(_back, out returnEventIndex);
        // Read again at each showing, so the panel works on the event saved now and not on the one
        // found in OnInit.
        eventSave = PlayerDataMgr.Inst.GetSpecialEventSave(-1);
        if (eventSave is null || !IsAdvertEvent()) return;
        bool one = eventSave.eventType == SpecialEventType.ST_Event1;
        LanguageMgr.SetTranstion(name_Text, 52, one ? 1 : 2);
        LanguageMgr.SetTranstion(dec_Text, 52, one ? 7 : 8);
        switch (eventSave.eventState)
        {
            case EventState.ES_Start or EventState.ES_SettlementIng:
                if (one) SetEvent1Text();
                else SetEvent2Text();
                break;
            case EventState.ES_SettlementOver:
                if (one) SetEvent1Award();
                else SetEvent2Award();
                break;
        }
    }

    public override void OnHide()
    {
        // Lifts the pause that ShowRunning sets while an offer waits. It runs on every hide,
        // whichever screen was showing.
        SpecialEventMgr.Inst.ContinueEvent();
        GlobalMethod.RemoveReturnKetEvent(_back, out returnEventIndex);
    }

    private bool IsAdvertEvent() => eventSave?.eventType is SpecialEventType.ST_Event1 or SpecialEventType.ST_Event2;

    private void Hide()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        ClosePanel(null);
    }

    /// <summary>
    /// Serves both the close and the claim button. At the result, closing also collects the plain
    /// reward, so leaving that way does not forfeit it.
    /// </summary>
    private void CloseOrClaim()
    {
        if (!IsAdvertEvent()) return;
        if (eventSave!.eventState == EventState.ES_SettlementOver) ReceiveAward();
        else if (eventSave.eventState is EventState.ES_Start or EventState.ES_SettlementIng) Hide();
    }

    private void BeginEvent1()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The price is only checked here, not taken. If the check fails, the event is not started
        // and the offer stays on screen.
        if (eventSave is null || !PlayerDataMgr.Inst.CheckGold(eventSave.CostGold, true))
        {
            TipsMgr.Inst.OpenTips_GoldNotEnough();
            return;
        }
        // The redraw must follow BeginDispose, because ShowRunning reads the event's state to
        // choose between the buttons and the countdown.
        SpecialEventMgr.Inst.BeginDispose();
        SetEvent1Text();
    }

    private void BeginEvent2()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        SpecialEventMgr.Inst.BeginDispose();
        SetEvent2Text();
    }

    private void AdvertClaim()
    {
        if (eventSave is null) return;
        // The multiplied claim sits in the callback given to the advert service, so pressing the
        // button grants nothing by itself.
        switch (eventSave.eventType)
        {
            case SpecialEventType.ST_Event2:
                RewardedAdService.Inst.ShowRewardedAd(() => ClaimTimes(Event2AdFactor), null, PlacementId.ad_spectEvent2);
                break;
            case SpecialEventType.ST_Event1:
                RewardedAdService.Inst.ShowRewardedAd(() => ClaimTimes(Event1AdFactor), null, PlacementId.ad_spectEvent1);
                break;
        }
    }

    private void ClaimTimes(int factor)
    {
        // The advert may end after the event was claimed another way.
        if (eventSave is not { eventState: EventState.ES_SettlementOver }) return;
        // The factor is applied to the saved reward itself, which ReceiveAward then pays: 500 with
        // factor 3 grants 1500. The state check above must stay in front of it, or a late advert
        // would change the save of an event already claimed.
        eventSave.RewardRand *= factor;
        ReceiveAward();
    }

    // Offer -------------------------------------------------------------------------------------------------------

    private void ShowOffer(bool event1)
    {
        offer_obj.SetActive(true);
        result_obj.SetActive(false);
        event1Btns_obj.SetActive(event1);
        event2Btns_obj.SetActive(!event1);
        curIcon_img.SetSprite(event1 ? 0 : 1);
        needIcon_img.SetSprite(event1 ? 0 : 1);
        awardIcon_img.SetSprite(event1 ? 1 : 0);
        LanguageMgr.SetTranstion(need_Text, 52, event1 ? 9 : 10);
        LanguageMgr.SetTranstion(curCaption_Text, 52, event1 ? 6 : 5);
    }

    /// <summary>Shows the buttons of the offer and pauses the event's clock, or the countdown while it runs.</summary>
    private bool ShowRunning()
    {
        bool running = eventSave!.eventState == EventState.ES_SettlementIng;
        // This can only switch a button group off, so ShowOffer must run first to switch on the
        // group of the current event. While the countdown runs, both groups are hidden.
        event1Btns_obj.SetActive(event1Btns_obj.ActiveSelf && !running);
        event2Btns_obj.SetActive(event2Btns_obj.ActiveSelf && !running);
        downTime_obj.SetActive(running);
        // The event's clock stands still while the player considers the offer; OnHide lets it go
        // on.
        if (!running) SpecialEventMgr.Inst.PauseEvent();
        else ShowDownTime();
        return running;
    }

    private void ShowRange()
    {
        range_Text.Value = GlobalMethod.NumberExtension(eventSave!.lowerlimit) + " ~ " + GlobalMethod.NumberExtension(eventSave.uplimit);
        awardNum_Text.Value = GlobalMethod.NumberExtension(eventSave.RewardRand);
    }

    public void SetEvent1Text()
    {
        event2Down = false;
        ShowOffer(event1: true);
        var player = PlayerDataMgr.Inst;
        int stars = player.GetMallStar(-1);
        curNum_Text.Value = GlobalMethod.NumberExtension(stars);
        var row = specialEvent1_Proper;
        // A negative lower limit marks an event whose range has not been rolled. The roll is
        // written into the save, so showing the panel again keeps the same range and reward
        // instead of rolling new ones.
        if (eventSave!.lowerlimit < 0 && row is not null)
        {
            (eventSave.lowerlimit, eventSave.uplimit) = SpecialEventRules.RollRange(stars, row.lowerlimit, row.uplimit);
            eventSave.CostGold = 0;
            // This is only the preview on the offer; SetEvent1Award replaces it with a reward
            // worked out from the stars held at the end.
            eventSave.RewardRand = SpecialEventRules.Event1Preview(Productivity(), row.reward, TechManage.GetSkillBonusCount(TechType.skill5), FreeAdsFactor());
            // The upper end may not exceed the chapter's highest star level: a roll of 40 to 60
            // with a maximum of 50 becomes 40 to 50. Chapter ids start at 1 and rows at 0, and a
            // missing row sets no cap.
            int max = ChapterMap_DataGetter.GetDataByIndex(player.GetGameChaperId() - 1)?.MaxStarLev ?? int.MaxValue;
            if (eventSave.uplimit > max) eventSave.uplimit = max;
        }
        ShowRange();
        // A free start shows no price.
        cost_obj.SetActive(eventSave.CostGold > 0);
        cost_Text.Value = GlobalMethod.NumberExtension(eventSave.CostGold);
        event1Down = ShowRunning();
    }

    public void SetEvent2Text()
    {
        event1Down = false;
        ShowOffer(event1: false);
        string reward = LanguageMgr.GetTranstion(1, 19);
        awardCaption1_Text.Value = reward + " <color=#7AFF31>20% ~ 100%</color>";
        awardCaption2_Text.Value = reward + "<color=#7AFF31> 200% </color>";
        // Event 2 is measured by the shops' total power where event 1 uses stars. Power can
        // outgrow an int, so it stays a BigInteger.
        BigInteger power = PlayerDataMgr.Inst.GetShopTotalPower();
        curNum_Text.Value = GlobalMethod.NumberExtension(power);
        var row = specialEvent2_Proper;
        if (eventSave!.lowerlimit < 0 && row is not null)
        {
            (eventSave.lowerlimit, eventSave.uplimit) = SpecialEventRules.RollRange(power, row.lowerlimit, row.uplimit);
            eventSave.CostGold = 0;
            // The offer shows the full reward; SetEvent2Award later pays according to the share
            // reached.
            eventSave.RewardRand = SpecialEventRules.Event2Full(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1), row.reward, FreeAdsFactor());
        }
        ShowRange();
        cost_obj.SetActive(false);
        event2Down = ShowRunning();
    }

    private void ShowDownTime()
    {
        downTime_Text.Value = LanguageMgr.GetTranstion(52, 14) + ":" + GlobalMethod.Inst.TimeToString(eventSave!.DisposeDownTime);
    }

    protected override void Update()
    {
        // ShowResult clears both flags, so the switch to the result below happens once and is not
        // redrawn every frame.
        if (eventSave is null || !offer_obj.ActiveSelf || !(event1Down || event2Down)) return;
        ShowDownTime();
        // A countdown at exactly zero still counts as running; only a negative value ends it.
        if (eventSave.DisposeDownTime >= 0f) return;
        if (event1Down) SetEvent1Award();
        else SetEvent2Award();
    }

    // Result ------------------------------------------------------------------------------------------------------

    private void ShowResult(int decPosition)
    {
        event1Down = event2Down = false;
        offer_obj.SetActive(false);
        result_obj.SetActive(true);
        LanguageMgr.SetTranstion(dec_Text, 52, decPosition);
        // Players who own the free-adverts product see no advert icon on the claim button.
        adIcon_obj.SetActive(!PlayerDataMgr.Inst.GetFreeAds());
    }

    public void SetEvent1Award()
    {
        ShowResult(4);
        var save = eventSave!;
        // The saved limits are BigInteger while the rules for event 1 take int. Clamping first
        // keeps the cast from throwing on a value outside the int range.
        int lower = (int)BigInteger.Clamp(save.lowerlimit, int.MinValue, int.MaxValue);
        int upper = (int)BigInteger.Clamp(save.uplimit, int.MinValue, int.MaxValue);
        int stars = PlayerDataMgr.Inst.GetMallStar(-1);
        // An earlier, better percent is kept. With 60 saved, a result of 45 shows 60% and +0%,
        // while a result of 80 shows 80% and +20%.
        curPer = Math.Max(SpecialEventRules.Event1Percent(stars, lower, upper), save.curRandingPer);
        lastPer_obj.SetActive(save.curRandingPer > 0);
        lastPer_Text.Value = save.curRandingPer + "%";
        // The reward follows the current stars and the range, not curPer, so a better percent from
        // before does not raise it. It is worked out anew whenever the result is drawn.
        save.RewardRand = SpecialEventRules.Event1Reward(Productivity(), specialEvent1_Proper?.reward ?? 0f, stars, lower, upper, FreeAdsFactor());
        addPer_Text.Value = (save.curRandingPer > 0 ? save.curRandingPer + "%" : "") + "<color=#32FF2B>+" + (curPer - save.curRandingPer) + "%</color>";
        ranking_Text.Value = curPer + "%";
        ranking_obj.SetActive(true);
        grade_obj.SetActive(false);
        rewardIcon_img.SetSprite(1);
        rewardNum_Text.Value = GlobalMethod.NumberExtension(save.RewardRand);
        LanguageMgr.SetTranstion(Reward_Text, 1, 19);
        LanguageMgr.SetTranstion(RewardConfirm_Text, 8, 7);
        for (int i = 0; i < star.Length; i++) star[i].FillAmount = StarFill(i, curPer);
    }

    /// <summary>Star <paramref name="i"/> of five for a result of <paramref name="percent"/>: empty, full or part-filled.</summary>
    public static float StarFill(int i, int percent)
    {
        // Each star covers 20 points. For 50 percent, stars 0 and 1 are full, star 2 gets 50 / 60,
        // about 0.83, and stars 3 and 4 are empty. The comparisons put an exact 40 in the last
        // branch for star 1, where 40 / 40 also gives a full star.
        if (20 * i >= percent) return 0f;
        if (20 * (i + 1) < percent) return 1f;
        return percent / (20f * (i + 1));
    }

    public void SetEvent2Award()
    {
        ShowResult(19);
        var save = eventSave!;
        LanguageMgr.SetTranstion(RewardConfirm_Text, 8, 6);
        // The factor is appended to the text set just above; without setting that text again on
        // each draw, the suffix would pile up.
        RewardConfirm_Text.Value += "X" + Event2AdFactor;
        addPer_Text.Value = "";
        ranking_obj.SetActive(false);
        lastPer_obj.SetActive(false);
        grade_obj.SetActive(true);
        LanguageMgr.SetTranstion(Reward_Text, 1, 8);
        var row = specialEvent2_Proper;
        float share = SpecialEventRules.Event2Share(PlayerDataMgr.Inst.GetShopTotalPower(), save.lowerlimit, save.uplimit);
        int grade = SpecialEventRules.Event2Grade(share, row?.CbonusPer, row?.BbonusPer, row?.AbonusPer);
        // The grade is an index into these letters, 0 for C up to 3 for S, so Event2Grade must
        // stay within 0 to 3. A grade without an entry in gradeColors leaves the text's colour as
        // it was.
        grade_Text.Value = "CBAS"[grade].ToString();
        if (grade < gradeColors.Length) grade_Text.Color = gradeColors[grade];
        var revenue = PlayerDataMgr.Inst.GetShoppingMallRevenue(-1);
        // The full reward is recomputed from the revenue at this moment and then scaled by the
        // share, replacing the figure shown on the offer.
        save.RewardRand = SpecialEventRules.Event2Reward(SpecialEventRules.Event2Full(revenue, row?.reward ?? 0f, FreeAdsFactor()), revenue, share);
        rewardIcon_img.SetSprite(0);
        rewardNum_Text.Value = GlobalMethod.NumberExtension(save.RewardRand);
    }

    /// <summary>Grants the result's reward and ends the event.</summary>
    public void ReceiveAward()
    {
        var save = eventSave;
        // Nothing is paid outside the settled state, which this class never sets itself. The
        // reward must already be in the save, put there by the result screen and perhaps
        // multiplied by ClaimTimes.
        if (save is not { eventState: EventState.ES_SettlementOver }) return;
        if (save.eventType == SpecialEventType.ST_Event2) PlayerDataMgr.Inst.SetGold(save.RewardRand, true, -1);
        else
        {
            // Event 1 pays skill points instead of gold, and its percent becomes the mark the next
            // result is compared with. As curPer is the larger of old and new, the mark does not
            // fall. Points are an int, so a larger reward is cut to the int maximum.
            save.curRandingPer = curPer;
            PlayerDataMgr.Inst.SetTechSkillPoint((int)BigInteger.Clamp(save.RewardRand, 0, int.MaxValue), true);
        }
        SpecialEventMgr.Inst.EventOver();
        ClosePanel(null);
    }

    private static int Productivity()
    {
        // Levels start at 1 and rows at 0; level 0 reads the first row as level 1 does, and a
        // missing row gives 0.
        int level = PlayerDataMgr.Inst.GetTechSkillSave().techPointlv;
        return TechOutputConfig_DataGetter.GetDataByIndex(Math.Max(0, level - 1))?.Productivity ?? 0;
    }

    /// <summary>
    /// Gives 0, meaning no extra, to players without free adverts, and also when the constants are
    /// missing.
    /// </summary>
    private static float FreeAdsFactor() => PlayerDataMgr.Inst.GetFreeAds() ? K?.FreeAdReveneCoe ?? 0f : 0f;
}
