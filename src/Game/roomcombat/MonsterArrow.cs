using Engine;

/// <summary>
/// A monster's projectile: the 1101 shot deals a plain blow to the unit it was aimed at, or the area strike when
/// fired by a skill; the 1100, 1105 and 1305 projectiles make their monster's area strike when they land.
/// </summary>
public sealed class MonsterArrow : ArrowParent
{
    private int _id;
    private bool _skill;

    public void OnInit(int id, Ai_MonsterBattle monster, bool skill)
    {
        _id = id;
        _skill = skill;
        var to = monster.Ai_Target;
        if (to is null) return;
        OnInit(monster, to);
    }

    protected override void Arrive()
    {
        if (attacker is not Ai_MonsterBattle monster) return;
        if (_id == 1101 && !_skill)
        {
            base.Arrive();
            return;
        }
        monster.CheckTarget();
    }
}
