using Engine;
using Vexlor;

/// <summary>An offer of the monthly card that a panel's layout can carry: it leads to the shop's VIP section.</summary>
public sealed class VipMonthlyCard : Component
{
    public Text OfflineMgrDescText = null!, OfflineBuyDescText = null!, VipNameText = null!;
    public Button OfflineBuyBtn = null!;

    protected override void Start()
    {
        SetActive();
        LanguageMgr.SetTranstion(OfflineMgrDescText, 38, 12);
        LanguageMgr.SetTranstion(VipNameText, 48, 29);
        OfflineBuyDescText.Value = StoreSDkMgr.GetPriceString(StoreType.S_MonthPass);
        OfflineBuyBtn.OnClick.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
            UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Vip));
        });
    }

    /// <summary>Shows the offer only while the card is not owned; decided once, when the widget starts.</summary>
    public void SetActive() => SceneObject.SetActive(!PlayerDataMgr.Inst.GetMonthlyCard());
}
