using System.Numerics;
using System.Text.RegularExpressions;
using Engine;
using Engine.Desktop;

namespace Game.Tests.ui.layout;

/// <summary>
/// Looks at one open panel as the window would draw it and lists what is out of place: a text whose laid-out
/// lines do not fit its box, a button, text or picture beyond the screen or beyond the panel's frame (a pulse at
/// its largest), a label or icon beyond its button, two pressable things over each other, a text running into
/// another text or into a button it is no part of; then how each label reads on what is drawn under it
/// (<see cref="ReadingRules"/>) and whether each picture slot shows an item's own picture.
/// </summary>
public sealed class LayoutInspector
{
    public const string TextRunsOut = "text runs out of its box";
    public const string OffScreen = "outside the screen";
    public const string OffFrame = "outside the panel's frame";
    public const string OffButton = "outside its button";
    public const string Overlap = "pressable things overlap";
    public const string TextCovered = "text meets another text or a button";
    public const string NoPicture = "picture slot shows no picture";

    /// <summary>How the nodes that hold an item's picture are named: drawn without one, such a slot is a bare box.</summary>
    private static readonly Regex PictureSlot = new(@"(Icon|Head|Portrait|Avatar|Picture)\d*$");

    /// <summary>The frame of a panel: the card or sheet its content sits on, a child of the panel's root.</summary>
    private static readonly string[] FrameNames = { "Card", "Sheet" };

    // A pixel edge rounds by up to half a pixel at each end; at the coarsest scale checked a unit is half a pixel.
    private const float Slack = 1f;

    // A picture at least this opaque hides what it is drawn over.
    private const float Opaque = 0.88f;

    private readonly FontMeasure _fonts;
    private readonly List<Placed> _pressables = new();
    private readonly List<Placed> _texts = new();

    /// <summary>The pressable things that can be seen (not a bare tap area over a row).</summary>
    private readonly List<Placed> _shownButtons = new();

    /// <summary>What takes taps, in drawing order: a later one hides an earlier one from the finger.</summary>
    private readonly List<Placed> _blockers = new();

    /// <summary>Pictures all but opaque, in drawing order: a later one hides what lies beneath it from the eye.</summary>
    private readonly List<Placed> _covers = new();
    private readonly Backdrop _backdrop = new();

    /// <summary>The texts to read once every picture under them is known.</summary>
    private readonly List<(Placed Lines, Text Text, float Alpha)> _reading = new();

    /// <summary>Picture slots that show a picture, by path: a list's cells share one.</summary>
    private readonly List<(string Path, Image Slot, RectangleF Rect)> _slots = new();
    private int _order;
    private Transform? _root;

    public LayoutInspector(FontMeasure fonts) => _fonts = fonts;

    /// <summary>A node where it shows, in canvas units, and its place in the drawing order.</summary>
    private readonly record struct Placed(string Path, Transform Node, RectangleF Rect, int Order);

    public void Inspect(string picture, RectTransform panel, float pixelsPerUnit, RectangleF screen, List<LayoutFault> faults)
    {
        var canvas = UISpace.RootCanvas(panel) ?? throw new InvalidOperationException(panel.Name + " is on no canvas");
        var above = panel.Parent is null ? Matrix4x4.Identity : UISpace.LocalToCanvas(panel.Parent, canvas);
        _pressables.Clear();
        _texts.Clear();
        _shownButtons.Clear();
        _blockers.Clear();
        _covers.Clear();
        _backdrop.Clear();
        _reading.Clear();
        _slots.Clear();
        _order = 0;
        _root = panel;
        var scope = new Scope(picture, panel.Name, above, above, above, 1f, null, null, null, null, pixelsPerUnit, screen);
        Visit(panel, scope, isPanel: true, faults);
        for (int i = 0; i < _pressables.Count; i++)
        for (int j = i + 1; j < _pressables.Count; j++)
        {
            var (pathA, a, ra, orderA) = _pressables[i];
            var (pathB, b, rb, _) = _pressables[j];
            if (Encloses(a, b) || Encloses(b, a)) continue;
            var both = UISpace.Intersect(ra, rb);
            if (both.Width > Slack && both.Height > Slack && !Hidden(_blockers, a, orderA, b, both))
                faults.Add(new LayoutFault(picture, pathA + " & " + pathB, Overlap, ra, rb));
        }
        for (int i = 0; i < _texts.Count; i++)
        {
            for (int j = i + 1; j < _texts.Count; j++) Meet(picture, _texts[i], _texts[j], faults);
            foreach (var button in _shownButtons)
            {
                var text = _texts[i];
                // A button's label, or a label laid on the button beside it.
                if (Encloses(button.Node, text.Node) || button.Order < text.Order && ReferenceEquals(button.Node.Parent, text.Node.Parent)) continue;
                Meet(picture, button.Order < text.Order ? button : text, button.Order < text.Order ? text : button, faults);
            }
        }
        foreach (var (lines, text, alpha) in _reading)
            ReadingRules.Check(picture, lines.Path, text, lines.Rect, lines.Order, alpha, _backdrop, faults);
        StandInPictures.Check(picture, _slots, faults);
    }

    /// <summary>A text that runs into another text or into a button it is no part of, unless something drawn between hides the first.</summary>
    private void Meet(string picture, Placed first, Placed second, List<LayoutFault> faults)
    {
        if (Encloses(first.Node, second.Node) || Encloses(second.Node, first.Node)) return;
        var both = UISpace.Intersect(first.Rect, second.Rect);
        if (both.Width > Slack && both.Height > Slack && !Hidden(_covers, first.Node, first.Order, second.Node, both))
            faults.Add(new LayoutFault(picture, first.Path + " & " + second.Path, TextCovered, first.Rect, second.Rect));
    }

    /// <summary>
    /// Whether something of <paramref name="over"/> drawn over <paramref name="a"/> (a shade, the card of a popup
    /// <paramref name="b"/> sits on) covers the place where the two meet, so that only <paramref name="b"/> shows there.
    /// </summary>
    private static bool Hidden(List<Placed> over, Transform a, int orderA, Transform b, RectangleF place)
    {
        foreach (var (_, node, rect, order) in over)
            if (order > orderA && !ReferenceEquals(node, a) && !Encloses(a, node) && !ReferenceEquals(node, b) && !Encloses(b, node)
                && Inside(place, rect)) return true;
        return false;
    }

    /// <summary>Real: as drawn now; Peak: every scale tween at its largest; Rest: every scale tween back at 1.</summary>
    private sealed record Scope(string Picture, string Path, Matrix4x4 Real, Matrix4x4 Peak, Matrix4x4 Rest, float Alpha, RectangleF? Clip,
        RectangleF? Frame, RectangleF? Button, Transform? ButtonNode, float PixelsPerUnit, RectangleF Screen);

    private void Visit(Transform t, Scope outer, bool isPanel, List<LayoutFault> faults)
    {
        var obj = t.SceneObject;
        if (obj.IsDestroyed || !obj.ActiveInHierarchy || t is not RectTransform rt) return;
        var real = t.LocalMatrix * outer.Real;
        float scale = t.LocalScale.X, peak = TweenRunner.Current.LargestScaleOf(t);
        var peakMatrix = (peak > scale && scale > 0f ? Matrix4x4.CreateScale(peak / scale, peak / scale, 1f) : Matrix4x4.Identity) * t.LocalMatrix * outer.Peak;
        var restMatrix = (peak > 0f && scale > 0f ? Matrix4x4.CreateScale(1f / scale, 1f / scale, 1f) : Matrix4x4.Identity) * t.LocalMatrix * outer.Rest;
        var scope = outer with { Path = isPanel ? outer.Path : outer.Path + "/" + obj.Name, Real = real, Peak = peakMatrix, Rest = restMatrix };
        var bounds = UISpace.Bounds(rt.Rect, peakMatrix);

        float alpha = outer.Alpha;
        foreach (var c in obj.Components)
        {
            if (c is CanvasGroup { IsActiveAndEnabled: true } group) alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            if (c is Canvas { Enabled: false }) return;
        }
        if (alpha <= 0.01f) return;
        scope = scope with { Alpha = alpha };

        int drawn = ++_order;
        foreach (var c in obj.Components)
            if (c is Graphic { IsActiveAndEnabled: true } g) Look(g, rt, scope, bounds, drawn, faults);

        if (obj.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } && Visible(bounds, scope.Clip) is { } hit)
        {
            _blockers.Add(new Placed(scope.Path, t, hit, drawn));
            if (obj.GetComponent<Selectable>() is { IsActiveAndEnabled: true } pressable && pressable.IsInteractable() && !Covers(hit, scope.Screen))
            {
                _pressables.Add(new Placed(scope.Path, t, hit, drawn));
                if (obj.GetComponent<Graphic>()!.Color.A * alpha > 0.01f) _shownButtons.Add(new Placed(scope.Path, t, hit, drawn));
            }
        }

        // A pulse grows a button's look and its label together: labels are held to the button as it stands.
        if (obj.GetComponent<Selectable>() is { IsActiveAndEnabled: true }) scope = scope with { Button = UISpace.Bounds(rt.Rect, restMatrix), ButtonNode = t };
        if (!isPanel && ReferenceEquals(t.Parent, _root) && FrameNames.Contains(obj.Name)) scope = scope with { Frame = bounds };
        if (obj.GetComponent<Mask>() is { Enabled: true }) scope = scope with { Clip = scope.Clip is { } clip ? UISpace.Intersect(clip, bounds) : bounds };

        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i), scope, isPanel: false, faults);
    }

    private void Look(Graphic g, RectTransform rt, Scope scope, RectangleF bounds, int order, List<LayoutFault> faults)
    {
        if (g.Color.A * scope.Alpha <= 0.01f) return;
        var rect = rt.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var standing = UISpace.Bounds(rect, scope.Rest);
        if (g is RawImage { Texture: null }) return;
        if (g is Image image)
        {
            _backdrop.Add(new Backdrop.Layer(image, standing, scope.Clip, image.Color with { A = image.Color.A * scope.Alpha }, order));
            if (image.ActiveSprite is null && PictureSlot.IsMatch(rt.SceneObject.Name) && !Framed(rt) && Visible(standing, scope.Clip) is { } slot)
                faults.Add(new LayoutFault(scope.Picture, scope.Path, NoPicture, slot, slot));
            else if (image.ActiveSprite is not null && PictureSlot.IsMatch(rt.SceneObject.Name) && Visible(standing, scope.Clip) is { } held)
                _slots.Add((scope.Path, image, held));
        }
        else if (g is RawImage) _backdrop.Add(new Backdrop.Layer(null, standing, scope.Clip, g.Color, order));
        if (g is Text text)
        {
            if (string.IsNullOrEmpty(text.PlainText))
            {
                if (ReadingRules.Keyed(text) && Visible(standing, scope.Clip) is { } box)
                    faults.Add(new LayoutFault(scope.Picture, scope.Path, ReadingRules.KeyedTextEmpty, box, box));
                return;
            }
            float ppu = scope.PixelsPerUnit * new Vector3(scope.Real.M11, scope.Real.M12, scope.Real.M13).Length();
            var size = _fonts.LaidOut(text, rect.Width, ppu) * (scope.PixelsPerUnit / ppu);
            var drawn = Drawn(rect, size, text.Alignment);
            if (size.X > rect.Width + Slack || size.Y > rect.Height + Slack)
                faults.Add(new LayoutFault(scope.Picture, scope.Path, TextRunsOut, UISpace.Bounds(drawn, scope.Real), UISpace.Bounds(rect, scope.Real)));
            bounds = UISpace.Bounds(drawn, scope.Peak);
            standing = UISpace.Bounds(drawn, scope.Rest);
        }
        if (Visible(bounds, scope.Clip) is not { } seen) return;
        if (g is Text shown && Visible(standing, scope.Clip) is { } lines)
        {
            _texts.Add(new Placed(scope.Path, rt, lines, order));
            _reading.Add((new Placed(scope.Path, rt, lines, order), shown, scope.Alpha));
        }
        if (g is Image && g.Color.A * scope.Alpha >= Opaque && Visible(standing, scope.Clip) is { } covered) _covers.Add(new Placed(scope.Path, rt, covered, order));
        if (!Inside(seen, scope.Screen)) faults.Add(new LayoutFault(scope.Picture, scope.Path, OffScreen, seen, scope.Screen));
        else if (scope.Frame is { } frame && !Inside(seen, frame)) faults.Add(new LayoutFault(scope.Picture, scope.Path, OffFrame, seen, frame));
        if (scope.Button is { } button && !ReferenceEquals(scope.ButtonNode, rt) && Visible(standing, scope.Clip) is { } own && !Inside(own, button))
            faults.Add(new LayoutFault(scope.Picture, scope.Path, OffButton, own, button));
    }

    /// <summary>A frame around a picture, or a pill around a label, drawn by a child of it.</summary>
    private static bool Framed(Transform slot)
    {
        foreach (var image in slot.SceneObject.GetComponentsInChildren<Image>())
            if (image.IsActiveAndEnabled && image.ActiveSprite is not null) return true;
        foreach (var text in slot.SceneObject.GetComponentsInChildren<Text>())
            if (text.IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Where the renderer puts a block of laid-out lines in a box: by the alignment, spilling evenly when centred.</summary>
    private static RectangleF Drawn(RectangleF box, Vector2 size, TextAnchor alignment)
    {
        var (ax, ay) = alignment switch
        {
            TextAnchor.UpperLeft => (0f, 0f), TextAnchor.UpperCenter => (0.5f, 0f), TextAnchor.UpperRight => (1f, 0f),
            TextAnchor.MiddleLeft => (0f, 0.5f), TextAnchor.MiddleRight => (1f, 0.5f),
            TextAnchor.LowerLeft => (0f, 1f), TextAnchor.LowerCenter => (0.5f, 1f), TextAnchor.LowerRight => (1f, 1f),
            _ => (0.5f, 0.5f),
        };
        float top = box.Y + box.Height - (box.Height - size.Y) * ay;
        return new RectangleF(box.X + (box.Width - size.X) * ax, top - size.Y, size.X, size.Y);
    }

    private static RectangleF? Visible(RectangleF r, RectangleF? clip)
    {
        if (clip is not { } c) return r;
        var v = UISpace.Intersect(r, c);
        return v.Width > 0f && v.Height > 0f ? v : null;
    }

    /// <summary>A backdrop over the whole screen: a tap beside the panel's card closes it.</summary>
    private static bool Covers(RectangleF r, RectangleF screen) => r.Width >= screen.Width - Slack && r.Height >= screen.Height - Slack;

    private static bool Inside(RectangleF r, RectangleF box) =>
        r.X >= box.X - Slack && r.Y >= box.Y - Slack && r.X + r.Width <= box.X + box.Width + Slack && r.Y + r.Height <= box.Y + box.Height + Slack;

    private static bool Encloses(Transform outer, Transform inner)
    {
        for (var p = inner.Parent; p is not null; p = p.Parent)
            if (ReferenceEquals(p, outer)) return true;
        return false;
    }
}
