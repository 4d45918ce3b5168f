/// <summary>One battle group: a hero with its soldiers, or a monster.</summary>
public sealed class BattleUnit
{
    public Ai_HeroicBattle? Ai_heroic;
    public List<Ai_SoldierBattle>? AllAi_soldier;
    public Ai_MonsterBattle? Ai_monster;

    public BattleUnit(Ai_HeroicBattle hero)
    {
        Ai_heroic = hero;
        AllAi_soldier = new List<Ai_SoldierBattle>();
    }

    public BattleUnit(Ai_MonsterBattle monster) => Ai_monster = monster;
}
