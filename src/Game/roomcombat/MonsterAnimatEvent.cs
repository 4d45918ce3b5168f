using Engine;

/// <summary>The relay on a monster model: the named events of its clips go to the room monster it is worn by.</summary>
public class MonsterAnimatEvent : Component, IAnimationEventReceiver
{
    /// <summary>Every event the relay passes on.</summary>
    public static readonly IReadOnlyList<string> EventNames = new[]
    {
        "Atk1_hit", "Atk1_Over", "Atk2_Eff", "Atk2_hit", "Atk2_Over", "Atk3_Eff", "Atk3_hit", "Atk3_Over", "Die", "Appea",
    };

    public Ai_Monster? ai_monster;

    public void Onint()
    {
        ai_monster = Transform.Parent?.SceneObject.GetComponent<Ai_Monster>();
        if (ai_monster is null && SceneObject.GetComponent<HeroicAnimtionEvent>() is not null) SceneObject.Destroy(this);
    }

    public virtual void OnAnimationEvent(string name)
    {
        if (ai_monster is not { } m) return;
        switch (name)
        {
            case "Atk1_hit": m.Atk1_hit(); break;
            case "Atk1_Over": m.Atk1_Over(); break;
            case "Atk2_Eff": m.Atk2_Eff(); break;
            case "Atk2_hit": m.Atk2_hit(); break;
            case "Atk2_Over": m.Atk2_Over(); break;
            case "Atk3_Eff": m.Atk3_Eff(); break;
            case "Atk3_hit": m.Atk3_hit(); break;
            case "Atk3_Over": m.Atk3_Over(); break;
            case "Die": m.DieOver(); break;
            case "Appea": m.AppeaOver(); break;
        }
    }
}
