using MessagePack;

/// <summary>The tower's saved state: tickets, offline reward and the rank list.</summary>
[MessagePackObject(true)]
public sealed partial class TowerRankData
{
    public bool towerRankSystemOpen;
    public int challengeCount;
    public int challengeTotalTime;
    public int normalRestoreCount;
    public int gemRestoreCount;
    public bool isKillBoss;
    public DateTime lastOfflineTime;
    public int towerRobotFlashCount;
    public int offlineRewardTime;
    public int offlineOpenFloorLevel;
    public int offlineLastOpenPanelMin;
    public List<TowerOfflineEquiment> equimentList;
    public bool isTakeOfflineReward;
    public bool isTakeBossLevelReward;
    public int takeBossLevelRewardID;
    public int takeBossLevelRewardAmount;
    public List<TowerRobotRankData> robotRankData;
    /// <summary>Weapon draws already made for the pending offline list.</summary>
    public int offlineEquipmentDraws;

    [SerializationConstructor]
    public TowerRankData() { }

    public TowerRankData(int _) => towerRankSystemOpen = false;
}
