using System.IO.Compression;

namespace Engine;

/// <summary>
/// One asset bundle file: a zip archive that begins at a byte offset of the file (the bytes before it are
/// padding). Assets are named after their entry's file name without its extension and read on demand by type
/// (<see cref="AssetDecoders"/>); each asset is read once and kept until the bundle is unloaded. A damaged file
/// or entry is an <see cref="InvalidDataException"/> that names it.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>The largest bundle file and the largest entry read (a damaged header must not allocate gigabytes).</summary>
    public const long MaxFileBytes = 1L << 30;
    public const long MaxEntryBytes = 256L << 20;

    private ZipArchive? _archive;
    private readonly Dictionary<string, List<ZipArchiveEntry>> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(string, Type), object> _loaded = new();

    private AssetBundle(string name, ZipArchive archive)
    {
        Name = name;
        _archive = archive;
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            var asset = AssetNameOf(entry.FullName);
            if (!_entries.TryGetValue(asset, out var list)) _entries[asset] = list = new List<ZipArchiveEntry>(1);
            list.Add(entry);
        }
    }

    /// <summary>The bundle's file name.</summary>
    public string Name { get; }

    /// <summary>False once <see cref="Unload"/> has closed the bundle.</summary>
    public bool IsLoaded => _archive is not null;

    /// <summary>Opens a bundle file whose archive starts <paramref name="offset"/> bytes in.</summary>
    /// <exception cref="FileNotFoundException">The file is missing.</exception>
    /// <exception cref="InvalidDataException">The file is shorter than the offset or holds no readable archive.</exception>
    public static AssetBundle LoadFromFile(string path, long offset)
    {
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException($"Bundle file '{path}' is missing.", path);
        if (info.Length > MaxFileBytes) throw new InvalidDataException($"Bundle '{info.Name}' is too large ({info.Length} bytes).");
        return LoadFromMemory(info.Name, File.ReadAllBytes(path), offset);
    }

    /// <summary>Opens a bundle from the bytes of a bundle file.</summary>
    public static AssetBundle LoadFromMemory(string name, byte[] file, long offset)
    {
        if (offset < 0) throw new ArgumentOutOfRangeException(nameof(offset));
        if (file.Length < offset) throw new InvalidDataException($"Bundle '{name}' is shorter than its {offset}-byte prefix.");
        try
        {
            var stream = new MemoryStream(file, (int)offset, file.Length - (int)offset, writable: false);
            return new AssetBundle(name, new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: false));
        }
        catch (Exception e) when (IsDataError(e))
        {
            throw new InvalidDataException($"Bundle '{name}' is damaged: {e.Message}", e);
        }
    }

    /// <summary>The names of the bundle's assets, in entry order.</summary>
    public string[] GetAllAssetNames()
    {
        if (_archive is not { } archive) return Array.Empty<string>();
        return archive.Entries.Where(e => !e.FullName.EndsWith('/')).Select(e => AssetNameOf(e.FullName)).ToArray();
    }

    public bool Contains(string assetName) => _archive is not null && _entries.ContainsKey(assetName);

    /// <summary>The asset of that name and type (an exact name first, else one differing in case), or null when the bundle has none or is unloaded.</summary>
    /// <exception cref="InvalidDataException">The entry is damaged.</exception>
    public T? LoadAsset<T>(string assetName) where T : class
    {
        if (_archive is null || !_entries.TryGetValue(assetName, out var list)) return null;
        ZipArchiveEntry? exact = null, other = null;
        AssetDecoders.Decoder? exactDecoder = null, otherDecoder = null;
        foreach (var entry in list)
        {
            var decoder = AssetDecoders.Find(typeof(T), entry.Name);
            if (decoder is null) continue;
            if (string.Equals(AssetNameOf(entry.FullName), assetName, StringComparison.Ordinal)) { exact = entry; exactDecoder = decoder; break; }
            if (other is null) { other = entry; otherDecoder = decoder; }
        }
        var found = exact ?? other;
        return found is null ? null : (T)Decode(found, exactDecoder ?? otherDecoder!, typeof(T));
    }

    /// <summary>Every asset of the type, in entry order.</summary>
    /// <exception cref="InvalidDataException">An entry is damaged.</exception>
    public T[] LoadAllAssets<T>() where T : class
    {
        if (_archive is not { } archive) return Array.Empty<T>();
        var result = new List<T>();
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            var decoder = AssetDecoders.Find(typeof(T), entry.Name);
            if (decoder is not null) result.Add((T)Decode(entry, decoder, typeof(T)));
        }
        return result.ToArray();
    }

    /// <summary>
    /// Closes the bundle; later loads from it give nothing. Assets already loaded stay usable; with
    /// <paramref name="unloadAllLoadedObjects"/> their copies on the graphics card and the sound device are freed
    /// too (a later use makes them again).
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
        {
            foreach (var asset in _loaded.Values)
            {
                if (asset is DeviceAsset device) device.ReleaseDeviceResource();
                else if (asset is Sprite sprite) sprite.Texture.ReleaseDeviceResource();
            }
        }
        _archive?.Dispose();
        _archive = null;
        _entries.Clear();
        _loaded.Clear();
    }

    /// <summary>The raw bytes of an entry, checked against its stored size and checksum.</summary>
    public static byte[] ReadEntry(ZipArchiveEntry entry, string bundleName)
    {
        try
        {
            if (entry.Length > MaxEntryBytes || entry.Length < 0) throw new InvalidDataException($"entry of {entry.Length} bytes");
            var data = new byte[entry.Length];
            using (var s = entry.Open())
            {
                s.ReadExactly(data);
                if (s.ReadByte() != -1) throw new InvalidDataException("entry longer than its stored size");
            }
            if (Crc32.Compute(data) != entry.Crc32) throw new InvalidDataException("checksum mismatch");
            return data;
        }
        catch (Exception e) when (IsDataError(e))
        {
            throw new InvalidDataException($"Bundle '{bundleName}', entry '{entry.FullName}' is damaged: {e.Message}", e);
        }
    }

    private object Decode(ZipArchiveEntry entry, AssetDecoders.Decoder decoder, Type type)
    {
        var key = (entry.FullName, type);
        if (_loaded.TryGetValue(key, out var cached)) return cached;
        var data = ReadEntry(entry, Name);
        object asset;
        try { asset = decoder(AssetNameOf(entry.FullName), data); }
        catch (Exception e) when (IsDataError(e) || e is System.Text.Json.JsonException or FormatException)
        {
            throw new InvalidDataException($"Bundle '{Name}', asset '{entry.FullName}' cannot be read: {e.Message}", e);
        }
        _loaded[key] = asset;
        return asset;
    }

    private static string AssetNameOf(string entryName)
    {
        int slash = entryName.LastIndexOf('/');
        int dot = entryName.LastIndexOf('.');
        return dot > slash ? entryName[..dot] : entryName;
    }

    /// <summary>The errors a damaged archive raises from the zip reader and the decoders.</summary>
    private static bool IsDataError(Exception e) =>
        e is InvalidDataException or IOException or NotSupportedException or ArgumentException or OverflowException
            or IndexOutOfRangeException or FormatException or System.Text.DecoderFallbackException;
}
