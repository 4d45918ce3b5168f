// The Monster table: one row per monster kind: model, sounds, sizes, attack timing and tower preview placement.

[Table(Key = nameof(Monster_PropertyBase.Id))]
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
