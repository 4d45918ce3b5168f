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

    // To wire: curCombatNum of the current chapter's shop-room record classRoomID; none yet, so no combat value.
    private static float RoomCombatNum(int classRoomID) => 0f;
}
