/*
 * Creates scene objects, parents and places them, adds the component they need and returns it for
 * further setting. Primitive and Node are the base of the 3D helpers: Box goes through Primitive,
 * and Points and AddPoints through Node. UiNode plays that part for the interface, with Label and
 * Panel adding a text or an image to its rectangle. Nothing is kept between calls, so the order in
 * which callers create things is the order of the children.
 */
using System.Numerics;
using Engine;

namespace Game.Content.Scenes;

/// <summary>Small helpers for building scene trees in code.</summary>
internal static class SceneBuild
{
    /// <summary>
    /// Adds only a renderer, so the object can be seen but not tapped; TapTarget gives an object
    /// its collider.
    /// </summary>
    public static SceneObject Primitive(string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color, Transform? parent = null)
    {
        var obj = new SceneObject(name);
        // The parent is set before the local values, so position and scale count in the parent's
        // space. Without a parent the object stays at the root and they are world values.
        if (parent is not null) obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = PrimitiveMesh.Get(type);
        r.Color = color;
        return obj;
    }

    public static SceneObject Box(string name, Vector3 position, Vector3 scale, Color color, Transform? parent = null) =>
        Primitive(name, PrimitiveType.Cube, position, scale, color, parent);

    /// <summary>An empty object at a local position: a group, an anchor or a way point.</summary>
    public static Transform Node(string name, Transform? parent, Vector3 localPosition = default)
    {
        var t = new SceneObject(name).Transform;
        if (parent is not null) t.SetParent(parent, false);
        // Set after parenting for the same reason as in Primitive: the value is an offset from the
        // parent.
        t.LocalPosition = localPosition;
        return t;
    }

    /// <summary>A group whose children are points at the given local positions, named <paramref name="pointName"/>0, 1, ...</summary>
    public static Transform Points(string name, Transform parent, IEnumerable<Vector3> localPositions, string pointName = "p") =>
        AddPoints(Node(name, parent), localPositions, pointName);

    /// <summary>Adds points at the given local positions under <paramref name="parent"/>, after its other children.</summary>
    public static Transform AddPoints(Transform parent, IEnumerable<Vector3> localPositions, string pointName = "p")
    {
        int i = 0;
        // Children follow the order of the sequence, which matters to code that walks them by
        // index. Numbering starts at 0 in each call, even if the parent already has children, and
        // an empty sequence adds none.
        foreach (var p in localPositions) Node(pointName + i++, parent, p);
        return parent;
    }

    /// <summary>A tap target: a box collider in the object's local space and the tag the scene touches dispatch on.</summary>
    public static BoxCollider TapTarget(SceneObject obj, TagType tag, Vector3 centre, Vector3 size)
    {
        // The tag is the enum member's own name, such as "ShopRoom", so renaming a member of
        // TagType changes the tag on the object.
        obj.Tag = tag.ToString();
        var box = obj.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
        return box;
    }

    public static Camera MainCamera(Vector3 position, Vector3 euler, Color background)
    {
        var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        obj.Transform.Position = position;
        obj.Transform.LocalEulerAngles = euler;
        var cam = obj.AddComponent<Camera>();
        cam.BackgroundColor = background;
        // The same for each scene's camera; a caller that wants another angle sets it on the
        // returned camera.
        cam.FieldOfView = 40f;
        return cam;
    }

    /// <summary>
    /// Only the direction and the strength are set, and nothing is returned, so a caller has to
    /// look the light up to change it later.
    /// </summary>
    public static void Sun(Vector3 euler)
    {
        var obj = new SceneObject("Directional Light");
        obj.Transform.LocalEulerAngles = euler;
        obj.AddComponent<Light>().Intensity = 0.9f;
    }

    public static Canvas ScreenCanvas(string name, int sortingOrder)
    {
        // A canvas needs a rectangle transform, because the nodes below it are anchored to its
        // rectangle.
        var obj = new SceneObject(name, rect: true);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    public static RectTransform UiNode(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, rect: true);
        obj.Transform.SetParent(parent, false);
        // Present because the object was made with rect: true; without that flag this would be
        // null and the next line would throw.
        var rt = obj.RectTransform!;
        // With both anchors on one point, the size delta is the node's real size and does not
        // stretch with the parent. An anchor of (0.5, 0.2) is the middle across and a fifth of the
        // way up, and the position is an offset from there.
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string value, float fontSize)
    {
        var text = UiNode(name, parent, anchor, position, size).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = Palette.Label;
        return text;
    }

    /// <summary>
    /// A radius of half the side makes a disc, as with the loading particle: 22 by 22 with a radius
    /// of 11. The image is returned so that a caller can go on to set its type and fill, as the
    /// loading bar does.
    /// </summary>
    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, float radius)
    {
        var image = UiNode(name, parent, anchor, position, size).SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }
}
