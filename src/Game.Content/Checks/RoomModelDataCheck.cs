namespace Game.Content.Checks;

/// <summary>Every asset a shop room's model and its workers load, at every level, is a bundle of the manifest.</summary>
public sealed class RoomModelDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        var listed = ctx.Assets.Manifest?.GetAllAssetBundles().ToHashSet(StringComparer.Ordinal);
        if (listed is null) return;
        for (int id = 1; id <= 8; id++)
            foreach (var name in RoomModelLvCol.AssetNames(id).Concat(WorkerGoods.AssetNames(id).Select(g => g.Name)))
                if (!listed.Contains(name.ToLowerInvariant() + ".ab")) ctx.Fail(name.ToLowerInvariant() + ".ab", $"room {id}'s model loads {name}, which no bundle holds");
    }
}
