using System.Numerics;
using Engine;
using static Window.Tests.SceneScreenshotFixture;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>
/// Still primitives are baked together after a while; whatever changes afterwards must show as it is now, not
/// as it was baked.
/// </summary>
public sealed class BakedSceneryTests
{
    private static readonly Color Sky = new(0.2f, 0.3f, 0.5f);
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Yellow = new(0.9f, 0.8f, 0.1f);

    /// <summary>Changes the scene once, long after everything in it was baked.</summary>
    private sealed class LateChange : Component
    {
        private int _frame;
        public Action? Change { get; set; }

        protected override void Update()
        {
            if (++_frame == 45) Change?.Invoke();
        }
    }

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
        new SceneObject("Driver").AddComponent<LateChange>().Change = () =>
        {
            moved.Transform.Position = newPlace;
            recoloured.Color = Yellow;
            hidden.SceneObject.SetActive(false);
        };

        var (code, shot) = WindowShot.Take(world, 540, 960, "baked-scenery");

        Assert.Equal(0, code);
        Assert.NotNull(shot);
        (int R, int G, int B) At(Vector3 p)
        {
            var s = camera.WorldToScreenPoint(p);
            return shot![(int)s.X, 959 - (int)s.Y];
        }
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
        foreach (var (what, where, expected) in cases)
            Assert.True(Picture.Near(At(where), Bytes(expected), 2), $"{what}: {At(where)} vs {Bytes(expected)}");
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
