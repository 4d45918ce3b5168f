using System.Numerics;
using static Game.Content.Scenes.ChapterLayout;

namespace Game.Content.Scenes;

/// <summary>
/// "CombatMgr": the nine room battles (the eight shop rooms, then the boss room). A battle's child 0 holds the
/// parent of the near (melee) and of the far (archer) attack positions, each with one marker that serves as the
/// template of more. Beside them the monsters' parent and the door-flag anchors of "RoomMgrController".
/// </summary>
internal static class CombatRoomBuilder
{
    public static void Build(ChapterLayout l)
    {
        var mgr = SceneBuild.Node("CombatMgr", null);
        mgr.SceneObject.AddComponent<CombatMgr>();
        for (int i = 0; i < CombatRoomCount; i++)
        {
            // Warriors come from the avenue: the near markers stand on that side of the monster, the far ones beyond.
            var towardsAvenue = i < ShopRoomCount ? new Vector3(-Side(i), 0f, 0f) : Vector3.UnitZ;
            var battle = SceneBuild.Node("RoomCombat" + (i + 1), mgr, l.CombatRoom(i));
            battle.SceneObject.AddComponent<RoomCombat>();
            var positions = SceneBuild.Node("RoomPos", battle);
            SceneBuild.Points("NearPos", positions, new[] { towardsAvenue * 2f }, "pos");
            SceneBuild.Points("FarPos", positions, new[] { towardsAvenue * 5f }, "pos");
        }
        SceneBuild.Node("CombatModelParent", null);

        var controller = SceneBuild.Node("RoomMgrController", null);
        controller.SceneObject.AddComponent<RoomMgrController>();
        SceneBuild.Points("flag_Pos", controller, Enumerable.Range(0, CombatRoomCount).Select(i => l.CombatRoom(i) + new Vector3(0f, 4f, 0f)), "flag");
    }
}
