// The MonsterRoom table: per chapter, the monsters of the combat rooms 1 to 9 in order, each room ordinary monsters first and its boss last.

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

public class MonsterRoom_DataBase : TableDataBase<MonsterRoom_PropertyBase>
{
    public MonsterRoom_DataBase() : base("MonsterRoom") { }

    public List<int> GetlevelProptyList() => Column(r => r.level);
    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetmonsterIdProptyList() => Column(r => r.monsterId);
    public List<int> GetmonsterPowerProptyList() => Column(r => r.monsterPower);
    public List<int> GetmonsterHitProptyList() => Column(r => r.monsterHit);
    public List<float[]> GetmonsterprofitProptyList() => Column(r => r.monsterprofit);
    public List<float> GetSkillNeedAtkNumProptyList() => Column(r => r.SkillNeedAtkNum);
    public List<float> GetSkillAtkCobProptyList() => Column(r => r.SkillAtkCob);
    public List<int> GetskillTargetNumProptyList() => Column(r => r.skillTargetNum);
    public List<float> GetAtFrontCoeProptyList() => Column(r => r.AtFrontCoe);
    public List<float> GetAtFrontBackProptyList() => Column(r => r.AtFrontBack);
    public List<int> GetmonsterNumProptyList() => Column(r => r.monsterNum);
    public List<int> GetatkBossTimeProptyList() => Column(r => r.atkBossTime);
    public List<float> GetmobssizeProptyList() => Column(r => r.mobssize);
    public List<int> GetmonsterDieGetGoldProptyList() => Column(r => r.monsterDieGetGold);
    public List<int> GetawardJewelProptyList() => Column(r => r.awardJewel);
    public List<int> GetawardGoldProptyList() => Column(r => r.awardGold);
    public List<int> GetRoomXYZProptyList() => Column(r => r.RoomXYZ);
}

public sealed class MonsterRoom_1_Data : MonsterRoom_DataBase { }

public sealed class MonsterRoom_2_Data : MonsterRoom_DataBase { }

public sealed class MonsterRoom_DataGetter : ChapterTableGetter<MonsterRoom_1_Data, MonsterRoom_2_Data, MonsterRoom_DataBase, MonsterRoom_PropertyBase> { }
