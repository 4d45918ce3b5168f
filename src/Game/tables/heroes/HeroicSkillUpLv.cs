// The HeroicSkillUpLv table: three rows per hero, one per skill slot: the skill-point price of each skill level.

[Table(Key = nameof(HeroicSkillUpLv_PropertyBase.id))]
public sealed class HeroicSkillUpLv_PropertyBase
{
    public int id;
    public int skillId;
    public int[] upNeedSkillPos;
}
