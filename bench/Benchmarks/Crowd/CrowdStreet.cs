/*
 * Builds a populated street in a new current world and returns it ready for further frames. Build
 * loads the scene, measures where its renderers stand and scatters random paths over that
 * rectangle; Figure makes each walker and hands back its head, which Label uses as the anchor of a
 * name tag. Screen size, current world and installed content are shared state, so they are set
 * before any scene object is created.
 */
using System.Numerics;
using Engine;
using Game.Content;

namespace Benchmarks.Crowd;

/// <summary>
/// The first chapter's street with walking figures of six primitives each, every one with a name label that
/// follows its head on a screen canvas.
/// </summary>
internal static class CrowdStreet
{
    public static World Build(int walkers)
    {
        Screen.Width = 540;
        Screen.Height = 960;
        var world = new World();
        world.MakeCurrent();
        GameContent.Install();
        SceneManager.LoadScene("Chapter_1");
        // The loaded scene gets one frame before StreetBounds searches it, because only renderers
        // that are active by then count.
        world.Frame(1f / 60f);

        var (min, max) = StreetBounds(world);
        var canvas = new SceneObject("CrowdLabels", rect: true).AddComponent<Canvas>();
        // The fixed seed repeats the same street on every run. Each figure draws nine numbers,
        // eight for its path and one for its jitter, so an extra draw changes every later figure.
        var random = new Random(7);
        for (int i = 0; i < walkers; i++)
        {
            var path = new Vector3[4];
            for (int p = 0; p < path.Length; p++)
                path[p] = new Vector3(Lerp(min.X, max.X, random.NextSingle()), 0f, Lerp(min.Z, max.Z, random.NextSingle()));
            var head = Figure(i, path, random.NextSingle());
            Label(canvas.Transform, head, i);
        }
        world.Frame(1f / 60f);
        return world;
    }

    private static Transform Figure(int index, Vector3[] path, float speedJitter)
    {
        var root = new SceneObject($"Walker{index}");
        // Walker heads for index 0 first, so starting at the last point makes the first leg the
        // closing side of the loop.
        root.Transform.Position = path[^1];
        var walker = root.AddComponent<Walker>();
        walker.Path = path;
        // The jitter lies in [0, 1) and drives both speed and tint: 0.5 gives speed 1.7 and colour
        // (0.6, 0.4, 0.55).
        walker.Speed = 1.2f + speedJitter;
        var color = new Color(0.3f + speedJitter * 0.6f, 0.4f, 0.8f - speedJitter * 0.5f);
        Part(root.Transform, "Body", PrimitiveType.Capsule, new(0f, 0.9f, 0f), new(0.45f, 0.5f, 0.3f), color);
        var head = Part(root.Transform, "Head", PrimitiveType.Sphere, new(0f, 1.6f, 0f), new(0.3f, 0.3f, 0.3f), new Color(0.95f, 0.8f, 0.65f));
        Part(root.Transform, "ArmL", PrimitiveType.Cube, new(-0.3f, 1.0f, 0f), new(0.1f, 0.5f, 0.1f), color);
        Part(root.Transform, "ArmR", PrimitiveType.Cube, new(0.3f, 1.0f, 0f), new(0.1f, 0.5f, 0.1f), color);
        walker.LeftLeg = Part(root.Transform, "LegL", PrimitiveType.Cube, new(-0.12f, 0.3f, 0f), new(0.14f, 0.6f, 0.14f), Color.Gray);
        walker.RightLeg = Part(root.Transform, "LegR", PrimitiveType.Cube, new(0.12f, 0.3f, 0f), new(0.14f, 0.6f, 0.14f), Color.Gray);
        return head;
    }

    private static Transform Part(Transform parent, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Get(type);
        renderer.Color = color;
        return obj.Transform;
    }

    private static void Label(Transform canvas, Transform head, int index)
    {
        var obj = new SceneObject($"Label{index}", rect: true);
        obj.Transform.SetParent(canvas, false);
        var rt = obj.RectTransform!;
        // With both anchors on one point, SizeDelta is the label's full size, 120 by 32.
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = new Vector2(120f, 32f);
        var text = obj.AddComponent<Text>();
        text.Value = $"Warrior {index + 1}";
        text.FontSize = 22f;
        var follower = obj.AddComponent<WorldFollower>();
        follower.Anchor = head;
        follower.WorldOffset = new Vector3(0f, 0.4f, 0f);
    }

    private static (Vector3 Min, Vector3 Max) StreetBounds(World world)
    {
        // Starting from inverted extremes lets the first renderer set both corners; positions
        // count, mesh sizes do not.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var r in world.FindComponents<MeshRenderer>(includeInactive: false))
        {
            var p = r.Transform.Position;
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
