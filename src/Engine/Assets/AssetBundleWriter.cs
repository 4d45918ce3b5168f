using System.IO.Compression;

namespace Engine;

/// <summary>
/// Writes bundle files: a padding of a given length followed by a zip archive of the entries. The output is
/// reproducible: entries keep their order and carry a fixed date.
/// </summary>
public static class AssetBundleWriter
{
    private static readonly DateTimeOffset s_entryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>One file of a bundle: its entry name ("click.wav", "GoldIcon_1.png") and bytes.</summary>
    public readonly record struct Entry(string FileName, byte[] Data);

    public static byte[] Build(IEnumerable<Entry> entries, int paddingLength)
    {
        if (paddingLength < 0) throw new ArgumentOutOfRangeException(nameof(paddingLength));
        using var zip = new MemoryStream();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var entry in entries)
            {
                if (!names.Add(entry.FileName)) throw new ArgumentException($"Two bundle entries are named '{entry.FileName}'.", nameof(entries));
                var e = archive.CreateEntry(entry.FileName, CompressionLevel.Optimal);
                e.LastWriteTime = s_entryDate;
                using var s = e.Open();
                s.Write(entry.Data);
            }
        }
        var file = new byte[paddingLength + zip.Length];
        for (int i = 0; i < paddingLength; i++) file[i] = (byte)(0xA5 ^ i);
        zip.GetBuffer().AsSpan(0, (int)zip.Length).CopyTo(file.AsSpan(paddingLength));
        return file;
    }

    /// <summary>Writes a bundle file atomically.</summary>
    public static void Write(string path, IEnumerable<Entry> entries, int paddingLength) =>
        AtomicFile.WriteAllBytes(path, Build(entries, paddingLength));

    /// <summary>The manifest bundle of a folder.</summary>
    public static void WriteManifest(string path, AssetBundleManifest manifest, int paddingLength) =>
        Write(path, new[] { new Entry(AssetBundleManifest.AssetName + AssetBundleManifest.Extension, manifest.Encode()) }, paddingLength);
}
