/*
 * Tests the six hero tables against each other and reports each broken rule through the fail
 * callback as table name, row index and message. The public overloads fetch the tables from a set
 * and pass them to the private Check, which runs the role, star, price and skill tests in turn.
 * HeroicRole is the reference: its IDs say which heroes the other tables must cover. The star and
 * skill tests then work on runs, the unbroken blocks of rows of one hero, and find a row by the
 * run's start plus its place.
 */
namespace Game.Content.Tables;

/// <summary>What the game expects of the hero tables: row orders, runs, array lengths and the IDs they share.</summary>
public static class HeroTablesChecks
{
    /// <summary>The shop rooms of each chapter's street.</summary>
    public const int ShopRooms = 8;

    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail) =>
        Check(tables.Rows<HeroicRole_PropertyBase>("HeroicRole"), tables.Rows<HeroicLevel_PropertyBase>("HeroicLevel"), tables.Rows<HeroicExp_PropertyBase>("HeroicExp"),
            tables.Rows<HeroicSkill_PropertyBase>("HeroicSkill"), tables.Rows<HeroicSkillUpInfo_PropertyBase>("HeroicSkillUpInfo"), tables.Rows<HeroicSkillUpLv_PropertyBase>("HeroicSkillUpLv"), fail);

    private static void Check(HeroicRole_PropertyBase[] roles, HeroicLevel_PropertyBase[] levels, HeroicExp_PropertyBase[] exp,
        HeroicSkill_PropertyBase[] skills, HeroicSkillUpInfo_PropertyBase[] upInfo, HeroicSkillUpLv_PropertyBase[] upLv,
        Action<string, int, string> fail)
    {
        CheckRoles(roles, fail);
        // Taken from the role rows as they stand, even if CheckRoles has just reported them, so
        // one wrong ID there can bring further reports from the later tests.
        var heroes = roles.Select(r => r.ID).ToArray();
        CheckLevels(roles, levels, fail);
        CheckExp(roles, exp, fail);
        CheckSkills(heroes, levels, skills, upInfo, upLv, fail);
    }

    /// <summary>
    /// Tests each row on its own first, then the two room columns across the rows. A grade without
    /// a hero in a chapter is reported at the last role row, which becomes -1 when the table is
    /// empty.
    /// </summary>
    private static void CheckRoles(HeroicRole_PropertyBase[] roles, Action<string, int, string> fail)
    {
        const string t = "HeroicRole";
        TableRules.AtLeastRows(t, roles, 1, fail);
        TableRules.KeysArePositions(t, roles, r => r.ID, fail);
        for (int i = 0; i < roles.Length; i++)
        {
            var r = roles[i];
            TableRules.InRange(t, i, "gradeType", r.gradeType, 1, 3, fail);
            TableRules.InRange(t, i, "IdentityType", r.IdentityType, 1, 3, fail);
            TableRules.InRange(t, i, "CombatType", r.CombatType, 1, 3, fail);
            // The highest star may not pass the last star row that HeroTables defines, 15.
            TableRules.InRange(t, i, "maxLevel", r.maxLevel, 0, HeroTables.TopStar, fail);
            if (r.advNeedLv < 1) fail(t, i, $"advNeedLv {r.advNeedLv} gives no levels per star");
            // Zero and negative rooms both count as no room: -1 is lifted to 0 and passes, while 9
            // fails.
            TableRules.InRange(t, i, "roomId1", Math.Max(r.roomId1, 0), 0, ShopRooms, fail);
            TableRules.InRange(t, i, "roomId2", Math.Max(r.roomId2, 0), 0, ShopRooms, fail);
            TableRules.Text(t, i, "Name", r.Name, fail);
            TableRules.Text(t, i, "NameDesc", r.NameDesc, fail);
            TableRules.Text(t, i, "Desc", r.Desc, fail);
        }
        // The chapter start writes each hero into its room's row, so a room holds one hero at most.
        foreach (var (column, room) in new (string, Func<HeroicRole_PropertyBase, int>)[] { ("roomId1", r => r.roomId1), ("roomId2", r => r.roomId2) })
        {
            // FindIndex returns the first hero with the same room, so the later one is reported:
            // with room 3 in rows 0 and 4, row 4 fails. Heroes without a room are left out and may
            // be many.
            for (int i = 0; i < roles.Length; i++)
                if (room(roles[i]) > 0 && Array.FindIndex(roles, r => room(r) == room(roles[i])) < i)
                    fail(t, i, $"{column} {room(roles[i])} already belongs to another hero");
            // Boxes draw a grade first and then a hero of that grade with a room in the chapter.
            for (int grade = 1; grade <= 3; grade++)
                if (!roles.Any(r => r.gradeType == grade && room(r) > 0))
                    fail(t, roles.Length - 1, $"no hero of grade {grade} has a {column}");
        }
    }

    private static void CheckLevels(HeroicRole_PropertyBase[] roles, HeroicLevel_PropertyBase[] levels, Action<string, int, string> fail)
    {
        const string t = "HeroicLevel";
        // Each hero needs a row for each of the 16 stars. The runs also give the start row from
        // which the level column is tested below.
        var runs = TableRules.RunsOf(t, levels, r => r.id, roles.Select(r => r.ID), HeroTables.StarLevels, fail);
        for (int i = 0; i < levels.Length; i++)
        {
            var r = levels[i];
            // Equal ids are normal within a run; a smaller id after a larger one breaks the order.
            if (i > 0 && r.id < levels[i - 1].id) fail(t, i, $"id {r.id} follows {levels[i - 1].id}; the table is sorted by id");
            // The rest of the tests are skipped for such a row, since without a run there is no
            // start to count its level from.
            if (!runs.TryGetValue(r.id, out var run) || !roles.Any(x => x.ID == r.id)) { fail(t, i, $"id {r.id} names no hero"); continue; }
            // With 16 rows per hero, hero 2 starts at row 16, so row 20 must hold level 4.
            if (r.level != i - run.Start) fail(t, i, $"level {r.level} should be {i - run.Start}, its place in the hero's run");
            // The three entries stand for health, attack and defence, in the order of the role's
            // value1 to value3.
            TableRules.Length(t, i, "oneLvAddValue", r.oneLvAddValue, 3, fail);
            TableRules.Length(t, i, "valueCoeff", r.valueCoeff, 3, fail);
            if (r.UpStar < 1) fail(t, i, $"UpStar {r.UpStar} asks for no pieces");
            if (r.level == 0 && r.maxSkill1 < 1) fail(t, i, "star 0 must open the active skill, which every battle reads");
        }
    }

    private static void CheckExp(HeroicRole_PropertyBase[] roles, HeroicExp_PropertyBase[] exp, Action<string, int, string> fail)
    {
        const string t = "HeroicExp";
        // A hero with 10 levels a star and a top star of 15 reaches 10 × (15 + 1) = 160, as star 0
        // counts too. The hero who gets furthest sets the number of rows. Without roles the demand
        // falls back to 1, as Max would throw on an empty sequence.
        int top = roles.Select(r => r.advNeedLv * (r.maxLevel + 1)).DefaultIfEmpty(1).Max();
        TableRules.AtLeastRows(t, exp, top, fail);
        for (int i = 0; i < exp.Length; i++)
        {
            if (exp[i].upBaseCount < 1) fail(t, i, $"upBaseCount {exp[i].upBaseCount} makes the level free");
            if (exp[i].defensiveCoe < 0) fail(t, i, $"defensiveCoe {exp[i].defensiveCoe} is negative");
        }
    }

    private static void CheckSkills(int[] heroes, HeroicLevel_PropertyBase[] levels, HeroicSkill_PropertyBase[] skills,
        HeroicSkillUpInfo_PropertyBase[] upInfo, HeroicSkillUpLv_PropertyBase[] upLv, Action<string, int, string> fail)
    {
        var skillRuns = TableRules.RunsOf("HeroicSkill", skills, r => r.id, heroes, HeroTables.SkillSlots, fail);
        var infoRuns = TableRules.RunsOf("HeroicSkillUpInfo", upInfo, r => r.id, heroes, HeroTables.SkillSlots, fail);
        var priceRuns = TableRules.RunsOf("HeroicSkillUpLv", upLv, r => r.id, heroes, HeroTables.SkillSlots, fail);
        foreach (int hero in heroes)
        {
            // A hero missing from one of the three tables has no start row there, so its slots
            // can't be compared.
            if (!skillRuns.TryGetValue(hero, out var sr) || !infoRuns.TryGetValue(hero, out var ir) || !priceRuns.TryGetValue(hero, out var pr)) continue;
            // With a short run, start plus slot would land on the next hero's rows or beyond the
            // end of the table.
            if (sr.Count < HeroTables.SkillSlots || ir.Count < HeroTables.SkillSlots || pr.Count < HeroTables.SkillSlots) continue;
            var stars = levels.Where(l => l.id == hero).ToArray();
            for (int slot = 0; slot < HeroTables.SkillSlots; slot++)
            {
                // The three tables are indexed separately, since a fault in one can shift its runs
                // against the others. With three rows per hero, slot 1 of hero 3 is row 6 + 1 = 7.
                int si = sr.Start + slot, ii = ir.Start + slot, pi = pr.Start + slot;
                var skill = skills[si];
                var info = upInfo[ii];
                TableRules.Text("HeroicSkill", si, "name", skill.name, fail, mayBeAbsent: slot == 2);
                TableRules.Text("HeroicSkill", si, "SkillDesc", skill.SkillDesc, fail);
                // This table counts the slots 1 to 3 within each hero, unlike the skill numbers
                // such as 302 that HeroTables writes to the other two.
                if (info.skillId != slot + 1) fail("HeroicSkillUpInfo", ii, $"skillId {info.skillId} should be {slot + 1}, its slot from 1");
                // The length of skillProb sets the number of levels, and the other three arrays
                // must match it. A missing array counts as 0 levels and is reported by the next
                // test.
                int top = info.skillProb?.Length ?? 0;
                if (top < 1) fail("HeroicSkillUpInfo", ii, "skillProb has no levels");
                TableRules.Length("HeroicSkillUpInfo", ii, "skillCD", info.skillCD, top, fail);
                TableRules.Length("HeroicSkillUpInfo", ii, "skillAddPrower", info.skillAddPrower, top, fail);
                TableRules.Length("HeroicSkillUpLv", pi, "upNeedSkillPos", upLv[pi].upNeedSkillPos, top, fail);
                // The highest level that any star of the hero allows in this slot. Without star
                // rows it is 0, which passes the tests below.
                int cap = stars.Select(s => slot switch { 0 => s.maxSkill1, 1 => s.maxSkill2, _ => s.maxSkill3 }).DefaultIfEmpty(0).Max();
                if (cap > top) fail("HeroicSkillUpInfo", ii, $"the stars allow level {cap}, the skill has {top} levels");
                // A name of a single character is the mark of an absent skill. The stars must then
                // keep the slot shut, which HeroTables does with a maxSkill3 of 0 on each star.
                if (slot == 2 && skill.name is { Length: 1 } && cap > 0)
                    fail("HeroicSkill", si, "the third skill is marked absent but the stars open it");
                // The pattern leaves out a missing or empty array, on which Min would throw.
                // Passive slots are exempt, as their cooldowns are 0.
                if (slot == 0 && info.skillCD is { Length: > 0 } && info.skillCD.Min() <= 0)
                    fail("HeroicSkillUpInfo", ii, "the active skill needs a positive cooldown at every level");
            }
            // The first row of a run is slot 0, the active skill, which holds the effect values.
            CheckEffects(hero, skills[sr.Start], sr.Start, fail);
        }
    }

    /// <summary>The effect values each hero's own skill behaviour reads, by hero.</summary>
    private static void CheckEffects(int hero, HeroicSkill_PropertyBase active, int row, Action<string, int, string> fail)
    {
        // Heroes not named here, such as hero 5, need no values and pass even with a missing
        // array. A hero whose skill reads more values must be raised here and in its design
        // together.
        int needed = hero switch { 1 or 3 or 4 or 6 => 2, 2 or 7 or 8 => 1, _ => 0 };
        if ((active.specEff?.Length ?? 0) < needed) fail("HeroicSkill", row, $"specEff needs {needed} values for hero {hero}");
        // The healing of hero 4 ticks once a second and needs two seconds to end.
        if (hero == 4 && active.specEff is { Length: >= 2 } && active.specEff[1] < 2)
            fail("HeroicSkill", row, "hero 4 heals over less than 2 seconds and would never end its skill");
    }
}
