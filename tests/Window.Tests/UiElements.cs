/*
 * Builds small UI pieces for the window tests. Node makes a placed rectangle, Element puts a
 * graphic on such a node, and Solid makes a plain sprite from raw pixels.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>UI objects for test scenes: each anchored at one point of its parent, its pivot on that point.</summary>
internal static class UiElements
{
    public static RectTransform Node(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new SceneObject(name, rect: true).RectTransform!;
        rt.SetParent(parent, worldPositionStays: false);
        // Both anchors are the same point, so the parent's size does not stretch the object and
        // SizeDelta is its full size. With anchor (0, 0) the position is that of its lower-left
        // corner.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    public static T Element<T>(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size) where T : Graphic, new() =>
        Node(name, parent, anchor, position, size).SceneObject.AddComponent<T>();

    /// <summary>A 4 x 4 sprite of one colour.</summary>
    public static Sprite Solid(string name, Color colour)
    {
        var rgba = new byte[4 * 4 * 4];
        var (r, g, b) = SceneScreenshotFixture.Bytes(colour);
        // Each pixel takes four bytes, so i goes 0, 4, up to 60. Alpha is fixed at 255, whatever
        // alpha the colour has.
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = (byte)r;
            rgba[i + 1] = (byte)g;
            rgba[i + 2] = (byte)b;
            rgba[i + 3] = 255;
        }
        return Sprite.Create(new Texture(name, 4, 4, rgba));
    }
}
