// The HeroicSkillUpInfo table: three rows per hero, one per skill slot: values, cooldowns and power by skill level.

[Table(Key = nameof(HeroicSkillUpInfo_PropertyBase.id))]
public sealed class HeroicSkillUpInfo_PropertyBase
{
    public int id;
    public int skillId;
    public int[] skillProb;
    public float[] skillCD;
    public int[] skillAddPrower;
}
