using Engine;
using Vexlor;

/// <summary>
/// The tower and arena state that the hub's clocks, red points and the profile operations read.
/// </summary>
public sealed partial class GlobalMethod
{
    public const int TowerOfflineHours = 2;

    private TowerRobotRankData? _playerRankData;
    private ArenaRobotData? _playerArenaData;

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
        OnArenaRankSystemActive();
        _homePagePanel?.SetTowerBtnAndArenBtnState();
        ShowUnlockTip(EActiveType.Arena);
    }
}
