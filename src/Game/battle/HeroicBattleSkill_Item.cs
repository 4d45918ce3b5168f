using Engine;

/// <summary>Stand-in for a hero's skill button of the battle panel: what the battle units tell it.</summary>
public class HeroicBattleSkill_Item : Component
{
    public int SkillOverCount { get; private set; }

    public bool Dead { get; private set; }

    public virtual void SkillOver() => SkillOverCount++;

    public virtual void OnDeath() => Dead = true;
}
