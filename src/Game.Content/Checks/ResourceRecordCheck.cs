using System.Text.Json;
using Engine;

namespace Game.Content.Checks;

/// <summary>
/// The records of the resources that the store, the kits and the version read: each parses whole as its own type,
/// a member that matches no field refused, and the store lists each product once.
/// </summary>
public sealed class ResourceRecordCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        if (Read<IAPConfig>(ctx, IAPConfig.ResourcePath) is { } store) CheckProducts(ctx, store);
        ReadKitParameters(ctx);
        Read<LocalGameVersion>(ctx, GameVersionMgr.BuildInGameVersionPath);
    }

    /// <summary>The kits' record deciphers with its pass phrase and parses whole.</summary>
    private static void ReadKitParameters(DataCheckContext ctx)
    {
        string name = GameSdkParamLoader.RecordPath;
        string? json;
        try { json = GameSdkParamLoader.LoadRecordText(); }
        catch (Exception e) when (e is ArgumentException or FormatException or System.Security.Cryptography.CryptographicException)
        {
            ctx.Fail(name, "the record does not decipher: " + e.Message);
            return;
        }
        Parse<SDK_JiaMi_Parm>(ctx, name, json is null ? null : System.Text.Encoding.UTF8.GetBytes(json));
    }

    private static T? Read<T>(DataCheckContext ctx, string name) where T : class => Parse<T>(ctx, name, Resources.LoadBytes(name));

    private static T? Parse<T>(DataCheckContext ctx, string name, byte[]? bytes) where T : class
    {
        if (bytes is null)
        {
            ctx.Fail(name, "the record is missing");
            return null;
        }
        try
        {
            if (GameJson.Parse(bytes, typeof(T), GameJson.Strict) is T record) return record;
            ctx.Fail(name, "the record is null");
        }
        catch (JsonException e) { ctx.Fail(name, e.Message); }
        return null;
    }

    private static void CheckProducts(DataCheckContext ctx, IAPConfig store)
    {
        string name = IAPConfig.ResourcePath;
        if (store.ProductList is not { Count: > 0 } products)
        {
            ctx.Fail(name, "the store configuration lists no product");
            return;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < products.Count; i++)
        {
            if (string.IsNullOrEmpty(products[i]?.name)) ctx.Fail(name, i, "the product has no name");
            else if (!seen.Add(products[i].name)) ctx.Fail(name, i, $"the product {products[i].name} is listed twice");
        }
    }
}
