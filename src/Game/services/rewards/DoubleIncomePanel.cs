/*
 * Draws the income boost from the saved record and passes presses to DoubleIncomeBoost, which
 * decides the outcome and changes the record. OnInit fills the fixed texts and wires the buttons;
 * OnShow applies the daily reset before SetText draws the counters. A grant comes either straight
 * from OnPress or later through PlayAds once an advert pays out, and both paths end in Granted.
 * Update only reads the remaining time and redraws it, so the countdown itself is not advanced
 * here.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The income boost for adverts: its countdown, the adverts counted today and the jewel reward of the sixth.</summary>
public sealed class DoubleIncomePanel : UIBase
{
    public Text title_text = null!, RewardDesc_Text = null!, RewardDesc2_Text = null!, Profit_Text = null!, MaxTimeFill_Text = null!;
    public Text timeFill_Text = null!, playAdGetJewelDec_Text = null!, playAdGetJewelNum_Text = null!, playAdGetJewelDec2_Text = null!, Btn_Text = null!;
    public Image TimeFill_img = null!;
    public SceneObject AdIcon_Nimg = null!;
    public SceneObject[] tabCount = Array.Empty<SceneObject>();
    public SceneObject JewelReward_obj = null!;
    public ComButton Ad_Nbtn = null!;
    public Button Close_btn = null!, BG_btn = null!;
    public RectTransform Mid_trans = null!;
    public ParticleEffect doubleTime_Eff = null!;

    /// <summary>
    /// begin lets Update run. showui means the state without a running boost is already drawn, so
    /// Update calls SetText once when the time runs out instead of on each frame.
    /// </summary>
    public bool begin, showui;

    private StoreDataSave storeSave = null!;
    /// <summary>
    /// Kept in a field because OnHide must hand RemoveReturnKetEvent the same delegate that OnShow
    /// registered.
    /// </summary>
    private Action _close = null!;

    private static AppConst_Property K => Const_DataGetter.Data!;

    public override void OnInit()
    {
        storeSave = PlayerDataMgr.Inst.GetStoreDataSave();
        var inv = CultureInfo.InvariantCulture;
        LanguageMgr.SetTranstion(title_text, 54, 1);
        LanguageMgr.SetTranstion(RewardDesc_Text, 54, 2);
        LanguageMgr.SetTranstion(MaxTimeFill_Text, 54, 4, DoubleIncomeBoost.MaxSeconds / 60);
        LanguageMgr.SetTranstion(RewardDesc2_Text, 54, 3, string.Format(inv, "+{0}%", K.doubleIncomeCoe));
        Profit_Text.Value = string.Format(inv, "+{0}%", K.doubleIncomeCoe);
        playAdGetJewelNum_Text.Value = K.playAds5GetJewel.ToString(inv);
        LanguageMgr.SetTranstion(playAdGetJewelDec_Text, 54, 5);
        LanguageMgr.SetTranstion(playAdGetJewelDec2_Text, 54, 6);
        _close = () => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel); ClosePanel(null); };
        Close_btn.OnClick.AddListener(_close);
        BG_btn.OnClick.AddListener(() => Close_btn.OnClick.Invoke());
        Ad_Nbtn.onClick.AddListener(OnPress);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        timeFill_Text.Transform.LocalScale = System.Numerics.Vector3.One;
        // Must come before SetText, which reads the advert count that a new day clears.
        DoubleIncomeBoost.DailyReset(storeSave, DataTimeHelp.Now());
        bool freeAds = PlayerDataMgr.Inst.GetFreeAds();
        // The panel is shorter when the jewel reward block below is hidden; the width stays as it
        // was.
        Mid_trans.SizeDelta = Mid_trans.SizeDelta with { Y = freeAds ? 465 : 730 };
        JewelReward_obj.SetActive(!freeAds);
        GlobalMethod.SetReturnKetEvent(_close, out returnEventIndex);
        doubleTime_Eff.SceneObject.SetActive(!storeSave.monthlyCard);
        SetText();
    }

    public override void OnHide()
    {
        showui = begin = false;
        GlobalMethod.RemoveReturnKetEvent(_close, out returnEventIndex);
    }

    private void OnPress()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The record is already updated when this returns, except for AskAdvert, where nothing is
        // granted until the advert service calls PlayAds. JewelReward needs only a redraw, because
        // the advert count is already back at zero.
        switch (DoubleIncomeBoost.OnPress(storeSave, DataTimeHelp.Now(), PlayerDataMgr.Inst, K))
        {
            case DoubleIncomeBoost.Press.Granted: Granted(); break;
            case DoubleIncomeBoost.Press.JewelReward: SetText(); break;
            case DoubleIncomeBoost.Press.JewelsShort: TipsMgr.Inst.OpenTips_JewelNotEnough(); break;
            case DoubleIncomeBoost.Press.AskAdvert: RewardedAdService.Inst.ShowRewardedAd(PlayAds, null, PlacementId.ad_doubleProfit); break;
        }
    }

    /// <summary>The reward of a watched advert: one grant of the boost.</summary>
    public void PlayAds()
    {
        DoubleIncomeBoost.Grant(storeSave, DataTimeHelp.Now(), PlayerDataMgr.Inst.GetFreeAds(), K);
        Granted();
    }

    private void Granted()
    {
        doubleTime_Eff.Play();
        UIMgr.Inst.GetShowingUI<HomePagePanel>()?.ShowDoubleIncome();
        SetText();
    }

    public void SetText()
    {
        showui = begin = true;
        bool freeAds = PlayerDataMgr.Inst.GetFreeAds();
        // The first press ever needs no advert, so the advert icon and label wait until
        // DoubleIncome_frist is set.
        bool advert = storeSave.DoubleIncome_frist && !freeAds;
        AdIcon_Nimg.SetActive(advert);
        LanguageMgr.SetTranstion(Btn_Text, advert ? 48 : 1, advert ? 19 : 11);
        ShowTime();
        // Marker i lights when i is below the count: two adverts light markers 0 and 1.
        for (int i = 0; i < tabCount.Length; i++) tabCount[i].SetActive(i < storeSave.DoubleIncome_playAdsCount);
        // Comes last because a ready jewel reward overrides the icon and label chosen above.
        if (DoubleIncomeBoost.JewelRewardReady(storeSave, freeAds))
        {
            AdIcon_Nimg.SetActive(false);
            LanguageMgr.SetTranstion(Btn_Text, 8, 8);
        }
    }

    private void ShowTime()
    {
        float left = storeSave.DoubleIncome_DownTime;
        // The bar measures against the full hour, not the time granted: 900 seconds left give
        // 0.25. With no time left it is drawn full beside "00:00".
        TimeFill_img.FillAmount = left > 0 ? left / DoubleIncomeBoost.MaxSeconds : 1f;
        timeFill_Text.Value = left > 0 ? GlobalMethod.Inst.TimeToString(left) : "00:00";
    }

    protected override void Update()
    {
        if (!begin) return;
        if (storeSave.DoubleIncome_DownTime > 0)
        {
            // Cleared while time runs, so that the first frame at zero falls through to SetText,
            // which sets it again.
            showui = false;
            ShowTime();
        }
        else if (!showui) SetText();
    }
}
