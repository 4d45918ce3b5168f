using Engine;

/// <summary>
/// The relay on a battle unit's model: each named event of the model's clips goes to the unit's operation of that
/// name. The monster, warrior and hero model sets name some events differently; every alias is accepted.
/// </summary>
public sealed class HeroicAnimtionEvent : Component, IAnimationEventReceiver
{
    /// <summary>Every event name the relay accepts.</summary>
    public static readonly IReadOnlyList<string> EventNames = new[]
    {
        "Atk_hit", "Act1_hit", "Atk1_hit", "Atk_Eff", "PlayAct1Eff", "Atk_Over", "Act1_Over", "Atk1_Over",
        "Atk2_hit", "Act2_hit", "Atk2_Eff", "PlayAct2Eff", "Atk2_Over", "Act2_Over", "Die", "DieOver",
        "Atk3_hit", "Atk3_Eff", "Atk3_Over",
        "Skill1_Eff", "PlaySkill1Eff", "Skill1_hit", "Skill1Hit", "Skill1_Hit", "Skill1_Over", "Skill1Over",
        "PlaySkill2Eff", "Skill2Hit", "Skill2Over",
    };

    public Ai_PVPBattle? ai;

    /// <summary>Finds the unit on the model's parent.</summary>
    public void Onint() => ai = Transform.Parent?.SceneObject.GetComponent<Ai_PVPBattle>();

    protected override void Update()
    {
        if (ai is null) ai = Transform.Parent?.SceneObject.GetComponent<Ai_PVPBattle>();
    }

    public void OnAnimationEvent(string name)
    {
        var u = ai;
        if (u is null) return;
        switch (name)
        {
            case "Atk_hit": case "Act1_hit": case "Atk1_hit": u.Act1_hit(); break;
            case "Atk_Eff": case "PlayAct1Eff": u.PlayAct1Eff(); break;
            case "Atk_Over": case "Act1_Over": case "Atk1_Over": u.Act1_Over(); break;
            case "Atk2_hit": case "Act2_hit": case "Atk3_hit": u.Act2_hit(); break;
            case "Atk2_Eff": case "PlayAct2Eff": case "Atk3_Eff": u.PlayAct2Eff(); break;
            case "Atk2_Over": case "Act2_Over": case "Atk3_Over": u.Act2_Over(); break;
            case "Die": case "DieOver": u.DieOver(); break;
            case "Skill1_Eff": case "PlaySkill1Eff": u.PlaySkill1Eff(); break;
            case "Skill1_hit": case "Skill1Hit": case "Skill1_Hit": u.Skill1Hit(); break;
            case "Skill1_Over": case "Skill1Over": u.Skill1Over(); break;
            case "PlaySkill2Eff": u.PlaySkill2Eff(); break;
            case "Skill2Hit": u.Skill2Hit(); break;
            case "Skill2Over": u.Skill2Over(); break;
        }
    }
}
