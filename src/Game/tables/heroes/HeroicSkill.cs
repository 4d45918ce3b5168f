// The HeroicSkill table: three rows per hero, one per skill slot: names, icon, area and targets of the active skill.

public sealed class HeroicSkill_PropertyBase
{
    public int id;
    public int skillId;
    public int[] name;
    public int[] SkillDesc;
    public string icon;
    public float ActiveSkillRange;
    public int ActiveSkillAtkNum;
    public float[] specEff;
}

public class HeroicSkill_DataBase : KeyedTableDataBase<HeroicSkill_PropertyBase>
{
    public HeroicSkill_DataBase() : base("HeroicSkill") { }

    protected override int KeyOf(HeroicSkill_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetskillIdProptyList() => Column(r => r.skillId);
    public List<int[]> GetnameProptyList() => Column(r => r.name);
    public List<int[]> GetSkillDescProptyList() => Column(r => r.SkillDesc);
    public List<string> GeticonProptyList() => Column(r => r.icon);
    public List<float> GetActiveSkillRangeProptyList() => Column(r => r.ActiveSkillRange);
    public List<int> GetActiveSkillAtkNumProptyList() => Column(r => r.ActiveSkillAtkNum);
    public List<float[]> GetspecEffProptyList() => Column(r => r.specEff);
}

public sealed class HeroicSkill_Data : HeroicSkill_DataBase { }

public sealed class HeroicSkill_DataGetter : KeyedSingleTableGetter<HeroicSkill_Data, HeroicSkill_PropertyBase> { }
