/*
 * Reads the chapter map, shop, fight-layout and remark tables from a table set and tests them
 * against each other, so that the numbers in one table can be met by the others. Check first tests
 * the chapter rows alone, then follows chapter 1 through its tutorial, compares star requirements
 * with each chapter's total, and finally takes each chapter's layout and remark tables. Nothing is
 * returned: a broken rule goes to the fail callback as table name, row position from 0 (or -1 for
 * the table as a whole) and message, and checking carries on.
 */
using static Game.Content.Tables.TableRules;

namespace Game.Content.Tables;

/// <summary>What the game expects of the chapter map, the room-fight layouts and the customers' remarks.</summary>
public static class MapTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail)
    {
        var chapters = tables.Rows<ChapterMap_PropertyBase>("ChapterMap");
        KeysArePositions("ChapterMap", chapters, r => r.ID, fail);
        for (int i = 0; i < chapters.Length; i++)
        {
            Text("ChapterMap", i, nameof(ChapterMap_PropertyBase.MapNae), chapters[i].MapNae, fail);
            Text("ChapterMap", i, nameof(ChapterMap_PropertyBase.Desc), chapters[i].Desc, fail);
            if (chapters[i].InitGold <= 0) fail("ChapterMap", i, "InitGold must be positive");
        }
        if (chapters.Length < ChapterEconomy.All.Count) fail("ChapterMap", -1, "needs a row for every chapter");
        // The tutorial belongs to chapter 1, so the first row is paired with the tables ending in
        // _1.
        if (chapters.Length > 0) Tutorial(tables, chapters[0], fail);
        // Starts at the second row, since the first has no earlier chapter to earn stars in. If
        // the first grants 200 stars, the second may ask for 200 but not 201; a third may draw on
        // the sum of both.
        for (int i = 1; i < chapters.Length; i++)
            if (chapters[i].CoudStar > chapters.Take(i).Sum(c => c.MaxStarLev))
                fail("ChapterMap", i, "CoudStar is more than the chapters before it can grant");
        for (int i = 0; i < chapters.Length; i++) StarsWithinReach(tables, chapters[i], fail);

        // Goes by the chapters of the economy, not by the map's rows, so these tables are checked
        // even where the map lacks a row.
        foreach (var e in ChapterEconomy.All)
        {
            string c = "_" + e.Chapter;
            Layouts("RoomXYZ" + c, tables.Rows<RoomXYZ_PropertyBase>("RoomXYZ" + c), "SubRoomXYZ" + c, tables.Rows<SubRoomXYZ_PropertyBase>("SubRoomXYZ" + c), fail);
            Remarks("Appraise1" + c, tables.Rows<Appraise1_PropertyBase>("Appraise1" + c), "Appraise2" + c, tables.Rows<Appraise2_PropertyBase>("Appraise2" + c), fail);
        }
    }

    /// <summary>
    /// Chapter 1's starting gold pays the tutorial's presses (room 1's first seat and level, a customer-flow level and
    /// a desk level), its starting stars cover the first flow level, and room 2 needs no more stars than the tutorial leaves.
    /// </summary>
    private static void Tutorial(TableSet tables, ChapterMap_PropertyBase chapter, Action<string, int, string> fail)
    {
        var rooms = tables.Rows<ShopRoomBasic_PropertyBase>("ShopRoomBasic_1");
        var flow = tables.Rows<CustomerFlow_PropertyBase>("CustomerFlow_1");
        var desks = tables.Rows<CashCheckUpgrade_PropertyBase>("CashCheckUpgrade");
        // The sums below index these rows directly, so the method ends without a report when one
        // is absent or room 1 has no seat price.
        if (rooms.Length < 2 || flow.Length == 0 || desks.Length == 0 || rooms[0].upSitNeedGold is not { Length: > 0 }) return;
        var spent = rooms[0].BasicCost + rooms[0].upSitNeedGold[0] + flow[0].upNeedGold + desks[0].UpBaseGold;
        if (chapter.InitGold < spent) fail("ChapterMap", 0, $"InitGold {chapter.InitGold} does not pay the tutorial's upgrades ({spent})");
        // The flow level's own stars are left out because they come only once it is bought.
        // Starting with 0 stars, with 5 for the room and 2 for the seat, the level may ask for at
        // most 7.
        int stars = chapter.InitSchoolStar + rooms[0].unlockAddStar + rooms[0].upSitAddStar;
        if (flow[0].upNeedStar > stars) fail("CustomerFlow_1", 0, "the tutorial's customer-flow level needs more stars than a new chapter holds");
        // Adds a second seat award, as the starting seat is sold back and bought again, and the
        // flow level's stars. With 7 stars so far, 2 for the seat and 3 for the flow, room 2 may
        // require up to 12.
        if (rooms[1].RequireLv > stars + rooms[0].upSitAddStar + flow[0].unlockAddStar)
            fail("ShopRoomBasic_1", 1, "room 2 needs more stars than the tutorial leaves");
    }

    /// <summary>No star requirement of a chapter asks for more mall stars than the chapter can grant.</summary>
    private static void StarsWithinReach(TableSet tables, ChapterMap_PropertyBase chapter, Action<string, int, string> fail)
    {
        // The total includes the stars a chapter starts with, as MapTables adds them to
        // MaxStarLev.
        int full = chapter.MaxStarLev;
        string c = "_" + chapter.ID;
        // The selector returns all star requirements of a row, so a row with several is reported
        // once at most. A requirement equal to the total passes.
        void Within<T>(string table, Func<T, IEnumerable<int>> stars)
        {
            var rows = tables.Rows<T>(table);
            for (int i = 0; i < rows.Length; i++)
                if (stars(rows[i]).Any(s => s > full)) fail(table, i, $"asks for more mall stars than chapter {chapter.ID} grants ({full})");
        }
        Within<ShopRoomBasic_PropertyBase>("ShopRoomBasic" + c, r => new[] { r.RequireLv });
        Within<ShopRoomStage_PropertyBase>("ShopRoomStage" + c, r => new[] { r.ProteNeedStar });
        Within<WaiterLevel_PropertyBase>("WaiterLevel" + c, r => new[] { r.ProteNeedStar });
        Within<ForgeLevel_PropertyBase>("ForgeLevel" + c, r => new[] { r.ProteNeedStar });
        Within<CustomerFlow_PropertyBase>("CustomerFlow" + c, r => new[] { r.upNeedStar });
        // The desks and technologies are shared by the chapters and compare each chapter's own stars.
        Within<CashCheckUpgrade_PropertyBase>("CashCheckUpgrade", r => (r.StageNeedStar ?? Array.Empty<int>()).Append(r.UnlockNeedStar1));
        Within<TechUpInterface_PropertyBase>("TechUpInterface", r => new[] { r.needMallStar });
        Within<TechLevelConfig_PropertyBase>("TechLevelConfig", r => new[] { r.needMallStar });
    }

    private static void Layouts(string table, RoomXYZ_PropertyBase[] layouts, string pointsTable, SubRoomXYZ_PropertyBase[] points, Action<string, int, string> fail)
    {
        // Maps each point set to its number of points: three rows with id 13 become 13 → 3.
        var sets = Runs(pointsTable, points, p => p.id, fail).ToDictionary(r => r.Key, r => r.Count);
        // The first monster row of combat room n (1 to 8 the shop rooms, 9 the boss room) names layout n.
        for (int id = 1; id <= MapTables.CombatRooms; id++)
            if (!layouts.Any(l => l.id == id)) fail(table, -1, $"has no layout for combat room {id}");
        for (int i = 0; i < layouts.Length; i++)
        {
            var l = layouts[i];
            if (!sets.ContainsKey(l.boosXYZ)) fail(table, i, $"boosXYZ names the missing point set {l.boosXYZ}");
            if (!sets.ContainsKey(l.monsterXYZ)) fail(table, i, $"monsterXYZ names the missing point set {l.monsterXYZ}");
            foreach (var (name, pair) in new[] { ("soloerXYZ1", l.soloerXYZ1), ("soloerXYZ2", l.soloerXYZ2) })
            {
                // The pattern also rejects null, and the count is read only once the length is
                // known to be 2. A set may hold more points than asked for: { 13, 3 } needs set 13
                // to have at least three.
                if (pair is not { Length: 2 } || pair[1] < 1) fail(table, i, $"{name} must be (point set, count of at least 1)");
                else if (!sets.TryGetValue(pair[0], out int count) || count < pair[1])
                    fail(table, i, $"{name} asks for {pair[1]} points of set {pair[0]}, which has {(sets.TryGetValue(pair[0], out int n) ? n : 0)}");
            }
        }
    }

    private static void Remarks(string rulesTable, Appraise1_PropertyBase[] rules, string remarksTable, Appraise2_PropertyBase[] remarks, Action<string, int, string> fail)
    {
        KeysArePositions(rulesTable, rules, r => r.ID, fail);
        if (rules.Length < Remark.Kinds) fail(rulesTable, -1, $"needs a row for every bubble kind 1 to {Remark.Kinds}");
        var pools = Runs(remarksTable, remarks, r => r.ID, fail);
        for (int i = 0; i < rules.Length; i++)
        {
            // A rule's Content is a pool's key, not a row position. Of gives Count 0 for an
            // unknown key; otherwise Start 4 and Count 3 select rows 4 to 6, whose weights must
            // add up to more than zero.
            var pool = pools.Of(rules[i].Content);
            if (pool.Count == 0 || remarks.Skip(pool.Start).Take(pool.Count).Sum(r => r.Weight) <= 0)
                fail(rulesTable, i, $"Content names the empty remark pool {rules[i].Content}");
        }
        for (int i = 0; i < remarks.Length; i++)
        {
            var r = remarks[i];
            // The pool's sum can hide a single bad row: weights 5 and 0 pass the rule check above,
            // yet the second is reported here.
            if (r.Weight <= 0) fail(remarksTable, i, "Weight must be positive");
            if (r.RelevantEmoj < 1) fail(remarksTable, i, "RelevantEmoj counts from 1");
            Text(remarksTable, i, nameof(r.Content), r.Content, fail);
            Text(remarksTable, i, nameof(r.complain), r.complain, fail);
        }
    }
}
