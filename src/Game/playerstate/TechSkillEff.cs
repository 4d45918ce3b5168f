/// <summary>The shared map of technology bonuses in force; not saved. Making an instance clears it.</summary>
public sealed class TechSkillEff
{
    public static Dictionary<TechType, float> skillEffList = new();

    public TechSkillEff() => skillEffList = new Dictionary<TechType, float>();
}
