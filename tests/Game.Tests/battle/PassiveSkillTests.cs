namespace Game.Tests.Battle;

/// <summary>
/// Each hero's two passive skills at the start of a battle: which figure, whose (the hero's own, the last ally that
/// hits, every hero of the side), added or replaced. The caster stands on slot 0 with both passives at level 2 (so a
/// value read at the wrong level shows), beside an ally on slot 1 whose passives are unlearnt.
/// </summary>
public class PassiveSkillTests
{
    public enum Who { Self, Ally, Both }

    public static TheoryData<int, int, string, Who> Passives => new()
    {
        { 1, 1, nameof(BattleInfo.parry), Who.Self },
        // The last ally, in slot order, with a hit of 1 or more: the ally on slot 1.
        { 2, 1, nameof(BattleInfo.criticalRate), Who.Ally },
        { 2, 2, nameof(BattleInfo.defensive_bounus), Who.Self },
        { 3, 1, nameof(BattleInfo.maxHp), Who.Self },
        { 3, 2, nameof(BattleInfo.atkCdRobat), Who.Self },
        { 4, 1, nameof(BattleInfo.defensive_bounus), Who.Both },
        { 4, 2, nameof(BattleInfo.defDrop), Who.Self },
        { 5, 1, nameof(BattleInfo.hit_bonus), Who.Self },
        { 6, 1, nameof(BattleInfo.defDrop), Who.Self },
        { 6, 2, nameof(BattleInfo.hit_bonus), Who.Both },
        { 7, 1, nameof(BattleInfo.atkCdRobat), Who.Both },
        { 7, 2, nameof(BattleInfo.CriticalHit), Who.Both },
        { 8, 1, nameof(BattleInfo.criticalRate), Who.Self },
        { 8, 2, nameof(BattleInfo.Evasion), Who.Self },
    };

    [Theory]
    [MemberData(nameof(Passives))]
    public void A_passive_skill_changes_one_figure_of_the_heroes_it_names(int hero, int skill, string figure, Who who)
    {
        using var f = new BattleFixture();
        int allyId = hero == 5 ? 1 : 5;
        var caster = f.Own(hero);
        var ally = f.Own(allyId);
        // Only the skill under test is learnt: the other passive of the caster and both of the ally do nothing.
        caster.skillLv = new[] { 1, skill == 1 ? 2 : 0, skill == 2 ? 2 : 0 };
        ally.skillLv = new[] { 1, 0, 0 };
        f.Prepare(BattleType.B_PVP, hero, allyId);
        f.Robots(Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!, 2);
        var me = f.Mgr.All_heroic[0]!.Ai_heroic!;
        var mate = f.Mgr.All_heroic[1]!.Ai_heroic!;
        float meBefore = Read(me.battleInfo, figure), mateBefore = Read(mate.battleInfo, figure);
        int hpBefore = me.battleInfo.curHp;
        int value = Array.Find(HeroicSkillUpInfo_DataGetter.GetArray(), r => r.id == hero && r.skillId == skill + 1)!.skillProb[1];
        Assert.NotEqual(0, value);

        f.Mgr.BeginBattle();

        float meAfter = Read(me.battleInfo, figure), mateAfter = Read(mate.battleInfo, figure);
        if (hero == 3 && skill == 1)
        {
            // Health grows by the value in percent, cut to a whole number, and the hero starts at full health.
            Assert.Equal((int)((1f + value * 0.01f) * hpBefore), me.battleInfo.maxHp);
            Assert.Equal(me.battleInfo.maxHp, me.battleInfo.curHp);
        }
        else if (hero == 3 && skill == 2) Assert.Equal(value, meAfter); // replaced, not added
        else Assert.Equal(who == Who.Ally ? meBefore : meBefore + value, meAfter);
        Assert.Equal(who == Who.Self ? mateBefore : mateBefore + value, mateAfter);
    }

    private static float Read(BattleInfo info, string figure) =>
        Convert.ToSingle(typeof(BattleInfo).GetField(figure)!.GetValue(info), System.Globalization.CultureInfo.InvariantCulture);
}
