/*
 * Gives static access to the player's key counts, tower and arena tickets, and the gold, jewel and
 * star counters on screen. Key counts are stored as a masked number with a hash, so reads and
 * additions pass both fields through Masked. Ticket calls change the player data directly, while
 * the refresh calls change only what is displayed. Those refreshes all end in RollCounters, which
 * needs the hub instance to reach the two panels; the data calls here do not use it.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The helper hub: game-wide clocks and shared helpers.</summary>
public sealed partial class GlobalMethod : Singleton<GlobalMethod>
{
    /// <summary>The player data manager's root record.</summary>
    public static PlayerData playerData => PlayerDataMgr.Inst.data;

    public static int GetBronzeKeyCount() => Masked.Read(playerData.bronzeKeyCount, playerData.bronzeKeyHash);

    public static int GetSilverKeyCount() => Masked.Read(playerData.silverKeyCount, playerData.silverKeyHash);

    public static int GetGoldKeyCount() => Masked.Read(playerData.goldKeyCount, playerData.goldKeyHash);

    /// <summary>
    /// Adds count to the stored keys rather than replacing them, as the silver and gold versions
    /// do: with 3 keys held, passing 2 leaves 5.
    /// </summary>
    public static void SetBronzeKeyCount(int count, bool playEff) =>
        AddKeys(ref playerData.bronzeKeyCount, ref playerData.bronzeKeyHash, count, RestId.Res10, playEff);

    public static void SetSilverKeyCount(int count, bool playEff) =>
        AddKeys(ref playerData.silverKeyCount, ref playerData.silverKeyHash, count, RestId.Res11, playEff);

    public static void SetGoldKeyCount(int count, bool playEff) =>
        AddKeys(ref playerData.goldKeyCount, ref playerData.goldKeyHash, count, RestId.Res12, playEff);

    public static int GetRandomNum() => Masked.NewMask();

    public static void FireBaseSendEvent(string name, string key, string value) => EventAnalyticsMgr.SendEvent(name, key, value);

    /// <summary>Adds tower tickets through the ticket time bank.</summary>
    public static void AddTowerTick(int tickCount)
    {
        var tower = playerData.towerRankData;
        if (tickCount < 0) Log.Error("调用错误，此处只能增加");
        // At least 1, because this value divides the banked seconds below.
        int restore = Math.Max(1, TicketRestoreSeconds());
        // The bank holds seconds, and the sum is made in long so that a large grant is clamped
        // instead of wrapping. With 300 seconds per ticket and 650 banked, adding 2 gives 1250:
        // the count becomes 4 and the spare 50 seconds stay banked.
        tower.challengeTotalTime = (int)Math.Clamp(tower.challengeTotalTime + (long)tickCount * restore, int.MinValue, int.MaxValue);
        tower.challengeCount = tower.challengeTotalTime / restore;
        // A credit below zero rounds to a count of 0: it is as wrong as a negative count.
        if (tower.challengeCount < 0 || tower.challengeTotalTime < 0)
        {
            Log.Error("BUG:请检查");
            tower.challengeCount = 0;
            tower.challengeTotalTime = 0;
        }
    }

    public static void AddArenaTick(int tickCount)
    {
        if (tickCount < 0) Log.Error("调用错误，此处只能增加");
        var arena = playerData.arenaRankData;
        arena.ChallengeCount = PlayerDataMgr.AddFloored(arena.ChallengeCount, tickCount);
    }

    // Counters of the home panel and the currency bar: both roll to the new value together.
    public static void GoldTextRefresh(BigInteger endNum) => RollCounters(p => p._GoldCount_Text, h => h._GoldCount_Text, null, endNum);

    public static void GoldTextRefresh(BigInteger starNum, BigInteger endNum) => RollCounters(p => p._GoldCount_Text, h => h._GoldCount_Text, starNum, endNum);

    public static void JewelTextRefresh(long endNum) => RollCounters(p => p._jewelCount_Text, h => h._jewelCount_Text, null, endNum);

    public static void JewelTextRefresh(long starNum, long endNum) => RollCounters(p => p._jewelCount_Text, h => h._jewelCount_Text, starNum, endNum);

    public static void StarTextRefresh(int endNum) => RollCounters(p => p._starCount_Text, h => h._starCount_Text, null, endNum);

    public static void StarTextRefresh(int starNum, int endNum) => RollCounters(p => p._starCount_Text, h => h._starCount_Text, starNum, endNum);

    /// <summary>Rolls the counter of each top panel that is loaded, from <paramref name="from"/> or from what it shows.</summary>
    private static void RollCounters(Func<HomePagePanel, DigitalTextVariation?> home, Func<HeadPanel, DigitalTextVariation?> head, BigInteger? from, BigInteger to)
    {
        // Without a hub there are no panels to reach, so a refresh does nothing.
        if (!HasInstance) return;
        Roll(Inst._homePagePanel is { } h ? home(h) : null, from, to);
        Roll(Inst._HeadPanel is { } b ? head(b) : null, from, to);
    }

    private static void Roll(DigitalTextVariation? counter, BigInteger? from, BigInteger to)
    {
        // A panel may be present while its counter is unset or already destroyed.
        if (counter is null || !EngineObject.Exists(counter)) return;
        if (from is { } start) counter.ChangeTo(start, to);
        else counter.ChangeTo(to);
    }

    /// <summary>
    /// Takes both fields by reference because a count is readable only with its matching hash; they
    /// must be rewritten together.
    /// </summary>
    private static void AddKeys(ref int count, ref int hash, int add, RestId id, bool playEff)
    {
        int old = Masked.Read(count, hash);
        count = Masked.Write(PlayerDataMgr.AddFloored(old, add), out hash);
        // The effect receives the requested change, not the new total.
        if (playEff) TipsMgr.Inst.SetResEff(id, add);
    }

    /// <summary>
    /// Falls back to one second per ticket while the constants are not loaded.
    /// </summary>
    private static int TicketRestoreSeconds() => Const_DataGetter.Data?.ChallengeTimeRestore ?? 1;
}
