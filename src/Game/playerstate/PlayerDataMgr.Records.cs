using System.Numerics;

/// <summary>The settings, technology and line-up records that the framework reads.</summary>
public sealed partial class PlayerDataMgr
{
    public GameSetting GetGameSetting() => data.gameSettingSave ??= new GameSetting();

    public TechSkillSave GetTechSkillSave() => data.techSkillSave ??= new TechSkillSave(0);

    // The fight power of the arena line-up comes with the heroes' power rules, which are not built yet.
    public BigInteger GetArenaTeamPower() => BigInteger.Zero;
}
