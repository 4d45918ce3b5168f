using MessagePack;

/// <summary>An owned hero: level, stars, pieces, attributes, weapons and skills.</summary>
[MessagePackObject(true)]
public sealed class HeroicRoleSave
{
    public int id;
    public int starLv;
    public int Level;
    public int Pieces;
    public int baseHp;
    public int baseAtk;
    public int baseDef;
    public float Evasion;
    public float HitRate;
    public float criticalRate;
    public float CriticalHit;
    public float parry;
    public int[] weaponIndex;
    public int[] skillLv;
    public int roomSkillLv;
    public float roomSkillValue;
    public float roomSkillValue_combatPrower;
    public int soldierNum;
    public float _ProwerBase;

    [SerializationConstructor]
    public HeroicRoleSave() { }

    public HeroicRoleSave(int id, int pieces)
    {
        var role = RoleRow(id);
        var stage = StageZeroRow(id);
        this.id = id;
        starLv = 0;
        Level = 1;
        Pieces = pieces;
        baseHp = role.value1;
        baseAtk = role.value2;
        baseDef = role.value3;
        Evasion = role.evasion;
        HitRate = role.hitRate;
        criticalRate = role.criticalRate;
        CriticalHit = role.criticalHit;
        parry = role.parry;
        weaponIndex = new[] { -1, -1, -1, -1 };
        skillLv = new[] { stage.maxSkill1 > 0 ? 1 : 0, stage.maxSkill2 > 0 ? 1 : 0, stage.maxSkill3 > 0 ? 1 : 0 };
        roomSkillLv = 1;
        roomSkillValue = role.roomSkillBaseValue;
        roomSkillValue_combatPrower = role.roomSkillCombatProwerBaseValue;
        soldierNum = stage.soldierNum;
        _ProwerBase = role.prowerBase;
    }

    /// <summary>Fight power: the base times the star level's coefficient, cut to a whole number.</summary>
    [IgnoreMember]
    public float Prower => ProwerAt(starLv);

    /// <summary>The fight power at another star level, everything else kept.</summary>
    public float ProwerAt(int star) => (int)(_ProwerBase * StarPowerCoeff(id, star));

    private static (int value1, int value2, int value3, float evasion, float hitRate, float criticalRate, float criticalHit,
        float parry, float roomSkillBaseValue, float roomSkillCombatProwerBaseValue, int prowerBase) RoleRow(int id) =>
        HeroicRole_DataGetter.GetDataByID(id) is { } r
            ? (r.value1, r.value2, r.value3, r.Evasion, r.HitRate, r.criticalRate, r.CriticalHit, r.parry, r.roomSkillBaseValue,
                r.roomSkillCombatProwerBaseValue, r.prowerBase)
            : (0, 0, 0, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0);

    private static (int maxSkill1, int maxSkill2, int maxSkill3, int soldierNum) StageZeroRow(int id) =>
        HeroicLevel_DataGetter.GetDataBySameID(id, 0) is { } r ? (r.maxSkill1, r.maxSkill2, r.maxSkill3, r.soldierNum) : (0, 0, 0, 0);

    private static float StarPowerCoeff(int id, int starLv) => HeroicLevel_DataGetter.GetDataBySameID(id, starLv)?.prowerCoeff ?? 1f;
}
