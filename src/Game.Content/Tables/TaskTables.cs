/*
 * Builds three row tables for each chapter: tasks, phase rewards and task kinds. Tasks walks the
 * phases, asks PhaseGoals for each phase's goals and turns every goal into one row, adding number
 * and rewards; PhaseRows and Types compute their rows separately. Prices and caps come from the
 * chapter's economy and the shop, map and flow tables, so changing those moves targets and gold
 * here. No state is kept between calls.
 */
using static Game.Content.Tables.ChapterEconomy;

namespace Game.Content.Tables;

/// <summary>
/// The chapter tasks. Phase p (1 to 7) leads to room p + 1: it asks to develop room p, to fight up to room p + 1
/// and to build it, with one more task that introduces a feature; phases 8 and 9 close the chapter. Gold rewards
/// are 12 % of the price of the room the phase leads to, so that a phase's tasks together pay up to about that
/// price, and a gold-earning target is twice that price.
/// </summary>
public sealed class TaskTables : ITableGenerator
{
    /// <summary>
    /// Bounds both the task rows and the phase rows, which must match in number. Raising it alone
    /// would repeat the goals of phase 9, because PhaseGoals sends every phase above 8 to its last
    /// branch.
    /// </summary>
    public const int Phases = 9;
    /// <summary>
    /// Kinds without a goal, such as 12, still get a row in Types. The task check also uses this as
    /// the highest valid TypeID.
    /// </summary>
    public const int Kinds = 18;

    // Task kinds, as the task manager numbers them.
    private const int Build = 1, RoomLevel = 2, RoomTime = 3, RoomSeat = 4, RoomForge = 5, RoomWaiter = 6, OpenDesk = 7,
        DeskLevel = 8, Flow = 9, KillMonsters = 10, KillBoss = 11, HeroLevel = 13, TechUnlock = 16, TechLevel = 17, EarnGold = 18;

    /// <summary>The technology the tasks name: the first node of the tree (shop-room revenue).</summary>
    public const int TaskTech = 1002;

    public IEnumerable<TableText> Generate()
    {
        foreach (var e in All)
        {
            yield return new TableText("Task_" + e.Chapter, Tasks(e));
            yield return new TableText("TaskPhase_" + e.Chapter, PhaseRows(e));
            yield return new TableText("TaskType_" + e.Chapter, Types());
        }
    }

    /// <summary>
    /// Target becomes ConditionId and Count becomes ConditionNum. Target is 0 for kinds that name
    /// no room, desk or technology, such as customer flow or earned gold.
    /// </summary>
    private readonly record struct Goal(int Kind, int Target, long Count, string Note);

    /// <summary>
    /// The order of the yields matters: Tasks numbers goals as they arrive, and a new phase puts
    /// its first three into its slots. The kinds in phase 1 do not depend on the chapter, which
    /// FirstTasksAgree requires.
    /// </summary>
    private static IEnumerable<Goal> PhaseGoals(ChapterEconomy e, int p)
    {
        int killsPerPhase = e.ByChapter(20, 30);
        if (p <= 7)
        {
            int room = p, next = p + 1;
            yield return new Goal(RoomLevel, room, p == 1 ? 5 : 10, $"Raise room {room} to level {(p == 1 ? 5 : 10)}");
            yield return new Goal(RoomSeat, room, 2, $"Raise the seats of room {room} to level 2");
            // The default arm is phase 7 alone, since the enclosing branch stops there.
            yield return p switch
            {
                1 => new Goal(Flow, 0, 3, "Raise the customer flow to level 3"),
                2 => new Goal(OpenDesk, 2, 1, "Open registration desk 2"),
                3 => new Goal(RoomTime, 1, 6, "Raise the shopping time of room 1 to level 6"),
                4 => new Goal(RoomForge, 2, 10, "Raise the forge of room 2 to level 10"),
                5 => new Goal(RoomWaiter, 3, 10, "Raise the waiters of room 3 to level 10"),
                6 => new Goal(TechUnlock, TaskTech, 1, "Unlock the revenue technology"),
                _ => new Goal(HeroLevel, 1, 5, "Raise one hero to level 5"),
            };
            yield return new Goal(KillMonsters, 0, killsPerPhase * p, $"Defeat {killsPerPhase * p} monsters");
            // Desk and flow targets alternate so that both keep rising: desk 1 is asked for levels
            // 5, 15, 25 and 35 in phases 1, 3, 5 and 7, flow for 6, 10 and 14 in phases 2, 4 and
            // 6.
            yield return p % 2 == 1
                ? new Goal(DeskLevel, 1, 5 * p, $"Raise registration desk 1 to level {5 * p}")
                : new Goal(Flow, 0, 2 + 2 * p, $"Raise the customer flow to level {2 + 2 * p}");
            // The count is the number of combat rooms beaten, so it must not exceed
            // MapTables.CombatRooms; phase 7 already asks for 8.
            yield return new Goal(KillBoss, 0, next, $"Free room {next} from the monsters");
            yield return new Goal(Build, next, 1, $"Build room {next}");
            yield return new Goal(EarnGold, 0, (long)Gold(ShopTables.UnlockPrice(e, next) * 2), $"Earn twice the price of room {next}");
        }
        else if (p == 8)
        {
            yield return new Goal(RoomLevel, 8, 10, "Raise room 8 to level 10");
            yield return new Goal(KillBoss, 0, MapTables.CombatRooms, "Defeat the boss of the street");
            // This kind is met only when the level exceeds the count, so 3 means reaching level 4.
            yield return new Goal(TechLevel, TaskTech, 3, "Raise the revenue technology above level 3");
            yield return new Goal(RoomLevel, 1, 50, "Raise room 1 to level 50");
            yield return new Goal(EarnGold, 0, (long)Gold(ShopTables.UnlockPrice(e, 8) * 5), "Earn five times the price of room 8");
        }
        else
        {
            yield return new Goal(RoomLevel, 4, 30, "Raise room 4 to level 30");
            yield return new Goal(RoomSeat, 8, 4, "Raise the seats of room 8 to level 4");
            yield return new Goal(RoomTime, 8, 12, "Raise the shopping time of room 8 to level 12");
            yield return new Goal(DeskLevel, 4, 20, "Raise registration desk 4 to level 20");
            // Integer arithmetic, multiplied before dividing: 50 levels would give 100 / 3 = 33,
            // whereas dividing first would give 32.
            yield return new Goal(Flow, 0, FlowTables.FlowLevels(e) * 2 / 3, "Raise the customer flow to two thirds of its top");
        }
    }

    public static Task_PropertyBase[] Tasks(ChapterEconomy e)
    {
        var rows = new List<Task_PropertyBase>();
        for (int p = 1; p <= Phases; p++)
        {
            // Phases 8 and 9 lead to no further room, so the cap makes them pay by the price of
            // the last one.
            int room = Math.Min(p + 1, RoomCount);
            // Paid for each task, not once a phase: the eight tasks of phases 1 to 7 give about 8
            // × 12 % = 96 % of the price, the five of phases 8 and 9 about 60 %.
            int gold = (int)Gold(ShopTables.UnlockPrice(e, room) * 0.12);
            // Restarts in each phase, because task numbers must run 1, 2, 3 within their phase.
            int n = 0;
            foreach (var g in PhaseGoals(e, p))
            {
                // Only building and boss tasks pay diamonds. The halving is integer division:
                // phase 1 gives 2, phase 7 gives 2 + 3 = 5.
                bool milestone = g.Kind is Build or KillBoss;
                rows.Add(new Task_PropertyBase
                {
                    TaskPhaseId = p,
                    Task = ++n,
                    Beizhu = g.Note,
                    RewardGold = gold,
                    RewarDiamond = milestone ? 2 + p / 2 : 0,
                    RewardExp = g.Kind == KillMonsters ? 20 * p : 0,
                    TypeID = g.Kind,
                    ConditionId = new[] { g.Target },
                    ConditionNum = new[] { g.Count },
                });
            }
        }
        return rows.ToArray();
    }

    /// <summary>Every third phase and the last open a yellow box; rewards: jewels, hero-experience gold and technology points.</summary>
    public static TaskPhase_PropertyBase[] PhaseRows(ChapterEconomy e) =>
        Enumerable.Range(1, Phases).Select(p =>
        {
            // Scales the three amounts, which pair with RewardId by position. The casts cut
            // fractions: phase 1 gives 15, 100 and 10 at scale 1, but 22 (from 22.5), 150 and 15
            // at scale 1.5.
            double scale = e.ByChapter(1, 1.5);
            return new TaskPhase_PropertyBase
            {
                TaskPhase = p,
                boxLevel = p % 3 == 0 || p == Phases ? 1 : 2,
                RewardId = new[] { 2, 4, 5 },
                RewarNum = new[] { (int)(scale * (10 + 5 * p)), (int)(scale * 100 * p), (int)(scale * 10 * p) },
                roleClip = Array.Empty<int>(),
            };
        }).ToArray();

    /// <summary>
    /// Entry k - 1 describes kind k, so the order is fixed and there must be at least Kinds
    /// entries, or Types throws.
    /// </summary>
    private static readonly string[] KindNotes =
    {
        "建造店铺", "店铺升级", "购物时间", "座位升级", "锻造升级", "服务员升级", "解锁登记台", "登记台升级", "客流升级",
        "击杀怪物", "击败首领", "招募士兵", "英雄升级", "英雄升星", "爬塔层数", "解锁科技", "科技升级", "赚取金币",
    };

    /// <summary>
    /// Takes no chapter, so each chapter's table gets equal rows. The description's position in its
    /// language group is the kind number, so those texts must follow the same order.
    /// </summary>
    public static TaskType_PropertyBase[] Types() =>
        Enumerable.Range(1, Kinds).Select(k => new TaskType_PropertyBase
        {
            id = k,
            bz1 = KindNotes[k - 1],
            bz2 = "",
            icon = "taskIcon_" + k,
            dec = TableTextGroups.Key(TableTextGroups.TaskDesc, k),
        }).ToArray();
}
