/*
 * Checks the task tables of each chapter against each other and against the shop, desk, flow and
 * technology tables. Check first tests phase and task order, then each task's type and target
 * through World, then phase rewards and type texts; FirstTasksAgree finally compares the chapters.
 * Findings go to the fail callback, and checking continues after each, so one run can report
 * several.
 */
using static Game.Content.Tables.TableRules;

namespace Game.Content.Tables;

/// <summary>What the game expects of the task tables, and that every task can be finished.</summary>
public static class TaskTablesChecks
{
    /// <summary>
    /// Runs the checks on the tables the content build writes; the other overload also accepts a
    /// set with replaced texts.
    /// </summary>
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    /// <summary>
    /// A missing table reads as an empty array, so an absent task or phase table is reported as
    /// having no rows instead of stopping the run.
    /// </summary>
    public static void Check(TableSet tables, Action<string, int, string> fail)
    {
        // Technologies and desks have no chapter suffix: the same rows serve as caps for all
        // chapters.
        var techs = tables.Rows<TechUpInterface_PropertyBase>("TechUpInterface");
        var deskBasics = tables.Rows<CashCheckBasic_PropertyBase>("CashCheckBasic");
        foreach (var e in ChapterEconomy.All)
        {
            string c = "_" + e.Chapter;
            string table = "Task" + c;
            var tasks = tables.Rows<Task_PropertyBase>(table);
            var types = tables.Rows<TaskType_PropertyBase>("TaskType" + c);
            var phases = tables.Rows<TaskPhase_PropertyBase>("TaskPhase" + c);
            // Groups the rows by phase and reports a phase whose rows are split. Each run's Start
            // is an index into tasks, which the loops below rely on.
            var runs = Runs(table, tasks, t => t.TaskPhaseId, fail);
            var world = new World(tables.Rows<ShopRoomBasic_PropertyBase>("ShopRoomBasic" + c), tables.Rows<ShopRoomTime_PropertyBase>("ShopRoomTime" + c),
                deskBasics, tables.Rows<CustomerFlow_PropertyBase>("CustomerFlow" + c), techs);

            // Phases must run 1, 2, 3 in table order: run 0 must hold phase 1. With phases 1, 3, 2
            // both the second and third runs are reported.
            for (int p = 0; p < runs.Count; p++)
            {
                if (runs[p].Key != p + 1) fail(table, runs[p].Start, $"phase {runs[p].Key} stands where phase {p + 1} belongs");
                // A new phase takes tasks 1, 2 and 3 into its three slots.
                if (runs[p].Count < 3) fail(table, runs[p].Start, $"phase {runs[p].Key} needs at least three tasks");
                for (int k = 0; k < runs[p].Count; k++)
                    if (tasks[runs[p].Start + k].Task != k + 1) fail(table, runs[p].Start + k, $"task numbers of phase {runs[p].Key} must run 1, 2, 3, ...");
            }
            for (int i = 0; i < tasks.Length; i++)
            {
                var t = tasks[i];
                if (!types.Any(k => k.id == t.TypeID)) fail(table, i, $"TypeID {t.TypeID} has no TaskType row");
                // This test must come before Unreachable, which reads element 0 of both arrays.
                // Only that first element is checked against the caps.
                if (t.ConditionId is not { Length: > 0 } || t.ConditionNum is not { Length: > 0 }) fail(table, i, "ConditionId and ConditionNum need an element");
                else if (world.Unreachable(t) is { } why) fail(table, i, why);
            }
            // Together with the key check below, this ties row p - 1 of the phase table to phase p
            // of the tasks.
            if (phases.Length != runs.Count) fail("TaskPhase" + c, -1, $"needs one row per task phase ({runs.Count}), has {phases.Length}");
            KeysArePositions("TaskPhase" + c, phases, r => r.TaskPhase, fail);
            for (int i = 0; i < phases.Length; i++)
            {
                var ph = phases[i];
                // A null RewarNum is caught too: its length is then null, which differs from any
                // number.
                if (ph.RewardId is not { Length: > 0 } || ph.RewarNum?.Length != ph.RewardId.Length)
                    fail("TaskPhase" + c, i, "RewardId and RewarNum need the same, non-zero number of elements");
                else foreach (int id in ph.RewardId) Resource("TaskPhase" + c, i, nameof(ph.RewardId), id, fail);
            }
            for (int i = 0; i < types.Length; i++) Text("TaskType" + c, i, nameof(TaskType_PropertyBase.dec), types[i].dec, fail);
        }
        // Stands after the loop because it compares chapters with one another.
        FirstTasksAgree(tables, fail);
    }

    /// <summary>
    /// A new chapter's record takes the kinds of its first three tasks from the chapter the player leaves, and its slots
    /// then read the new chapter's rows; so the first three tasks of phase 1 must be of the same kinds in every chapter.
    /// </summary>
    private static void FirstTasksAgree(TableSet tables, Action<string, int, string> fail)
    {
        // Keeps table order, so element k stands for task k + 1 only when the numbering tested in
        // Check holds.
        int[] Kinds(string table) => tables.Rows<Task_PropertyBase>(table).Where(t => t.TaskPhaseId == 1 && t.Task <= 3).Select(t => t.TypeID).ToArray();
        var first = Kinds("Task_1");
        foreach (var e in ChapterEconomy.All.Skip(1))
        {
            string table = "Task_" + e.Chapter;
            var kinds = Kinds(table);
            var rows = tables.Rows<Task_PropertyBase>(table);
            // Compares only as far as both lists reach; a phase with fewer than three tasks is
            // already reported by Check.
            for (int k = 0; k < Math.Min(first.Length, kinds.Length); k++)
                if (kinds[k] != first[k])
                    fail(table, Array.FindIndex(rows, t => t.TaskPhaseId == 1 && t.Task == k + 1), $"task {k + 1} of phase 1 is of kind {kinds[k]}, in chapter 1 of kind {first[k]}");
        }
    }

    /// <summary>The caps of the chapter a task's target must lie within.</summary>
    private sealed record World(ShopRoomBasic_PropertyBase[] Rooms, ShopRoomTime_PropertyBase[] Times, CashCheckBasic_PropertyBase[] Desks,
        CustomerFlow_PropertyBase[] Flow, TechUpInterface_PropertyBase[] Techs)
    {
        /// <summary>
        /// Returns the reason a task cannot be finished, or null when no rule objects. Both
        /// condition arrays must have an element.
        /// </summary>
        public string? Unreachable(Task_PropertyBase t)
        {
            int id = t.ConditionId[0];
            long n = t.ConditionNum[0];
            // The id is looked up as room, desk and technology alike, whatever the kind; only the
            // arms for the matching kind use the result.
            var room = Rooms.FirstOrDefault(r => r.ShopRoomID == id);
            // Desks are found by position, id 1 being element 0; an id outside the table gives
            // null instead of an index error.
            var desk = id >= 1 && id <= Desks.Length ? Desks[id - 1] : null;
            var tech = Techs.FirstOrDefault(x => x.ID == id);
            // Arms are tried in order, so those for a missing room, desk or technology must
            // precede the ones that read its caps, which would otherwise dereference null. Caps
            // are inclusive except for kind 17: with a top level of 20, a target of 19 passes and
            // 20 is reported. A room without a shopping-time row counts as top level 0. Kinds
            // without an arm, such as 10, 13 and 18, pass with any target. The numbers must match
            // the kind constants in TaskTables.
            return t.TypeID switch
            {
                >= 1 and <= 6 when room == null => $"names the missing shop room {id}",
                2 when n > 100 => "asks for a room level above 100",
                3 when n > (Times.FirstOrDefault(x => x.ShopRoomID == id)?.maxTimeLv ?? 0) => "asks for a shopping-time level above the room's top",
                4 when n > room!.MaxSitLv => "asks for more seat levels than the room has",
                5 when n > room!.ForgeNum * 10 => "asks for a forge level above the room's top",
                6 when n > room!.waiterNum * 10 => "asks for a waiter level above the room's top",
                7 or 8 when desk == null => $"names the missing registration desk {id}",
                8 when n > desk!.MaxLev => "asks for a desk level above its top",
                9 when n > Flow.Length => "asks for a customer-flow level above the top",
                11 when n > MapTables.CombatRooms => "asks to beat more combat rooms than the street has",
                // Nothing counts recruits: such a task never finishes and holds its phase for ever.
                12 => "is a recruit task, which nothing counts",
                16 or 17 when tech == null => $"names the missing technology {id}",
                17 when n >= tech!.MaxLevel => "asks for a technology level above its top (the level must exceed the target)",
                < 1 or > TaskTables.Kinds => $"TypeID {t.TypeID} is no task kind",
                _ => null,
            };
        }
    }
}
