// The HeroicSkillUpInfo table: three rows per hero, one per skill slot: values, cooldowns and power by skill level.

public sealed class HeroicSkillUpInfo_PropertyBase
{
    public int id;
    public int skillId;
    public int[] skillProb;
    public float[] skillCD;
    public int[] skillAddPrower;
}

public class HeroicSkillUpInfo_DataBase : KeyedTableDataBase<HeroicSkillUpInfo_PropertyBase>
{
    public HeroicSkillUpInfo_DataBase() : base("HeroicSkillUpInfo") { }

    protected override int KeyOf(HeroicSkillUpInfo_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetskillIdProptyList() => Column(r => r.skillId);
    public List<int[]> GetskillProbProptyList() => Column(r => r.skillProb);
    public List<float[]> GetskillCDProptyList() => Column(r => r.skillCD);
    public List<int[]> GetskillAddProwerProptyList() => Column(r => r.skillAddPrower);
}

public sealed class HeroicSkillUpInfo_Data : HeroicSkillUpInfo_DataBase { }

public sealed class HeroicSkillUpInfo_DataGetter : KeyedSingleTableGetter<HeroicSkillUpInfo_Data, HeroicSkillUpInfo_PropertyBase> { }
