/*
 * Presents one touch-advert offer and grants it when it is taken. OnShow fixes the kind from the
 * data it is given, pauses that kind's event and calls ShowOffer, which fetches the table row and
 * the save record; InitText then writes the texts and also stores the offer's figures on that
 * record. Accept leads to OverAd, at once for the free gift or from the advert's callback, and
 * OverAd pays from the stored figures. OnInit must have run first, since it creates the close
 * handler that OnShow registers and OnHide removes.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The touch-advert panel: the offer of one kind of touch advert, taken by watching a rewarded advert (the first
/// gold gift of a chapter is free). An offer is granted once; its time stands still while the panel is up.
/// </summary>
public sealed class TouchAdPanel : UIBase
{
    public Text earnings_text = null!, freeAdsName_Text = null!, freeAds_Text = null!, freeAdsBtn_Text = null!;
    public Text Name_Text = null!, Dec_Text = null!, Profit_Text = null!, Reward_Text = null!, Btn_Text = null!;
    public ComSprite Icon_Nimg = null!, Bg_Nimg = null!;
    public SceneObject AdIcon_obj = null!, RewardBg_obj = null!, FreeAds_obj = null!, Earnings_obj = null!;
    public Button Close_btn = null!, BgCloseBtn = null!;
    public ComButton Ad_btn = null!, freeAds_btn = null!;

    public TouchAdPanelData? mPanelData;
    public TouchAds_PropertyBase? touchAd_prop;
    public TouchAdSave? curAdSave;

    private Action _close = null!;

    /// <summary>
    /// Falls back to the gold gift when the panel was opened with no data or with data of another
    /// type.
    /// </summary>
    private TouchAdType Kind => mPanelData?.touchType ?? TouchAdType.T_Reward;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(earnings_text, 47, 7);
        LanguageMgr.SetTranstion(freeAdsName_Text, 48, 1);
        LanguageMgr.SetTranstion(freeAds_Text, 48, 3);
        LanguageMgr.SetTranstion(freeAdsBtn_Text, 48, 5);
        // Held in a field so that the same delegate registered for the return key can be removed
        // in OnHide. Taking an offer closes the panel directly, so it isn't counted as declined.
        _close = () =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
            RewardedAdService.Inst.CountTouchAdDeclined();
        };
        Close_btn.OnClick.AddListener(_close);
        BgCloseBtn.OnClick.AddListener(() => Close_btn.OnClick.Invoke());
        Ad_btn.AddListener(Accept);
        freeAds_btn.AddListener(() => UIMgr.Inst.ShowUI<AdsFreePanel>());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        mPanelData = uiDataBase as TouchAdPanelData;
        GlobalMethod.SetReturnKetEvent(_close, out returnEventIndex);
        if (TouchAdMgr.HasInstance) TouchAdMgr.Inst.PauseEvent(Kind, true);
        ShowOffer();
    }

    /// <summary>The offer of the panel's kind as its record stands.</summary>
    public void ShowOffer()
    {
        bool freeAds = PlayerDataMgr.Inst.GetFreeOfAds();
        AdIcon_obj.SetActive(!freeAds);
        touchAd_prop = TouchAds_DataGetter.GetDataByIndex((int)Kind, -1);
        curAdSave = PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1)?.GetValueOrDefault(Kind);
        InitText();
        FreeAds_obj.SetActive(!freeAds);
        if (Kind == TouchAdType.T_Reward && curAdSave?.frist_use == true) AdIcon_obj.SetActive(false);
    }

    public override void OnHide()
    {
        if (TouchAdMgr.HasInstance) TouchAdMgr.Inst.PauseEvent(Kind, false);
        GlobalMethod.RemoveReturnKetEvent(_close, out returnEventIndex);
    }

    /// <summary>
    /// Changes the save record as well as the texts, because OverAd later pays from figures stored
    /// here. The profit and reward texts are cleared before the early return, so a missing row or
    /// record leaves them blank.
    /// </summary>
    public void InitText()
    {
        var row = touchAd_prop;
        var save = curAdSave;
        RewardBg_obj.SetActive(false);
        // Only the gold gift has earnings to show.
        Earnings_obj.SetActive(Kind == TouchAdType.T_Reward);
        Profit_Text.Value = "";
        Reward_Text.Value = "";
        if (row is null || save is null) return;
        Icon_Nimg.SetSprite(row.ID - 1);
        LanguageMgr.SetTranstion(Name_Text, row.NameId);
        LanguageMgr.SetTranstion(Dec_Text, row.Dec);
        Bg_Nimg.SetSprite((int)Kind);
        switch (Kind)
        {
            case TouchAdType.T_Celebration:
                LanguageMgr.SetTranstion(Btn_Text, 47, 11);
                save.upSpeedDownTime = First(row.RweardNumCoe);
                save.AddRevenue_f = row.ExtraGoldRevenue;
                // The coefficient is in seconds and is shown in minutes: 100 gives 1.67, with a
                // dot whatever the device's language.
                double minutes = Math.Round(First(row.RweardNumCoe) / 60.0, 2);
                LanguageMgr.SetTranstion(Reward_Text, 47, 9, minutes.ToString(CultureInfo.InvariantCulture));
                break;
            case TouchAdType.T_AddCustomer:
                LanguageMgr.SetTranstion(Btn_Text, 47, 12);
                // A count still above zero is kept, so reopening the offer shows the same number
                // of customers; RevenuePer, by contrast, is worked out anew at each showing.
                if (save.surplusConsumersCount <= 0) save.surplusConsumersCount = CustomerCount(row);
                save.RevenuePer = Gold(row.ExtraGoldRevenue, row.minGold);
                LanguageMgr.SetTranstion(Reward_Text, 47, 8, save.surplusConsumersCount);
                RewardBg_obj.SetActive(true);
                break;
            default:
                LanguageMgr.SetTranstion(Btn_Text, 47, 12);
                // Kept while positive, so the stored gift doesn't move with the mall's revenue
                // between showings; OverAd sets it to -1 to have the next one worked out.
                if (save.RevenuePer <= 0) save.RevenuePer = Gold(First(row.RweardNumCoe), row.minGold);
                Profit_Text.Value = "<color=#2DFF2D>+" + GlobalMethod.NumberExtension(GiftGold(save)) + "</color>";
                break;
        }
    }

    /// <summary>The extra customers: a base and so many a shop room, within the constants' range.</summary>
    public static int CustomerCount(TouchAds_PropertyBase row)
    {
        // The base is cut to a whole number before the rooms' share is added, and the sum is cut
        // again after clamping: {3.9, 0.5} with 5 rooms gives 3 + 2.5 = 5.5, so 5 in a range of 1
        // to 20.
        var coe = row.RweardNumCoe ?? Array.Empty<float>();
        int rooms = PlayerDataMgr.Inst.GetAllShopRoomData(-1)?.Count ?? 0;
        float count = (int)(coe.Length > 0 ? coe[0] : 0f) + (coe.Length > 1 ? coe[1] : 0f) * rooms;
        int least = 0, most = 0;
        // Matches exactly two constants; otherwise the range stays 0 to 0 and the count is 0. A
        // reversed pair collapses to its first value, as Math.Clamp throws when the minimum
        // exceeds the maximum.
        if (Const_DataGetter.Data?.touchAdsCustomerCount is [var a, var b]) (least, most) = (a, b);
        return float.IsFinite(count) ? (int)Math.Clamp(count, least, Math.Max(least, most)) : least;
    }

    /// <summary>The mall's revenue times a factor (more with remove-ads owned), never under the row's floor.</summary>
    private static BigInteger Gold(float factor, BigInteger minGold)
    {
        // The floor comes last, after both factors: revenue 100, factor 2 and a remove-ads factor
        // of 1.5 make 300, which a floor of 500 raises to 500.
        var player = PlayerDataMgr.Inst;
        var gold = GlobalMethod.Multiplication(player.GetShoppingMallRevenue(-1), factor);
        if (player.GetFreeOfAds()) gold = GlobalMethod.Multiplication(gold, Const_DataGetter.Data?.FreeAdReveneCoe ?? 1f);
        return gold < minGold ? minGold : gold;
    }

    /// <summary>The gift with the technology bonus on gold gifts.</summary>
    private static BigInteger GiftGold(TouchAdSave save) =>
        GlobalMethod.Multiplication(save.RevenuePer, 1f + 0.01f * TechManage.GetSkillBonusCount(TechType.skill10));

    private static float First(float[]? values) => values is { Length: > 0 } v && float.IsFinite(v[0]) ? v[0] : 0f;

    private void Accept()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The flag is cleared before the grant, so the next gold gift goes through an advert.
        if (Kind == TouchAdType.T_Reward && curAdSave is { frist_use: true } first)
        {
            first.frist_use = false;
            OverAd();
            return;
        }
        var placement = Kind switch
        {
            TouchAdType.T_AddCustomer => PlacementId.ad_touchAds2,
            TouchAdType.T_Celebration => PlacementId.ad_touchAds3,
            _ => PlacementId.ad_touchAds1,
        };
        // Copied now because Kind follows mPanelData, which may hold another offer by the time the
        // advert pays.
        var kind = Kind;
        RewardedAdService.Inst.ShowRewardedAd(() => OverAd(kind), PlayAdIsFail, placement);
    }

    public void OverAd() => OverAd(Kind);

    /// <summary>Grants the offer of <paramref name="kind"/> once: a reward arriving after it was taken is ignored.</summary>
    private void OverAd(TouchAdType kind)
    {
        // Looked up by kind rather than taken from curAdSave, which belongs to the offer the panel
        // loaded last.
        var save = PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1)?.GetValueOrDefault(kind);
        if (save is null || save.touchAdState != TouchAdState.Start) return;
        // The celebration has no case here: its time and revenue were already stored on the record
        // by InitText.
        switch (kind)
        {
            case TouchAdType.T_Reward:
                PlayerDataMgr.Inst.SetGold(GiftGold(save), true, -1);
                save.RevenuePer = -1;
                break;
            case TouchAdType.T_AddCustomer:
                // To where the carriage stands and its customers step down: the street's exit road ends off the street.
                if (RoadPathMgr.Inst.pathOut_bus is { Count: > 0 } road) CameraExcursion.Inst.MoveCameOnPanel(road[0], -1f);
                break;
        }
        TouchAdMgr.Inst.BeginDisposeIng(kind);
        // The reward can arrive after the panel has closed, hence the test that this one is still
        // showing.
        if (UIMgr.Inst.GetShowingUI<TouchAdPanel>() == this) ClosePanel(null);
        RewardedAdService.Inst.CountTouchAdAccepted();
    }

    public void PlayAdIsFail() { }
}
