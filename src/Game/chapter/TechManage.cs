/// <summary>The technology bonuses in force.</summary>
public static class TechManage
{
    public static float GetSkillBonusCount(TechType techType) =>
        TechSkillEff.skillEffList.TryGetValue(techType, out var v) ? v : 0f;
}
