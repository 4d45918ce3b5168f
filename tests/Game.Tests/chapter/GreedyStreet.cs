using System.Numerics;
using MessagePack;

namespace Game.Tests.Chapter;

/// <summary>
/// A player who runs chapter 1 on the game's own rules: every second the chapter earns its mall revenue (a sixtieth
/// of the revenue per minute), and the player spends it through <see cref="PlayerDataMgr"/> the way the panels do,
/// paying the price and the star requirement the tables set and taking the stars the panels grant. The next room is
/// bought as soon as stars and gold allow. Short of stars, the player aims at the purchase that grants stars for
/// the least gold; otherwise at the room. On the way it takes the purchase that pays itself back soonest, when that
/// is sooner than the target could be afforded without it.
/// With a <see cref="LiveStreet"/> the gold comes from the customers who really shop on the street instead, and every
/// purchase is told to the street the way the panels tell it.
/// </summary>
internal sealed class GreedyStreet
{
    /// <summary>The street the player plays on: a second of play, the purchase of a room, and what follows another purchase.</summary>
    /// <param name="Pay">Makes a purchase in place of the manager calls (a player clicking through the panels); false when it did not go through.</param>
    public sealed record LiveStreet(Action PlaySecond, Action<int> BuyRoom, Action<string> Bought, int Rooms, Func<int, bool>? CanBuy = null,
        Func<string, bool>? Pay = null);

    private readonly PlayerDataMgr _mgr;
    private readonly Dictionary<string, (BigInteger gain, int stars)> _effects = new();
    private readonly LiveStreet? _live;
    private readonly int Rooms;
    private BigInteger _owed;

    /// <param name="rooms">The rooms the player may buy; with fewer than eight it plays on for the whole time.</param>
    public GreedyStreet(PlayerDataMgr mgr, LiveStreet? live = null, int rooms = 8)
    {
        _mgr = mgr;
        _live = live;
        Rooms = live?.Rooms ?? rooms;
    }

    /// <summary>Stars of all chapters the player still buys towards once every room is open (the next chapter's need).</summary>
    public int StarsAfterRooms { get; init; }

    private bool WantsStars => _mgr.GetAllMallStar() < StarsAfterRooms;

    /// <summary>Gold paid for purchases.</summary>
    public BigInteger Spent { get; private set; }

    public int Seconds { get; private set; }

    /// <summary>Minutes at which rooms 1 to 8 were bought (NaN for rooms never bought; room 1 comes with the chapter).</summary>
    public double[] UnlockMinutes { get; } = Enumerable.Range(0, 8).Select(r => r == 0 ? 0 : double.NaN).ToArray();

    public List<string> Timeline { get; } = new();

    public BigInteger MaxRevenue { get; private set; }

    public BigInteger MaxPrice { get; private set; }

    public int Purchases { get; private set; }

    private ChapterData Chapter => _mgr.curPlayerData;

    /// <param name="until">Ends the run early once it holds.</param>
    public void Run(int minutes, Func<bool>? until = null)
    {
        while (Seconds < minutes * 60 && (Rooms < 8 || Chapter.shopRoomSave.Count < Rooms || WantsStars) && until?.Invoke() != true)
        {
            var revenue = _mgr.GetShoppingMallRevenue(-1);
            MaxRevenue = BigInteger.Max(MaxRevenue, revenue);
            if (_live is not null) _live.PlaySecond();
            else
            {
                _owed += revenue;
                _mgr.SetGold(_owed / 60, false, -1);
                _owed %= 60;
            }
            Seconds++;
            while (Decide(revenue)) { }
        }
    }

    private bool Decide(BigInteger revenue)
    {
        int next = Chapter.shopRoomSave.Count + 1;
        if (next > Rooms) return WantsStars ? BuyStars(revenue) : BuyPayingBack(revenue, double.PositiveInfinity);
        // On a street with fights a room can be bought only once its monsters are beaten: the player saves for it meanwhile.
        bool held = _live?.CanBuy?.Invoke(next) == false;
        var basic = ShopRoomBasic_DataGetter.GetDataByID(next, -1)!;
        var gold = _mgr.GetGold(-1);
        if (_mgr.CheckMallStar(basic.RequireLv))
        {
            if (gold >= basic.CostGold)
            {
                if (held) return false;
                return BuyRoom(next, basic, revenue);
            }
            return BuyPayingBack(revenue, MinutesToAfford(basic.CostGold - gold, revenue));
        }
        return BuyStars(revenue);
    }

    // The cheapest star for its price, or on the way to it what pays back before it is affordable.
    private bool BuyStars(BigInteger revenue)
    {
        var gold = _mgr.GetGold(-1);
        var target = Offers().Select(o => (o, Effect(o).stars)).Where(x => x.stars > 0)
            .OrderBy(x => (double)x.o.Cost / x.stars).Select(x => (Offer?)x.o).FirstOrDefault();
        if (target is not { } t) return BuyPayingBack(revenue, double.PositiveInfinity);
        if (gold >= t.Cost) return Pay(t);
        return BuyPayingBack(revenue, MinutesToAfford(t.Cost - gold, revenue));
    }

    private static double MinutesToAfford(BigInteger missing, BigInteger revenue) => (double)missing / Math.Max(1, (double)revenue);

    private bool BuyPayingBack(BigInteger revenue, double minutesToTarget)
    {
        Offer? best = null;
        double bestPayback = double.PositiveInfinity;
        var gold = _mgr.GetGold(-1);
        foreach (var o in Offers())
        {
            if (o.Cost > gold) continue;
            var gain = Effect(o).gain;
            if (gain <= 0) continue;
            double payback = (double)o.Cost / (double)gain;
            if (payback < bestPayback) (bestPayback, best) = (payback, o);
        }
        if (best is not { } b || bestPayback > minutesToTarget) return false;
        return Pay(b);
    }

    private bool BuyRoom(int id, ShopRoomBasic_PropertyBase basic, BigInteger revenue)
    {
        Spent += basic.CostGold;
        if (_live is not null) _live.BuyRoom(id);
        else
        {
            _mgr.SetMallStar(basic.unlockAddStar, -1);
            Assert.True(_mgr.CheckGold(basic.CostGold, true));
            _mgr.UnlockRoom(id, -1);
            // Buying the second room opens registration desk 4 with it.
            if (id == 2) _mgr.UpCashDesk(3, -1);
        }
        if (Chapter.shopRoomSave.Count < id) return false;
        MaxPrice = BigInteger.Max(MaxPrice, basic.CostGold);
        UnlockMinutes[id - 1] = Seconds / 60.0;
        Timeline.Add($"room {id} at minute {Seconds / 60.0:F1}: revenue {revenue}/min, {_mgr.GetMallStar(-1)} stars, {Purchases} purchases so far");
        Forget();
        return true;
    }

    private bool Pay(Offer o)
    {
        if (_live?.Pay is { } pay)
        {
            if (!pay(o.Name)) return false;
        }
        else
        {
            Assert.True(_mgr.CheckGold(o.Cost, true));
            o.Buy();
        }
        Spent += o.Cost;
        _live?.Bought(o.Name);
        MaxPrice = BigInteger.Max(MaxPrice, o.Cost);
        Purchases++;
        Forget();
        return true;
    }

    private void Forget() => _effects.Clear();

    /// <summary>What a purchase would add to the revenue and the stars, found by making it on a copy of the chapter.</summary>
    private (BigInteger gain, int stars) Effect(Offer o)
    {
        if (_effects.TryGetValue(o.Name, out var known)) return known;
        var chapters = _mgr.data.chapterData;
        int current = _mgr.data.curChapter;
        var real = chapters[current];
        var before = (_mgr.GetShoppingMallRevenue(-1), real.mallStar);
        var copy = MessagePackSerializer.Deserialize<ChapterData>(MessagePackSerializer.Serialize(real, SaveResolver.Options), SaveResolver.Options);
        chapters[current] = copy;
        try
        {
            o.Buy();
            known = (_mgr.GetShoppingMallRevenue(-1) - before.Item1, copy.mallStar - before.mallStar);
        }
        finally
        {
            chapters[current] = real;
            // The try-out's stars rolled the star counters on the screen: they show the real ones again.
            GlobalMethod.StarTextRefresh(real.mallStar, real.mallStar);
        }
        return _effects[o.Name] = known;
    }

    private readonly record struct Offer(string Name, BigInteger Cost, Action Buy);

    /// <summary>Every purchase the panels offer now, at the prices and star requirements of the tables.</summary>
    private IEnumerable<Offer> Offers()
    {
        int stars = _mgr.GetMallStar(-1);
        foreach (var room in Chapter.shopRoomSave.Values.ToList())
        {
            int id = room.id;
            var basic = ShopRoomBasic_DataGetter.GetDataByID(id, -1)!;
            if (room.roomLevel < ShopRoomSave.MaxRoomLevel)
            {
                var stage = ShopRoomStage_DataGetter.GetDataBySameID(id, room.roomLevel / 10, -1)!;
                bool step = room.roomLevel % 10 == 9;
                if (!step || stars >= stage.ProteNeedStar)
                    yield return new Offer("level" + id, step ? stage.ProteShopCost : room.upRoomGold, () => _mgr.UpdateShopRoomLv(id, -1));
            }
            if (room.sitLv < basic.MaxSitLv)
                yield return new Offer("seat" + id, basic.upSitNeedGold[room.sitLv], () =>
                {
                    _mgr.UpdateShopRoomSit(id - 1, -1);
                    _mgr.SetMallStar(basic.upSitAddStar, -1);
                });
            var time = ShopRoomTime_DataGetter.GetDataByID(id, -1)!;
            if (room.CurTimeLv < time.maxTimeLv)
                yield return new Offer("time" + id, room.upTimeGold, () =>
                {
                    _mgr.UpdateShopRoomTime(id, -1);
                    var r = _mgr.GetShopRoom_key(id, -1)!;
                    if (r.CurTimeLv % (time.maxTimeLv / 6) == 0) _mgr.SetMallStar(basic.upTimeAddStar, -1);
                });
            if (room.waiterLv < basic.waiterNum * 10)
            {
                var row = WaiterLevel_DataGetter.GetDataBySameID(id, room.waiterLv / 10, -1)!;
                bool step = room.waiterLv % 10 == 9;
                if (!step || stars >= row.ProteNeedStar)
                    yield return new Offer("waiter" + id, step ? row.ProteCost : room.waiterUpGold, () => _mgr.UpWaiter(id, -1));
            }
            if (room.forgeLv < basic.ForgeNum * 10)
            {
                var row = ForgeLevel_DataGetter.GetDataBySameID(id, room.forgeLv / 10, -1)!;
                bool step = room.forgeLv % 10 == 9;
                if (!step || stars >= row.ProteNeedStar)
                    yield return new Offer("forge" + id, step ? row.ProteCost : room.forgeUpGold, () => _mgr.UpForge(id, -1));
            }
        }
        for (int d = 0; d < Chapter.cashDeskSave.Count; d++)
        {
            int index = d;
            var desk = Chapter.cashDeskSave[d];
            var up = CashCheckUpgrade_DataGetter.GetDataByIndex(d)!;
            var basic = CashCheckBasic_DataGetter.GetDataByIndex(d)!;
            if (desk.level == 0)
            {
                // Desk 4 opens with the second room.
                if (d != 3 && stars >= up.UnlockNeedStar1)
                    yield return new Offer("deskOpen" + d, up.UnLockCost1, () => _mgr.UpCashDesk(index, -1));
            }
            else if (desk.level < basic.MaxLev && (desk.level % 10 != 9 || stars >= up.StageNeedStar[desk.level / 10]))
                yield return new Offer("desk" + d, desk.upRoomGold, () => _mgr.UpCashDesk(index, -1));
        }
        var flow = _mgr.GetCustomerFlowSave(-1)!;
        var flowRow = CustomerFlow_DataGetter.GetDataByIndex(flow.lv - 1, -1)!;
        if (flow.lv < CustomerFlow_DataGetter.GetArrayLenth(-1) && stars >= flowRow.upNeedStar)
            yield return new Offer("flow", flowRow.upNeedGold, () =>
            {
                _mgr.SetMallStar(flowRow.unlockAddStar, -1);
                _mgr.UpCustomerFlowLv(-1);
            });
    }
}
