using System.Numerics;
using Engine;
using Engine.Desktop;
using static Window.Tests.SceneScreenshotFixture;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>
/// Round primitives that cover few pixels draw with coarser meshes: the picture must stay as the full meshes
/// draw it, within the outline's half-pixel budget, and a primitive seen large must keep its full mesh.
/// </summary>
public sealed class LevelOfDetailTests
{
    private const int Width = 540, Height = 960;
    private static readonly Color Sky = new(0.2f, 0.3f, 0.5f);
    private static readonly Color Paint = new(0.9f, 0.8f, 0.1f);

    /// <summary>The near sphere is drawn below this row of pixels, the small shapes above it.</summary>
    private const int NearTop = 600;

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Small_round_primitives_draw_fewer_triangles_and_keep_their_outlines(bool moving)
    {
        var (coarseShot, coarseTriangles, small) = Run(moving, fullMeshesOnly: false);
        var (fullShot, fullTriangles, _) = Run(moving, fullMeshesOnly: true);

        Assert.True(coarseTriangles < fullTriangles * 0.6f, $"{coarseTriangles} triangles against {fullTriangles} at full detail");
        foreach (var (type, centre, radius) in small)
        {
            // Pixels whose centres fall in a band of half a pixel along the outline may change, no more: the
            // outline of a sphere is a circle, of a capsule (twice as tall) a circle and two sides, of a
            // cylinder seen nearly side on a rectangle of 2 by 4 radii.
            float outline = type switch
            {
                PrimitiveType.Sphere => 2f * MathF.PI * radius,
                PrimitiveType.Capsule => 2f * MathF.PI * radius + 4f * radius,
                _ => 12f * radius,
            };
            int box = (int)MathF.Ceiling(2f * radius) + 2;
            int coarse = coarseShot.Count(centre.X - box, centre.Y - box, 2 * box, 2 * box, Bytes(Paint), 2);
            int full = fullShot.Count(centre.X - box, centre.Y - box, 2 * box, 2 * box, Bytes(Paint), 2);
            Assert.True(full > 20, $"the shape at {centre} covers {full} pixels");
            Assert.True(Math.Abs(coarse - full) <= 0.5f * outline, $"the {type} at {centre}: {coarse} pixels against {full} at full detail");
        }
        // Seen as large as the near sphere, a round shape must be drawn at full detail.
        int near = 0;
        for (int y = NearTop; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (coarseShot[x, y] != fullShot[x, y]) near++;
        Assert.Equal(0, near);
    }

    /// <summary>A near sphere and rows of small spheres, capsules and cylinders far off, unlit so their outlines are plain to count.</summary>
    private static (Picture Shot, long Triangles, List<(PrimitiveType Type, (int X, int Y) Centre, float Radius)> Small) Run(bool moving, bool fullMeshesOnly)
    {
        var (world, camera) = CameraWorld.Build(Sky);

        // About 100 pixels across, 290 below the middle of the window.
        Add(PrimitiveType.Sphere, new Vector3(0f, -3.5f, 0f), 2.4f);
        var small = new List<(PrimitiveType Type, Vector3 Position, float Radius)>();
        var shapes = new[] { PrimitiveType.Sphere, PrimitiveType.Capsule, PrimitiveType.Cylinder };
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                var at = new Vector3(-6f + 3f * column, 9f - 3f * row, 30f);
                float scale = 0.35f + 0.1f * column;
                Add(shapes[row], at, scale);
                small.Add((shapes[row], at, scale * 0.5f));
            }
        }

        var (code, shot) = WindowShot.Take(world, Width, Height, $"detail-{(moving ? "moving" : "still")}-{(fullMeshesOnly ? "full" : "chosen")}");
        Assert.Equal(0, code);
        Assert.NotNull(shot);
        float pixelsPerUnit = Height * 0.5f / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var centres = small.Select(s =>
        {
            var p = camera.WorldToScreenPoint(s.Position);
            return (s.Type, ((int)p.X, Height - 1 - (int)p.Y), s.Radius * pixelsPerUnit / (s.Position.Z + 10f));
        }).ToList();
        return (shot, DesktopHost.LastFrameTriangles, centres);

        void Add(PrimitiveType type, Vector3 position, float scale)
        {
            var piece = new SceneObject(type.ToString());
            piece.Transform.Position = position;
            piece.Transform.LocalScale = new Vector3(scale);
            var renderer = piece.AddComponent<MeshRenderer>();
            var mesh = PrimitiveMesh.Get(type);
            // A copy of the same triangles is no primitive of the renderer's, so it always draws in full.
            renderer.Mesh = fullMeshesOnly ? new Mesh("Copy", mesh.Vertices, mesh.Normals, mesh.Triangles) : mesh;
            renderer.Color = Paint;
            renderer.Lit = false;
            if (moving) piece.AddComponent<Jiggle>();
        }
    }
}
