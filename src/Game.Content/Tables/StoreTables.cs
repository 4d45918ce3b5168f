using System.Globalization;

namespace Game.Content.Tables;

/// <summary>
/// The shop (products, packs, prices and constants), the three hero boxes, the lottery wheel and the wish house.
/// Gold prizes of the wheel and the wish house are minutes of the chapter's mall revenue; chapter 2 gives more
/// of everything else.
/// </summary>
public sealed class StoreTables : ITableGenerator
{
    public const string ProductPrefix = "com.vexlor.idlestreet.";

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("StoreAdmin", Admin());
        yield return new TableText("StoreConst", Constants());
        yield return new TableText("StoreExp", ExpPacks());
        yield return new TableText("StoreGiftBag", GiftPacks());
        yield return new TableText("StoreJewel", JewelPacks());
        yield return new TableText("StoreSDKID", Products());
        yield return new TableText("Box", Boxes());
        foreach (int chapter in new[] { 1, 2 })
        {
            yield return new TableText($"Lottery_{chapter}", Lottery(chapter));
            yield return new TableText($"Augur_{chapter}", Augur(chapter));
        }
    }

    public static StoreAdmin_PropertyBase[] Admin() =>
        new[]
        {
            new StoreAdmin_PropertyBase
            {
                Id = 1,
                Time = new[] { 30, 60, 120, 240, 480, 720 },
                IncomePro = new[] { 1f, 1f, 1f, 0.9f, 0.8f, 0.7f },
            },
        };

    public static StoreConst_PropertyBase[] Constants() =>
        new[]
        {
            new StoreConst_PropertyBase
            {
                ID = 1,
                BronzeKeyPrice = 60,
                SilverKeyPrice = 120,
                GoldKeyPrice = 300,
                TenGoldKeyPrice = 2700,
                BronzeFreeTime = 4,
                BronzeWatchAdCount = 3,
                SilverWatchAdCount = 1,
                VipDailyReward = 50,
                AdFreeDiscount = 50,
                MonthCardDiscount = 70,
                MonthCardGetImmediately = 300,
                MonthCardDailyItemID1 = 2,
                MonthCardDailyItemCount1 = 100,
                MonthCardDailyItemID2 = 11,
                MonthCardDailyItemCount2 = 1,
            },
        };

    /// <summary>Two, eight and twenty-four hours of the tower's idle experience, cheaper by the hour in the larger packs.</summary>
    public static StoreExp_PropertyBase[] ExpPacks() =>
        new[] { (2, 50), (8, 180), (24, 500) }
            .Select((p, i) => new StoreExp_PropertyBase { Id = i + 1, Exp = p.Item1, Price1 = p.Item2, Price2 = 0f }).ToArray();

    /// <summary>Four one-time packs of rising value; each holds one weapon, granted at stage 4. No gold, whose amount the shop shows as minutes of income.</summary>
    public static StoreGiftBag_PropertyBase[] GiftPacks() =>
        new (string Remark, int[] Ids, int[] Counts)[]
        {
            ("starter pack", new[] { 2, 11, WeaponTables.WeaponId(1, 1) }, new[] { 300, 3, 1 }),
            ("adventurer pack", new[] { 2, 12, 9, WeaponTables.WeaponId(2, 1) }, new[] { 800, 3, 300, 1 }),
            ("hero pack", new[] { 2, 12, 8, WeaponTables.WeaponId(3, 1) }, new[] { 1500, 6, 200, 1 }),
            ("legend pack", new[] { 2, 12, 4, WeaponTables.WeaponId(1, 2) }, new[] { 3000, 10, 50000, 1 }),
        }.Select((p, i) => new StoreGiftBag_PropertyBase { Id = i + 1, Beizhu = p.Remark, giftProbId = p.Ids, giftProbNum = p.Counts }).ToArray();

    private static readonly int[] JewelAmounts = { 60, 300, 680, 1280, 3280, 6480 };
    private static readonly string[] JewelPrices = { "0.99", "4.99", "9.99", "19.99", "49.99", "99.99" };

    /// <summary>The six jewel packs; the first purchase of each doubles it.</summary>
    public static StoreJewel_PropertyBase[] JewelPacks() =>
        JewelAmounts.Select((jewels, i) => new StoreJewel_PropertyBase
        {
            Id = i + 1,
            Jewel = jewels,
            Price = float.Parse(JewelPrices[i], CultureInfo.InvariantCulture),
            GiveJewel = jewels,
        }).ToArray();

    /// <summary>The products the store sells, row n being product n; the hero-experience packs are paid in jewels and have none.</summary>
    public static StoreSDKID_PropertyBase[] Products()
    {
        var products = new (string Key, string Price)[]
        {
            ("freeads", "2.99"), ("monthcard", "4.99"), ("gatepass", "9.99"),
            ("gift1", "0.99"), ("gift2", "4.99"), ("gift3", "9.99"), ("gift4", "19.99"),
        }.Concat(JewelPrices.Select((price, i) => (Key: $"jewel{i + 1}", Price: price)));
        return products.Select((p, i) => new StoreSDKID_PropertyBase
        {
            bz = ((StoreType)i).ToString(),
            idstr = ProductPrefix + p.Key,
            idstrIOS = ProductPrefix + "ios." + p.Key,
            pisces = p.Price,
            Subscription = 0,
        }).ToArray();
    }

    /// <summary>
    /// Bronze, silver and gold boxes: each better box shifts the odds toward the higher grades. The first chapter has
    /// three heroes of the first grade, so a silver box brings a higher grade as often as not.
    /// </summary>
    public static Box_PropertyBase[] Boxes() =>
        new (string Remark, int[] Grades, int[] Odds)[]
        {
            ("bronze box", new[] { 1, 2 }, new[] { 80, 20 }),
            ("silver box", new[] { 1, 2, 3 }, new[] { 40, 50, 10 }),
            ("gold box", new[] { 1, 2, 3 }, new[] { 10, 60, 30 }),
        }.Select((b, i) => new Box_PropertyBase { ID = i + 1, Bz = b.Remark, MustId = b.Grades, MustProb = b.Odds }).ToArray();

    private static float ChapterBonus(int chapter) => chapter == 1 ? 1f : 1.5f;

    private static int More(int amount, int chapter) => (int)MathF.Round(amount * ChapterBonus(chapter));

    /// <summary>
    /// Eight cells in wheel order. Gold cells pay minutes of income, a few level-ups' worth: cell 5, the first spin of
    /// every day, three minutes; the jackpot cell of 100 jewels is rare.
    /// </summary>
    public static Lottery_PropertyBase[] Lottery(int chapter) =>
        new (int Weight, int Type, int Amount)[]
        {
            (160, 1, 2),
            (120, 2, More(20, chapter)),
            (140, 4, More(500, chapter)),
            (100, 8, More(20, chapter)),
            (160, 1, 3),
            (120, 9, More(50, chapter)),
            (80, 10, 1),
            (20, 2, More(100, chapter)),
        }.Select((c, i) => new Lottery_PropertyBase { ID = i + 1, rewardPropor = c.Weight, rewardType = c.Type, rewardNum = c.Amount, icon = "-1" })
        .ToArray();

    /// <summary>The wish house's gifts (gold in minutes of income, like the wheel); chapter 2 adds two gifts that only its players can draw, at the end.</summary>
    public static Augur_PropertyBase[] Augur(int chapter)
    {
        var gifts = new List<(float Id, float Amount, int Weight, int From)>
        {
            (1, 2, 200, 1),
            (1, 4, 100, 1),
            (2, More(30, chapter), 150, 1),
            (4, More(1000, chapter), 150, 1),
            (8, More(30, chapter), 100, 1),
            (9, More(80, chapter), 120, 1),
            (5, More(20, chapter), 120, 1),
            (11, 1, 60, 1),
        };
        if (chapter == 2)
        {
            gifts.Add((1, 8, 60, 2));
            gifts.Add((12, 1, 40, 2));
        }
        return gifts.Select((g, i) => new Augur_PropertyBase { ID = i + 1, Award = new[] { g.Id, g.Amount }, Weight = g.Weight, Precondition = g.From })
            .ToArray();
    }
}
