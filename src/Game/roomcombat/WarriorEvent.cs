/*
 * Turns the named events raised by a warrior model's animation clips into direct method calls.
 * Onint finds the character's AiBase_Move on the parent object, and until it has found one no
 * event has any effect. OnAnimationEvent then sends the two room events to ShopRoomMgr with that
 * character, and the combat events to the character's ai_Battle.
 */
using Engine;

/// <summary>
/// The relay on a warrior model: the named events of its animations go to the character's fighter and to the
/// shop room it is in.
/// </summary>
public sealed class WarriorEvent : Component, IAnimationEventReceiver
{
    /// <summary>Every event the relay passes on; the models' clips must raise only these.</summary>
    public static readonly IReadOnlyList<string> EventNames = new[]
    {
        "victory", "ChangeBody",
        "Act1_hit", "PlayAct1Eff", "Act1_Over", "Act2_hit", "PlayAct2Eff", "Act2_hit2", "Act2_Over",
        "PlaySkill1Eff", "Skill1Hit", "Skill1Over", "PlaySkill2Eff", "Skill2Hit", "Skill2Over",
        "PlaySkill3Eff", "Skill3Hit", "Skill3Over", "PlaySkill4Eff", "Skill4Hit", "Skill4Over", "DieOver",
    };

    /// <summary>
    /// Null until Onint runs, and also after it when the model has no parent or the parent carries
    /// no AiBase_Move.
    /// </summary>
    public AiBase_Move? ai;
    public Transform? forgeSword_pos;

    /// <summary>
    /// Looks only at the direct parent, so the model must already hang under its character, and a
    /// move to another parent needs a new call.
    /// </summary>
    public void Onint() => ai = Transform.Parent?.SceneObject.GetComponent<AiBase_Move>();

    public void victory()
    {
        if (ai is not null) ShopRoomMgr.Inst.VictoryOver(ai);
    }

    public void ChangeBody()
    {
        if (ai is not null) ShopRoomMgr.Inst.ChangeBody(ai);
    }

    public void OnAnimationEvent(string name)
    {
        var f = ai?.ai_Battle;
        // These two need only the character, so they are handled before the fighter is checked and
        // also work for one that has no ai_Battle.
        switch (name)
        {
            case "victory": victory(); return;
            case "ChangeBody": ChangeBody(); return;
        }
        if (f is null) return;
        // The match is exact and case-sensitive, and a name without a case is dropped silently; a
        // new event needs a case here as well as an entry in EventNames.
        switch (name)
        {
            case "Act1_hit": f.Act1_hit(); break;
            case "PlayAct1Eff": f.PlayAct1Eff(); break;
            case "Act1_Over": f.Act1_Over(); break;
            case "Act2_hit": f.Act2_hit(); break;
            case "PlayAct2Eff": f.PlayAct2Eff(); break;
            case "Act2_hit2": f.Act2_hit2(); break;
            case "Act2_Over": f.Act2_Over(); break;
            case "PlaySkill1Eff": f.PlaySkill1Eff(); break;
            case "Skill1Hit": f.Skill1Hit(); break;
            case "Skill1Over": f.Skill1Over(); break;
            case "PlaySkill2Eff": f.PlaySkill2Eff(); break;
            case "Skill2Hit": f.Skill2Hit(); break;
            case "Skill2Over": f.Skill2Over(); break;
            case "PlaySkill3Eff": f.PlaySkill3Eff(); break;
            case "Skill3Hit": f.Skill3Hit(); break;
            case "Skill3Over": f.Skill3Over(); break;
            case "PlaySkill4Eff": f.PlaySkill4Eff(); break;
            case "Skill4Hit": f.Skill4Hit(); break;
            case "Skill4Over": f.Skill4Over(); break;
            case "DieOver": f.DieOver(); break;
        }
    }
}
