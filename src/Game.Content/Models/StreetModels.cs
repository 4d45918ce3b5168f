using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The other pooled objects of the street: the advert carriage "mache" (a cart drawn by a horse whose legs run
/// with its "Run" clip), the world-canvas bubbles, timer and emote, the waiting mark and the flying good's trail.
/// </summary>
internal static class StreetModels
{
    public const string EmoteBundle = "AiEmo";
    /// <summary>The emotes, by the remarks' numbering: 1 happy, 2 delighted, 3 angry, 4 sad, 5 sweating, 6 amazed.</summary>
    public const int EmoteCount = 6;
    public const float BubbleLifetime = 2.5f;

    /// <summary>The timer's size on the world canvas, and the room a text bubble leaves above it.</summary>
    public const float TimerSize = 150f, BubbleGap = 12f;

    private static readonly Color Cart = new(0.70f, 0.26f, 0.22f);
    private static readonly Color CartTrim = new(0.98f, 0.80f, 0.30f);
    private static readonly Color Wheel = new(0.30f, 0.22f, 0.16f);
    private static readonly Color Horse = new(0.62f, 0.42f, 0.26f);
    private static readonly Color Mane = new(0.24f, 0.16f, 0.10f);
    private static readonly Color Ink = new(0.16f, 0.18f, 0.24f);

    public static string Carriage()
    {
        var root = new ModelNode(TouchAdMgr.CarName).Tagged(nameof(TagType.mache))
            .With("CarAi", new JsonObject { ["MoveSpeed"] = 9f })
            .With("BoxCollider", new JsonObject { ["Center"] = new JsonArray(0f, 1.6f, 0f), ["Size"] = new JsonArray(3.4f, 3.2f, 8f) });
        var cart = new ModelNode("Cart").At(new Vector3(0f, 0f, -1.6f));
        cart.Part("Box", PrimitiveType.Cube, new Vector3(0f, 1.55f, 0f), new Vector3(2.8f, 1.5f, 3.4f), Cart);
        cart.Part("Roof", PrimitiveType.Cube, new Vector3(0f, 2.55f, 0f), new Vector3(3.1f, 0.25f, 3.7f), CartTrim);
        cart.Part("Flag", PrimitiveType.Cube, new Vector3(0f, 3.2f, 0f), new Vector3(0.12f, 1.1f, 0.12f), Wheel);
        cart.Part("Pennant", PrimitiveType.Cube, new Vector3(0f, 3.55f, 0.35f), new Vector3(0.06f, 0.45f, 0.6f), CartTrim);
        foreach (var x in new[] { -1.5f, 1.5f })
            foreach (var z in new[] { -1.1f, 1.1f })
                cart.Part(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Wheel{0}{1}", x < 0 ? "L" : "R", z < 0 ? "B" : "F"),
                    PrimitiveType.Cylinder, new Vector3(x, 0.6f, z), new Vector3(1.2f, 0.12f, 1.2f), Wheel, new Vector3(0f, 0f, 90f));
        cart.Part("Shaft", PrimitiveType.Cube, new Vector3(0f, 1f, 2.3f), new Vector3(0.15f, 0.15f, 1.6f), Wheel);
        root.Add(cart);

        var horse = new ModelNode("Horse").At(new Vector3(0f, 0f, 2.6f))
            .With("Animator", new JsonObject { ["Clips"] = CarClips(), ["DefaultState"] = "Idle" })
            .With("FigureMotion", new JsonObject { ["Stride"] = 30f, ["Cadence"] = 2.6f });
        var body = new ModelNode("Body");
        body.Part("Barrel", PrimitiveType.Cube, new Vector3(0f, 1.6f, 0f), new Vector3(0.9f, 0.9f, 2f), Horse);
        body.Part("Neck", PrimitiveType.Cube, new Vector3(0f, 2.25f, 1f), new Vector3(0.5f, 1f, 0.5f), Horse, new Vector3(-30f, 0f, 0f));
        body.Part("Head", PrimitiveType.Cube, new Vector3(0f, 2.65f, 1.45f), new Vector3(0.45f, 0.45f, 0.9f), Horse);
        body.Part("Mane", PrimitiveType.Cube, new Vector3(0f, 2.5f, 0.85f), new Vector3(0.2f, 0.9f, 0.3f), Mane, new Vector3(-30f, 0f, 0f));
        // Front legs answer to the arm names, hind legs to the leg names, so they trot in pairs.
        foreach (var (name, x, z) in new[] { ("ArmL", -0.3f, 0.75f), ("ArmR", 0.3f, 0.75f), ("LegL", -0.3f, -0.75f), ("LegR", 0.3f, -0.75f) })
            body.Add(new ModelNode(name).At(new Vector3(x, 1.25f, z)).Part("Shin", PrimitiveType.Cube, new Vector3(0f, -0.6f, 0f), new Vector3(0.2f, 1.25f, 0.22f), Mane));
        horse.Add(body);
        root.Add(horse);
        return root.ToJson();
    }

    /// <summary>The gold gift of the touch adverts: a chest of coins under a gold pennant, tapped to open its offer.</summary>
    public static string GoldGift()
    {
        var root = new ModelNode(TouchAdMgr.RewardName).Tagged(nameof(TagType.zhengshuiguan))
            .With("BoxCollider", new JsonObject { ["Center"] = new JsonArray(0f, 1.6f, 0f), ["Size"] = new JsonArray(3.2f, 3.6f, 3.2f) });
        root.Part("Chest", PrimitiveType.Cube, new Vector3(0f, 0.6f, 0f), new Vector3(2.2f, 1.2f, 1.5f), Cart);
        root.Part("Band", PrimitiveType.Cube, new Vector3(0f, 0.6f, 0f), new Vector3(2.3f, 0.25f, 1.6f), CartTrim);
        root.Part("Lid", PrimitiveType.Cube, new Vector3(0f, 1.35f, -0.55f), new Vector3(2.2f, 0.3f, 1.4f), Cart, new Vector3(-35f, 0f, 0f));
        var coins = new[] { (-0.55f, 0.1f), (0f, 0.25f), (0.5f, 0f), (-0.2f, -0.2f), (0.3f, 0.35f) };
        for (int i = 0; i < coins.Length; i++)
            root.Part("Coin" + i, PrimitiveType.Cylinder, new Vector3(coins[i].Item1, 1.3f, coins[i].Item2), new Vector3(0.55f, 0.08f, 0.55f), CartTrim);
        root.Part("Pole", PrimitiveType.Cube, new Vector3(1.3f, 1.8f, 0f), new Vector3(0.1f, 3.6f, 0.1f), Wheel);
        root.Part("Pennant", PrimitiveType.Cube, new Vector3(1.3f, 3.2f, 0.45f), new Vector3(0.06f, 0.7f, 0.9f), CartTrim);
        return root.ToJson();
    }

    /// <summary>The puff where a gift appears or goes: a golden glow that fades in a second and goes back to its pool.</summary>
    private static JsonArray CarClips()
    {
        var clips = new JsonArray();
        foreach (var (name, length) in new[] { ("Run", 0.8f), ("turn_left", 0.8f), ("Idle", 2f) })
            clips.Add(new JsonObject { ["Name"] = name, ["Duration"] = length, ["Loop"] = true, ["Events"] = new JsonArray() });
        return clips;
    }

    /// <summary>The circular timer over a registering or shopping customer.</summary>
    public static string Timer() => new ModelNode("Ai_shoppingCD", rect: true).Rect(new Vector2(TimerSize, TimerSize))
        .With("AiBubble", new JsonObject { ["CDFilled"] = "@Fill" })
        .Add(new ModelNode("Back", rect: true).Rect(new Vector2(TimerSize, TimerSize))
            .With("Image", new JsonObject { ["Color"] = "#262E42D9", ["CornerRadius"] = 75f, ["RaycastTarget"] = false }))
        .Add(new ModelNode("Fill", rect: true).Rect(new Vector2(120f, 120f))
            .With("Image", new JsonObject
            {
                ["Color"] = "#7BE07BFF", ["CornerRadius"] = 60f, ["Type"] = "Filled", ["FillMethod"] = "Radial360", ["RaycastTarget"] = false,
            }))
        .ToJson();

    /// <summary>The counter over a forge bed: the goods made in a round badge, and the forging bar below it.</summary>
    public static string ForgeCounter() => new ModelNode(ForgeUI.AssetName, rect: true).Rect(new Vector2(220f, 150f))
        .With("ForgeUI", new JsonObject { ["forgeText"] = "@Count/Text", ["forgeCd_img"] = "@Bar/Fill" })
        .Add(new ModelNode("Count", rect: true).Rect(new Vector2(110f, 110f), new Vector2(0f, 40f))
            .With("Image", new JsonObject { ["Color"] = "#262E42D9", ["CornerRadius"] = 55f, ["RaycastTarget"] = false })
            .Add(new ModelNode("Text", rect: true).Rect(new Vector2(100f, 90f))
                .With("Text", new JsonObject { ["FontSize"] = 64f, ["Color"] = "#FFD94AFF", ["Value"] = "0" })))
        .Add(new ModelNode("Bar", rect: true).Rect(new Vector2(220f, 36f), new Vector2(0f, -45f))
            .With("Image", new JsonObject { ["Color"] = "#262E42D9", ["CornerRadius"] = 18f, ["RaycastTarget"] = false })
            .Add(new ModelNode("Fill", rect: true).Rect(new Vector2(208f, 24f))
                .With("Image", new JsonObject
                {
                    ["Color"] = "#FF9A3CFF", ["CornerRadius"] = 12f, ["Type"] = "Filled", ["FillMethod"] = "Horizontal", ["RaycastTarget"] = false,
                })))
        .ToJson();

    /// <summary>
    /// A text bubble: "Ai_bubble2" for short texts, "Ai_bubble1" for long ones. It hangs from the head anchor with
    /// its bottom edge over the timer that a registration or a shopping shows there.
    /// </summary>
    public static string TextBubble(string name, Vector2 size, float fontSize) => new ModelNode(name, rect: true).Rect(size)
        .With("Ai_Bubble_Duihua", new JsonObject { ["text"] = "@Back/Text" })
        .With("AutoDespawn", new JsonObject { ["DespawnTime"] = BubbleLifetime })
        .Add(new ModelNode("Back", rect: true).Rect(size, new Vector2(0f, TimerSize / 2f + BubbleGap + size.Y / 2f))
            .With("Image", new JsonObject { ["Color"] = "#FFFFFFF2", ["CornerRadius"] = 40f, ["RaycastTarget"] = false })
            .Add(new ModelNode("Text", rect: true).Rect(size - new Vector2(60f, 40f))
                .With("Text", new JsonObject { ["FontSize"] = fontSize, ["Color"] = ModelNode.Hex(Ink) })))
        .ToJson();

    public static string Emote()
    {
        var sprites = new JsonArray();
        for (int i = 1; i <= EmoteCount; i++) sprites.Add(EmoteBundle + "/emo_" + i);
        return new ModelNode("Ai_Emo", rect: true).Rect(new Vector2(160f, 160f))
            .With("Image", new JsonObject { ["Color"] = "#FFFFFFF2", ["CornerRadius"] = 80f, ["RaycastTarget"] = false })
            .With("Ai_Emo", new JsonObject { ["icon"] = "@Icon", ["Emoticons_arr"] = sprites })
            .With("AutoDespawn", new JsonObject { ["DespawnTime"] = BubbleLifetime })
            .Add(new ModelNode("Icon", rect: true).Rect(new Vector2(130f, 130f))
                .With("Image", new JsonObject { ["Sprite"] = EmoteBundle + "/emo_1", ["RaycastTarget"] = false }))
            .ToJson();
    }

    /// <summary>The combat value over a warrior, counting up.</summary>
    public static string CombatText() => new ModelNode("Ai_warriorAtk_Text", rect: true).Rect(new Vector2(360f, 110f))
        .With("Text", new JsonObject { ["FontSize"] = 84f, ["Color"] = "#FFD94AFF", ["Value"] = "0" })
        .With("DigitalTextVariation", new JsonObject { ["_Text"] = "@" })
        .With("Ai_AtkText", new JsonObject { ["text"] = "@", ["textVariation"] = "@" })
        .With("AutoDespawn", new JsonObject { ["DespawnTime"] = BubbleLifetime })
        .ToJson();

    /// <summary>The mark over a seated customer who waits for goods.</summary>
    public static string WaitMark() => new ModelNode("waitShoppingTips")
        .With("AutoDespawn", new JsonObject { ["DespawnTime"] = 2f })
        .Part("Bar", PrimitiveType.Cube, new Vector3(0f, 0.55f, 0f), new Vector3(0.22f, 0.7f, 0.22f), new Color(0.95f, 0.25f, 0.2f))
        .Part("Dot", PrimitiveType.Sphere, new Vector3(0f, 0f, 0f), new Vector3(0.26f), new Color(0.95f, 0.25f, 0.2f))
        .ToJson();

    /// <summary>The glow that flies a good to its customer.</summary>
    public static string Trail() => new ModelNode(ParabolicMove.TrailName)
        .Part("Glow", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.5f), new Color(1f, 0.86f, 0.35f))
        .ToJson();

    /// <summary>
    /// The purchase marker in a room waiting to be bought: a post with a board, a ring that glows ("eff") while the
    /// player can pay, a tap target over both, and over the board a label turned to the camera with the room's name,
    /// the price (or the stars missing) beside a coin, and the buy button.
    /// </summary>
    public static string PurchaseMarker() => new ModelNode(WaitOpen.PoolName)
        .With("WaitOpen", new JsonObject
        {
            ["eff"] = "@Glow", ["name_Text"] = "@Label/Name", ["gold_Text"] = "@Label/Price/Gold",
            ["goldIcon"] = "@Label/Price/Coin", ["OpenBtn"] = "@Label/Buy",
        })
        .Part("Post", PrimitiveType.Cylinder, new Vector3(0f, 1.4f, 0f), new Vector3(0.3f, 1.4f, 0.3f), Wheel)
        .Part("Board", PrimitiveType.Cube, new Vector3(0f, 3.2f, 0f), new Vector3(0.3f, 1.6f, 3.2f), CartTrim)
        .Part("Coin", PrimitiveType.Cylinder, new Vector3(-0.2f, 3.2f, 0f), new Vector3(1f, 0.08f, 1f), Cart, new Vector3(0f, 0f, 90f))
        .Add(new ModelNode("Glow").Inactive().Part("Ring", PrimitiveType.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(4f, 0.05f, 4f), new Color(0.55f, 1f, 0.45f)))
        .Add(new ModelNode("Touch").Tagged(nameof(TagType.WaitOpen))
            .With("BoxCollider", new JsonObject { ["Center"] = new JsonArray(0f, 3.5f, 0f), ["Size"] = new JsonArray(4f, 7f, 5f) }))
        .Add(MarkerLabel())
        .ToJson();

    /// <summary>A label of its own world canvas over a model, turned to the camera; a canvas unit is 2 cm.</summary>
    public static ModelNode WorldLabel(Vector2 size, Vector3 position) => new ModelNode("Label", rect: true)
        .With("Canvas", new JsonObject { ["RenderMode"] = "WorldSpace" })
        .Rect(size)
        .At(position, new Vector3(0.02f), new Vector3(Scenes.CameraRigBuilder.Pitch, 0f, 0f));

    private static ModelNode MarkerLabel()
    {
        var label = WorldLabel(new Vector2(420f, 250f), new Vector3(0f, 6.2f, 0f));
        label.Add(new ModelNode("Back", rect: true).Rect(new Vector2(420f, 250f))
            .With("Image", new JsonObject { ["Color"] = "#262E42E6", ["CornerRadius"] = 36f, ["RaycastTarget"] = false }));
        label.Add(new ModelNode("Name", rect: true).Rect(new Vector2(400f, 70f), new Vector2(0f, 80f))
            .With("Text", new JsonObject { ["FontSize"] = 52f, ["Color"] = "#FFFFFFFF" }));
        label.Add(new ModelNode("Price", rect: true).Rect(new Vector2(400f, 70f), new Vector2(0f, 5f))
            .Add(new ModelNode("Coin", rect: true).Rect(new Vector2(56f, 56f), new Vector2(-150f, 0f))
                .With("Image", new JsonObject { ["Color"] = ModelNode.Hex(CartTrim), ["CornerRadius"] = 28f })
                .With("Button"))
            .Add(new ModelNode("Gold", rect: true).Rect(new Vector2(300f, 70f), new Vector2(40f, 0f))
                .With("Text", new JsonObject { ["FontSize"] = 56f, ["Color"] = "#FFFFFFFF" })));
        label.Add(new ModelNode("Buy", rect: true).Inactive().Rect(new Vector2(220f, 70f), new Vector2(0f, -80f))
            .With("Image", new JsonObject { ["Color"] = "#4CAF50FF", ["CornerRadius"] = 30f })
            .With("Button")
            .Add(new ModelNode("Text", rect: true).Rect(new Vector2(220f, 70f))
                .With("Text", new JsonObject { ["FontSize"] = 44f, ["Color"] = "#FFFFFFFF", ["Value"] = "BUY" })));
        return label;
    }

    /// <summary>The pointer at the place where a chosen task is done: a gold arrow pointing down, gone after a few seconds.</summary>
    public static string TaskMarker() => new ModelNode(TaskManager.MarkerName)
        .With("AutoDespawn", new JsonObject { ["DespawnTime"] = TaskMarkerLifetime })
        .Part("Shaft", PrimitiveType.Cylinder, new Vector3(0f, 9f, 0f), new Vector3(1.4f, 2.6f, 1.4f), CartTrim)
        .Part("Head", PrimitiveType.Cube, new Vector3(0f, 5.6f, 0f), new Vector3(3f, 3f, 3f), CartTrim, new Vector3(45f, 0f, 45f))
        .Part("Ring", PrimitiveType.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(5f, 0.05f, 5f), new Color(0.55f, 1f, 0.45f))
        .ToJson();

    public const float TaskMarkerLifetime = 4f;

    /// <summary>
    /// "TaskTips", the task hint: the hand (kept hidden) whose first child is the light laid over a hinted button,
    /// a faint gold glow with a bright streak that runs across it.
    /// </summary>
    public static string TaskTips() => new ModelNode(TipsMgr.TaskTipsName, rect: true).Rect(new Vector2(120f, 120f))
        .Add(new ModelNode("Light", rect: true).Rect(new Vector2(100f, 100f))
            .With("Image", new JsonObject { ["Color"] = "#FFE36B40", ["CornerRadius"] = 18f, ["RaycastTarget"] = false })
            .With("TaskHintLight", new JsonObject { ["duration"] = TipsMgr.TaskTipsDuration, ["streak"] = "@Light/Streak" })
            .Add(new ModelNode("Streak", rect: true).Rect(Vector2.Zero)
                .With("Image", new JsonObject { ["Color"] = "#FFF6C8A6", ["CornerRadius"] = 10f, ["RaycastTarget"] = false })))
        .ToJson();
}

