/*
 * Pins the rules for what a player holds: gold, gems, keys, stars, pass experience, hero pieces
 * and the resources reached by id. A test builds a PlayerFixture, changes amounts through f.Mgr or
 * GlobalMethod, and reads them back along with the effects, events and errors the fixture
 * recorded. The Set calls add a signed amount rather than replace the old one, and the Check calls
 * compare and, when the last flag is true, may also spend. A chapter argument of -1 lands on
 * f.Chapter, the chapter the fixture's player is in.
 */
using System.Numerics;

namespace Game.Tests.PlayerState;

public class CurrencyTests
{
    [Fact]
    public void A_new_player_starts_with_the_chapter_s_250_gold_no_gems_or_keys_and_the_first_room()
    {
        using var f = new PlayerFixture();
        Assert.Equal(0, f.Mgr.GetJewel());
        Assert.Equal((0, 0, 0), (GlobalMethod.GetBronzeKeyCount(), GlobalMethod.GetSilverKeyCount(), GlobalMethod.GetGoldKeyCount()));
        Assert.Equal(new BigInteger(250), f.Mgr.GetGold(-1));
        Assert.Equal(new[] { 1 }, f.Chapter.shopRoomSave.Keys);
        Assert.Equal(new[] { (1, 1), (2, 0), (3, 0), (4, 0), (5, 0), (6, 0) }, f.Chapter.cashDeskSave.Select(c => (c.id, c.level)));
    }

    [Fact]
    public void What_a_player_holds_comes_back_from_the_save_and_another_player_holds_none_of_it()
    {
        using var f = new PlayerFixture();
        f.Mgr.SetJewel(1234, false);
        f.Mgr.SetGold(1000, false, -1);
        f.Mgr.SetResNum((int)RestId.Res10, 3, false);
        // The bytes are taken before the manager's data is swapped, so the later load can only
        // bring back what the save itself carried.
        var file = BinarySerializ.ObjToFileBytes(f.Data);

        var second = new PlayerData();
        second.Init();
        // Key counts are read through GlobalMethod, yet they follow this assignment too, so
        // swapping the manager's data is enough to change player.
        f.Mgr.data = second;
        Assert.Equal((0L, new BigInteger(250), 0), (f.Mgr.GetJewel(), f.Mgr.GetGold(-1), GlobalMethod.GetBronzeKeyCount()));

        f.Mgr.data = BinarySerializ.FileBytesToObj<PlayerData>(file, out bool ok)!;
        Assert.True(ok);
        // SetGold added to the starting amount: 250 + 1000 = 1250.
        Assert.Equal((1234L, new BigInteger(1250), 3), (f.Mgr.GetJewel(), f.Mgr.GetGold(-1), GlobalMethod.GetBronzeKeyCount()));
    }

    [Fact]
    public void A_chapter_is_added_once()
    {
        using var f = new PlayerFixture();
        // The fixture's player already has chapter 1, so this second add must log the error and
        // leave the single entry alone.
        f.Data.AddChapter(1);
        Assert.Single(f.Data.chapterData);
        Assert.Contains("当前已有第1章,请检查", f.Game.Errors);
    }

    /// <summary>
    /// Feedback depends on the flag alone, so adding 0 with the flag on still reports "gold 0",
    /// while task counting depends on the amount being above zero. Taking 50 from 30 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(30, -50, false, 0, null, false)]
    [InlineData(30, 0, false, 30, null, false)]
    [InlineData(30, 0, true, 30, "SetResEff gold 0", false)]
    [InlineData(30, 20, true, 50, "SetResEff gold 20", true)]
    [InlineData(30, 20, false, 50, null, true)]
    public void Gold_adds_a_signed_amount_floored_at_zero_and_only_gains_count_for_tasks(int start, int add, bool playEff, int expected, string? feedback, bool counted)
    {
        using var f = new PlayerFixture();
        f.EmptyGold();
        // The starting gold goes in before the tasks are started, so that only the amount under
        // test can reach their counters.
        f.Mgr.SetGold(start, false, -1);
        var store = f.StartPassTasks();
        var tasks = f.Mgr.GetTaskData(-1)!;
        (tasks.taskId[0], tasks.state[0], tasks.completionNum[0]) = ((int)TaskType.gold, (int)TaskState.E_being, 0);
        int oldMask = f.Chapter.goldKey;

        f.Mgr.SetGold(add, playEff, -1);

        Assert.Equal(expected, f.Mgr.GetGold(-1));
        Assert.Equal(feedback is null ? Array.Empty<string>() : new[] { feedback }, f.Feedback);
        Assert.Equal(counted ? add : 0, (int)store.PassTaskNum[(int)PassTaskType.gold]);
        Assert.Equal(counted ? add : 0, (int)tasks.completionNum[0]);
        // Writing gold draws a new mask even when the amount is 0, so the stored form changes
        // although the value does not.
        Assert.NotEqual(oldMask, f.Chapter.goldKey);
    }

    /// <summary>
    /// Runs a plain model beside the masked fields for 200 rounds and compares them at the end. The
    /// model floors at zero in every round, because flooring only the final sum would give a
    /// different total once a loss had been cut short.
    /// </summary>
    [Fact]
    public void Masked_values_read_back_whatever_masks_were_drawn()
    {
        using var f = new PlayerFixture();
        f.EmptyGold();
        BigInteger gold = 0;
        long gems = 0;
        int keys = 0;
        // A fixed seed makes the amounts repeat from run to run.
        var rng = new Random(4);
        for (int i = 0; i < 200; i++)
        {
            // Amounts run from -998 (3^0 - 999) to about 3^79, so both the floor at zero and
            // values far beyond 64 bits are covered.
            var g = BigInteger.Pow(3, rng.Next(0, 80)) - rng.Next(0, 1000);
            f.Mgr.SetGold(g, false, -1);
            gold = BigInteger.Max(0, gold + g);
            int j = rng.Next(-500, 1000);
            f.Mgr.SetJewel(j, false);
            gems = Math.Max(0, gems + j);
            GlobalMethod.SetSilverKeyCount(j, false);
            keys = Math.Max(0, keys + j);
            InMaskRange(f.Chapter.goldKey);
            InMaskRange(f.Data.jewelKey);
            InMaskRange(f.Data.silverKeyHash);
        }
        Assert.Equal((gold, gems, keys), (f.Mgr.GetGold(-1), f.Mgr.GetJewel(), GlobalMethod.GetSilverKeyCount()));
        // The raw field must differ from the real amount, so code that reads it directly instead
        // of through GetGold gets a wrong number.
        Assert.NotEqual(gold, f.Chapter.gold);
    }

    [Fact]
    public void A_check_spends_only_when_there_is_enough_and_a_spend_plays_no_effect()
    {
        using var f = new PlayerFixture();
        f.EmptyGold();
        f.Mgr.SetGold(99, false, -1);
        Assert.False(f.Mgr.CheckGold(100, true));
        Assert.Equal(99, f.Mgr.GetGold(-1));

        // One more brings 99 to exactly 100, which is enough: the comparison includes equality and
        // the spend leaves 0.
        f.Mgr.SetGold(1, false, -1);
        f.Game.Logs.Clear();
        Assert.True(f.Mgr.CheckGold(100, true));
        Assert.Equal(0, f.Mgr.GetGold(-1));
        Assert.Empty(f.Feedback);

        // Gems floor at zero like gold, but a taking that goes below also logs an error.
        f.Mgr.SetJewel(-5, false);
        Assert.Equal(0, f.Mgr.GetJewel());
        Assert.Contains("钻石少于0", f.Game.Errors);
    }

    [Fact]
    public void Stars_are_only_gained_and_each_ten_reached_is_reported_once()
    {
        using var f = new PlayerFixture();
        f.Chapter.mallStar = 8;
        f.Mgr.SetMallStar(0, -1);
        f.Mgr.SetMallStar(-5, -1);
        Assert.Equal(8, f.Mgr.GetMallStar(-1));
        Assert.Empty(f.Events);

        // 8 + 23 = 31 passes 10, 20 and 30 in one call, so three events are due; the next 5 reach
        // 36 and pass no ten.
        f.Mgr.SetMallStar(23, -1);
        f.Mgr.SetMallStar(5, -1);

        Assert.Equal(36, f.Mgr.GetMallStar(-1));
        Assert.Equal(new[] { "event_glory|glory_lv|glory_1_10", "event_glory|glory_lv|glory_1_20", "event_glory|glory_lv|glory_1_30" }, f.Events);
        Assert.Equal(new[] { "星级打点-10", "星级打点-20", "星级打点-30" }, f.Game.Logs.Select(l => l.Message).Where(m => m.StartsWith("星级打点", StringComparison.Ordinal)));

        // Landing exactly on a ten reports it.
        f.Mgr.SetMallStar(4, -1);
        Assert.Equal("event_glory|glory_lv|glory_1_40", f.Events[^1]);
        // Stars are a requirement, not a currency: the check passes with the spend flag on and
        // still leaves all 40.
        Assert.True(f.Mgr.CheckResNum((int)RestId.star, 40, true));
        Assert.Equal(40, f.Mgr.GetMallStar(-1));
    }

    /// <summary>Set then check-and-spend through the resource id, for each resource that lives outside gold.</summary>
    [Theory]
    [InlineData(RestId.jewel)]
    [InlineData(RestId.Res4)]
    [InlineData(RestId.Res5)]
    [InlineData(RestId.Res6)]
    [InlineData(RestId.Res7)]
    [InlineData(RestId.Res8)]
    [InlineData(RestId.Res9)]
    [InlineData(RestId.Res10)]
    [InlineData(RestId.Res11)]
    [InlineData(RestId.Res12)]
    public void Dispatch_by_resource_id_reaches_the_resource(RestId id)
    {
        using var f = new PlayerFixture();
        f.Mgr.SetResNum((int)id, 7, true);
        Assert.Equal(7, f.Mgr.GetResNum((int)id));
        Assert.Contains($"SetResEff {id} 7", f.Feedback);

        // From 7, a need of 8 fails and takes nothing, so the need of 5 that follows must leave 2.
        Assert.False(f.Mgr.CheckResNum((int)id, 8, true));
        Assert.True(f.Mgr.CheckResNum((int)id, new BigInteger(5), true));
        Assert.Equal(2, f.Mgr.GetResNum((int)id));

        // Tickets log a taking but go on, the tower's bank emptied below zero with a second line; every resource floors
        // at zero, gems with an error.
        f.Mgr.SetResNum((int)id, -10, false);
        Assert.Equal(0, f.Mgr.GetResNum((int)id));
        // The comparison is exact and in order, so it also shows that the spend of 5 above logged
        // nothing; these lines come from the direct taking of 10 alone.
        string[] errors = id switch
        {
            RestId.Res6 => new[] { "调用错误，此处只能增加", "BUG:请检查" },
            RestId.Res7 => new[] { "调用错误，此处只能增加" },
            RestId.jewel => new[] { "钻石少于0" },
            _ => Array.Empty<string>(),
        };
        Assert.Equal(errors, f.Game.Errors);
    }

    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(0)]
    [InlineData(99)]
    public void Unused_ids_change_nothing_and_never_pass_a_check(int id)
    {
        using var f = new PlayerFixture();
        // Comparing the whole save as bytes catches a write to any saved field, not just to the
        // one an id might be taken for.
        var before = SaveFiles.Bytes(f.Data);
        f.Mgr.SetResNum(id, 5, true);
        f.Mgr.SetResNum(new[] { id }, new BigInteger[] { 5 }, false);
        // Even a need of 0 fails, although the amount read for such an id is 0.
        Assert.False(f.Mgr.CheckResNum(id, 0, true));
        Assert.Equal(0, f.Mgr.GetResNum(id));
        Assert.Equal(before, SaveFiles.Bytes(f.Data));
    }

    /// <summary>The need of the next level is the row at the current level's index; a call gains at most one level.</summary>
    [Fact]
    public void Pass_experience_gains_one_level_a_call_keeps_the_surplus_and_stops_at_the_top()
    {
        using var f = new PlayerFixture();
        var store = f.Data.storeDataSave;
        // At level 1 the need is the row at index 1, at level 2 the row at index 2.
        int need2 = GatePass_DataGetter.GetDataByIndex(1)!.NeedExp, need3 = GatePass_DataGetter.GetDataByIndex(2)!.NeedExp;
        Assert.Equal(GatePass_DataGetter.GetArrayLenth(), store.PassReceiveLv.Length);

        // Enough for two levels plus 5, but one call gives one level, so need3 + 5 stays as
        // experience.
        f.Mgr.SetPassExp(need2 + need3 + 5, true);
        Assert.Equal((2, need3 + 5), (store.PassLv, store.PassExp));
        Assert.Contains("通行证升级了", f.Game.Errors);

        // Adding nothing is enough to use up the surplus, because the level test runs on the
        // stored experience: level 3 with 5 left.
        f.Mgr.SetResNum((int)RestId.pass, 0, false);
        Assert.Equal((3, 5), (store.PassLv, store.PassExp));

        // Exactly the next level's need raises the level with nothing left over.
        f.Mgr.SetPassExp(GatePass_DataGetter.GetDataByIndex(3)!.NeedExp - 5, false);
        Assert.Equal((4, 0), (store.PassLv, store.PassExp));

        // At the last level there is no next need, so experience is dropped to 0 instead of piling
        // up.
        store.PassLv = GatePass_DataGetter.GetArrayLenth();
        f.Mgr.SetPassExp(1000, false);
        Assert.Equal(0, store.PassExp);
        // The effect shows the full amount given, not what was left after the level-up.
        Assert.Contains($"SetResEff pass {need2 + need3 + 5}", f.Feedback);
    }

    [Fact]
    public void Pass_experience_is_read_by_id_but_never_passes_a_check()
    {
        using var f = new PlayerFixture();
        f.Data.storeDataSave.PassExp = 50;
        Assert.Equal(50, f.Mgr.GetResNum((int)RestId.pass));
        Assert.False(f.Mgr.CheckResNum((int)RestId.pass, 10, false));
    }

    [Fact]
    public void Gold_is_not_read_by_resource_id_but_is_added_and_checked_by_it()
    {
        using var f = new PlayerFixture();
        f.EmptyGold();
        f.Mgr.SetResNum((int)RestId.gold, BigInteger.Pow(10, 40), false);
        // Reading gold by id gives 0 and an error, so callers must use GetGold; adding and
        // checking by the same id do work, even for 10^40.
        Assert.Equal(0, f.Mgr.GetResNum((int)RestId.gold));
        Assert.Contains("金币不能从这里获取", f.Game.Errors);
        Assert.True(f.Mgr.CheckResNum((int)RestId.gold, BigInteger.Pow(10, 40), true));
        Assert.Equal(0, f.Mgr.GetGold(-1));
    }

    [Fact]
    public void A_star_requirement_is_tested_first_and_a_failed_one_spends_nothing()
    {
        using var f = new PlayerFixture();
        f.Chapter.mallStar = 5;
        f.Mgr.SetWeapStone(10, false);

        // Four of the ten stones are affordable, but 6 stars are asked and 5 are held, so the
        // stones must stay.
        Assert.False(f.Mgr.CheckResNum((int)RestId.Res9, new BigInteger(4), 6, true));
        Assert.Equal(10, f.Mgr.GetWeapStone());
        // Without the spend flag the check only answers, so the count is still 10.
        Assert.True(f.Mgr.CheckResNum((int)RestId.Res9, 4, 5));
        Assert.Equal(10, f.Mgr.GetWeapStone());
        Assert.True(f.Mgr.CheckResNum((int)RestId.Res9, new BigInteger(4), 5, true));
        Assert.Equal(6, f.Mgr.GetWeapStone());
        Assert.False(f.Mgr.CheckResNum((int)RestId.Res9, 7, 5));
    }

    [Fact]
    public void Amounts_beyond_32_bits_clamp_instead_of_throwing()
    {
        using var f = new PlayerFixture();
        var huge = BigInteger.Pow(10, 20);
        // Added twice because two limits are involved: the amount itself exceeds an int, and the
        // second time the sum would overflow one.
        f.Mgr.SetResNum((int)RestId.Res9, huge, false);
        f.Mgr.SetResNum((int)RestId.Res9, huge, false);
        Assert.Equal(int.MaxValue, f.Mgr.GetWeapStone());

        f.Mgr.SetResNum((int)RestId.Res10, -huge, false);
        Assert.Equal(0, GlobalMethod.GetBronzeKeyCount());
        Assert.False(f.Mgr.CheckResNum((int)RestId.Res11, huge, true));
        // A need beyond the int range passes here because it is held to the same cap as the stock:
        // int.MaxValue against int.MaxValue, which spends everything.
        Assert.True(f.Mgr.CheckResNum((int)RestId.Res9, huge, true));
        Assert.Equal(0, f.Mgr.GetWeapStone());

        // Gems are kept as a long, so only the read by resource id is clamped; GetJewel returns
        // the full 3,000,000,000.
        f.Mgr.SetJewel(3_000_000_000L, false);
        Assert.Equal(int.MaxValue, f.Mgr.GetResNum((int)RestId.jewel));
        Assert.Equal(3_000_000_000L, f.Mgr.GetJewel());
    }

    [Fact]
    public void Hero_pieces_belong_to_owned_heroes_and_never_go_below_zero()
    {
        using var f = new PlayerFixture();
        f.Mgr.SetHeroPieces(7, 5, true);
        Assert.Equal(0, f.Mgr.GetHeroPieces(7));
        // For a hero not owned even a need of 0 fails, so a passed check implies ownership.
        Assert.False(f.Mgr.CheckHeroPieces(7, 0, false));

        f.Data.HeroicRoleSaveDic[7] = new HeroicRoleSave { id = 7, Pieces = 3 };
        f.Mgr.SetHeroPieces(7, -10, false);
        Assert.Equal(0, f.Mgr.GetHeroPieces(7));
        f.Mgr.SetHeroPieces(7, 6, false);
        Assert.True(f.Mgr.CheckHeroPieces(7, 6, true));
        Assert.Equal(0, f.Mgr.GetHeroPieces(7));

        f.Data.HeroicRoleSaveDic = null!;
        Assert.Equal(0, f.Mgr.GetHeroPieces(7));
    }

    [Fact]
    public void List_forms_apply_each_pair_in_order()
    {
        using var f = new PlayerFixture();
        // The order shows in the result: 0 + 3 - 1 = 2, whereas taking 1 first would floor at 0
        // and end at 3.
        f.Mgr.SetResNum(new[] { 9, 4, 9 }, new[] { 3, 2, -1 }, false);
        Assert.Equal((2, 2), (f.Mgr.GetWeapStone(), f.Mgr.GetHeroExpGold()));
    }

    /// <summary>
    /// InRange includes both ends, so the 1 is subtracted to make MaxMask itself an illegal mask.
    /// </summary>
    private static void InMaskRange(int mask) => Assert.InRange(mask, Masked.MinMask, Masked.MaxMask - 1);
}
