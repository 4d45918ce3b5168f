/*
 * Pays the monthly card's two daily goods through Claim, which the claim button, the close button
 * and the return event all share. OnShow displays the goods and days left from the same
 * configuration row that Claim reads again when it pays. Claim does not test whether a payment is
 * due; MonthlyCardTerm.CheckAtChapterStart makes that decision from the date stored here.
 */
using Engine;
using Vexlor;

/// <summary>The monthly card's daily claim: its two goods and the days left; leaving it always claims.</summary>
public sealed class MonthlyCardReceiveAwardPanel : UIBase
{
    public Text GetGoods_Text = null!, mothCardTips_Text = null!;
    public Button GetGoodsPanel_Btn = null!;

    /// <summary>The frame's close button, which claims like every way out.</summary>
    public Button Close_btn = null!;
    public GoodsCell goods1 = null!, goods2 = null!;

    private StoreDataSave storeSave = null!;
    /// <summary>
    /// Kept in a field so OnHide removes the same delegate that OnShow registered.
    /// </summary>
    private Action _claim = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(GetGoods_Text, 48, 29);
        storeSave = PlayerDataMgr.Inst.GetStoreDataSave();
        _claim = Claim;
        GetGoodsPanel_Btn.OnClick.AddListener(_claim);
        Close_btn.OnClick.AddListener(_claim);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        goods1.Set(k.MonthCardDailyItemID1, ShopGoods.AmountOf(k.MonthCardDailyItemID1, k.MonthCardDailyItemCount1));
        goods2.Set(k.MonthCardDailyItemID2, ShopGoods.AmountOf(k.MonthCardDailyItemID2, k.MonthCardDailyItemCount2));
        LanguageMgr.SetTranstion(mothCardTips_Text, 48, 36, MonthlyCardTerm.DaysLeft(storeSave, DataTimeHelp.Now()));
        GlobalMethod.SetReturnKetEvent(_claim, out returnEventIndex);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(_claim, out returnEventIndex);

    public void Claim()
    {
        var k = StoreConst_DataGetter.GetDataByIndex(0)!;
        var mgr = PlayerDataMgr.Inst;
        mgr.SetResNum(k.MonthCardDailyItemID1, ShopGoods.AmountOf(k.MonthCardDailyItemID1, k.MonthCardDailyItemCount1), true);
        mgr.SetResNum(k.MonthCardDailyItemID2, ShopGoods.AmountOf(k.MonthCardDailyItemID2, k.MonthCardDailyItemCount2), true);
        // Stored as midnight, so the hour of the claim does not matter: claimed Monday at 15:00,
        // the next one falls due just after Tuesday 00:00, when more than 86,400 seconds have
        // passed.
        storeSave.monthlyCardReceiveAwardTime = DataTimeHelp.Now().Date;
        ClosePanel(null);
    }
}
