using System.Numerics;
using Vexlor;

/// <summary>A shop room's combat value as the room skills read it.</summary>
public sealed class SkillBonusMgr : Singleton<SkillBonusMgr>
{
    public int GetRoomCombat(int classRoomID, out float addaProb, bool doubleB)
    {
        addaProb = 0f;
        return (int)RoomCombatNum(classRoomID);
    }

    public BigInteger GetRoomCombat(int classRoomID) => (int)RoomCombatNum(classRoomID);

    // A room not bought yet has no combat value.
    private static float RoomCombatNum(int classRoomID) =>
        PlayerDataMgr.Inst.FindChapter(-1)?.shopRoomSave?.GetValueOrDefault(classRoomID)?.curCombatNum ?? 0f;
}
