/*
 * Builds the start-up failure display entirely in code, so it needs no bundle or template, which
 * may be what failed to load. Show stacks a dark full-screen shade and a text on one canvas, using
 * Node to place each by its anchors.
 */
using System.Numerics;
using Engine;

/// <summary>A plain full-screen canvas with the start-up failure, over whatever the boot managed to show.</summary>
public static class BootFailureScreen
{
    public const string ObjectName = "BootFailure";

    public static SceneObject Show(BootFailure failure)
    {
        var root = new SceneObject(ObjectName, rect: true);
        SceneObject.DontDestroyOnLoad(root);
        // The highest value a short can hold, to draw above other canvases.
        root.AddComponent<Canvas>().SortingOrder = short.MaxValue;
        var shade = Node("Shade", root, Vector2.Zero, Vector2.One);
        shade.AddComponent<Image>().Color = new Color(0.12f, 0.12f, 0.16f);
        var text = Node("Message", root, new Vector2(0.08f, 0.3f), new Vector2(0.92f, 0.7f)).AddComponent<Text>();
        text.Value = "The game could not start.\n\n" + failure.Message;
        text.FontSize = 30f;
        text.Color = Color.White;
        // Error text may contain angle brackets, which must appear as written.
        text.SupportRichText = false;
        return root;
    }

    private static SceneObject Node(string name, SceneObject parent, Vector2 min, Vector2 max)
    {
        var obj = new SceneObject(name, rect: true);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.RectTransform!;
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        // Zero offsets make the rectangle fill exactly the area between its anchors.
        rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
        return obj;
    }
}
