/*
 * Converts between PNG bytes and packed 8-bit RGBA pixels. Decode walks the chunks, checks each
 * checksum and gathers the compressed data, then inflates it, has Unfilter restore the rows in
 * place and has ToRgba widen them to four channels. Encode goes the other way with unfiltered
 * rows, using WriteChunk to frame each part. Both directions share one inflated layout: each row
 * is a filter byte followed by its pixel bytes, so rows lie stride + 1 bytes apart.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine;

/// <summary>
/// Reads and writes PNG images as RGBA textures. Reads 8-bit grey, grey with alpha, RGB, RGBA and palette
/// images without interlacing; writes 8-bit RGBA. Damaged or unsupported data is an <see cref="InvalidDataException"/>.
/// </summary>
public static class PngCodec
{
    /// <summary>The largest image read, in pixels (a damaged header must not allocate gigabytes).</summary>
    public const int MaxPixels = 4096 * 4096;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Expects tightly packed rows, top row first: a 2 x 3 image needs exactly 24 bytes.
    /// </summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // The product is taken as long so that large sizes cannot wrap below the limit; past this
        // check, width * height * 4 fits an int.
        if (width < 1 || height < 1 || (long)width * height > MaxPixels) throw new ArgumentOutOfRangeException(nameof(width), "Image size out of range.");
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
        using var output = new MemoryStream();
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bit depth
        header[9] = 6;  // RGBA
        WriteChunk(output, "IHDR"u8, header);
        using (var raw = new MemoryStream())
        {
            // Closing the zlib stream writes its final block and checksum, so it must end before
            // raw is measured; leaveOpen keeps raw usable afterwards.
            using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            {
                int stride = width * 4;
                for (int y = 0; y < height; y++)
                {
                    // Each row starts with filter type 0, meaning its bytes are stored as they
                    // are.
                    z.WriteByte(0);
                    z.Write(rgba.Slice(y * stride, stride));
                }
            }
            // The buffer can be larger than what was written, hence the slice to Length.
            WriteChunk(output, "IDAT"u8, raw.GetBuffer().AsSpan(0, (int)raw.Length));
        }
        WriteChunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    public static Texture Decode(string name, ReadOnlySpan<byte> png)
    {
        if (png.Length < Signature.Length || !png[..Signature.Length].SequenceEqual(Signature)) throw Bad(name, "not a PNG file");
        int pos = Signature.Length;
        int width = 0, height = 0, colorType = -1;
        byte[]? palette = null, alphas = null;
        // Image data may be split over several IDAT chunks; their contents form a single zlib
        // stream, so they are joined before inflating.
        using var idat = new MemoryStream();
        bool ended = false;
        // Runs until IEND. Unknown chunks are skipped when bit 0x20 of the first type byte is set
        // (a lowercase letter, so optional) and rejected otherwise.
        while (!ended)
        {
            // Twelve bytes is the smallest chunk: length, type and checksum of four bytes each,
            // with no data.
            if (png.Length - pos < 12) throw Bad(name, "truncated");
            uint length = BinaryPrimitives.ReadUInt32BigEndian(png[pos..]);
            // The length stays unsigned here, so a huge value fails this test instead of turning
            // negative in the int casts below.
            if (length > png.Length - pos - 12) throw Bad(name, "truncated chunk");
            var type = png.Slice(pos + 4, 4);
            var data = png.Slice(pos + 8, (int)length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png[(pos + 8 + (int)length)..]);
            // The checksum covers the type and the data but not the length field.
            if (Crc32.Compute(png.Slice(pos + 4, 4 + (int)length)) != crc) throw Bad(name, "chunk checksum mismatch");
            pos += 12 + (int)length;
            // A colour type of -1 means that no header has been read, so this must be taken before
            // the header branch sets it.
            bool first = colorType < 0;
            if (type.SequenceEqual("IHDR"u8))
            {
                if (!first || length != 13) throw Bad(name, "bad header");
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (width < 1 || height < 1 || (long)width * height > MaxPixels) throw Bad(name, $"size {width} x {height} out of range");
                if (data[8] != 8) throw Bad(name, $"bit depth {data[8]} is not supported");
                colorType = data[9];
                if (colorType is not (0 or 2 or 3 or 4 or 6)) throw Bad(name, $"colour type {colorType} is not supported");
                if (data[10] != 0 || data[11] != 0) throw Bad(name, "unknown compression or filter method");
                if (data[12] != 0) throw Bad(name, "interlaced images are not supported");
            }
            else if (first) throw Bad(name, "the header chunk must come first");
            else if (type.SequenceEqual("PLTE"u8))
            {
                // Three bytes per colour and at most 256 colours give the limit of 768.
                if (length % 3 != 0 || length == 0 || length > 768) throw Bad(name, "bad palette");
                palette = data.ToArray();
            }
            else if (type.SequenceEqual("tRNS"u8)) alphas = data.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) idat.Write(data);
            else if (type.SequenceEqual("IEND"u8)) ended = true;
            else if ((type[0] & 0x20) == 0) throw Bad(name, "unknown critical chunk");
        }
        if (colorType == 3 && palette is null) throw Bad(name, "palette image without a palette");

        // Bytes per pixel in the inflated rows; a palette pixel is one index byte. An RGB image 5
        // pixels wide thus has a stride of 15.
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        int stride = width * channels;
        var raw = new byte[(long)(stride + 1) * height];
        idat.Position = 0;
        try
        {
            using var z = new ZLibStream(idat, CompressionMode.Decompress);
            z.ReadExactly(raw);
        }
        catch (EndOfStreamException) { throw Bad(name, "image data too short"); }
        catch (InvalidDataException) { throw Bad(name, "image data damaged"); }

        Unfilter(name, raw, stride, channels, height);
        return new Texture(name, width, height, ToRgba(raw, width, height, stride, colorType, palette, alphas));
    }

    /// <summary>
    /// Works top to bottom and left to right, because each byte is predicted from neighbours that
    /// must already be restored.
    /// </summary>
    private static void Unfilter(string name, byte[] raw, int stride, int bpp, int height)
    {
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1);
            // Negative for the first row, where the y > 0 tests below keep it from being used.
            int prev = row - (stride + 1);
            byte filter = raw[row];
            for (int x = 1; x <= stride; x++)
            {
                // Column 0 is the filter byte, so pixels start at 1 and only x > bpp has a left
                // neighbour. With 4 bytes per pixel, x = 5 reads column 1.
                int a = x > bpp ? raw[row + x - bpp] : 0;
                int b = y > 0 ? raw[prev + x] : 0;
                int c = x > bpp && y > 0 ? raw[prev + x - bpp] : 0;
                // The sum wraps modulo 256, as the filters require: 200 plus a prediction of 100
                // gives 44. The average is formed in int, so its carry is not lost.
                raw[row + x] += filter switch
                {
                    0 => 0,
                    1 => (byte)a,
                    2 => (byte)b,
                    3 => (byte)((a + b) >> 1),
                    4 => Paeth(a, b, c),
                    _ => throw Bad(name, $"unknown row filter {filter}"),
                };
            }
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 15 the estimate is 15, the distances are 5, 5 and 0, and c is returned.
    /// </summary>
    private static byte Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
    }

    private static byte[] ToRgba(byte[] raw, int width, int height, int stride, int colorType, byte[]? palette, byte[]? alphas)
    {
        var rgba = new byte[width * height * 4];
        int o = 0;
        for (int y = 0; y < height; y++)
        {
            // The extra 1 steps over the row's filter byte.
            int i = y * (stride + 1) + 1;
            for (int x = 0; x < width; x++, o += 4)
            {
                switch (colorType)
                {
                    case 0: rgba[o] = rgba[o + 1] = rgba[o + 2] = raw[i++]; rgba[o + 3] = 255; break;
                    case 4: rgba[o] = rgba[o + 1] = rgba[o + 2] = raw[i++]; rgba[o + 3] = raw[i++]; break;
                    case 2: rgba[o] = raw[i++]; rgba[o + 1] = raw[i++]; rgba[o + 2] = raw[i++]; rgba[o + 3] = 255; break;
                    case 6: rgba[o] = raw[i++]; rgba[o + 1] = raw[i++]; rgba[o + 2] = raw[i++]; rgba[o + 3] = raw[i++]; break;
                    default:
                        int p = raw[i++];
                        // Checks the last of the colour's three bytes: index 2 needs bytes 6 to 8,
                        // so a palette of 6 bytes is refused.
                        if (p * 3 + 2 >= palette!.Length) throw new InvalidDataException("Palette index out of range.");
                        rgba[o] = palette[p * 3]; rgba[o + 1] = palette[p * 3 + 1]; rgba[o + 2] = palette[p * 3 + 2];
                        // The alpha list may be shorter than the palette; colours beyond its end
                        // are opaque.
                        rgba[o + 3] = alphas is not null && p < alphas.Length ? alphas[p] : (byte)255;
                        break;
                }
            }
        }
        return rgba;
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        // Chaining Update over type and data gives the checksum of both without joining them; the
        // starting value and final inversion match those in Crc32.Compute.
        uint crc = Crc32.Update(Crc32.Update(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use throw inside
    /// expressions such as the filter switch.
    /// </summary>
    private static InvalidDataException Bad(string name, string why) => new($"Texture '{name}': {why}.");
}
