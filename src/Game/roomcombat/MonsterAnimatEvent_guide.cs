using Engine;

/// <summary>Stands in for the monster relay while the tutorial shows the monster's skill: the skill's events do nothing.</summary>
public sealed class MonsterAnimatEvent_guide : Component, IAnimationEventReceiver
{
    public void Atk2_Eff() { }

    public void Atk2_hit() { }

    public void Atk2_Over() { }

    public void OnAnimationEvent(string name) { }
}
