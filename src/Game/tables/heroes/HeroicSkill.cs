// The HeroicSkill table: three rows per hero, one per skill slot: names, icon, area and targets of the active skill.

[Table(Key = nameof(HeroicSkill_PropertyBase.id))]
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
