/*
 * Tests arena rows against the rules their tables must keep and reports each breach through the
 * fail callback as table name, zero-based row index and message. The public overloads fetch typed
 * rows by table name and pass them to the private Check, which sends rewards, capacity and stages
 * to their own methods and handles match rules and names itself. Nothing here stops at a breach,
 * so unless the callback throws, one run can report several. Column lengths are therefore tested
 * again before indexing.
 */
namespace Game.Content.Tables;

/// <summary>What the game expects of the arena tables and of the heroes and resources they name.</summary>
public static class ArenaTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail) =>
        Check(tables.Rows<Arena_DailyReward_PropertyBase>("Arena_DailyReward"), tables.Rows<Arena_HeroCapacity_PropertyBase>("Arena_HeroCapacity"),
            tables.Rows<Arena_MatchRule_PropertyBase>("Arena_MatchRule"), tables.Rows<Arena_RobotStage_PropertyBase>("Arena_RobotStage"), tables.Rows<RobotName_PropertyBase>("RobotName"),
            tables.Rows<HeroicRole_PropertyBase>("HeroicRole"), tables.Rows<CurrentMoney_PropertyBase>("CurrentMoney"), tables.Rows<Weapon_PropertyBase>("Weapon"), fail);

    private static void Check(Arena_DailyReward_PropertyBase[] rewards, Arena_HeroCapacity_PropertyBase[] capacity,
        Arena_MatchRule_PropertyBase[] rules, Arena_RobotStage_PropertyBase[] stages, RobotName_PropertyBase[] names,
        HeroicRole_PropertyBase[] heroes, CurrentMoney_PropertyBase[] currencies, Weapon_PropertyBase[] weapons,
        Action<string, int, string> fail)
    {
        // Currency and weapon IDs go in as sets because reward pairs are checked against both.
        CheckRewards(rewards, currencies.Select(c => c.ID).ToHashSet(), weapons.Select(w => w.ID).ToHashSet(), fail);
        CheckCapacity(capacity, heroes, fail);
        const string m = "Arena_MatchRule";
        // The five opponent slots are read by position.
        TableRules.AtLeastRows(m, rules, 5, fail);
        for (int i = 0; i < rules.Length; i++)
        {
            var r = rules[i];
            // A RangeBack of zero or less passes this test, because a window may reach below the
            // player: the shipped (1, -20) is valid, while (20, 6) is reported.
            if (r.RangeBack < r.RangeFront && r.RangeBack > 0) fail(m, i, $"RangeBack {r.RangeBack} below RangeFront {r.RangeFront} is a misconfigured window");
            else if (Math.Abs(r.RangeBack - r.RangeFront) <= 3) fail(m, i, "the window is 3 ranks wide or narrower");
        }
        CheckStages(stages, fail);
        TableRules.AtLeastRows("RobotName", names, 1, fail);
        for (int i = 0; i < names.Length; i++)
        {
            TableRules.Text("RobotName", i, "Name1", names[i].Name1, fail);
            TableRules.Text("RobotName", i, "Name2", names[i].Name2, fail);
        }
    }

    private static void CheckRewards(Arena_DailyReward_PropertyBase[] rows, ICollection<int> currencies, ICollection<int> weapons,
        Action<string, int, string> fail)
    {
        const string t = "Arena_DailyReward";
        TableRules.AtLeastRows(t, rows, 1, fail);
        // The last rank accounted for so far; starting at 0 makes the first bracket begin at rank
        // 1.
        int covered = 0;
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            TableRules.Length(t, i, "Rank", r.Rank, 2, fail);
            // A malformed Rank skips the rest of the row, its reward pairs included, and leaves
            // covered unchanged.
            if (r.Rank is not { Length: 2 }) continue;
            // A first rank of 0 stands for the bracket's last rank alone.
            int first = r.Rank[0] == 0 ? r.Rank[1] : r.Rank[0];
            // Brackets must join without gap or overlap: after rank 2, {0, 3} gives first = 3 and
            // passes, then {4, 10} must follow rank 3.
            if (first != covered + 1 || r.Rank[1] < first) fail(t, i, $"ranks {r.Rank[0]}-{r.Rank[1]} do not follow rank {covered}");
            // Taking the maximum keeps a reversed bracket from pulling the covered rank back.
            covered = Math.Max(covered, r.Rank[1]);
            foreach (var (column, pair) in new[]
            {
                ("DailyReward1", r.DailyReward1), ("DailyReward2", r.DailyReward2), ("DailyReward3", r.DailyReward3),
                ("SeasonReward1", r.SeasonReward1), ("SeasonReward2", r.SeasonReward2), ("SeasonReward3", r.SeasonReward3),
                ("SeasonReward4", r.SeasonReward4),
            })
                TableRules.RewardPair(t, i, column, pair, currencies, weapons, fail);
        }
        if (covered < ArenaTables.LowestRank) fail(t, rows.Length - 1, $"the brackets end at rank {covered}, above the lowest rank {ArenaTables.LowestRank}");
    }

    private static void CheckCapacity(Arena_HeroCapacity_PropertyBase[] rows, HeroicRole_PropertyBase[] heroes, Action<string, int, string> fail)
    {
        const string t = "Arena_HeroCapacity";
        TableRules.AtLeastRows(t, rows, 1, fail);
        // The highest level any hero can give by this product bounds the level column; with no
        // heroes DefaultIfEmpty keeps Max from throwing and the bound is 1.
        int topLevel = heroes.Select(h => h.advNeedLv * (h.maxLevel + 1)).DefaultIfEmpty(1).Max();
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // Equal powers may follow each other, but a fall would break the search for the first
            // bracket that reaches a target power.
            if (i > 0 && r.heroPower < rows[i - 1].heroPower) fail(t, i, $"heroPower {r.heroPower} falls below {rows[i - 1].heroPower}");
            // Null counts as empty, zeros are dropped and repeats count once, so {1, 1, 0, 2}
            // leaves two candidates.
            var candidates = (r.heroRandIDRange ?? Array.Empty<int>()).Where(id => id != 0).Distinct().ToArray();
            foreach (int id in candidates)
                if (!heroes.Any(h => h.ID == id)) fail(t, i, $"heroRandIDRange names hero {id}, who does not exist");
            // A missing or empty heroNumber gives 0 here, so the floor of 5 candidates below still
            // applies.
            int largest = r.heroNumber is { Length: > 0 } ? r.heroNumber.Max() : 0;
            if (r.heroNumber is not { Length: 1 or 2 }) fail(t, i, "heroNumber needs one size or a range of two");
            if (candidates.Length < Math.Max(largest, 5)) fail(t, i, $"{candidates.Length} candidate heroes for a line-up of up to {largest}; at least 5 are needed");
            // A null weaponLv counts as no entries and passes; fewer entries than slots pass too.
            if ((r.weaponLv?.Length ?? 0) > WeaponTables.Slots) fail(t, i, "weaponLv has more entries than a hero has weapon slots");
            TableRules.InRange(t, i, "level", r.level, 1, topLevel, fail);
            if (r.soldierPower <= 0) fail(t, i, $"soldierPower {r.soldierPower} gives soldiers no health");
        }
    }

    private static void CheckStages(Arena_RobotStage_PropertyBase[] rows, Action<string, int, string> fail)
    {
        const string t = "Arena_RobotStage";
        TableRules.AtLeastRows(t, rows, 1, fail);
        TableRules.KeysArePositions(t, rows, r => r.ID, fail);
        // Single stages may weigh 0, as the shipped top stage does; only the sum must be positive.
        if (rows.Sum(r => r.Weight) <= 0) fail(t, rows.Length - 1, "no stage has a weight, so no robot can be made");
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            TableRules.Length(t, i, "RobotScore", r.RobotScore, 2, fail);
            TableRules.Length(t, i, "RobotPowerRate", r.RobotPowerRate, 2, fail);
            TableRules.Length(t, i, "ScoreRange", r.ScoreRange, 2, fail);
            TableRules.Length(t, i, "FightPowerRange", r.FightPowerRange, 2, fail);
            // Stages must be contiguous, so one ending at 999 is followed by one starting at 1000.
            // The comparison is skipped when either row's RobotScore is malformed, which its
            // length check has already reported.
            if (r.RobotScore is { Length: 2 })
            {
                if (i == 0 && r.RobotScore[0] > 0) fail(t, i, $"scores below {r.RobotScore[0]} fall in no stage");
                if (i > 0 && rows[i - 1].RobotScore is { Length: 2 } && r.RobotScore[0] != rows[i - 1].RobotScore[1] + 1)
                    fail(t, i, $"the stage starts at {r.RobotScore[0]}, not right after {rows[i - 1].RobotScore[1]}");
            }
            // A drift adds (draw + 1) times a step to every robot: draws not centred on -1 push every robot one way,
            // and the thousands of drifts after a long absence carry it out of its stage.
            if (r.ScoreRange is { Length: 2 } && !CentredOnMinusOne(r.ScoreRange)) fail(t, i, "ScoreRange is not centred on -1, so drifts push every score one way");
            if (r.FightPowerRange is { Length: 2 } && !CentredOnMinusOne(r.FightPowerRange)) fail(t, i, "FightPowerRange is not centred on -1, so drifts push every power one way");
            // Scores move by the score gap divided by this rate; a small rate lets the divisor reach zero.
            if (r.FightScoreRate < 100) fail(t, i, $"FightScoreRate {r.FightScoreRate} is too small for the score gaps of a match");
        }
    }

    /// <summary>
    /// Compares the midpoint of the range with -1, allowing 0.01 for float rounding: {-1.5, -0.5}
    /// has midpoint -1 and passes, {-1, 0} has -0.5 and fails. Callers must ensure two elements
    /// first.
    /// </summary>
    private static bool CentredOnMinusOne(float[] range) => MathF.Abs((range[0] + range[1]) / 2f + 1f) <= 0.01f;
}
