namespace Game.Content.Tables;

/// <summary>
/// The arena: reward brackets, the strength of opponent heroes by power, the five opponent windows, the score
/// stages of the thousand robots and their names. Robot powers are a share of the player's own strength, and an
/// opponent hero's bracket is sized by what a hero of the bracket's level and weapon levels is worth.
/// </summary>
public sealed class ArenaTables : ITableGenerator
{
    public const int LowestRank = 1001;
    public const int RobotNames = 30;

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("Arena_DailyReward", DailyRewards());
        yield return new TableText("Arena_HeroCapacity", HeroCapacity());
        yield return new TableText("Arena_MatchRule", MatchRules());
        yield return new TableText("Arena_RobotStage", RobotStages());
        yield return new TableText("RobotName", Names());
    }

    private static int[] Pair(int id, int amount) => new[] { id, amount };

    private static int[] Empty() => Pair(0, 0);

    /// <summary>
    /// Brackets from the best rank down; the first three are single ranks (a first value of 0 labels the bracket by
    /// its last rank). Daily rewards are jewels, arena tickets and hero experience; the season adds keys and skill points.
    /// </summary>
    public static Arena_DailyReward_PropertyBase[] DailyRewards()
    {
        var brackets = new (int First, int Last)[] { (0, 1), (0, 2), (0, 3), (4, 10), (11, 30), (31, 100), (101, 300), (301, 600), (601, 9999) };
        return brackets.Select((b, i) =>
        {
            float share = MathF.Pow(0.72f, i);
            int Scaled(int top) => Math.Max(1, (int)MathF.Round(top * share));
            return new Arena_DailyReward_PropertyBase
            {
                ID = i + 1,
                Rank = new[] { b.First, b.Last },
                Beizhu = b.First == 0 ? $"rank {b.Last}" : $"ranks {b.First}-{b.Last}",
                DailyReward1 = Pair(2, Scaled(200)),
                DailyReward2 = Pair(4, Scaled(6000)),
                DailyReward3 = i < 4 ? Pair(7, 2) : i < 7 ? Pair(7, 1) : Empty(),
                SeasonReward1 = Pair(2, Scaled(2000)),
                SeasonReward2 = Pair(12, Scaled(10)),
                SeasonReward3 = Pair(8, Scaled(300)),
                SeasonReward4 = i < 3 ? Pair(11, 5 - i) : Empty(),
            };
        }).ToArray();
    }

    private static readonly int[] CapacityLevels = { 1, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160 };

    /// <summary>The weapon level of each of the four slots for a hero level: the first two slots fill first.</summary>
    private static int[] WeaponLevels(int level) =>
        Enumerable.Range(0, WeaponTables.Slots).Select(slot =>
        {
            int from = slot < 2 ? 5 : 20;
            return level < from ? 0 : Math.Min(WeaponTables.TopWeaponLevel, (int)MathF.Round(level * 0.6f));
        }).ToArray();

    /// <summary>
    /// A robot hero's own power at a level (before its rarity): the hero's power, its weapons at their levels and its
    /// first skill, the way the opponent builder raises them.
    /// </summary>
    public static int RobotHeroPower(int heroId, int level)
    {
        var role = HeroTables.Roles()[heroId - 1];
        var weapons = WeaponTables.Weapons();
        var stages = WeaponTables.Levels();
        int weaponPower = 0;
        var levels = WeaponLevels(level);
        for (int slot = 0; slot < WeaponTables.Slots; slot++)
        {
            if (levels[slot] <= 0) continue;
            var weapon = weapons[(role.IdentityType - 1) * WeaponTables.Slots + slot];
            // The builder levels a weapon through each stage row up to one past the row's cap.
            var stage = stages.First(s => s.id == weapon.ID && s.maxLevel + 1 >= levels[slot]);
            weaponPower += (int)(weapon.prowerBase * stage.prowerCoeff);
        }
        return HeroTables.FiguresAt(heroId, level).Power + weaponPower + HeroTables.FirstSkillPower(heroId);
    }

    /// <summary>
    /// One bracket per level step. Its upper bound is the power of the strongest candidate of that level, so a
    /// target power lands on the first level whose heroes reach it.
    /// </summary>
    public static Arena_HeroCapacity_PropertyBase[] HeroCapacity() =>
        CapacityLevels.Select(level =>
        {
            int[] candidates = level < 20 ? new[] { 1, 2, 3, 4, 5 } : HeroTables.HeroIds.ToArray();
            var soldierHp = candidates.Average(id => HeroTables.FiguresAt(id, level).Hp * HeroTables.Roles()[id - 1].soldierprowerBase);
            return new Arena_HeroCapacity_PropertyBase
            {
                heroPower = (int)Math.Ceiling(candidates.Max(id => RobotHeroPower(id, level)) / 10.0) * 10,
                heroRandIDRange = candidates,
                level = level,
                skillLv = new[] { 1, 1, 1 },
                weaponLv = WeaponLevels(level),
                soldierPower = (int)Math.Round(soldierHp),
                heroNumber = level < 10 ? new[] { 3 } : level < 40 ? new[] { 3, 4 } : new[] { 4, 5 },
            };
        }).ToArray();

    /// <summary>Four windows above the player, from close to far, and one just below for an easier fight.</summary>
    public static Arena_MatchRule_PropertyBase[] MatchRules() =>
        new[] { (1, 6), (6, 20), (20, 50), (50, 120), (1, -20) }
            .Select((w, i) => new Arena_MatchRule_PropertyBase { ID = i + 1, RangeFront = w.Item1, RangeBack = w.Item2 }).ToArray();

    /// <summary>
    /// Score stages from the bottom. Most robots start low; higher stages hold stronger robots, pay a little less for
    /// a win and cost a little more for a loss. The last stage only catches the highest scores and starts no robot.
    /// Powers are shares of the five strongest heroes, more than a first arena team often brings, so the stages
    /// around the starting score reach well below them and the first opponents stand on both sides of the team.
    /// </summary>
    public static Arena_RobotStage_PropertyBase[] RobotStages()
    {
        var stages = new (int Low, int High, int Weight, float PowerLow, float PowerHigh)[]
        {
            (0, 999, 380, 0.4f, 0.8f),
            (1000, 1499, 300, 0.6f, 1.1f),
            (1500, 1999, 170, 0.9f, 1.4f),
            (2000, 2999, 100, 1.3f, 1.9f),
            (3000, 4499, 40, 1.8f, 2.8f),
            (4500, 5999, 10, 2.6f, 4.0f),
            (6000, 1_000_000, 0, 3.5f, 5.0f),
        };
        return stages.Select((s, i) => new Arena_RobotStage_PropertyBase
        {
            ID = i + 1,
            RobotScore = new[] { s.Low, s.High },
            Weight = s.Weight,
            RobotPowerRate = new[] { s.PowerLow, s.PowerHigh },
            // A drift adds (draw + 1) times a step to every robot, so draws around -1 move robots both ways by
            // about as much: after thousands of drifts (a long absence makes one per missed period) they still stand
            // in their stages. Draws above -1 on average would push every score toward twice the player's and grow
            // every power without bound.
            ScoreRate = 2,
            ScoreRange = new[] { -1.5f, -0.5f },
            FightPowerRate = 0.001f,
            FightPowerRange = new[] { -1.5f, -0.5f },
            SuccessScore = 30 - 2 * i,
            FailScore = 10 + 2 * i,
            // Wide enough that no gap between the player and an offered opponent brings the divisor near zero.
            FightScoreRate = 400 + 200 * i,
        }).ToArray();
    }

    public static RobotName_PropertyBase[] Names() =>
        Enumerable.Range(1, RobotNames).Select(i => new RobotName_PropertyBase
        {
            ID = i,
            Name1 = TableTextGroups.Key(TableTextGroups.RobotFirstName, i),
            Name2 = TableTextGroups.Key(TableTextGroups.RobotLastName, i),
        }).ToArray();
}
