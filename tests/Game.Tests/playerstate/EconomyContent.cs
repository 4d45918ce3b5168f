/*
 * Writes a set of content tables with known numbers and hands out the folder they are in, for
 * tests that work out economy results by hand. The first read of Root runs Build, which takes a
 * scratch copy, changes chosen rows and writes the tables back under their names. Later reads get
 * the same folder, so tests share it and must not change its files.
 */
using System.Text;
using Game.Content.Tables;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>
/// The shipped content with chapter 1's room 1, its workers, the desks, the customer flow and the revenue constants
/// set to small hand-picked numbers, built once per test run. Every stage row differs from the next, so a wrong row
/// shows in the result.
/// </summary>
public static class EconomyContent
{
    /// <summary>
    /// This mode lets one thread build while others wait, so parallel tests never see a
    /// half-written folder; a failed build is remembered and thrown again.
    /// </summary>
    private static readonly Lazy<string> s_root = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static string Root => s_root.Value;

    private static string Build()
    {
        var root = TestContent.ScratchCopy();
        var e = ChapterEconomy.One;

        // The complete table is built, edited in place and written whole, so rows not touched here
        // keep their normal values.
        var basics = ShopTables.Basics(e);
        var room = basics[0];
        (room.waiterNum, room.storageMaxlv, room.ForgeNum, room.ProteAddStar, room.unlockSitLv) = (2, 2, 3, 4, new[] { 10, 30 });
        Write(root, "ShopRoomBasic_1", basics);

        var stages = ShopTables.StageRows(e);
        Stage(stages[0], up: 1f, adv: 10, shares: new[] { 2f, 0.5f, 0f, 1f }, upIncome: 3, advIncome: 40, cost: 5);
        Stage(stages[1], up: 2f, adv: 20, shares: new[] { 1f, 1f }, upIncome: 7, advIncome: 70, cost: 11);
        Write(root, "ShopRoomStage_1", stages);

        var waiters = FlowTables.WaiterLevels(e);
        for (int s = 0; s < FlowTables.WorkerStages; s++)
            (waiters[s].upLvCos, waiters[s].addmoveSpeed, waiters[s].addmoveSpeedUI) = (100 * (s + 1), 0.5f * (s + 1), s + 1);
        Write(root, "WaiterLevel_1", waiters);

        var forges = FlowTables.ForgeLevels(e);
        // Costs and times grow with the stage (1000 and 0.01, then 2000 and 0.02), so reading a
        // neighbouring row gives a visibly different number.
        for (int s = 0; s < FlowTables.WorkerStages; s++) (forges[s].upLvCos, forges[s].makeTime) = (1000 * (s + 1), 0.01f * (s + 1));
        Write(root, "ForgeLevel_1", forges);

        var deskBasics = ShopTables.DeskBasics();
        foreach (var d in deskBasics) (d.unlockStar, d.UpStar) = (7, 3);
        Write(root, "CashCheckBasic", deskBasics);
        var deskUps = ShopTables.DeskUpgrades();
        foreach (var d in deskUps) (d.ReduceTime, d.UpRate, d.UpRate2) = (0.5f, 10, 0.5f);
        Write(root, "CashCheckUpgrade", deskUps);

        // Customers a minute at flow levels 1 and 2, giving waits of 60 / 7 and 60 / 12 = 5
        // seconds.
        var flow = FlowTables.Flow(e);
        (flow[0].Attribute, flow[1].Attribute) = (7, 12);
        Write(root, "CustomerFlow_1", flow);
        // A 25 % cut of the wait that lasts 300 seconds.
        var speedUps = FlowTables.SpeedUps(e);
        (speedUps[0].Effect, speedUps[0].time) = (25, 300);
        Write(root, "CustomerFlowAds_1", speedUps);

        var k = ConstTables.Build();
        (k.MallRevenueCoe, k.MallRevenueCoeForge, k.MallRevenueCash, k.FreeAdReveneCoe) = (1f, 0.2f, 0.5f, 1.5f);
        Write(root, Const_DataGetter.TextName, k);
        return root;
    }

    private static void Stage(ShopRoomStage_PropertyBase row, float up, int adv, float[] shares, int upIncome, int advIncome, int cost) =>
        (row.upAddCombat, row.advAddCombat, row.CombatToAtt, row.upAddIncome, row.advAddIncome, row.IncreaseCost) =
        (up, adv, shares, upIncome, advIncome, cost);

    /// <summary>
    /// Serialized with the table options, GameJson.Tables, as the content is a table and not a
    /// save.
    /// </summary>
    private static void Write(string root, string name, object content) =>
        FixtureTexts.Write(root, name, Encoding.UTF8.GetString(GameJson.ToUtf8(content, GameJson.Tables)));
}
