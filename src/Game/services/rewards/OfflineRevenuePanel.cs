/*
 * Works out the gold for the time away and pays it through GetRevenue, where every claim route
 * ends. OnShow resets the multiplier and calls AgainShow, which measures the absence, computes the
 * gold from it, fills the texts and pauses the game. The advert and jewel routes only set
 * revenueMuil before calling GetRevenue; the plain routes leave it at 1. OnHide undoes what
 * showing did: it brings back the head panel if it was up, drops the return event and restores the
 * pause.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The gold the chapter earned while the game was away, taken once: plain, multiplied after an advert, or (for owners
/// of freedom from adverts) multiplied for jewels. The game is paused while it is up.
/// </summary>
public sealed class OfflineRevenuePanel : UIBase
{
    public Text Title_Text = null!, Name_Text = null!, Desc_Text = null!, BuyBtn_Text = null!, Revenue_Text = null!;
    public Text MaxTime_Text = null!, Tips_Text = null!, bonusx2Dec_text = null!, AdBtn_Text = null!, JewelBtn_Text = null!;
    public Text JewelCount_text = null!, ContinueBtn_Text = null!, gooutBtn_Text = null!, bonusx2Num_textM = null!, x2Text_textM = null!;
    public Button CloseBtn_Btn = null!, Continue_btn = null!, goout_btn = null!, Ad_Btn = null!;
    public SceneObject? AdIcon_btn;
    public ComButton Jewel_Nbtn = null!, Buy_Nbtn = null!;
    public SceneObject NotBuyBG_obj = null!;

    /// <summary>
    /// Whole minutes away, uncapped; OfflineRevenue.Compute applies the cap when it works out the
    /// gold.
    /// </summary>
    public int offlineTime;
    public float revenueMuil = 1f;
    /// <summary>
    /// Holds the unmultiplied gold until GetRevenue overwrites it with the amount paid.
    /// </summary>
    public BigInteger goldRevenue;
    /// <summary>
    /// True only when this panel hid the head panel itself, so OnHide does not open one that was
    /// not showing before.
    /// </summary>
    public bool hideHeadPanel;

    private Action _claim = null!;

    private static AppConst_Property K => Const_DataGetter.Data!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title_Text, 38, 1);
        LanguageMgr.SetTranstion(ContinueBtn_Text, 38, 2);
        LanguageMgr.SetTranstion(JewelBtn_Text, 38, 3);
        LanguageMgr.SetTranstion(AdBtn_Text, 38, 3);
        LanguageMgr.SetTranstion(gooutBtn_Text, 1, 15);
        JewelCount_text.Value = K.doubleOfflineJewel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Jewel_Nbtn.SceneObject.SetActive(false);
        _claim = GetRevenue;
        // Closing also claims, so the gold is not lost by dismissing the panel; the hang-up panel
        // is then hidden if it is showing.
        CloseBtn_Btn.OnClick.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            GetRevenue();
            if (UIMgr.Inst.GetShowingUI<HangUpPanel>() is not null) UIMgr.Inst.HideUI<HangUpPanel>();
        });
        Continue_btn.OnClick.AddListener(() => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click); GetRevenue(); });
        goout_btn.OnClick.AddListener(() => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click); GetRevenue(); });
        Ad_Btn.OnClick.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            RewardedAdService.Inst.ShowRewardedAd(WatchTheAd, PlayAdIsFail, PlacementId.ad_offline);
        });
        Jewel_Nbtn.onClick.AddListener(JewelBtnEvent);
        Buy_Nbtn.onClick.AddListener(OpenCardOffer);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        hideHeadPanel = UIMgr.Inst.GetShowingUI<HeadPanel>() is not null;
        if (hideHeadPanel) UIMgr.Inst.HideUI<HeadPanel>();
        // Must precede AgainShow: a multiplier left from an earlier boosted claim would make
        // InitText hide both boost buttons and would multiply a plain claim.
        revenueMuil = 1f;
        AgainShow();
        AdIcon_btn?.SetActive(!PlayerDataMgr.Inst.GetFreeAds());
        LanguageMgr.SetTranstion(bonusx2Dec_text, 38, 11);
        Transform.SetAsLastSibling();
    }

    /// <summary>Counts the absence again, refreshes every text and pauses the game.</summary>
    public void AgainShow()
    {
        if (UIMgr.Inst.GetShowingUI<HangUpPanel>() is not null) UIMgr.Inst.HideUI<HangUpPanel>();
        bool card = PlayerDataMgr.Inst.GetMonthlyCard();
        LanguageMgr.SetTranstion(Name_Text, 38, card ? 13 : 6);
        LanguageMgr.SetTranstion(BuyBtn_Text, 38, card ? 14 : 8);
        // The order matters, because ComputeGoldRevenue reads the offlineTime set here.
        offlineTime = ComputeOfflineTime();
        goldRevenue = ComputeGoldRevenue();
        Transform.SetAsLastSibling();
        InitText();
        RewardPause.Pause();
        // AgainShow can run again while the panel is up, so the earlier registration is dropped
        // before a new one is made.
        GlobalMethod.RemoveReturnKetEvent(_claim, out _);
        GlobalMethod.SetReturnKetEvent(_claim, out returnEventIndex);
    }

    /// <summary>
    /// Recomputes everything, since holding the card changes the time cap and the payout as well as
    /// the texts.
    /// </summary>
    public void BuyAdministratorOver() => AgainShow();

    public override void OnHide()
    {
        if (hideHeadPanel) UIMgr.Inst.ShowUI<HeadPanel>();
        GlobalMethod.RemoveReturnKetEvent(_claim, out returnEventIndex);
        RewardPause.Restore();
    }

    /// <summary>
    /// Integer division drops part minutes: 119 seconds away counts as 1 minute.
    /// </summary>
    public static int ComputeOfflineTime() =>
        DataTimeHelp.TimeDuration(DataTimeHelp.Now(), PlayerDataMgr.Inst.GetOfflineTime(-1), int.MaxValue) / 60;

    /// <summary>
    /// Never less than one minute's income, because Compute raises smaller totals to that floor,
    /// even for zero minutes.
    /// </summary>
    public BigInteger ComputeGoldRevenue() =>
        OfflineRevenue.Compute(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1), offlineTime, PlayerDataMgr.Inst.GetMonthlyCard(),
            TechManage.GetSkillBonusCount(TechType.skill8), K);

    private void InitText()
    {
        bool card = PlayerDataMgr.Inst.GetMonthlyCard();
        bool freeAds = PlayerDataMgr.Inst.GetFreeAds();
        if (!InputTestMgr.Inst.isHaveStore) NotBuyBG_obj.SetActive(false);
        else if (card) Buy_Nbtn.SetMaxLevSprite();
        else Buy_Nbtn.SetNormal();
        LanguageMgr.SetTranstion(Desc_Text, 38, 7);
        // The boosted figure and its percentage follow the multiplier the claim pays.
        int boost = freeAds ? K.OfflineJewelMuil : K.OfflineAdMuil;
        Revenue_Text.Value = GlobalMethod.NumberExtension(goldRevenue);
        x2Text_textM.Value = GlobalMethod.NumberExtension(GlobalMethod.Multiplication(goldRevenue, boost));
        bonusx2Num_textM.Value = (boost * 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        // At most one boost button shows: jewels with freedom from adverts, the advert without it,
        // and neither once a multiplier of 2 or more is set.
        bool unclaimed = (int)revenueMuil == 1;
        Jewel_Nbtn.CheckJewel(K.doubleOfflineJewel);
        Ad_Btn.SceneObject.SetActive(unclaimed && !freeAds);
        Jewel_Nbtn.SceneObject.SetActive(unclaimed && freeAds);
        LanguageMgr.SetTranstion(MaxTime_Text, 38, 4, TimeText(offlineTime));
        // MaxTime_Text gives the real absence, Tips_Text the paid part beside the limit. With the
        // card and a technology bonus of 30.7 the limit is 630 minutes, so 700 minutes away shows
        // as 630 out of 630.
        int longest = OfflineRevenue.Cap(card, TechManage.GetSkillBonusCount(TechType.skill8), K);
        LanguageMgr.SetTranstion(Tips_Text, 38, 5, TimeText(Math.Min(offlineTime, longest)), TimeText(longest));
    }

    /// <summary>Hours and minutes, or minutes alone under an hour.</summary>
    public static string TimeText(int minutes) => minutes >= 60
        ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}{2}{3}", minutes / 60, LanguageMgr.GetTranstion(1, 1), minutes % 60, LanguageMgr.GetTranstion(1, 2))
        : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}", minutes % 60, LanguageMgr.GetTranstion(1, 2));

    /// <summary>
    /// Pays goldRevenue times revenueMuil, so a caller wanting a boost must set the multiplier
    /// first. SetOfflineTime comes after the payment; ComputeOfflineTime measures from the matching
    /// GetOfflineTime value.
    /// </summary>
    public void GetRevenue()
    {
        goldRevenue = GlobalMethod.Multiplication(goldRevenue, revenueMuil);
        PlayerDataMgr.Inst.SetGold(goldRevenue, true, -1);
        ClosePanel(null);
        PlayerDataMgr.Inst.SetOfflineTime(-1);
    }

    public void WatchTheAd()
    {
        revenueMuil = K.OfflineAdMuil;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        GetRevenue();
    }

    /// <summary>
    /// A failed advert changes nothing: the panel stays open with the multiplier at 1, so the
    /// player can try again or claim the plain amount.
    /// </summary>
    public void PlayAdIsFail() { }

    /// <summary>The jewel claim spends the jewels it shows; short of them, the shortage offer.</summary>
    public void JewelBtnEvent()
    {
        // Being short of jewels returns before revenueMuil changes, leaving the plain claim
        // available behind the shortage panel.
        if (!PlayerDataMgr.Inst.CheckJewel(K.doubleOfflineJewel, true))
        {
            UIMgr.Inst.ShowUI<GoldNotEnoughPanel>(new GoldNotEnoughPanelData());
            return;
        }
        revenueMuil = K.OfflineJewelMuil;
        GetRevenue();
    }

    private void OpenCardOffer()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The shop is moved under the parent for this panel's own level, so both share one layer.
        // A shop already showing is switched to the card section and brought to the front instead
        // of being opened again.
        var parent = UIMgr.Inst.GetPanelParen(uiLevel);
        if (UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>() is { } shop)
        {
            shop.ShowPart(PurchaseOpenState.Vip);
            if (parent is not null) shop.Transform.SetParent(parent, false);
            shop.Transform.SetAsLastSibling();
            return;
        }
        UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Vip));
        // Looked up after ShowUI and skipped if the shop is not showing; passing false keeps its
        // local layout under the new parent.
        if (parent is not null && UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>() is { } opened) opened.Transform.SetParent(parent, false);
    }
}
