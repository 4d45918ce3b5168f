using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The icons of the battle screens by their bundles' name patterns; a name no bundle holds gives nothing.</summary>
public static class BattleIcons
{
    public const string Faces = "roleIcon108x108";
    public const string Figures = "RoleCombat";
    public const string Jobs = "roleJobIcon";
    public const string Skills = "HeroicSkillIcon";
    public const string Rewards = "GoldIcon";

    public static Sprite? Face(int heroId) => Load(Faces, "role108x108_{0}", heroId);

    public static Sprite? Figure(int heroId) => Load(Figures, "roleCombat_{0}", heroId);

    public static Sprite? CombatType(int type) => Load(Jobs, "CombatType_{0}", type);

    public static Sprite? Identity(int type) => Load(Jobs, "roleJob_{0}", type);

    public static Sprite? Skill(string icon) => AssetMgr.Inst.LoadTexture(Skills, icon);

    private static Sprite? Load(string bundle, string pattern, int n) =>
        AssetMgr.Inst.LoadTexture(bundle, string.Format(CultureInfo.InvariantCulture, pattern, n));

    /// <summary>Entry <paramref name="oneBased"/> − 1 of a set of sprites, none when out of range.</summary>
    public static Sprite? Pick(Sprite[] set, int oneBased) => oneBased >= 1 && oneBased <= set.Length ? set[oneBased - 1] : null;
}
