/*
 * Loads the scene into a new world, adds walkers on request, and flattens the visible mesh
 * renderers into a plain list of draws. Build makes its world current before anything else,
 * because the scene loader, the main camera and the new objects are reached without naming a
 * world. Draws records each pose as it stands at the call, so later movement does not reach the
 * list.
 */
using System.Numerics;
using Engine;
using Game.Content;

namespace StreetRender;

/// <summary>The first chapter's street, built in a world of its own, and what a renderer needs of it.</summary>
internal static class StreetScene
{
    public const string SceneName = "Chapter_1";

    /// <summary>A world with the street loaded, <paramref name="crowd"/> walking figures with labels added, and one frame run, so every object has started.</summary>
    public static World Build(int crowd = 0)
    {
        var world = new World();
        world.MakeCurrent();
        GameContent.Install();
        SceneManager.LoadScene(SceneName);
        world.Frame(1f / 60f);
        if (crowd > 0)
        {
            AddCrowd(crowd);
            // The walkers were made after the first frame, so they need another one to start.
            world.Frame(1f / 60f);
        }
        return world;
    }

    /// <summary>Every drawn primitive of the street, in the order of the scene tree, without the crowd.</summary>
    public static List<StreetDraw> Draws(World world)
    {
        var draws = new List<StreetDraw>();
        foreach (var r in world.FindComponents<MeshRenderer>(includeInactive: false))
        {
            // The walker component sits on the figure and the renderers on its child pieces, hence
            // the search through the parents. Wholly transparent primitives are left out too.
            if (!r.IsActiveAndEnabled || r.Mesh is null || r.Color.A <= 0f || r.GetComponentInParent<CrowdWalker>() is not null) continue;
            draws.Add(new StreetDraw(r.Mesh, r.Transform.LocalToWorldMatrix, r.Color, r.Emissive, r.Lit));
        }
        return draws;
    }

    private static void AddCrowd(int count)
    {
        // Needs a camera in the loaded scene: the ground and every label depend on it.
        var camera = Camera.Main!;
        var ground = Crowd.Ground(camera);
        var labels = new SceneObject("CrowdLabels", rect: true);
        labels.AddComponent<Canvas>();
        var canvas = labels.RectTransform!;
        for (int i = 0; i < count; i++)
        {
            var figure = new SceneObject($"Walker{i}");
            var walker = figure.AddComponent<CrowdWalker>();
            walker.Number = i;
            walker.Count = count;
            walker.Ground = ground;
            var (position, rotation) = Crowd.Pose(i, count, 0, ground);
            figure.Transform.LocalPosition = position;
            figure.Transform.LocalRotation = rotation;
            foreach (var part in Crowd.Parts(i))
            {
                var piece = new SceneObject(part.Shape.ToString());
                // The piece joins the figure first, so the position and scale set next count from
                // the figure's own origin and move with it.
                piece.Transform.SetParent(figure.Transform, worldPositionStays: false);
                piece.Transform.LocalPosition = part.Position;
                piece.Transform.LocalScale = part.Scale;
                var renderer = piece.AddComponent<MeshRenderer>();
                renderer.Mesh = PrimitiveMesh.Get(part.Shape);
                renderer.Color = part.Color;
            }

            var label = new SceneObject($"Label{i}", rect: true).RectTransform!;
            label.SetParent(canvas, worldPositionStays: false);
            label.AnchorMin = label.AnchorMax = label.Pivot = Vector2.Zero;
            label.SizeDelta = new Vector2(120f, 30f);
            var text = label.SceneObject.AddComponent<Text>();
            // Labels count from 1 and object names from 0, so Walker0 reads "Walker 1".
            text.Value = $"Walker {i + 1}";
            text.FontSize = 18f;
            text.Color = Color.Black;
            // The label hangs under the canvas, not the figure, so this follower is what ties it
            // to its walker.
            var follower = label.SceneObject.AddComponent<WorldFollower>();
            follower.Anchor = figure.Transform;
            follower.WorldOffset = new Vector3(0f, Crowd.LabelHeight, 0f);
            follower.Camera = camera;
        }
    }
}
