// The HeroicRole table: one row per hero: looks, sounds, base attributes and the shop room of each chapter, keyed by the hero ID.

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

public class HeroicRole_DataBase : KeyedTableDataBase<HeroicRole_PropertyBase>
{
    public HeroicRole_DataBase() : base("HeroicRole") { }

    protected override int KeyOf(HeroicRole_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetroomId1ProptyList() => Column(r => r.roomId1);
    public List<int> GetroomId2ProptyList() => Column(r => r.roomId2);
    public List<string> GetprefabNameProptyList() => Column(r => r.prefabName);
    public List<string> GetatkSoundEffectProptyList() => Column(r => r.atkSoundEffect);
    public List<float> GetAtkVolumeProptyList() => Column(r => r.AtkVolume);
    public List<string> GetskillSoundEffectProptyList() => Column(r => r.skillSoundEffect);
    public List<float> GetSkillVolumeProptyList() => Column(r => r.SkillVolume);
    public List<int> GetunlockJewelProptyList() => Column(r => r.unlockJewel);
    public List<string> GetspineNameProptyList() => Column(r => r.spineName);
    public List<int[]> GetNameProptyList() => Column(r => r.Name);
    public List<int[]> GetNameDescProptyList() => Column(r => r.NameDesc);
    public List<int[]> GetDescProptyList() => Column(r => r.Desc);
    public List<int> GetgradeTypeProptyList() => Column(r => r.gradeType);
    public List<int> GetIdentityTypeProptyList() => Column(r => r.IdentityType);
    public List<int> GetCombatTypeProptyList() => Column(r => r.CombatType);
    public List<int> GetmaxLevelProptyList() => Column(r => r.maxLevel);
    public List<int> GetadvNeedLvProptyList() => Column(r => r.advNeedLv);
    public List<float> GetroomSkillCombatProwerBaseValueProptyList() => Column(r => r.roomSkillCombatProwerBaseValue);
    public List<float> GetroomSkillBaseValueProptyList() => Column(r => r.roomSkillBaseValue);
    public List<float> GetsoldierCoeProptyList() => Column(r => r.soldierCoe);
    public List<float> GetsoldierprowerBaseProptyList() => Column(r => r.soldierprowerBase);
    public List<int> GetprowerBaseProptyList() => Column(r => r.prowerBase);
    public List<int> Getvalue1ProptyList() => Column(r => r.value1);
    public List<int> Getvalue2ProptyList() => Column(r => r.value2);
    public List<int> Getvalue3ProptyList() => Column(r => r.value3);
    public List<int> GetHitRateProptyList() => Column(r => r.HitRate);
    public List<int> GetEvasionProptyList() => Column(r => r.Evasion);
    public List<int> GetcriticalRateProptyList() => Column(r => r.criticalRate);
    public List<int> GetCriticalHitProptyList() => Column(r => r.CriticalHit);
    public List<int> GetparryProptyList() => Column(r => r.parry);
    public List<float> GetcdProptyList() => Column(r => r.cd);
    public List<float> GetAtkRangeProptyList() => Column(r => r.AtkRange);
}

public sealed class HeroicRole_Data : HeroicRole_DataBase { }

public sealed class HeroicRole_DataGetter : KeyedSingleTableGetter<HeroicRole_Data, HeroicRole_PropertyBase> { }
