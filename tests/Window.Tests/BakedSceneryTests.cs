using System.Numerics;
using Engine;
using static Window.Tests.SceneScreenshotFixture;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>
/// Still primitives are baked together after a while; whatever changes afterwards must show as it is now, not
/// as it was baked. Moving ones out of sight are left unread; they must show once they come into view.
/// </summary>
public sealed class BakedSceneryTests
{
    private static readonly Color Sky = new(0.2f, 0.3f, 0.5f);
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Yellow = new(0.9f, 0.8f, 0.1f);

    [WindowFact]
    public void Baked_primitives_that_move_change_colour_or_go_away_show_as_they_are_now()
    {
        var (world, camera) = CameraWorld.Build(Sky);

        var still = Cube(new Vector3(-2f, 2f, 0f));
        var moved = Cube(new Vector3(2f, 2f, 0f));
        var recoloured = Cube(new Vector3(-2f, -2f, 0f));
        var hidden = Cube(new Vector3(2f, -2f, 0f));
        // A single face: drawn with the wrong winding it would be culled away.
        var mirrored = Cube(new Vector3(0f, 0f, 0f));
        mirrored.Mesh = PrimitiveMesh.Get(PrimitiveType.Quad);
        mirrored.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var mirroredMoving = Cube(new Vector3(0f, -3.5f, 0f));
        mirroredMoving.Mesh = PrimitiveMesh.Get(PrimitiveType.Quad);
        mirroredMoving.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        mirroredMoving.SceneObject.AddComponent<Jiggle>();
        var newPlace = new Vector3(0f, 3.5f, 0f);
        // Long after everything was baked.
        new SceneObject("Driver").AddComponent<LateChange>().Change = () =>
        {
            moved.Transform.Position = newPlace;
            recoloured.Color = Yellow;
            hidden.SceneObject.SetActive(false);
        };

        var (code, shot) = WindowShot.Take(world, 540, 960, "baked-scenery");

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        var cases = new (string What, Vector3 Where, Color Expected)[]
        {
            ("the cube that stayed", still.Transform.Position, Red),
            ("the mirrored quad, its face kept", Vector3.Zero, Red),
            ("the mirrored quad that keeps moving, its face kept", new Vector3(0f, -3.5f, 0f), Red),
            ("the moved cube at its new place", newPlace, Red),
            ("the moved cube's old place", new Vector3(2f, 2f, 0f), Sky),
            ("the recoloured cube", recoloured.Transform.Position, Yellow),
            ("the hidden cube's place", new Vector3(2f, -2f, 0f), Sky),
        };
        ExpectColours(shot!, camera, cases);
    }

    [WindowFact]
    public void Baked_primitives_moved_through_their_parents_remeshed_or_relit_show_as_they_are_now()
    {
        var (world, camera) = CameraWorld.Build(Sky);
        var glow = new Color(0f, 0.6f, 0f);

        var parent = Pivot(new Vector3(-2f, 3f, 0f));
        var child = Cube(Vector3.Zero);
        child.Transform.SetParent(parent, false);
        var grandparent = Pivot(new Vector3(0f, 3f, 0f));
        var middle = Pivot(Vector3.Zero);
        middle.SetParent(grandparent, false);
        var grandchild = Cube(Vector3.Zero);
        grandchild.Transform.SetParent(middle, false);
        var adopted = Cube(Vector3.Zero);
        var adopter = Pivot(new Vector3(2f, 1.5f, 0f));
        var remeshed = Cube(new Vector3(-2f, -1.5f, 0f));
        var relit = Cube(new Vector3(0f, -1.5f, 0f));
        var emptied = Cube(new Vector3(2f, -1.5f, 0f));
        // Never still, so never baked: it changes batch when it stops being lit.
        var movingLit = Cube(new Vector3(0f, -3.5f, 0f));
        movingLit.Lit = true;
        movingLit.SceneObject.AddComponent<Jiggle>();
        new SceneObject("Driver").AddComponent<LateChange>().Change = () =>
        {
            movingLit.Lit = false;
            parent.Position = new Vector3(-2f, 1.5f, 0f);
            // Read before the frame is drawn: what the reader refreshes must still count as a change.
            _ = child.Transform.LocalToWorldMatrix;
            grandparent.Position = new Vector3(0f, 1.5f, 0f);
            adopted.Transform.SetParent(adopter, false);
            remeshed.Mesh = PrimitiveMesh.Get(PrimitiveType.Sphere);
            relit.Emissive = glow;
            emptied.Mesh = null;
        };

        var (code, shot) = WindowShot.Take(world, 540, 960, "baked-hierarchy");

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        var cases = new (string What, Vector3 Where, Color Expected)[]
        {
            ("the child of the moved parent at its new place", new Vector3(-2f, 1.5f, 0f), Red),
            ("the child's old place", new Vector3(-2f, 3f, 0f), Sky),
            ("the grandchild of the moved grandparent at its new place", new Vector3(0f, 1.5f, 0f), Red),
            ("the grandchild's old place", new Vector3(0f, 3f, 0f), Sky),
            ("the re-parented cube at its new parent", new Vector3(2f, 1.5f, 0f), Red),
            ("the re-parented cube's old place", Vector3.Zero, Sky),
            ("the sphere that was a cube, its middle", new Vector3(-2f, -1.5f, 0f), Red),
            ("the sphere that was a cube, the cube's corner", new Vector3(-2f + 0.45f, -1.5f + 0.45f, 0f), Sky),
            ("the cube that began to glow", new Vector3(0f, -1.5f, 0f), new Color(0.9f, 0.7f, 0.1f)),
            ("the cube that lost its mesh", new Vector3(2f, -1.5f, 0f), Sky),
            // Unlit, so its colour as it is, whatever the ambient light another test left.
            ("the moving cube no longer lit", new Vector3(0f, -3.5f, 0f), Red),
        };
        ExpectColours(shot!, camera, cases);
    }

    [WindowFact]
    public void Baked_primitives_that_change_again_after_they_are_baked_anew_show_as_they_are_now()
    {
        // Each changes first at frame 45, is baked again by frame 80, and moves at frame 100.
        var (world, camera) = CameraWorld.Build(Sky);

        var twice = Cube(new Vector3(-2f, 3f, 0f));
        var toggled = Cube(new Vector3(0f, 3f, 0f));
        var shownAgain = Cube(new Vector3(2f, 3f, 0f));
        // Set and set back before a frame is drawn: nothing to draw differently, and still watched.
        var setBack = Cube(new Vector3(-2f, 0f, 0f));
        var grandparent = Pivot(new Vector3(0f, 0f, 0f));
        var middle = Pivot(Vector3.Zero);
        middle.SetParent(grandparent, false);
        var grandchild = Cube(Vector3.Zero);
        grandchild.Transform.SetParent(middle, false);

        new SceneObject("First").AddComponent<LateChange>().Change = () =>
        {
            twice.Transform.Position = new Vector3(-2f, -1.5f, 0f);
            toggled.Enabled = false;
            toggled.Enabled = true;
            shownAgain.Enabled = false;
            setBack.Color = Yellow;
            setBack.Color = Red;
            grandparent.Position = new Vector3(2f, 0f, 0f);
        };
        var shown = new SceneObject("Shown").AddComponent<LateChange>();
        shown.AtFrame = 50;
        shown.Change = () => shownAgain.Enabled = true;
        var second = new SceneObject("Second").AddComponent<LateChange>();
        second.AtFrame = 100;
        second.Change = () =>
        {
            twice.Transform.Position = new Vector3(-2f, -3.5f, 0f);
            toggled.Transform.Position = new Vector3(0f, -3.5f, 0f);
            shownAgain.Transform.Position = new Vector3(2f, -3.5f, 0f);
            setBack.Transform.Position = new Vector3(-2f, 1.5f, 0f);
            grandparent.Position = new Vector3(2f, 1.5f, 0f);
        };

        var (code, shot) = WindowShot.Take(world, 540, 960, "baked-again", frames: 130);

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        var cases = new (string What, Vector3 Where, Color Expected)[]
        {
            ("the cube moved twice, at its last place", new Vector3(-2f, -3.5f, 0f), Red),
            ("the cube moved twice, its first new place", new Vector3(-2f, -1.5f, 0f), Sky),
            ("the cube moved twice, its first place", new Vector3(-2f, 3f, 0f), Sky),
            ("the cube switched off and on, then moved", new Vector3(0f, -3.5f, 0f), Red),
            ("the cube switched off and on, its old place", new Vector3(0f, 3f, 0f), Sky),
            ("the cube shown again, then moved", new Vector3(2f, -3.5f, 0f), Red),
            ("the cube shown again, its old place", new Vector3(2f, 3f, 0f), Sky),
            ("the cube recoloured and back, then moved", new Vector3(-2f, 1.5f, 0f), Red),
            ("the cube recoloured and back, its old place", new Vector3(-2f, 0f, 0f), Sky),
            ("the grandchild moved twice by its grandparent", new Vector3(2f, 1.5f, 0f), Red),
            ("the grandchild's place after the first move", new Vector3(2f, 0f, 0f), Sky),
        };
        ExpectColours(shot!, camera, cases);
    }

    [WindowFact]
    public void Baked_primitives_of_different_looks_each_keep_their_own_colour_lit_or_not_glowing_or_not()
    {
        var (world, camera) = CameraWorld.Build(Sky);
        var ambient = Sunlit();

        var looks = new (string What, Color Colour, Color Emissive, bool Lit, Color Expected)[]
        {
            // lit: colour x (ambient 0.2 + light 0.5) + emissive; unlit: colour + emissive
            ("lit red", Red, Color.Black, true, new Color(0.63f, 0.07f, 0.07f)),
            ("lit yellow glowing", Yellow, new Color(0.1f, 0.2f, 0.3f), true, new Color(0.73f, 0.76f, 0.37f)),
            ("unlit red glowing", Red, new Color(0.05f, 0.3f, 0.2f), false, new Color(0.95f, 0.4f, 0.3f)),
            ("unlit yellow", Yellow, Color.Black, false, Yellow),
        };
        var places = new Vector3[looks.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            places[i] = new Vector3(-3f + 2f * i, 0f, 0f);
            var cube = Cube(places[i]);
            cube.Color = looks[i].Colour;
            cube.Emissive = looks[i].Emissive;
            cube.Lit = looks[i].Lit;
        }

        var (code, shot) = WindowShot.Take(world, 540, 960, "baked-looks");
        RenderSettings.AmbientLight = ambient;

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        for (int i = 0; i < looks.Length; i++)
        {
            var s = camera.WorldToScreenPoint(places[i]);
            var seen = shot![(int)s.X, 959 - (int)s.Y];
            Assert.True(Picture.Near(seen, Bytes(looks[i].Expected), 2), $"{looks[i].What}: {seen} vs {Bytes(looks[i].Expected)}");
        }
    }

    [WindowFact]
    public void Lit_primitives_scaled_any_way_are_shaded_as_at_their_own_size_moving_or_baked()
    {
        // Baked normals keep the length the pose gives them, and a mirroring pose turns them; the light must still fall as on a unit cube.
        var (world, camera) = CameraWorld.Build(Sky);
        var ambient = Sunlit();

        var litRed = new Color(0.63f, 0.07f, 0.07f);
        var cubes = new (string What, Vector3 Where, Vector3 Scale, bool Moving)[]
        {
            ("a small moving cube", new Vector3(-1.5f, 3f, 0f), new Vector3(0.4f), true),
            ("a moving cube at its own size", new Vector3(1.5f, 3f, 0f), Vector3.One, true),
            ("a large moving cube", new Vector3(-1.5f, 0.5f, 0f), new Vector3(2f), true),
            ("a moving cube stretched one way and squashed another", new Vector3(1.5f, 0.5f, 0f), new Vector3(1.5f, 0.6f, 1f), true),
            ("a large still cube, baked", new Vector3(0f, -2.5f, 0f), new Vector3(1.8f), false),
            ("a moving cube mirrored", new Vector3(-1.9f, -2.5f, 0f), new Vector3(-0.6f, 0.6f, 0.6f), true),
            ("a still cube mirrored, baked", new Vector3(1.9f, -2.5f, 0f), new Vector3(0.6f, 0.6f, -0.6f), false),
        };
        foreach (var (_, where, scale, moving) in cubes)
        {
            var cube = Cube(where);
            cube.Lit = true;
            cube.Transform.LocalScale = scale;
            if (moving) cube.SceneObject.AddComponent<Jiggle>();
        }

        var (code, shot) = WindowShot.Take(world, 540, 960, "lit-scaled");
        RenderSettings.AmbientLight = ambient;

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        ExpectColours(shot!, camera, cubes.Select(c => (c.What, c.Where, litRed)).ToArray());
    }

    [WindowFact]
    public void A_crowd_of_moving_primitives_shows_whole_each_frame()
    {
        // Far more vertices and indices than the first few kilobytes that go with the discard of the old contents.
        var (world, camera) = CameraWorld.Build(Sky);
        var cases = new List<(string What, Vector3 Where, Color Expected)>();
        for (int row = 0; row < 8; row++)
        for (int column = 0; column < 6; column++)
        {
            var place = new Vector3(-2.5f + 1f * column, -3.5f + 1f * row, 0f);
            var cube = Cube(place);
            cube.Transform.LocalScale = new Vector3(0.5f);
            cube.SceneObject.AddComponent<Jiggle>();
            cases.Add(($"moving cube {row * 6 + column}", place, Red));
            cases.Add(($"the gap beside cube {row * 6 + column}", place + new Vector3(0.5f, 0.5f, 0f), Sky));
        }

        var (code, shot) = WindowShot.Take(world, 540, 960, "moving-crowd");

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        ExpectColours(shot!, camera, cases.ToArray());
    }

    [WindowFact]
    public void A_crowd_of_moving_primitives_that_outgrows_their_buffers_midway_shows_whole_in_every_frame()
    {
        // Ten cubes move from the start; at frame 45 some seven hundred more join them, more vertices than the
        // moving primitives' buffers were first made for, so they grow within that frame. Shots of the last three
        // frames follow, each frame (and shot) taking its turn of the buffers' parts; a cube that steps along each
        // frame shows whether a shot drew its own frame's vertices rather than those of a frame before.
        var (world, camera) = CameraWorld.Build(Sky);
        var stepper = Cube(new Vector3(-2f, 3.9f, 0f));
        stepper.Transform.LocalScale = new Vector3(0.2f);
        var steps = stepper.SceneObject.AddComponent<Stepper>();
        var crowd = new List<(string What, Vector3 Where, Color Expected)>();
        var late = new List<SceneObject>();
        for (int row = 0; row < 30; row++)
        for (int column = 0; column < 24; column++)
        {
            var place = new Vector3(-2.76f + 0.24f * column, -3.6f + 0.24f * row, 0f);
            var cube = Cube(place);
            cube.Transform.LocalScale = new Vector3(0.12f);
            cube.SceneObject.AddComponent<Jiggle>();
            int index = row * 24 + column;
            if (index % 72 != 0) late.Add(cube.SceneObject);
            crowd.Add(($"moving cube {index}", place, Red));
            crowd.Add(($"the gap beside cube {index}", place + new Vector3(0.12f, 0.12f, 0f), Sky));
        }
        foreach (var cube in late) cube.SetActive(false);
        new SceneObject("Driver").AddComponent<LateChange>().Change = () =>
        {
            foreach (var cube in late) cube.SetActive(true);
        };
        const int Frames = 90;
        int frame = 0;
        var shots = new List<(string Path, Vector3 Now, Vector3 Before)>();
        var folder = Path.Combine(AppContext.BaseDirectory, "window-shots");

        int code = WindowThread.Invoke(() => Engine.Desktop.DesktopHost.Run(world, new Engine.Desktop.DesktopRunOptions
        {
            Width = 540,
            Height = 960,
            // A few frames more, so that the run's last frames are not among the shots.
            MaxFrames = Frames + 5,
            FixedTimeStep = true,
            ScreenshotRequest = () =>
            {
                if (++frame <= Frames - 3 || frame > Frames) return null;
                shots.Add((Path.Combine(folder, $"moving-crowd-grown-{frame}.png"), stepper.Transform.Position, steps.Previous));
                return shots[^1].Path;
            },
        }));

        Assert.Equal(0, code);
        Assert.Equal(3, shots.Count);
        foreach (var (path, now, before) in shots)
        {
            var cases = new List<(string What, Vector3 Where, Color Expected)>(crowd)
            {
                ($"{Path.GetFileName(path)}: the stepping cube where it is", now, Red),
                ($"{Path.GetFileName(path)}: the stepping cube's place the frame before", before, Sky),
            };
            ExpectColours(Picture.Load(path), camera, cases.ToArray());
        }
    }

    [WindowFact]
    public void Primitives_that_move_out_of_sight_show_once_their_moves_bring_them_into_view()
    {
        var (world, camera) = CameraWorld.Build(Sky);

        // A figure walking in from far outside the view: a turned and scaled limb holding a cube one unit up.
        var walker = Pivot(new Vector3(-40f, 2.5f, 0f));
        var limb = Pivot(Vector3.Zero);
        limb.SetParent(walker, false);
        limb.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        limb.LocalScale = new Vector3(2f);
        var hand = Cube(Vector3.Zero);
        hand.Transform.SetParent(limb, false);
        hand.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
        hand.Transform.LocalScale = new Vector3(0.5f);
        walker.SceneObject.AddComponent<Walk>().To = new Vector3(-2f, 2.5f, 0f);

        // Far to the right, moving all along; at frame 50 its parent grows, which brings the cube to the middle.
        var grower = Pivot(new Vector3(30f, 0f, 0f));
        grower.SceneObject.AddComponent<Jiggle>();
        var grown = Cube(Vector3.Zero);
        grown.Transform.SetParent(grower, false);
        grown.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
        grown.Transform.LocalScale = new Vector3(0.04f);
        var grow = new SceneObject("Grow").AddComponent<LateChange>();
        grow.AtFrame = 50;
        grow.Change = () => grower.LocalScale = new Vector3(30f);

        var (code, shot) = WindowShot.Take(world, 540, 960, "out-of-sight-moved");

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        ExpectColours(shot!, camera, new (string, Vector3, Color)[]
        {
            ("the cube of the figure that walked in", new Vector3(-2f, 3.5f, 0f), Red),
            ("beside the figure's cube", new Vector3(-0.8f, 3.5f, 0f), Sky),
            ("the cube its growing parent brought to the middle", Vector3.Zero, Red),
        });
    }

    [WindowFact]
    public void Primitives_that_move_out_of_sight_show_once_the_camera_turns_to_them()
    {
        var (world, camera) = CameraWorld.Build(Sky);
        // Moving far below the view all along; at frame 50 the camera moves down to it.
        var below = Cube(new Vector3(1.5f, -40f, 0f));
        below.SceneObject.AddComponent<Jiggle>();
        var look = new SceneObject("Look").AddComponent<LateChange>();
        look.AtFrame = 50;
        look.Change = () => camera.Transform.Position = new Vector3(0f, -37.5f, -10f);

        var (code, shot) = WindowShot.Take(world, 540, 960, "out-of-sight-looked-at");

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        ExpectColours(shot!, camera, new (string, Vector3, Color)[]
        {
            ("the moving cube the camera moved to", new Vector3(1.5f, -40f, 0f), Red),
            ("beside it", new Vector3(-0.5f, -40f, 0f), Sky),
        });
    }

    [WindowFact]
    public void Scenery_baked_out_of_view_leaves_the_canvas_drawn_as_it_is()
    {
        // The camera sees only sky, so the panel is the only thing drawn; behind the camera, still cubes are baked
        // at their 30th frame, one of them again when it moves at frame 40 and once more when it is switched off.
        var (world, _) = CameraWorld.Build(Sky);
        var behind = Cube(new Vector3(0f, 0f, -30f));
        Cube(new Vector3(3f, 0f, -30f));
        var move = new SceneObject("Move").AddComponent<LateChange>();
        move.AtFrame = 40;
        move.Change = () => behind.Transform.Position = new Vector3(0f, 2f, -30f);
        var hide = new SceneObject("Hide").AddComponent<LateChange>();
        hide.AtFrame = 80;
        hide.Change = () => behind.SceneObject.SetActive(false);
        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var panel = UiElements.Element<Image>("Panel", canvas.RectTransform!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 400f));
        panel.Color = Yellow;

        var (code, shot) = WindowShot.Take(world, 540, 960, "baked-out-of-view", frames: 120);

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        // 400 canvas units are 300 pixels, around the middle (270, 480): points on both sides of either diagonal.
        foreach (var (x, y) in new[] { (150, 400), (390, 560), (190, 600), (350, 360), (270, 480) })
            Assert.True(Picture.Near(shot![x, y], Bytes(Yellow), 2), $"the panel at ({x}, {y}): {shot[x, y]}");
        Assert.True(Picture.Near(shot![60, 100], Bytes(Sky), 2), $"the sky: {shot[60, 100]}");
    }

    /// <summary>Ambient light 0.2 and a light of 0.5 along +z, straight onto the faces the camera sees; returns the ambient light to put back.</summary>
    private static Color Sunlit()
    {
        var ambient = RenderSettings.AmbientLight;
        RenderSettings.AmbientLight = new Color(0.2f, 0.2f, 0.2f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Intensity = 0.5f;
        sun.Transform.LookAt(Vector3.UnitZ);
        return ambient;
    }

    /// <summary>Each place's pixel in the 540 x 960 shot, as the camera sees it, within 2 of its colour.</summary>
    private static void ExpectColours(Picture shot, Camera camera, (string What, Vector3 Where, Color Expected)[] cases)
    {
        foreach (var (what, where, expected) in cases)
        {
            var s = camera.WorldToScreenPoint(where);
            var seen = shot[(int)s.X, 959 - (int)s.Y];
            Assert.True(Picture.Near(seen, Bytes(expected), 2), $"{what}: {seen} vs {Bytes(expected)}");
        }
    }

    private static Transform Pivot(Vector3 position)
    {
        var pivot = new SceneObject("Pivot").Transform;
        pivot.Position = position;
        return pivot;
    }

    private static MeshRenderer Cube(Vector3 position)
    {
        var cube = new SceneObject("Cube");
        cube.Transform.Position = position;
        var renderer = cube.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Get(PrimitiveType.Cube);
        renderer.Color = Red;
        renderer.Lit = false;
        return renderer;
    }
}
