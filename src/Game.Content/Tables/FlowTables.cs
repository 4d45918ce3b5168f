using System.Numerics;
using static Game.Content.Tables.ChapterEconomy;

namespace Game.Content.Tables;

/// <summary>
/// The customer flow and its speed-ups, and every shop room's waiters and forge. The flow climbs linearly
/// from 10 to 48 customers a minute over 30 levels (12 to 60 over 35 in chapter 2); its price starts at 40 gold
/// (times the money scale) and grows by 42 % a level (45 % in chapter 2). Waiter and forge level-ups start at three
/// sales of their room; each level adds a fifth of that, growing by 1.8 a stage; the step out of a stage costs four
/// times the running price. A room's first waiter and smith keep about ten goods a minute on its shelves, as many as
/// the flow brings to one side of the street while the rooms are bought, so seats pay before workers are levelled.
/// </summary>
public sealed class FlowTables : ITableGenerator
{
    /// <summary>Stages 0 to 4: levels 1 to 9, 10 to 19, ..., and the top level 40 (waiterNum and ForgeNum are 4).</summary>
    public const int WorkerStages = 5;

    public IEnumerable<TableText> Generate()
    {
        foreach (var e in All)
        {
            yield return new TableText("CustomerFlow_" + e.Chapter, Flow(e));
            yield return new TableText("CustomerFlowAds_" + e.Chapter, SpeedUps(e));
            yield return new TableText("Waiter_" + e.Chapter, Waiters(e));
            yield return new TableText("WaiterLevel_" + e.Chapter, WaiterLevels(e));
            yield return new TableText("Forge_" + e.Chapter, Forges(e));
            yield return new TableText("ForgeLevel_" + e.Chapter, ForgeLevels(e));
        }
    }

    public static int FlowLevels(ChapterEconomy e) => e.ByChapter(30, 35);

    public static CustomerFlow_PropertyBase[] Flow(ChapterEconomy e)
    {
        int top = FlowLevels(e);
        int first = e.ByChapter(10, 12), last = e.ByChapter(48, 60);
        double growth = e.ByChapter(1.42, 1.45);
        return Enumerable.Range(1, top).Select(l =>
        {
            int perMinute = (int)Math.Round(first + (last - first) * (l - 1) / (double)(top - 1));
            return new CustomerFlow_PropertyBase
            {
                level = l,
                Attribute = perMinute,
                upNeedGold = Gold(e.MoneyScale * 40 * Math.Pow(growth, l - 1)),
                // Stars held for the level-up: none for the first three levels, then 2.2 (l − 3)^1.3.
                upNeedStar = l <= 3 ? 0 : (int)Math.Round(2.2 * Math.Pow(l - 3, 1.3)),
                Attributes = perMinute,
                unlockAddStar = l % 5 == 0 ? 3 : 1,
            };
        }).ToArray();
    }

    /// <summary>
    /// Four speed-ups: two paid in gold (the shop's total combat times the factor), one in jewels, one by advert.
    /// The advert one is last, so the panel's default choice is free during the tutorial.
    /// </summary>
    public static CustomerFlowAds_PropertyBase[] SpeedUps(ChapterEconomy e) => new[]
    {
        new CustomerFlowAds_PropertyBase { adsBtn = 1, time = 300, Effect = 20, goldORjewel = 1, goldNum = (float)(2 * e.MoneyScale) },
        new CustomerFlowAds_PropertyBase { adsBtn = 2, time = 600, Effect = 30, goldORjewel = 1, goldNum = (float)(6 * e.MoneyScale) },
        new CustomerFlowAds_PropertyBase { adsBtn = 3, time = 900, Effect = 40, goldORjewel = 2, goldNum = 20 },
        new CustomerFlowAds_PropertyBase { adsBtn = 4, time = 600, Effect = 50, goldORjewel = 3, goldNum = 0 },
    };

    private static readonly int[] TakeItem = { 2, 2, 3, 3, 3 };
    private static readonly float[] AddMoveSpeed = { 0.05f, 0.05f, 0.04f, 0.04f, 0.03f };
    private static readonly float[] MakeTime = { 0.08f, 0.07f, 0.055f, 0.04f, 0.035f };
    private static readonly int[] MakeUpper = { 2, 2, 3, 3, 3 };

    private static double WorkerBasePrice(ChapterEconomy e, int room) => e.IncomeBase(room) * 3;

    private static BigInteger WorkerStep(ChapterEconomy e, int room, int stage) =>
        Gold(WorkerBasePrice(e, room) * 0.2 * Math.Pow(1.8, stage));

    /// <summary>Stars held for the step out of stage s: none for the first, then the room's own star price and 8 a stage.</summary>
    private static int WorkerStars(ChapterEconomy e, int room, int stage) =>
        stage == 0 ? 0 : ShopTables.RequireStars(e, room) + 8 * stage;

    /// <summary>The running price at a level: every level-up adds the step of the stage the new level lies in.</summary>
    private static BigInteger RunningPrice(BigInteger basic, Func<int, BigInteger> step, int level)
    {
        var price = basic;
        for (int j = 2; j <= level; j++) price += step(j / 10);
        return price;
    }

    private static BigInteger StageStepPrice(ChapterEconomy e, int room, int stage) =>
        Gold((double)RunningPrice(Gold(WorkerBasePrice(e, room)), s => WorkerStep(e, room, s), 10 * stage + 9) * 4);

    public static Waiter_PropertyBase[] Waiters(ChapterEconomy e) =>
        Enumerable.Range(1, RoomCount).Select(r => new Waiter_PropertyBase
        {
            ID = r,
            ModelNae = "hamal_1001",
            Name = TableTextGroups.Key(TableTextGroups.Worker, 1),
            Desc = TableTextGroups.Key(TableTextGroups.Worker, 2),
            BasicCost = Gold(WorkerBasePrice(e, r)),
            moveSpeed = 1.6f,
            moveSpeedUI = 32,
        }).ToArray();

    public static WaiterLevel_PropertyBase[] WaiterLevels(ChapterEconomy e) =>
        (from r in Enumerable.Range(1, RoomCount)
         from s in Enumerable.Range(0, WorkerStages)
         select new WaiterLevel_PropertyBase
         {
             ID = r,
             Stage = s,
             upLvCos = WorkerStep(e, r, s),
             ProteNeedStar = WorkerStars(e, r, s),
             ProteCost = StageStepPrice(e, r, s),
             takeItem = TakeItem[s],
             addmoveSpeed = AddMoveSpeed[s],
             addmoveSpeedUI = 1,
         }).ToArray();

    public static Forge_PropertyBase[] Forges(ChapterEconomy e) =>
        Enumerable.Range(1, RoomCount).Select(r => new Forge_PropertyBase
        {
            ID = r,
            ModelNae = r % 2 == 1 ? "worker_1001" : "worker_1002",
            Name = TableTextGroups.Key(TableTextGroups.Worker, 3),
            Desc = TableTextGroups.Key(TableTextGroups.Worker, 4),
            BasicCost = Gold(WorkerBasePrice(e, r)),
            maskTimeBase = e.ByChapter(3.5f, 4f),
        }).ToArray();

    public static ForgeLevel_PropertyBase[] ForgeLevels(ChapterEconomy e) =>
        (from r in Enumerable.Range(1, RoomCount)
         from s in Enumerable.Range(0, WorkerStages)
         select new ForgeLevel_PropertyBase
         {
             ID = r,
             Stage = s,
             upLvCos = WorkerStep(e, r, s),
             ProteCost = StageStepPrice(e, r, s),
             makeTime = MakeTime[s],
             makeNum = MakeUpper[s],
             makeUpper = MakeUpper[s],
             ProteNeedStar = WorkerStars(e, r, s),
         }).ToArray();
}
