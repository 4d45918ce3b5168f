/*
 * Checks the store's products, packs, lottery and wishes. The first two tests load generated rows
 * and assert that enum values, positions and IDs lead to the row they mean, with no fallback
 * logged. The last test spoils one value in fresh rows, swaps them into the shipped set and runs
 * StoreTablesChecks. It expects a failure that names the table and row of the break.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class StoreTablesTests
{
    [Fact]
    public void Each_store_product_and_pack_sits_at_its_products_row()
    {
        var products = new StoreSDKID_Data();
        products.Load(StoreTables.Products());
        using var errors = new LoggedErrors();

        Assert.Equal(StoreTablesChecks.StoreProducts, products.ArrayLenth);
        // The StoreType value is itself the row index. IndexOf finds the first match, so a
        // repeated identifier would give an earlier index than n and fail.
        for (int n = 0; n < products.ArrayLenth; n++)
        {
            var row = products.GetDataByIndex(n)!;
            Assert.Equal(((StoreType)n).ToString(), row.bz);
            // A completed purchase is credited to the row that holds its identifier.
            Assert.Equal(n, products.GetidstrProptyList().IndexOf(row.idstr));
        }
        // The difference of the first and last enum value plus one is the number of packs: for
        // first 3 and last 8 that is 6. It holds as long as the values of a kind follow each other
        // without a gap.
        Assert.Equal(StoreType.S_jewel_6 - StoreType.S_jewel_1 + 1, StoreTables.JewelPacks().Length);
        Assert.Equal(StoreType.S_Gift4 - StoreType.S_Gift1 + 1, StoreTables.GiftPacks().Length);
        Assert.Equal(StoreType.S_RoleExp_3 - StoreType.S_RoleExp_1 + 1, StoreTables.ExpPacks().Length);
        Assert.Empty(errors.Messages);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_daily_first_prize_and_every_wish_are_found_by_ID(int chapter)
    {
        var lottery = new Lottery_1_Data();
        lottery.Load(StoreTables.Lottery(chapter));
        var augur = new Augur_1_Data();
        augur.Load(StoreTables.Augur(chapter));
        using var errors = new LoggedErrors();

        // Without a row of ID 5 the lookup would return a fallback row with another ID.
        Assert.Equal(5, lottery.GetDataByID(5)!.ID);
        // The wish house draws a position among the rows open in the chapter and looks that number up.
        int open = augur.DataArray.Count(r => r.Precondition <= chapter);
        // The drawn number serves as an ID, so the open rows must carry the IDs 1 to open. With 7
        // open rows, a row for a later chapter at ID 4 would be drawn and fail here.
        for (int drawn = 1; drawn <= open; drawn++) Assert.True(augur.GetDataByID(drawn)!.Precondition <= chapter);
        Assert.Empty(errors.Messages);
    }

    [Theory]
    [InlineData("second pack too small", "StoreGiftBag", 1)]
    [InlineData("gift of an unknown weapon", "StoreGiftBag", 2)]
    [InlineData("two products with one identifier", "StoreSDKID", 8)]
    [InlineData("price that is no number", "StoreSDKID", 3)]
    [InlineData("grade shown as another", "Box", 2)]
    [InlineData("lottery without the first daily prize", "Lottery_2", 4)]
    [InlineData("lottery prize beyond the wheel", "Lottery_1", 8)]
    [InlineData("lottery with nothing to draw", "Lottery_2", 7)]
    [InlineData("wishes out of chapter order", "Augur_2", 9)]
    [InlineData("wish of an unknown resource", "Augur_1", 0)]
    public void A_broken_row_is_reported_with_its_table_and_position(string fault, string table, int row)
    {
        var gifts = StoreTables.GiftPacks();
        var products = StoreTables.Products();
        var boxes = StoreTables.Boxes();
        // Index 0 is chapter 1 and index 1 chapter 2, so lotteries[1] is reported as Lottery_2.
        var lotteries = new[] { StoreTables.Lottery(1), StoreTables.Lottery(2) };
        var augurs = new[] { StoreTables.Augur(1), StoreTables.Augur(2) };
        switch (fault)
        {
            // Both arrays are emptied together, so IDs and amounts stay equal in number and the
            // size of the pack is what breaks.
            case "second pack too small": gifts[1].giftProbId = Array.Empty<int>(); gifts[1].giftProbNum = Array.Empty<int>(); break;
            case "gift of an unknown weapon": gifts[2].giftProbId[3] = 1200; break;
            // The later of the two equal rows is the one expected in the report, row 8 and not row
            // 7.
            case "two products with one identifier": products[8].idstr = products[7].idstr; break;
            case "price that is no number": products[3].pisces = "$0.99"; break;
            case "grade shown as another": boxes[2].MustId = new[] { 2, 1, 3 }; break;
            // Giving this row the ID 9 takes away the ID 5 that the daily first prize is looked up
            // by.
            case "lottery without the first daily prize": lotteries[1][4].ID = 9; break;
            case "lottery prize beyond the wheel":
                // Append puts the extra prize after the existing ones, and the case expects it at
                // row 8.
                lotteries[0] = lotteries[0].Append(new Lottery_PropertyBase { ID = 9, rewardPropor = 10, rewardType = 2, rewardNum = 5, icon = "-1" }).ToArray();
                break;
            // With each weight at 0 the total is 0 and no prize can be drawn. No single row is to
            // blame; the case expects the report at row 7.
            case "lottery with nothing to draw": foreach (var r in lotteries[1]) r.rewardPropor = 0; break;
            // Rows 7 to 9 then read 2, 2, 1: the chapter falls back at row 9, which is the row
            // expected.
            case "wishes out of chapter order": augurs[1][9].Precondition = 1; augurs[1][8].Precondition = 2; augurs[1][7].Precondition = 2; break;
            case "wish of an unknown resource": augurs[0][0].Award = new[] { 14f, 1f }; break;
        }
        var log = new CheckLog();

        StoreTablesChecks.Check(TableSet.Shipped().With(("StoreGiftBag", gifts), ("StoreSDKID", products),
            ("Box", boxes), ("Lottery_1", lotteries[0]), ("Lottery_2", lotteries[1]), ("Augur_1", augurs[0]),
            ("Augur_2", augurs[1])), log.Fail);

        Assert.True(log.Names(table, row), log.Describe());
    }
}
