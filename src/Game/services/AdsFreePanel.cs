/*
 * Sells the ads-free purchase and, once it succeeds, covers the offer with a view of what was
 * gained. OnInit sets the fixed texts and wires the buttons, while OnShow brings the price and the
 * starting view up to date at each opening. The store calls BuyGoods_succed on success, which
 * records the purchase. One close action serves three buttons and the return key.
 */
using Engine;
using Vexlor;

/// <summary>The offer of freedom from adverts; after the purchase it shows what was gained until it is closed.</summary>
public sealed class AdsFreePanel : UIBase
{
    public Text Name_text;
    public Text Head_Text;
    public Text Desc_Text;
    public Text noads_Text;
    public Text clickContinue_Text;
    public Text price_Text;
    public Text GetGoods_Text;
    public Button price_btn;
    public Button Close_btn;
    public Button closeBG_btn;
    public Button GetGoodsPanel_Btn;

    /// <summary>
    /// Kept in a field because OnHide must hand back the same delegate that OnShow registered for
    /// the return key; it is set in OnInit, so that has to run before the first OnShow.
    /// </summary>
    private Action _close = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Name_text, 56, 1);
        LanguageMgr.SetTranstion(Head_Text, 56, 2);
        LanguageMgr.SetTranstion(Desc_Text, 56, 3);
        LanguageMgr.SetTranstion(noads_Text, 56, 4);
        LanguageMgr.SetTranstion(clickContinue_Text, 1, 14);
        // Only success has a callback; the argument after it is passed as null, so the panel stays
        // on the offer until BuyGoods_succed is called.
        price_btn.OnClick.AddListener(() => StoreSDkMgr.BuyGoods(StoreType.S_FreeAds, BuyGoods_succed, null));
        _close = () =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
        };
        GetGoodsPanel_Btn.OnClick.AddListener(_close);
        closeBG_btn.OnClick.AddListener(_close);
        Close_btn.OnClick.AddListener(_close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        price_Text.Value = StoreSDkMgr.GetPriceString(StoreType.S_FreeAds);
        // Hides the gained view that an earlier purchase may have left active, so each opening
        // starts on the offer.
        GetGoodsPanel_Btn.SceneObject.SetActive(false);
        // Offered after an advert that may have opened a box over the shop: it stands in front of both.
        Transform.SetAsLastSibling();
        GlobalMethod.SetReturnKetEvent(_close, out returnEventIndex);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(_close, out returnEventIndex);

    public bool BuyGoods_succed(StoreProduct purchaseEvent)
    {
        StoreSDkMgr.SendEvent(StoreType.S_FreeAds);
        GetGoodsPanel_Btn.SceneObject.SetActive(true);
        // Set before the home page rechecks its button, so that a check reading this flag already
        // finds the purchase.
        PlayerDataMgr.Inst.GetStoreDataSave().freeAds = true;
        LanguageMgr.SetTranstion(GetGoods_Text, 48, 1);
        // The home page may not be showing, in which case there is no button to refresh.
        UIMgr.Inst.GetShowingUI<HomePagePanel>()?.CheckAdsFreeBtn();
        return true;
    }
}
