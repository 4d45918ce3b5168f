/*
 * Gives other systems narrow entry points to the home panel, so they need not handle its widgets
 * themselves. Most calls push a state into a label, badge or button at once; the special event
 * calls also keep spEventSave and isLoad in step with what is shown. The remaining calls hand out
 * transforms and buttons, which serve as targets for flying rewards and for the tutorial.
 */
using Engine;
using Vexlor;

// What the chapter, combat, events, adverts, rewards and tutorial call on the home panel.
public sealed partial class HomePagePanel
{
    public void AtkBossDowntim_SetActive(bool active)
    {
        BossDownTime_btn.SceneObject.SetActive(active);
        // Showing the countdown also brings up the combat object; hiding the countdown leaves that
        // object as it is.
        if (active) CombatBegin_obj.SetActive(true);
    }

    public void AtkBossDowntim_SetTime(int seconds) => BossDownTime_Text.Value = GlobalMethod.Inst.TimeToString(seconds);

    public void BeginSpecialEvent()
    {
        SetSpecialEventAnimator(true);
        SpecialEvent_btn.SceneObject.SetActive(true);
        // Fetched only while the field is empty, so later calls go on with the record already
        // held.
        spEventSave ??= PlayerDataMgr.Inst.GetSpecialEventSave(-1);
        var state = spEventSave?.eventState;
        // Without a save the state is null, which matches neither value, so the tip stays hidden.
        SpecialEventTip_btn.SetActive(state is EventState.ES_Start or EventState.ES_SettlementOver);
        int type = spEventSave is null ? 1 : (int)spEventSave.eventType;
        // Event types count from 1 and sprites from 0: type 2 takes sprite 1 and text 2 of group
        // 52. Without a save, type 1 is used.
        SpecialEventIcon_Nimg.SetSprite(type - 1);
        LanguageMgr.SetTranstion(SpecialEventName_Text, 52, type);
        isLoad = true;
    }

    public void EndSpecialEvent()
    {
        SpecialEvent_btn.SceneObject.SetActive(false);
        SetSpecialEventAnimator(false);
        isLoad = false;
    }

    public void WaitReceiveAward(bool isGameBegin)
    {
        SpecialEventTip_btn.SetActive(true);
        LanguageMgr.SetTranstion(SpecialEventTime_Text, 1, 28);
    }

    public void EventMaintainTime(string time) => SpecialEventTime_Text.Value = time;

    public void StartAdEvent(int type) => SetTouchAd(type, true);

    public void StopAdEvent(int type) => SetTouchAd(type, false);

    private void SetTouchAd(int type, bool on)
    {
        // The type is the child's position under TouchAd_trans; a type outside the children is
        // ignored instead of failing in GetChild.
        if (type >= 0 && type < TouchAd_trans.ChildCount) TouchAd_trans.GetChild(type).SceneObject.SetActive(on);
    }

    public void OpenSchoolCelebrationUI(bool on) => UpSpeed_obj.SetActive(on);

    public void SetUpRevenueFilled(float seconds) => Time_text.Value = GlobalMethod.Inst.TimeToString(seconds);

    /// <summary>
    /// Shares its object with OpenSchoolCelebrationUI, and the two timers share one label, so
    /// whichever caller comes last decides what is seen.
    /// </summary>
    public void OpenUpSeedUI(bool on) => OpenSchoolCelebrationUI(on);

    public void SetUpSpeedFilled(float seconds) => SetUpRevenueFilled(seconds);

    public void ShowActicePanelRedPoint(bool showTower, bool showArean)
    {
        CombatTips_obj.SetActive(showTower);
        ArenaTips_obj.SetActive(showArean);
    }

    /// <summary>The player's avatar; the template's picture stays when the avatar has no icon.</summary>
    public void FlashPlayerHeadIcon()
    {
        var info = PlayerDataMgr.Inst.data.playerInfoData;
        if (info is not null && GlobalMethod.HasInstance && GlobalMethod.Inst.LoadHeroIcon(76, info.playerIconID) is { } icon) PlayerIcon_img.Sprite = icon;
    }

    /// <summary>
    /// Starts at -1 so that a first power of 0 still counts as a change and is written.
    /// </summary>
    private int _powerShown = -1;

    // The label is made anew only when the figure changed.
    public void FlashHeroFightPower()
    {
        int power = PlayerDataMgr.Inst.GetShopTotalPower();
        if (power == _powerShown && PlayerFightPower_Text.Value.Length > 0) return;
        _powerShown = power;
        PlayerFightPower_Text.Value = GlobalMethod.NumberExtension(power);
    }

    public void SetTowerBtnAndArenBtnState()
    {
        var data = PlayerDataMgr.Inst.data;
        // The saved flags say open while these objects show the lock, hence the negation. Each
        // feature has its own flag.
        CombatLock_obj.SetActive(!data.towerRankData.towerRankSystemOpen);
        ArenaLock_obj.SetActive(!data.arenaRankData.ArenaRankActive);
    }

    public void CheckAdsFreeBtn() => FreeOfAd_Btn.SceneObject.SetActive(!PlayerDataMgr.Inst.GetFreeAds());

    public void ShowDoubleIncome() => DoubleInCo_Text.Value = string.Format("+{0}%", Gate(c => c.doubleIncomeCoe));

    public void ShowTaskTips() { }

    /// <summary>Where a granted resource flies, and the button that reacts when it lands.</summary>
    public Transform? GetAddResEndPos(int id, out Transform? icon)
    {
        icon = null;
        // Gold, jewels and stars return a target but leave icon null, so no button reacts. The
        // others return the same transform for both: Res5 gives the technology button twice.
        switch ((RestId)id)
        {
            case RestId.gold: return GoldBG_btn.Transform;
            case RestId.jewel: return jewel_btn.Transform;
            case RestId.star: return StarBg_btn.Transform;
            case RestId.Res4 or RestId.Res8 or RestId.Res9: return icon = Card_Btn.Transform;
            case RestId.Res5: return icon = Techtree_btn.Transform;
            case RestId.Res10 or RestId.Res11 or RestId.Res12: return icon = JewelShop_Btn.Transform;
            case RestId.pass:
                // The pass target belongs to another panel; when that panel is not found, both
                // results are null, as for an unknown id.
                var end = UIMgr.Inst.GetUIByAllUIDic<GatePassPanel>()?.posEndPos;
                return icon = end;
            default: return null;
        }
    }

    /// <summary>
    /// The numbers are a contract with the callers: reordering them would point a guide at another
    /// button. An unknown index gives null.
    /// </summary>
    public Button? GetBtn_Guide(int index) => index switch
    {
        0 => Task_btn.button,
        1 => JewelShop_Btn.button,
        2 => Techtree_btn.button,
        3 => Combat_Btn.button,
        4 => Arena_Btn.button,
        5 => Card_Btn.button,
        _ => null,
    };

    public Transform GetCardBtn() => Card_Btn.Transform;

    /// <summary>
    /// Gives the same button as GetCardBtn, so moving one target means deciding about the other.
    /// </summary>
    public Transform GetHeroBtnTrans() => Card_Btn.Transform;

    public Transform GetTowerBtnTrans() => Combat_Btn.Transform;

    public Transform GetArenaBtnTrans() => Arena_Btn.Transform;

    public Transform GetTechBtnTrans() => Techtree_btn.Transform;

    public Transform GetGoldBGBtn() => GoldBG_btn.Transform;
}
