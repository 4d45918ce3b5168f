namespace Game.Content.Tables;

/// <summary>
/// The battle pass (thirty levels over a thirty-day season, ten daily tasks) and the two timed special events of
/// each chapter: reaching a range of mall stars, and reaching a range of shop power.
/// </summary>
public sealed class PassTables : ITableGenerator
{
    public const int PassLevels = 30;
    public const int PassTasks = 10;

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("GatePass", Levels());
        yield return new TableText("GatePassConst", Constants());
        yield return new TableText("GatePassTask", Tasks());
        foreach (int chapter in new[] { 1, 2 })
        {
            yield return new TableText($"SpecialEvent1_{chapter}", StarEvent(chapter));
            yield return new TableText($"SpecialEvent2_{chapter}", PowerEvent(chapter));
        }
    }

    // Free rewards cycle through jewels, hero experience, weapon stones, skill points and bronze keys; premium
    // ones are richer and give a gold key every tenth level.
    private static readonly (int Id, int Amount)[] FreeCycle = { (2, 20), (4, 500), (9, 30), (8, 10), (10, 1) };
    private static readonly (int Id, int Amount)[] PremiumCycle = { (2, 50), (11, 1), (8, 30), (4, 2000) };

    public static GatePass_PropertyBase[] Levels() =>
        Enumerable.Range(1, PassLevels).Select(level =>
        {
            var free = FreeCycle[(level - 1) % FreeCycle.Length];
            var premium = level % 10 == 0 ? (Id: 12, Amount: 1) : PremiumCycle[(level - 1) % PremiumCycle.Length];
            float growth = 1 + 0.05f * (level - 1);
            return new GatePass_PropertyBase
            {
                LVID = level,
                OrdinaryRewardId = free.Id,
                OrdinaryRewardNum = Math.Max(1, (int)MathF.Round(free.Amount * growth)),
                PremiumRewardId = premium.Id,
                PremiumRewardNum = Math.Max(1, (int)MathF.Round(premium.Amount * growth)),
                // Row L holds the experience from level L - 1 to L; the pass starts at level 1.
                NeedExp = level == 1 ? 0 : 100 + 10 * (level - 2),
                NeedJewel = level == 1 ? 0 : 50 + 5 * (level - 1),
            };
        }).ToArray();

    public static GatePassConst_PropertyBase[] Constants() =>
        new[] { new GatePassConst_PropertyBase { unlockRoomId = 2, durationDay = 30, Discount = 60 } };

    /// <summary>
    /// One task per kind in kind order: earn gold, level rooms, open boxes, watch adverts, level heroes, level weapons,
    /// fight the arena, climb the tower, kill monsters, play. The daily log-in task is worth least.
    /// </summary>
    public static GatePassTask_PropertyBase[] Tasks() =>
        new (int Target, int Exp)[] { (50000, 20), (5, 20), (2, 20), (3, 30), (5, 20), (3, 20), (3, 20), (3, 20), (30, 20), (1, 10) }
            .Select((task, i) => new GatePassTask_PropertyBase
            {
                taskID = i + 1,
                TaskTargetUnm = task.Target,
                RewardExp = task.Exp,
                taskDec = TableTextGroups.Key(TableTextGroups.PassTaskDesc, i + 1),
            }).ToArray();

    /// <summary>A few stars to gain in five minutes (seven in chapter 2), paid in technology points.</summary>
    public static SpecialEvent1_PropertyBase[] StarEvent(int chapter) =>
        new[]
        {
            new SpecialEvent1_PropertyBase
            {
                ID = 1,
                MaintainTime = chapter == 1 ? 300 : 420,
                lowerlimit = chapter == 1 ? new[] { 1, 3 } : new[] { 2, 5 },
                uplimit = chapter == 1 ? new[] { 3, 7 } : new[] { 5, 10 },
                CostGold = 0f,
                reward = chapter == 1 ? 3f : 4f,
            },
        };

    /// <summary>
    /// Shop power to gain in five minutes, paid in minutes of income and graded C to S: with its advert's threefold
    /// a full reward is at most about three times the price of the room being saved for (chapter 2's rooms cost
    /// twice the minutes of income, and so does its reward). Both bounds are drawn at least 1 away from the current
    /// power, so the range never collapses.
    /// </summary>
    public static SpecialEvent2_PropertyBase[] PowerEvent(int chapter) =>
        new[]
        {
            new SpecialEvent2_PropertyBase
            {
                ID = 1,
                MaintainTime = 300,
                lowerlimit = chapter == 1 ? new[] { 5, 20 } : new[] { 20, 80 },
                uplimit = chapter == 1 ? new[] { 40, 120 } : new[] { 150, 400 },
                CostGold = 5f,
                reward = chapter == 1 ? 6f : 12f,
                CbonusPer = new[] { 0, 40 },
                BbonusPer = new[] { 40, 70 },
                AbonusPer = new[] { 70, 100 },
                SbonusPer = new[] { 100, 1000 },
                adAwardPer = 300,
            },
        };
}
