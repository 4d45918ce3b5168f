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
        Read<SDK_JiaMi_Parm>(ctx, GameSdkParamLoader.RecordPath);
        Read<LocalGameVersion>(ctx, GameVersionMgr.BuildInGameVersionPath);
    }

    private static T? Read<T>(DataCheckContext ctx, string name) where T : class
    {
        var bytes = Resources.LoadBytes(name);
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
