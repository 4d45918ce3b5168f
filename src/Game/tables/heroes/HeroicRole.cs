// The HeroicRole table: one row per hero: looks, sounds, base attributes and the shop room of each chapter, keyed by the hero ID.

[Table(Key = nameof(HeroicRole_PropertyBase.ID))]
public sealed class HeroicRole_PropertyBase
{
    public int ID;
    public int roomId1;
    public int roomId2;
    public string prefabName;
    public string atkSoundEffect;
    public float AtkVolume;
    public string skillSoundEffect;
    public float SkillVolume;
    public int unlockJewel;
    public string spineName;
    public int[] Name;
    public int[] NameDesc;
    public int[] Desc;
    public int gradeType;
    public int IdentityType;
    public int CombatType;
    public int maxLevel;
    public int advNeedLv;
    public float roomSkillCombatProwerBaseValue;
    public float roomSkillBaseValue;
    public float soldierCoe;
    public float soldierprowerBase;
    public int prowerBase;
    public int value1;
    public int value2;
    public int value3;
    public int HitRate;
    public int Evasion;
    public int criticalRate;
    public int CriticalHit;
    public int parry;
    public float cd;
    public float AtkRange;
}
