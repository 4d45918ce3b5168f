/*
 * Decodes a PNG into one RGBA byte array and answers questions about its pixels for the screenshot
 * tests. The indexer finds a pixel, Near compares two colours, and Count joins them over a
 * rectangle.
 */
using StbImageSharp;

namespace Window.Tests;

/// <summary>A decoded PNG with pixel look-ups, rows from the top.</summary>
public sealed class Picture
{
    private readonly byte[] _rgba;

    private Picture(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public static Picture Load(string path)
    {
        // Asking for RGBA gives four bytes per pixel whatever the file holds, which the index
        // arithmetic below relies on.
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        return new Picture(image.Width, image.Height, image.Data);
    }

    public (int R, int G, int B) this[int x, int y]
    {
        get
        {
            // In a picture 540 wide, pixel (5, 480) starts at byte (480 * 540 + 5) * 4 = 1036820.
            // Keep x below Width: x = Width lands on the next row's first pixel.
            int i = (y * Width + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
        }
    }

    public (int R, int G, int B) this[(int X, int Y) pixel] => this[pixel.X, pixel.Y];

    public int CountColours()
    {
        var seen = new HashSet<int>();
        // Packs the three channels into one int as the set's key; alpha is left out.
        for (int i = 0; i < _rgba.Length; i += 4) seen.Add(_rgba[i] << 16 | _rgba[i + 1] << 8 | _rgba[i + 2]);
        return seen.Count;
    }

    /// <summary>How many pixels in the rectangle are within <paramref name="tolerance"/> of the colour on every channel.</summary>
    public int Count(int left, int top, int width, int height, (int R, int G, int B) colour, int tolerance)
    {
        int n = 0;
        for (int y = top; y < top + height; y++)
            for (int x = left; x < left + width; x++)
                if (Near(this[x, y], colour, tolerance)) n++;
        return n;
    }

    public static bool Near((int R, int G, int B) a, (int R, int G, int B) b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
