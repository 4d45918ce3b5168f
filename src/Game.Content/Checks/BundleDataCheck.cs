/*
 * Walks the bundle names of the manifest and tries each one on disk: its dependencies are compared
 * with the listed names, the file is opened with the key, and its assets are read type by type. A
 * bundle that does not open is reported and skipped, so one bad file does not hide the next. The
 * fonts come last and are looked up through the context, which goes by way of the asset manager.
 */
using Engine;
using Game.Content.Fonts;

namespace Game.Content.Checks;

/// <summary>
/// The bundle folder: the manifest loads; every bundle it lists opens, names dependencies that the manifest lists,
/// and holds assets that read (textures, clips, fonts, texts); the six fonts exist.
/// </summary>
public sealed class BundleDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        var manifest = ctx.Assets.Manifest;
        if (manifest is null)
        {
            ctx.Fail(AssetMgr.ManifestBundleName, "the bundle manifest did not load");
            return;
        }
        var listed = manifest.GetAllAssetBundles().ToHashSet(StringComparer.Ordinal);
        foreach (var name in manifest.GetAllAssetBundles())
        {
            foreach (var dep in manifest.GetDirectDependencies(name))
                if (!listed.Contains(dep)) ctx.Fail(name, $"depends on {dep}, which the manifest does not list");
            AssetBundle bundle;
            // Only these two exception types become a fault of the bundle; another type leaves the
            // method, ends this check and is recorded by the runner.
            try { bundle = AssetBundle.LoadFromFile(PlatformLoadPath.GetAssetBundleDirPath() + name, EncryptHelp.GetKey()); }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                ctx.Fail(name, "does not open: " + e.Message);
                continue;
            }
            try
            {
                // The results are dropped, because the calls matter for the InvalidDataException
                // they may throw. The first one skips the remaining types of this bundle, and the
                // finally block still unloads it.
                bundle.LoadAllAssets<Texture>();
                bundle.LoadAllAssets<AudioClip>();
                bundle.LoadAllAssets<Font>();
                bundle.LoadAllAssets<TextAsset>();
            }
            catch (InvalidDataException e) { ctx.Fail(name, e.Message); }
            finally { bundle.Unload(true); }
        }
        foreach (var font in FontBundles.Names)
            if (!ctx.HasAsset<Font>(font, font)) ctx.Fail(font.ToLowerInvariant() + ".ab", $"the font {font} is missing");
    }
}
