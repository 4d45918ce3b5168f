/*
 * Checks the framing of a chapter's opening view in both chapters. OnScreen projects a tap box to
 * a screen rectangle, and the test compares those rectangles with the screen and with one another.
 * It then casts a ray through the middle of the screen to find the ground point the camera looks
 * at, and checks that the camera starts within its controller's limits.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using Plane = Engine.Plane;

namespace Game.Tests.Scenes;

/// <summary>What the player sees on the first screen of a chapter, before touching anything.</summary>
public class FirstViewTests
{
    /// <summary>The screen rectangle of a tap box's eight corners.</summary>
    private static RectangleF OnScreen(Camera cam, string path)
    {
        // Split at the first slash only: the root's name goes to the scene-wide search, the rest
        // to a search below that root.
        var parts = path.Split('/', 2);
        var t = SceneObject.Find(parts[0])!.Transform.Find(parts[1])!;
        var box = t.SceneObject.GetComponent<BoxCollider>()!;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            // The three low bits of corner choose the sides: 5 is binary 101, giving (0.5, -0.5,
            // 0.5), which the box size then scales.
            var offset = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
            var p = cam.WorldToScreenPoint(t.TransformPoint(box.Center + offset * box.Size));
            // A point behind the camera has no meaningful screen position and would spoil the
            // rectangle.
            Assert.True(p.Z > 0f, $"{path} lies in front of the camera");
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        return new RectangleF(minX, minY, maxX - minX, maxY - minY);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_screen_shows_both_desk_groups_the_first_two_shop_rooms_and_the_avenue_between_them(int chapter)
    {
        using var game = TestGame.Empty();
        SceneManager.LoadScene("Chapter_" + chapter);
        game.Step();
        var cam = Camera.Main!;
        var screen = new RectangleF(0f, 0f, Screen.Width, Screen.Height);

        var desks = new[] { OnScreen(cam, "CashDeskMgr/CashDesk1"), OnScreen(cam, "CashDeskMgr/CashDesk4") };
        var rooms = new[] { OnScreen(cam, "ShopRoomMgr/ShopRoom1/TouchTarget/room"), OnScreen(cam, "ShopRoomMgr/ShopRoom2/TouchTarget/room") };
        foreach (var r in desks.Concat(rooms))
            Assert.True(screen.Contains(r.Min) && screen.Contains(r.Max), $"{r} lies within the screen {screen}");

        // Framed, not lost in a map: the two desk groups span most of the width, above the rooms.
        float deskSpan = MathF.Max(desks[0].Max.X, desks[1].Max.X) - MathF.Min(desks[0].Min.X, desks[1].Min.X);
        Assert.True(deskSpan > Screen.Width * 2f / 3f, $"the desks span {deskSpan} of {Screen.Width} pixels");
        // Screen Y grows upwards, so the rooms' top edges must be below the lower of the desks'
        // bottom edges.
        Assert.All(rooms, r => Assert.True(r.Max.Y < MathF.Min(desks[0].Min.Y, desks[1].Min.Y)));

        var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.True(new Plane(Vector3.UnitY, 0f).Raycast(ray, out float enter));
        var centre = ray.GetPoint(enter);
        var avenue = SceneObject.Find("daditu_" + chapter)!.Transform.Find("Ground/Roads/Avenue")!;
        // Takes the local X scale as the world width, which counts on a mesh one unit wide under
        // unscaled parents.
        float half = avenue.LocalScale.X / 2f;
        Assert.InRange(centre.X, avenue.Position.X - half, avenue.Position.X + half);

        var rig = cam.GetComponent<TouchCameraController>()!;
        var at = cam.Transform.Position;
        Assert.InRange(at.X, rig.boundsMin.X, rig.boundsMax.X);
        // The bounds are two-dimensional: their Y holds the limit for world Z.
        Assert.InRange(at.Z, rig.boundsMin.Y, rig.boundsMax.Y);
        Assert.InRange(rig.ZoomSize, rig.minZoomSize, rig.maxZoomSize);
    }
}
