namespace Engine;

/// <summary>One product of the store with its shop data; a delivered purchase carries its transaction id.</summary>
public sealed class StoreProduct
{
    public StoreProduct(string id, StoreProductType type)
    {
        Id = id;
        Type = type;
    }

    public string Id { get; }
    public StoreProductType Type { get; }
    public bool AvailableToPurchase { get; init; } = true;
    public decimal LocalizedPrice { get; init; }
    public string LocalizedPriceString { get; init; } = "";
    public string IsoCurrencyCode { get; init; } = "USD";
    public string LocalizedTitle { get; init; } = "";
    public string LocalizedDescription { get; init; } = "";
    public string? TransactionId { get; set; }
}
