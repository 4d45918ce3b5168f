// The HeroicLevel table: one row per hero and star level (16 per hero, stars 0 to 15 in order): costs, growth, multipliers and skill caps.

[Table(Key = nameof(HeroicLevel_PropertyBase.id))]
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
