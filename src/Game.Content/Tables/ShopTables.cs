using System.Numerics;
using static Game.Content.Tables.ChapterEconomy;

namespace Game.Content.Tables;

/// <summary>
/// The shop rooms (unlock, seats, levels, stages, shopping time) of both chapters and the registration desks.
/// Income of a room at level L: its base income, + 25 % of the base per level, + 125 % at each promotion,
/// both growing by 1.5 a stage. Level-up prices start at twelve sales and grow linearly inside a stage, each
/// stage by the chapter's stage cost growth, so that older rooms pay back ever more slowly than a new room.
/// Combat: the room's base, + 12 % per level and + 80 % at each promotion, both growing by 1.3 a stage.
/// </summary>
public sealed class ShopTables : ITableGenerator
{
    public const int Stages = 10;
    public const int MaxSitLv = 6;
    public const int MaxTimeLv = 30;

    /// <summary>Room levels at which the goods a room sells rise a grade: grades 1 to 5.</summary>
    private static readonly int[] GoodsGradeLevels = { 20, 40, 60, 80 };

    private const double StageIncomeGrowth = 1.5;
    private const double StageCombatGrowth = 1.3;

    public IEnumerable<TableText> Generate()
    {
        foreach (var e in All)
        {
            yield return new TableText("ShopRoomBasic_" + e.Chapter, Basics(e));
            yield return new TableText("ShopRoomStage_" + e.Chapter, StageRows(e));
            yield return new TableText("ShopRoomTime_" + e.Chapter, Times(e));
        }
        yield return new TableText("CashCheckBasic", DeskBasics());
        yield return new TableText("CashCheckUpgrade", DeskUpgrades());
    }

    private static readonly string[][] RoomNotes =
    {
        new[] { "剑铺", "盾铺", "铠甲坊", "皮甲坊", "头盔坊", "兜帽坊", "重盾铺", "名剑馆" },
        new[] { "秘银剑铺", "龙鳞盾铺", "秘银铠甲坊", "龙皮甲坊", "秘银头盔坊", "星纹兜帽坊", "圣盾铺", "神兵阁" },
    };

    /// <summary>Mall stars needed to buy room r: 5 (r − 1)^1.85, about 5, 18, 38, 65, 98, 138, 183 in chapter 1.</summary>
    public static int RequireStars(ChapterEconomy e, int room) =>
        room == 1 ? 0 : (int)Math.Round(e.ByChapter(5.0, 6.0) * Math.Pow(room - 1, 1.85));

    /// <summary>
    /// Gold price of room r: fifteen sales of the room itself, growing 58 % a room, times the chapter's saving factor.
    /// Room 2 then costs a little more than the starting gold and the first minutes bring, so its fight is over first.
    /// </summary>
    public static double UnlockPrice(ChapterEconomy e, int room) =>
        room == 1 ? 0 : e.IncomeBase(room) * 15 * Math.Pow(1.58, room - 2) * e.UnlockMinutes;

    public static ShopRoomBasic_PropertyBase[] Basics(ChapterEconomy e) =>
        Enumerable.Range(1, RoomCount).Select(r => Basic(e, r)).ToArray();

    private static ShopRoomBasic_PropertyBase Basic(ChapterEconomy e, int r)
    {
        double income = e.IncomeBase(r);
        return new ShopRoomBasic_PropertyBase
        {
            ShopRoomID = r,
            ShopNameID = TableTextGroups.OfRoom(TableTextGroups.RoomName, e.Chapter, r),
            RoomIntro = TableTextGroups.OfRoom(TableTextGroups.RoomIntro, e.Chapter, r),
            ProductionShop = TableTextGroups.OfRoom(TableTextGroups.RoomProduction, e.Chapter, r),
            icon = $"shopIcon_{e.Chapter}_{r}",
            Beizhu = RoomNotes[e.Chapter - 1][r - 1],
            HeroicRole = r,
            RequireLv = RequireStars(e, r),
            CostGold = r == 1 ? BigInteger.Zero : Gold(UnlockPrice(e, r)),
            unlockAddStar = 4 + 2 * r,
            upTimeAddStar = 2,
            ProteAddStar = 3 + r / 2,
            MaxSitLv = MaxSitLv,
            upSitAddStar = 2,
            IncomeBase = Gold(income),
            CombatBase = (int)Math.Round(e.CombatBase(r)),
            BasicCost = Gold(LevelBasePrice(e, r)),
            unlockSkillLv = new[] { 5, 15, 30, 50 },
            skill2ID = r,
            skill2MaxLv = 5,
            skill2UnlockGold = BigInteger.Zero,
            unlockSitLv = (int[])GoodsGradeLevels.Clone(),
            unlickPorpLv = new[] { 10, 30, 50, 70, 90 },
            // Entry k is the price from seat level k to k + 1; entry 0 is the tutorial's first seat of room 1.
            upSitNeedGold = Enumerable.Range(0, MaxSitLv)
                .Select(k => Gold(k == 0 ? income * 2 : income * 25 * Math.Pow(2.8, k - 1))).ToArray(),
            ForgeNum = 4,
            waiterNum = 4,
            storageMaxlv = 3,
            weapMaxlv = 1 + GoodsGradeLevels.Length,
            maxWarhouseNum = r <= 2 ? 12 : 16,
        };
    }

    private static double LevelBasePrice(ChapterEconomy e, int room) => e.IncomeBase(room) * 12;

    /// <summary>Added to the level-up price at each level of stage s: 30 % of the first price, times the stage cost growth per stage.</summary>
    private static double PriceStep(ChapterEconomy e, int room, int stage) =>
        LevelBasePrice(e, room) * 0.35 * Math.Pow(e.StageCostGrowth, stage);

    /// <summary>The running level-up price shown at level L (before the promotion price replaces it at levels ending in 9).</summary>
    public static BigInteger RunningLevelPrice(ShopRoomBasic_PropertyBase basic, ShopRoomStage_PropertyBase[] run, int level)
    {
        var price = basic.BasicCost;
        for (int j = 2; j <= level; j++) price += run[j % 10 == 0 ? j / 10 - 1 : j / 10].IncreaseCost;
        return price;
    }

    public static ShopRoomStage_PropertyBase[] StageRows(ChapterEconomy e)
    {
        var rows = new List<ShopRoomStage_PropertyBase>();
        var basics = Basics(e);
        for (int r = 1; r <= RoomCount; r++)
        {
            var run = Enumerable.Range(0, Stages).Select(s => Stage(e, r, s)).ToArray();
            // The promotion at the end of stage s costs five times the running price reached at level 10 s + 9.
            for (int s = 0; s < Stages; s++)
                run[s].ProteShopCost = RoundGold(RunningLevelPrice(basics[r - 1], run, 10 * s + 9) * 5);
            rows.AddRange(run);
        }
        return rows.ToArray();
    }

    private static BigInteger RoundGold(BigInteger amount) => Gold((double)amount);

    private static ShopRoomStage_PropertyBase Stage(ChapterEconomy e, int r, int s)
    {
        double income = e.IncomeBase(r);
        double combat = e.CombatBase(r);
        double stageIncome = income * Math.Pow(StageIncomeGrowth, s);
        double stageCombat = combat * Math.Pow(StageCombatGrowth, s);
        return new ShopRoomStage_PropertyBase
        {
            ShopID = r,
            ShopName = RoomNotes[e.Chapter - 1][r - 1],
            Stage = s,
            StageNameID = TableTextGroups.Key(TableTextGroups.StageName, s + 1),
            StageDescID = TableTextGroups.Key(TableTextGroups.StageDesc, s + 1),
            TextureName = $"roomStage{e.Chapter}_{s + 1}",
            IncreaseCost = Gold(PriceStep(e, r, s)),
            // Stars held for the promotion out of stage s: none for the first, then the room's own price in stars and 10 a stage.
            ProteNeedStar = s == 0 ? 0 : RequireStars(e, r) + 10 * s,
            upAddCombat = (float)Math.Round(stageCombat * 0.12, 2),
            advAddCombat = (int)Math.Round(stageCombat * 0.8),
            CombatToAtt = CombatShares(e, r),
            upAddIncome = Gold(stageIncome * 0.25),
            advAddIncome = Gold(stageIncome * 1.25),
        };
    }

    /// <summary>The combat a room holds at level 100.</summary>
    public static double TopCombat(ChapterEconomy e, int room)
    {
        double total = e.CombatBase(room);
        for (int s = 0; s < Stages; s++)
        {
            double stageCombat = e.CombatBase(room) * Math.Pow(StageCombatGrowth, s);
            total += 9 * Math.Round(stageCombat * 0.12, 2) + Math.Round(stageCombat * 0.8);
        }
        return total;
    }

    /// <summary>
    /// Pairs (attribute, share) of the combat a room gives. Melee rooms (odd) build hit points, defence, critical chance and
    /// parry; archer rooms (even) attack, evasion, critical damage and hit rate. A percent attribute is scaled so
    /// that a room at level 100 gives 15 % of it, and defence so that it gives 2 % of its combat.
    /// </summary>
    private static float[] CombatShares(ChapterEconomy e, int room)
    {
        float Percent(double at100) => (float)Math.Round(at100 / TopCombat(e, room), 6);
        return room switch
        {
            1 => new[] { 1f, 1.5f, 2f, 0.3f },
            2 => new[] { 2f, 0.4f, 1f, 0.8f },
            3 => new[] { 1f, 2f, 3f, 0.02f },
            4 => new[] { 1f, 1.2f, 5f, Percent(15) },
            5 => new[] { 2f, 0.4f, 6f, Percent(15) },
            6 => new[] { 2f, 0.4f, 7f, Percent(15) },
            7 => new[] { 1f, 1.5f, 8f, Percent(15) },
            _ => new[] { 2f, 0.5f, 4f, Percent(15) },
        };
    }

    /// <summary>Shopping time from 6 s (+0.25 s a room, +0.5 s in chapter 2) down to about 2 s at level 30; each level costs more than the last.</summary>
    public static ShopRoomTime_PropertyBase[] Times(ChapterEconomy e) =>
        Enumerable.Range(1, RoomCount).Select(r =>
        {
            double income = e.IncomeBase(r);
            float study = 6f + 0.25f * (r - 1) + e.ByChapter(0f, 0.5f);
            return new ShopRoomTime_PropertyBase
            {
                ShopRoomID = r,
                BasicStudyCost = Gold(income * 6),
                Increase = Gold(income * 5),
                IncreaseRate = 0.5f,
                StudyTime = study,
                ReduceTime = (float)(Math.Floor((study - 2f) / (MaxTimeLv - 1) * 100) / 100),
                maxTimeLv = MaxTimeLv,
                maxTimeLvo = MaxTimeLv,
            };
        }).ToArray();

    public const int DeskCount = 6;
    public const int DeskMaxLev = 40;

    public static CashCheckBasic_PropertyBase[] DeskBasics() =>
        Enumerable.Range(1, DeskCount).Select(d => new CashCheckBasic_PropertyBase
        {
            CashCheckID = d,
            MaxLev = DeskMaxLev,
            LimitTime = DeskServiceTime(d),
            unlockStar = 3 + d,
            UpStar = 2,
        }).ToArray();

    private static float DeskServiceTime(int desk) => 4f + 0.1f * (desk - 1);

    /// <summary>Desk d opens for 300 · 4^(d − 2) gold (desk 4 opens with shop room 2); upgrades cost UpRate · n · (1 + 0.25 n) at level n.</summary>
    public static CashCheckUpgrade_PropertyBase[] DeskUpgrades() =>
        Enumerable.Range(1, DeskCount).Select(d => new CashCheckUpgrade_PropertyBase
        {
            ID = d,
            ServerTime = DeskServiceTime(d),
            ReduceTime = 0.06f,
            UnLockCost1 = d is 1 or 4 ? BigInteger.Zero : Gold(300 * Math.Pow(4, d - 2)),
            UnlockNeedStar1 = d is 1 or 4 ? 0 : 6 * (d - 1),
            StageNeedStar = Enumerable.Range(0, DeskMaxLev / 10).Select(s => 5 + 15 * s + 2 * d).ToArray(),
            UpBaseGold = Gold(30 * Math.Pow(1.5, d - 1)),
            UpRate = Gold(10 * Math.Pow(1.6, d - 1)),
            UpRate2 = 0.25f,
        }).ToArray();
}
