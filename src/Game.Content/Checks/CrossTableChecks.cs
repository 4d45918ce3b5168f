/*
 * Collects the keys of the table referred to in a hash set, then goes through the referring rows
 * by index, so that a fault can name the row. Shop rooms and monster fights are tested chapter by
 * chapter, the gate pass rows once at the end. The result of Require is not used: a broken
 * reference is recorded and the loop goes on, so one row can give several faults.
 */
namespace Game.Content.Checks;

/// <summary>References between tables that different generator groups make: each named row must exist.</summary>
public sealed class CrossTableChecks : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        foreach (int c in ctx.Chapters)
        {
            var skill5Ids = skill5_DataGetter.GetArray(c).Select(r => r.roomId).ToHashSet();
            var rooms = ShopRoomBasic_DataGetter.GetArray(c);
            for (int i = 0; i < rooms.Length; i++)
                ctx.Require(skill5Ids.Contains(rooms[i].skill2ID), $"ShopRoomBasic_{c}", i, $"skill2ID {rooms[i].skill2ID} has no skill5 rows");

            var placements = RoomXYZ_DataGetter.GetArray(c).Select(r => r.id).ToHashSet();
            // The monster rows are read without a chapter, so fights of both chapters are matched
            // against the same ids.
            var monsterIds = Monster_DataGetter.GetArray().Select(m => m.Id).ToHashSet();
            var fights = MonsterRoom_DataGetter.GetArray(c);
            for (int i = 0; i < fights.Length; i++)
            {
                ctx.Require(placements.Contains(fights[i].RoomXYZ), $"MonsterRoom_{c}", i, $"RoomXYZ {fights[i].RoomXYZ} is not a RoomXYZ row");
                ctx.Require(monsterIds.Contains(fights[i].monsterId), $"MonsterRoom_{c}", i, $"monsterId {fights[i].monsterId} is not a Monster row");
            }

            var heroIds = HeroicRole_DataGetter.GetArray().Select(h => h.ID).ToHashSet();
            // HeroicRole 0 stands for a room without a hero and passes; any other value must be a
            // hero's ID.
            for (int i = 0; i < rooms.Length; i++)
                ctx.Require(rooms[i].HeroicRole == 0 || heroIds.Contains(rooms[i].HeroicRole), $"ShopRoomBasic_{c}", i, $"HeroicRole {rooms[i].HeroicRole} is not a hero");
        }

        // The pass rows carry no chapter here, and their unlockRoomId is matched against the room
        // keys of chapter 1 alone.
        var roomKeys = ShopRoomBasic_DataGetter.GetArray(1).Select(r => r.ShopRoomID).ToHashSet();
        var pass = GatePassConst_DataGetter.GetArray();
        for (int i = 0; i < pass.Length; i++)
            ctx.Require(roomKeys.Contains(pass[i].unlockRoomId), "GatePassConst", i, $"unlockRoomId {pass[i].unlockRoomId} is not a shop room");
    }
}
