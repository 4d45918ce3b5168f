// The HeroicLevel table: one row per hero and star level (16 per hero, stars 0 to 15 in order): costs, growth, multipliers and skill caps.

public sealed class HeroicLevel_PropertyBase
{
    public int id;
    public int level;
    public int UpStar;
    public float oneLvAddPrower;
    public float prowerCoeff;
    public int[] oneLvAddValue;
    public float[] valueCoeff;
    public int Skill1ID;
    public int maxSkill1;
    public int Skill2ID;
    public int maxSkill2;
    public int Skill3ID;
    public int maxSkill3;
    public float roomSkillCombatPrower;
    public float roomskillCombatProwerCoeff;
    public float roomskillUp;
    public float roomskillCoeff;
    public int soldierNum;
}

public class HeroicLevel_DataBase : KeyedTableDataBase<HeroicLevel_PropertyBase>
{
    public HeroicLevel_DataBase() : base("HeroicLevel") { }

    protected override int KeyOf(HeroicLevel_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetlevelProptyList() => Column(r => r.level);
    public List<int> GetUpStarProptyList() => Column(r => r.UpStar);
    public List<float> GetoneLvAddProwerProptyList() => Column(r => r.oneLvAddPrower);
    public List<float> GetprowerCoeffProptyList() => Column(r => r.prowerCoeff);
    public List<int[]> GetoneLvAddValueProptyList() => Column(r => r.oneLvAddValue);
    public List<float[]> GetvalueCoeffProptyList() => Column(r => r.valueCoeff);
    public List<int> GetSkill1IDProptyList() => Column(r => r.Skill1ID);
    public List<int> GetmaxSkill1ProptyList() => Column(r => r.maxSkill1);
    public List<int> GetSkill2IDProptyList() => Column(r => r.Skill2ID);
    public List<int> GetmaxSkill2ProptyList() => Column(r => r.maxSkill2);
    public List<int> GetSkill3IDProptyList() => Column(r => r.Skill3ID);
    public List<int> GetmaxSkill3ProptyList() => Column(r => r.maxSkill3);
    public List<float> GetroomSkillCombatProwerProptyList() => Column(r => r.roomSkillCombatPrower);
    public List<float> GetroomskillCombatProwerCoeffProptyList() => Column(r => r.roomskillCombatProwerCoeff);
    public List<float> GetroomskillUpProptyList() => Column(r => r.roomskillUp);
    public List<float> GetroomskillCoeffProptyList() => Column(r => r.roomskillCoeff);
    public List<int> GetsoldierNumProptyList() => Column(r => r.soldierNum);
}

public sealed class HeroicLevel_Data : HeroicLevel_DataBase { }

public sealed class HeroicLevel_DataGetter : KeyedSingleTableGetter<HeroicLevel_Data, HeroicLevel_PropertyBase> { }
