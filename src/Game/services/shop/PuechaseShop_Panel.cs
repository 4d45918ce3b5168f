/*
 * Sells and hands out the shop's goods in one scrolling panel. OnInit wires the buttons and fixed
 * prices; OnShow refreshes the sections and, a moment later, scrolls to the one asked for, while
 * Update runs the blue box's countdown and follows the scroll. Boxes go through PrepareOpenBox to
 * OpenBox, with an advert offer or the jewel-shortage dialog between when needed. Store products
 * and hero experience meet in GetGoods, which grants, shows the overlay and refreshes;
 * CloseOverlay then credits the jewels held back. The sections read and change the shared
 * storeSave, so a change to it needs a refresh.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The shop: boxes, VIP (daily jewels, freedom from adverts, the monthly card), gift packs, jewel packs and hero
/// experience in one scrolling list, a tab bar for the first four, and the overlay of what a purchase granted.
/// </summary>
public sealed class PuechaseShop_Panel : UIBase
{
    private const int Boxes = 3;
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public Button Close_btn = null!;
    public ScrollRect Scroll = null!;
    public RectTransform Content = null!;
    /// <summary>
    /// Indexed by PurchaseOpenState: ShowPart casts the state to a position here, and the refresh
    /// methods address the boxes as 0, the gift packs as 2 and hero experience as 4.
    /// </summary>
    public RectTransform[] Sections = Array.Empty<RectTransform>();
    public Button[] Tabs = Array.Empty<Button>();
    /// <summary>
    /// The lit marks of the four tabs, in the order of Tabs. ShowPart sets them once, and
    /// TrackScroll sets them again from the scroll position.
    /// </summary>
    public SceneObject[] DownBtnShowImgList = Array.Empty<SceneObject>();
    public SceneObject GiftTab_obj = null!, BoxTab_obj = null!;
    public RectTransform Viewport = null!;
    public Text[] SectionTitles = Array.Empty<Text>();
    public SceneObject SectionBand_obj = null!;
    public Text SectionBand_Title = null!;

    // Boxes, in box order (blue, purple, gold).
    public ComButton[] BoxOnce_btn = Array.Empty<ComButton>();
    /// <summary>
    /// The box arrays are indexed from 0 while the box numbers passed to ShopBoxes start at 1, so
    /// box 2 uses entry 1.
    /// </summary>
    public Text[] BoxOnce_Text = Array.Empty<Text>();
    public Text[] BoxOnceTitle_Text = Array.Empty<Text>();
    public Image[] BoxKey_img = Array.Empty<Image>();
    public Text[] BoxInfo_Text = Array.Empty<Text>();
    public Text[] BoxName_Text = Array.Empty<Text>();
    public ComButton BoxTen_btn = null!;
    public Text BoxTen_Text = null!;
    public Button PurpleAd_btn = null!;
    public Text PurpleAd_Text = null!;
    public Button[] BoxDesc_btn = Array.Empty<Button>();
    public Text BlueDesc_Text = null!, BlueAdCount_Text = null!, PurpleAdCount_Text = null!;
    public SceneObject BlueAdCount_obj = null!, BlueFree_obj = null!, PurpleAdCount_obj = null!, PurpleAdIcon_obj = null!;

    // The offer of a box for a rewarded advert, with freedom from adverts beside it.
    public SceneObject WatchAds_obj = null!, WatchAdsFreeAds_obj = null!;
    public Button WatchAdsBg_btn = null!, WatchAdsClose_btn = null!, WatchAds_btn = null!, WatchAdsCancel_btn = null!, WatchAdsFreeAds_btn = null!;
    public Image WatchAdsBox_img = null!;
    public Text WatchAdsTitle_Text = null!, WatchAdsDesc_Text = null!, WatchAds_Text = null!;
    public Text WatchAdsFreeAdsName_Text = null!, WatchAdsFreeAdsDesc_Text = null!, WatchAdsFreeAdsBuy_Text = null!, WatchAdsFreeAdsPrice_Text = null!;

    // The jewel-shortage dialog, with the starter pack offered beside the way to the jewel packs.
    public SceneObject GemLack_obj = null!, GemLackPack_obj = null!;
    public Button GemLackBg_btn = null!, GemLackClose_btn = null!;
    public ComButton GemLackToGems_btn = null!, GemLackPack_btn = null!;
    public Text GemLackCount_Text = null!, GemLackDesc_Text = null!, GemLackPackName_Text = null!, GemLackPackBuy_Text = null!, GemLackPackPrice_Text = null!;
    public GoodsCell[] GemLackGoods = Array.Empty<GoodsCell>();

    // The tooltip of a goods cell.
    public SceneObject GoodsTips_obj = null!;
    public Text GoodsTipsName_Text = null!, GoodsTipsDesc_Text = null!, GoodsTipsAmount_Text = null!;
    public Button DailyGoods_btn = null!;

    // VIP.
    public ComButton Daily_btn = null!;
    public Text Daily_Text = null!, DailyDesc_Text = null!;
    public SceneObject DailyDot_obj = null!, DailyAd_obj = null!;
    public Button FreeAds_btn = null!, MonthCard_btn = null!;
    public Text FreeAdsPrice_Text = null!, MonthCardPrice_Text = null!, MonthCardDays_Text = null!;
    public SceneObject MonthCardOwned_obj = null!, MonthCardActive_obj = null!, MonthCardDiscount_obj = null!, FreeAdsDiscount_obj = null!;
    public Text MonthCardDiscount_Text = null!, FreeAdsDiscount_Text = null!;
    public GoodsCell MonthCardNowGoods = null!;
    public GoodsCell[] MonthCardDailyGoods = Array.Empty<GoodsCell>();

    // Gift packs, jewel packs and hero experience.
    public SceneObject[] Gift_obj = Array.Empty<SceneObject>();
    public Button[] Gift_btn = Array.Empty<Button>();
    public Text[] GiftPrice_Text = Array.Empty<Text>();
    /// <summary>
    /// One flat array with GoodsPerPack cells for each pack: good 1 of pack 2 is entry 2 * 4 + 1 =
    /// 9, both counted from 0.
    /// </summary>
    public GoodsCell[] GiftGoods = Array.Empty<GoodsCell>();
    public Button[] Gem_btn = Array.Empty<Button>();
    public Text[] GemPrice_Text = Array.Empty<Text>(), GemNum_Text = Array.Empty<Text>(), GemBonus_Text = Array.Empty<Text>();
    public ComButton[] Exp_btn = Array.Empty<ComButton>();
    public Text[] ExpNum_Text = Array.Empty<Text>(), ExpPrice_Text = Array.Empty<Text>();

    // What a purchase granted.
    public SceneObject GetGoods_obj = null!;
    public Button GetGoodsPanel_Btn = null!;
    public Text GetGoodsTitle_Text = null!, GetGoodsDays_Text = null!, GetGoodsContinue_Text = null!;
    public SceneObject GetGoodsFreeAds_obj = null!;
    public GoodsCell[] GetGoodsCells = Array.Empty<GoodsCell>();

    /// <summary>
    /// The product granted last; CloseOverlay reads it to decide which goods fly to the counters.
    /// </summary>
    public StoreType curButGoods = StoreType._null;
    /// <summary>
    /// How many packs GiftOnShow found on offer. It sets the section's height and shifts the point
    /// where TrackScroll passes from the gift tab to the jewel tab.
    /// </summary>
    public int giftCount;
    /// <summary>
    /// Lets Update count boxDownTime down and write it over the blue box's info line. BoxOnShow
    /// turns it off when that line has to keep a fixed text.
    /// </summary>
    public bool beginDownTime;
    public float boxDownTime;

    /// <summary>
    /// Fetched once in OnInit; the box counters and the daily claim are written straight into this
    /// object.
    /// </summary>
    private StoreDataSave storeSave = null!;
    private PuechaseShop_PanelData mPanelData = null!;
    /// <summary>
    /// What the overlay is showing. It is kept until CloseOverlay has sent the goods to the
    /// counters, then emptied.
    /// </summary>
    private List<ShopGoods.Good> _granted = new();
    /// <summary>
    /// Seconds until the requested section is scrolled to; zero or less means nothing is waiting.
    /// </summary>
    private float _showPartIn = -1f;
    /// <summary>
    /// The close handlers are fields because the return-key event must be removed with the same
    /// delegate it was registered with.
    /// </summary>
    private Action _close = null!, _closeOverlay = null!, _closeWatchAds = null!;
    /// <summary>
    /// The box now on offer for an advert, and the number of the latest advert request, by which
    /// WatchAdvert tells an outdated reward from a current one.
    /// </summary>
    private int _watchAdsBox, _watchAdsRequest;
    private Action _closeGemLack = null!;
    private Routine? _continueFade;

    private const int GoodsPerPack = 4;

    /// <summary>
    /// The shop's constants, looked up anew at each use. Row 0 must exist, as the callers read its
    /// fields without a null test.
    /// </summary>
    private static StoreConst_PropertyBase K => StoreConst_DataGetter.GetDataByIndex(0)!;

    /// <summary>
    /// Box until the panel has first been shown, when mPanelData is still null.
    /// </summary>
    public PurchaseOpenState shownPart => mPanelData?.openState ?? PurchaseOpenState.Box;

    public override void OnInit()
    {
        storeSave = PlayerDataMgr.Inst.GetStoreDataSave();
        _close = () => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel); ClosePanel(null); };
        _closeOverlay = CloseOverlay;
        Close_btn.OnClick.AddListener(_close);
        for (int i = 0; i < Tabs.Length; i++)
        {
            // The tab's position doubles as the enum value, so Tabs must follow the order of
            // PurchaseOpenState.
            var state = (PurchaseOpenState)i;
            Tabs[i].OnClick.AddListener(() => { Click(); ShowPart(state); });
        }
        BoxOnInit();
        VIPOnInit();
        GiftOnInit();
        GemOnInit();
        ExpOnInit();
        GetGoodsPanel_Btn.OnClick.AddListener(_closeOverlay);
        InitWatchAds();
        InitGemLack();
        GoodsTipsBtnInit();
    }

    private void BoxOnInit()
    {
        for (int b = 0; b < BoxOnce_btn.Length; b++)
        {
            // Box numbers start at 1. The local gives each handler its own number, as the loop
            // variable is shared by the closures.
            int box = b + 1;
            BoxOnce_btn[b].onClick.AddListener(() => { Click(); PrepareOpenBox(box, false); });
            LanguageMgr.SetTranstion(BoxOnceTitle_Text[b], 48, 13);
            // The names stand in reverse order in the text group: entries 0, 1 and 2 take texts 9,
            // 8 and 7.
            LanguageMgr.SetTranstion(BoxName_Text[b], 48, 9 - b);
        }
        BoxTen_btn.onClick.AddListener(() => { Click(); PrepareOpenBox(ShopBoxes.Gold, true); });
        PurpleAd_btn.OnClick.AddListener(() => { Click(); PurpleAdvert(); });
        LanguageMgr.SetTranstion(PurpleAd_Text, 1, 11);
        for (int b = 0; b < BoxDesc_btn.Length; b++)
        {
            // The contents panel is given the position from 0, not the box number from 1 that
            // PrepareOpenBox takes.
            int row = b;
            BoxDesc_btn[b].OnClick.AddListener(() => { Click(); UIMgr.Inst.ShowUI<PurchaseShopPrizedraw_Panel>(new PurchaseShopPrizedraw_PanelData(row)); });
        }
    }

    private void GiftOnInit()
    {
        for (int i = 0; i < Gift_btn.Length; i++)
        {
            // Needs the gift members of StoreType to be consecutive and in the order of the
            // buttons; the jewel and experience packs rely on the same rule.
            var type = StoreType.S_Gift1 + i;
            Gift_btn[i].OnClick.AddListener(() => { Click(); BuyGoods(type); });
            GiftPrice_Text[i].Value = StoreSDkMgr.GetPriceString(type);
        }
    }

    private void GemOnInit()
    {
        for (int i = 0; i < Gem_btn.Length; i++)
        {
            var type = StoreType.S_jewel_1 + i;
            Gem_btn[i].OnClick.AddListener(() => { Click(); BuyGoods(type); });
            GemPrice_Text[i].Value = StoreSDkMgr.GetPriceString(type);
            // A pack with no table row shows 0 jewels.
            GemNum_Text[i].Value = (StoreJewel_DataGetter.GetDataByIndex(i)?.Jewel ?? 0).ToString(Inv);
        }
    }

    private void ExpOnInit()
    {
        for (int i = 0; i < Exp_btn.Length; i++)
        {
            int pack = i;
            Exp_btn[i].onClick.AddListener(() => { Click(); BuyExp(pack); });
        }
    }

    /// <summary>The VIP section's buttons, prices and fixed figures: the discounts and the monthly card's goods.</summary>
    private void VIPOnInit()
    {
        Daily_btn.onClick.AddListener(() => { Click(); DailyClaim(); });
        FreeAds_btn.OnClick.AddListener(() => { Click(); BuyGoods(StoreType.S_FreeAds); });
        MonthCard_btn.OnClick.AddListener(() => { Click(); BuyGoods(StoreType.S_MonthPass); });
        FreeAdsPrice_Text.Value = StoreSDkMgr.GetPriceString(StoreType.S_FreeAds);
        MonthCardPrice_Text.Value = StoreSDkMgr.GetPriceString(StoreType.S_MonthPass);
        var k = K;
        FreeAdsDiscount_Text.Value = string.Format(Inv, "{0}%", k.AdFreeDiscount);
        MonthCardDiscount_Text.Value = string.Format(Inv, "{0}%", k.MonthCardDiscount);
        // The jewels given at once are shown as their plain number, while the daily goods pass
        // through AmountOf, which turns a table count into the amount to show.
        MonthCardNowGoods.Set(ShopGoods.JewelId, k.MonthCardGetImmediately);
        MonthCardDailyGoods[0].Set(k.MonthCardDailyItemID1, ShopGoods.AmountOf(k.MonthCardDailyItemID1, k.MonthCardDailyItemCount1));
        MonthCardDailyGoods[1].Set(k.MonthCardDailyItemID2, ShopGoods.AmountOf(k.MonthCardDailyItemID2, k.MonthCardDailyItemCount2));
    }

    private void GoodsTipsBtnInit()
    {
        DailyGoods_btn.OnClick.AddListener(() => ShowuiGoodsTipsUI(DailyGoods_btn.Transform, ShopGoods.JewelId, K.VipDailyReward));
        // The goods are passed as a function so that the table is read when the cell is pressed,
        // not when it is wired.
        TipsOn(MonthCardNowGoods, () => (ShopGoods.JewelId, K.MonthCardGetImmediately));
        TipsOn(MonthCardDailyGoods[0], () => (K.MonthCardDailyItemID1, K.MonthCardDailyItemCount1));
        TipsOn(MonthCardDailyGoods[1], () => (K.MonthCardDailyItemID2, K.MonthCardDailyItemCount2));
        for (int i = 0; i < GiftGoods.Length; i++)
        {
            // Undoes the flat index: cell 6 is pack 6 / 4 = 1 and good 6 % 4 = 2, both counted
            // from 0.
            int pack = i / GoodsPerPack, good = i % GoodsPerPack;
            var cell = GiftGoods[i];
            cell.GetComponent<Button>()?.OnClick.AddListener(() =>
            {
                // Reads the pack's row at the press; a cell beyond the goods of that row does
                // nothing.
                if (StoreGiftBag_DataGetter.GetDataByIndex(pack) is { } row && good < row.giftProbId.Length)
                    ShowuiGoodsTipsUI(cell.Transform, row.giftProbId[good], row.giftProbNum[good]);
            });
        }
    }

    /// <summary>
    /// A cell without a Button component gets no tooltip and raises no error.
    /// </summary>
    private void TipsOn(GoodsCell cell, Func<(int Id, int Num)> good) =>
        cell.GetComponent<Button>()?.OnClick.AddListener(() =>
        {
            var (id, num) = good();
            ShowuiGoodsTipsUI(cell.Transform, id, num);
        });

    /// <summary>
    /// Colours for qualities 1 to 5, found at quality - 1. With any other quality, such as the 0
    /// used for a missing row, the name goes untinted.
    /// </summary>
    private static readonly string[] NameColours = { "#6A7B8D", "#44E025", "#26B1DF", "#A759CC", "#FFD83D" };

    /// <summary>What a goods cell holds: its name in its quality's colour, what it does, and how many.</summary>
    public void ShowuiGoodsTipsUI(Transform parent, int id, int num)
    {
        // Plays the click itself, so the handlers that open a tooltip don't.
        Click();
        string name, desc;
        int colour;
        if (!ShopGoods.IsWeapon(id))
        {
            var row = CurrentMoney_DataGetter.GetDataByID(id);
            name = LanguageMgr.GetTranstion(row?.CurrentMoneyNameID);
            desc = LanguageMgr.GetTranstion(row?.CurrentMoneyDescID);
            colour = row?.Quality ?? 0;
            // Shows the table's number as it is passed, not the converted amount that AmountOf
            // puts on a cell.
            GoodsTipsAmount_Text.Value = LanguageMgr.GetTranstion(48, 63) + GlobalMethod.NumberExtension(num);
        }
        else
        {
            // For a weapon the number selects its level row, 1 asking for 0, and isn't an amount;
            // the amount line is therefore fixed at 1.
            var row = WeaponLevel_DataGetter.GetDataBySameID(id, num - 1);
            name = LanguageMgr.GetTranstion(row?.Name);
            desc = LanguageMgr.GetTranstion(row?.Desc);
            colour = row?.color ?? 0;
            GoodsTipsAmount_Text.Value = LanguageMgr.GetTranstion(48, 63) + "1";
        }
        GoodsTipsName_Text.Value = colour >= 1 && colour <= NameColours.Length ? "<color=" + NameColours[colour - 1] + ">" + name + "</color>" : name;
        GoodsTipsDesc_Text.Value = desc;
        // Over the list, so no later cell covers it: hung from the pressed cell, kept on the screen.
        var tips = (RectTransform)GoodsTips_obj.Transform;
        tips.SetAsLastSibling();
        // The world position is set first and then corrected through AnchoredPosition, which the
        // limits below are measured in.
        tips.Position = parent.Position;
        var screen = ((RectTransform)Transform).Rect;
        // A screen 1080 wide and a tip 400 wide allow 340 to either side. A tip wider than the
        // screen gets 0, which centres it and keeps Clamp's minimum from exceeding its maximum.
        float halfWidth = Math.Max(0f, (screen.Width - tips.SizeDelta.X) / 2f);
        // Half the screen down, then up by the tip's height: a height of 1920 and a tip of 300
        // give -660.
        float lowest = -screen.Height / 2f + tips.SizeDelta.Y;
        tips.AnchoredPosition = new System.Numerics.Vector2(Math.Clamp(tips.AnchoredPosition.X, -halfWidth, halfWidth), Math.Max(tips.AnchoredPosition.Y, lowest));
        GoodsTips_obj.GetComponent<AutoHide>()!.OnShow();
    }

    private static void Click() => AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        if (uiDataBase is not PuechaseShop_PanelData data)
        {
            Log.Warning("需要传参,此处默认打开BOX");
            data = new PuechaseShop_PanelData(PurchaseOpenState.Box);
        }
        mPanelData = data;
        // GetGoods grants with the jewels held back until the overlay closes; jewels still pending
        // from an earlier time are credited here, before the sections compare prices with the
        // balance.
        ShopGoods.CreditPendingJewels();
        GlobalMethod.SetReturnKetEvent(_close, out returnEventIndex);
        GetGoods_obj.SetActive(false);
        if (UIMgr.Inst.GetPanelParen(UILevel.Front) is { } front) Transform.SetParent(front, false);
        // Delays the scroll to the section, whose position is only right once the list has been
        // laid out.
        _showPartIn = 0.1f;
        RefreshAll();
    }

    public override void OnHide()
    {
        // If the offline-revenue panel is also open, it is moved to the guide level and shown
        // again as the shop goes; the gold-shortage panel is shown again as well.
        if (UIMgr.Inst.GetShowingUI<OfflineRevenuePanel>() is { } offline)
        {
            if (UIMgr.Inst.GetPanelParen(UILevel.Guide) is { } guide) offline.Transform.SetParent(guide, false);
            offline.AgainShow();
        }
        UIMgr.Inst.GetShowingUI<GoldNotEnoughPanel>()?.AgainShow();
        beginDownTime = false;
        GlobalMethod.RemoveReturnKetEvent(_close, out returnEventIndex);
        // Closing the dialogs here also takes their return-key handlers away. These two return at
        // once when already closed; CloseOverlay has no such test, so its state is checked before
        // the call.
        CloseWatchAds();
        CloseGemLack();
        if (GetGoods_obj.ActiveSelf) CloseOverlay();
    }

    private void RefreshAll()
    {
        BoxOnShow();
        GiftOnShow();
        VIPOnShow();
        GemOnShow();
        ExpOnShow();
    }

    /// <summary>Scrolls the section to the top of the list and lights its tab.</summary>
    public void ShowPart(PurchaseOpenState state)
    {
        // Remembers the latest request, so a delayed scroll still waiting in Update goes to this
        // section rather than an older one.
        mPanelData = new PuechaseShop_PanelData(state);
        int i = Math.Clamp((int)state, 0, Sections.Length - 1);
        // The positions read next are only current after the layout has been rebuilt.
        LayoutSystem.ForceRebuild(Content);
        // Distance from the content's top to the section's top edge: a section at -500 with height
        // 400 and pivot 0.5 gives 500 - 200 = 300. A pivot of 1 would give 500, as the position is
        // then the top edge itself.
        float y = -Sections[i].AnchoredPosition.Y - Sections[i].SizeDelta.Y * (1 - Sections[i].Pivot.Y);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Max(0f, y) };
        // States past the fourth light the last tab, because hero experience has none of its own.
        // The mark lasts until TrackScroll next sets the tabs from the positions.
        for (int t = 0; t < DownBtnShowImgList.Length; t++) DownBtnShowImgList[t].SetActive(t == Math.Min((int)state, 3));
    }

    /// <summary>
    /// Lights the tab of the section in view and names it in the fixed band over the list, from where the section
    /// titles stand against the middle of the list's view.
    /// </summary>
    private void TrackScroll()
    {
        // The method works on exactly five titles: fewer end it here, and the span below has room
        // for five.
        int n = SectionTitles.Length;
        if (n < 5) return;
        var view = UISpace.CanvasBounds(Viewport);
        if (view.Height <= 0f) return;
        // The middle of the view. The heights that follow are measured from it, positive above and
        // negative below.
        float zero = view.Y + view.Height / 2f;
        // A title resting under the band stands level with the band's own title: half a unit of slack for rounding.
        var title = UISpace.CanvasBounds(SectionBand_Title.RectTransform);
        float top = title.Y + title.Height / 2f - zero - 0.5f;
        // The band's lower edge; a title between it and top is sliding under the band.
        float reference = UISpace.CanvasBounds((RectTransform)SectionBand_obj.Transform).Y - zero;
        Span<float> y = stackalloc float[5];
        // A hidden section stands where the next one does, so it is never the one in view.
        float next = float.NegativeInfinity;
        // Runs from the last title to the first because a hidden one copies the height of the one
        // after it. If the last is hidden, it gets negative infinity, which counts as below the
        // view.
        for (int i = n - 1; i >= 0; i--)
        {
            if (SectionTitles[i].SceneObject.ActiveInHierarchy)
            {
                var r = UISpace.CanvasBounds(SectionTitles[i].RectTransform);
                next = r.Y + r.Height / 2f - zero;
            }
            y[i] = next;
        }
        // With fewer than two packs on offer the change between gift and jewel tabs moves from 0
        // to 1. The same value stands in both tests, so the two tabs still change over at one
        // point.
        float b = giftCount < 2 ? 1f : 0f;
        // A tab is lit while its title is above the middle and the next is below: heights of 300
        // and -200 for the first two light tab 0.
        DownBtnShowImgList[0].SetActive(y[0] > 0 && y[1] < 0);
        DownBtnShowImgList[1].SetActive(y[1] > 0 && y[2] < 0);
        DownBtnShowImgList[2].SetActive(y[2] > 0 && y[3] < b);
        DownBtnShowImgList[3].SetActive(y[3] > b && y[4] < 0);

        bool sliding = false;
        // True while the next title passes under the band. With top at 400 and the lower edge at
        // 360, a next title at 380 hides the band, so the two don't overlap; at 350 the band is
        // back.
        for (int i = 0; i < 4; i++) sliding |= y[i] >= top && y[i + 1] >= reference && y[i + 1] < top;
        SectionBand_obj.SetActive(!sliding);
        // Names the band after the title that has reached it while the next hasn't. If no pair
        // fits, as when the first title is still below it, the band keeps its last text.
        for (int i = 0; i < 4; i++)
            if (y[i] >= top && y[i + 1] < top)
            {
                SectionBand_Title.Value = SectionTitles[i].Value;
                break;
            }
    }

    // Boxes -------------------------------------------------------------------------------------------------------

    public void BoxOnShow()
    {
        var now = DataTimeHelp.Now();
        var mgr = PlayerDataMgr.Inst;
        // The box section and its tab stay hidden until the guide has reached the unlockRole step.
        bool open = mgr.CheckGuideRate(GuideStep.unlockRole);
        Sections[0].SceneObject.SetActive(open);
        BoxTab_obj.SetActive(open);
        bool freeAds = mgr.GetFreeAds();
        var k = K;

        // Blue: free, keys, advert opens, or its opens used up.
        boxDownTime = ShopBoxes.BlueSecondsLeft(storeSave, now, k);
        int bronze = mgr.GetResNum(ShopBoxes.KeyOf(ShopBoxes.Blue));
        // Assumed to be running; the two branches where the blue box opens without key, jewels or
        // advert turn it off again.
        beginDownTime = true;
        // Back to a common starting look first, as each branch below changes only what differs and
        // the button may still be grey from an earlier refresh.
        BlueAdCount_obj.SetActive(false);
        BlueFree_obj.SetActive(false);
        var key = BoxKey_img[0];
        key.SceneObject.SetActive(true);
        BlueDesc_Text.SceneObject.SetActive(true);
        LanguageMgr.SetTranstion(BlueDesc_Text, 48, 11);
        BoxOnce_btn[0].SetNormal();
        int adsLeft = k.BronzeWatchAdCount - storeSave.openBox1Num;
        // The order of the branches is the order of precedence: the free opening, then keys, then
        // adverts. A player with keys is therefore shown the keys even while advert opens are
        // left.
        if (boxDownTime <= 0)
        {
            beginDownTime = false;
            // Reaching the free opening also gives back the advert opens counted here.
            storeSave.openBox1Num = 0;
            BlueDesc_Text.SceneObject.SetActive(false);
            key.SceneObject.SetActive(false);
            ShowBadge(BlueAdCount_obj, BlueAdCount_Text, "");
            BlueFree_obj.SetActive(true);
            LanguageMgr.SetTranstion(BoxOnce_Text[0], 1, 11);
            LanguageMgr.SetTranstion(BoxInfo_Text[0], 48, 54, k.BronzeFreeTime);
        }
        else if (bronze > 0)
        {
            // beginDownTime stays true, so the time to the free opening goes on counting on the
            // info line while keys are used.
            key.Sprite = Icon("icon_key1");
            BoxOnce_Text[0].Value = bronze.ToString(Inv);
        }
        else if (!freeAds && adsLeft > 0)
        {
            key.Sprite = Icon("icon_ad");
            BlueDesc_Text.SceneObject.SetActive(false);
            LanguageMgr.SetTranstion(BoxOnce_Text[0], 48, 19);
            ShowBadge(BlueAdCount_obj, BlueAdCount_Text, adsLeft.ToString(Inv));
        }
        else if (!freeAds)
        {
            // The opens are used up: the price shows, greyed by the jewels, but a press buys nothing.
            key.SceneObject.SetActive(false);
            LanguageMgr.SetTranstion(BlueDesc_Text, 48, 27);
            BoxOnce_Text[0].Value = k.BronzeKeyPrice.ToString(Inv);
            BoxOnce_btn[0].CheckJewel(k.BronzeKeyPrice);
        }
        else if (adsLeft > 0)
        {
            // With freedom from adverts the remaining opens need no advert and the button reads as
            // free. The countdown is off, or Update would write the time over the info text.
            beginDownTime = false;
            key.SceneObject.SetActive(false);
            BlueDesc_Text.SceneObject.SetActive(false);
            LanguageMgr.SetTranstion(BoxInfo_Text[0], 48, 54, k.BronzeFreeTime);
            LanguageMgr.SetTranstion(BoxOnce_Text[0], 1, 11);
            ShowBadge(BlueAdCount_obj, BlueAdCount_Text, adsLeft.ToString(Inv));
        }
        else
        {
            key.SceneObject.SetActive(false);
            LanguageMgr.SetTranstion(BlueDesc_Text, 48, 27);
            LanguageMgr.SetTranstion(BoxOnce_Text[0], 48, 67);
            // No opens are left, so the button stays grey; the countdown is still running and
            // refreshes the box when the free opening is due.
            BoxOnce_btn[0].SetGray();
        }

        // Purple, with its advert opens back after a rolling day.
        ShopBoxes.ResetPurple(storeSave, now);
        SetKeyedBox(ShopBoxes.Purple, k.SilverKeyPrice);
        // Opens left: a limit of 3 with 1 used leaves 2. At zero the advert button and its badge
        // are hidden, and keys or jewels remain.
        int purpleAds = k.SilverWatchAdCount - storeSave.openBox2Num;
        PurpleAd_btn.SceneObject.SetActive(purpleAds > 0);
        PurpleAdCount_obj.SetActive(false);
        if (purpleAds > 0)
        {
            ShowBadge(PurpleAdCount_obj, PurpleAdCount_Text, purpleAds.ToString(Inv));
            // Exactly one of the two shows: the advert icon, or the text for those free of
            // adverts.
            PurpleAdIcon_obj.SetActive(!freeAds);
            PurpleAd_Text.SceneObject.SetActive(freeAds);
        }
        LanguageMgr.SetTranstion(BoxInfo_Text[1], 48, 12);

        // Gold.
        SetKeyedBox(ShopBoxes.Gold, k.GoldKeyPrice);
        BoxTen_Text.Value = k.TenGoldKeyPrice.ToString(Inv);
        BoxTen_btn.CheckJewel(k.TenGoldKeyPrice);
        LanguageMgr.SetTranstion(BoxInfo_Text[2], 48, 10);
    }

    /// <summary>
    /// Keys come before jewels: with a key in hand the count shows and the button is normal;
    /// without one the price shows and CheckJewel sets the button's look by the jewels held.
    /// </summary>
    private void SetKeyedBox(int box, int price)
    {
        int keys = PlayerDataMgr.Inst.GetResNum(ShopBoxes.KeyOf(box));
        var key = BoxKey_img[box - 1];
        key.SceneObject.SetActive(true);
        if (keys > 0)
        {
            key.Sprite = Icon("icon_key" + box);
            BoxOnce_Text[box - 1].Value = keys.ToString(Inv);
            BoxOnce_btn[box - 1].SetNormal();
            return;
        }
        key.Sprite = Icon("icon_jewel");
        BoxOnce_Text[box - 1].Value = price.ToString(Inv);
        BoxOnce_btn[box - 1].CheckJewel(price);
    }

    // A badge with nothing to count stays out of sight.
    private static void ShowBadge(SceneObject badge, Text text, string value)
    {
        badge.SetActive(value.Length > 0);
        text.Value = value;
    }

    private static Sprite? Icon(string name) => AssetMgr.Inst.LoadTexture("UIIcons", name);

    public void PrepareOpenBox(int boxIndex, bool tenTime)
    {
        // ShopBoxes.Prepare decides how the opening is met and hands back the number of boxes to
        // open. A result without a case here leaves the shop as it is.
        switch (ShopBoxes.Prepare(boxIndex, tenTime, DataTimeHelp.Now(), out int count))
        {
            case ShopBoxes.Pay.Open: OpenBox(boxIndex, count); break;
            case ShopBoxes.Pay.JewelsShort: GemLackPanel(); break;
            case ShopBoxes.Pay.AskAdvert: OpenWatchAdsPanel(boxIndex); break;
        }
    }

    private void PurpleAdvert()
    {
        if (PlayerDataMgr.Inst.GetFreeAds())
        {
            // Counted before OpenBox, whose refresh reads the number to show what is left.
            storeSave.openBox2Num++;
            OpenBox(ShopBoxes.Purple, 1);
        }
        else OpenWatchAdsPanel(ShopBoxes.Purple);
    }

    public void OpenBox(int boxIndex, int count)
    {
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(boxIndex, count));
        // Refreshes the boxes behind the opening panel, as keys, jewels or opens may have been
        // used.
        BoxOnShow();
    }

    private void InitWatchAds()
    {
        _closeWatchAds = () => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel); CloseWatchAds(); };
        WatchAdsBg_btn.OnClick.AddListener(_closeWatchAds);
        WatchAdsClose_btn.OnClick.AddListener(_closeWatchAds);
        WatchAdsCancel_btn.OnClick.AddListener(_closeWatchAds);
        WatchAds_btn.OnClick.AddListener(() => { Click(); WatchAdvert(); });
        WatchAdsFreeAds_btn.OnClick.AddListener(() => { Click(); BuyGoods(StoreType.S_FreeAds); });
        LanguageMgr.SetTranstion(WatchAdsTitle_Text, 48, 19);
        LanguageMgr.SetTranstion(WatchAds_Text, 48, 13);
        LanguageMgr.SetTranstion(WatchAdsFreeAdsName_Text, 48, 1);
        LanguageMgr.SetTranstion(WatchAdsFreeAdsDesc_Text, 48, 3);
        LanguageMgr.SetTranstion(WatchAdsFreeAdsBuy_Text, 48, 5);
        WatchAdsFreeAdsPrice_Text.Value = StoreSDkMgr.GetPriceString(StoreType.S_FreeAds);
    }

    /// <summary>Offers one box of <paramref name="boxIndex"/> for a rewarded advert, and freedom from adverts beside it.</summary>
    public void OpenWatchAdsPanel(int boxIndex)
    {
        _watchAdsBox = boxIndex;
        // The return-key handler is added only when the dialog goes from closed to open; a second
        // call changes the box on offer without adding another, since closing removes it once.
        bool wasOpen = WatchAds_obj.ActiveSelf;
        WatchAds_obj.SetActive(true);
        WatchAds_obj.Transform.SetAsLastSibling();
        LanguageMgr.SetTranstion(WatchAdsDesc_Text, 48, boxIndex == ShopBoxes.Blue ? 57 : 46);
        WatchAdsBox_img.Sprite = Icon("icon_box" + boxIndex.ToString(Inv));
        WatchAdsFreeAds_obj.SetActive(!storeSave.freeAds);
        if (!wasOpen) GlobalMethod.SetReturnKetEvent(_closeWatchAds, out _);
    }

    private void WatchAdvert()
    {
        // Copied because _watchAdsBox may name another box by the time the reward arrives.
        int box = _watchAdsBox;
        var placement = box == ShopBoxes.Blue ? PlacementId.ad_openBox_Blue : PlacementId.ad_openBox_Purple;
        // Two presses take numbers 1 and 2: reward 1 no longer matches and is dropped, while
        // reward 2 pays and raises the number to 3, so a repeat of it is dropped too.
        int request = ++_watchAdsRequest;
        RewardedAdService.Inst.ShowRewardedAd(() =>
        {
            // The latest request pays once, even if the offer was closed while the advert played.
            if (request != _watchAdsRequest) return;
            _watchAdsRequest++;
            CloseWatchAds();
            // The open is counted before the box is shown, so the refresh in OpenBox already has
            // the new number.
            if (box == ShopBoxes.Blue) storeSave.openBox1Num++;
            else storeSave.openBox2Num++;
            OpenBox(box, 1);
        }, null, placement);
    }

    private void CloseWatchAds()
    {
        // Keeps removal paired with registration: when the dialog is closed there is no handler of
        // its own to remove.
        if (!WatchAds_obj.ActiveSelf) return;
        WatchAds_obj.SetActive(false);
        GlobalMethod.RemoveReturnKetEvent(_closeWatchAds, out _);
    }

    private void InitGemLack()
    {
        _closeGemLack = () => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel); CloseGemLack(); };
        GemLackBg_btn.OnClick.AddListener(_closeGemLack);
        GemLackClose_btn.OnClick.AddListener(_closeGemLack);
        GemLackToGems_btn.onClick.AddListener(() => { Click(); CloseGemLack(); ShowPart(PurchaseOpenState.Gem); });
        // The dialog isn't closed here: GetGoods closes it once the pack has been granted, so a
        // failed purchase leaves it open.
        GemLackPack_btn.onClick.AddListener(() => { Click(); BuyGoods(StoreType.S_Gift1); });
        LanguageMgr.SetTranstion(GemLackDesc_Text, 48, 25);
        LanguageMgr.SetTranstion(GemLackPackName_Text, 48, 38);
        LanguageMgr.SetTranstion(GemLackPackBuy_Text, 48, 5);
        GemLackPackPrice_Text.Value = StoreSDkMgr.GetPriceString(StoreType.S_Gift1);
    }

    /// <summary>The shop's own word that the jewels are short: the way to the jewel packs, and the starter pack while unbought.</summary>
    public void GemLackPanel()
    {
        bool wasOpen = GemLack_obj.ActiveSelf;
        GemLack_obj.SetActive(true);
        GemLack_obj.Transform.SetAsLastSibling();
        LanguageMgr.SetTranstion(GemLackCount_Text, 48, 24, "<color=#31E618>" + PlayerDataMgr.Inst.GetJewel().ToString(Inv) + "</color>");
        // The starter pack is offered only while unbought and with a table row, which is why the
        // row is read below without a null test.
        bool offer = !storeSave.giftPack[0] && StoreGiftBag_DataGetter.GetDataByIndex(0) is not null;
        GemLackPack_obj.SetActive(offer);
        if (offer)
        {
            var row = StoreGiftBag_DataGetter.GetDataByIndex(0)!;
            for (int g = 0; g < GemLackGoods.Length; g++)
                // The first good shows its plain number, the others gold as minutes of income.
                if (g < row.giftProbId.Length) GemLackGoods[g].Set(row.giftProbId[g], g == 0 ? row.giftProbNum[g] : ShopGoods.AmountOf(row.giftProbId[g], row.giftProbNum[g]));
                else GemLackGoods[g].SceneObject.SetActive(false);
        }
        if (!wasOpen) GlobalMethod.SetReturnKetEvent(_closeGemLack, out _);
    }

    private void CloseGemLack()
    {
        if (!GemLack_obj.ActiveSelf) return;
        GemLack_obj.SetActive(false);
        GlobalMethod.RemoveReturnKetEvent(_closeGemLack, out _);
    }

    // The requested section, a moment after the showing, once the list has its layout.
    private void WaitShowPartPos() => ShowPart(mPanelData.openState);

    protected override void Update()
    {
        // Counts down in unscaled time and fires once: with frames of 0.04 the 0.1 runs 0.06,
        // 0.02, -0.02, the third frame scrolls, and the first test then stays false until the next
        // showing.
        if (_showPartIn > 0f && (_showPartIn -= Time.UnscaledDeltaTime) <= 0f) WaitShowPartPos();
        TrackScroll();
        if (!beginDownTime) return;
        boxDownTime -= Time.UnscaledDeltaTime;
        // Cut off at zero for display, while the raw value may fall below it and so trigger the
        // refresh.
        LanguageMgr.SetTranstion(BoxInfo_Text[0], 48, 18, GlobalMethod.Inst.TimeToString(Math.Max(0f, boxDownTime)));
        // BoxOnShow works the time out again from the clock, which also corrects any drift of the
        // frame-by-frame count.
        if (boxDownTime < 0) BoxOnShow();
    }

    // VIP ---------------------------------------------------------------------------------------------------------

    /// <summary>Today's jewels: once free, once more after an advert.</summary>
    private void DailyClaim()
    {
        var now = DataTimeHelp.Now();
        // The saved date is that of the last claim. On a new day it no longer matches, so the day
        // starts with a free claim again whatever the advert flag holds.
        bool today = storeSave.DailyGiftPack.Date == now.Date;
        if (today && storeSave.DailyGiftPack_playAds) return;
        void Give()
        {
            PlayerDataMgr.Inst.SetResNum((int)RestId.jewel, K.VipDailyReward, true);
            // Uses the answer from the moment of the press: the first claim stores false and the
            // second stores true, after which a further press that day returns early.
            storeSave.DailyGiftPack_playAds = today;
            storeSave.DailyGiftPack = DataTimeHelp.Now();
            VIPOnShow();
        }
        if (today) RewardedAdService.Inst.ShowRewardedAd(Give, null, PlacementId.ad_VipDailyReward);
        else Give();
    }

    public void VIPOnShow()
    {
        var now = DataTimeHelp.Now();
        bool today = storeSave.DailyGiftPack.Date == now.Date;
        // True once both of the day's claims are used; the button turns grey and the description
        // changes.
        bool twice = today && storeSave.DailyGiftPack_playAds;
        LanguageMgr.SetTranstion(DailyDesc_Text, twice ? 48 : 8, twice ? 27 : 8);
        Daily_Text.Value = K.VipDailyReward.ToString(Inv);
        DailyDot_obj.SetActive(!today);
        // The advert mark belongs to the second claim alone, and isn't shown to owners of freedom
        // from adverts.
        DailyAd_obj.SetActive(today && !twice && !storeSave.freeAds);
        if (twice) Daily_btn.SetGray();
        else Daily_btn.SetNormal();
        FreeAds_btn.SceneObject.SetActive(!storeSave.freeAds);
        FreeAdsDiscount_obj.SetActive(!storeSave.freeAds);
        bool card = MonthlyCardTerm.Runs(storeSave, now);
        MonthCardOwned_obj.SetActive(card);
        MonthCardActive_obj.SetActive(card);
        MonthCardDiscount_obj.SetActive(!card);
        // The days left while a card runs, otherwise the days one purchase brings.
        LanguageMgr.SetTranstion(MonthCardDays_Text, 48, 36, card ? MonthlyCardTerm.DaysLeft(storeSave, now) : MonthlyCardTerm.DaysPerPurchase);
    }

    // Gift packs, jewel packs, hero experience ---------------------------------------------------------------------

    public void GiftOnShow()
    {
        // Counted anew at each refresh, because a purchase or the guide's progress changes which
        // packs are on offer.
        giftCount = 0;
        GoodsTips_obj.SetActive(false);
        bool all = PlayerDataMgr.Inst.CheckGuideRate(GuideStep.unlockRole);
        for (int p = 0; p < Gift_obj.Length; p++)
        {
            // The first pack is offered from the start; the others wait for the unlockRole step. A
            // bought pack is no longer offered.
            bool offered = !storeSave.giftPack[p] && (p == 0 || all);
            Gift_obj[p].SetActive(offered);
            if (offered) giftCount++;
            var row = StoreGiftBag_DataGetter.GetDataByIndex(p);
            for (int g = 0; g < GoodsPerPack; g++)
            {
                var cell = GiftGoods[p * GoodsPerPack + g];
                // The first pack shows at most three goods even if its row lists more. Cells
                // without a good are hidden, so none keeps an older one.
                if (row is not null && g < row.giftProbId.Length && (p > 0 || g < 3))
                    cell.Set(row.giftProbId[g], ShopGoods.AmountOf(row.giftProbId[g], row.giftProbNum[g]));
                else cell.SceneObject.SetActive(false);
            }
        }
        bool any = giftCount > 0;
        Sections[2].SceneObject.SetActive(any);
        GiftTab_obj.SetActive(any);
        // Three packs on offer take entry 2, a height of 1115. Before the guide step only the
        // first pack can be offered, hence entry 0. The table has four heights, so at most four
        // packs fit.
        if (any) Sections[2].SizeDelta = Sections[2].SizeDelta with { Y = GiftSectionHeights[all ? giftCount - 1 : 0] };
        // Hiding or resizing the section moves those below it, and their positions are read for
        // scrolling.
        LayoutSystem.ForceRebuild(Content);
    }

    /// <summary>The gift section's height for one to four packs on offer.</summary>
    private static readonly float[] GiftSectionHeights = { 430f, 770f, 1115f, 1440f };

    public void GemOnShow()
    {
        // The bonus shows until the pack's entry in firstBuyGem is set, and only for a pack that
        // has a row.
        for (int i = 0; i < GemBonus_Text.Length; i++)
        {
            var row = StoreJewel_DataGetter.GetDataByIndex(i);
            // The bonus line sits on its own dark chip.
            GemBonus_Text[i].Transform.Parent!.SceneObject.SetActive(!storeSave.firstBuyGem[i] && row is not null);
            if (row is not null) LanguageMgr.SetTranstion(GemBonus_Text[i], 48, 42, "<color=#F0FF00>+" + row.GiveJewel.ToString(Inv) + "</color>");
        }
    }

    public void ExpOnShow()
    {
        // Hero experience is hidden until the shop has the room whose key is this constant;
        // without the constants, key 0 is looked up.
        int room = Const_DataGetter.Data?.TowerUnlockRoomCount ?? 0;
        bool open = PlayerDataMgr.Inst.GetShopRoom_key(room, -1) is not null;
        Sections[4].SceneObject.SetActive(open);
        for (int i = 0; i < Exp_btn.Length; i++)
        {
            var row = StoreExp_DataGetter.GetDataByIndex(i);
            ExpNum_Text[i].Value = GlobalMethod.NumberExtension(ShopGoods.HeroExpOf(i));
            // A missing row shows a price of 0 here, but BuyExp refuses to sell it.
            ExpPrice_Text[i].Value = (row?.Price1 ?? 0).ToString(Inv);
            Exp_btn[i].CheckJewel(row?.Price1 ?? 0);
        }
    }

    private void BuyExp(int pack)
    {
        var row = StoreExp_DataGetter.GetDataByIndex(pack);
        // Experience is priced in jewels, so it skips the store: once CheckJewel accepts the
        // price, GetGoods grants the pack directly.
        if (row is null || !PlayerDataMgr.Inst.CheckJewel(row.Price1, true)) return;
        GetGoods(StoreType.S_RoleExp_1 + pack);
    }

    // Purchases and the overlay -----------------------------------------------------------------------------------

    public void BuyGoods(StoreType storeType) => StoreSDkMgr.BuyGoods(storeType, BuyGoods_succed, BuyGoods_fail);

    public bool BuyGoods_succed(StoreProduct product)
    {
        // The position of the product's id in productID is its StoreType value, so that array must
        // keep the enum's order. An id not found gives -1 and is granted as _null.
        int index = Array.IndexOf(StoreSDkMgr.productID, product.Id);
        StoreSDkMgr.SendEvent((StoreType)index);
        GetGoods(index < 0 ? StoreType._null : (StoreType)index);
        return true;
    }

    public void BuyGoods_fail(StoreProduct product, StorePurchaseFailure reason) =>
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(42, 11));

    /// <summary>Grants a product and shows what it gave.</summary>
    public void GetGoods(StoreType storeType)
    {
        curButGoods = storeType;
        GetGoods_obj.SetActive(true);
        GetGoods_obj.Transform.SetAsLastSibling();
        // One blink at a time: the last one runs on while the overlay comes straight back.
        if (_continueFade is not { IsDone: false } && GlobalMethod.HasInstance)
        {
            // Back to full opacity before a new fade starts, as the finished one may have left the
            // text partly transparent.
            GetGoodsContinue_Text.Color = GetGoodsContinue_Text.Color with { A = 1f };
            _continueFade = GlobalMethod.Inst.DoTextFade(GetGoodsContinue_Text);
        }
        GetGoodsFreeAds_obj.SetActive(storeType == StoreType.S_FreeAds);
        // The goods are granted here, before the refresh at the end, so the sections show the new
        // state. The jewels are held back until CloseOverlay credits them.
        _granted = ShopGoods.Grant(storeType, pendJewels: true);
        var (group, position) = ShopGoods.TitleOf(storeType);
        LanguageMgr.SetTranstion(GetGoodsTitle_Text, group, position);
        // Cells beyond the granted goods are hidden; goods beyond the number of cells are granted
        // but not shown.
        for (int i = 0; i < GetGoodsCells.Length; i++)
            if (i < _granted.Count) GetGoodsCells[i].Set(_granted[i].Id, _granted[i].Amount);
            else GetGoodsCells[i].SceneObject.SetActive(false);
        GetGoodsDays_Text.SceneObject.SetActive(storeType == StoreType.S_MonthPass);
        if (storeType == StoreType.S_MonthPass)
            LanguageMgr.SetTranstion(GetGoodsDays_Text, 48, 36, "<color=#FFE243>" + storeSave.monthlyCardMaxDay.ToString(Inv) + "</color>");
        // Freedom from adverts also changes things outside the overlay: the home page checks its
        // button again, and the advert dialog drops its side offer.
        if (storeType == StoreType.S_FreeAds)
        {
            UIMgr.Inst.GetShowingUI<HomePagePanel>()?.CheckAdsFreeBtn();
            WatchAdsFreeAds_obj.SetActive(false);
        }
        if (storeType == StoreType.S_Gift1) CloseWatchAds();
        // The range needs the four gift members to stand together in StoreType. A gift pack ends
        // both shortage messages, the gold panel and the jewel dialog.
        if (storeType is >= StoreType.S_Gift1 and <= StoreType.S_Gift4)
        {
            UIMgr.Inst.HideUI<GoldNotEnoughPanel>();
            CloseGemLack();
        }
        // Comes after the grant so that prices, offers and owned marks are drawn from the changed
        // save.
        RefreshAll();
        GlobalMethod.SetReturnKetEvent(_closeOverlay, out _);
    }

    private void CloseOverlay()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        GetGoods_obj.SetActive(false);
        GlobalMethod.RemoveReturnKetEvent(_closeOverlay, out _);
        // Hero experience, the first two gift packs and the monthly card fly their resources to the counters.
        bool card = curButGoods == StoreType.S_MonthPass;
        // Weapons don't fly, and jewels do so only for the monthly card; a starter pack with
        // jewels and gold sends just the gold.
        if (card || curButGoods is StoreType.S_Gift1 or StoreType.S_Gift2 or >= StoreType.S_RoleExp_1 and <= StoreType.S_RoleExp_3)
            foreach (var good in _granted)
                if (!ShopGoods.IsWeapon(good.Id) && (card || good.Id != ShopGoods.JewelId)) TipsMgr.Inst.SetResEff((RestId)good.Id, good.Amount);
        // Emptied after the flight, so closing again can't send the same goods twice.
        _granted.Clear();
        // The other half of the grant in GetGoods: the jewels held back there are credited as the
        // overlay goes.
        ShopGoods.CreditPendingJewels();
    }

    /// <summary>The tutorial's target: the single-box button of the first box.</summary>
    public ComButton? GetBtn_Guide(int index) => index == 0 && BoxOnce_btn.Length > 0 ? BoxOnce_btn[0] : null;
}
