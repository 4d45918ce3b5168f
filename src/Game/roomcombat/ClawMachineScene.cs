/*
 * Keeps no reference to the machine: the root object's name is the only record that one is open,
 * and both Toggle and TakesKey look it up by that name. Build hangs every piece below that root,
 * so destroying the root removes camera, cabinet, claw and prizes together. It makes the visible
 * parts first, then adds the movement manager and hands it the claw, walls, motor, rail and stick,
 * and last connects the detector, wall sensor and prize catcher, which need objects made earlier.
 * Part is the single factory for the pieces, visible or not.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Builds the claw machine from primitives with a camera of its own that draws over the street, and takes it
/// away again. Reached from the developer console and the debug-run option.
/// </summary>
public static class ClawMachineScene
{
    /// <summary>
    /// Toggle and TakesKey find the machine by this name, so no other scene object may carry it.
    /// </summary>
    public const string RootName = "ClawMachine";

    /// <summary>Whether an open machine reads this key, so no other handler should act on it.</summary>
    public static bool TakesKey(KeyCode key) =>
        Array.IndexOf(Manager_ClawMovement.Keys, key) >= 0 && SceneObject.Find(RootName) is not null;

    /// <summary>Opens the machine, or closes it when it stands already.</summary>
    public static Manager_ClawMovement? Toggle()
    {
        // Returns null after closing and the new machine after opening, so a caller can tell which
        // of the two happened.
        if (SceneObject.Find(RootName) is { } open)
        {
            SceneObject.Destroy(open);
            return null;
        }
        return Build();
    }

    /// <summary>
    /// Does not look for a machine that already stands; Toggle makes that check before calling.
    /// </summary>
    public static Manager_ClawMovement Build()
    {
        var root = new SceneObject(RootName);
        // Keeps the machine through scene loads, so it stays until its root is destroyed.
        SceneObject.DontDestroyOnLoad(root);
        // Far off to the side of the street, at ground height: the drop limit is a world height.
        root.Transform.Position = new Vector3(500f, 0f, 0f);
        // Read after the root has been moved, because the camera below is placed in world
        // coordinates while the other parts use local ones.
        var origin = root.Transform.Position;

        var camObj = Part(root, "Camera", null, Vector3.Zero, Vector3.One, Color.White);
        var cam = camObj.AddComponent<Camera>();
        cam.Depth = 100f;
        cam.BackgroundColor = new Color(0.16f, 0.12f, 0.22f);
        camObj.Transform.Position = origin + new Vector3(0f, 4.6f, -6.2f);
        camObj.Transform.LookAt(origin + new Vector3(0f, 2.2f, 0f));

        // Heights stack from the ground: the base is centred at 0.9 and 1.8 high, so its top is at
        // 1.8, where the floor slab (1.82 less half of 0.04) begins.
        Part(root, "Base", PrimitiveType.Cube, new Vector3(0f, 0.9f, 0f), new Vector3(3.2f, 1.8f, 2.4f), new Color(0.85f, 0.2f, 0.3f));
        Part(root, "Floor", PrimitiveType.Cube, new Vector3(0f, 1.82f, 0f), new Vector3(3f, 0.04f, 2.2f), new Color(0.95f, 0.9f, 0.75f));
        Part(root, "Roof", PrimitiveType.Cube, new Vector3(0f, 4.9f, 0f), new Vector3(3.2f, 0.3f, 2.4f), new Color(0.85f, 0.2f, 0.3f));
        foreach (var (x, z) in new[] { (-1.55f, -1.15f), (1.55f, -1.15f), (-1.55f, 1.15f), (1.55f, 1.15f) })
            Part(root, "Post", PrimitiveType.Cube, new Vector3(x, 3.35f, z), new Vector3(0.1f, 2.8f, 0.1f), new Color(0.9f, 0.85f, 0.3f));

        // Invisible limits for the claw, at the edges of the 3 by 2.2 floor: 1.5 to each side and
        // 1.1 to back and front. Resizing the floor means moving these too.
        var left = Marker(root, "WallLeft", new Vector3(-1.5f, 3f, 0f));
        var right = Marker(root, "WallRight", new Vector3(1.5f, 3f, 0f));
        var back = Marker(root, "WallBack", new Vector3(0f, 3f, 1.1f));
        var forward = Marker(root, "WallForward", new Vector3(0f, 3f, -1.1f));

        // The chute in the front left corner, walled off from the prizes.
        var chute = Part(root, "Chute", PrimitiveType.Cube, new Vector3(-1.05f, 1.85f, -0.7f), new Vector3(0.8f, 0.06f, 0.7f), new Color(0.15f, 0.15f, 0.2f));
        var innerWall = Part(root, "InsideWall", PrimitiveType.Cube, new Vector3(-0.6f, 2.2f, -0.7f), new Vector3(0.06f, 0.7f, 0.7f), new Color(0.7f, 0.85f, 1f, 0.6f));
        innerWall.Tag = "InsideWall";

        var rail = Part(root, "Rail", PrimitiveType.Cube, new Vector3(0f, 4.65f, 0f), new Vector3(3f, 0.08f, 0.12f), new Color(0.6f, 0.6f, 0.65f));
        var motor = Part(root, "Motor", PrimitiveType.Cube, new Vector3(0f, 4.55f, 0f), new Vector3(0.3f, 0.2f, 0.3f), new Color(0.3f, 0.3f, 0.35f));
        var claw = Part(root, "Claw", PrimitiveType.Cylinder, new Vector3(0f, 4.1f, 0f), new Vector3(0.25f, 0.3f, 0.25f), new Color(0.8f, 0.8f, 0.85f));
        // A child of the claw, so its numbers are multiplied by the claw's scale: 1.6 × 0.25 gives
        // a width of 0.4, and −1.1 × 0.3 puts it 0.33 below the claw's centre.
        var head = Part(claw, "Head", PrimitiveType.Sphere, new Vector3(0f, -1.1f, 0f), new Vector3(1.6f, 0.7f, 1.6f), new Color(0.95f, 0.75f, 0.2f));
        head.Tag = "WallSensor";
        head.AddComponent<Animator>().Clips =
        [
            new ClipData(Manager_ClawMovement.OpenClip, 0.5f),
            new ClipData(Manager_ClawMovement.WeakClip, 0.5f),
            new ClipData(Manager_ClawMovement.CloseFromWeakClip, 0.5f),
        ];

        var stick = Part(root, "JoyStick", PrimitiveType.Cylinder, new Vector3(0.9f, 1.95f, -1.3f), new Vector3(0.06f, 0.25f, 0.06f), new Color(0.2f, 0.2f, 0.2f));
        // The uneven scale undoes the stick's own: 2.5 × 0.06 and 0.6 × 0.25 both give 0.15, so
        // the knob is round.
        Part(stick, "Knob", PrimitiveType.Sphere, new Vector3(0f, 1f, 0f), new Vector3(2.5f, 0.6f, 2.5f), new Color(0.9f, 0.1f, 0.1f));

        var machine = root.AddComponent<Manager_ClawMovement>();
        machine.clawHolder = claw;
        machine.clawHeadAnimation = head.GetComponent<Animator>();
        machine.clawBoundaryX_Left = left;
        machine.clawBoundaryX_Right = right;
        machine.clawBoundaryZ_Back = back;
        machine.clawBoundaryZ_Forward = forward;
        machine.topMainMotor = motor;
        machine.overHeadMotorRailSystem = rail;
        machine.propJoyStick = stick;
        machine.LimitY = 2.45f;
        machine.dropSpeed = 1.5f;
        machine.shouldReturnHomeAutomatically = true;

        var detector = Part(root, "CatcherDetector", null, new Vector3(-1.05f, 3f, -0.7f), Vector3.One, Color.White)
            .AddComponent<PrizeCatcherDetector_ClawMachine>();
        // Half of the chute's 0.8 by 0.7 footprint, and centred on the same x and z; move or
        // resize both together.
        detector.halfSize = new Vector3(0.4f, 2f, 0.35f);
        detector.watched.Add(head);
        machine.prizeCatcherDetector = detector;

        var sensor = head.AddComponent<WallSensor_ClawMachine>();
        sensor.halfSize = new Vector3(0.25f, 0.4f, 0.4f);
        sensor.managerClawMovement = machine;
        sensor.watched.Add(innerWall);

        var catcher = chute.AddComponent<PrizeCatcher_ClawMachine>();
        catcher.halfSize = new Vector3(0.4f, 0.3f, 0.35f);
        catcher.managerClawMachine = machine;
        catcher.coinExplosion = chute.AddComponent<ParticleEffect>();
        catcher.coinExplosion.PlayOnAwake = false;

        var prizeColors = new[] { new Color(0.3f, 0.8f, 0.4f), new Color(0.3f, 0.5f, 0.95f), new Color(0.95f, 0.55f, 0.2f), new Color(0.85f, 0.4f, 0.85f) };
        for (int i = 0; i < 10; i++)
        {
            // Two rows of five: i % 5 picks the column and the whole-number division i / 5 the
            // row. For i = 7, x is −0.3 + 2 × 0.42 = 0.54 and z is −0.6 + 0.9 = 0.3.
            float x = -0.3f + (i % 5) * 0.42f, z = -0.6f + (i / 5) * 0.9f;
            var prize = Part(root, "Prize", PrimitiveType.Sphere, new Vector3(x, 2.05f, z), new Vector3(0.38f), prizeColors[i % prizeColors.Length]);
            // Values run 1, 2, 3 and repeat, so prize 7 is worth 2.
            prize.AddComponent<Item_ClawMachine>().value = 1 + i % 3;
            // The catcher is given its prizes through this list, so a prize added elsewhere must
            // be listed as well.
            catcher.watched.Add(prize);
        }
        return machine;
    }

    private static SceneObject Marker(SceneObject root, string name, Vector3 local) =>
        Part(root, name, null, local, Vector3.One, Color.White);

    /// <summary>
    /// Position and scale are relative to the parent, including the parent's scale. With a null
    /// shape the object gets no renderer, so it is invisible and the colour is ignored; the camera,
    /// wall markers and detector are made so.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, PrimitiveType? shape, Vector3 local, Vector3 scale, Color color)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = local;
        obj.Transform.LocalScale = scale;
        if (shape is { } s)
        {
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Mesh = PrimitiveMesh.Get(s);
            renderer.Color = color;
        }
        return obj;
    }
}
