using Engine;
using Vexlor;

/// <summary>
/// The tower and arena rules that the hub's clocks and the profile operations call. The rules that move robots,
/// restore tickets and grant rewards read the tower's and arena's tables and come with those features.
/// </summary>
public sealed partial class GlobalMethod
{
    public const int TowerOfflineHours = 2;

    private TowerRobotRankData? _playerRankData;
    private ArenaRobotData? _playerArenaData;

    /// <summary>The player's own entry of the tower rank list (the first marked as the player), cached.</summary>
    public TowerRobotRankData? PlayerRankData
    {
        get
        {
            if (_playerRankData is not null) return _playerRankData;
            _playerRankData = playerData.towerRankData.robotRankData?.Find(static e => e.isPlayer);
            if (_playerRankData is null) Log.Error("爬塔排行榜中找不到玩家数据");
            return _playerRankData;
        }
    }

    /// <summary>The player's own entry of the arena list, cached.</summary>
    public ArenaRobotData? PlayerArenaData => _playerArenaData ??= playerData.arenaRankData.arenaRobotDataList?.Find(static e => e.isPlayer);

    /// <summary>Hours of idle reward the tower stores: 2, more with the monthly card.</summary>
    public int GetMaxTowerOfflineHours()
    {
        int extra = PlayerDataMgr.Inst.GetStoreDataSave().monthlyCard ? Const_DataGetter.Data?.ChallengeVipAddOfflineTime ?? 0 : 0;
        return TowerOfflineHours + extra;
    }

    public bool CheckActivePanel_TowerRedPoint()
    {
        var tower = playerData.towerRankData;
        return tower.towerRankSystemOpen && (tower.offlineRewardTime >= GetMaxTowerOfflineHours() * 3600 || tower.isKillBoss);
    }

    public bool CheckActivePanel_ArenaRedPoint()
    {
        var arena = playerData.arenaRankData;
        return arena.ArenaRankActive && (arena.CanGetDailyReward || arena.CanGetSeasonReward);
    }

    /// <summary>Opens the tower unless it is open; filling its rank list comes with the tower.</summary>
    public void OnTowerRankSystemActive() => playerData.towerRankData.towerRankSystemOpen = true;

    /// <summary>
    /// Activates the arena once the current chapter has enough rooms and the player enough heroes, refreshes the home
    /// panel's tower and arena buttons and announces it. An active arena is not announced again.
    /// </summary>
    public void CheckArenaUnlock()
    {
        var arena = playerData.arenaRankData;
        if (arena.ArenaRankActive || Const_DataGetter.Data is not { } c) return;
        int rooms = PlayerDataMgr.Inst.FindChapter(-1)?.shopRoomSave?.Count ?? 0;
        int heroes = playerData.HeroicRoleSaveDic?.Count ?? 0;
        if (rooms < c.ArenaUnlockRoomCount || heroes < c.ArenaUnlockRoleCount) return;
        arena.ArenaRankActive = true;
        _homePagePanel?.SetTowerBtnAndArenBtnState();
        ShowUnlockTip(EActiveType.Arena);
    }

    // Granting the tower's stored rewards, its ticket clock and the robots' moves come with the tower and arena.
    public void CheckTakeTowerOfflineReward() { }

    public void CheckTowerBossReward() { }

    public void UpdateTowerTickTime() { }

    public void UpdateRobotFloorData() => Log.Info("UpdateRobotFloorData");

    public void Arena_UpdateRobot() => Log.Info("Arena_UpdateRobot");
}
