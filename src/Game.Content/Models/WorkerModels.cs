using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The shop rooms' workers: the bodies "AI_Basic_Waiter" and "AI_Basic_Forge" that walk, and the figures they wear,
/// the waiter "hamal_1001" with a tray and the smiths "worker_1001" (odd rooms) and "worker_1002" (even rooms)
/// with a hammer, built like the customers. The goods a worker holds hang on its tray's or its chest's point.
/// </summary>
internal static class WorkerModels
{
    /// <summary>The smiths' clips.</summary>
    public static readonly (string Name, float Length, bool Loop, (float, string)[] Events)[] States =
    {
        ("Idle", 2f, true, Array.Empty<(float, string)>()),
        ("walk", 0.9f, true, Array.Empty<(float, string)>()),
        ("walk_lift_up", 0.9f, true, Array.Empty<(float, string)>()),
        ("lift_up", 0.7f, false, Array.Empty<(float, string)>()),
        ("Forging", 0.8f, true, Array.Empty<(float, string)>()),
    };

    /// <summary>The waiter's clips.</summary>
    public static readonly (string Name, float Length, bool Loop, (float, string)[] Events)[] WaiterStates =
    {
        ("Idle", 2f, true, Array.Empty<(float, string)>()),
        ("Walk1", 0.9f, true, Array.Empty<(float, string)>()),
        ("Walk2", 0.9f, true, Array.Empty<(float, string)>()),
        ("Walk3", 0.9f, true, Array.Empty<(float, string)>()),
        ("Liftup", 0.7f, false, Array.Empty<(float, string)>()),
        ("Forging", 0.8f, true, Array.Empty<(float, string)>()),
    };

    /// <summary>Where the waiter holds its tray: before the chest at the hands' height.</summary>
    private static readonly Vector3 TrayHold = new Vector3(0.3f, 1.45f, 0.5f) * WarriorModels.FigureScale;

    /// <summary>The tray props: child 1 of the model, then the seven children of child 3 (shape, colour).</summary>
    private static readonly (PrimitiveType Shape, Color Color, float Height)[] Trays =
    {
        (PrimitiveType.Cylinder, new Color(0.85f, 0.72f, 0.45f), 0.05f),
        (PrimitiveType.Cube, new Color(0.62f, 0.44f, 0.26f), 0.06f),
        (PrimitiveType.Cube, new Color(0.55f, 0.55f, 0.60f), 0.05f),
        (PrimitiveType.Cylinder, new Color(0.70f, 0.56f, 0.30f), 0.16f),
        (PrimitiveType.Cube, new Color(0.40f, 0.30f, 0.22f), 0.05f),
        (PrimitiveType.Cube, new Color(0.74f, 0.50f, 0.34f), 0.18f),
        (PrimitiveType.Cylinder, new Color(0.80f, 0.30f, 0.30f), 0.08f),
        (PrimitiveType.Cylinder, new Color(0.30f, 0.50f, 0.72f), 0.06f),
    };

    private static readonly Color Apron = new(0.30f, 0.52f, 0.82f);
    private static readonly Color Tray = new(0.85f, 0.72f, 0.45f);
    private static readonly Color Leather = new(0.52f, 0.34f, 0.20f);
    private static readonly Color SmithShirt2 = new(0.46f, 0.46f, 0.50f);
    private static readonly Color Iron = new(0.35f, 0.36f, 0.40f);
    private static readonly Color Cap = new(0.92f, 0.92f, 0.88f);

    public static string Body(string name, string mover) => new ModelNode(name)
        .With(mover)
        .With("AiBase_Col")
        .Add(new ModelNode("uiPos").At(new Vector3(0f, WarriorModels.HeadHeight + 0.6f, 0f)))
        .ToJson();

    /// <summary>
    /// The waiter: its body first, then the first tray prop (child 1), an empty rest (child 2) and the other seven
    /// props (under child 3). Each prop has a size for one, two and three goods, and the goods stand on it.
    /// </summary>
    public static string Waiter()
    {
        var model = WarriorModels.Person(Ai_Waiter.ModelName, Apron, WarriorModels.ClipList(WaiterStates),
            head: h => h.Part("Cap", PrimitiveType.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.12f, 0.5f), Cap));
        model.Add(TrayProp("Tray1", 0));
        model.Add(new ModelNode("TrayRest").At(TrayHold));
        var more = new ModelNode("Trays");
        for (int k = 1; k < Trays.Length; k++) more.Add(TrayProp("Tray" + (k + 1), k));
        model.Add(more);
        return model.ToJson();
    }

    private static ModelNode TrayProp(string name, int kind)
    {
        var (shape, color, height) = Trays[kind];
        var prop = new ModelNode(name).At(TrayHold).Inactive();
        for (int size = 1; size <= 3; size++)
        {
            float w = 0.7f + 0.3f * size;
            prop.Add(new ModelNode("Size" + size).Inactive().Part("Board", shape, new Vector3(0f, -height / 2f, 0f), new Vector3(w, height, w * 0.8f), color));
        }
        return prop;
    }

    public static string Smith(string name, Color shirt, string hammerPath) => WarriorModels.Person(name, shirt, WarriorModels.ClipList(States),
        right: h => h.Add(Hammer(hammerPath)),
        body: b => b
            .Part("Apron", PrimitiveType.Cube, new Vector3(0f, 1.5f, 0.3f), new Vector3(0.85f, 1.1f, 0.06f), Leather)
            .Add(new ModelNode(Ai_Forge.CarryNode).At(new Vector3(0f, 1.75f, 0.62f))))
        .ToJson();

    public static string Smith1() => Smith(Ai_Forge.ModelOdd, new Color(0.78f, 0.46f, 0.24f), Ai_Forge.HammerOdd);

    public static string Smith2() => Smith(Ai_Forge.ModelEven, SmithShirt2, Ai_Forge.HammerEven);

    // The hammer under the path the forge worker looks it up by ("a/b" nests b in a).
    private static ModelNode Hammer(string path)
    {
        var names = path.Split('/');
        var head = new ModelNode(names[^1])
            .Part("Handle", PrimitiveType.Cube, new Vector3(0f, 0f, 0.3f), new Vector3(0.08f, 0.08f, 0.7f), Leather)
            .Part("HammerHead", PrimitiveType.Cube, new Vector3(0f, 0f, 0.65f), new Vector3(0.3f, 0.22f, 0.22f), Iron);
        for (int i = names.Length - 2; i >= 0; i--) head = new ModelNode(names[i]).Add(head);
        return head;
    }
}
