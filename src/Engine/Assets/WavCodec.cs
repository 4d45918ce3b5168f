/*
 * Converts clips between float samples and RIFF WAVE bytes. Encode writes a fixed 44-byte header
 * followed by 16-bit samples. Decode takes looser layouts: it walks the chunks in order, keeps
 * what the format chunk says, skips chunks it does not know and returns at the first data chunk.
 * No state is kept between calls.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// Reads and writes RIFF WAVE sound clips with 8- or 16-bit PCM samples. Damaged or unsupported data is an
/// <see cref="InvalidDataException"/>.
/// </summary>
public static class WavCodec
{
    /// <summary>The longest clip read, in samples of all channels (a damaged header must not allocate gigabytes).</summary>
    public const int MaxSamples = 48_000 * 2 * 600;

    /// <summary>16-bit PCM of the clip's samples (clamped to −1…1).</summary>
    public static byte[] Encode(AudioClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out the first 8 bytes, hence 44 - 8 = 36 plus the samples: 100
        // samples give a 244-byte file and 236 here.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.Frequency);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.Frequency * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            // A sample beyond full scale would not fit a short; clamped, the written range is
            // -32767 to 32767.
            float v = Math.Clamp(clip.Samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], (short)MathF.Round(v * 32767f));
        }
        return bytes;
    }

    public static AudioClip Decode(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw Bad(name, "not a WAVE file");
        int pos = 12, channels = 0, frequency = 0, bits = 0;
        while (pos <= wav.Length - 8)
        {
            var id = wav.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(wav[(pos + 4)..]);
            // The loop condition keeps the right side at zero or more; past this check the cast to
            // int and the slice stay in bounds.
            if (size > wav.Length - pos - 8) throw Bad(name, "truncated chunk");
            var body = wav.Slice(pos + 8, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) throw Bad(name, "bad format chunk");
                if (BinaryPrimitives.ReadUInt16LittleEndian(body) != 1) throw Bad(name, "only PCM samples are supported");
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (channels is < 1 or > 8) throw Bad(name, $"{channels} channels");
                if (frequency is < 1000 or > 384_000) throw Bad(name, $"sample rate {frequency}");
                if (bits is not (8 or 16)) throw Bad(name, $"{bits}-bit samples are not supported");
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Zero channels means no format chunk came first; bits would be zero too, and the
                // division by width would throw.
                if (channels == 0) throw Bad(name, "samples before the format");
                int width = bits / 8;
                int count = body.Length / width;
                // Drops an incomplete last frame: 7 bytes of 16-bit stereo hold 3 whole samples,
                // of which 2 are kept.
                count -= count % channels;
                if (count > MaxSamples) throw Bad(name, "clip too long");
                var samples = new float[count];
                // 8-bit samples are unsigned around 128, so 0 becomes -1 and 128 becomes 0; 16-bit
                // ones are signed, and -32768 becomes -1.
                for (int i = 0; i < count; i++)
                    samples[i] = width == 2
                        ? BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768f
                        : (body[i] - 128) / 128f;
                return new AudioClip(name, channels, frequency, samples);
            }
            // A chunk of odd size is followed by a pad byte that size does not count: 5 bytes move
            // pos by 8 + 5 + 1 = 14.
            pos += 8 + (int)size + (int)(size & 1);
        }
        throw Bad(name, "no samples");
    }

    private static InvalidDataException Bad(string name, string why) => new($"Sound clip '{name}': {why}.");
}
