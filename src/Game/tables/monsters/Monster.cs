// The Monster table: one row per monster kind: model, sounds, sizes, attack timing and tower preview placement.

public sealed class Monster_PropertyBase
{
    public int Id;
    public string prefab;
    public string bz;
    public string atkSoundEffect;
    public float AtkVolume;
    public string skillSoundEffect;
    public float SkillVolume;
    public float TowerMonsterScale;
    public float[] TowerMonsterPos;
    public float[] TowerMonsterRotate;
    public float[] Offset;
    public float[] Scale;
    public float atkCoe;
    public float atkRange;
    public float NormalAtkCD;
    public float SkillNeedAtkNum;
    public float SkillAtkCob;
    public int skillTargetNum;
    public float Bosssize;
    public float mobssize;
    public float SkillRange;
}

public class Monster_DataBase : KeyedTableDataBase<Monster_PropertyBase>
{
    public Monster_DataBase() : base("Monster") { }

    protected override int KeyOf(Monster_PropertyBase row) => row.Id;

    public List<int> GetIdProptyList() => Column(r => r.Id);
    public List<string> GetprefabProptyList() => Column(r => r.prefab);
    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<string> GetatkSoundEffectProptyList() => Column(r => r.atkSoundEffect);
    public List<float> GetAtkVolumeProptyList() => Column(r => r.AtkVolume);
    public List<string> GetskillSoundEffectProptyList() => Column(r => r.skillSoundEffect);
    public List<float> GetSkillVolumeProptyList() => Column(r => r.SkillVolume);
    public List<float> GetTowerMonsterScaleProptyList() => Column(r => r.TowerMonsterScale);
    public List<float[]> GetTowerMonsterPosProptyList() => Column(r => r.TowerMonsterPos);
    public List<float[]> GetTowerMonsterRotateProptyList() => Column(r => r.TowerMonsterRotate);
    public List<float[]> GetOffsetProptyList() => Column(r => r.Offset);
    public List<float[]> GetScaleProptyList() => Column(r => r.Scale);
    public List<float> GetatkCoeProptyList() => Column(r => r.atkCoe);
    public List<float> GetatkRangeProptyList() => Column(r => r.atkRange);
    public List<float> GetNormalAtkCDProptyList() => Column(r => r.NormalAtkCD);
    public List<float> GetSkillNeedAtkNumProptyList() => Column(r => r.SkillNeedAtkNum);
    public List<float> GetSkillAtkCobProptyList() => Column(r => r.SkillAtkCob);
    public List<int> GetskillTargetNumProptyList() => Column(r => r.skillTargetNum);
    public List<float> GetBosssizeProptyList() => Column(r => r.Bosssize);
    public List<float> GetmobssizeProptyList() => Column(r => r.mobssize);
    public List<float> GetSkillRangeProptyList() => Column(r => r.SkillRange);
}

public sealed class Monster_Data : Monster_DataBase { }

public sealed class Monster_DataGetter : KeyedSingleTableGetter<Monster_Data, Monster_PropertyBase> { }
