/*
 * Holds a table from bundle file name to the names it directly depends on, and converts that table
 * to and from JSON. The constructor copies the lists it is given, Encode writes them as one object
 * keyed by bundle name, and Decode checks such an object and hands the result back to the
 * constructor. Lookups return clones, so callers cannot change the stored order.
 */
using System.Text.Json;

namespace Engine;

/// <summary>
/// The manifest of a bundle folder: every bundle file name with its direct dependencies, in order. Stored as the
/// asset "AssetBundleManifest" (entry "AssetBundleManifest.manifest", JSON) of the folder's manifest bundle.
/// </summary>
public sealed class AssetBundleManifest
{
    public const string AssetName = "AssetBundleManifest";
    public const string Extension = ".manifest";

    private readonly Dictionary<string, string[]> _dependencies;
    private readonly string[] _bundles;

    public AssetBundleManifest(IEnumerable<KeyValuePair<string, IReadOnlyList<string>>> bundles)
    {
        // Ordinal comparison keeps names that differ only in case apart; a repeated name keeps the
        // last list given.
        _dependencies = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var (name, deps) in bundles) _dependencies[name] = deps.ToArray();
        _bundles = _dependencies.Keys.ToArray();
    }

    public string[] GetAllAssetBundles() => (string[])_bundles.Clone();

    /// <summary>The direct dependencies of a bundle file name, in the manifest's order; none for an unknown name.</summary>
    public string[] GetDirectDependencies(string assetBundleName) =>
        _dependencies.TryGetValue(assetBundleName, out var deps) ? (string[])deps.Clone() : Array.Empty<string>();

    public byte[] Encode()
    {
        using var stream = new MemoryStream();
        // The writer has its own block because disposing it flushes the buffered JSON, which must
        // happen before the stream is copied out.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("bundles");
            foreach (var name in _bundles)
            {
                w.WriteStartArray(name);
                foreach (var dep in _dependencies[name]) w.WriteStringValue(dep);
                w.WriteEndArray();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>
    /// Malformed JSON raises a JsonException from the parser, while valid JSON of the wrong shape
    /// raises InvalidDataException; AssetBundle turns both into its own error naming the entry.
    /// </summary>
    public static AssetBundleManifest Decode(ReadOnlySpan<byte> json)
    {
        // The input is a span, which JsonDocument takes only through a reader.
        var reader = new Utf8JsonReader(json);
        using var doc = JsonDocument.ParseValue(ref reader);
        if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("bundles", out var bundles)
            || bundles.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("The manifest has no bundle list.");
        var list = new List<KeyValuePair<string, IReadOnlyList<string>>>();
        foreach (var bundle in bundles.EnumerateObject())
        {
            if (bundle.Value.ValueKind != JsonValueKind.Array) throw new InvalidDataException($"The manifest entry '{bundle.Name}' is not a list.");
            var deps = new List<string>();
            foreach (var dep in bundle.Value.EnumerateArray())
            {
                if (dep.ValueKind != JsonValueKind.String) throw new InvalidDataException($"A dependency of '{bundle.Name}' is not a name.");
                deps.Add(dep.GetString()!);
            }
            list.Add(new(bundle.Name, deps));
        }
        return new AssetBundleManifest(list);
    }
}
