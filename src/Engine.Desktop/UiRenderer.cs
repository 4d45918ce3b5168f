using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws screen canvases over the game area: images and texts in hierarchy order. Rectangles go from canvas units
/// (y up, origin at the canvas's lower-left) to pixels by the canvas scale factor.
/// </summary>
internal sealed class UiRenderer
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly UiAtlas _atlas;
    private readonly TextRenderer _text;
    private float _scale;
    private int _height;

    public UiRenderer(GraphicsDevice device, SpriteBatch batch, UiAtlas atlas, TextRenderer text)
    {
        _device = device;
        _batch = batch;
        _atlas = atlas;
        _text = text;
    }

    /// <summary>Draws into the current viewport, which must be the game area.</summary>
    public void Draw(List<Canvas> canvases)
    {
        _height = _device.Viewport.Height;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            canvas.UpdateLayout();
            _scale = canvas.ScaleFactor;
            Visit(canvas.Transform, Matrix4x4.Identity);
        }
        _batch.End();
    }

    private void Visit(Transform t, Matrix4x4 toCanvas)
    {
        var obj = t.SceneObject;
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        if (t is RectTransform rect)
        {
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic) continue;
                var area = ToPixels(rect.Rect, toCanvas);
                if (area.Width <= 0 || area.Height <= 0) continue;
                if (graphic is Image image) DrawImage(image, area);
                else if (graphic is Text text) _text.Draw(_batch, text, area, _scale, text.Color.ToPremultiplied());
            }
        }
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            Visit(child, child.LocalMatrix * toCanvas);
        }
    }

    private Rectangle ToPixels(RectangleF r, in Matrix4x4 toCanvas)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), toCanvas);
        var b = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), toCanvas);
        var c = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), toCanvas);
        var d = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), toCanvas);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) * _scale;
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) * _scale;
        int left = (int)MathF.Round(min.X), right = (int)MathF.Round(max.X);
        int top = (int)MathF.Round(_height - max.Y), bottom = (int)MathF.Round(_height - min.Y);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    private void DrawImage(Image image, Rectangle area)
    {
        var colour = image.Grey ? image.Color.ToGrey() : image.Color;
        if (colour.A <= 0f) return;
        var tint = colour.ToPremultiplied();
        bool filled = image.Type == ImageType.Filled;
        var sprite = image.Sprite;
        if (sprite is null)
        {
            if (filled) area = Fill(area, image.FillMethod, image.FillAmount);
            DrawRounded(area, image.CornerRadius * _scale, tint);
            return;
        }

        var texture = GpuTexture.Get(sprite.Texture, _device, image.Grey);
        var source = SourceRectangle(sprite);
        if (filled)
        {
            area = Fill(area, image.FillMethod, image.FillAmount);
            source = Fill(source, image.FillMethod, image.FillAmount);
        }
        if (area.Width <= 0 || area.Height <= 0 || source.Width <= 0 || source.Height <= 0) return;
        var border = sprite.Border;
        if (image.Type == ImageType.Sliced && border != Vector4.Zero)
        {
            // Borders are in sprite pixels, one canvas unit each.
            var texels = new Borders((int)border.X, (int)border.W, (int)border.Z, (int)border.Y);
            var pixels = new Borders((int)MathF.Round(border.X * _scale), (int)MathF.Round(border.W * _scale),
                (int)MathF.Round(border.Z * _scale), (int)MathF.Round(border.Y * _scale));
            NineSlice.Draw(_batch, texture, source, texels, area, pixels, tint);
        }
        else
        {
            _batch.Draw(texture, area, source, tint);
        }
    }

    private void DrawRounded(Rectangle area, float radius, XnaColor tint)
    {
        int r = Math.Min((int)MathF.Round(radius), Math.Min(area.Width, area.Height) / 2);
        if (r <= 0)
        {
            _batch.Draw(_atlas.Texture, area, _atlas.White, tint);
            return;
        }
        // The disc's quarters are the corners; the two texels through its middle stretch into edges and centre.
        var (disc, discRadius) = _atlas.Disc(r);
        NineSlice.Draw(_batch, _atlas.Texture, disc, Borders.All(discRadius - 1), area, Borders.All(r), tint);
    }

    /// <summary>The sprite's rectangle in texture rows from the top (sprite rectangles start at the bottom).</summary>
    private static Rectangle SourceRectangle(Sprite sprite)
    {
        var r = sprite.Rect;
        int x = (int)MathF.Round(r.X), w = (int)MathF.Round(r.Width), h = (int)MathF.Round(r.Height);
        int y = sprite.Texture.Height - (int)MathF.Round(r.Y) - h;
        return new Rectangle(x, y, w, h);
    }

    /// <summary>The part of a rectangle a fill shows: from the left, or from the bottom (radial fills show as vertical).</summary>
    private static Rectangle Fill(Rectangle r, FillMethod method, float amount)
    {
        if (method == FillMethod.Horizontal)
            return new Rectangle(r.X, r.Y, (int)MathF.Round(r.Width * amount), r.Height);
        int h = (int)MathF.Round(r.Height * amount);
        return new Rectangle(r.X, r.Bottom - h, r.Width, h);
    }
}
