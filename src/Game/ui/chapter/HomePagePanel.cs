/*
 * Drives the home screen through its life: OnInit writes the fixed texts and calls BindButtons,
 * OnShow reads the player's sums and starts the refresh routine, and OnHide stops it. While the
 * routine runs, RefreshOnce keeps dots, locks and button visibility in step with the save, so
 * unlocks need no event. Taps take their own path: the listeners read the save at the moment of
 * the tap, and gated features go through OpenOrLock, which shows either the panel or the lock
 * notice. Room gates combine Gate, which turns a constant into a room id, with RoomUnlocked, which
 * looks that room up.
 */
using System.Collections;
using Engine;
using Vexlor;

/// <summary>
/// The chapter's home screen over the street: the three rolling counters, the avatar and fight power, and the
/// ring of feature buttons with their red dots, lock marks and timers. Features that are not open yet keep their
/// button and answer with the lock notice.
/// </summary>
public sealed partial class HomePagePanel : UIBase
{
    /// <summary>
    /// One record shared by the three item buttons; OpenTouchAd overwrites its touchType before
    /// handing it to TouchAdPanel, so its content reflects the last offer opened.
    /// </summary>
    public TouchAdPanelData touchAdType = null!;
    public SpecialEventSave? spEventSave;
    /// <summary>
    /// Yielded by RefreshEverySecond on each turn, so one wait object serves the whole loop.
    /// </summary>
    public readonly WaitForSeconds oneSeconds = new(1f);
    public bool isLoad;
    /// <summary>
    /// Null when the panel is opened without data or with another data type.
    /// </summary>
    public HomePagePanelData? mPanelData;

    public DigitalTextVariation _GoldCount_Text = null!;
    public DigitalTextVariation _jewelCount_Text = null!;
    public DigitalTextVariation _starCount_Text = null!;
    public Text GoldCount_Text = null!;
    public Text Jewel_text = null!;
    public Text StarCount_Text = null!;

    public ComButton forms_btn = null!, jewel_btn = null!, FreeOfAd_Btn = null!, JewelShop_Btn = null!, Card_Btn = null!, Combat_Btn = null!;
    public ComButton Arena_Btn = null!, Task_btn = null!, Setting_Btn = null!, PlayerIcon_btn = null!, Techtree_btn = null!, Map_btn = null!;
    public ComButton item1_btn = null!, item2_btn = null!, item3_btn = null!, GatePass_Btn = null!, DoubleIncome_Btn = null!, Lotter_Btn = null!;
    public ComButton SpecialEvent_btn = null!, StarBg_btn = null!, GoldBG_btn = null!, BossDownTime_btn = null!;
    /// <summary>
    /// A plain scene object despite its name: it is the mark that OpenSpecialEventUI clears, and it
    /// takes no listener here.
    /// </summary>
    public SceneObject SpecialEventTip_btn = null!;

    /// <summary>
    /// The shadows and the arena lock are set again by the refresh, so a state written elsewhere
    /// lasts a second at most while the panel is up, except where a check returns early.
    /// </summary>
    public SceneObject CombatLock_obj = null!, ArenaLock_obj = null!, CarShadow_obj = null!, TechtreeShadow_obj = null!;
    public SceneObject CardTips_obj = null!, TechtreeUpIcon_obj = null!, MapTips_obj = null!, JewelShopTips_obj = null!;
    /// <summary>
    /// TaskTips_obj and TaskTips2_obj are opposites: CheckTaskTips shows the first when a reward
    /// can be claimed and the second otherwise.
    /// </summary>
    public SceneObject TaskTips_obj = null!, TaskTips2_obj = null!, GatePassTips_obj = null!, DoubleInTips_obj = null!;
    public SceneObject CombatTips_obj = null!, ArenaTips_obj = null!;
    /// <summary>
    /// Two looks of one button, swapped by CheckGatePassTask according to whether a reward waits.
    /// </summary>
    public Transform GatePassBtnIcon_trans = null!, GatePassBtnIcon2_trans = null!;

    public Text PlayerFightPower_Text = null!, LotterNum_Text = null!, doubleTime_Text = null!, DoubleInCo_Text = null!;
    public Text BossDownTime_Text = null!, SpecialEventName_Text = null!, SpecialEventTime_Text = null!, Time_text = null!;
    public Text Revenue_Text = null!, Revenue2_Text = null!, CombatBegin_Text = null!, TaskTipsDec_Text = null!, gassTaskTips_Text = null!;

    public SceneObject Revenue_obj = null!, UpSpeed_obj = null!, CombatBegin_obj = null!, TaskTipsBg_obj = null!, gassTaskTips_obj = null!;
    public ComSprite SpecialEventIcon_Nimg = null!;
    public UIClipPlayer? SpecialEvent_animat;
    public Image PlayerIcon_img = null!;
    public Transform TouchAd_trans = null!;

    /// <summary>
    /// The running refresh loop, or null while none runs; OnShow and OnHide rely on it to keep at
    /// most one loop alive.
    /// </summary>
    private Routine? _refresh;

    public override void OnInit()
    {
        TaskTipsBg_obj.SetActive(false);
        gassTaskTips_obj.SetActive(false);
        LanguageMgr.SetTranstion(TaskTipsDec_Text, 36, 8);
        LanguageMgr.SetTranstion(gassTaskTips_Text, 36, 8);

        SpecialEvent_btn.SceneObject.SetActive(false);
        spEventSave = PlayerDataMgr.Inst.GetSpecialEventSave(-1);
        touchAdType = new TouchAdPanelData(TouchAdType.T_AddCustomer);

        BindButtons();

        SpecialEvent_btn.SceneObject.SetActive(false);
        for (int i = 0; i < 3; i++) StopAdEvent(i);
        UpSpeed_obj.SetActive(false);
        // HasInstance is asked first so that Inst is not touched when no GlobalMethod exists yet.
        if (GlobalMethod.HasInstance) GlobalMethod.Inst.CheckHomePanelRedPoint();
        LanguageMgr.SetTranstion(Revenue_Text, 1, 35);
        Revenue_obj.SetActive(false);
        LanguageMgr.SetTranstion(CombatBegin_Text, 8, 11);
    }

    /// <summary>
    /// Everything that depends on the save is read here and not in OnInit, because the sums,
    /// unlocks and avatar can change between two openings.
    /// </summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as HomePagePanelData;
        var player = PlayerDataMgr.Inst;
        // Gives the rolling counters their starting figures from the current sums.
        _GoldCount_Text.OnInit(player.GetGold(-1));
        _jewelCount_Text.OnInit(player.GetJewel());
        _starCount_Text.OnInit(player.GetMallStar(-1));
        UIMgr.Inst.HideUI<HeadPanel>();
        SetSpecialEventAnimator(false);
        // CheckHeroicRoleTipes returns without touching this shadow while the technology room is
        // locked, so its opening state must be set here. With the constants missing, Gate gives 0,
        // RoomUnlocked(0) is false and the shadow shows.
        CarShadow_obj.SetActive(!RoomUnlocked(Gate(c => c.HeroUnlockRoomCount)));
        ShowDoubleIncome();
        CombatBegin_obj.SetActive(false);
        AtkBossDowntim_SetActive(false);
        FlashPlayerHeadIcon();
        FlashHeroFightPower();
        // The loop never ends by itself, so a second OnShow without an OnHide between them would
        // leave two running; the old one is stopped first.
        if (_refresh is not null) StopRoutine(_refresh);
        _refresh = StartRoutine(RefreshEverySecond());
        SetTowerBtnAndArenBtnState();
        CheckAdsFreeBtn();
    }

    /// <summary>
    /// Stops the endless refresh, which would otherwise go on working for a hidden panel, and
    /// clears the handle so that the next OnShow does not stop a dead routine.
    /// </summary>
    public override void OnHide()
    {
        if (_refresh is not null) StopRoutine(_refresh);
        _refresh = null;
    }

    /// <summary>
    /// Must run once per panel: AddListener adds to what is there, so a second call would make one
    /// tap act twice. Conditions sit inside the lambdas and are read on the tap, so a feature
    /// unlocked later opens without binding again.
    /// </summary>
    private void BindButtons()
    {
        var ui = UIMgr.Inst;
        forms_btn.AddListener(() => ui.ShowUI<CampManagtPanel>());
        jewel_btn.AddListener(() => ui.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Gem)));
        FreeOfAd_Btn.AddListener(() => ui.ShowUI<AdsFreePanel>());
        JewelShop_Btn.AddListener(() => ui.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Box)));
        Card_Btn.AddListener(() => OpenOrLock(RoomUnlocked(Gate(c => c.HeroUnlockRoomCount)), EActiveType.Hero, false, () => ui.ShowUI<HeroicRolePanel>()));
        // The tap asks the saved open flag, while RefreshOnce shows the button by a room gate; the
        // button can therefore be visible and still answer with the lock notice. The arena button
        // works the same way.
        Combat_Btn.AddListener(() => OpenOrLock(PlayerDataMgr.Inst.data.towerRankData.towerRankSystemOpen, EActiveType.Tower, true, () => ui.ShowUI<Tower_MainPanel>()));
        Arena_Btn.AddListener(() => OpenOrLock(PlayerDataMgr.Inst.data.arenaRankData.ArenaRankActive, EActiveType.Arena, true, () => ui.ShowUI<Arena_MainPanel>()));
        Task_btn.AddListener(() => ui.ShowUI<TaskPanel>());
        Setting_Btn.AddListener(() => OpenPlayerInfo(PlayerInfoAndGameSettingOpenState.GameSetting));
        PlayerIcon_btn.AddListener(() => OpenPlayerInfo(PlayerInfoAndGameSettingOpenState.PlayerInfo));
        Techtree_btn.AddListener(() => OpenOrLock(RoomUnlocked(Gate(c => c.TechnologyOpens)), EActiveType.Techtree, false, () => ui.ShowUI<TechtreePanel>()));
        Map_btn.AddListener(() => ui.ShowUI<MapExplorationPanel>());
        item1_btn.AddListener(() => OpenTouchAd(item1_btn, TouchAdType.T_Reward));
        item2_btn.AddListener(() => OpenTouchAd(item2_btn, TouchAdType.T_AddCustomer));
        item3_btn.AddListener(() => OpenTouchAd(item3_btn, TouchAdType.T_Celebration));
        // The dot goes out at once on the tap; the next CheckGatePassTask lights it again if a
        // reward is still unclaimed.
        GatePass_Btn.AddListener(() =>
        {
            ui.ShowUI<GatePassPanel>();
            GatePassTips_obj.SetActive(false);
        });
        DoubleIncome_Btn.AddListener(() => ui.ShowUI<DoubleIncomePanel>());
        Lotter_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
            ui.ShowUI<LotteryPanel>();
        });
        SpecialEvent_btn.AddListener(OpenSpecialEventUI);
        StarBg_btn.AddListener(() => ui.ShowUI<ConstructionValuePanel>());
        // The revenue figure is worked out on the tap, and RefreshOnce does not renew it while the
        // box stays open.
        GoldBG_btn.AddListener(() =>
        {
            Revenue_obj.SetActive(true);
            Revenue2_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1)) + "/" + LanguageMgr.GetTranstion(1, 2);
        });
        // Opens no panel; it moves the camera to the room under attack.
        BossDownTime_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            CombatMgr.Inst.MoveCameraToAttackedRoom();
        });
    }

    /// <summary>An open feature opens its panel (with the opening sound where it has one); a locked one shows its lock notice.</summary>
    internal static void OpenOrLock(bool open, EActiveType kind, bool openSound, Action show)
    {
        if (!open)
        {
            LockTip(kind);
            return;
        }
        if (openSound) AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        show();
    }

    /// <summary>
    /// Shared answer of the locked features; kind tells the notice panel which feature was tapped.
    /// </summary>
    private static void LockTip(EActiveType kind)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        UIMgr.Inst.ShowUI<ArenaLockedTipsPanel>(new ArenaLockedTipsPanelData(kind));
    }

    /// <summary>
    /// The settings button and the avatar button open the same panel; state picks the tab it starts
    /// on.
    /// </summary>
    private static void OpenPlayerInfo(PlayerInfoAndGameSettingOpenState state)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        UIMgr.Inst.ShowUI<PlayerInfoAndGameSettingPanel>(new PlayerInfoAndGameSettingPanelData(state));
    }

    /// <summary>
    /// Opens the offer behind an item button if its save is in the Start state. With no saves, no
    /// entry for the type or another state, the stale button is hidden and nothing opens.
    /// </summary>
    private void OpenTouchAd(ComButton button, TouchAdType type)
    {
        var saves = PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1);
        if (saves is null || !saves.TryGetValue(type, out var save) || save.touchAdState != TouchAdState.Start)
        {
            button.SceneObject.SetActive(false);
            return;
        }
        // Written before ShowUI, because the record is shared and may still hold the type of the
        // offer opened before.
        touchAdType.touchType = type;
        UIMgr.Inst.ShowUI<TouchAdPanel>(touchAdType);
    }

    /// <summary>
    /// The mark is cleared after the event manager has been asked to open its panel, whichever
    /// event is running.
    /// </summary>
    public void OpenSpecialEventUI()
    {
        SpecialEventMgr.Inst.OpenUIPanel();
        if (SpecialEventTip_btn.ActiveSelf) SpecialEventTip_btn.SetActive(false);
    }

    // Gates -------------------------------------------------------------------------------------------------------

    /// <summary>The shop room a gate constant names; 0 when the constants are missing (no room has that id).</summary>
    private static int Gate(Func<AppConst_Property, int> pick) => Const_DataGetter.Data is { } c ? pick(c) : 0;

    /// <summary>Shop room <paramref name="id"/> of the current chapter is unlocked.</summary>
    public static bool RoomUnlocked(int id) => id > 0 && PlayerDataMgr.Inst.GetShopRoom_key(id, -1) is not null;

    /// <summary>
    /// The clip player is optional; without one the call does nothing.
    /// </summary>
    private void SetSpecialEventAnimator(bool on)
    {
        if (SpecialEvent_animat is not null) SpecialEvent_animat.Enabled = on;
    }
}
