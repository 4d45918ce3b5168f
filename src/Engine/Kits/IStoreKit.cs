namespace Engine;

/// <summary>An in-app store. Reports reach the listener from <see cref="Pump"/>, called once a frame.</summary>
public interface IStoreKit
{
    void Start(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener);
    IReadOnlyList<StoreProduct> Products { get; }
    StoreProduct? WithId(string id);
    void InitiatePurchase(StoreProduct product);
    /// <summary>The game has granted a purchase it answered pending.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
    /// <summary>Delivers again, through <see cref="Pump"/>, the purchases the game has not confirmed; their count.</summary>
    int RestoreTransactions();
    void Pump();
}
