/*
 * Sets up a newly opened tower's saved state, called once from OnTowerRankSystemActive. Init
 * resets tickets, offline gathering and chest flags, then InitTowerRobotList builds the rank list
 * of robots plus one player entry. GlobalMethod later re-sorts and re-ranks that same list as
 * floors change.
 */
using Engine;

public sealed partial class TowerRankData
{
    public const int RobotCount = 100;

    /// <summary>Fills a newly opened tower: a full ticket bank, no rewards waiting and a fresh rank list.</summary>
    public void Init()
    {
        var k = Const_DataGetter.Data;
        int count = k?.ChallengeCount ?? 0;
        towerRobotFlashCount = 0;
        offlineOpenFloorLevel = 0;
        // A negative minute makes TowerOfflineList.Refresh rebuild its list instead of growing it.
        offlineLastOpenPanelMin = -1;
        equimentList = new List<TowerOfflineEquiment>();
        offlineEquipmentDraws = 0;
        challengeCount = count;
        normalRestoreCount = 0;
        gemRestoreCount = 0;
        // Tickets are derived from this bank of seconds, so both must agree: 5 tickets at 600
        // seconds each store 3000.
        challengeTotalTime = count * (k?.ChallengeTimeRestore ?? 0);
        isKillBoss = isTakeOfflineReward = isTakeBossLevelReward = false;
        lastOfflineTime = DataTimeHelp.Now();
        offlineRewardTime = 0;
        takeBossLevelRewardID = takeBossLevelRewardAmount = -1;
        InitTowerRobotList();
    }

    /// <summary>100 robots on weighted starting floors and the player on floor 1, sorted and ranked.</summary>
    public void InitTowerRobotList()
    {
        var list = new List<TowerRobotRankData>(RobotCount + 1);
        var weights = TowerRobotFloorWeight_DataGetter.GetArray();
        var weightList = weights.Select(static w => w.Weight).ToArray();
        int total = weightList.Sum();
        var hub = GlobalMethod.Inst;
        for (int i = 0; i < RobotCount; i++)
        {
            int index = MathExtension.GetIndexByWeight(weightList, total);
            // A failed draw falls back to the first row's floor, or to floor 1 when the table is
            // empty.
            int floor = index >= 0 && index < weights.Length ? weights[index].FloorLevel : weights.Length > 0 ? weights[0].FloorLevel : 1;
            list.Add(new TowerRobotRankData { isPlayer = false, floorLevel = Math.Max(1, floor), name = hub.GetRandomName() });
        }
        var info = GlobalMethod.playerData.playerInfoData;
        var player = new TowerRobotRankData
        {
            isPlayer = true, floorLevel = 1, rankLevel = GlobalMethod.ShownTowerRank(1, 0),
            name = info?.playerName ?? "", iconID = info?.playerIconID ?? 0,
        };
        list.Add(player);
        GlobalMethod.SortByFloor(list);
        var mgr = PlayerDataMgr.Inst;
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            // The player keeps the rank from ShownTowerRank but still takes up a position, so
            // robots below count it.
            if (e.isPlayer) continue;
            e.rankLevel = i + 1;
            // Places 1 to 10 get hero icons; places 11 to 30 get one half the time, otherwise
            // soldier or default evenly.
            e.iconID = i < 10 ? mgr.GetHeroID()
                : i < 30 && GameRandom.Range(0, 2) == 0 ? mgr.GetHeroID()
                : GameRandom.Range(0, 2) == 0 ? mgr.GetSoldierID() : mgr.GetDefauID();
        }
        robotRankData = list;
    }
}
