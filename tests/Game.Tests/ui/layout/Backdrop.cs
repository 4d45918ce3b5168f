using System.Numerics;
using Engine;

namespace Game.Tests.ui.layout;

/// <summary>
/// The pictures of a panel in drawing order, so that the colour under a point, as far as what was drawn before a
/// given node, can be worked out the way the window blends it: each picture's texel times its tint, laid over the last.
/// </summary>
public sealed class Backdrop
{
    /// <summary>A picture where it stands (canvas units, y up), clipped by its masks; a camera's picture has no colour to read.</summary>
    public readonly record struct Layer(Image? Image, RectangleF Rect, RectangleF? Clip, Color Tint, int Order);

    private readonly List<Layer> _layers = new();

    public IReadOnlyList<Layer> Layers => _layers;

    public void Clear() => _layers.Clear();

    public void Add(Layer layer) => _layers.Add(layer);

    /// <summary>
    /// The colour at <paramref name="p"/> of what was drawn before <paramref name="order"/>, and how much of it is known
    /// (0 where nothing is drawn or a camera's picture shows): unknown parts are taken as mid grey.
    /// </summary>
    public (Color Colour, float Known) At(Vector2 p, int order)
    {
        float r = 0.5f, g = 0.5f, b = 0.5f, known = 0f;
        foreach (var layer in _layers)
        {
            if (layer.Order >= order || !Contains(layer.Rect, p) || layer.Clip is { } clip && !Contains(clip, p)) continue;
            if (layer.Image is not { } image)
            {
                known = 0f;
                continue;
            }
            var c = Texel(image, layer.Rect, p);
            float a = c.A * layer.Tint.A;
            if (a <= 0f) continue;
            r += (c.R * layer.Tint.R - r) * a;
            g += (c.G * layer.Tint.G - g) * a;
            b += (c.B * layer.Tint.B - b) * a;
            known += (1f - known) * a;
        }
        return (new Color(r, g, b), known);
    }

    /// <summary>The image's own colour at a point of its rectangle (its shape's coverage as alpha), before its tint.</summary>
    public static Color Texel(Image image, RectangleF rect, Vector2 p)
    {
        if (image.Type == ImageType.Filled && !Filled(image, rect, p)) return Color.Clear;
        if (image.ActiveSprite is not { } sprite)
            return InRounded(rect, Math.Min(image.CornerRadius, Math.Min(rect.Width, rect.Height) / 2f), p, 0f) ? Color.White : Color.Clear;
        var s = sprite.Rect;
        float x = image.Type == ImageType.Sliced ? Slice(p.X - rect.X, rect.Width, s.Width, sprite.Border.X, sprite.Border.Z) : (p.X - rect.X) / rect.Width * s.Width;
        float y = image.Type == ImageType.Sliced ? Slice(p.Y - rect.Y, rect.Height, s.Height, sprite.Border.Y, sprite.Border.W) : (p.Y - rect.Y) / rect.Height * s.Height;
        var c = SpriteTexel(sprite, x, y);
        if (!image.Grey) return c;
        float grey = 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
        return new Color(grey, grey, grey, c.A);
    }

    /// <summary>A texel of the sprite, counting from its rectangle's lower-left (textures count rows from the top).</summary>
    public static Color SpriteTexel(Sprite sprite, float x, float y)
    {
        var t = sprite.Texture;
        int col = Math.Clamp((int)(sprite.Rect.X + x), 0, t.Width - 1), row = Math.Clamp(t.Height - 1 - (int)(sprite.Rect.Y + y), 0, t.Height - 1);
        int i = (row * t.Width + col) * 4;
        return Color.FromBytes(t.Rgba[i], t.Rgba[i + 1], t.Rgba[i + 2], t.Rgba[i + 3]);
    }

    /// <summary>Whether a point lies in a rectangle with rounded corners shrunk by <paramref name="inset"/> on every side.</summary>
    public static bool InRounded(RectangleF rect, float radius, Vector2 p, float inset)
    {
        float left = rect.X + inset, right = rect.X + rect.Width - inset, bottom = rect.Y + inset, top = rect.Y + rect.Height - inset;
        if (p.X < left || p.X > right || p.Y < bottom || p.Y > top) return false;
        float r = Math.Max(0f, radius - inset);
        float dx = Math.Max(0f, Math.Max(left + r - p.X, p.X - (right - r)));
        float dy = Math.Max(0f, Math.Max(bottom + r - p.Y, p.Y - (top - r)));
        return dx * dx + dy * dy <= r * r + 0.01f;
    }

    /// <summary>A nine-slice axis: the ends keep their texels one canvas unit each, the middle stretches.</summary>
    private static float Slice(float at, float size, float texels, float low, float high)
    {
        if (at < low) return at;
        if (size - at < high) return texels - (size - at);
        float middle = size - low - high;
        return middle <= 0f ? low : low + (at - low) / middle * (texels - low - high);
    }

    private static bool Filled(Image image, RectangleF rect, Vector2 p)
    {
        float amount = image.FillAmount;
        bool far = image.FillOrigin == 1;
        return image.FillMethod switch
        {
            FillMethod.Horizontal => far ? p.X >= rect.X + rect.Width * (1f - amount) : p.X <= rect.X + rect.Width * amount,
            FillMethod.Vertical => far ? p.Y >= rect.Y + rect.Height * (1f - amount) : p.Y <= rect.Y + rect.Height * amount,
            _ => amount > 0f,
        };
    }

    private static bool Contains(RectangleF r, Vector2 p) => p.X >= r.X && p.X <= r.X + r.Width && p.Y >= r.Y && p.Y <= r.Y + r.Height;
}
