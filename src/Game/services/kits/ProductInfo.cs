using Engine;

/// <summary>One product of the store configuration.</summary>
public sealed class ProductInfo
{
    public string name = "";
    public StoreProductType type;
}
