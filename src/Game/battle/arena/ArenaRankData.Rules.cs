/*
 * Starts an arena season and builds its ranking. Init resets the clocks, tickets and opponent
 * offer, then has InitAreanRobotList draw the robots, add the player, sort by score and hand out
 * ranks and icons. The finished list replaces the old one in a single assignment, and GlobalMethod
 * then reads and re-ranks it.
 */
using System.Globalization;
using Engine;

public sealed partial class ArenaRankData
{
    public const int RobotCount = 1000;
    public const int PlayerStartScore = 1000;
    public const int PlayerRobotId = RobotCount + 1;

    /// <summary>A new season: the clocks from today's midnight, five tickets and a fresh rank list.</summary>
    public void Init()
    {
        int left = DataTimeHelp.GetCurrdayLeftSecond();
        CanGetSeasonReward = false;
        CompetitionSeasonTime = GlobalMethod.SeasonSeconds(left);
        DailyRewardTime = left;
        CanGetDailyReward = false;
        ChallengeCount = 5;
        // Any value not above 0 lets TryRefreshMatchByHand refresh the offer at once.
        matchFlashTime = -1;
        arenaMatchRobotIdList = new List<ArenaRobotData>();
        InitAreanRobotList();
        lastOfflineTime = DataTimeHelp.Now();
        robotUpdateCount = 0;
        robotUpdateTime = 0;
        isFirstTakeDailyReward = false;
        // The next score event goes out when a win brings the player to 1010 or more.
        playerLastSendScore = PlayerStartScore;
        EventAnalyticsMgr.SendEvent("event_arena", "arena_num", "arena_1000");
    }

    /// <summary>1,000 robots scored by band and sized to the player's strength, and the player at 1,000 points.</summary>
    public void InitAreanRobotList()
    {
        var list = new List<ArenaRobotData>(RobotCount + 1);
        var stages = Arena_RobotStage_DataGetter.GetArray();
        var weights = stages.Select(static s => s.Weight).ToArray();
        int total = weights.Sum();
        var mgr = PlayerDataMgr.Inst;
        int strength = (int)BigIntegerClamp(mgr.GetTop5FightPower());
        // With a strength of 0 every robot's power would come out as 0.
        if (strength == 0) strength = 1000;
        var hub = GlobalMethod.Inst;
        for (int id = 1; id <= RobotCount && stages.Length > 0; id++)
        {
            int index = MathExtension.GetIndexByWeight(weights, total);
            var s = stages[index >= 0 ? index : 0];
            // Raising the upper end keeps the range from being empty when a band's two scores are
            // equal.
            int score = GameRandom.Range(s.RobotScore[0], Math.Max(s.RobotScore[0] + 1, s.RobotScore[1]));
            float z = GameRandom.Range(s.RobotPowerRate[0], s.RobotPowerRate[1]);
            list.Add(new ArenaRobotData(id, 0, score, GlobalMethod.RoundEven(z * strength), hub.GetRandomName(), 0, false));
        }
        var info = GlobalMethod.playerData.playerInfoData;
        list.Add(new ArenaRobotData(PlayerRobotId, 0, PlayerStartScore, (int)BigIntegerClamp(mgr.GetArenaTeamPower()),
            info?.playerName ?? "", info?.playerIconID ?? 0, true));
        GlobalMethod.SortByScore(list);
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            e.robotLevel = i + 1;
            if (e.isPlayer) continue;
            // Below rank 100, a fifth get a hero icon, 16% (a fifth of the rest) GetDefauID and
            // 64% a soldier.
            e.iconID = i < 10 ? mgr.GetHeroID()
                : i < 30 ? GameRandom.Range(0, 3) == 0 ? mgr.GetSoldierID() : mgr.GetHeroID()
                : i < 100 ? GameRandom.Range(0, 3) == 0 ? mgr.GetHeroID() : mgr.GetSoldierID()
                : GameRandom.Range(0, 5) == 0 ? mgr.GetHeroID() : GameRandom.Range(0, 5) == 0 ? mgr.GetDefauID() : mgr.GetSoldierID();
        }
        // PlayerArenaData finds the player's entry again only when the list reference changes, so
        // a new list is assigned.
        arenaRobotDataList = list;
        arenaMatchRobotIdList ??= new List<ArenaRobotData>();
        // Offered opponents are entries of the replaced list.
        arenaMatchRobotIdList.Clear();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "竞技场排行榜：{0}", list.Count));
    }

    /// <summary>
    /// Limits the value to 0 through int.MaxValue, so the callers' casts to int cannot overflow.
    /// </summary>
    private static long BigIntegerClamp(System.Numerics.BigInteger v) => (long)System.Numerics.BigInteger.Min(int.MaxValue, System.Numerics.BigInteger.Max(0, v));
}
