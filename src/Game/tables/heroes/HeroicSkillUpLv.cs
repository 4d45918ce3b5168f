// The HeroicSkillUpLv table: three rows per hero, one per skill slot: the skill-point price of each skill level.

public sealed class HeroicSkillUpLv_PropertyBase
{
    public int id;
    public int skillId;
    public int[] upNeedSkillPos;
}

public class HeroicSkillUpLv_DataBase : KeyedTableDataBase<HeroicSkillUpLv_PropertyBase>
{
    public HeroicSkillUpLv_DataBase() : base("HeroicSkillUpLv") { }

    protected override int KeyOf(HeroicSkillUpLv_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetskillIdProptyList() => Column(r => r.skillId);
    public List<int[]> GetupNeedSkillPosProptyList() => Column(r => r.upNeedSkillPos);
}

public sealed class HeroicSkillUpLv_Data : HeroicSkillUpLv_DataBase { }

public sealed class HeroicSkillUpLv_DataGetter : KeyedSingleTableGetter<HeroicSkillUpLv_Data, HeroicSkillUpLv_PropertyBase> { }
