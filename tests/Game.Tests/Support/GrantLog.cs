using System.Diagnostics;
using System.Numerics;
using Engine;

namespace Game.Tests.Support;

/// <summary>
/// Weighs gold rewards against what the player holds: every reward the game shows as gained (its gain effect), named
/// by the panel or rule that granted it, and once a second the gold rewards on offer (the power event with its
/// advert and the best wish-house gold while their event runs, the best wheel gold, the touch advert's gift, a task
/// of the running phase). Each is set
/// against the stage's saving goal, the price of the next room to build (the last room's once all stand), and against
/// the purse, the most gold held over the last five minutes of the chapter.
/// </summary>
public sealed class GrantLog : IDisposable
{
    private const string Prefix = "SetResEff gold ";
    private const double PurseMinutes = 5;
    private readonly Action<LogLevel, string, string?> _onLog;
    private readonly Func<double> _minutes;
    private readonly Queue<(double Minute, BigInteger Gold)> _held = new();
    private readonly Dictionary<(string Kind, string When), Weighed> _worst = new();
    private int _chapter;

    public GrantLog(Func<double> minutes)
    {
        _minutes = minutes;
        _onLog = (_, message, _) => Seen(message);
        Log.MessageLogged += _onLog;
    }

    /// <summary>A reward against the purse of its moment.</summary>
    public sealed record Weighed(double Minute, BigInteger Amount, BigInteger Held, BigInteger Purse, BigInteger Goal, int Count)
    {
        public double Ratio => Over(Goal);

        public double OverPurse => Over(Purse);

        private double Over(BigInteger gold) => (double)Amount / (double)BigInteger.Max(gold, BigInteger.One);
    }

    /// <summary>The price of the next room to build, or of the last room once every room stands.</summary>
    public static BigInteger SavingGoal()
    {
        int rooms = Player.curPlayerData.shopRoomSave.Count;
        int count = ShopRoomBasic_DataGetter.GetArrayLenth(-1);
        return ShopRoomBasic_DataGetter.GetDataByID(Math.Min(rooms + 1, count), -1)?.CostGold ?? BigInteger.Zero;
    }

    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    /// <summary>The part of the run: the first chapter's first half hour, the rest of it, the second chapter.</summary>
    private string When(double minute) => Player.data.curChapter == 2 ? "chapter 2" : minute < 30 ? "chapter 1, minutes 0-30" : "chapter 1, from minute 30";

    private BigInteger Purse(BigInteger alsoHeld)
    {
        var most = alsoHeld;
        foreach (var (_, gold) in _held) if (gold > most) most = gold;
        return most;
    }

    private void Note(string kind, BigInteger amount, BigInteger held)
    {
        double minute = _minutes();
        var key = (kind, When(minute));
        var weighed = new Weighed(minute, amount, held, Purse(held), SavingGoal(), 1);
        if (!_worst.TryGetValue(key, out var worst)) _worst[key] = weighed;
        else _worst[key] = (weighed.Ratio > worst.Ratio ? weighed : worst) with { Count = worst.Count + 1 };
    }

    private void Seen(string message)
    {
        if (!message.StartsWith(Prefix, StringComparison.Ordinal) || !BigInteger.TryParse(message.AsSpan(Prefix.Length), out var amount) || amount <= 0) return;
        Note("granted by " + Granter(), amount, Player.GetGold(-1) - amount);
    }

    // The first game frame below the gold and gain-effect plumbing names the grant.
    private static string Granter()
    {
        foreach (var frame in new StackTrace(2, false).GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;
            while (type?.DeclaringType is not null && type.Name.StartsWith('<')) type = type.DeclaringType;
            if (type is null || type.Assembly != typeof(PlayerDataMgr).Assembly) continue;
            if (type == typeof(PlayerDataMgr) || type == typeof(TipsMgr)) continue;
            return type.Name;
        }
        return "?";
    }

    /// <summary>Once a second of play: the gold held, and the rewards on offer now.</summary>
    public void Sample()
    {
        if (Player.data is null || Player.curPlayerData is null) return;
        double minute = _minutes();
        var gold = Player.GetGold(-1);
        if (Player.data.curChapter != _chapter) _held.Clear();
        _chapter = Player.data.curChapter;
        while (_held.Count > 0 && _held.Peek().Minute < minute - PurseMinutes) _held.Dequeue();
        _held.Enqueue((minute, gold));
        foreach (var (kind, amount) in Offers()) Note("offered: " + kind, amount, gold);
    }

    private static IEnumerable<(string Kind, BigInteger Amount)> Offers()
    {
        var revenue = Player.GetShoppingMallRevenue(-1);
        int chapter = Player.data.curChapter;
        var running = Player.GetSpecialEventSave(-1) is { eventState: EventState.ES_Start or EventState.ES_SettlementIng } e ? e.eventType : (SpecialEventType?)null;
        if (running == SpecialEventType.ST_Event2 && SpecialEvent2_DataGetter.GetArray(-1) is [var power, ..])
            yield return ("power event with its advert", SpecialEventRules.Event2Full(revenue, power.reward, 0f) * power.adAwardPer / 100);
        if (Lottery_DataGetter.GetArray(-1).Where(r => r.rewardType == 1).Select(r => r.rewardNum).DefaultIfEmpty().Max() is > 0 and var cell)
            yield return ("best wheel gold", revenue * cell);
        if (running == SpecialEventType.ST_Event3 && Augur_DataGetter.GetArray(-1).Where(r => r.Precondition <= chapter && r.Award is [1, _]).Select(r => r.Award[1]).DefaultIfEmpty().Max() is > 0 and var wish)
            yield return ("best wish-house gold", GlobalMethod.Multiplication(revenue, wish));
        if (TouchAds_DataGetter.GetDataByIndex(0, -1) is { RweardNumCoe: [var factor, ..] } touch)
            yield return ("touch advert gift", BigInteger.Max(GlobalMethod.Multiplication(revenue, factor), touch.minGold));
        if (Player.GetTaskData(-1) is { } tasks && Task_DataGetter.GetArray(-1).FirstOrDefault(r => r.TaskPhaseId == tasks.phase) is { } task)
            yield return ("task of the running phase", task.RewardGold);
    }

    /// <summary>Per kind and part of the run, the reward weighing most against the saving goal.</summary>
    public IEnumerable<(string Kind, string When, Weighed Worst)> Worst =>
        _worst.OrderBy(w => w.Key.When).ThenBy(w => w.Key.Kind).Select(w => (w.Key.Kind, w.Key.When, w.Value));

    public static string Line((string Kind, string When, Weighed Worst) w) =>
        $"{w.When} | {w.Kind} | {w.Worst.Count} | x{w.Worst.Ratio:F2} of goal {w.Worst.Goal}, x{w.Worst.OverPurse:F2} of purse {w.Worst.Purse} ({w.Worst.Held} held) | {w.Worst.Amount} at minute {w.Worst.Minute:F1}";

    /// <summary>The balance rule: no reward outweighs about three times the price of the room being saved for.</summary>
    public void AssertInScale()
    {
        foreach (var w in Worst) Assert.True(w.Worst.Ratio <= 3.0, "out of scale: " + Line(w));
    }

    public void Dispose() => Log.MessageLogged -= _onLog;
}
