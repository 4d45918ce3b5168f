using Engine;
using Vexlor;

/// <summary>
/// The desktop store's question before a purchase: buy (nothing is charged), cancel, or have the payment
/// declined. Shown whenever the local store waits for an answer; it works while the game is paused.
/// </summary>
public sealed class StoreConfirmPanel : UIBase
{
    public Text _product_Text;
    public Text _price_Text;
    public Button _buy_Btn;
    public Button _cancel_Btn;
    public Button _decline_Btn;

    private LocalStore? _store;
    private Action _cancel = null!;

    /// <summary>Opens the question whenever the store asks for an answer.</summary>
    public static void Follow(LocalStore store)
    {
        store.AnswerRequested += product =>
        {
            UIMgr.Inst.ShowUI<StoreConfirmPanel>(null);
            UIMgr.Inst.GetShowingUI<StoreConfirmPanel>()?.Ask(store, product);
        };
    }

    public override void OnInit()
    {
        _cancel = () => Answer(s => s.Cancel());
        _buy_Btn.OnClick.AddListener(() => Answer(s => s.Buy()));
        _cancel_Btn.OnClick.AddListener(_cancel);
        _decline_Btn.OnClick.AddListener(() => Answer(s => s.Decline()));
    }

    public override void OnShow(UIDataBase? uiDataBase) => GlobalMethod.SetReturnKetEvent(_cancel, out returnEventIndex);

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(_cancel, out returnEventIndex);

    private void Ask(LocalStore store, StoreProduct product)
    {
        _store = store;
        int index = Array.IndexOf(StoreSDkMgr.productID, product.Id);
        if (index < 0)
        {
            _product_Text.Value = product.LocalizedTitle;
            _price_Text.Value = product.LocalizedPriceString;
            return;
        }
        ShowProduct((StoreType)index);
    }

    /// <summary>Names one of the game's own products and its price.</summary>
    public void ShowProduct(StoreType type)
    {
        _product_Text.Value = ShopGoods.NameOf(type);
        _price_Text.Value = StoreSDkMgr.GetPriceString(type);
    }

    private void Answer(Action<LocalStore> answer)
    {
        var store = _store;
        _store = null;
        ClosePanel(null);
        if (store is not null) answer(store);
    }
}
