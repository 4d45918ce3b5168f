/*
 * Holds arena state that MessagePack saves keyed by member name, so renaming a field loses its
 * value in existing saves.
 */
using MessagePack;

/// <summary>The arena's saved state: season and daily timers, challenges and opponents.</summary>
[MessagePackObject(true)]
public sealed partial class ArenaRankData
{
    public bool ArenaRankActive;
    public int CompetitionSeasonTime;
    public bool CanGetSeasonReward;
    public int DailyRewardTime;
    public bool CanGetDailyReward;
    public int ChallengeCount;
    public int matchFlashTime;
    /// <summary>
    /// Null until assigned or loaded, as neither constructor creates it.
    /// </summary>
    public List<ArenaRobotData> arenaMatchRobotIdList;
    public List<ArenaRobotData> arenaRobotDataList;
    public DateTime lastOfflineTime;
    public int robotUpdateCount;
    public int robotUpdateTime;
    public bool isFirstTakeDailyReward;
    public int playerLastSendScore;

    [SerializationConstructor]
    public ArenaRankData() { }

    /// <summary>
    /// The argument is ignored; it only tells this overload from the parameterless one.
    /// </summary>
    public ArenaRankData(int _) => ArenaRankActive = false;
}
