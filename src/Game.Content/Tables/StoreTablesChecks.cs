/*
 * Tests the store, box, lottery and wish-house tables and reports each breach through fail as
 * table name, row and message. The public overload loads the rows by table name, and the private
 * one builds the sets of currency and weapon IDs once for the reward tests to share. It checks the
 * constants and packs itself, then passes products, boxes and each chapter's lottery and
 * wish-house rows to their own methods. Hero, currency and weapon rows serve only as references
 * here.
 */
using System.Globalization;

namespace Game.Content.Tables;

/// <summary>What the game expects of the shop, box, lottery and wish-house tables.</summary>
public static class StoreTablesChecks
{
    /// <summary>The products that the store service sells, from <c>S_FreeAds</c> to <c>S_jewel_6</c>.</summary>
    public const int StoreProducts = 13;

    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail) =>
        Check(tables.Rows<StoreAdmin_PropertyBase>("StoreAdmin"), tables.Rows<StoreConst_PropertyBase>("StoreConst"), tables.Rows<StoreExp_PropertyBase>("StoreExp"),
            tables.Rows<StoreGiftBag_PropertyBase>("StoreGiftBag"), tables.Rows<StoreJewel_PropertyBase>("StoreJewel"), tables.Rows<StoreSDKID_PropertyBase>("StoreSDKID"), tables.Rows<Box_PropertyBase>("Box"),
            new[] { tables.Rows<Lottery_PropertyBase>("Lottery_1"), tables.Rows<Lottery_PropertyBase>("Lottery_2") }, new[] { tables.Rows<Augur_PropertyBase>("Augur_1"), tables.Rows<Augur_PropertyBase>("Augur_2") },
            tables.Rows<HeroicRole_PropertyBase>("HeroicRole"), tables.Rows<CurrentMoney_PropertyBase>("CurrentMoney"), tables.Rows<Weapon_PropertyBase>("Weapon"), fail);

    /// <param name="lotteries">The lottery rows of chapter 1 and chapter 2.</param>
    /// <param name="augurs">The wish-house rows of chapter 1 and chapter 2.</param>
    private static void Check(StoreAdmin_PropertyBase[] admin, StoreConst_PropertyBase[] constants, StoreExp_PropertyBase[] expPacks,
        StoreGiftBag_PropertyBase[] giftPacks, StoreJewel_PropertyBase[] jewelPacks, StoreSDKID_PropertyBase[] products,
        Box_PropertyBase[] boxes, Lottery_PropertyBase[][] lotteries, Augur_PropertyBase[][] augurs, HeroicRole_PropertyBase[] heroes,
        CurrentMoney_PropertyBase[] currencies, Weapon_PropertyBase[] weapons, Action<string, int, string> fail)
    {
        // These sets decide whether a reward ID exists. Goods and monthly-card items are tested
        // with both sets, while lottery and wish-house prizes are tested with the currencies
        // alone.
        var currencyIds = currencies.Select(c => c.ID).ToHashSet();
        var weaponIds = weapons.Select(w => w.ID).ToHashSet();
        TableRules.AtLeastRows("StoreAdmin", admin, 1, fail);
        TableRules.AtLeastRows("StoreConst", constants, 1, fail);
        // The row rule above covers an empty table; without this guard, reading constants[0] would
        // throw.
        if (constants.Length > 0)
        {
            TableRules.Reward("StoreConst", 0, "MonthCardDailyItemID1", constants[0].MonthCardDailyItemID1, currencyIds, weaponIds, fail);
            TableRules.Reward("StoreConst", 0, "MonthCardDailyItemID2", constants[0].MonthCardDailyItemID2, currencyIds, weaponIds, fail);
        }
        // Packs are read by product: StoreType 13-15, 3-6 and 7-12.
        TableRules.ExactRows("StoreExp", expPacks, 3, fail);
        TableRules.ExactRows("StoreGiftBag", giftPacks, 4, fail);
        TableRules.ExactRows("StoreJewel", jewelPacks, 6, fail);
        for (int i = 0; i < giftPacks.Length; i++)
        {
            var p = giftPacks[i];
            // The number of IDs sets how many amounts the pack needs, and a missing ID array
            // counts as 0 goods. The first pack must hold exactly three goods, the others one to
            // four.
            int goods = p.giftProbId?.Length ?? 0;
            TableRules.Length("StoreGiftBag", i, "giftProbNum", p.giftProbNum, goods, fail);
            // The shop shows three goods of the first pack and four of the others.
            if (goods < (i == 0 ? 3 : 1) || goods > (i == 0 ? 3 : 4)) fail("StoreGiftBag", i, $"{goods} goods do not fit the pack's cells");
            // A null ID array is replaced by an empty one, so the loop is skipped; the pack has
            // already been reported for its 0 goods.
            foreach (int id in p.giftProbId ?? Array.Empty<int>()) TableRules.Reward("StoreGiftBag", i, "giftProbId", id, currencyIds, weaponIds, fail);
        }
        CheckProducts(products, fail);
        CheckBoxes(boxes, heroes, fail);
        // The array index starts at 0 and chapters at 1, so c + 1 gives both the table name and,
        // for the wish house, the chapter to test.
        for (int c = 0; c < lotteries.Length; c++) CheckLottery($"Lottery_{c + 1}", lotteries[c], currencyIds, fail);
        for (int c = 0; c < augurs.Length; c++) CheckAugur($"Augur_{c + 1}", augurs[c], c + 1, currencyIds, fail);
    }

    /// <summary>
    /// FindIndex returns the first row with the same idstr, so only later copies are reported: if
    /// rows 0 and 2 match, row 2 finds 0 and fails. Empty IDs take the first branch and are not
    /// reported as repeats as well. A price may hold digits and one decimal point, so "4.99"
    /// passes, while a currency sign, a space or a minus sign fails.
    /// </summary>
    private static void CheckProducts(StoreSDKID_PropertyBase[] products, Action<string, int, string> fail)
    {
        const string t = "StoreSDKID";
        TableRules.ExactRows(t, products, StoreProducts, fail);
        for (int i = 0; i < products.Length; i++)
        {
            var p = products[i];
            if (string.IsNullOrEmpty(p.idstr)) fail(t, i, "idstr is empty");
            else if (Array.FindIndex(products, x => x.idstr == p.idstr) < i) fail(t, i, $"idstr {p.idstr} repeats, so a purchase could not tell the products apart");
            // The price text is shown as it stands and read as a number for the purchase report.
            if (!decimal.TryParse(p.pisces, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _))
                fail(t, i, $"pisces \"{p.pisces}\" is no decimal price");
        }
    }

    private static void CheckBoxes(Box_PropertyBase[] boxes, HeroicRole_PropertyBase[] heroes, Action<string, int, string> fail)
    {
        const string t = "Box";
        TableRules.ExactRows(t, boxes, 3, fail);
        for (int i = 0; i < boxes.Length; i++)
        {
            var b = boxes[i];
            // A missing grade array becomes an empty one, so the steps below run without null
            // tests and the box is reported for giving no grade.
            var grades = b.MustId ?? Array.Empty<int>();
            TableRules.Length(t, i, "MustProb", b.MustProb, grades.Length, fail);
            if (grades.Length == 0) fail(t, i, "the box gives no grade");
            if (grades.Distinct().Count() != grades.Length) fail(t, i, "MustId names a grade twice");
            // The odds panel shows the entries as grades 1, 2 and 3 in this order.
            for (int k = 0; k < grades.Length; k++)
                if (grades[k] != k + 1) fail(t, i, $"MustId entry {k} is grade {grades[k]}, shown as grade {k + 1}");
            // The pattern skips a null array, and a weight of 0 fails too.
            if (b.MustProb is { } odds && odds.Any(p => p <= 0)) fail(t, i, "MustProb holds a weight that is not positive");
            // The Box table is shared by both chapters, so each grade needs a hero with a room in
            // chapter 1 and one with a room in chapter 2. They may be different heroes.
            foreach (int grade in grades)
                if (!heroes.Any(h => h.gradeType == grade && h.roomId1 > 0) || !heroes.Any(h => h.gradeType == grade && h.roomId2 > 0))
                    fail(t, i, $"grade {grade} has no hero with a room in both chapters");
        }
    }

    private static void CheckLottery(string t, Lottery_PropertyBase[] rows, ICollection<int> currencies, Action<string, int, string> fail)
    {
        TableRules.KeysArePositions(t, rows, r => r.ID, fail);
        // Every drawn prize needs its sector on the wheel.
        if (rows.Length != LotteryPanel.SectorCount) fail(t, Math.Max(0, rows.Length - 1), $"has {rows.Length} prizes for a wheel of {LotteryPanel.SectorCount} sectors");
        // The first spin of every day lands on prize 5.
        int five = Array.FindIndex(rows, r => r.ID == LotteryPanel.FirstSpinId);
        // The prize was looked up by ID, not by position, so this test still holds when the rows
        // are out of order. FindIndex gives -1 when there is none, and the else keeps that value
        // from being used as an index.
        if (five < 0) fail(t, rows.Length - 1, "has no prize with ID 5");
        else if (rows[five].rewardType < 0) fail(t, five, "prize 5 is kept out of the draw, yet every first spin lands on it");
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // A negative rewardType keeps the row out of the draw, so it names no currency to look
            // up.
            if (r.rewardType >= 0) TableRules.Known(t, i, "rewardType", r.rewardType, currencies, fail);
            // A weight of 0 is accepted for a single row; the test after the loop demands at least
            // one row that has both a weight above 0 and a type that is not negative.
            if (r.rewardPropor < 0) fail(t, i, $"rewardPropor {r.rewardPropor} is negative");
            if (r.rewardNum <= 0) fail(t, i, $"rewardNum {r.rewardNum} gives nothing");
        }
        if (!rows.Any(r => r.rewardType >= 0 && r.rewardPropor > 0)) fail(t, rows.Length - 1, "no prize can be drawn");
    }

    private static void CheckAugur(string t, Augur_PropertyBase[] rows, int chapter, ICollection<int> currencies, Action<string, int, string> fail)
    {
        // The draw needs this rule together with the rising Precondition below, so that the rows
        // open in a chapter are the first ones, with IDs 1 to their count. With Preconditions 1,
        // 2, 1, chapter 1 has two open rows with IDs 1 and 3, but a count of 2 would pick ID 2,
        // which is still closed.
        TableRules.KeysArePositions(t, rows, r => r.ID, fail);
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // The draw counts among the rows whose chapter is reached and uses the count as the ID.
            if (i > 0 && r.Precondition < rows[i - 1].Precondition) fail(t, i, $"Precondition {r.Precondition} falls below {rows[i - 1].Precondition}");
            TableRules.Length(t, i, "Award", r.Award, 2, fail);
            // Award holds a currency ID and an amount. The pattern also refuses null, so both
            // elements can be read inside.
            if (r.Award is { Length: 2 })
            {
                // Award is a float array because amounts share it with IDs, so the ID is cast
                // before the lookup among whole numbers.
                TableRules.Known(t, i, "Award", (int)r.Award[0], currencies, fail);
                if (r.Award[1] <= 0) fail(t, i, $"Award gives {r.Award[1]}");
            }
            // Unlike on the wheel, a weight of 0 is refused here for each row.
            if (r.Weight <= 0) fail(t, i, $"Weight {r.Weight} is not positive");
        }
        // An empty table fails here as well, and its row index then comes out as -1.
        if (!rows.Any(r => r.Precondition <= chapter)) fail(t, rows.Length - 1, $"no gift can be drawn in chapter {chapter}");
    }
}
