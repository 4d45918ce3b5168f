/// <summary>A room monster's live fighting figures.</summary>
public sealed class MonsterInfo
{
    public int curHp;
    public int maxHp;
    public int atk;
    /// <summary>Seconds until the next attack.</summary>
    public float NormalAtkCD;
    /// <summary>Normal attacks left before a skill attack.</summary>
    public float atkCount_cd;

    public MonsterInfo(Monster_PropertyBase? monster, MonsterType type, MonsterRoom_PropertyBase? room)
    {
        curHp = maxHp = room?.monsterPower ?? 0;
        atk = room?.monsterHit ?? 0;
        NormalAtkCD = monster?.NormalAtkCD ?? 0f;
        atkCount_cd = monster?.SkillNeedAtkNum ?? 0f;
    }
}
