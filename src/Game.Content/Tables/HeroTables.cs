/*
 * Derives the six hero tables from two hand-set sources: Designs, with one entry per hero, and
 * Kinds, with the base figures its kind shares. Generate yields the tables, and each builder walks
 * Designs in order, so a hero's stars or skill slots form one unbroken run of rows. Level starts
 * from the row that Role builds, so a change to a base figure or grade carries through to the
 * gains per level. FiguresAt, FirstSkillPower and SoldiersAt answer questions about a hero at a
 * level from the same builders and formulas. Nothing is cached: each call computes its rows anew.
 */
namespace Game.Content.Tables;

/// <summary>
/// The eight heroes in four kinds (guards, fighters, archers, mages), their star and level curves, their level
/// prices and their three skills. A hero's rarity grade multiplies its base figures; stars multiply the figures
/// and the power, levels add to them.
/// </summary>
public sealed class HeroTables : ITableGenerator
{
    public const int StarLevels = 16;
    public const int LevelsPerStar = 10;
    /// <summary>
    /// Stars count from 0, so 16 star rows end at star 15. Star 0 has ten levels of its own, which
    /// makes the top level 10 × 16 = 160 and not 150.
    /// </summary>
    public const int TopStar = StarLevels - 1;
    public const int TopLevel = LevelsPerStar * StarLevels;
    public const int SkillSlots = 3;
    public const int SkillLevels = 10;

    private enum Kind { Guard, Fighter, Archer, Mage }

    /// <summary>
    /// Role scales Hp, Atk and Def by the hero's grade and copies the other figures unchanged.
    /// SoldierAtk ends up in soldierCoe and SoldierHp in soldierprowerBase.
    /// </summary>
    private sealed record KindStats(int Hp, int Atk, int Def, int Evasion, int Crit, int CritHit, int Parry, int HitRate,
        float Range, float SoldierAtk, float SoldierHp, string AttackSound);

    /// <summary>
    /// A hero's design: rooms per chapter, the active skill (reach, effect values, value curve, cooldown) and the
    /// value curves of the two passive skills; a passive of (0, 0) is a slot the hero does not have.
    /// </summary>
    private sealed record Design(int Id, Kind Kind, int Identity, int Combat, int Grade, int Room1, int Room2,
        float SkillRange, int SkillTargets, float[] SkillEffects, int ActiveBase, int ActiveStep, float Cooldown,
        (int Base, int Step) Passive1, (int Base, int Step) Passive2)
    {
        /// <summary>
        /// Judged by the base value alone. Such a hero still gets a row for its third slot in each
        /// skill table, because the checks want three rows per hero; the slot is closed by an
        /// absent name and a maxSkill3 of 0.
        /// </summary>
        public bool TwoSkills => Passive2.Base == 0;
    }

    private static readonly Dictionary<Kind, KindStats> Kinds = new()
    {
        [Kind.Guard] = new(1000, 55, 45, 3, 5, 50, 12, 95, 2.5f, 0.20f, 0.35f, SoundTables.ClipOf(MusicEffType.M_S1atk)),
        [Kind.Fighter] = new(760, 75, 32, 5, 8, 60, 8, 95, 2.8f, 0.25f, 0.30f, SoundTables.ClipOf(MusicEffType.M_S1atk)),
        [Kind.Archer] = new(520, 100, 16, 8, 12, 70, 2, 100, 9f, 0.30f, 0.25f, SoundTables.ClipOf(MusicEffType.M_S2atk)),
        [Kind.Mage] = new(560, 90, 20, 6, 8, 60, 3, 95, 8f, 0.28f, 0.25f, SoundTables.ClipOf(MusicEffType.M_S2atk)),
    };

    // Skill effect values by hero: 1 shield share of health and its seconds, 2 stun seconds, 3 shown damage share
    // and mark seconds, 4 taunt and healing seconds, 6 damage cut and its seconds, 7 boost seconds, 8 splash share.
    private static readonly Design[] Designs =
    {
        new(1, Kind.Guard, 1, 1, 1, 1, 3, 4f, 3, new[] { 30f, 5f }, 100, 10, 12f, (3, 1), (0, 0)),
        new(2, Kind.Fighter, 1, 1, 1, 2, 1, 5f, 3, new[] { 2f }, 100, 10, 11f, (3, 1), (5, 5)),
        new(3, Kind.Fighter, 1, 3, 2, 4, 6, 6f, 4, new[] { 100f, 8f }, 10, 3, 10f, (5, 2), (5, 2)),
        new(4, Kind.Guard, 1, 1, 2, 5, 4, 7f, 5, new[] { 3f, 5f }, 10, 2, 14f, (4, 3), (3, 1)),
        new(5, Kind.Archer, 2, 1, 1, 3, 2, 5f, 4, Array.Empty<float>(), 100, 10, 11f, (5, 2), (0, 0)),
        new(6, Kind.Mage, 3, 2, 2, 6, 5, 100f, 99, new[] { 20f, 6f }, 20, 2, 13f, (3, 1), (3, 1)),
        new(7, Kind.Mage, 3, 2, 3, 7, 8, 100f, 99, new[] { 6f }, 10, 2, 13f, (2, 1), (5, 3)),
        new(8, Kind.Archer, 2, 3, 3, 8, 7, 4f, 3, new[] { 100f }, 100, 10, 10f, (3, 1), (2, 1)),
    };

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("HeroicRole", Roles());
        yield return new TableText("HeroicLevel", Levels());
        yield return new TableText("HeroicExp", Exp());
        yield return new TableText("HeroicSkill", Skills());
        yield return new TableText("HeroicSkillUpInfo", SkillUpInfo());
        yield return new TableText("HeroicSkillUpLv", SkillUpLv());
    }

    public static IReadOnlyList<int> HeroIds => Designs.Select(d => d.Id).ToArray();

    /// <summary>
    /// Grade 1 gives 1, grade 2 gives 1.15 and grade 3 about 1.32, so a grade of 1 leaves the
    /// figures of the kind as they are.
    /// </summary>
    private static float GradeFactor(int grade) => MathF.Pow(1.15f, grade - 1);

    /// <summary>
    /// Rounds to whole numbers after scaling: the attack of 55 of a grade 2 guard becomes 63.25 and
    /// is stored as 63.
    /// </summary>
    private static int Scaled(int value, int grade) => (int)MathF.Round(value * GradeFactor(grade));

    public static HeroicRole_PropertyBase[] Roles() => Designs.Select(Role).ToArray();

    private static HeroicRole_PropertyBase Role(Design d)
    {
        // Throws if a kind has no entry in Kinds, so a new kind needs its figures there first.
        var k = Kinds[d.Kind];
        return new HeroicRole_PropertyBase
        {
            ID = d.Id,
            roomId1 = d.Room1,
            roomId2 = d.Room2,
            prefabName = $"hero_{1000 + d.Id}",
            atkSoundEffect = k.AttackSound,
            AtkVolume = 0.6f,
            skillSoundEffect = SoundTables.ClipOf(MusicEffType.M_S1skill_1),
            SkillVolume = 0.8f,
            unlockJewel = 100 * d.Grade,
            spineName = $"hero_{1000 + d.Id}",
            Name = TableTextGroups.Key(TableTextGroups.HeroName, d.Id),
            NameDesc = TableTextGroups.Key(TableTextGroups.HeroTitle, d.Id),
            Desc = TableTextGroups.Key(TableTextGroups.HeroDesc, d.Id),
            gradeType = d.Grade,
            IdentityType = d.Identity,
            CombatType = d.Combat,
            maxLevel = TopStar,
            advNeedLv = LevelsPerStar,
            roomSkillCombatProwerBaseValue = 5 + 2 * (d.Grade - 1),
            roomSkillBaseValue = 5 + 2 * (d.Grade - 1),
            soldierCoe = k.SoldierAtk,
            soldierprowerBase = k.SoldierHp,
            prowerBase = Scaled(100, d.Grade),
            value1 = Scaled(k.Hp, d.Grade),
            value2 = Scaled(k.Atk, d.Grade),
            value3 = Scaled(k.Def, d.Grade),
            HitRate = k.HitRate,
            Evasion = k.Evasion,
            criticalRate = k.Crit,
            CriticalHit = k.CritHit,
            parry = k.Parry,
            cd = 1f,
            AtkRange = k.Range,
        };
    }

    /// <summary>
    /// The stars run from 0 upwards within each hero. The checks rely on this: a row's level must
    /// equal its place in the hero's run.
    /// </summary>
    public static HeroicLevel_PropertyBase[] Levels() =>
        Designs.SelectMany(d => Enumerable.Range(0, StarLevels).Select(star => Level(d, star))).ToArray();

    private static HeroicLevel_PropertyBase Level(Design d, int star)
    {
        // The role's figures already carry the grade factor, so the attribute gains below must not
        // apply it again. The power gain does apply it, as it starts from a plain 10.
        var role = Role(d);
        float growth = 1 + 0.1f * star;
        // Integer division, so skill caps and room skill bases move only at each third star. At
        // star 7 it is 2, which caps the skills at 3 + 4 = 7, 4 and 6 - 4 = 2. The second skill
        // opens at star 3 and the third at star 6; without the star < 6 test the third cap would
        // be -1 at star 3.
        int stars = star / 3;
        float starFactor = 1 + 0.08f * star;
        // The defence gain is held at 1 or more, because a small defence could round to nothing:
        // an archer's 16 gives 16 × 0.05 = 0.8 at star 0, which rounds to 1.
        return new HeroicLevel_PropertyBase
        {
            id = d.Id,
            level = star,
            UpStar = (int)MathF.Round(2 * MathF.Pow(1.22f, star)),
            oneLvAddPrower = MathF.Round(10 * GradeFactor(d.Grade) * (1 + 0.15f * star), 2),
            prowerCoeff = 1 + 0.12f * star,
            oneLvAddValue = new[]
            {
                (int)MathF.Round(role.value1 * 0.06f * growth),
                (int)MathF.Round(role.value2 * 0.06f * growth),
                Math.Max(1, (int)MathF.Round(role.value3 * 0.05f * growth)),
            },
            valueCoeff = new[] { starFactor, starFactor, starFactor },
            Skill1ID = SkillId(d.Id, 0),
            maxSkill1 = Math.Min(SkillLevels, 3 + 2 * stars),
            Skill2ID = SkillId(d.Id, 1),
            maxSkill2 = star < 3 ? 0 : Math.Min(SkillLevels, 2 * stars),
            Skill3ID = SkillId(d.Id, 2),
            maxSkill3 = d.TwoSkills || star < 6 ? 0 : Math.Min(SkillLevels, 3 * stars - 4),
            roomSkillCombatPrower = 0.10f + 0.02f * stars,
            roomskillCombatProwerCoeff = 1 + 0.1f * star,
            roomskillUp = 0.05f + 0.01f * stars,
            roomskillCoeff = 1 + 0.1f * star,
            soldierNum = 1 + star / 5,
        };
    }

    /// <summary>One row per level up to the top: the price rises by a fixed step and a slow compound rate.</summary>
    public static HeroicExp_PropertyBase[] Exp() =>
        Enumerable.Range(1, TopLevel).Select(lv => new HeroicExp_PropertyBase
        {
            lv = lv,
            upBaseCount = (int)MathF.Round(20 * MathF.Pow(1.04f, lv - 1) + 10 * (lv - 1)),
            defensiveCoe = 0.01f / (1 + 0.04f * (lv - 1)),
        }).ToArray();

    /// <summary>
    /// Hero 3's second skill, slot 1, is 302. HeroicSkill, HeroicSkillUpLv and the star rows use
    /// this number, whereas HeroicSkillUpInfo numbers the slots 1 to 3 within each hero.
    /// </summary>
    private static int SkillId(int hero, int slot) => hero * 100 + slot + 1;

    /// <summary>
    /// Positions run on from hero to hero: hero 1 has 1 to 3, hero 2 has 4 to 6 and hero 8 ends at
    /// 24. The skill names and descriptions must be laid out in that order, with a place kept for
    /// an absent third skill.
    /// </summary>
    private static int SkillTextPosition(int hero, int slot) => (hero - 1) * SkillSlots + slot + 1;

    /// <summary>
    /// The reach, target count and effect values belong to the active skill in slot 0; passive
    /// slots get zeros and an empty array. An absent third skill loses its name but keeps its
    /// description key, as the checks ask for a description in each slot.
    /// </summary>
    public static HeroicSkill_PropertyBase[] Skills() =>
        Designs.SelectMany(d => Enumerable.Range(0, SkillSlots).Select(slot => new HeroicSkill_PropertyBase
        {
            id = d.Id,
            skillId = SkillId(d.Id, slot),
            name = slot == 2 && d.TwoSkills
                ? TableTextGroups.Absent()
                : TableTextGroups.Key(TableTextGroups.HeroSkillName, SkillTextPosition(d.Id, slot)),
            SkillDesc = TableTextGroups.Key(TableTextGroups.HeroSkillDesc, SkillTextPosition(d.Id, slot)),
            icon = $"heroSkill_{1000 + d.Id}_{slot + 1}",
            ActiveSkillRange = slot == 0 ? d.SkillRange : 0f,
            ActiveSkillAtkNum = slot == 0 ? d.SkillTargets : 0,
            specEff = slot == 0 ? d.SkillEffects : Array.Empty<float>(),
        })).ToArray();

    /// <summary>
    /// A base and a step describe a straight line over the skill levels, which SkillUpInfo writes
    /// out.
    /// </summary>
    private static (int Base, int Step) ValueCurve(Design d, int slot) => slot switch
    {
        0 => (d.ActiveBase, d.ActiveStep),
        1 => d.Passive1,
        _ => d.Passive2,
    };

    public static HeroicSkillUpInfo_PropertyBase[] SkillUpInfo() =>
        Designs.SelectMany(d => Enumerable.Range(0, SkillSlots).Select(slot =>
        {
            // Hero 1's active skill (100, 10) becomes 100, 110 and so on up to 190. A missing
            // passive (0, 0) yields ten zeros, so its arrays keep the same length as the others.
            var (value, step) = ValueCurve(d, slot);
            var levels = Enumerable.Range(0, SkillLevels).ToArray();
            // The cooldown falls by 0.3 a level, or 2.7 over the ten levels: the shortest, 10,
            // ends at 7.3. A design with 2.7 or less would reach zero, which the checks reject.
            // Passive slots get 0 throughout.
            return new HeroicSkillUpInfo_PropertyBase
            {
                id = d.Id,
                skillId = slot + 1,
                skillProb = levels.Select(l => value + step * l).ToArray(),
                skillCD = levels.Select(l => slot == 0 ? d.Cooldown - 0.3f * l : 0f).ToArray(),
                skillAddPrower = levels.Select(l => (int)MathF.Round(GradeFactor(d.Grade) * (slot == 0 ? 20 : 12) * (l + 1))).ToArray(),
            };
        })).ToArray();

    /// <summary>
    /// Prices grow by 35 % a level and are rounded one by one: 5, 7, 9 for an active skill and 4,
    /// 5, 7 for a passive one. Each array needs as many entries as skillProb has, so both take
    /// their length from SkillLevels.
    /// </summary>
    public static HeroicSkillUpLv_PropertyBase[] SkillUpLv() =>
        Designs.SelectMany(d => Enumerable.Range(0, SkillSlots).Select(slot => new HeroicSkillUpLv_PropertyBase
        {
            id = d.Id,
            skillId = SkillId(d.Id, slot),
            upNeedSkillPos = Enumerable.Range(0, SkillLevels)
                .Select(l => (int)MathF.Round((slot == 0 ? 5 : 4) * MathF.Pow(1.35f, l))).ToArray(),
        })).ToArray();

    /// <summary>The star a hero needs at least to stand at a level.</summary>
    public static int StarFor(int level) => Math.Clamp((level - 1) / LevelsPerStar, 0, TopStar);

    /// <summary>
    /// A hero's own figures at a level with the fewest stars that allow it, grown by the game's own rule
    /// (<see cref="HeroGrowth"/>); the star row multiplies the attributes.
    /// </summary>
    public static (int Hp, int Atk, int Def, int Power) FiguresAt(int heroId, int level)
    {
        // First throws for an id that is not in Designs.
        var d = Designs.First(x => x.Id == heroId);
        var role = Role(d);
        var stars = Enumerable.Range(0, StarLevels).Select(s => Level(d, s)).ToArray();
        // The hero starts at star 0, and the loop below replays its level-ups one at a time,
        // because the gain per level depends on the star held at that moment. A level of 1 or less
        // skips the loop and leaves the starting figures.
        var hero = new HeroicRoleSave(d.Id, 0, role, stars[0]);
        for (int lv = 2; lv <= level; lv++)
        {
            // The star is set before the level-up, so a step uses the row of the level it reaches:
            // level 10 still takes star 0, level 11 takes star 1.
            hero.starLv = StarFor(lv);
            HeroGrowth.LevelUp(hero, role.advNeedLv, stars, stars[hero.starLv]);
        }
        // The star factor is applied once to the summed base figures, not at each step. The casts
        // cut fractions off and do not round.
        var star = stars[StarFor(level)];
        return ((int)(star.valueCoeff[0] * hero.baseHp), (int)(star.valueCoeff[1] * hero.baseAtk), (int)(star.valueCoeff[2] * hero.baseDef),
            (int)HeroGrowth.PowerAt(hero, star));
    }

    /// <summary>The power the active skill adds at level 1, which every hero has from its first star.</summary>
    public static int FirstSkillPower(int heroId) =>
        SkillUpInfo().First(r => r.id == heroId && r.skillId == 1).skillAddPrower[0];

    /// <summary>
    /// Repeats the soldierNum rule of Level, so the two must change together. Level 50 is star 4
    /// with 1 soldier, level 51 is star 5 with 2, and level 160 has 4.
    /// </summary>
    public static int SoldiersAt(int level) => 1 + StarFor(level) / 5;
}
