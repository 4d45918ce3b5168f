/*
 * Plays the greedy buyer for 30 minutes on the running street and again on the revenue formula
 * alone, and prints both results side by side. On the street, GreedyStreet calls back here: one
 * callback advances the scene by a second, one buys a room through its marker, and Bought passes
 * other purchases on to the managers once the save holds them. The assertions cover only the
 * street run; the formula run is there for comparison.
 */
using System.Numerics;
using Game.Tests.PlayerState;
using Xunit.Abstractions;

namespace Game.Tests.Chapter;

/// <summary>The greedy player on the living street, where the gold comes from customers who really walk, sit and pay.</summary>
public sealed class LiveGreedyTests
{
    private const int Minutes = 30;

    private readonly ITestOutputHelper _out;

    public LiveGreedyTests(ITestOutputHelper output) => _out = output;

    /// <summary>Tells the street of a purchase the way the panels do: new seats, workers and desks appear at once.</summary>
    internal static void Bought(string offer)
    {
        var rooms = ShopRoomMgr.Inst;
        // An offer name is a kind followed by a number: "seat2" splits into "seat" and 2, while
        // "flow" has no digits and gives 0. Room numbers start at 1 and desk numbers at 0, hence n
        // - 1 for rooms but plain n for desks.
        var digits = new string(offer.Where(char.IsDigit).ToArray());
        int n = digits.Length > 0 ? int.Parse(digits) : 0;
        string kind = new(offer.TakeWhile(char.IsLetter).ToArray());
        // Looked up only for kinds that need a room, since "desk0" would otherwise ask for index
        // -1. Kinds without a case below, such as "time" and "desk", change nothing here.
        var room = kind is "level" or "seat" or "waiter" or "forge" ? rooms.room[n - 1] : null;
        switch (kind)
        {
            case "level": rooms.UpdateRoomLevel(n - 1); break;
            case "seat": rooms.UnlockRoomSit(n - 1); break;
            case "waiter":
                // The purchase is already saved at this point, so the count less one is the index
                // of the newest waiter; after that the whole list is brought to the new level.
                room!.CreateWorker_Waiter(room.shopRoomSave!.waiterNum - 1);
                foreach (var w in room.waitList) w.UpWaiter();
                break;
            case "forge":
                room!.CreateWorker_forge(room.shopRoomSave!.forgeBedNum - 1);
                foreach (var f in room.ForgeList) f.UpLevel();
                break;
            case "deskOpen": CashDeskMgr.Inst.UnlockRoom(n); break;
        }
    }

    [Fact]
    public void A_greedy_player_on_the_living_street_buys_room_two_and_earns_from_real_sales()
    {
        // Room 2 is cleared of monsters, so it waits to be bought.
        using var street = LivingStreet.Open(p => p.curPlayerData.curMonsterRoomIndex.Item1 = 2);
        var player = LivingStreet.Player;
        var rooms = ShopRoomMgr.Inst.room;
        var full = new double[2] { double.NaN, double.NaN };
        int second = 0;
        var live = new GreedyStreet.LiveStreet(
            PlaySecond: () =>
            {
                street.Run(1f);
                second++;
                // NaN marks a room not yet full, so only the first full second is kept. A room not
                // bought has no save and is passed over.
                for (int r = 0; r < 2; r++)
                    if (double.IsNaN(full[r]) && rooms[r].shopRoomSave is { } s && rooms[r].isCanComeIn.Take(s.sitNum).All(a => a is not null))
                        full[r] = second / 60.0;
            },
            BuyRoom: id => Assert.True(rooms[id - 1].waitOpen!.UnloclRoom_Bool()),
            Bought: Bought,
            Rooms: 2);
        var greedy = new GreedyStreet(player, live);
        var gold0 = player.GetGold(-1);

        greedy.Run(Minutes);

        // Purchases lower the balance, so they are added back: from 100 to 150 gold with 400 spent
        // makes 450 earned.
        var earned = player.GetGold(-1) - gold0 + greedy.Spent;
        // With fewer than eight rooms Run does not stop early, so the full time is the right
        // divisor.
        double perMinute = (double)earned / Minutes;
        using var f = new PlayerFixture();
        var economy = new GreedyStreet(f.Mgr, rooms: 2);
        economy.Run(Minutes);
        _out.WriteLine($"living street: room 2 bought at minute {greedy.UnlockMinutes[1]:F1}, rooms full at minutes {full[0]:F1} and {full[1]:F1}, " +
            $"{greedy.Purchases} purchases, {perMinute:F0} gold a minute on average, the economy's formula now {player.GetShoppingMallRevenue(-1)}/min");
        _out.WriteLine($"economy only: room 2 bought at minute {economy.UnlockMinutes[1]:F1}, {economy.Purchases} purchases, revenue up to {economy.MaxRevenue}/min, {f.Mgr.GetShoppingMallRevenue(-1)}/min at the end");

        Assert.False(double.IsNaN(greedy.UnlockMinutes[1]), "room 2 was bought");
        Assert.NotNull(player.GetShopRoom_key(2, -1));
        Assert.True(greedy.Purchases > 0);
        Assert.True(earned > BigInteger.Zero);
    }
}
