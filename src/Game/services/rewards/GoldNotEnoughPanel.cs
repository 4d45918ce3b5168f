/*
 * Shows the jewel shortage and two routes to the shop, each of which closes this panel before
 * opening the purchase panel at its gem or gift section. OnInit wires texts and buttons once,
 * while OnShow hands over to AgainShow, which refreshes the jewel count and the starter-pack
 * offer. Update then polls the saved purchase flag, with downTime shared between the two as the
 * countdown to the next check.
 */
using Engine;
using Vexlor;

/// <summary>Too few jewels for what was pressed: the way to the jewel packs, and the starter pack while it is not bought.</summary>
public sealed class GoldNotEnoughPanel : UIBase
{
    /// <summary>
    /// Upper bound on filled cells; a cell past it, or past the end of the pack's goods list, is
    /// hidden.
    /// </summary>
    private const int OfferGoods = 3;

    public Text GemLackTittle_Text = null!, GemLackNum_Text = null!, GemLackDec_Text = null!, GemLack_Text = null!;
    public Text GemLackPackName_Text = null!, GemLackBuyGiftPack_Text = null!, GemLackBuyGiftPackPrice_Text = null!;
    public GoodsCell[] GemLackGoods = Array.Empty<GoodsCell>();
    public Button GemLack_btn = null!, GemLackBg_btn = null!, close_btn = null!, GemLackBuyGiftPack_btn = null!;
    public SceneObject GiftOffer_obj = null!;

    /// <summary>
    /// Seconds until Update next reads the purchase flag: 1 while the pack is on offer, 1000 once
    /// it is bought, since there is then hardly anything left to watch for.
    /// </summary>
    public float downTime;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(GemLackTittle_Text, 2, 3);
        LanguageMgr.SetTranstion(GemLack_Text, 48, 58);
        LanguageMgr.SetTranstion(GemLackPackName_Text, 48, 38);
        LanguageMgr.SetTranstion(GemLackDec_Text, 48, 25);
        LanguageMgr.SetTranstion(GemLackBuyGiftPack_Text, 48, 5);
        GemLackBuyGiftPackPrice_Text.Value = StoreSDkMgr.GetPriceString(StoreType.S_Gift1);
        GemLack_btn.OnClick.AddListener(() => ToShop(PurchaseOpenState.Gem));
        GemLackBuyGiftPack_btn.OnClick.AddListener(() => ToShop(PurchaseOpenState.Gift));
        Action close = () => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel); ClosePanel(null); };
        GemLackBg_btn.OnClick.AddListener(close);
        close_btn.OnClick.AddListener(close);
    }

    public override void OnShow(UIDataBase? uiDataBase) => AgainShow();

    /// <summary>Refreshes the jewel count and the starter-pack offer.</summary>
    public void AgainShow()
    {
        LanguageMgr.SetTranstion(GemLackNum_Text, 48, 24, "<color=#31E618>" + PlayerDataMgr.Inst.GetCurJewel_ToString() + "</color>");
        if (PlayerDataMgr.Inst.GetStoreDataSave().giftPack[0])
        {
            GiftOffer_obj.SetActive(false);
            downTime = 1000f;
            return;
        }
        GiftOffer_obj.SetActive(true);
        // Without a pack row the cells keep what they held, and the offer still shows.
        if (StoreGiftBag_DataGetter.GetDataByIndex(0) is { } row)
            for (int i = 0; i < GemLackGoods.Length; i++)
            {
                if (i < OfferGoods && i < row.giftProbId.Length) GemLackGoods[i].Set(row.giftProbId[i], ShopGoods.AmountOf(row.giftProbId[i], row.giftProbNum[i]));
                else GemLackGoods[i].SceneObject.SetActive(false);
            }
        downTime = 1f;
    }

    protected override void Update()
    {
        downTime -= Time.DeltaTime;
        if (downTime >= 0f) return;
        downTime = 1f;
        // Hides the offer within about a second if the pack is bought while this panel stays open,
        // without waiting for another AgainShow.
        GiftOffer_obj.SetActive(!PlayerDataMgr.Inst.GetStoreDataSave().giftPack[0]);
    }

    private void ToShop(PurchaseOpenState state)
    {
        ClosePanel(null);
        UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(state));
    }
}
