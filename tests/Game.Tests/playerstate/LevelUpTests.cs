using System.Numerics;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>The level-ups of rooms, waiters, forges and desks, on the shipped tables and on the hand-made ones.</summary>
public class LevelUpTests
{
    public static TheoryData<string> Cases() => new()
    {
        "room 8 to 9", "room 9 to 10", "room 10 to 11", "room 19 to 20", "waiter 19 to 20", "waiter 19 to 20 at the caps",
        "forge 29 to 30", "forge 29 to 30 at the bed cap", "desk unlock", "desk 9 to 10", "desk 10 to 11",
    };

    /// <summary>On the shipped tables each level-up takes the figures of its stage's row, and logs nothing.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_level_up_takes_the_row_of_its_stage(string kase)
    {
        using var f = new PlayerFixture();
        var room = f.Chapter.shopRoomSave[1];
        var basic = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!;
        string[] part = kase.Split(' ');
        int from = part[1] == "unlock" ? 0 : int.Parse(part[1]);
        int stars = f.Mgr.GetMallStar(-1);
        switch (part[0])
        {
            case "room":
                room.roomLevel = from;
                var before = (room.curCombatNum, room.curIncome, room.upRoomGold, shares: room.combatAddinfo.ToArray(), room.weap_lv);
                bool completes = (from + 1) % 10 == 0;
                var row = ShopRoomStage_DataGetter.GetDataBySameID(1, completes ? (from + 1) / 10 - 1 : (from + 1) / 10, -1)!;
                float added = completes ? row.advAddCombat : row.upAddCombat;

                f.Mgr.UpdateShopRoomLv(1, -1);

                Assert.Equal(from + 1, room.roomLevel);
                Assert.Equal(before.curCombatNum + added, room.curCombatNum, 3);
                Assert.Equal(before.curIncome + (completes ? row.advAddIncome : row.upAddIncome), room.curIncome);
                Assert.Equal(before.upRoomGold + row.IncreaseCost, room.upRoomGold);
                Assert.Equal(stars + (completes ? basic.ProteAddStar : 0), f.Mgr.GetMallStar(-1));
                // The row's pairs (attribute number, share): the added combat times the share lands on that attribute.
                var shares = before.shares.ToArray();
                for (int i = 0; i + 1 < row.CombatToAtt.Length; i += 2)
                    if ((int)row.CombatToAtt[i] > 0) shares[(int)row.CombatToAtt[i] - 1] += added * row.CombatToAtt[i + 1];
                Assert.Equal(shares, room.combatAddinfo);
                Assert.Equal(before.weap_lv + basic.unlockSitLv.Count(l => l == from + 1), room.weap_lv);
                break;
            case "waiter":
                room.waiterLv = from;
                if (kase.EndsWith("caps", StringComparison.Ordinal)) (room.waiterNum, room.storage_lv) = (basic.waiterNum, basic.storageMaxlv);
                var w = (room.waiterNum, room.storage_lv, room.waiterUpGold, room.waiterMoveSpeed, room.waiterMoveSpeed_ui);
                var wRow = WaiterLevel_DataGetter.GetDataBySameID(1, (from + 1) / 10, -1)!;

                f.Mgr.UpWaiter(1, -1);

                Assert.Equal(Math.Min(w.waiterNum + 1, basic.waiterNum), room.waiterNum);
                Assert.Equal(Math.Min(w.storage_lv + 1, basic.storageMaxlv), room.storage_lv);
                Assert.Equal(w.waiterUpGold + wRow.upLvCos, room.waiterUpGold);
                Assert.Equal(w.waiterMoveSpeed + wRow.addmoveSpeed, room.waiterMoveSpeed, 4);
                Assert.Equal(w.waiterMoveSpeed_ui + wRow.addmoveSpeedUI, room.waiterMoveSpeed_ui);
                break;
            case "forge":
                room.forgeLv = from;
                if (kase.EndsWith("cap", StringComparison.Ordinal)) room.forgeBedNum = basic.ForgeNum;
                var fo = (room.forgeBedNum, room.forgeBedModelLv, room.forgeUpGold, room.forgeTime);
                var fRow = ForgeLevel_DataGetter.GetDataBySameID(1, (from + 1) / 10, -1)!;

                f.Mgr.UpForge(1, -1);

                Assert.Equal(Math.Min(fo.forgeBedNum + 1, basic.ForgeNum), room.forgeBedNum);
                Assert.Equal(fo.forgeBedModelLv + 1, room.forgeBedModelLv);
                Assert.Equal(fo.forgeUpGold + fRow.upLvCos, room.forgeUpGold);
                Assert.Equal((float)Math.Round((decimal)(fo.forgeTime - fRow.makeTime), 2), room.forgeTime);
                break;
            default:
                var desk = f.Chapter.cashDeskSave[1];
                desk.level = from;
                var d = (desk.CurTime, basicRow: CashCheckBasic_DataGetter.GetDataByIndex(1)!, up: CashCheckUpgrade_DataGetter.GetDataByIndex(1)!);

                f.Mgr.UpCashDesk(1, -1);

                int gain = from == 0 ? d.basicRow.unlockStar : from % 10 == 9 ? d.basicRow.UpStar : 0;
                Assert.Equal(stars + gain, f.Mgr.GetMallStar(-1));
                Assert.Equal(from + 1, desk.level);
                Assert.Equal((float)Math.Round((decimal)(d.CurTime - d.up.ReduceTime), 2), desk.CurTime);
                Assert.Equal(GlobalMethod.Multiplication(d.up.UpRate * (from + 1), d.up.UpRate2 * (from + 1) + 1), desk.upRoomGold);
                break;
        }
        Assert.Empty(f.Game.Errors);
    }

    // The hand-made room 1: stage 0 adds 1 combat a level (10 at its step) shared [2, 0.5, 0, 1], 3 income (40 at the
    // step) and 5 to the price; stage 1 adds 2 (20) shared [1, 1], 7 income (70) and 11. A step gives 4 stars; the
    // goods rise a grade at levels 10 and 30. Each case starts from 100 combat, 1000 income, price 500 and 1 on each of attributes 1 and 2.
    [Theory]
    // from, combat, attribute 1, attribute 2, income, price, stars, goods grade
    [InlineData(8, 101f, 1f, 1.5f, 1003, 505, 0, 1)]    // 9 is inside stage 0: 1 x 0.5 to attribute 2
    [InlineData(9, 110f, 1f, 6f, 1040, 505, 4, 2)]      // 10 steps out of stage 0 with its row: 10 x 0.5
    [InlineData(10, 102f, 3f, 1f, 1007, 511, 0, 1)]     // 11 is inside stage 1: 2 x 1 to attribute 1
    [InlineData(19, 120f, 21f, 1f, 1070, 511, 4, 1)]    // 20 steps out of stage 1: 20 x 1, and 20 is no goods level
    public void On_the_hand_made_tables_a_room_level_sets_every_column_from_its_stage_row(
        int from, float combat, float attribute1, float attribute2, int income, int price, int stars, int goods)
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        var room = f.Chapter.shopRoomSave[1];
        (room.roomLevel, room.curCombatNum, room.curIncome, room.upRoomGold, room.combatAddinfo, room.weap_lv) = (from, 100f, 1000, 500, new float[] { 1, 1, 0, 0, 0, 0, 0, 0, 0 }, 1);
        int before = f.Mgr.GetMallStar(-1);

        f.Mgr.UpdateShopRoomLv(1, -1);

        Assert.Equal((from + 1, combat, new BigInteger(income), new BigInteger(price), before + stars, goods),
            (room.roomLevel, room.curCombatNum, room.curIncome, room.upRoomGold, f.Mgr.GetMallStar(-1), room.weap_lv));
        Assert.Equal(new[] { attribute1, attribute2, 0f, 0f, 0f, 0f, 0f, 0f, 0f }, room.combatAddinfo);
        Assert.Empty(f.Game.Errors);
    }

    // Hand-made worker rows: stage s (levels 10s to 10s + 9) costs 100 (s + 1) more a waiter level, walks 0.5 (s + 1)
    // faster (s + 1 on the panel); a forge level costs 1000 (s + 1) more and makes 0.01 (s + 1) s faster. The room holds
    // two waiters, two storage levels and three forge beds. Each case starts at speed 2 (ui 5), forge time 2.5 s, prices 0.
    [Theory]
    // worker, from, count before, count after, storage / bed model before, after, price, speed or forge time, panel speed
    [InlineData("waiter", 8, 1, 1, 1, 1, 100, 2.5f, 6)]       // 9 is inside stage 0
    [InlineData("waiter", 19, 1, 2, 1, 2, 300, 3.5f, 8)]      // 20 takes stage 2's row and one more waiter and storage level
    [InlineData("waiter", 19, 2, 2, 2, 2, 300, 3.5f, 8)]      // ... but not past the room's two
    [InlineData("forge", 28, 1, 1, 1, 1, 3000, 2.47f, 0)]     // 29 is inside stage 2: 2.5 - 0.03
    [InlineData("forge", 29, 2, 3, 4, 5, 4000, 2.46f, 0)]     // 30 takes stage 3's row, a bed and a bed model
    [InlineData("forge", 29, 3, 3, 4, 5, 4000, 2.46f, 0)]     // the beds stop at three, the models go on
    public void On_the_hand_made_tables_a_worker_level_sets_every_column_from_its_stage_row(
        string worker, int from, int count, int countAfter, int second, int secondAfter, int price, float speed, int panelSpeed)
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        var room = f.Chapter.shopRoomSave[1];
        if (worker == "waiter")
        {
            (room.waiterLv, room.waiterNum, room.storage_lv, room.waiterUpGold, room.waiterMoveSpeed, room.waiterMoveSpeed_ui) = (from, count, second, 0, 2f, 5);
            f.Mgr.UpWaiter(1, -1);
            Assert.Equal((from + 1, countAfter, secondAfter, new BigInteger(price), panelSpeed),
                (room.waiterLv, room.waiterNum, room.storage_lv, room.waiterUpGold, room.waiterMoveSpeed_ui));
            Assert.Equal(speed, room.waiterMoveSpeed, 4);
        }
        else
        {
            (room.forgeLv, room.forgeBedNum, room.forgeBedModelLv, room.forgeUpGold, room.forgeTime) = (from, count, second, 0, 2.5f);
            f.Mgr.UpForge(1, -1);
            Assert.Equal((from + 1, countAfter, secondAfter, new BigInteger(price), speed),
                (room.forgeLv, room.forgeBedNum, room.forgeBedModelLv, room.forgeUpGold, room.forgeTime));
        }
        Assert.Empty(f.Game.Errors);
    }

    // Hand-made desks: opening gives 7 stars, the step out of each stage of ten 3; a level takes 0.5 s off the
    // service time; level n costs 10 n scaled by (0.5 n + 1). Each case starts at 3 s.
    [Theory]
    // from, stars, service time, price
    [InlineData(0, 7, 2.5f, 15)]      // 10 x 1 x 1.5
    [InlineData(8, 0, 2.5f, 495)]     // 90 x 5.5
    [InlineData(9, 3, 2.5f, 600)]     // 100 x 6
    [InlineData(10, 0, 2.5f, 715)]    // 110 x 6.5
    [InlineData(19, 3, 2.5f, 2200)]   // 200 x 11
    public void On_the_hand_made_tables_a_desk_level_gives_its_stars_time_and_price(int from, int stars, float time, int price)
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        var desk = f.Chapter.cashDeskSave[1];
        (desk.level, desk.CurTime) = (from, 3f);
        int before = f.Mgr.GetMallStar(-1);

        f.Mgr.UpCashDesk(1, -1);

        Assert.Equal((from + 1, before + stars, time, new BigInteger(price)), (desk.level, f.Mgr.GetMallStar(-1), desk.CurTime, desk.upRoomGold));
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void On_the_hand_made_tables_the_tenth_level_completes_stage_0_and_the_eleventh_starts_stage_1()
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        var room = f.Chapter.shopRoomSave[1];
        room.roomLevel = 9;
        (room.curCombatNum, room.curIncome, room.upRoomGold, room.combatAddinfo) = (100f, 1000, 500, new float[9]);
        int stars = f.Mgr.GetMallStar(-1);

        f.Mgr.UpdateShopRoomLv(1, -1);

        // Stage 0 completes: +10 combat shared as [2, 0.5, 0, 1] (attribute 2 gets half, attribute 0 is no attribute).
        Assert.Equal((110f, new BigInteger(1040), new BigInteger(505), stars + 4, 2), (room.curCombatNum, room.curIncome, room.upRoomGold, f.Mgr.GetMallStar(-1), room.weap_lv));
        Assert.Equal(new[] { 0f, 5f, 0f, 0f, 0f, 0f, 0f, 0f, 0f }, room.combatAddinfo);

        f.Mgr.UpdateShopRoomLv(1, -1);

        Assert.Equal((112f, new BigInteger(1047), new BigInteger(516), stars + 4), (room.curCombatNum, room.curIncome, room.upRoomGold, f.Mgr.GetMallStar(-1)));
        Assert.Equal(new[] { 2f, 5f, 0f, 0f, 0f, 0f, 0f, 0f, 0f }, room.combatAddinfo);
    }

    [Fact]
    public void On_the_hand_made_tables_waiters_forges_and_desks_stop_at_their_caps()
    {
        using var f = new PlayerFixture(EconomyContent.Root);
        var room = f.Chapter.shopRoomSave[1];
        int stars = f.Mgr.GetMallStar(-1);
        for (int i = 1; i < 40; i++) f.Mgr.UpWaiter(1, -1);
        for (int i = 1; i < 40; i++) f.Mgr.UpForge(1, -1);
        for (int i = 0; i < 11; i++) f.Mgr.UpCashDesk(2, -1);

        // Levels 10, 20, 30 and 40 would bring four more waiters and beds; the room holds two waiters, two storage levels, three beds.
        Assert.Equal((40, 2, 2), (room.waiterLv, room.waiterNum, room.storage_lv));
        Assert.Equal((40, 3, 5), (room.forgeLv, room.forgeBedNum, room.forgeBedModelLv));
        // Levels 2-9 at +100, 10-19 at +200, ... up to 40 at +500; the forge time falls 0.01 s a level more each stage.
        Assert.Equal(new BigInteger(8 * 100 + 10 * 200 + 10 * 300 + 10 * 400 + 500), room.waiterUpGold - Waiter_DataGetter.GetDataByID(1, -1)!.BasicCost);
        Assert.Equal(Forge_DataGetter.GetDataByID(1, -1)!.maskTimeBase - 8 * 0.01f - 10 * 0.02f - 10 * 0.03f - 10 * 0.04f - 0.05f, room.forgeTime, 3);
        // The desk opens (7 stars) and completes its first stage (3 stars); level 11 costs 10 · 11 · (0.5 · 11 + 1).
        Assert.Equal((11, stars + 10, new BigInteger(715)), (f.Chapter.cashDeskSave[2].level, f.Mgr.GetMallStar(-1), f.Chapter.cashDeskSave[2].upRoomGold));
    }
}
