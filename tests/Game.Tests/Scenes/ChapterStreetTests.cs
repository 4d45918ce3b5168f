/*
 * Loads the chapter scenes and checks that the objects, child counts, child orders and tags that
 * game code relies on are there. The first test walks one chapter from its root objects down,
 * through Root for scene roots, Child for named paths and Children for lists; a failed lookup
 * fails the test by itself. The second loads both chapters in one game and compares a room, a desk
 * and the ground colour. Many checks are by child index, so reordering children in a scene can
 * break them even when no name changes.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Scenes;

public class ChapterStreetTests
{
    /// <summary>
    /// Compared in order with the children of RoadPathMgr, so an added, missing or swapped route
    /// fails the test.
    /// </summary>
    private static readonly string[] Routes =
    {
        "in_TOCheckCash_Path", "out_TOCheckCash_Path", "in_ToShopRoom1_Path", "in_ToShopRoom2_Path",
        "out_ToDoor1_Path", "out_ToDoor2_Path", "AtkBoss1_in", "AtkBoss2_in", "AtkBoss1_out", "AtkBoss2_out",
        "pathIn_bus", "pathOut_bus", "in_BusToDoor",
    };

    /// <summary>
    /// The exact child order of a shop room's inside. Index matters as well as name: the fifth
    /// entry, EnterDoorPoints, is what GetChild(4) reaches further down.
    /// </summary>
    private static readonly string[] ShopInside =
    {
        "waitopen", "SitPoints", "EnterSitPoints", "ExitSitPoints", "EnterDoorPoints", "ExitDoorPoints", "waiterWalkPos",
        "waiterWalkPos2", "shopMgrWalkPos", "WorkerPos", "putaway_Enter", "putaway_ToSit", "putaway_Exiter", "forging_Pos",
        "SitPos", "forgePos", "RolePath", "StorageGodsPos", "StoragePos",
    };

    /// <summary>
    /// Single throws both when no root has the name and when two have it, so a successful call also
    /// proves the name is unique among the roots.
    /// </summary>
    private static Transform Root(string name) =>
        SceneManager.ActiveScene.RootObjects.Single(o => o.Name == name).Transform;

    /// <summary>
    /// Turns a null from Find into a failure that names the parent and the path. Calls that drop
    /// the result are therefore checks in their own right.
    /// </summary>
    private static Transform Child(Transform parent, string path) =>
        parent.Find(path) ?? throw new Xunit.Sdk.XunitException($"'{parent.Name}' has no '{path}'.");

    /// <summary>
    /// Yields the children in sibling order. The count is read when the method is called, but each
    /// child is fetched only as the sequence is enumerated.
    /// </summary>
    private static IEnumerable<Transform> Children(Transform t) => Enumerable.Range(0, t.ChildCount).Select(t.GetChild);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_street_has_every_object_the_chapter_looks_for(int chapter)
    {
        using var game = TestGame.Empty();
        SceneManager.LoadScene("Chapter_" + chapter);
        // One frame runs before the lookups, so the checks see the street after a step, and errors
        // logged in that step can still fail the last assertion.
        game.Step();

        var road = Root("RoadPathMgr");
        Assert.Equal(Routes, Children(road).Select(r => r.Name));
        Assert.All(Children(road), r => Assert.True(r.ChildCount >= 3, r.Name));

        var desks = Root("CashDeskMgr");
        Assert.Equal(6, desks.ChildCount);
        foreach (var desk in Children(desks))
        {
            // The queue line is reached by index 0 and then checked by name, which pins both its
            // place and its name.
            var line = desk.GetChild(0);
            Assert.Equal("queueLine", line.Name);
            Assert.Equal(6, Child(line, "LineCheck").ChildCount);
            // One child is LineCheck and not a place to stand, so a line needs at least five
            // children: 5 - 1 = 4 slots.
            Assert.True(line.ChildCount - 1 >= 4, "a desk line has room for a member more than three");
            var inside = desk.GetChild(1);
            foreach (var name in new[] { "EnterDoorPoints", "ExitDoorPoints", "waitopen", "SitPoints" }) Child(inside, name);
            var exits = Child(inside, "CheckCashPoints");
            Assert.True(exits.ChildCount >= 5);
            Assert.All(Children(exits), route => Assert.True(route.ChildCount >= 1));
        }
        // One tap box per desk group, on its first desk.
        var tapped = Children(desks).Where(d => d.SceneObject.GetComponent<BoxCollider>() is not null).ToList();
        // Sibling indices count from zero, so 0 and 3 are the first and fourth desks: six desks in
        // two groups of three.
        Assert.Equal(new[] { 0, 3 }, tapped.Select(d => d.GetSiblingIndex()));
        Assert.All(tapped, d => Assert.Equal("cashDesk", d.SceneObject.Tag));
        Assert.Equal(6, Root("CashDeskLvMgr").ChildCount);

        var rooms = Root("ShopRoomMgr");
        Assert.Equal(8, rooms.ChildCount);
        foreach (var room in Children(rooms))
        {
            var line = room.GetChild(0);
            Assert.Equal("queueLine", line.Name);
            foreach (var check in new[] { "LineCheck", "LineCheck2", "LineCheck3", "LineCheck4", "LineCheck5" }) Child(line, check);
            // The line takes every child but the two check points as a slot, front to back; the first three are real slots.
            Assert.Equal(new[] { "slot0", "slot1", "slot2" }, Children(line).Take(3).Select(s => s.Name));
            // Index 6 means that exactly six children stand before LineCheck, the three named
            // slots among them. Inserting a child ahead of it moves it and fails here.
            Assert.Equal("LineCheck", line.GetChild(6).Name);

            var inside = room.GetChild(1);
            Assert.Equal(ShopInside, Children(inside).Select(c => c.Name));
            var seats = Child(inside, "SitPoints");
            Assert.Equal(12, seats.ChildCount);
            Assert.All(Children(seats), s => Assert.Equal(4, s.ChildCount));
            // The first seat's first child must sit exactly at its parent's origin; the comparison
            // has no tolerance.
            Assert.Equal(Vector3.Zero, seats.GetChild(0).GetChild(0).LocalPosition);
            Assert.True(Child(inside, "RolePath").ChildCount >= 10);
            Assert.Equal(new Vector3(0, 1, 0), Child(inside, "RolePath").LocalPosition);
            var goods = Child(inside, "StorageGodsPos");
            Assert.Equal(3, goods.ChildCount);
            // The first room's storage shows a copy of each of its ten goods models at every storage level.
            Assert.Equal(room.GetSiblingIndex() == 0 ? new[] { 10, 10, 10 } : new[] { 8, 14, 20 }, Children(goods).Select(g => g.ChildCount));
            Assert.Equal(1, Child(inside, "StoragePos").ChildCount);
            Assert.Equal(4, Child(inside, "forgePos").ChildCount);
            Assert.All(Children(Child(inside, "forging_Pos")), f => Assert.True(f.ChildCount >= 2));
            Assert.Equal(6, Child(inside, "SitPos").ChildCount);
            Assert.Equal(6, Child(inside, "putaway_ToSit").ChildCount);
            Assert.All(Children(Child(inside, "putaway_ToSit")), p => Assert.Equal(1, p.ChildCount));
            Assert.All(Children(Child(inside, "WorkerPos")), p => Assert.Equal(1, p.ChildCount));
            // The tutorial walks to the first child of the inside's fifth child.
            Assert.True(inside.GetChild(4).ChildCount >= 1);

            // The tap targets are the room's third child, after the queue line and the inside.
            // Both parts need the tag and a box collider.
            var target = room.GetChild(2);
            foreach (var part in new[] { "room", "forge" })
            {
                var obj = Child(target, part).SceneObject;
                Assert.Equal("ShopRoom", obj.Tag);
                Assert.NotNull(obj.GetComponent<BoxCollider>());
            }
        }

        var battles = Root("CombatMgr");
        Assert.Equal(9, battles.ChildCount);
        foreach (var battle in Children(battles))
        {
            // The first child of a battle holds two groups of positions, and neither may be empty.
            var positions = battle.GetChild(0);
            Assert.Equal(2, positions.ChildCount);
            Assert.All(Children(positions), p => Assert.True(p.ChildCount >= 1));
        }
        // The result is not needed: Root throws unless exactly one such object exists, so the call
        // is the check.
        Root("CombatModelParent");
        Assert.Equal(9, Child(Root("RoomMgrController"), "flag_Pos").ChildCount);
        Assert.Equal(9, Child(Root("WordCanvas_" + chapter), "MonsterProgress").ChildCount);
        Assert.Equal(8, Child(Root("MusicSup"), "SceneASList").ChildCount);
        Assert.Equal(9, Child(Root("MusicSup"), "monsterMusicSupList").ChildCount);

        var anchors = Root("SceneModelEffertPos_" + chapter);
        // These lists have eight entries, as many as ShopRoomMgr has rooms, so a change in the
        // number of rooms has to reach them too.
        foreach (var list in new[] { "LookShopRoomPos", "LookShopRoomworkingArea", "ShopRoomList", "ShopRoomSit", "ShopRoomForge", "ShopWaiter", "upShopRoomLookList" })
            Assert.Equal(8, Child(anchors, list).ChildCount);
        Assert.All(Children(Child(anchors, "ShopRoomForge")), r => Assert.True(r.ChildCount >= 4));
        Assert.All(Children(Child(anchors, "ShopWaiter")), r => Assert.True(r.ChildCount >= 4));
        Assert.Equal(2, Child(anchors, "LookCashDesk").ChildCount);
        foreach (var single in new[] { "LookDoorPos", "LookEnrollment" }) Child(anchors, single);

        var scenery = Root("daditu_" + chapter);
        // The desk signs, by the child indices the room-level views use, in desk order.
        var signs = new[] { (4, 6), (4, 3), (4, 4), (5, 6), (5, 3), (5, 4) }
            .Select(p => scenery.GetChild(0).GetChild(2).GetChild(2).GetChild(p.Item1).GetChild(p.Item2).Name);
        // The pairs are child indices under one shared parent: (4, 6) must give Sign1 and (5, 6)
        // must give Sign4. The order within a group is 6, 3, 4, not ascending.
        Assert.Equal(Enumerable.Range(1, 6).Select(d => "Sign" + d), signs);
        _ = scenery.GetChild(0).GetChild(2).GetChild(3);
        _ = scenery.GetChild(1).GetChild(0);
        var views = Child(scenery, "allRoom");
        Assert.Equal(8, views.ChildCount);
        // The land has to stay the first child of a room view, since it is read by index here.
        Assert.All(Children(views), v => Assert.Equal("R_land", v.GetChild(0).Name));
        foreach (var group in new[] { "combatRoom", "waitUnlock" }) Assert.Equal(8, Child(scenery, group).ChildCount);
        // The lock effects of rooms 2 to 8 and the boss room's, for the scene dressing to gather.
        Assert.Equal(7, Root("roomEff_lock").ChildCount);
        _ = Root("Fog_electric1");
        Assert.Equal(2, Child(scenery, "cashdeskRoom").ChildCount);

        var cam = Camera.Main;
        Assert.NotNull(cam);
        Assert.False(cam!.Orthographic);
        Assert.NotNull(cam.GetComponent<TouchCameraController>());
        // For a unit vector, a Y below -0.5 means a tilt of more than 30 degrees below the
        // horizon.
        Assert.True(cam.Transform.Forward.Y < -0.5f, "the camera looks down at the street");
        // Only directional lights are counted, so lights of other types may be added without
        // failing this.
        Assert.Single(SceneObject.FindObjectsOfType<Light>(), l => l.Type == LightType.Directional);
        Assert.Single(SceneObject.FindObjectsOfType<RaycastHitMgr>());
        foreach (var (path, tag) in new[] { ("BellTower", "Bellhouse"), ("Windmill", "windmill") })
        {
            var obj = Child(Root("Street"), path).SceneObject;
            Assert.Equal(tag, obj.Tag);
            Assert.NotNull(obj.GetComponent<BoxCollider>());
        }
        // Comes last so that it covers errors logged while loading, stepping and looking things
        // up.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_second_chapter_is_another_street_with_the_same_desks()
    {
        // One game loads both chapters in turn. Root insists on a single match, so the second look
        // would throw if the first street's ShopRoomMgr were still among the roots.
        using var game = TestGame.Empty();
        (Vector3 Room, Vector3 Desk, Color Ground) Look(int chapter)
        {
            SceneManager.LoadScene("Chapter_" + chapter);
            game.Step();
            var land = Root("daditu_" + chapter).Find("Ground/Land")!.SceneObject.GetComponent<MeshRenderer>()!;
            return (Root("ShopRoomMgr").GetChild(1).Position, Root("CashDeskMgr").GetChild(0).Position, land.Color);
        }
        // Look returns positions and a colour rather than scene objects, so the first result can
        // still be compared once the second chapter is loaded.
        var first = Look(1);
        var second = Look(2);
        Assert.NotEqual(first.Room, second.Room);
        Assert.NotEqual(first.Ground, second.Ground);
        // Only the first desk's position is compared, and it must match exactly.
        Assert.Equal(first.Desk, second.Desk);
    }
}
