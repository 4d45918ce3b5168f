using System.Numerics;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>The level-ups of rooms, waiters, forges and desks, on the shipped tables and on the hand-made ones.</summary>
public class LevelUpTests
{
    public static TheoryData<bool, string> Cases()
    {
        var data = new TheoryData<bool, string>();
        foreach (bool fixture in new[] { false, true })
            foreach (var c in new[] { "room 8 to 9", "room 9 to 10", "room 10 to 11", "room 19 to 20", "waiter 19 to 20", "waiter 19 to 20 at the caps",
                         "forge 29 to 30", "forge 29 to 30 at the bed cap", "desk unlock", "desk 9 to 10", "desk 10 to 11" })
                data.Add(fixture, c);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_level_up_takes_the_row_of_its_stage(bool fixture, string kase)
    {
        using var f = new PlayerFixture(fixture ? EconomyContent.Root : null);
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
                var shares = before.shares.ToArray();
                ShopRoomSave.AddCombatShares(shares, row.CombatToAtt, k => added * k);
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
