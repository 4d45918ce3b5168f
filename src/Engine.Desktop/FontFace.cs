using System.Buffers.Binary;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// One TrueType face, rasterised at each whole pixel size as glyphs are first drawn. Kerning is off, so a
/// line is as wide as the sum of its characters' advances: layout, measuring and drawing agree to the pixel.
/// </summary>
internal sealed class FontFace
{
    private const float DefaultAscent = 0.8f;
    private readonly FontSystem _fonts;
    private readonly Dictionary<long, float> _advances = new();

    /// <param name="atlas">A texture whose free space takes the glyphs first, or null for a texture of the face's own.</param>
    public FontFace(byte[] data, Texture2D? atlas = null, Rectangle usedSpace = default)
    {
        // The rasteriser reads a damaged face out of bounds instead of failing.
        if (TrueTypeCheck.Problem(data) is { } problem) throw new InvalidDataException("The font cannot be used: " + problem + ".");
        _fonts = new FontSystem(new FontSystemSettings
        {
            PremultiplyAlpha = true,
            ExistingTexture = atlas,
            ExistingTextureUsedSpace = usedSpace,
        });
        _fonts.UseKernings = false;
        _fonts.AddFont(data);
        AscentRatio = ReadAscentRatio(data);
    }

    /// <summary>How far below a line's top its baseline lies, as a share of the line height.</summary>
    public float AscentRatio { get; }

    public SpriteFontBase Font(int pixelSize) => _fonts.GetFont(pixelSize);

    public int LineHeight(int pixelSize) => _fonts.GetFont(pixelSize).LineHeight;

    public float Ascent(int pixelSize) => AscentRatio * LineHeight(pixelSize);

    /// <summary>
    /// Writes the advance in pixels of each character of <paramref name="text"/> (the second half of a surrogate
    /// pair gets none). Asks the font only for characters not seen before at this size.
    /// </summary>
    public void Advances(string text, int pixelSize, Span<float> advances)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsLowSurrogate(text[i]) && i > 0 && char.IsHighSurrogate(text[i - 1]))
            {
                advances[i] = 0f;
                continue;
            }
            if (!_advances.TryGetValue(Key(pixelSize, CodepointAt(text, i)), out float advance))
            {
                Learn(text, pixelSize);
                advance = _advances[Key(pixelSize, CodepointAt(text, i))];
            }
            advances[i] = advance;
        }
    }

    private void Learn(string text, int pixelSize)
    {
        var glyphs = Font(pixelSize).GetGlyphs(text, Vector2.Zero);
        // By the character's own code point: a missing one is drawn as the default character, with its advance.
        for (int g = 0; g < glyphs.Count; g++)
            _advances[Key(pixelSize, CodepointAt(text, glyphs[g].Index))] = glyphs[g].XAdvance;
        for (int i = 0; i < text.Length; i++)
            _advances.TryAdd(Key(pixelSize, CodepointAt(text, i)), 0f);
    }

    private static long Key(int pixelSize, int codepoint) => (long)pixelSize << 32 | (uint)codepoint;

    private static int CodepointAt(string text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
            ? char.ConvertToUtf32(text[i], text[i + 1])
            : text[i];

    /// <summary>Ascender over ascender, descender and line gap, from the font's horizontal header.</summary>
    private static float ReadAscentRatio(byte[] font)
    {
        var data = font.AsSpan();
        if (data.Length < 12) return DefaultAscent;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        for (int i = 0; i < tables && 12 + 16 * (i + 1) <= data.Length; i++)
        {
            var entry = data.Slice(12 + 16 * i, 16);
            if (!entry[..4].SequenceEqual("hhea"u8)) continue;
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            if (offset < 0 || offset + 10 > data.Length) return DefaultAscent;
            float ascender = BinaryPrimitives.ReadInt16BigEndian(data[(offset + 4)..]);
            float descender = BinaryPrimitives.ReadInt16BigEndian(data[(offset + 6)..]);
            float gap = BinaryPrimitives.ReadInt16BigEndian(data[(offset + 8)..]);
            float height = ascender - descender + gap;
            return height > 0f && ascender > 0f ? ascender / height : DefaultAscent;
        }
        return DefaultAscent;
    }
}
