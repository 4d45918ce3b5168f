/*
 * Validates the battle-pass tables and the two special-event tables of each chapter, reporting
 * every broken rule through a callback that takes a table name, a row index and a message. The
 * public overloads load the rows, along with the currency and weapon tables that rewards may refer
 * to, and pass them to one private method that does the checking. That method goes on after a
 * failure, so it guards each access to a first row or a two-value array itself.
 */
namespace Game.Content.Tables;

/// <summary>What the game expects of the battle-pass and special-event tables.</summary>
public static class PassTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    /// <summary>
    /// The position in each event array decides the table name used in messages, so chapter 1 has
    /// to come before chapter 2.
    /// </summary>
    public static void Check(TableSet tables, Action<string, int, string> fail) =>
        Check(tables.Rows<GatePass_PropertyBase>("GatePass"), tables.Rows<GatePassConst_PropertyBase>("GatePassConst"), tables.Rows<GatePassTask_PropertyBase>("GatePassTask"),
            new[] { tables.Rows<SpecialEvent1_PropertyBase>("SpecialEvent1_1"), tables.Rows<SpecialEvent1_PropertyBase>("SpecialEvent1_2") }, new[] { tables.Rows<SpecialEvent2_PropertyBase>("SpecialEvent2_1"), tables.Rows<SpecialEvent2_PropertyBase>("SpecialEvent2_2") },
            tables.Rows<CurrentMoney_PropertyBase>("CurrentMoney"), tables.Rows<Weapon_PropertyBase>("Weapon"), fail);

    /// <param name="starEvents">The mall-star event rows of chapter 1 and chapter 2.</param>
    /// <param name="powerEvents">The shop-power event rows of chapter 1 and chapter 2.</param>
    private static void Check(GatePass_PropertyBase[] levels, GatePassConst_PropertyBase[] constants, GatePassTask_PropertyBase[] tasks,
        SpecialEvent1_PropertyBase[][] starEvents, SpecialEvent2_PropertyBase[][] powerEvents, CurrentMoney_PropertyBase[] currencies,
        Weapon_PropertyBase[] weapons, Action<string, int, string> fail)
    {
        // Reward ids are checked with both sets at hand, since a pass reward may be a currency or
        // a weapon.
        var currencyIds = currencies.Select(c => c.ID).ToHashSet();
        var weaponIds = weapons.Select(w => w.ID).ToHashSet();
        TableRules.AtLeastRows("GatePass", levels, 1, fail);
        TableRules.KeysArePositions("GatePass", levels, r => r.LVID, fail);
        for (int i = 0; i < levels.Length; i++)
        {
            var l = levels[i];
            TableRules.Reward("GatePass", i, "OrdinaryRewardId", l.OrdinaryRewardId, currencyIds, weaponIds, fail);
            TableRules.Reward("GatePass", i, "PremiumRewardId", l.PremiumRewardId, currencyIds, weaponIds, fail);
            // Row 0's need is never read: the pass starts at level 1.
            if (i > 0 && l.NeedExp <= 0) fail("GatePass", i, $"NeedExp {l.NeedExp} lets the level pass for free");
        }
        TableRules.AtLeastRows("GatePassConst", constants, 1, fail);
        // AtLeastRows only reports an empty table and execution continues, so this guard keeps
        // constants[0] from being read out of range.
        if (constants.Length > 0)
        {
            TableRules.InRange("GatePassConst", 0, "unlockRoomId", constants[0].unlockRoomId, 1, HeroTablesChecks.ShopRooms, fail);
            if (constants[0].durationDay < 1) fail("GatePassConst", 0, $"durationDay {constants[0].durationDay} restarts the season at every start");
        }
        // One task per pass-task kind, in kind order.
        TableRules.ExactRows("GatePassTask", tasks, PassTables.PassTasks, fail);
        TableRules.KeysArePositions("GatePassTask", tasks, r => r.taskID, fail);
        for (int i = 0; i < tasks.Length; i++)
        {
            TableRules.Text("GatePassTask", i, "taskDec", tasks[i].taskDec, fail);
            if (tasks[i].TaskTargetUnm < 1) fail("GatePassTask", i, $"TaskTargetUnm {tasks[i].TaskTargetUnm} is no target");
        }
        // Index c counts from 0 and the tables from 1, so starEvents[0] is reported as
        // SpecialEvent1_1.
        for (int c = 0; c < starEvents.Length; c++)
        {
            string t = $"SpecialEvent1_{c + 1}";
            TableRules.AtLeastRows(t, starEvents[c], 1, fail);
            if (starEvents[c].Length == 0) continue;
            // Only the first row of an event table is checked; further rows are not looked at.
            var e = starEvents[c][0];
            // The lower limit may be drawn as 0, while the upper limit has to start at 1 or more.
            Draw(t, "lowerlimit", e.lowerlimit, 0, fail);
            Draw(t, "uplimit", e.uplimit, 1, fail);
            if (e.MaintainTime <= 0) fail(t, 0, $"MaintainTime {e.MaintainTime} ends the event at once");
        }
        for (int c = 0; c < powerEvents.Length; c++)
        {
            string t = $"SpecialEvent2_{c + 1}";
            TableRules.AtLeastRows(t, powerEvents[c], 1, fail);
            if (powerEvents[c].Length == 0) continue;
            var e = powerEvents[c][0];
            Draw(t, "lowerlimit", e.lowerlimit, 0, fail);
            // The result divides by the width of the range, which a zero draw on both sides would leave at 0.
            Draw(t, "uplimit", e.uplimit, 1, fail);
            if (e.MaintainTime <= 0) fail(t, 0, $"MaintainTime {e.MaintainTime} ends the event at once");
            // Only each band's upper end is compared, and -1 stands for an array that is null or
            // not two long. Ends 40, 70 and 100 pass. If B is malformed, b2 is -1, which is below
            // c2 = 40, so the one condition below catches missing and falling bands alike.
            int c2 = e.CbonusPer is { Length: 2 } ? e.CbonusPer[1] : -1;
            int b2 = e.BbonusPer is { Length: 2 } ? e.BbonusPer[1] : -1;
            int a2 = e.AbonusPer is { Length: 2 } ? e.AbonusPer[1] : -1;
            if (c2 < 0 || b2 < c2 || a2 < b2) fail(t, 0, "the grade bands C, B and A need two values each, rising");
        }
    }

    /// <summary>A draw from the first value up to one below the second, the first at least <paramref name="least"/>.</summary>
    private static void Draw(string t, string column, int[]? range, int least, Action<string, int, string> fail)
    {
        // Length deals with the array's shape, and the pattern below then skips a null or wrongly
        // sized array instead of indexing it. As the second value is exclusive, (5, 20) draws 5 to
        // 19, while (3, 3) leaves nothing to draw and fails.
        TableRules.Length(t, 0, column, range, 2, fail);
        if (range is { Length: 2 } && (range[0] < least || range[1] <= range[0]))
            fail(t, 0, $"{column} ({range[0]}, {range[1]}) is no draw from at least {least}");
    }
}
