/*
 * Carries a purchase from the store's start to the granting of goods. Init reads the product list
 * and starts the store, and OnStarted publishes the controller that IAPay and RestoreTransactions
 * need. IAPay keeps the product id and callbacks, and the store answers through ProcessPurchase or
 * OnPurchaseFailed while Update pumps it. A purchase whose id matches InProcessProductId goes to
 * the buyer's callback, any other to RestoreFunc, so Sign has to supply that function before held
 * purchases can be granted.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// Wraps the store: registers the products, keeps the store's product list, runs one purchase at a time and
/// reports the results to the caller and to analytics. A transaction's goods are granted once: its id is saved
/// with them, and a transaction the save already holds is confirmed without granting anything.
/// </summary>
public sealed class IAPMgr : SDKSingleton<IAPMgr>, IStoreListener
{
    /// <summary>
    /// Null until OnStarted. The private _store is set earlier, so Update already pumps the store
    /// while it is still starting.
    /// </summary>
    public IStoreKit? m_StoreController { get; private set; }

    public Dictionary<string, StoreProductType>? productDict { get; private set; }
    public StoreProduct[]? IssueProductArr { get; private set; }
    public string? InProcessProductId { get; private set; }
    public bool m_PurchaseInProgress { get; private set; }
    public bool m_IsSuccessPay { get; private set; }
    public Func<StoreProduct, bool>? PurchaseSuccedFunc { get; private set; }
    public Action<StoreProduct, StorePurchaseFailure>? PurchaseFailedAction { get; private set; }
    public Func<StoreProduct, bool>? RestoreFunc { get; private set; }

    /// <summary>
    /// True from the call of Start until the store reports success or failure; it keeps a second
    /// Init from starting the store again meanwhile.
    /// </summary>
    private bool _starting;
    private IStoreKit? _store;
    /// <summary>
    /// The local store the confirmation panel already follows.
    /// </summary>
    private LocalStore? _followed;

    public void Sign(Func<StoreProduct, bool> restoreFunc)
    {
        // Set before Init so that a purchase arriving outside a flow finds its handler; without
        // one ProcessPurchase answers Pending.
        RestoreFunc = restoreFunc;
        Init();
    }

    public void Init()
    {
        if (m_StoreController is not null || _starting) return;
        Log.Info("开始初始化.....");
        // A list once read is kept for later attempts, while a null one is read again at the next
        // Init. With a null or empty list the store is not started.
        productDict ??= GetProductList();
        if (productDict is not { Count: > 0 })
        {
            Log.Error("无效的商品配置！！！");
            return;
        }
        var store = _store = Kits.Store;
        if (store is LocalStore local)
        {
            local.SettleLedger(PlayerDataMgr.Inst.HasGrantedTransaction);
            // Init can run again after a failed start; the reference check keeps the panel from
            // following the same store twice.
            if (!ReferenceEquals(_followed, local)) StoreConfirmPanel.Follow(_followed = local);
        }
        // Raised before Start, because a store that reports back within that call clears the flag,
        // and setting it afterwards would block later attempts.
        _starting = true;
        store.Start(Catalogue(productDict), this);
    }

    public Dictionary<string, StoreProductType>? GetProductList()
    {
        var config = IAPConfig.Load();
        if (config is null)
        {
            Log.Error(" 上传的商品配置信息为空！！！");
            return null;
        }
        return config.ProductDict;
    }

    public void OnStarted(IStoreKit store)
    {
        _starting = false;
        GlobalMethod.FireBaseSendEvent("SDK_IAP_InitSuccess");
        m_StoreController = store;
        // With no products the controller stays set and IssueProductArr stays null; Init does
        // nothing from here on.
        if (store.Products.Count == 0)
        {
            Log.Error("获取后台商品配置为空！！！");
            return;
        }
        IssueProductArr = store.Products.ToArray();
        foreach (var p in IssueProductArr)
            Log.Info($"{p.Id} {p.LocalizedTitle} {p.IsoCurrencyCode} {p.LocalizedPrice} {p.LocalizedPriceString} {p.LocalizedDescription}");
    }

    public void OnStartFailed(StoreStartFailure reason)
    {
        // The controller is still null and the flag is down, so a later Init may try again.
        _starting = false;
        Log.Error("初始化失败!!!");
        Log.Error(reason switch
        {
            StoreStartFailure.PurchasingUnavailable => "IAP计费禁用! 询问用户是否在设备设置中禁用了计费功能",
            StoreStartFailure.NoProductsAvailable => "没有产品可供购买! 开发人员配置错误; 检查产品元数据!",
            _ => "未检查到应用信息，请确认应用是否正式发布！！！",
        });
        GlobalMethod.FireBaseSendEvent("SDK_IAP_InitFail_" + reason);
    }

    public void IAPay(string productID, Func<StoreProduct, bool> onSuccess, Action<StoreProduct, StorePurchaseFailure>? onFailure)
    {
        // A call refused here or by the check below changes no state and reaches neither callback.
        if (m_StoreController is null)
        {
            Log.Info("未初始化");
            return;
        }
        if (m_PurchaseInProgress)
        {
            Log.Info("正在支付中，请勿重复发起！！！");
            return;
        }
        GlobalMethod.FireBaseSendEvent("SDK_IAP_PurchaseStart");
        // Kept before the purchase begins, since ProcessPurchase recognises the answer by this id
        // and then needs the callbacks.
        InProcessProductId = productID;
        PurchaseSuccedFunc = onSuccess;
        PurchaseFailedAction = onFailure;
        BuyProductByID(productID);
    }

    public void BuyProductByID(string productID)
    {
        // Cleared for each attempt; left true from an earlier purchase, it would make
        // OnPurchaseFailed ignore this one's failure.
        m_IsSuccessPay = false;
        Log.Info("开启异步购买，，，购买ID是：" + productID);
        if (m_StoreController is null)
        {
            Log.Info("购买失败！！！没有初始化");
            return;
        }
        var product = m_StoreController.WithId(productID);
        if (product is not { AvailableToPurchase: true })
        {
            Log.Info("购买商品失败！！！找不到商品或者商品没有价值");
            return;
        }
        m_StoreController.InitiatePurchase(product);
        m_PurchaseInProgress = true;
    }

    /// <summary>
    /// Complete means the goods are granted, now or earlier. Pending leaves the purchase
    /// unconfirmed, so the store still holds it for a later restore.
    /// </summary>
    public PurchaseAnswer ProcessPurchase(StoreProduct purchase)
    {
        m_PurchaseInProgress = false;
        // Matching is by product id. Once a flow has ended the kept id is null, and a late
        // delivery takes the restore path.
        bool inFlow = purchase.Id == InProcessProductId;
        // A purchase without a transaction id cannot be recognised as a repeat and goes on to be
        // granted.
        if (purchase.TransactionId is { } held && PlayerDataMgr.Inst.HasGrantedTransaction(held))
        {
            Log.Info("交易已发放过，不再发放: " + held);
            if (inFlow) EndPurchase();
            return PurchaseAnswer.Complete;
        }
        if (!inFlow)
        {
            Log.Info("开始处理恢复购买流程: " + purchase.Id);
            if (RestoreFunc is null)
            {
                Log.Info("没有可供恢复购买执行的回调！！！" + purchase.Id);
                return PurchaseAnswer.Pending;
            }
            if (!RestoreFunc(purchase))
            {
                Log.Info("恢复流程中断: " + purchase.Id);
                return PurchaseAnswer.Pending;
            }
            // Recorded before it is confirmed: if the game stops between the two steps and the
            // store delivers the purchase again, the check at the top finds the id and answers
            // Complete without a second grant.
            Granted(purchase);
            Log.Info("恢复流程完成: " + purchase.Id);
            DoConfirmPendingPurchase(purchase);
            return PurchaseAnswer.Complete;
        }
        // The callback is copied and the fields cleared before it runs, so a purchase begun inside
        // it does not have its own id and callback wiped.
        var onSuccess = PurchaseSuccedFunc;
        InProcessProductId = null;
        PurchaseSuccedFunc = null;
        // A missing callback yields null, which counts like false: nothing is recorded or
        // confirmed.
        if (onSuccess?.Invoke(purchase) != true)
        {
            Log.Info("购买流程中断: " + purchase.Id);
            GlobalMethod.FireBaseSendEvent("SDK_IAP_PurchaseBreak");
            return PurchaseAnswer.Pending;
        }
        m_IsSuccessPay = true;
        Granted(purchase);
        Log.Info("购买流程完成: " + purchase.Id);
        DoConfirmPendingPurchase(purchase);
        GlobalMethod.FireBaseSendEvent("SDK_IAP_PurchaseSuccess");
        SolarMgr.SendPurchaseValue(purchase);
        return PurchaseAnswer.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason)
    {
        Log.Error($"购买失败：{product.Id}，原因：{reason}");
        m_PurchaseInProgress = false;
        // A failure reported after a successful purchase is only logged; the flag stays true until
        // the next purchase begins.
        if (m_IsSuccessPay) return;
        GlobalMethod.FireBaseSendEvent("SDK_IAP_PurchaseFail_" + reason);
        if (reason == StorePurchaseFailure.DuplicateTransaction)
        {
            Log.Info("用户已经购买过此产品，开始恢复流程，恢复的商品ID是：" + product.Id);
            // Owning it again is a one-time product's case; jewels are never handed out a second time this way.
            if (IsOneTime(product.Id) && RestoreFunc?.Invoke(product) == true) DoConfirmPendingPurchase(product);
            else Log.Info("没有可供恢复购买的处理或者恢复流程未确认！！！");
        }
        // Copied because EndPurchase clears the field; ending first also lets the action start a
        // new purchase.
        var onFailure = PurchaseFailedAction;
        EndPurchase();
        if (onFailure is not null) onFailure(product, reason);
        // Panels without a failure action would leave a refused payment unexplained.
        else if (reason != StorePurchaseFailure.UserCancelled) TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(42, 11));
    }

    /// <summary>
    /// Asks the store for the purchases it holds that the game has not confirmed; each arrives as a purchase made
    /// outside a purchase flow. Says so in a tip when there is nothing to restore or no store.
    /// </summary>
    public void RestoreTransactions()
    {
        if (m_StoreController is null)
        {
            Log.Info("未初始化");
            TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(42, 15));
            return;
        }
        // The count only decides whether the tip appears; the goods themselves are granted through
        // ProcessPurchase.
        int owed = m_StoreController.RestoreTransactions();
        Log.Info("恢复购买：" + owed);
        if (owed == 0) TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(42, 14));
    }

    public void DoConfirmPendingPurchase(StoreProduct purchase)
    {
        Log.Info("开始确认购买！！！");
        // Confirms only a product the store lists as purchasable. Otherwise, or with no store, it
        // logs and returns, and the caller is not told.
        if (m_StoreController?.WithId(purchase.Id) is not { AvailableToPurchase: true })
        {
            Log.Info("确认购买异常！！！");
            return;
        }
        Log.Info("确认购买成功！！！");
        m_StoreController.ConfirmPendingPurchase(purchase);
    }

    /// <summary>
    /// False for an unknown id or before the list is read, so a duplicate of such a product is not
    /// restored.
    /// </summary>
    public bool IsOneTime(string productId) =>
        productDict is not null && productDict.TryGetValue(productId, out var type) && type == StoreProductType.NonConsumable;

    // The kit's reports arrive on the main thread, also while the game is paused.
    protected override void Update() => _store?.Pump();

    /// <summary>
    /// Leaves m_PurchaseInProgress alone; both callers have lowered it already.
    /// </summary>
    private void EndPurchase()
    {
        InProcessProductId = null;
        PurchaseSuccedFunc = null;
        PurchaseFailedAction = null;
    }

    private static void Granted(StoreProduct purchase)
    {
        if (purchase.TransactionId is { } id) PlayerDataMgr.Inst.RecordGrantedTransaction(id);
    }

    /// <summary>The products with their prices from the product table (the desktop charges nothing).</summary>
    private static List<StoreProduct> Catalogue(Dictionary<string, StoreProductType> products)
    {
        var rows = StoreSDKID_DataGetter.GetArray();
        var list = new List<StoreProduct>();
        foreach (var (id, type) in products)
        {
            // A product without a table row is still offered, with its id as title and price 0. A
            // price text "4.99" gives the amount 4.99 and the label "$4.99"; text that is no
            // number gives the amount 0 but stays in the label.
            var row = rows.FirstOrDefault(r => r.idstr == id);
            string price = row?.pisces ?? "0";
            list.Add(new StoreProduct(id, type)
            {
                LocalizedPrice = decimal.TryParse(price, NumberStyles.Number, CultureInfo.InvariantCulture, out var p) ? p : 0m,
                LocalizedPriceString = "$" + price,
                IsoCurrencyCode = "USD",
                LocalizedTitle = row?.bz ?? id,
                LocalizedDescription = row?.bz ?? "",
            });
        }
        return list;
    }
}
