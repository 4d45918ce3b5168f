using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using Vexlor;
using Engine;

/// <summary>The arena's rules: results, the robots' drift, the rank list, the offered opponents and their teams.</summary>
public sealed partial class GlobalMethod
{
    // The smallest divisor the score formulas use: far weaker opponents would otherwise divide by almost 0.
    private const float MinScoreDivisor = 0.1f;

    private List<ArenaRobotData>? _playerArenaList;
    private int jumpCount;

    /// <summary>The opponent chosen for the coming battle.</summary>
    public ArenaRobotData? matchRobotData;

    public ArenaRobotData? GetMatchRobotData() => matchRobotData;

    public void SetMatchRobotData(ArenaRobotData? robot) => matchRobotData = robot;

    /// <summary>The player's entry of the arena list, found again whenever the list is replaced.</summary>
    public ArenaRobotData? PlayerArenaData
    {
        get
        {
            var list = playerData.arenaRankData.arenaRobotDataList;
            if (_playerArenaData is not null && ReferenceEquals(list, _playerArenaList)) return _playerArenaData;
            _playerArenaList = list;
            return _playerArenaData = list?.Find(static e => e.isPlayer);
        }
    }

    public static int RoundEven(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>Seconds of a season that starts today: today counts as its first day.</summary>
    public static int SeasonSeconds(int leftToday) => leftToday + ((Const_DataGetter.Data?.ArenaSeasonDate ?? 1) - 1) * 86400;

    public void OnArenaRankSystemActive()
    {
        var arena = playerData.arenaRankData;
        if (arena.ArenaRankActive) return;
        arena.Init();
        arena.ArenaRankActive = true;
    }

    public static void ReduceArenaTick(int tickCount) => playerData.arenaRankData.ChallengeCount -= tickCount;

    /// <summary>The day's ticket allowance: more with the monthly card.</summary>
    public static int ArenaTicketAllowance()
    {
        var k = Const_DataGetter.Data;
        return (k?.ArenaChallengCount ?? 0) + (PlayerDataMgr.Inst.GetMonthlyCard() ? k?.ArenaChallengVipCount ?? 0 : 0);
    }

    /// <summary>The 1-based band of a score; -1 asks for the player's own score; 1 when no band holds it.</summary>
    public int GetPlayerArenaStage(int playerScore)
    {
        if (playerScore == -1) playerScore = PlayerArenaData?.robotScore ?? ArenaRankData.PlayerStartScore;
        var rows = Arena_RobotStage_DataGetter.GetArray();
        for (int i = 0; i < rows.Length; i++)
            if (rows[i].RobotScore[0] <= playerScore && playerScore <= rows[i].RobotScore[1]) return i + 1;
        return 1;
    }

    private Arena_RobotStage_PropertyBase? Band(int score) => Arena_RobotStage_DataGetter.GetDataByID(GetPlayerArenaStage(score));

    /// <summary>The winner's gain: larger against a stronger side, never below 0.</summary>
    public static int ScoreGain(int gap, Arena_RobotStage_PropertyBase band) =>
        Math.Max(0, RoundEven((Ratio(gap, band.FightScoreRate) + 1f) * band.SuccessScore));

    /// <summary>The loser's loss: smaller against a stronger side, never below 0 and never a division by (almost) 0.</summary>
    public static int ScoreLoss(int gap, Arena_RobotStage_PropertyBase band)
    {
        float divisor = Ratio(gap, band.FightScoreRate) + 1f;
        return divisor <= 0f ? 0 : Math.Max(0, RoundEven(1f / Math.Max(divisor, MinScoreDivisor) * band.FailScore));
    }

    private static float Ratio(int gap, float rate) => rate == 0f ? 0f : gap / rate;

    public void OnArenaChanllengeSuccess()
    {
        var arena = playerData.arenaRankData;
        if (PlayerArenaData is not { } p || matchRobotData is not { } o || Band(p.robotScore) is not { } a) return;
        int gain = ScoreGain(o.robotScore - p.robotScore, a);
        p.robotScore += gain;
        int loss = Band(o.robotScore) is { } b ? ScoreLoss(o.robotScore - p.robotScore, b) : 0;
        o.robotScore -= loss;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "挑战成功，玩家增加积分:{0}，机器人减少积分{1}", gain, loss));
        if (p.robotScore - arena.playerLastSendScore > 9)
        {
            arena.playerLastSendScore += 10;
            FireBaseSendEvent("event_arena", "arena_num", string.Format(CultureInfo.InvariantCulture, "arena_{0}", arena.playerLastSendScore));
        }
        OnChallengeFinish(true, gain, loss);
        ForceFlashMatchItemList();
    }

    public void OnArenaChanllengeFail()
    {
        if (PlayerArenaData is not { } p || matchRobotData is not { } o || Band(p.robotScore) is not { } a) return;
        int loss = ScoreLoss(o.robotScore - p.robotScore, a);
        p.robotScore -= loss;
        int gain = Band(o.robotScore) is { } b ? ScoreGain(o.robotScore - p.robotScore, b) : 0;
        o.robotScore += gain;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "挑战失败，玩家减少积分:{0}，机器人增加积分{1}", loss, gain));
        OnChallengeFinish(false, loss, gain);
    }

    public void OnChallengeFinish(bool success, int playerAddScore, int robotAddScore)
    {
        var list = playerData.arenaRankData.arenaRobotDataList;
        if (list is not null) Rank(list);
        if (!UIMgr.HasInstance) return;
        var ui = UIMgr.Inst;
        if (ui.GetShowingUI<Arena_MainPanel>() is { } main)
        {
            if ((PlayerArenaData?.robotLevel ?? int.MaxValue) < 80) main.FlashAllItem();
            else main.FlashPlayerItem();
        }
        ui.ShowUI<Arena_MainPanel>(new Arena_MainPanelData(true));
        ui.ShowUI<Arena_SuccessPanel>(new Arena_SuccessPanelData(success, playerAddScore, robotAddScore));
    }

    // The rank list and the robots' drift ---------------------------------------------------------------------------

    internal static void SortByScore(List<ArenaRobotData> list) => list.Sort(static (a, b) => b.robotScore.CompareTo(a.robotScore));

    /// <summary>
    /// A rank-list entry with its score and power beside it. Drifts and re-ranking work on an array of these: a burst
    /// of thousands of drifts after a long absence then touches one small block of memory, not a thousand objects.
    /// </summary>
    private struct RankSlot
    {
        public ArenaRobotData Entry;
        public int Score;
        public int Power;
        public bool IsPlayer;
    }

    /// <summary>Sorts the list by score, best first, and sets each entry's rank.</summary>
    internal static void Rank(List<ArenaRobotData> list)
    {
        var slots = TakeSlots(list);
        RankSlots(slots.AsSpan(0, list.Count));
        PutSlots(slots, list);
    }

    private static RankSlot[] TakeSlots(List<ArenaRobotData> list)
    {
        var slots = ArrayPool<RankSlot>.Shared.Rent(list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            slots[i] = new RankSlot { Entry = e, Score = e.robotScore, Power = e.robotPower, IsPlayer = e.isPlayer };
        }
        return slots;
    }

    /// <summary>Writes the slots' order, scores and powers back into the list, sets every rank and returns the slots.</summary>
    private static void PutSlots(RankSlot[] slots, List<ArenaRobotData> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var e = slots[i].Entry;
            e.robotScore = slots[i].Score;
            e.robotPower = slots[i].Power;
            e.robotLevel = i + 1;
            list[i] = e;
        }
        ArrayPool<RankSlot>.Shared.Return(slots, clearArray: true);
    }

    // Both run thousands of times in a burst at start-up after a long absence, before the runtime would have
    // optimised them: they are compiled optimised at once.

    /// <summary>
    /// Sorts by score, best first. A drift moves most entries only a few places, so an insertion sort, linear in the
    /// list and the places moved, goes first; a list far out of order gets the full sort. Equal scores have no order
    /// of their own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RankSlots(Span<RankSlot> slots)
    {
        long moves = 0, limit = 16L * slots.Length;
        for (int i = 1; i < slots.Length; i++)
        {
            int score = slots[i].Score;
            if (slots[i - 1].Score >= score) continue;
            var slot = slots[i];
            int j = i - 1;
            for (; j >= 0 && slots[j].Score < score; j--) slots[j + 1] = slots[j];
            slots[j + 1] = slot;
            if ((moves += i - 1 - j) > limit)
            {
                slots.Sort(static (a, b) => b.Score.CompareTo(a.Score));
                break;
            }
        }
    }

    /// <summary>One drift of every robot, then the re-ranking.</summary>
    public void Arena_UpdateRobot() => Arena_UpdateRobot(1);

    /// <summary>
    /// <paramref name="times"/> drifts in a row, each re-ranking the list before the next, as that many single drifts
    /// would: robots below the player's score gain more, those above gain less or lose, and every robot's power moves
    /// toward the player's. A score or power of 0 counts as 1, so nothing divides by 0. The player's entry does not
    /// drift, so the band and the player's figures hold for the whole burst.
    /// </summary>
    public void Arena_UpdateRobot(long times)
    {
        var list = playerData.arenaRankData.arenaRobotDataList;
        if (times < 1 || list is null || PlayerArenaData is not { } p || Band(p.robotScore) is not { } a) return;
        var slots = TakeSlots(list);
        var span = slots.AsSpan(0, list.Count);
        float playerScore = Math.Max(1, p.robotScore);
        float d = p.robotPower == 0 ? 1000f : p.robotPower;
        if (!Log.Enabled && times * list.Count >= ApartFrom) DriftApart(slots, list.Count, times, a, playerScore, d);
        else
            for (long t = 0; t < times; t++)
            {
                DriftSlots(span, a, playerScore, d, GameRandom.Shared);
                RankSlots(span);
            }
        PutSlots(slots, list);
        UpdatePlayerArenaLevel();
    }

    /// <summary>Robot drifts in a burst past which the robots drift in groups side by side (a catch-up after days away).</summary>
    internal const long ApartFrom = 1L << 20;

    private const int Groups = 8;

    /// <summary>
    /// The burst in <see cref="Groups"/> groups of robots, each on worker threads with a random stream of its own, ranked
    /// once at the end. A drift reads only the robot's own figures and the player's, which hold for the whole burst,
    /// and the order in which robots take their draws changes nothing about them, so this ends as drifts ranked one by
    /// one would, each robot with draws of its own. Nothing else runs meanwhile: the caller waits for every group.
    /// </summary>
    private static void DriftApart(RankSlot[] slots, int count, long times, Arena_RobotStage_PropertyBase a, float playerScore, float d)
    {
        var seeds = new int?[Groups];
        for (int g = 0; g < Groups; g++) seeds[g] = GameRandom.Shared.SplitSeed();
        Parallel.For(0, Groups, g =>
        {
            // Made on the thread that draws from it, so no two threads write the same cache line.
            var random = new RandomStream(seeds[g]);
            int from = count * g / Groups, to = count * (g + 1) / Groups;
            var group = slots.AsSpan(from, to - from);
            for (long t = 0; t < times; t++) DriftSlots(group, a, playerScore, d, random);
        });
        RankSlots(slots.AsSpan(0, count));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DriftSlots(Span<RankSlot> slots, Arena_RobotStage_PropertyBase a, float playerScore, float d, RandomStream random)
    {
        // No line is made that no log writes.
        bool logged = Log.Enabled;
        float scoreFrom = a.ScoreRange[0], scoreTo = a.ScoreRange[1], scoreRate = a.ScoreRate;
        float powerFrom = a.FightPowerRange[0], powerTo = a.FightPowerRange[1], powerRate = a.FightPowerRate;
        for (int i = 0; i < slots.Length; i++)
        {
            ref var r = ref slots[i];
            if (r.IsPlayer) continue;
            float x = random.Range(scoreFrom, scoreTo);
            r.Score += RoundEven((x + 1f) * ((1f - (r.Score / playerScore - 1f)) * scoreRate));
            float y = random.Range(powerFrom, powerTo);
            float power = Math.Max(1, r.Power);
            int e = RoundEven((y + 1f) * (1f / (power / d) * d * powerRate));
            r.Power += e;
            if (logged) Log.Info("战力变化：" + e.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void UpdatePlayerArenaLevel()
    {
        var arena = playerData.arenaRankData;
        if (arena.arenaRobotDataList is not { } list) return;
        Rank(list);
        // The offer holds the ranked entries themselves; a save read back holds copies, which give way to the ranked
        // entries of their ids (found by rank at once, as a ranked entry sits at its rank).
        if (arena.arenaMatchRobotIdList is { } offer)
            for (int k = 0; k < offer.Count; k++)
            {
                var m = offer[k];
                if (m.robotLevel >= 1 && m.robotLevel <= list.Count && ReferenceEquals(list[m.robotLevel - 1], m)) continue;
                if (FindRobot(list, m.robotID) is { } ranked) offer[k] = ranked;
            }
        if (UIMgr.HasInstance) UIMgr.Inst.GetShowingUI<Arena_MainPanel>()?.FlashAllItem();
    }

    private static ArenaRobotData? FindRobot(List<ArenaRobotData> list, int robotID)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].robotID == robotID) return list[i];
        return null;
    }

    // The offer ------------------------------------------------------------------------------------------------------

    public List<ArenaRobotData> GetMatchItemList()
    {
        var arena = playerData.arenaRankData;
        arena.arenaMatchRobotIdList ??= new List<ArenaRobotData>();
        if (arena.arenaMatchRobotIdList.Count == 0) BuildOffer();
        else RelinkOffer(arena);
        return arena.arenaMatchRobotIdList;
    }

    // A save keeps the offer as copies of its ranking entries: after a load they are taken back from the ranking, so
    // the offer shows the ranks and points the ranking moves on to.
    private static void RelinkOffer(ArenaRankData arena)
    {
        var offer = arena.arenaMatchRobotIdList;
        if (arena.arenaRobotDataList is not { } list) return;
        for (int i = 0; i < offer.Count; i++)
        {
            int id = offer[i].robotID;
            if (list.Contains(offer[i])) continue;
            if (list.Find(e => e.robotID == id) is { } live) offer[i] = live;
        }
    }

    public void ForceFlashMatchItemList()
    {
        (playerData.arenaRankData.arenaMatchRobotIdList ??= new List<ArenaRobotData>()).Clear();
        BuildOffer();
    }

    /// <summary>The refresh by hand: allowed once the cool-down is over, which it starts again.</summary>
    public bool TryRefreshMatchByHand()
    {
        var arena = playerData.arenaRankData;
        if (arena.matchFlashTime > 0) return false;
        ForceFlashMatchItemList();
        arena.matchFlashTime += Const_DataGetter.Data?.ArenaChallengFlashTime ?? 0;
        return true;
    }

    private void BuildOffer()
    {
        if (PlayerArenaData is not { } p) return;
        if (!HandTopLevel(p.robotLevel)) FindMatchLevel(p.robotLevel);
        SortMatchRobotList();
    }

    private static readonly (int, int)[][] TopRanges =
    {
        new[] { (2, 3), (4, 7), (6, 10), (10, 13), (13, 16) },
        new[] { (1, 3), (4, 7), (7, 10), (10, 13), (13, 16) },
        new[] { (1, 3), (6, 8), (8, 12), (10, 15), (16, 21) },
        new[] { (1, 5), (5, 10), (10, 15), (15, 20), (20, 30) },
    };

    public bool HandTopLevel(int level)
    {
        if (level > 10) return false;
        var ranges = TopRanges[level <= 1 ? 0 : level <= 3 ? 1 : level <= 5 ? 2 : 3];
        foreach (var (min, max) in ranges) AddRandomMatchRobotLevelByRange(min, max);
        return true;
    }

    public void FindMatchLevel(int playerRankLevel)
    {
        for (int k = 0; k < 5; k++) SetOneMatchRobotLevel(k, playerRankLevel);
        SortMatchRobotList();
    }

    public void SetOneMatchRobotLevel(int index, int playerRankLevel)
    {
        if (RangeFrontProptyList.Count < 5)
        {
            var rules = Arena_MatchRule_DataGetter.GetData();
            RangeFrontProptyList = rules.GetRangeFrontProptyList();
            RangeBackProptyList = rules.GetRangeBackProptyList();
        }
        if (index >= RangeFrontProptyList.Count || index >= RangeBackProptyList.Count) return;
        int f = RangeFrontProptyList[index], b = RangeBackProptyList[index], l = playerRankLevel;
        if (f > b && b <= 0) AddRandomMatchRobotLevelByRange(l, Math.Min(l - b, ArenaRankData.RobotCount));
        else if (f > b)
        {
            Log.Error("配表错误");
            AddRandomMatchRobotLevelByRange(1, 100);
        }
        else if (l - f <= 0) AddRandomMatchRobotLevelByRange(1, l);
        else if (l - b <= 0) AddRandomMatchRobotLevelByRange(1, l - f <= 4 ? GameRandom.Range(5, 10) : l - f);
        else
        {
            if (b - f <= 3) Log.Warning("警告：两者直接的间隔过小");
            AddRandomMatchRobotLevelByRange(l - b, l - f);
        }
    }

    /// <summary>Adds one robot of a rank from <paramref name="minLevel"/> to <paramref name="maxLevel"/>, never the player or a robot already offered.</summary>
    public void AddRandomMatchRobotLevelByRange(int minLevel, int maxLevel)
    {
        var arena = playerData.arenaRankData;
        var offer = arena.arenaMatchRobotIdList ??= new List<ArenaRobotData>();
        var list = arena.arenaRobotDataList;
        if (list is null || list.Count < 2) return;
        int playerLevel = PlayerArenaData?.robotLevel ?? 0;
        bool fallback = false;
        jumpCount = 0;
        int Draw() => fallback ? GameRandom.Range(1, 16) : GameRandom.Range(minLevel, maxLevel + 1);
        int r = Draw();
        if (r < 1 || r > list.Count)
        {
            Log.Error("随机错误");
            r = GameRandom.Range(1, 100);
        }
        // Every miss counts; after 20 in a row the draw widens to ranks 1-15, and after that to the whole list.
        for (int tries = 0; ; tries++)
        {
            var entry = r >= 1 && r <= list.Count ? list[r - 1] : null;
            bool taken = r == playerLevel || offer.Exists(m => m.robotLevel == r);
            if (!taken && entry is { isPlayer: false } && entry.robotLevel == r && !offer.Contains(entry))
            {
                offer.Add(entry);
                return;
            }
            // The player's own rank is drawn again quietly; a rank that holds no robot is a fault.
            if (!taken && (entry is null || entry.isPlayer)) Log.Error("Bug:找不到对应的机器人数据,再次循环处理");
            if (++jumpCount >= 20)
            {
                jumpCount = 0;
                if (fallback) { r = GameRandom.Range(1, list.Count + 1); continue; }
                fallback = true;
                Log.Error("死循环--补救成功");
            }
            if (tries > 2000) return;
            r = Draw();
        }
    }

    public void SortMatchRobotList() => playerData.arenaRankData.arenaMatchRobotIdList?.Sort(static (a, b) => a.robotLevel.CompareTo(b.robotLevel));

    // The chosen opponent's team ----------------------------------------------------------------------------------

    public int GetSelectEnemyFightPower() => matchRobotData?.robotPower ?? 0;

    public int GetPVP_Index()
    {
        int power = GetSelectEnemyFightPower();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "竞技场当前敌人所处的战斗力平均值--{0}", power));
        var rows = Arena_HeroCapacity_DataGetter.GetArray();
        int k = Array.FindIndex(rows, r => r.heroPower >= power);
        if (k >= 0) return k;
        Log.Error("竞技场——Arena_HeroCapacity--配置表出问题，敌人的战斗力超过表格的最大限度");
        return Math.Max(0, rows.Length - 1);
    }

    /// <summary>The chosen opponent's heroes: a team of 5 or more is kept, a smaller one is drawn anew; empty when none can be drawn.</summary>
    public List<int> GetPvPEnemyIDList()
    {
        if (matchRobotData is not { } robot) return new List<int>();
        if (robot.pvpHeroIDList is { Count: >= 5 }) return robot.pvpHeroIDList;
        int k = GetPVP_Index();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "竞技场当前敌人所处的战斗力阶段--{0}", k));
        var row = Arena_HeroCapacity_DataGetter.GetDataByIndex(k);
        if (row is null) return new List<int>();
        var sizes = row.heroNumber ?? Array.Empty<int>();
        int n = sizes.Length >= 2 ? GameRandom.Range(sizes[0], sizes[1] + 1) : sizes.Length == 1 ? sizes[0] : 0;
        var candidates = (row.heroRandIDRange ?? Array.Empty<int>()).Where(static id => id != 0).Distinct().ToList();
        if (n < 1 || candidates.Count < n)
        {
            Log.Error("配置表出问题,至少配置5个");
            robot.pvpHeroIDList = new List<int>();
            return robot.pvpHeroIDList;
        }
        robot.pvpHeroIDList = candidates.Count > n ? candidates.GetRandomItemList(n) : candidates;
        return robot.pvpHeroIDList;
    }

    /// <summary>
    /// Chooses <paramref name="robot"/> for the coming battle and makes its team, drawing twice; an opponent for whom
    /// no team can be drawn leaves the offer and is not fought (false).
    /// </summary>
    public bool PrepareArenaOpponent(ArenaRobotData robot)
    {
        SetMatchRobotData(robot);
        if (GetPvPEnemyIDList().Count > 0 || GetPvPEnemyIDList().Count > 0) return true;
        Log.Error("竞技场对手没有可用的队伍：" + robot.robotID.ToString(CultureInfo.InvariantCulture));
        playerData.arenaRankData.arenaMatchRobotIdList?.Remove(robot);
        SetMatchRobotData(null);
        return false;
    }

    // Rewards ---------------------------------------------------------------------------------------------------------

    /// <summary>The reward bracket of a rank: the first row whose upper end reaches it.</summary>
    public static Arena_DailyReward_PropertyBase? RewardBracket(int rank) =>
        Array.Find(Arena_DailyReward_DataGetter.GetArray(), r => r.Rank is { Length: >= 2 } && r.Rank[1] >= rank);

    /// <summary>"1" for a single rank, "501+" for the open end, "11-20" otherwise.</summary>
    public static string BracketLabel(int[] rank) =>
        rank[0] == 0 ? rank[1].ToString(CultureInfo.InvariantCulture)
        : rank[1] > 5000 ? string.Format(CultureInfo.InvariantCulture, "{0}+", rank[0])
        : string.Format(CultureInfo.InvariantCulture, "{0}-{1}", rank[0], rank[1]);

    /// <summary>The rewards a bracket shows, as (id, amount) in slot order; empty slots (id 0) left out.</summary>
    public static List<(int id, int amount)> BracketRewards(Arena_DailyReward_PropertyBase row, bool daily)
    {
        var slots = daily ? new[] { row.DailyReward1, row.DailyReward2, row.DailyReward3 }
            : new[] { row.SeasonReward1, row.SeasonReward2, row.SeasonReward3, row.SeasonReward4 };
        var result = new List<(int, int)>();
        foreach (var s in slots)
            if (s is { Length: >= 2 } && s[0] > 0) result.Add((s[0], s[1]));
        return result;
    }

    /// <summary>
    /// Pays the waiting daily or season reward of the player's bracket and clears it; with no bracket for the rank
    /// nothing is paid (logged) and the reward is still cleared. Returns whether the other reward waits next.
    /// </summary>
    public bool ClaimArenaReward(bool daily)
    {
        var arena = playerData.arenaRankData;
        int rank = PlayerArenaData?.robotLevel ?? int.MaxValue;
        if (RewardBracket(rank) is { } row)
        {
            // Equipment ids (100 and above) are shown but not paid.
            foreach (var (id, amount) in BracketRewards(row, daily))
                if (id < 100) PlayerDataMgr.Inst.SetResNum(id, amount, true);
        }
        else Log.Error("竞技场奖励找不到名次对应的档位：" + rank.ToString(CultureInfo.InvariantCulture));
        if (daily)
        {
            arena.CanGetDailyReward = false;
            // The first daily claim also asks for a review; the claim panel asks once the next reward's dialog is up.
            arena.isFirstTakeDailyReward = true;
            return arena.CanGetSeasonReward;
        }
        arena.CanGetSeasonReward = false;
        return arena.CanGetDailyReward;
    }
}
