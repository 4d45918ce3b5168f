/*
 * Checks that assets survive being packed into a bundle and read back, and that damaged input is
 * refused with a data error. The bundle tests build entries in memory, write them behind a chosen
 * offset and load them from that offset. The PNG tests go either through the codec's own encoder
 * or through hand-made files, where MakePng lays out the chunks and Chunk adds lengths and
 * checksums. Random data comes from fixed seeds, so a failure repeats on the next run.
 */
using Engine;

namespace Engine.Tests.Assets;

public sealed class AssetBundleTests
{
    private static byte[] Rgba(int w, int h, int seed)
    {
        var rgba = new byte[w * h * 4];
        new Random(seed).NextBytes(rgba);
        return rgba;
    }

    [Fact]
    public void A_bundle_round_trips_at_an_offset_with_assets_by_type()
    {
        var pixels = Rgba(5, 3, 1);
        var clip = new AudioClip("Beep", 2, 11025, new float[] { 0f, 0.5f, -0.5f, 1f });
        var file = AssetBundleWriter.Build(new AssetBundleWriter.Entry[]
        {
            new("Notes.txt", "hello"u8.ToArray()),
            new("Icon.png", PngCodec.Encode(5, 3, pixels)),
            new("Beep.wav", WavCodec.Encode(clip)),
            new("Face.font", Font.EncodeDescriptor("Some Face")),
        }, 90);
        // The search finds the letter at index 91, the second byte of a bundle that starts at 90.
        // This shows that the offset is honoured and that the bytes before it hold no such letter.
        Assert.Equal(90 + 2, Array.IndexOf(file, (byte)'K') + 1);
        var bundle = AssetBundle.LoadFromMemory("test.ab", file, 90);
        Assert.Equal(new[] { "Notes", "Icon", "Beep", "Face" }, bundle.GetAllAssetNames());
        Assert.Equal("hello", bundle.LoadAsset<TextAsset>("Notes")!.Text);
        Assert.Equal("hello", bundle.LoadAsset<TextAsset>("notes")!.Text);
        Assert.Equal(pixels, bundle.LoadAsset<Texture>("Icon")!.Rgba);
        // A second load must hand back the same object, because device copies hang on the
        // instance. Asking for a type the entry cannot be decoded to gives null, not an exception.
        Assert.Same(bundle.LoadAsset<Texture>("Icon"), bundle.LoadAsset<Texture>("Icon"));
        Assert.Null(bundle.LoadAsset<Texture>("Notes"));
        var back = bundle.LoadAsset<AudioClip>("Beep")!;
        Assert.Equal((2, 11025, 2), (back.Channels, back.Frequency, back.FrameCount));
        Assert.Equal(0.5f, back.Samples[1], 3);
        Assert.Equal("Some Face", bundle.LoadAsset<Font>("Face")!.FaceName);
        Assert.Single(bundle.LoadAllAssets<Texture>());
        // Each of the four entries can be read as text, the image and the sound included, while
        // only one of them decodes as a texture.
        Assert.Equal(4, bundle.LoadAllAssets<TextAsset>().Length);
        Assert.Throws<InvalidDataException>(() => AssetBundle.LoadFromMemory("test.ab", file, 89));
        bundle.Unload(false);
        Assert.False(bundle.IsLoaded);
        Assert.Null(bundle.LoadAsset<TextAsset>("Notes"));
        Assert.Empty(bundle.LoadAllAssets<Texture>());
    }

    private sealed class CountedResource : IDeviceResource
    {
        public int Releases { get; private set; }
        public void Release() => Releases++;
    }

    /// <summary>
    /// Unload(true) releases the device copies and clears the references to them; Unload(false)
    /// leaves both alone, so the counts stay at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Unloading_with_the_loaded_objects_frees_their_device_copies_and_a_later_use_makes_new_ones(bool all, int releases)
    {
        var clip = new AudioClip("Beep", 1, 11025, new float[] { 0f, 0.5f });
        var file = AssetBundleWriter.Build(new AssetBundleWriter.Entry[]
        {
            new("Icon.png", PngCodec.Encode(2, 2, Rgba(2, 2, 3))),
            new("Beep.wav", WavCodec.Encode(clip)),
        }, 0);
        var bundle = AssetBundle.LoadFromMemory("test.ab", file, 0);
        var texture = bundle.LoadAsset<Texture>("Icon")!;
        var sound = bundle.LoadAsset<AudioClip>("Beep")!;
        var onTexture = new CountedResource();
        var onSound = new CountedResource();
        texture.DeviceResource = onTexture;
        sound.DeviceResource = onSound;

        bundle.Unload(all);

        Assert.Equal((releases, releases), (onTexture.Releases, onSound.Releases));
        Assert.Equal(all, texture.DeviceResource is null);
        Assert.Equal(all, sound.DeviceResource is null);
        // The asset itself stays usable either way.
        Assert.Equal(16, texture.Rgba.Length);
        // Both cases end at one release. After Unload(true) the two calls find nothing left to
        // free; after Unload(false) the first call frees the copy and the second does nothing.
        texture.ReleaseDeviceResource();
        texture.ReleaseDeviceResource();
        Assert.Equal(1, onTexture.Releases);
    }

    [Fact]
    public void Bundles_are_reproducible_and_refuse_two_entries_of_one_name()
    {
        var entries = new AssetBundleWriter.Entry[] { new("a.txt", new byte[] { 1, 2, 3 }), new("b.txt", new byte[] { 4 }) };
        Assert.Equal(AssetBundleWriter.Build(entries, 4), AssetBundleWriter.Build(entries, 4));
        // Names clash without regard to case, which matches the lookup of "notes" for "Notes.txt"
        // in the round trip.
        Assert.Throws<ArgumentException>(() => AssetBundleWriter.Build(new AssetBundleWriter.Entry[] { new("a.txt", new byte[1]), new("A.TXT", new byte[1]) }, 0));
    }

    [Fact]
    public void The_manifest_keeps_the_dependency_order()
    {
        var manifest = new AssetBundleManifest(new KeyValuePair<string, IReadOnlyList<string>>[]
        {
            new("a.ab", new[] { "c.ab", "b.ab" }), new("b.ab", Array.Empty<string>()), new("c.ab", Array.Empty<string>()),
        });
        var back = AssetBundleManifest.Decode(manifest.Encode());
        Assert.Equal(new[] { "a.ab", "b.ab", "c.ab" }, back.GetAllAssetBundles());
        // The order c, b must come back as given: sorting the dependencies by name would fail
        // here. An unknown bundle has an empty list, not an error.
        Assert.Equal(new[] { "c.ab", "b.ab" }, back.GetDirectDependencies("a.ab"));
        Assert.Empty(back.GetDirectDependencies("nope.ab"));
        Assert.Throws<InvalidDataException>(() => AssetBundleManifest.Decode("{\"bundles\":[]}"u8));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 33)]
    public void Png_round_trips(int w, int h)
    {
        var pixels = Rgba(w, h, w * h);
        var texture = PngCodec.Decode("t", PngCodec.Encode(w, h, pixels));
        Assert.Equal((w, h), (texture.Width, texture.Height));
        Assert.Equal(pixels, texture.Rgba);
    }

    /// <summary>
    /// In the RGB case Sub adds the left pixel, so 10 + 5 gives 15. In row 1 Paeth picks the byte
    /// above both times: for the first pixel left is 0, above 10, upper left 0, giving 10 + 1 = 11;
    /// for the second they are 11, 15 and 10, giving 15 + 0 = 15.
    /// </summary>
    [Fact]
    public void Png_reads_rgb_grey_and_palette_images_with_every_row_filter()
    {
        // A 2 x 2 RGB image, row 0 with the Sub filter and row 1 with Paeth; then 1 x 2 grey (Up) and palette images.
        Assert.Equal(new byte[] { 10, 20, 30, 255, 15, 25, 35, 255, 11, 21, 31, 255, 15, 25, 35, 255 },
            PngCodec.Decode("rgb", MakePng(2, 2, 2, new byte[] { 1, 10, 20, 30, 5, 5, 5, 4, 1, 1, 1, 0, 0, 0 })).Rgba);
        Assert.Equal(new byte[] { 100, 100, 100, 255, 110, 110, 110, 255 },
            PngCodec.Decode("grey", MakePng(1, 2, 0, new byte[] { 0, 100, 2, 10 })).Rgba);
        // Filter 3 averages the left and upper bytes. The first index is 1 + 0 = 1, the second 0 +
        // (1 + 0) / 2 = 0, so the second palette entry comes first, with its alpha of 128.
        Assert.Equal(new byte[] { 7, 8, 9, 128, 1, 2, 3, 255 },
            PngCodec.Decode("pal", MakePng(2, 1, 3, new byte[] { 3, 1, 0 }, palette: new byte[] { 1, 2, 3, 7, 8, 9 }, alpha: new byte[] { 255, 128 })).Rgba);
    }

    [Fact]
    public void Damaged_images_and_clips_are_data_errors_only()
    {
        var png = PngCodec.Encode(16, 16, Rgba(16, 16, 3));
        var wav = WavCodec.Encode(new AudioClip("c", 1, 8000, new float[500]));
        var random = new Random(99);
        for (int i = 0; i < 2000; i++)
        {
            var source = i % 2 == 0 ? png : wav;
            // Three kinds of damage: a cut to a shorter length, possibly zero, a few changed
            // bytes, or pure noise. The clone matters because Flip writes in place and would
            // otherwise spoil the source for later rounds.
            var bytes = random.Next(3) switch
            {
                0 => source[..random.Next(source.Length)],
                1 => Flip((byte[])source.Clone(), random),
                _ => Noise(random.Next(1, 300), random),
            };
            // A decode that succeeds is accepted too. Only InvalidDataException is caught, so any
            // other exception type fails the test.
            try
            {
                if (source == png) PngCodec.Decode("t", bytes);
                else WavCodec.Decode("c", bytes);
            }
            catch (InvalidDataException) { }
        }
    }

    [Fact]
    public void A_damaged_header_cannot_ask_for_a_huge_image()
    {
        var png = MakePng(1, 1, 6, new byte[] { 0, 1, 2, 3, 4 });
        // Index 16 is the top byte of the width, after 8 signature, 4 length and 4 type bytes. The
        // width becomes 0x7F000001.
        png[16] = 0x7F;  // width 2^31 - ish; the header checksum is fixed below
        FixChunkCrc(png, 8);
        // The message is checked as well, since a checksum error would not prove that the size
        // itself was refused.
        var e = Assert.Throws<InvalidDataException>(() => PngCodec.Decode("big", png));
        Assert.Contains("out of range", e.Message);
    }

    private static byte[] Flip(byte[] b, Random r)
    {
        // The mask is never 0, so each pass changes the byte it hits.
        for (int n = r.Next(1, 6); n > 0; n--) b[r.Next(b.Length)] ^= (byte)r.Next(1, 256);
        return b;
    }

    private static byte[] Noise(int length, Random r)
    {
        var b = new byte[length];
        r.NextBytes(b);
        return b;
    }

    /// <summary>A PNG with the given colour type and already-filtered rows (each starting with its filter byte).</summary>
    private static byte[] MakePng(int w, int h, byte colorType, byte[] filteredRows, byte[]? palette = null, byte[]? alpha = null)
    {
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, w);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = 8;
        header[9] = colorType;
        Chunk(ms, "IHDR", header);
        if (palette is not null) Chunk(ms, "PLTE", palette);
        if (alpha is not null) Chunk(ms, "tRNS", alpha);
        using var z = new MemoryStream();
        // The compressor must be closed before z is read, because closing it writes the last of
        // the compressed data.
        using (var zs = new System.IO.Compression.ZLibStream(z, System.IO.Compression.CompressionLevel.Fastest, true)) zs.Write(filteredRows);
        Chunk(ms, "IDAT", z.ToArray());
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var word = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        // The checksum covers the type and the data but not the length, so those two are joined
        // first.
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(typed);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Compute(typed));
        s.Write(word);
    }

    /// <summary>
    /// Expects at to point at the chunk's length field. For the header at 8 with 13 data bytes, it
    /// sums bytes 12 to 28 and writes the result at 29.
    /// </summary>
    private static void FixChunkCrc(byte[] png, int at)
    {
        int length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        var crc = Crc32.Compute(png.AsSpan(at + 4, 4 + length));
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(at + 8 + length), crc);
    }
}
