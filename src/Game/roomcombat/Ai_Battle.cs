using Engine;

/// <summary>
/// The fighter component of every chapter character: its figures and the attack steps that the model's
/// animation events call. The steps do nothing here; the melee and archer fighters fill them in.
/// </summary>
public class Ai_Battle : Component
{
    public AiBase_Move? aiBase_Move;
    public bool cloaking;
    public bool beginBattle;
    public bool beginAtk;
    public BattleInfo battleInfo = new();
    public float atkCD;
    public Animator? animat;
    public NormalAtk_PropertyBase? normalAtk_proper;
    public skill5_PropertyBase? skill1_proper, skill2_proper, skill3_proper, skill4_proper, skill5_proper;
    public bool beginChangeMaterial;
    public float beginChangeMaterial_time;

    public AiBase_Warrior? ai => aiBase_Move as AiBase_Warrior;

    public virtual void Init()
    {
        cloaking = false;
        skill1_proper = skill2_proper = skill3_proper = skill4_proper = skill5_proper = null;
        atkCD = -1f;
        beginBattle = beginAtk = false;
        aiBase_Move = GetComponent<AiBase_Move>();
        if (aiBase_Move is not null)
        {
            aiBase_Move.ai_Battle = this;
            animat = aiBase_Move.m_modelTrans?.SceneObject.GetComponent<Animator>();
        }
        normalAtk_proper = NormalAtk_DataGetter.GetDataByID(1);
        battleInfo.Clear();
        if (NormalAtk_DataGetter.GetDataByIndex(0) is { } first) battleInfo.defDrop_parry = first.defDrop;
    }

    public virtual void SetSkill1Proper(skill5_PropertyBase row) => skill1_proper = row;
    public virtual void SetSkill2Proper(skill5_PropertyBase row) => skill2_proper = row;
    public virtual void SetSkill3Proper(skill5_PropertyBase row) => skill3_proper = row;
    public virtual void SetSkill4Proper(skill5_PropertyBase row) => skill4_proper = row;
    public virtual void SetSkill5Proper(skill5_PropertyBase row) => skill5_proper = row;

    public virtual void BeginCombat() { }

    protected virtual void BeginAttack() { }

    public virtual void NormalAtk1() { }
    public virtual void Act1_hit() { }
    public virtual void PlayAct1Eff() { }
    public virtual void Act1_Over() { }
    public virtual void NormalAtk2() { }
    public virtual void PlayAct2Eff() { }
    public virtual void Act2_hit() { }
    public virtual void Act2_hit2() { }
    public virtual void Act2_Over() { }
    public virtual void AttackOver() { }
    public virtual void PlaySkill1() { }
    public virtual void PlaySkill2() { }
    public virtual void PlaySkill3() { }
    public virtual void PlaySkill4() { }
    public virtual void PlaySkill1Eff() { }
    public virtual void Skill1Hit() { }
    public virtual void Skill1Over() { }
    public virtual void PlaySkill2Eff() { }
    public virtual void Skill2Hit() { }
    public virtual void Skill2Over() { }
    public virtual void PlaySkill3Eff() { }
    public virtual void Skill3Hit() { }
    public virtual void Skill3Over() { }
    public virtual void PlaySkill4Eff() { }
    public virtual void Skill4Hit() { }
    public virtual void Skill4Over() { }
    public virtual void DieOver() { }

    /// <summary>A hit from the monster; true when it killed the fighter.</summary>
    public virtual bool BeInjuried(int hit) => false;
}
