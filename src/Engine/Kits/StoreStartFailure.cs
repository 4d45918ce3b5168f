namespace Engine;

/// <summary>Why the store did not start.</summary>
public enum StoreStartFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
