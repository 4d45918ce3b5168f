using System.Text.Json;
using Engine;

/// <summary>The store configuration "IAPCongig": every product id with its kind, in product order.</summary>
public sealed class IAPConfig
{
    public const string ResourcePath = "ModulesAssets/IAPCongig";

    public List<ProductInfo> ProductList = new();

    public Dictionary<string, StoreProductType> ProductDict
    {
        get
        {
            var dict = new Dictionary<string, StoreProductType>(StringComparer.Ordinal);
            foreach (var p in ProductList) dict.TryAdd(p.name, p.type);
            return dict;
        }
    }

    /// <summary>The asset, or nothing when it is missing or unreadable.</summary>
    public static IAPConfig? Load()
    {
        var text = Resources.LoadText(ResourcePath);
        if (string.IsNullOrWhiteSpace(text)) return null;
        try { return GameJson.Parse<IAPConfig>(text, GameJson.Files); }
        catch (JsonException e)
        {
            Log.Error("The store configuration " + (Resources.FindFile(ResourcePath) ?? ResourcePath) + " is unreadable: " + Printable.Excerpt(e.Message));
            return null;
        }
    }
}
