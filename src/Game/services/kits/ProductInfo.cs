using System.Text.Json.Serialization;
using Engine;

/// <summary>One product of the store configuration.</summary>
public sealed class ProductInfo
{
    public string name = "";
    [JsonConverter(typeof(JsonStringEnumConverter<StoreProductType>))]
    public StoreProductType type;
}
