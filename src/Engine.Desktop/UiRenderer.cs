using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws canvases in hierarchy order: each graphic through its full transform, faded by the canvas groups
/// above it. Nested canvases draw among their siblings by sorting order. Screen canvases go over the game
/// area, canvas units (y up from the lower-left) times the canvas scale, clipped by the masks above each
/// graphic; world canvases go into a camera's view, placed by their transforms, unclipped, and what lies
/// wholly outside the view is left out.
/// </summary>
internal sealed class UiRenderer
{
    // World labels rasterise at about the size they show at, two pixels per canvas unit at most (about what a
    // street camera shows). Much larger glyphs shrunk on the screen lose their thin strokes ('l', '1') as the
    // label moves by fractions of a pixel, and look soft.
    private const float WorldUnitPixels = 2f;

    /// <summary>The finest step of the world labels' raster scale: a power of the square root of two.</summary>
    private const float WorldScaleSteps = 2f;

    private const float LeastWorldUnitPixels = 0.125f;
    private Camera? _camera;
    private readonly GraphicsDevice _device;
    private readonly UiBatch _batch;
    private readonly UiAtlas _atlas;
    private readonly TextRenderer _text;
    private readonly List<List<Transform>> _childOrders = new();
    private int _childOrderDepth;
    private Matrix4x4 _canvasToTarget;
    private float _unitPixels;
    private bool _flat;
    private Frustum? _view;
    private Rectangle _area;
    // The input field whose children are being drawn: its label draws clipped, slid to the caret, with the caret.
    private InputField? _field;
    private const float FacingCosine = 0.9f;
    private readonly List<Canvas> _overlays = new();
    private readonly Func<Canvas, float> _nearness;
    private Vector3 _eye;

    public UiRenderer(GraphicsDevice device, UiBatch batch, UiAtlas atlas, TextRenderer text)
    {
        _device = device;
        _batch = batch;
        _atlas = atlas;
        _text = text;
        _nearness = c => -Vector3.DistanceSquared(c.Transform.Position, _eye);
    }

    /// <summary>Draws into the current viewport, which must be <paramref name="area"/> of the target.</summary>
    public void DrawScreen(List<Canvas> canvases, Rectangle area)
    {
        _flat = true;
        _view = null;
        _area = area;
        var projection = Matrix4x4.CreateOrthographicOffCenter(0f, area.Width, area.Height, 0f, 0f, -1f);
        _batch.Begin(Matrix4x4.Identity, projection, flat: true, area);
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            canvas.UpdateLayout();
            _unitPixels = canvas.ScaleFactor;
            _canvasToTarget = Matrix4x4.CreateScale(_unitPixels, -_unitPixels, 1f) * Matrix4x4.CreateTranslation(0f, area.Height, 0f);
            VisitCanvas(canvas);
        }
        _batch.End();
    }

    /// <summary>
    /// Draws world canvases as the camera sees them, over what it has drawn: <see cref="DrawWorldSurfaces"/>, then
    /// <see cref="DrawWorldLabels"/>.
    /// </summary>
    public void DrawWorld(List<Canvas> canvases, Camera camera)
    {
        DrawWorldSurfaces(canvases, camera);
        DrawWorldLabels(canvases, camera);
    }

    /// <summary>The world canvases lying at an angle to the view (a mark on the ground), tested against the scene's depth.</summary>
    public void DrawWorldSurfaces(List<Canvas> canvases, Camera camera)
    {
        if (canvases.Count == 0) return;
        var look = camera.Transform.Forward;
        BeginWorld(camera, depthTest: true);
        for (int i = 0; i < canvases.Count; i++)
            if (!FacesCamera(canvases[i], look)) Visit(canvases[i]);
        _batch.End();
    }

    /// <summary>
    /// The world canvases turned to the camera (a label, bubble or bar over a model), drawn over the scene whole,
    /// farther ones first, so that models passing in front never cut into their text.
    /// </summary>
    public void DrawWorldLabels(List<Canvas> canvases, Camera camera)
    {
        var look = camera.Transform.Forward;
        for (int i = 0; i < canvases.Count; i++)
            if (FacesCamera(canvases[i], look)) _overlays.Add(canvases[i]);
        if (_overlays.Count == 0) return;
        _eye = camera.Transform.Position;
        StableSort.ByKey(_overlays, _nearness);
        BeginWorld(camera, depthTest: false);
        for (int i = 0; i < _overlays.Count; i++) Visit(_overlays[i]);
        _batch.End();
        _overlays.Clear();
    }

    private void BeginWorld(Camera camera, bool depthTest)
    {
        _flat = false;
        _view = new Frustum(camera.ViewProjection);
        _camera = camera;
        _batch.Begin(camera.ViewMatrix, camera.ProjectionMatrix, flat: false, default, depthTest: depthTest);
    }

    /// <summary>Within about 25 degrees of square to the view: the canvas's face is what the camera sees.</summary>
    private static bool FacesCamera(Canvas canvas, Vector3 look) => MathF.Abs(Vector3.Dot(canvas.Transform.Forward, look)) > FacingCosine;

    private void Visit(Canvas canvas)
    {
        _canvasToTarget = canvas.Transform.LocalToWorldMatrix;
        _unitPixels = _camera is { } camera ? WorldRaster(camera, _canvasToTarget) : WorldUnitPixels;
        VisitCanvas(canvas);
    }

    /// <summary>
    /// Pixels per canvas unit to rasterise a world canvas at: what one unit at its origin spans on the screen, rounded
    /// up to a step of a power of the square root of two (so a zoom adds only a few glyph sizes to the atlas),
    /// and at most <see cref="WorldUnitPixels"/>.
    /// </summary>
    internal static float WorldRaster(Camera camera, in Matrix4x4 canvasToWorld)
    {
        var origin = Vector3.Transform(Vector3.Zero, canvasToWorld);
        var a = camera.WorldToScreenPoint(origin);
        var b = camera.WorldToScreenPoint(origin + new Vector3(canvasToWorld.M11, canvasToWorld.M12, canvasToWorld.M13));
        var c = camera.WorldToScreenPoint(origin + new Vector3(canvasToWorld.M21, canvasToWorld.M22, canvasToWorld.M23));
        if (a.Z <= 0f || b.Z <= 0f || c.Z <= 0f) return WorldUnitPixels;
        float shown = MathF.Max(new Vector2(b.X - a.X, b.Y - a.Y).Length(), new Vector2(c.X - a.X, c.Y - a.Y).Length());
        if (!float.IsFinite(shown) || shown >= WorldUnitPixels) return WorldUnitPixels;
        float step = MathF.Ceiling(MathF.Log2(MathF.Max(shown, LeastWorldUnitPixels)) * WorldScaleSteps) / WorldScaleSteps;
        return MathF.Min(WorldUnitPixels, MathF.Pow(2f, step));
    }

    private void VisitCanvas(Canvas canvas)
    {
        var above = canvas.Transform.Parent;
        Visit(canvas.Transform, Matrix4x4.Identity, above is null ? 1f : CanvasGroup.EffectiveAlpha(above), (above as RectTransform)?.Rect ?? default);
    }

    /// <param name="parentRect">The parent's rectangle, passed down so that no rectangle is worked out up to the root again.</param>
    private void Visit(Transform t, in Matrix4x4 toCanvas, float alpha, RectangleF parentRect)
    {
        if (!Shown(t)) return;
        var obj = t.SceneObject;
        var components = obj.Components;
        Mask? mask = null;
        InputField? field = null;
        bool drawn = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic:
                    drawn = true;
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case Mask { IsActiveAndEnabled: true } m:
                    mask = m;
                    break;
                case InputField { IsActiveAndEnabled: true } f:
                    field = f;
                    break;
                case Canvas { Enabled: false }:
                    return;
            }
        }

        var rect = t is RectTransform rt ? rt.RectIn(parentRect) : default;
        if (drawn && t is RectTransform && mask is not { ShowMaskGraphic: false })
        {
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) Draw(graphic, rect, toCanvas, alpha);
        }

        if (t.ChildCount == 0) return;
        var outerField = _field;
        if (field is not null) _field = field;
        if (mask is null || !_flat)
        {
            VisitChildren(t, toCanvas, alpha, rect);
            _field = outerField;
            return;
        }
        var outside = _batch.Scissor;
        var clip = Rectangle.Intersect(outside, Scissor(mask.ScreenClipRect));
        if (clip.Width > 0 && clip.Height > 0)
        {
            _batch.Scissor = clip;
            VisitChildren(t, toCanvas, alpha, rect);
            _batch.Scissor = outside;
        }
        _field = outerField;
    }

    private void VisitChildren(Transform t, in Matrix4x4 toCanvas, float alpha, RectangleF rect)
    {
        // Hidden children draw nothing, whatever their order: most of a panel's children are hidden at a time.
        int count = t.ChildCount;
        bool ordered = false;
        for (int i = 0; i < count && !ordered; i++) ordered = Shown(t.GetChild(i)) && SortingOrder(t.GetChild(i)) != 0;
        if (!ordered)
        {
            for (int i = 0; i < count; i++)
            {
                var child = t.GetChild(i);
                if (Shown(child)) Visit(child, child.LocalMatrix * toCanvas, alpha, rect);
            }
            return;
        }

        if (_childOrderDepth == _childOrders.Count) _childOrders.Add(new List<Transform>());
        var order = _childOrders[_childOrderDepth++];
        for (int i = 0; i < count; i++)
            if (Shown(t.GetChild(i))) order.Add(t.GetChild(i));
        StableSort.ByKey(order, static c => SortingOrder(c));
        for (int i = 0; i < order.Count; i++) Visit(order[i], order[i].LocalMatrix * toCanvas, alpha, rect);
        order.Clear();
        _childOrderDepth--;
    }

    private static bool Shown(Transform t) => t.SceneObject is { IsDestroyed: false, ActiveInHierarchy: true };

    /// <summary>A nested canvas's sorting order; plain children count as 0.</summary>
    private static int SortingOrder(Transform t)
    {
        // As GetComponent<Canvas>, without the generic lookup it makes for every child of every panel each frame.
        var components = t.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Canvas { IsDestroyed: false } canvas) return canvas.SortingOrder;
        return 0;
    }

    private void Draw(Graphic graphic, RectangleF rect, in Matrix4x4 toCanvas, float alpha)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var toTarget = toCanvas * _canvasToTarget;
        // A label's glyphs may run past its rectangle: the text renderer decides for itself.
        if (graphic is not Text && _view is { } view && !view.Intersects(Bounds.Transformed(new Vector3(rect.X, rect.Y, 0f), new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0f), toTarget)))
            return;
        float pixelsPerUnit = _unitPixels * new Vector3(toCanvas.M11, toCanvas.M12, toCanvas.M13).Length();
        bool axisAligned = MathF.Abs(toCanvas.M12) < 1e-5f && MathF.Abs(toCanvas.M21) < 1e-5f;
        if (graphic is Image image) DrawImage(image, rect, toTarget, axisAligned, pixelsPerUnit, alpha);
        else if (graphic is Text label && _flat && _field is { } field && ReferenceEquals(field.TextComponent, label)) DrawField(field, label, rect, toTarget, axisAligned, pixelsPerUnit, alpha);
        else if (graphic is Text text) _text.Draw(_batch, text, rect, toTarget, axisAligned, pixelsPerUnit, alpha, _view);
        else if (graphic is RawImage { Texture: { } picture } raw) DrawPicture(raw, picture, rect, toTarget, axisAligned, alpha);
    }

    /// <summary>An input field's label, clipped to its own rectangle so that a long text never runs out of the field.</summary>
    private void DrawField(InputField field, Text text, RectangleF rect, in Matrix4x4 toTarget, bool snap, float pixelsPerUnit, float alpha)
    {
        var a = Vector2.Transform(new Vector2(rect.X, rect.Y), toTarget);
        var b = Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y + rect.Height), toTarget);
        int left = (int)UiBatch.Snap(MathF.Min(a.X, b.X)), right = (int)UiBatch.Snap(MathF.Max(a.X, b.X));
        int top = (int)UiBatch.Snap(MathF.Min(a.Y, b.Y)), bottom = (int)UiBatch.Snap(MathF.Max(a.Y, b.Y));
        var outside = _batch.Scissor;
        var clip = Rectangle.Intersect(outside, new Rectangle(_area.X + left, _area.Y + top, right - left, bottom - top));
        if (clip.Width <= 0 || clip.Height <= 0) return;
        _batch.Scissor = clip;
        _text.DrawField(_batch, field, text, rect, toTarget, snap, pixelsPerUnit, alpha, _atlas.Texture, _atlas.White);
        _batch.Scissor = outside;
    }

    private void DrawPicture(RawImage raw, RenderTexture picture, RectangleF rect, in Matrix4x4 toTarget, bool snap, float alpha)
    {
        var colour = raw.Color with { A = raw.Color.A * alpha };
        if (colour.A <= 0f) return;
        _batch.SetTransform(toTarget, snap);
        var target = GpuRenderTarget.For(picture, _device);
        _batch.AddQuad(target, rect, new RectangleF(0, 0, target.Width, target.Height), colour.ToPremultiplied());
    }

    private void DrawImage(Image image, RectangleF rect, in Matrix4x4 toTarget, bool snap, float pixelsPerUnit, float alpha)
    {
        var colour = image.Grey ? image.Color.ToGrey() : image.Color;
        colour = colour with { A = colour.A * alpha };
        if (colour.A <= 0f) return;
        var tint = colour.ToPremultiplied();
        _batch.SetTransform(toTarget, snap);

        var sprite = image.ActiveSprite;
        var texture = _atlas.Texture;
        var texels = _atlas.White;
        if (sprite is not null)
        {
            texels = Texels(sprite);
            // Small pictures draw from the atlas, in the same batch as the panels and labels around them.
            if (_atlas.TryPlace(sprite.Texture, image.Grey, out int left, out int top)) texels = texels with { X = texels.X + left, Y = texels.Y + top };
            else texture = GpuTexture.Get(sprite.Texture, _device, image.Grey);
        }
        if (image.Type == ImageType.Filled)
        {
            if (image.FillMethod == FillMethod.Radial360)
            {
                Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
                int points = RadialFill.Build(rect, image.FillAmount, image.FillOrigin, image.FillClockwise, fan);
                _batch.AddFan(texture, fan[..points], rect, texels, tint);
                return;
            }
            var whole = rect;
            rect = LinearFill(rect, image.FillMethod == FillMethod.Horizontal, image.FillOrigin == 1, image.FillAmount);
            if (rect.Width <= 0f || rect.Height <= 0f) return;
            if (sprite is not null) texels = Part(texels, whole, rect);
        }

        if (sprite is null) DrawRounded(rect, image.CornerRadius * pixelsPerUnit, pixelsPerUnit, tint);
        else if (image.Type == ImageType.Sliced && sprite.Border != Vector4.Zero)
        {
            // Borders are in sprite pixels, one canvas unit each.
            var b = sprite.Border;
            var borders = new Borders(b.X, b.W, b.Z, b.Y);
            NineSlice.Draw(_batch, texture, texels, borders, rect, borders, tint);
        }
        else _batch.AddQuad(texture, rect, texels, tint);
    }

    private void DrawRounded(RectangleF rect, float radius, float pixelsPerUnit, XnaColor tint)
    {
        int r = Math.Min((int)MathF.Round(radius), (int)(MathF.Min(rect.Width, rect.Height) * pixelsPerUnit) / 2);
        if (r <= 0)
        {
            _batch.AddQuad(_atlas.Texture, rect, _atlas.White, tint);
            return;
        }
        // The disc's quarters are the corners; the two texels through its middle stretch into edges and centre.
        var (disc, discRadius) = _atlas.Disc(r);
        NineSlice.Draw(_batch, _atlas.Texture, disc, Borders.All(discRadius - 1), rect, Borders.All(r / pixelsPerUnit), tint);
    }

    /// <summary>A mask's clip (game-area pixels up from its lower-left) in target pixels down from the top, its edges snapped as drawn edges are.</summary>
    private Rectangle Scissor(RectangleF clip)
    {
        int left = (int)UiBatch.Snap(clip.X), right = (int)UiBatch.Snap(clip.X + clip.Width);
        int top = (int)UiBatch.Snap(_area.Height - clip.Y - clip.Height), bottom = (int)UiBatch.Snap(_area.Height - clip.Y);
        return new Rectangle(_area.X + left, _area.Y + top, right - left, bottom - top);
    }

    /// <summary>The sprite's rectangle in texels, rows from the top (sprite rectangles start at the bottom).</summary>
    private static RectangleF Texels(Sprite sprite)
    {
        var r = sprite.Rect;
        return new RectangleF(r.X, sprite.Texture.Height - r.Y - r.Height, r.Width, r.Height);
    }

    /// <summary>The part of a rectangle a horizontal or vertical fill shows, from the left or bottom, or the other end.</summary>
    private static RectangleF LinearFill(RectangleF r, bool horizontal, bool fromFarEnd, float amount)
    {
        if (horizontal)
        {
            float w = r.Width * amount;
            return new RectangleF(fromFarEnd ? r.X + r.Width - w : r.X, r.Y, w, r.Height);
        }
        float h = r.Height * amount;
        return new RectangleF(r.X, fromFarEnd ? r.Y + r.Height - h : r.Y, r.Width, h);
    }

    /// <summary>The texels that show in <paramref name="part"/> when <paramref name="texels"/> cover <paramref name="whole"/>.</summary>
    private static RectangleF Part(RectangleF texels, RectangleF whole, RectangleF part)
    {
        float sx = texels.Width / whole.Width, sy = texels.Height / whole.Height;
        float fromTop = whole.Y + whole.Height - (part.Y + part.Height);
        return new RectangleF(texels.X + (part.X - whole.X) * sx, texels.Y + fromTop * sy, part.Width * sx, part.Height * sy);
    }
}
