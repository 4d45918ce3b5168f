using Engine;

namespace Vexlor;

/// <summary>
/// The fill-up panel: the gold still missing for a purchase and the fill-ups left today; one advert (none when
/// adverts are removed) tops the gold up to the price and makes the purchase.
/// </summary>
public sealed class MakeFullPanel : UIBase
{
    public MakeFullPanelData? mPanelData;
    public ComButton closeBg_btn = null!, close_btn = null!, Return_btn = null!, Ads_nbtn = null!;
    public Text HeadName_Text = null!, Desc_Text = null!, Desc2_Text = null!, Desc3_Text = null!, MakeCount_Text = null!, ReturnBtn_Text = null!, AdsBtn_Text = null!;
    public SceneObject adsIcon_obj = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(HeadName_Text, 47, 13);
        LanguageMgr.SetTranstion(ReturnBtn_Text, 1, 9);
        LanguageMgr.SetTranstion(Desc2_Text, 47, 15);
        LanguageMgr.SetTranstion(Desc_Text, 47, 14);
        LanguageMgr.SetTranstion(AdsBtn_Text, 1, 7);
        foreach (var b in new[] { closeBg_btn, close_btn, Return_btn }) b.AddListener(Close);
        Ads_nbtn.AddListener(WatchAds);
    }

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        ClosePanel(null);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as MakeFullPanelData;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        var player = PlayerDataMgr.Inst;
        var price = mPanelData?.makeFull?._gold ?? 0;
        var missing = price - player.GetGold(-1);
        MakeCount_Text.Value = GlobalMethod.NumberExtension(missing > 0 ? missing : 0);
        adsIcon_obj.SetActive(!player.GetFreeOfAds());
        Ads_nbtn.SetNormal();
        int max = Const_DataGetter.Data?.MakeFullMaxCount ?? 0;
        LanguageMgr.SetTranstion(Desc3_Text, 47, 16, Math.Max(0, max - player.data.makeFullCount));
        GlobalMethod.SetReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);

    /// <summary>Takes the offer after its advert; a failed or missing advert changes nothing and the panel stays.</summary>
    public void WatchAds()
    {
        if (mPanelData?.makeFull is not { } offer) return;
        RewardedAdService.Inst.ShowRewardedAd(() =>
        {
            ClosePanel(null);
            MakeFullMgr.Inst.ApplyMakeFull(offer);
        }, null, PlacementId.ad_MakeFull);
    }
}
