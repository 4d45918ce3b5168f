namespace Engine;

/// <summary>
/// How bundle entries become assets: each asset type is read from entries with certain file extensions.
/// Textures are PNG, clips WAV, fonts ".font", skeletons ".skeleton", the manifest ".manifest"; a text asset is any entry. Object
/// templates come from ".json" files.
/// </summary>
public static class AssetDecoders
{
    public delegate object Decoder(string assetName, byte[] data);

    private static readonly Dictionary<Type, List<(string Extension, Decoder Decode)>> s_decoders = new();

    static AssetDecoders()
    {
        Register<Texture>(".png", (n, d) => PngCodec.Decode(n, d));
        Register<AudioClip>(".wav", (n, d) => WavCodec.Decode(n, d));
        Register<Font>(".font", Font.DecodeDescriptor);
        Register<SkeletonData>(SkeletonData.Extension, SkeletonData.Decode);
        Register<AssetBundleManifest>(AssetBundleManifest.Extension, (_, d) => AssetBundleManifest.Decode(d));
        Register<TextAsset>("", (n, d) => new TextAsset(n, d));
        Register<IObjectTemplate>(".json", (n, d) => ObjectTemplate.Parse(n, System.Text.Encoding.UTF8.GetString(d)));
    }

    /// <summary>Reads assets of type <typeparamref name="T"/> from entries ending with the extension ("" = any entry).</summary>
    public static void Register<T>(string extension, Func<string, byte[], T> decode) where T : class
    {
        lock (s_decoders)
        {
            if (!s_decoders.TryGetValue(typeof(T), out var list)) s_decoders[typeof(T)] = list = new();
            list.RemoveAll(d => string.Equals(d.Extension, extension, StringComparison.OrdinalIgnoreCase));
            list.Add((extension, (n, d) => decode(n, d)));
        }
    }

    /// <summary>The decoder of an asset type for an entry file name, or null when the type is not read from such files.</summary>
    internal static Decoder? Find(Type type, string entryName)
    {
        lock (s_decoders)
        {
            foreach (var (t, list) in s_decoders)
            {
                if (!type.IsAssignableFrom(t)) continue;
                foreach (var (ext, decode) in list)
                    if (ext.Length == 0 || entryName.EndsWith(ext, StringComparison.OrdinalIgnoreCase)) return decode;
            }
            return null;
        }
    }
}
