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
        : this(id, pieces, HeroicRole_DataGetter.GetDataByID(id), HeroicLevel_DataGetter.GetDataBySameID(id, 0)) { }

    /// <summary>A new hero from its rows (<see cref="HeroGrowth.Start"/>).</summary>
    public HeroicRoleSave(int id, int pieces, HeroicRole_PropertyBase? role, HeroicLevel_PropertyBase? starZero)
    {
        this.id = id;
        Pieces = pieces;
        HeroGrowth.Start(this, role, starZero);
    }

    /// <summary>Fight power: the base times the star level's coefficient, cut to a whole number.</summary>
    [IgnoreMember]
    public float Prower => ProwerAt(starLv);

    /// <summary>The fight power at another star level, everything else kept.</summary>
    public float ProwerAt(int star) => HeroGrowth.PowerAt(this, HeroicLevel_DataGetter.GetDataBySameID(id, star));
}
