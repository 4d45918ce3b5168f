/*
 * Simulates a chapter second by second to measure how fast its economy lets a player advance. The
 * constructor loads the rows and makes the opening purchases; Run then adds income and calls
 * Decide until nothing more is bought. Upgrades are Offers, whose action takes a State, so it can
 * be tried on a clone to measure its income or stars before Pay applies it to the real one. Income
 * derives gold per minute from desks, rooms and customer flow. The progress lives in _s, which
 * trials must leave untouched.
 */
using Game.Content.Tables;

namespace Game.Tests.tables;

/// <summary>
/// A rate model of one chapter played by a greedy player, on the generated tables. Customers arrive at the flow's
/// rate, spread over the open registration desks (desks 0 to 2 make melee customers for the odd rooms, 3 to 5
/// archers for the even ones) and buy once in every open room of their side that has room for them; a customer
/// turned away by the first room of its side leaves. A room serves at most what its seats, forge beds and waiters
/// allow. The player buys the next room as soon as stars and gold allow; otherwise an upgrade that pays itself back
/// before the next room (or the next star target) could be afforded anyway. Fights are assumed to keep pace.
/// </summary>
internal sealed class GreedyChapterPlayer
{
    /// <summary>
    /// Assumptions of the model, in seconds, except WaiterTrip: that is a distance, which Capacity
    /// divides by three times the waiter's speed.
    /// </summary>
    private const double SeatOverhead = 3, DeskOverhead = 1.5, WaiterTrip = 35, WaiterHandling = 2, ForgeCarry = 4;

    private readonly ShopRoomBasic_PropertyBase[] _basic;
    private readonly ShopRoomStage_PropertyBase[] _stages;
    private readonly ShopRoomTime_PropertyBase[] _times;
    private readonly CashCheckBasic_PropertyBase[] _deskBasic = ShopTables.DeskBasics();
    private readonly CashCheckUpgrade_PropertyBase[] _deskUp = ShopTables.DeskUpgrades();
    private readonly CustomerFlow_PropertyBase[] _flow;
    private readonly Waiter_PropertyBase[] _waiter;
    private readonly WaiterLevel_PropertyBase[] _waiterLv;
    private readonly Forge_PropertyBase[] _forge;
    private readonly ForgeLevel_PropertyBase[] _forgeLv;
    private readonly State _s;

    public GreedyChapterPlayer(ChapterEconomy e)
    {
        _basic = ShopTables.Basics(e);
        _stages = ShopTables.StageRows(e);
        _times = ShopTables.Times(e);
        _flow = FlowTables.Flow(e);
        _waiter = FlowTables.Waiters(e);
        _waiterLv = FlowTables.WaiterLevels(e);
        _forge = FlowTables.Forges(e);
        _forgeLv = FlowTables.ForgeLevels(e);
        var map = MapTables.Chapters()[e.Chapter - 1];
        // Room 1 is placed directly, not through Unlock, so the stars for its unlocking and first
        // seat are added here.
        _s = new State { Gold = (double)map.InitGold, Stars = map.InitSchoolStar + _basic[0].unlockAddStar + _basic[0].upSitAddStar };
        // Level 0 marks a closed desk; only desk 0 starts open.
        for (int d = 0; d < 6; d++) _s.Desks[d] = NewDesk(d, d == 0 ? 1 : 0);
        _s.Rooms[0] = NewRoom(0);
        _s.Rooms[0]!.Sit = 0; // the tutorial buys the first seat again, then a room level, a flow level and a desk level
        foreach (var name in new[] { "seat0", "level0", "flow", "desk0" })
        {
            // Offers are listed anew for each name, because the purchase before may have changed
            // prices and stars. A name not on offer gives a default Offer whose Buy is null, and
            // that step is skipped, as is one that costs too much.
            var offer = Offers(_s).FirstOrDefault(o => o.Name == name);
            if (offer.Buy != null && offer.Cost <= _s.Gold) Pay(offer);
        }
        UnlockMinutes[0] = 0;
    }

    /// <summary>Minutes at which rooms 1 to 8 were bought (NaN for rooms never bought).</summary>
    public double[] UnlockMinutes { get; } = Enumerable.Repeat(double.NaN, 8).ToArray();

    /// <summary>
    /// Sampled at the start of each second, before its purchases, so what the very last purchase
    /// adds is not included.
    /// </summary>
    public double MaxIncomePerMinute { get; private set; }

    /// <summary>
    /// Raised in Pay alone, so it covers upgrades and desk openings but not rooms, whose price
    /// Decide deducts itself.
    /// </summary>
    public double MaxPrice { get; private set; }

    public List<string> Log { get; } = new();

    /// <summary>
    /// Seconds spent short of stars since the last room was bought. The flag limits the count to
    /// one per tick, however often Decide runs in it.
    /// </summary>
    private double _starved;
    private bool _starvedTick;

    public double Minutes => _s.Seconds / 60;

    public int Stars => _s.Stars;

    public int FlowLevel => _s.FlowLv;

    /// <summary>
    /// Takes an index from 0 and gives 0 for a room not yet bought.
    /// </summary>
    public int RoomLevel(int index) => _s.Rooms[index]?.Level ?? 0;

    /// <summary>Plays until every room is bought or the time is up.</summary>
    public void Run(double maxMinutes)
    {
        while (_s.Seconds < maxMinutes * 60 && _s.Rooms.Any(r => r == null))
        {
            double income = Income(_s);
            MaxIncomePerMinute = Math.Max(MaxIncomePerMinute, income);
            // Income is per minute and a tick is one second: 600 a minute adds 10 gold.
            _s.Gold += income / 60;
            _s.Seconds += 1;
            _starvedTick = false;
            while (Decide(income)) { }
            if (_starvedTick) _starved++;
        }
    }

    /// <summary>
    /// Returns true only after a purchase, which makes Run ask again within the same second. Rooms
    /// are bought strictly in order, so the first empty slot is the next room.
    /// </summary>
    private bool Decide(double income)
    {
        int next = Array.FindIndex(_s.Rooms, r => r == null);
        if (next < 0) return false;
        if (_s.Stars >= _basic[next].RequireLv)
        {
            double cost = (double)_basic[next].CostGold;
            if (_s.Gold >= cost)
            {
                _s.Gold -= cost;
                Unlock(_s, next);
                UnlockMinutes[next] = Minutes;
                Log.Add($"room {next + 1} at {Minutes:F1} min, income {income:E2}/min, stars {_s.Stars}, starved of stars {_starved / 60:F1} min");
                _starved = 0;
                return true;
            }
            // The limit is the number of minutes still to save. With 1000 gold missing at 200 a
            // minute it is 5, so an upgrade repaid in 4 minutes is bought and one repaid in 6 is
            // not. The floor of 1e-9 prevents a division by zero when there is no income.
            return BuyPayingBack(income, (cost - _s.Gold) / Math.Max(income, 1e-9));
        }
        _starvedTick = true;
        // Short of stars: aim at the purchase that grants stars for the least gold per star.
        var target = Offers(_s).Select(o => (o, stars: StarsOf(o))).Where(x => x.stars > 0)
            .OrderBy(x => x.o.Cost / x.stars).Select(x => (Offer?)x.o).FirstOrDefault();
        // The cast to a nullable Offer makes an empty result null instead of a default struct. No
        // single purchase grants stars then, so there is nothing to save for and the payback time
        // is unlimited.
        if (target is not { } t) return BuyPayingBack(income, double.PositiveInfinity);
        if (_s.Gold >= t.Cost) { Pay(t); return true; }
        return BuyPayingBack(income, (t.Cost - _s.Gold) / Math.Max(income, 1e-9));
    }

    /// <summary>
    /// Tries each affordable offer on a clone and keeps the one with the shortest payback, which is
    /// its cost divided by the income it adds: 300 gold for 60 more a minute takes 5 minutes.
    /// </summary>
    private bool BuyPayingBack(double income, double minutesToTarget)
    {
        Offer? best = null;
        double bestPayback = double.PositiveInfinity;
        foreach (var o in Offers(_s))
        {
            if (o.Cost > _s.Gold) continue;
            var copy = _s.Clone();
            o.Buy(copy);
            double gain = Income(copy) - income;
            // An upgrade may add nothing, such as seats in a room held back by its waiters;
            // skipping it also keeps the division below valid.
            if (gain <= 1e-9) continue;
            double payback = o.Cost / gain;
            if (payback < bestPayback) { bestPayback = payback; best = o; }
        }
        // A payback equal to the limit is still accepted. Returning false lets the gold build up
        // for the target.
        if (best is not { } b || bestPayback > minutesToTarget) return false;
        Pay(b);
        return true;
    }

    /// <summary>
    /// Buys on a clone and compares the totals, so the star rules stay in the upgrade methods
    /// alone.
    /// </summary>
    private int StarsOf(Offer o)
    {
        var copy = _s.Clone();
        o.Buy(copy);
        return copy.Stars - _s.Stars;
    }

    /// <summary>
    /// Does not test the price itself; callers must have compared it with the gold first.
    /// </summary>
    private void Pay(Offer o)
    {
        MaxPrice = Math.Max(MaxPrice, o.Cost);
        _s.Gold -= o.Cost;
        o.Buy(_s);
    }

    /// <summary>
    /// Buy applies the effect without taking the cost, and changes only the state passed to it, so
    /// one offer works for trials and for real purchases.
    /// </summary>
    private readonly record struct Offer(string Name, double Cost, Action<State> Buy);

    /// <summary>
    /// Lists what the levels and stars of the given state allow; gold is left to the callers. The
    /// list is produced lazily, so the state must not change while it is being read, which is why
    /// callers pay only after the search.
    /// </summary>
    private IEnumerable<Offer> Offers(State s)
    {
        for (int i = 0; i < 8; i++)
        {
            var r = s.Rooms[i];
            if (r == null) continue;
            // The lambdas below need their own copy, since a for loop has a single i that moves on
            // before they may run.
            int room = i;
            var b = _basic[i];
            if (r.Level < 100)
            {
                // The purchase that reaches a multiple of ten is a stage step, with its own price
                // and star requirement. At level 19 the remainder is 9 and 19 / 10 = 1 selects the
                // room's second stage row.
                bool step = r.Level % 10 == 9;
                var stage = StageOf(_stages, i + 1, r.Level / 10);
                if (!step || s.Stars >= stage.ProteNeedStar)
                    yield return new Offer("level" + i, step ? (double)stage.ProteShopCost : r.LevelPrice, st => LevelUp(st, room));
            }
            // The seat count doubles as the index of the next price: with one seat owned,
            // upSitNeedGold[1] is due.
            if (r.Sit < b.MaxSitLv) yield return new Offer("seat" + i, (double)b.upSitNeedGold[r.Sit], st => SeatUp(st, room));
            if (r.TimeLv < _times[i].maxTimeLv) yield return new Offer("time" + i, r.TimePrice, st => TimeUp(st, room));
            // Ten levels per permitted waiter: a waiterNum of 3 ends the upgrades at level 30.
            if (r.WaiterLv < b.waiterNum * 10)
            {
                var row = StageOf(_waiterLv, i + 1, r.WaiterLv / 10);
                bool step = r.WaiterLv % 10 == 9;
                if (!step || s.Stars >= row.ProteNeedStar)
                    yield return new Offer("waiter" + i, step ? (double)row.ProteCost : r.WaiterPrice, st => WaiterUp(st, room));
            }
            if (r.ForgeLv < b.ForgeNum * 10)
            {
                var row = StageOf(_forgeLv, i + 1, r.ForgeLv / 10);
                bool step = r.ForgeLv % 10 == 9;
                if (!step || s.Stars >= row.ProteNeedStar)
                    yield return new Offer("forge" + i, step ? (double)row.ProteCost : r.ForgePrice, st => ForgeUp(st, room));
            }
        }
        for (int d = 0; d < 6; d++)
        {
            var desk = s.Desks[d];
            int index = d;
            if (desk.Level == 0)
            {
                // Desk 3 is not sold, because Unlock opens it along with room 2.
                if (d != 3 && s.Stars >= _deskUp[d].UnlockNeedStar1)
                    yield return new Offer("deskOpen" + d, (double)_deskUp[d].UnLockCost1, st => DeskUp(st, index));
            }
            else if (desk.Level < _deskBasic[d].MaxLev && (desk.Level % 10 != 9 || s.Stars >= _deskUp[d].StageNeedStar[desk.Level / 10]))
                yield return new Offer("desk" + d, desk.Price, st => DeskUp(st, index));
        }
        // Flow levels count from 1, so the current level's row is at FlowLv - 1 and holds the
        // terms for leaving it.
        if (s.FlowLv < _flow.Length && s.Stars >= _flow[s.FlowLv - 1].upNeedStar)
            yield return new Offer("flow", (double)_flow[s.FlowLv - 1].upNeedGold, FlowUp);
    }

    /// <summary>
    /// Counts only the rows of the given room, with stage starting at 0, so a room's rows must be
    /// in stage order but need not be adjacent.
    /// </summary>
    private static T StageOf<T>(T[] rows, int room, int stage) where T : class
    {
        int seen = 0;
        foreach (var row in rows)
        {
            int key = row switch
            {
                ShopRoomStage_PropertyBase x => x.ShopID,
                WaiterLevel_PropertyBase x => x.ID,
                ForgeLevel_PropertyBase x => x.ID,
                _ => throw new ArgumentException(nameof(rows)),
            };
            if (key == room && seen++ == stage) return row;
        }
        // When the room has no such stage, the table's first row is returned, whichever room it
        // belongs to.
        return rows[0];
    }

    // The level-up rules of the chapter records.

    private Room NewRoom(int i) => new()
    {
        Level = 1, Sit = 1, TimeLv = 1, WaiterLv = 1, WaiterNum = 1, ForgeLv = 1, ForgeBeds = 1,
        Income = (double)_basic[i].IncomeBase,
        LevelPrice = (double)_basic[i].BasicCost,
        TimePrice = (double)_times[i].BasicStudyCost + (double)_times[i].Increase * (_times[i].IncreaseRate + 1),
        ShopTime = _times[i].StudyTime,
        WaiterSpeed = _waiter[i].moveSpeed, WaiterPrice = (double)_waiter[i].BasicCost,
        ForgeTime = _forge[i].maskTimeBase, ForgePrice = (double)_forge[i].BasicCost,
    };

    private Desk NewDesk(int d, int level) => new()
    {
        Level = level, Time = _deskUp[d].ServerTime - _deskUp[d].ReduceTime, Price = (double)_deskUp[d].UpBaseGold,
    };

    /// <summary>
    /// Room 2 is the first room of the archers' side, so desk 3 opens with it to bring it
    /// customers.
    /// </summary>
    private void Unlock(State s, int i)
    {
        s.Stars += _basic[i].unlockAddStar;
        s.Rooms[i] = NewRoom(i);
        if (i == 1) DeskUp(s, 3);
    }

    private void LevelUp(State s, int i)
    {
        var r = s.Rooms[i]!;
        int l = ++r.Level;
        // A level that completes a stage still uses that stage's row: level 10 gives 10 / 10 - 1 =
        // 0, while level 11 gives 1.
        var row = StageOf(_stages, i + 1, l % 10 == 0 ? l / 10 - 1 : l / 10);
        if (l % 10 == 0)
        {
            r.Income += (double)row.advAddIncome;
            s.Stars += _basic[i].ProteAddStar;
        }
        else r.Income += (double)row.upAddIncome;
        r.LevelPrice += (double)row.IncreaseCost;
    }

    private void SeatUp(State s, int i)
    {
        s.Rooms[i]!.Sit++;
        s.Stars += _basic[i].upSitAddStar;
    }

    private void TimeUp(State s, int i)
    {
        var r = s.Rooms[i]!;
        var t = _times[i];
        int n = ++r.TimeLv;
        // Price and time are computed afresh from the base values, not accumulated. With a
        // StudyTime of 30 and a ReduceTime of 1, level 5 gives 30 - 4 = 26.
        r.TimePrice = (double)t.BasicStudyCost + n * (double)t.Increase * (t.IncreaseRate + 1);
        r.ShopTime = t.StudyTime - t.ReduceTime * (n - 1);
        // Stars come at six evenly spaced levels, and TimeMilestones keeps each from paying twice.
        // With a maximum of 60, level 20 passes k = 1, already paid, and pays for k = 2.
        for (int k = 1; k <= 6; k++)
            if (n >= k * (t.maxTimeLv / 6) && k > r.TimeMilestones) { s.Stars += _basic[i].upTimeAddStar; r.TimeMilestones++; }
    }

    private void WaiterUp(State s, int i)
    {
        var r = s.Rooms[i]!;
        int l = ++r.WaiterLv;
        // Unlike LevelUp, a multiple of ten already uses the next stage's row: level 10 reads
        // stage 1.
        var row = StageOf(_waiterLv, i + 1, l / 10);
        r.WaiterPrice += (double)row.upLvCos;
        r.WaiterSpeed += row.addmoveSpeed;
        if (l % 10 == 0) r.WaiterNum = Math.Min(r.WaiterNum + 1, _basic[i].waiterNum);
    }

    private void ForgeUp(State s, int i)
    {
        var r = s.Rooms[i]!;
        int l = ++r.ForgeLv;
        if (l % 10 == 0) r.ForgeBeds = Math.Min(r.ForgeBeds + 1, _basic[i].ForgeNum);
        var row = StageOf(_forgeLv, i + 1, l / 10);
        r.ForgePrice += (double)row.upLvCos;
        // Rounding to two decimals keeps repeated subtraction from gathering floating-point error.
        r.ForgeTime = Math.Round(r.ForgeTime - row.makeTime, 2);
    }

    /// <summary>
    /// Opens a closed desk as well as raising an open one. Both star tests look at the old level,
    /// so they must come before the increment: 0 earns the unlock stars, 9 or 19 the stage stars.
    /// </summary>
    private void DeskUp(State s, int d)
    {
        var desk = s.Desks[d];
        if (desk.Level == 0) s.Stars += _deskBasic[d].unlockStar;
        if (desk.Level % 10 == 9) s.Stars += _deskBasic[d].UpStar;
        int n = ++desk.Level;
        desk.Time = Math.Round(desk.Time - _deskUp[d].ReduceTime, 2);
        // Computed from the new level: with rates of 10 and 0.5, level 2 costs 10 * 2 * (0.5 * 2 +
        // 1) = 40.
        desk.Price = (double)_deskUp[d].UpRate * n * (_deskUp[d].UpRate2 * n + 1);
    }

    private void FlowUp(State s)
    {
        // The stars belong to the level being left, so they are added before FlowLv moves on.
        s.Stars += _flow[s.FlowLv - 1].unlockAddStar;
        s.FlowLv++;
    }

    // The rates.

    private double Income(State s)
    {
        double arrivals = _flow[s.FlowLv - 1].Attribute;
        var open = Enumerable.Range(0, 6).Where(d => s.Desks[d].Level > 0).ToList();
        var served = new double[6];
        var free = open.ToList();
        double left = arrivals;
        // Shares arrivals evenly, fills desks that cannot take a full share, and divides the rest
        // again. With 30 arrivals and capacities of 5, 20 and 20, the share of 10 fills the first
        // desk; the remaining 25 give the others 12.5 each. A pass either ends the loop or removes
        // a desk, and arrivals beyond the total capacity are lost.
        while (free.Count > 0 && left > 1e-9)
        {
            double share = left / free.Count;
            var full = free.Where(d => 60 / (s.Desks[d].Time + DeskOverhead) - served[d] <= share).ToList();
            if (full.Count == 0)
            {
                foreach (int d in free) served[d] += share;
                break;
            }
            foreach (int d in full)
            {
                double add = 60 / (s.Desks[d].Time + DeskOverhead) - served[d];
                served[d] += add;
                left -= add;
                free.Remove(d);
            }
        }
        double melee = served[0] + served[1] + served[2], archers = served[3] + served[4] + served[5];
        return SideIncome(s, 0, melee) + SideIncome(s, 1, archers);
    }

    private double SideIncome(State s, int first, double customers)
    {
        double income = 0;
        for (int i = first; i < 8; i += 2)
        {
            var r = s.Rooms[i];
            // Rooms are bought in order, so no later room of this side can be open.
            if (r == null) break;
            double sales = Math.Min(customers, Capacity(i, r));
            income += sales * r.Income;
            // Only the first room reduces the stream; customers refused further on still visit the
            // rooms after it. With 20 customers and capacities of 10, 5 and 30, the sales are 10,
            // 5 and 10.
            if (i == first) customers = sales;
        }
        return income;
    }

    /// <summary>
    /// Customers a room can serve per minute: the lowest of its seat, forge and waiter limits, so
    /// raising one of the others changes nothing.
    /// </summary>
    private double Capacity(int i, Room r)
    {
        // Each seat level serves two at a time: level 2 with a ShopTime of 27 gives 2 * 2 * 60 /
        // 30 = 8 a minute.
        double seats = 2 * r.Sit * 60 / (r.ShopTime + SeatOverhead);
        var forgeRow = StageOf(_forgeLv, i + 1, r.ForgeLv / 10);
        int batch = forgeRow.makeUpper;
        // A bed's cycle is the making time of the batch, a second between items and the carrying:
        // 3 items of 5 seconds take 15 + 2 + 4 = 21 seconds.
        double forge = r.ForgeBeds * 60.0 * batch / (batch * r.ForgeTime + (batch - 1) + ForgeCarry);
        int take = StageOf(_waiterLv, i + 1, r.WaiterLv / 10).takeItem;
        double waiters = r.WaiterNum * take * 60 / (WaiterTrip / (r.WaiterSpeed * 3) + WaiterHandling);
        return Math.Min(seats, Math.Min(forge, waiters));
    }

    private sealed class Room
    {
        public int Level, Sit, TimeLv, TimeMilestones, WaiterLv, WaiterNum, ForgeLv, ForgeBeds;
        public double Income, LevelPrice, TimePrice, ShopTime, WaiterSpeed, WaiterPrice, ForgeTime, ForgePrice;

        /// <summary>
        /// A shallow copy is enough while the fields are plain numbers; a reference field would be
        /// shared between trial and real state.
        /// </summary>
        public Room Clone() => (Room)MemberwiseClone();
    }

    private sealed class Desk
    {
        public int Level;
        public double Time, Price;

        public Desk Clone() => (Desk)MemberwiseClone();
    }

    private sealed class State
    {
        public double Gold, Seconds;
        public int Stars, FlowLv = 1;
        public Room?[] Rooms = new Room?[8];
        public Desk[] Desks = new Desk[6];

        /// <summary>
        /// Rooms and desks are copied one by one because upgrades change them in place. A field
        /// added to State must be added here too, or trials would start from its default.
        /// </summary>
        public State Clone() => new()
        {
            Gold = Gold, Seconds = Seconds, Stars = Stars, FlowLv = FlowLv,
            Rooms = Rooms.Select(r => r?.Clone()).ToArray(),
            Desks = Desks.Select(d => d.Clone()).ToArray(),
        };
    }
}
