/*
 * Tests the arena tables from two sides. The first two tests run lookups over the generated rows
 * and expect an answer for the ranks, scores and opponent strengths they try. The last one breaks
 * one rule at a time, runs ArenaTablesChecks with a CheckLog as its reporter and expects the
 * broken row to be named.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class ArenaTablesTests
{
    [Fact]
    public void Every_rank_finds_its_reward_bracket_and_every_score_its_stage()
    {
        var rewards = new Arena_DailyReward_Data();
        rewards.Load(ArenaTables.DailyRewards());
        var stages = new Arena_RobotStage_Data();
        stages.Load(ArenaTables.RobotStages());
        using var errors = new LoggedErrors();

        int lastBracket = 0;
        // First throws when no bracket reaches the rank, so finishing the loop shows that ranks 1
        // to LowestRank are covered.
        for (int rank = 1; rank <= ArenaTables.LowestRank; rank++)
        {
            // The reward panel takes the first bracket whose last rank reaches the player's rank.
            int bracket = Enumerable.Range(0, rewards.ArrayLenth).First(i => rewards.GetDataByIndex(i)!.Rank[1] >= rank);
            Assert.True(bracket >= lastBracket);
            lastBracket = bracket;
        }
        // Neighbours such as 999 and 1000 would expose a gap between stages, as First throws for a
        // score that no stage holds.
        foreach (int score in new[] { 0, 999, 1000, 1499, 2500, 5999, 6000, 250_000 })
        {
            int stage = Enumerable.Range(0, stages.ArrayLenth).First(i => stages.GetDataByIndex(i)!.RobotScore[0] <= score
                && score <= stages.GetDataByIndex(i)!.RobotScore[1]) + 1;
            // The index plus one is used as an ID here, so this lookup reaches the same range only
            // if each stage's ID is its position counted from 1.
            var row = stages.GetDataByID(stage)!;
            Assert.InRange(score, row.RobotScore[0], row.RobotScore[1]);
        }
        Assert.Empty(errors.Messages);
    }

    [Fact]
    public void An_opponent_heros_bracket_bounds_what_its_heroes_are_worth()
    {
        var capacity = ArenaTables.HeroCapacity();
        foreach (var row in capacity)
            foreach (int hero in row.heroRandIDRange)
                Assert.InRange(ArenaTables.RobotHeroPower(hero, row.level), 1, row.heroPower);
        // A target just above one bracket is met by the next, stronger one.
        for (int i = 1; i < capacity.Length; i++)
        {
            // One more than the previous power rules that row out. With powers of 100 and 250 the
            // target is 101, and First settles on 250, whose level must be strictly higher.
            int target = capacity[i - 1].heroPower + 1;
            var chosen = capacity.First(r => r.heroPower >= target);
            Assert.True(chosen.level > capacity[i - 1].level);
        }
    }

    [Theory]
    [InlineData("ranks left out", "Arena_DailyReward", 4)]
    [InlineData("lowest ranks not covered", "Arena_DailyReward", 8)]
    [InlineData("reward of an unknown resource", "Arena_DailyReward", 2)]
    [InlineData("too few candidate heroes", "Arena_HeroCapacity", 0)]
    [InlineData("candidate hero who does not exist", "Arena_HeroCapacity", 6)]
    [InlineData("brackets out of order", "Arena_HeroCapacity", 3)]
    [InlineData("misconfigured window", "Arena_MatchRule", 2)]
    [InlineData("stage ID off its position", "Arena_RobotStage", 1)]
    [InlineData("scores between stages", "Arena_RobotStage", 3)]
    [InlineData("score drift pushing one way", "Arena_RobotStage", 2)]
    [InlineData("power drift pushing one way", "Arena_RobotStage", 4)]
    public void A_broken_row_is_reported_with_its_table_and_position(string fault, string table, int row)
    {
        var rewards = ArenaTables.DailyRewards();
        var capacity = ArenaTables.HeroCapacity();
        var rules = ArenaTables.MatchRules();
        var stages = ArenaTables.RobotStages();
        // Each case breaks one row, and the expected row number is its index counted from 0. A
        // fault text without a case would leave the tables intact.
        switch (fault)
        {
            case "ranks left out": rewards[4].Rank = new[] { 12, 30 }; break;
            case "lowest ranks not covered": rewards[8].Rank = new[] { 601, 1000 }; break;
            case "reward of an unknown resource": rewards[2].SeasonReward2 = new[] { 13, 5 }; break;
            case "too few candidate heroes": capacity[0].heroRandIDRange = new[] { 1, 2, 2, 0, 3 }; break;
            case "candidate hero who does not exist": capacity[6].heroRandIDRange[0] = 9; break;
            // One below its predecessor breaks the ascending order, and the later row of the pair
            // is the one reported.
            case "brackets out of order": capacity[3].heroPower = capacity[2].heroPower - 1; break;
            case "misconfigured window": rules[2] = new Arena_MatchRule_PropertyBase { ID = 3, RangeFront = 20, RangeBack = 10 }; break;
            case "stage ID off its position": stages[1].ID = 7; break;
            case "scores between stages": stages[3].RobotScore = new[] { 2100, 2999 }; break;
            case "score drift pushing one way": stages[2].ScoreRange = new[] { -0.5f, 0.5f }; break;
            case "power drift pushing one way": stages[4].FightPowerRange = new[] { -1.5f, -0.4f }; break;
        }
        var log = new CheckLog();

        // The four arrays replace their shipped versions while the other tables stay in the set,
        // so rules that reach into those still have data.
        ArenaTablesChecks.Check(TableSet.Shipped().With(("Arena_DailyReward", rewards),
            ("Arena_HeroCapacity", capacity), ("Arena_MatchRule", rules), ("Arena_RobotStage", stages)), log.Fail);

        // One matching report is enough; further reports are allowed and are listed if the
        // assertion fails.
        Assert.True(log.Names(table, row), log.Describe());
    }
}
