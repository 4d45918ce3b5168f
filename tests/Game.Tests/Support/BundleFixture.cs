/*
 * Fills a content folder with small bundles made by the test. The constructor empties the bundle
 * folder, Add writes a bundle at once and notes its dependencies, and WriteManifest writes what
 * has been noted so far, so it has to follow the last Add. The static helpers make the entries to
 * pass to Add.
 */
using Engine;

namespace Game.Tests.Support;

/// <summary>Writes bundle files and a manifest into a content folder's bundle folder, replacing what the build put there.</summary>
public sealed class BundleFixture
{
    private readonly List<KeyValuePair<string, IReadOnlyList<string>>> _manifest = new();

    public BundleFixture(string contentRoot)
    {
        Dir = Path.Combine(contentRoot, "StreamingAssets", "AllAssetBundles", "Andriod");
        // Deletes whatever bundles are there, so contentRoot should be a copy the test may change.
        if (Directory.Exists(Dir)) Directory.Delete(Dir, recursive: true);
        Directory.CreateDirectory(Dir);
    }

    public string Dir { get; }

    public BundleFixture Add(string fileName, string[] dependencies, params AssetBundleWriter.Entry[] entries)
    {
        AssetBundleWriter.Write(Path.Combine(Dir, fileName), entries, EncryptHelp.GetKey());
        _manifest.Add(new(fileName, dependencies));
        return this;
    }

    public BundleFixture WriteManifest()
    {
        AssetBundleWriter.WriteManifest(Path.Combine(Dir, "Andriod"), new AssetBundleManifest(_manifest), EncryptHelp.GetKey());
        return this;
    }

    public static AssetBundleWriter.Entry Text(string name, string text) => new(name + ".txt", System.Text.Encoding.UTF8.GetBytes(text));

    public static AssetBundleWriter.Entry Png(string name, byte r, byte g, byte b, int size = 2)
    {
        var rgba = new byte[size * size * 4];
        // Four bytes a pixel with full alpha; the default size of 2 gives 16 bytes.
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = r; rgba[i + 1] = g; rgba[i + 2] = b; rgba[i + 3] = 255; }
        return new(name + ".png", PngCodec.Encode(size, size, rgba));
    }

    public static AssetBundleWriter.Entry Wav(string name, float seconds = 0.1f)
    {
        // The cast drops any fraction: 0.1 seconds gives 2205 samples, and a length under one
        // sample gives an empty clip.
        var samples = new float[(int)(22050 * seconds)];
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * 0.1f) * 0.5f;
        return new(name + ".wav", WavCodec.Encode(new AudioClip(name, 1, 22050, samples)));
    }

    public static AssetBundleWriter.Entry Font(string name) => new(name + ".font", Engine.Font.EncodeDescriptor("Test Face"));
}
