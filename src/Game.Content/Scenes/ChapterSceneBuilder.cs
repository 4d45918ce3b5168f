using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Content.Scenes;

/// <summary>
/// A chapter's street: road, registration desk, a row of shop rooms on each side, trees and lamps.
/// The street's working points (queues, seats, combat rooms) come with the chapter simulation.
/// </summary>
internal static class ChapterSceneBuilder
{
    public static Action<Scene> For(int chapter) => scene => Build(chapter);

    private static void Build(int chapter)
    {
        SceneBuild.MainCamera(new Vector3(0f, 26f, -26f), new Vector3(45f, 0f, 0f), Palette.Sky);
        SceneBuild.Sun(new Vector3(50f, -30f, 0f));

        var street = new SceneObject("Street").Transform;
        SceneBuild.Primitive("Ground", PrimitiveType.Plane, Vector3.Zero, new Vector3(6f, 1f, 6f), Palette.Grass, street);
        SceneBuild.Primitive("Road", PrimitiveType.Cube, new Vector3(0f, 0.05f, 0f), new Vector3(5f, 0.1f, 56f), Palette.Road, street);

        var desks = new SceneObject("CashDesks").Transform;
        desks.SetParent(street, false);
        SceneBuild.Primitive("CashDesk", PrimitiveType.Cube, new Vector3(0f, 0.8f, -18f), new Vector3(4f, 1.6f, 1.4f), Palette.Desk, desks);

        var rooms = new SceneObject("ShopRooms").Transform;
        rooms.SetParent(street, false);
        for (int i = 0; i < Palette.Shops.Length; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float z = -10f + (i / 2) * 9f;
            var room = SceneBuild.Primitive($"ShopRoom{i + 1}", PrimitiveType.Cube, new Vector3(side * 7.5f, 2f, z), new Vector3(7f, 4f, 7f), Palette.Shops[i], rooms);
            SceneBuild.Primitive("Roof", PrimitiveType.Cube, new Vector3(0f, 0.55f, 0f), new Vector3(1.08f, 0.12f, 1.08f), Color.Lerp(Palette.Shops[i], Color.White, 0.4f), room.Transform);
        }

        for (int i = 0; i < 6; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float z = -22f + i * 8f;
            var tree = new SceneObject($"Tree{i + 1}").Transform;
            tree.SetParent(street, false);
            tree.LocalPosition = new Vector3(side * 13f, 0f, z);
            SceneBuild.Primitive("Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1f, 0f), new Vector3(0.5f, 1f, 0.5f), Palette.Trunk, tree);
            SceneBuild.Primitive("Leaves", PrimitiveType.Sphere, new Vector3(0f, 2.8f, 0f), new Vector3(2.6f, 2.6f, 2.6f), Palette.Leaves, tree);
        }

        var canvas = SceneBuild.ScreenCanvas("SceneUI", 0);
        var title = string.Format(CultureInfo.InvariantCulture, "Chapter {0} · 第{0}章", chapter);
        SceneBuild.Panel("TitleBack", canvas.Transform, new Vector2(0.5f, 0.93f), Vector2.Zero, new Vector2(420, 72), Palette.Panel, 24f);
        SceneBuild.Label("Title", canvas.Transform, new Vector2(0.5f, 0.93f), Vector2.Zero, new Vector2(420, 72), title, 36f);
    }
}
