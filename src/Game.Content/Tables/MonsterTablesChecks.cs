/*
 * Validates the monster, normal-attack, active-skill and per-chapter room tables, reporting each
 * broken rule through a callback that takes a table name, a row index and a message. The public
 * overloads load the rows and hand them to one private method, which checks the shared tables
 * first and then each chapter's room, passive and fifth-skill tables. A reported failure does not
 * end the run unless the callback throws, so one call can report many. When a required row is
 * missing altogether, the index given is that of the last row, or -1 for an empty table.
 */
namespace Game.Content.Tables;

/// <summary>What the game expects of the monster and room-skill tables, chapter by chapter.</summary>
public static class MonsterTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail) =>
        Check(tables.Rows<Monster_PropertyBase>("Monster"), tables.Rows<NormalAtk_PropertyBase>("NormalAtk"), tables.Rows<ActiveSkill_PropertyBase>("ActiveSkill"),
            new[] { Chapter(tables, 1), Chapter(tables, 2) }, fail);

    /// <summary>
    /// The chapter number is the suffix of the table names, so chapter 2 reads MonsterRoom_2,
    /// skill1t4lv1_2, skill1t4lv2_2 and skill5_2.
    /// </summary>
    private static MonsterChapterRows Chapter(TableSet tables, int c) =>
        new(c, tables.Rows<MonsterRoom_PropertyBase>("MonsterRoom_" + c), tables.Rows<skill1t4lv1_PropertyBase>("skill1t4lv1_" + c),
            tables.Rows<skill1t4lv2_PropertyBase>("skill1t4lv2_" + c), tables.Rows<skill5_PropertyBase>("skill5_" + c));

    private static void Check(Monster_PropertyBase[] monsters, NormalAtk_PropertyBase[] normal, ActiveSkill_PropertyBase[] roomSkills,
        MonsterChapterRows[] chapters, Action<string, int, string> fail)
    {
        CheckMonsters(monsters, fail);
        if (!normal.Any(r => r.id == 1)) fail("NormalAtk", normal.Length - 1, "has no row with ID 1");
        // Shop room numbers from 1 to ShopRooms; the active skills and, in both chapters, the
        // passive and fifth-skill tables are checked against this one list.
        var rooms = Enumerable.Range(1, HeroTablesChecks.ShopRooms).ToArray();
        foreach (int room in rooms)
            if (!roomSkills.Any(r => r.skillID == room)) fail("ActiveSkill", roomSkills.Length - 1, $"room {room} has no fifth skill");
        for (int i = 0; i < roomSkills.Length; i++)
        {
            TableRules.Text("ActiveSkill", i, "skillName", roomSkills[i].skillName, fail);
            TableRules.Text("ActiveSkill", i, "skillDec", roomSkills[i].skillDec, fail);
        }
        // Room rows of both chapters look their monsterId up in this one set, because the Monster
        // table is not split by chapter.
        var monsterIds = monsters.Select(m => m.Id).ToHashSet();
        foreach (var c in chapters)
        {
            CheckRooms($"MonsterRoom_{c.Number}", c.Rooms, monsterIds, fail);
            CheckPassives($"skill1t4lv1_{c.Number}", c.Level1, r => r.roomId, r => (r.skillTypeId, r.skillName, r.skillDec, r.skillDec2), rooms, fail);
            // The loop after this call pairs level 1 and level 2 rows by index, stops at the
            // shorter table, and compares kinds only where both rows name the same room.
            CheckPassives($"skill1t4lv2_{c.Number}", c.Level2, r => r.roomId, r => (r.skillTypeId, r.skillName, r.skillDec, r.skillDec2), rooms, fail);
            // A skill keeps its kind from level 1 to level 2.
            for (int i = 0; i < Math.Min(c.Level1.Length, c.Level2.Length); i++)
                if (c.Level1[i].roomId == c.Level2[i].roomId && c.Level1[i].skillTypeId != c.Level2[i].skillTypeId)
                    fail($"skill1t4lv2_{c.Number}", i, $"skillTypeId {c.Level2[i].skillTypeId} differs from level 1's {c.Level1[i].skillTypeId}");
            CheckFifth($"skill5_{c.Number}", c.Fifth, rooms, fail);
        }
    }

    private static void CheckMonsters(Monster_PropertyBase[] monsters, Action<string, int, string> fail)
    {
        const string t = "Monster";
        for (int i = 0; i < monsters.Length; i++)
        {
            var m = monsters[i];
            // FindIndex returns the first row with this Id, so only the later copies are reported:
            // Ids 4, 7, 4 fail at row 2 and not at row 0.
            if (Array.FindIndex(monsters, x => x.Id == m.Id) < i) fail(t, i, $"Id {m.Id} repeats");
            TableRules.Length(t, i, "TowerMonsterPos", m.TowerMonsterPos, 3, fail);
            TableRules.Length(t, i, "TowerMonsterRotate", m.TowerMonsterRotate, 3, fail);
            TableRules.Length(t, i, "Offset", m.Offset, 2, fail);
            TableRules.Length(t, i, "Scale", m.Scale, 2, fail);
            TableRules.InRange(t, i, "skillTargetNum", m.skillTargetNum, 1, 3, fail);
            if (m.NormalAtkCD <= 0) fail(t, i, $"NormalAtkCD {m.NormalAtkCD} lets the monster attack every frame");
        }
    }

    /// <summary>Combat rooms 1 to 9 in order, each one run of at least two rows with one kill quota, the boss last.</summary>
    private static void CheckRooms(string t, MonsterRoom_PropertyBase[] rows, ICollection<int> monsters, Action<string, int, string> fail)
    {
        var runs = TableRules.Runs(t, rows, r => r.id, fail);
        for (int room = 1; room <= MonsterTables.CombatRooms; room++)
        {
            // A room without rows has no run to index, so it is reported once and its remaining
            // checks are skipped.
            if (!runs.TryGetValue(room, out var run)) { fail(t, rows.Length - 1, $"combat room {room} has no monsters"); continue; }
            // A mob is drawn from all rows but the boss, so a room needs a mob besides its boss.
            if (run.Count < 2) fail(t, run.Start, $"combat room {room} has {run.Count} row; it needs mobs and a boss");
            // The boss row, last in the run, sets the quota the others are held to: monsterNum 10,
            // 12, 12 fails at the first row against 12.
            int quota = rows[run.Start + run.Count - 1].monsterNum;
            if (quota <= 0) fail(t, run.Start + run.Count - 1, $"the boss row's monsterNum {quota} sets no kill quota");
            for (int i = run.Start; i < run.Start + run.Count; i++)
                if (rows[i].monsterNum != quota) fail(t, i, $"monsterNum {rows[i].monsterNum} differs from the room's quota {quota}");
            if (rows[run.Start].RoomXYZ <= 0) fail(t, run.Start, "the room's first row names no RoomXYZ placement");
        }
        // This pass goes row by row, so it also reaches rows whose id is outside the combat rooms,
        // which the loop above never looks up.
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // Equal neighbours pass, as a room spans several rows; ids 1, 1, 3, 2 fail at the
            // fourth row.
            if (i > 0 && r.id < rows[i - 1].id) fail(t, i, $"room {r.id} follows room {rows[i - 1].id}; rooms stand in order");
            TableRules.InRange(t, i, "id", r.id, 1, MonsterTables.CombatRooms, fail);
            TableRules.Known(t, i, "monsterId", r.monsterId, monsters, fail);
            if (r.monsterPower <= 0) fail(t, i, $"monsterPower {r.monsterPower} gives the monster no health");
        }
    }

    /// <summary>
    /// Level 1 and level 2 rows are different types, so the caller passes delegates that pick out
    /// the room and the skill's kind and texts.
    /// </summary>
    private static void CheckPassives<T>(string t, T[] rows, Func<T, int> room, Func<T, (int Kind, int[] Name, int[] Desc, int[] Value)> skill,
        int[] rooms, Action<string, int, string> fail)
    {
        TableRules.RunsOf(t, rows, room, rooms, MonsterTables.PassiveSkills, fail);
        for (int i = 0; i < rows.Length; i++)
        {
            var s = skill(rows[i]);
            TableRules.InRange(t, i, "skillTypeId", s.Kind, 1, 6, fail);
            TableRules.Text(t, i, "skillName", s.Name, fail);
            TableRules.Text(t, i, "skillDec", s.Desc, fail);
            TableRules.Text(t, i, "skillDec2", s.Value, fail);
        }
    }

    private static void CheckFifth(string t, skill5_PropertyBase[] rows, int[] rooms, Action<string, int, string> fail)
    {
        var runs = TableRules.RunsOf(t, rows, r => r.roomId, rooms, MonsterTables.SkillLevels, fail);
        // Levels restart at 1 in each run: a run starting at row 5 needs level 1 there and level 2
        // at row 6.
        foreach (var run in runs)
            for (int i = run.Start; i < run.Start + run.Count; i++)
                if (rows[i].level != i - run.Start + 1) fail(t, i, $"level {rows[i].level} should be {i - run.Start + 1}");
    }
}
