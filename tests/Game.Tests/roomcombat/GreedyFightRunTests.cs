using System.Numerics;
using Engine;
using Vexlor;
using Game.Tests.Chapter;
using Game.Tests.PlayerState;
using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.RoomCombatArea;

/// <summary>
/// The greedy player on the living street with its fights: it buys and levels as the panels would, challenges each
/// boss once the quota is reached and takes the rewards. Minutes of play, so it runs only when asked for
/// (COMBAT_GREEDY=1): it reports the minute each room was bought beside the economy-only run, and what the street
/// earned every two minutes beside the economy's revenue.
/// </summary>
public sealed class GreedyFightRunTests
{
    private static readonly int Minutes = int.TryParse(Environment.GetEnvironmentVariable("COMBAT_GREEDY_MINUTES"), out var m) ? m : 150;
    private readonly ITestOutputHelper _out;

    public GreedyFightRunTests(ITestOutputHelper output) => _out = output;

    [AskedFact("COMBAT_GREEDY")]
    public void A_greedy_player_opens_the_eight_rooms_of_chapter_one_through_their_fights()
    {
        using var street = LivingStreet.Open();
        var player = LivingStreet.Player;
        var rooms = ShopRoomMgr.Inst.room;
        int second = 0, challenges = 0, won = 0;
        GreedyStreet? greedy = null;
        BigInteger earnedBefore = player.GetGold(-1);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var beaten = new double[10];
        Array.Fill(beaten, double.NaN);
        var notes = new List<string>();
        var live = new GreedyStreet.LiveStreet(
            PlaySecond: () =>
            {
                // Three frames of a twentieth: the fights' clocks and the clips are frame-rate free.
                for (int f = 0; f < 20; f++)
                {
                    GlobalMethod.Inst.HangUpTime = 0f;
                    street.Game.Host.Step(0.05f);
                }
                second++;
                var ui = UIMgr.Inst;
                if (ui.GetShowingUI<AtkBossPanel>() is { } result)
                {
                    if (result.mPanelData?.isWin == true) won++;
                    result.ReceiveBtnEvent();
                }
                if (ui.CheckUIIsShow<GameCompletePanel>()) ui.HideUI<GameCompletePanel>();
                if (ui.CheckUIIsShow<ArenaUnlockTipsPanel>()) ui.HideUI<ArenaUnlockTipsPanel>();
                var combat = CombatMgr.Inst;
                int idx = player.GetCurCamabtRoomIndex(-1);
                if (idx <= 9 && double.IsNaN(beaten[Math.Min(idx, 9)])) beaten[Math.Min(idx, 9)] = second / 60.0;
                if (second % 120 == 0 && combat.curCombatRoom is { } now)
                {
                    var earned = player.GetGold(-1) + greedy!.Spent;
                    notes.Add($"minute {second / 60.0:F0} (wall {clock.Elapsed.TotalSeconds:F0} s, {street.Game.World.ComponentCount} components): earned {(earned - earnedBefore) / 2}/min against {player.GetShoppingMallRevenue(-1)}/min; room {idx + 1}, {player.GetCurCamabtRoomMonsterNum(-1)} kills, {now.allWarrior_MeleeClass.Count}+{now.allWarrior_RangedClass.Count} warriors, {Figures(now)}");
                    earnedBefore = earned;
                }
                var bar = combat.monsterProgress;
                if (!combat.beginAtkBoss && idx <= 8 && bar is { CanAtkBossUI.ActiveSelf: true } && bar.SceneObject.ActiveSelf)
                {
                    challenges++;
                    bar.ChallengeBoss();
                    var r = combat.curCombatRoom!;
                    notes.Add($"minute {second / 60.0:F1}: boss of room {idx + 1} challenged with {r.allWarrior_MeleeClass.Count}+{r.allWarrior_RangedClass.Count} warriors, {Figures(r)}");
                }
            },
            BuyRoom: id => Assert.True(rooms[id - 1].waitOpen!.UnloclRoom_Bool()),
            Bought: LiveGreedyTests.Bought,
            Rooms: 8,
            CanBuy: id => rooms[id - 1].roomState == RoomState._waitUnlock && rooms[id - 1].waitOpen is not null);
        greedy = new GreedyStreet(player, live);
        greedy.Run(Minutes);

        using var f = new PlayerFixture();
        var economy = new GreedyStreet(f.Mgr);
        economy.Run(Minutes);
        foreach (var n in notes) _out.WriteLine(n);
        for (int r = 0; r < 8; r++)
            _out.WriteLine($"room {r + 1}: fights {greedy.UnlockMinutes[r]:F1} min, economy only {economy.UnlockMinutes[r]:F1} min; its fight began at minute {beaten[r]:F1}");
        _out.WriteLine($"boss room fight began at minute {beaten[8]:F1}, all beaten at minute {beaten[9]:F1}; {challenges} challenges, {won} won");
        Assert.DoesNotContain(double.NaN, greedy.UnlockMinutes);
        // The street's customers pay about what the economy's revenue says: each room comes within a quarter of its minute there.
        for (int r = 1; r < 8; r++)
            Assert.InRange(greedy.UnlockMinutes[r], 0.75 * economy.UnlockMinutes[r], 1.25 * economy.UnlockMinutes[r]);
        // The chapter ends with its boss room, in one to three hours.
        Assert.InRange(beaten[9], 60, 180);
    }

    private static string Figures(RoomCombat r)
    {
        var all = r.allWarrior_MeleeClass.Concat(r.allWarrior_RangedClass).Select(a => a.ai_Battle!).ToList();
        if (all.Count == 0) return "none";
        var m = r.curMonster?.monsterInfo;
        return $"warrior hit {all.Average(b => b._atk):F0} hp {all.Average(b => b.battleInfo.maxHp):F0}; monster hp {m?.maxHp} atk {m?.atk}";
    }
}
