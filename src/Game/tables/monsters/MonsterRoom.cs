// The MonsterRoom table: per chapter, the monsters of the combat rooms 1 to 9 in order, each room ordinary monsters first and its boss last.

[Table(Chapter = true)]
public sealed class MonsterRoom_PropertyBase
{
    public int level;
    public int id;
    public int monsterId;
    public int monsterPower;
    public int monsterHit;
    public float[] monsterprofit;
    public float SkillNeedAtkNum;
    public float SkillAtkCob;
    public int skillTargetNum;
    public float AtFrontCoe;
    public float AtFrontBack;
    public int monsterNum;
    public int atkBossTime;
    public float mobssize;
    public int monsterDieGetGold;
    public int awardJewel;
    public int awardGold;
    public int RoomXYZ;
}
