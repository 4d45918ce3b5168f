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
    /// panel's tower and arena buttons and announces it. Once announced (its guide done or queued) it is never set up
    /// again: a later chapter closes it until its room is bought, and buying that room opens it with its ranking kept.
    /// </summary>
    public void CheckArenaUnlock()
    {
        var arena = playerData.arenaRankData;
        if (Const_DataGetter.Data is not { } c) return;
        if (PlayerDataMgr.Inst.CheckGuideRate(GuideStep.unlockArena) || GuideMgr.Inst.QueuedSteps.Contains(GuideStep.unlockArena))
        {
            if (arena.ArenaRankActive || arena.arenaRobotDataList is null || !ArenaRoomAndHeroes(c)) return;
            arena.ArenaRankActive = true;
            _homePagePanel?.SetTowerBtnAndArenBtnState();
            return;
        }
        int rooms = PlayerDataMgr.Inst.FindChapter(-1)?.shopRoomSave?.Count ?? 0;
        int heroes = playerData.HeroicRoleSaveDic?.Count ?? 0;
        if (rooms < c.ArenaUnlockRoomCount || heroes < c.ArenaUnlockRoleCount) return;
        OnArenaRankSystemActive();
        _homePagePanel?.SetTowerBtnAndArenBtnState();
        ShowUnlockTip(EActiveType.Arena);
    }

    /// <summary>The chapter holds the arena's room and the player enough heroes: what opens an announced arena.</summary>
    public static bool ArenaRoomAndHeroes(AppConst_Property c)
    {
        var player = PlayerDataMgr.Inst;
        return player.GetAllShopRoomData(-1)?.ContainsKey(c.ArenaUnlockRoomCount) == true
            && (player.data.HeroicRoleSaveDic?.Count ?? 0) >= c.ArenaUnlockRoleCount;
    }
}
