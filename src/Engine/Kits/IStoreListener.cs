namespace Engine;

/// <summary>Hears the store's reports, on the main thread.</summary>
public interface IStoreListener
{
    void OnStarted(IStoreKit store);
    void OnStartFailed(StoreStartFailure reason);
    PurchaseAnswer ProcessPurchase(StoreProduct purchase);
    void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason);
}
