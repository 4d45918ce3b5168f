/*
 * Checks the weapon, soldier-card, collection and currency tables against the rules the game
 * relies on, and hands each breach to the fail callback as table name, row index and message. Both
 * public overloads end in the private Check, one starting from the shipped tables and the other
 * from a given set. That method runs one pass per table. The passes keep no state between them and
 * return nothing, so a breach does not stop later checks unless the callback throws. Stage rows
 * are checked together with the weapons they refer to, and the highest stage cap then sets the
 * expected size of the level-up table.
 */
namespace Game.Content.Tables;

/// <summary>What the game expects of the weapon, soldier-card and currency tables.</summary>
public static class WeaponTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail) =>
        Check(tables.Rows<Weapon_PropertyBase>("Weapon"), tables.Rows<WeaponLevel_PropertyBase>("WeaponLevel"), tables.Rows<WeaponLevelup_PropertyBase>("WeaponLevelup"),
            tables.Rows<SoldierCard_PropertyBase>("SoldierCard"), tables.Rows<CollectedRewards_PropertyBase>("CollectedRewards"), tables.Rows<CurrentMoney_PropertyBase>("CurrentMoney"), fail);

    private static void Check(Weapon_PropertyBase[] weapons, WeaponLevel_PropertyBase[] levels, WeaponLevelup_PropertyBase[] levelUps,
        SoldierCard_PropertyBase[] cards, CollectedRewards_PropertyBase[] collection, CurrentMoney_PropertyBase[] currencies,
        Action<string, int, string> fail)
    {
        CheckWeapons(weapons, fail);
        CheckLevels(weapons, levels, fail);
        // The highest maxLevel over all stage rows is the row count wanted of WeaponLevelup: caps
        // of 20, 40 and 60 ask for 60 rows. DefaultIfEmpty keeps Max from throwing on an empty
        // stage table, in which case one row is asked for.
        int topLevel = levels.Select(l => l.maxLevel).DefaultIfEmpty(1).Max();
        TableRules.ExactRows("WeaponLevelup", levelUps, topLevel, fail);
        TableRules.KeysArePositions("WeaponLevelup", levelUps, r => r.ID, fail);
        CheckCards(cards, fail);
        CheckCollection(collection, fail);
        CheckCurrencies(currencies, fail);
    }

    private static void CheckWeapons(Weapon_PropertyBase[] weapons, Action<string, int, string> fail)
    {
        const string t = "Weapon";
        // Opponents take the four weapons of their career by position.
        TableRules.ExactRows(t, weapons, WeaponTables.Careers * WeaponTables.Slots, fail);
        for (int i = 0; i < weapons.Length; i++)
        {
            var w = weapons[i];
            // Integer division turns the row position into a career counted from 1. With four
            // slots, rows 0 to 3 give career 1 and row 4 gives 4 / 4 + 1 = 2.
            int career = i / WeaponTables.Slots + 1;
            if (w.IdentityType != career) fail(t, i, $"IdentityType {w.IdentityType} should be {career}: four weapons per career in career order");
            if (w.ID < 1000) fail(t, i, $"ID {w.ID} is below 1000, where rewards name resources");
            // FindIndex returns the first row with this ID, at the latest row i itself, so a
            // smaller index means an earlier row has it. If rows 2 and 5 share an ID, row 5 alone
            // is reported.
            if (Array.FindIndex(weapons, x => x.ID == w.ID) < i) fail(t, i, $"ID {w.ID} repeats");
            TableRules.InRange(t, i, "weapPosIndex", w.weapPosIndex, 1, WeaponTables.Slots, fail);
            // The pair is compared by the stored IdentityType, not by the career worked out from
            // the position, so a misplaced weapon is matched against the career it claims.
            if (Array.FindIndex(weapons, x => x.IdentityType == w.IdentityType && x.weapPosIndex == w.weapPosIndex) < i)
                fail(t, i, $"career {w.IdentityType} has two weapons for slot {w.weapPosIndex}");
        }
    }

    private static void CheckLevels(Weapon_PropertyBase[] weapons, WeaponLevel_PropertyBase[] levels, Action<string, int, string> fail)
    {
        const string t = "WeaponLevel";
        // Gives, for a weapon id, where its stage rows start and how many there are. The stage
        // numbers below are counted from that start, so a weapon's rows must stay together and in
        // stage order.
        var runs = TableRules.Runs(t, levels, r => r.id, fail);
        // Goes from weapons to stages, which finds weapons without stage rows; the row loop below
        // goes the other way and finds stages without a weapon. A missing weapon has no row to
        // point at, so the last row's index is reported, or -1 when the table is empty.
        foreach (var w in weapons)
            if (!runs.TryGetValue(w.ID, out var run)) fail(t, levels.Length - 1, $"weapon {w.ID} has no stage rows");
            else if (run.Count != w.maxStage) fail(t, run.Start, $"weapon {w.ID} has {run.Count} stages, its maxStage is {w.maxStage}");
        for (int i = 0; i < levels.Length; i++)
        {
            var r = levels[i];
            // A row of an unknown weapon gets this one report, and its remaining checks are
            // skipped because its stage is counted within a weapon's run.
            if (!weapons.Any(w => w.ID == r.id)) { fail(t, i, $"id {r.id} names no weapon"); continue; }
            // Stages count from 1: in a run starting at row 6, row 8 is stage 3.
            int stage = i - runs.Of(r.id).Start + 1;
            if (r.level != stage) fail(t, i, $"level {r.level} should be stage {stage}");
            // The first stage is exempt, which keeps a weapon's cap from being compared with the
            // previous weapon's last one and keeps i - 1 from falling below zero. Equal caps fail
            // too.
            if (stage > 1 && r.maxLevel <= levels[i - 1].maxLevel) fail(t, i, "maxLevel must grow from stage to stage");
            TableRules.InRange(t, i, "color", r.color, 1, 5, fail);
            if (r.upStarNeedNum is not (2 or 3)) fail(t, i, $"upStarNeedNum {r.upStarNeedNum} must be 2 or 3");
            TableRules.Length(t, i, "oneLvAddValue", r.oneLvAddValue, 3, fail);
            TableRules.Length(t, i, "valueCoeff", r.valueCoeff, 3, fail);
            TableRules.Length(t, i, "ExtraAttributes", r.ExtraAttributes, 8, fail);
            // The pattern is false for null and for any other length, so the loop cannot index
            // past the end. The values at positions 0, 2, 4 and 6 must lie within 0 to 8; those at
            // odd positions are not checked here.
            if (r.ExtraAttributes is { Length: 8 })
                for (int k = 0; k < 8; k += 2) TableRules.InRange(t, i, "ExtraAttributes", r.ExtraAttributes[k], 0, 8, fail);
            TableRules.Text(t, i, "Name", r.Name, fail);
            TableRules.Text(t, i, "Desc", r.Desc, fail);
        }
    }

    private static void CheckCards(SoldierCard_PropertyBase[] cards, Action<string, int, string> fail)
    {
        const string t = "SoldierCard";
        TableRules.AtLeastRows(t, cards, 1, fail);
        for (int i = 0; i < cards.Length; i++)
        {
            var c = cards[i];
            if (Array.FindIndex(cards, x => x.ID == c.ID) < i) fail(t, i, $"ID {c.ID} repeats");
            TableRules.InRange(t, i, "headID", c.headID, 100, 999, fail);
            if (Array.FindIndex(cards, x => x.headID == c.headID) < i) fail(t, i, $"headID {c.headID} repeats");
            TableRules.InRange(t, i, "unlockSoldierRoomId", c.unlockSoldierRoomId, 1, HeroTablesChecks.ShopRooms, fail);
            // The two lists run in parallel, so three room ids need three levels. A missing id
            // list counts as length 0 here and as no rooms in the loop below.
            TableRules.Length(t, i, "unlockRoomLv", c.unlockRoomLv, c.unlockRoomId?.Length ?? 0, fail);
            foreach (int room in c.unlockRoomId ?? Array.Empty<int>())
                TableRules.InRange(t, i, "unlockRoomId", room, 1, HeroTablesChecks.ShopRooms, fail);
            TableRules.InRange(t, i, "unlockProb", c.unlockProb, 0, 100, fail);
            TableRules.InRange(t, i, "gradeType", c.gradeType, 1, 3, fail);
            TableRules.InRange(t, i, "IdentityType", c.IdentityType, 1, 3, fail);
            TableRules.Text(t, i, "Name", c.Name, fail);
            TableRules.Text(t, i, "Desc", c.Desc, fail);
        }
    }

    private static void CheckCollection(CollectedRewards_PropertyBase[] collection, Action<string, int, string> fail)
    {
        const string t = "CollectedRewards";
        TableRules.AtLeastRows(t, collection, 1, fail);
        // Reading the first row of an empty table would throw. Rows after the first are not
        // examined.
        if (collection.Length == 0) return;
        // The card tab shows four milestone boxes.
        var r = collection[0];
        TableRules.Length(t, 0, "collectPrognum", r.collectPrognum, 4, fail);
        TableRules.Length(t, 0, "collectProgChapterType", r.collectProgChapterType, 4, fail);
        TableRules.Length(t, 0, "collectProgChapterNum", r.collectProgChapterNum, 4, fail);
    }

    private static void CheckCurrencies(CurrentMoney_PropertyBase[] currencies, Action<string, int, string> fail)
    {
        const string t = "CurrentMoney";
        // A resource without a row has no position of its own, so the report carries the last
        // row's index.
        foreach (int id in TableRules.Resources)
            if (!currencies.Any(c => c.ID == id)) fail(t, currencies.Length - 1, $"resource {id} has no row");
        // Maps an icon name to the row that first used it, so the message can name that row. Both
        // icons of a row go into the same map, so a row using one name for both is reported
        // against itself.
        var icons = new Dictionary<string, int>();
        for (int i = 0; i < currencies.Length; i++)
        {
            var c = currencies[i];
            TableRules.InRange(t, i, "Quality", c.Quality, 1, 5, fail);
            TableRules.Text(t, i, "CurrentMoneyNameID", c.CurrentMoneyNameID, fail);
            TableRules.Text(t, i, "CurrentMoneyDescID", c.CurrentMoneyDescID, fail);
            // Sprites are cached by name whatever their bundle, so no two icons may share one.
            foreach (var icon in new[] { c.icon, c.TowerIcon })
                if (!icons.TryAdd(icon, i)) fail(t, i, $"icon name {icon} is taken by row {icons[icon]}");
        }
    }
}
