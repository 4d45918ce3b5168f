using System.Numerics;
using Engine;

/// <summary>A room battle's places: where the mobs and the boss stand, the monster now there, and the two position tables.</summary>
public sealed class MonsterPos
{
    /// <summary>The mobs' standing point, the boss's, and the monster now at the room.</summary>
    public (Vector3 mobs, Vector3 boss, Ai_Monster? monster) monsterPos;
    public readonly MonsterPos_AtkPos AtkPos_near;
    public readonly MonsterPos_AtkPos AtkPos_far;
    public readonly Transform? bossParent;
    public readonly Transform? mobsParent;

    /// <param name="roomPos">Its child 0 holds the near markers, child 1 the far ones.</param>
    public MonsterPos(Transform roomPos, Vector3 bossPos, Vector3 mobsPos)
    {
        mobsParent = roomPos.ChildCount > 0 ? roomPos.GetChild(0) : null;
        bossParent = roomPos.ChildCount > 1 ? roomPos.GetChild(1) : null;
        monsterPos = (mobsPos, bossPos, null);
        AtkPos_near = new MonsterPos_AtkPos(mobsParent);
        AtkPos_far = new MonsterPos_AtkPos(bossParent);
    }

    /// <summary>Every position of both tables free.</summary>
    public void InitMobe()
    {
        AtkPos_near.Clear();
        AtkPos_far.Clear();
        MonsterPos_AtkPos.RefreshFlag();
    }
}
