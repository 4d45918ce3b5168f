/*
 * Plays whole chapters with a GreedyStreet on a fresh player and checks the pace and size of the
 * economy. Play enters the chapter, runs it for the given minutes and writes the timeline to the
 * test output; the tests then compare the minutes at which rooms opened, and AssertSaneChapter
 * checks the final save. A NaN among the unlock minutes fails a test before any waits are computed
 * from them.
 */
using System.Numerics;
using Game.Tests.PlayerState;
using Vexlor;
using Xunit.Abstractions;

namespace Game.Tests.Chapter;

/// <summary>Each chapter on the shipped tables, played greedily on the game's own economy rules.</summary>
public sealed class EconomyRunTests
{
    private readonly ITestOutputHelper _out;

    public EconomyRunTests(ITestOutputHelper output) => _out = output;

    private GreedyStreet Play(PlayerFixture f, int chapter, int minutes)
    {
        // Another chapter has to be added and made current in both places before the street is
        // built on the player.
        if (chapter != 1)
        {
            GameMgr.Inst.AddNewChapter(chapter);
            f.Data.curChapter = chapter;
            f.Data.moduleRequest.curChapterID = chapter;
        }
        var street = new GreedyStreet(f.Mgr);
        street.Run(minutes);
        foreach (var line in street.Timeline) _out.WriteLine(line);
        _out.WriteLine($"chapter {chapter} ended at minute {street.Seconds / 60.0:F1} after {street.Purchases} purchases; revenue up to {street.MaxRevenue}/min, prices up to {street.MaxPrice}");
        return street;
    }

    [Fact]
    public void A_greedy_player_opens_all_eight_rooms_of_chapter_one_in_about_two_hours_at_a_slowing_pace()
    {
        using var f = new PlayerFixture();
        var street = Play(f, 1, minutes: 120);

        Assert.DoesNotContain(double.NaN, street.UnlockMinutes);
        Assert.InRange(street.UnlockMinutes[1], 1, 8);
        Assert.InRange(street.UnlockMinutes[^1], 60, 120);
        // The wait for each room is never much shorter than the wait for the room before: the pace does not pick up.
        for (int r = 2; r < 8; r++)
        {
            // Starts at the third room because two earlier waits are needed: after a wait of 10
            // minutes the next must be at least 9.
            double wait = street.UnlockMinutes[r] - street.UnlockMinutes[r - 1], before = street.UnlockMinutes[r - 1] - street.UnlockMinutes[r - 2];
            Assert.True(wait >= 0.9 * before, $"room {r + 1} came {wait:F1} min after room {r}, which came {before:F1} min after room {r - 1}");
        }
        AssertSaneChapter(f, street);
    }

    [Fact]
    public void Chapter_two_takes_longer_pays_in_bigger_numbers_and_is_no_dead_end()
    {
        BigInteger firstRevenue;
        double firstLast;
        // The first player is disposed before the second is created, since both work through the
        // shared GameMgr.Inst.
        using (var f = new PlayerFixture())
        {
            var one = Play(f, 1, minutes: 120);
            (firstRevenue, firstLast) = (one.MaxRevenue, one.UnlockMinutes[^1]);
        }
        using var g = new PlayerFixture();
        var two = Play(g, 2, minutes: 300);

        Assert.DoesNotContain(double.NaN, two.UnlockMinutes);
        // If chapter one's last room opened at minute 100, chapter two's must open between minutes
        // 120 and 300.
        Assert.InRange(two.UnlockMinutes[^1], firstLast * 1.2, 300);
        Assert.True(two.MaxRevenue > 10 * firstRevenue, $"chapter 2 earns up to {two.MaxRevenue}/min, chapter 1 up to {firstRevenue}/min");
        AssertSaneChapter(g, two);
    }

    private static void AssertSaneChapter(PlayerFixture f, GreedyStreet street)
    {
        var c = f.Chapter;
        Assert.InRange(c.mallStar, 0, 100_000);
        Assert.All(c.shopRoomSave.Values, room =>
        {
            Assert.True(room.CurTime > 0 && room.forgeTime > 0 && float.IsFinite(room.curCombatNum) && float.IsFinite(room.waiterMoveSpeed));
            Assert.True(room.curIncome > 0 && room.upRoomGold < BigInteger.Pow(10, 15));
            // Seat levels start at 1 and may not pass the number of entries in goodsShelfNum.
            Assert.InRange(room.sitLv, 1, room.goodsShelfNum.Length);
        });
        Assert.True(street.MaxRevenue < BigInteger.Pow(10, 13) && street.MaxPrice < BigInteger.Pow(10, 15));
        Assert.Empty(f.Game.Errors);
    }
}
