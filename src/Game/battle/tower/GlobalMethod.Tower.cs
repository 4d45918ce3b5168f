using System.Globalization;
using Vexlor;
using Engine;

/// <summary>The tower's rules: tickets, floors, the boss chest, the rank list and the start-up repairs.</summary>
public sealed partial class GlobalMethod
{
    private List<TowerRobotRankData>? _playerRankList;

    /// <summary>The floor at the top of the tower (the last climb row).</summary>
    public static int TowerTopFloor()
    {
        var rows = TowerRobotRandomLevel_DataGetter.GetArray();
        return rows.Length > 0 ? rows[^1].ID : 1;
    }

    public static bool IsBossFloor(int floor) => floor >= 10 && floor % 10 == 0;

    public bool IsBossLevel() => PlayerRankData is { } p && IsBossFloor(p.floorLevel);

    /// <summary>Opens the tower once and fills its record; it never closes again.</summary>
    public void OnTowerRankSystemActive()
    {
        var tower = playerData.towerRankData;
        if (tower.towerRankSystemOpen) return;
        tower.Init();
        tower.towerRankSystemOpen = true;
    }

    public static void ReduceTowerTick(int tickCount)
    {
        var tower = playerData.towerRankData;
        int restore = Math.Max(1, TicketRestoreSeconds());
        tower.challengeTotalTime = (int)Math.Max(0, tower.challengeTotalTime - (long)tickCount * restore);
        tower.challengeCount = Math.Max(0, tower.challengeTotalTime / restore);
    }

    /// <summary>The ticket count always follows the bank; a count that disagrees is recomputed, never zeroed.</summary>
    public static void SyncTowerTicks()
    {
        var tower = playerData.towerRankData;
        int restore = Math.Max(1, TicketRestoreSeconds());
        if (tower.challengeTotalTime < 0) tower.challengeTotalTime = 0;
        int count = tower.challengeTotalTime / restore;
        if (count == tower.challengeCount) return;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "爬塔门票与时间不符：{0} -> {1}", tower.challengeCount, count));
        tower.challengeCount = count;
    }

    /// <summary>One second of ticket regeneration, up to the full bank and the day's limit.</summary>
    public void UpdateTowerTickTime()
    {
        var tower = playerData.towerRankData;
        int max = Const_DataGetter.Data?.ChallengeMaxRestoreCount ?? 0;
        if (tower.normalRestoreCount >= max || tower.challengeCount >= TowerInitChallengeCount) return;
        tower.challengeTotalTime++;
        if (TowerChallengeRestoreTime <= 0 || tower.challengeTotalTime % TowerChallengeRestoreTime != 0) return;
        AddTowerTick(0);
        tower.normalRestoreCount++;
        if (UIMgr.HasInstance) UIMgr.Inst.GetShowingUI<Tower_MainPanel>()?.OnTickCountChange();
    }

    /// <summary>Tickets the jewel purchase still allows today.</summary>
    public static int TowerTicksLeftToBuy() =>
        Math.Max(0, (Const_DataGetter.Data?.ChallengeMaxGemRestoreCount ?? 0) - playerData.towerRankData.gemRestoreCount);

    /// <summary>Buys <paramref name="count"/> tickets with jewels; false (nothing taken) beyond today's limit or the jewels held.</summary>
    public static bool BuyTowerTicks(int count)
    {
        int price = Const_DataGetter.Data?.ChallengeTickPrice ?? 0;
        long cost = (long)count * price;
        var mgr = PlayerDataMgr.Inst;
        if (count < 1 || count > TowerTicksLeftToBuy() || mgr.GetJewel() < cost) return false;
        mgr.SetJewel(-cost, false);
        playerData.towerRankData.gemRestoreCount += count;
        AddTowerTick(count);
        return true;
    }

    public void OnBossKill()
    {
        if (!IsBossLevel()) return;
        playerData.towerRankData.isKillBoss = true;
        Log.Info("杀死Boss");
    }

    /// <summary>
    /// A won floor: the floor's rewards are granted now (so a quit cannot lose them), then the floor rises unless a
    /// boss chest waits, and the rank follows.
    /// </summary>
    public void TowerFloor_OnChallengeSuccess(bool ShowSuccessPanel)
    {
        var tower = playerData.towerRankData;
        if (PlayerRankData is not { } player || player.floorLevel >= TowerTopFloor()) return;
        GrantFloorReward(player.floorLevel);
        if (!ShowSuccessPanel) PlayFloorRewardEffects();
        if (IsBossFloor(player.floorLevel) && tower.isKillBoss) Log.Info("去领取宝箱");
        else
        {
            player.floorLevel++;
            FireBaseSendEvent("event_tower", "tower_num", string.Format(CultureInfo.InvariantCulture, "tower_{0}", player.floorLevel));
        }
        TowerFloor_SetPlayerRankLevel();
        if (!UIMgr.HasInstance) return;
        var ui = UIMgr.Inst;
        ui.GetShowingUI<Tower_RankPanel>()?.FlashAllItem();
        if (ui.GetShowingUI<Tower_MainPanel>() is { } main)
        {
            if (!tower.isKillBoss) main.FlashLevelBossProgram();
            main.SetChanllengeBtnState();
        }
        if (ShowSuccessPanel) ui.ShowUI<Tower_SuccessPanel>();
    }

    public void TowerFloor_OnChallengeFail()
    {
        if (UIMgr.HasInstance) UIMgr.Inst.ShowUI<Tower_FailPanel>();
    }

    /// <summary>The tower floor whose rewards a victory pays and the success panel shows: the floor just beaten.</summary>
    public int BeatenTowerFloor()
    {
        int f = PlayerRankData?.floorLevel ?? 1;
        return IsBossFloor(f) && playerData.towerRankData.isKillBoss ? f : Math.Max(1, f - 1);
    }

    // The gains of the last won floor, shown once its success panel hides.
    private readonly List<(RestId id, System.Numerics.BigInteger amount)> _floorRewardEffects = new(2);

    /// <summary>
    /// The two rewards of a floor, paid at the victory so a quit cannot lose them; their gain effects wait for
    /// <see cref="PlayFloorRewardEffects"/>. Gold is a multiple of the chapter's revenue at the moment of granting.
    /// </summary>
    private void GrantFloorReward(int floor)
    {
        _floorRewardEffects.Clear();
        if (TowerFloor_DataGetter.GetDataByID(floor) is not { } row) return;
        var mgr = PlayerDataMgr.Inst;
        GrantOne(row.FloorRewardID1, row.FloorRewardAmount1, row.FloorRewardStage1);
        GrantOne(row.FloorRewardID2, row.FloorRewardAmount2, row.FloorRewardStage2);

        void GrantOne(int id, float amount, int stage)
        {
            if (id == 0) return;
            if (id >= 100)
            {
                for (int i = 0; i < (int)amount; i++) mgr.AddWeapon(id, 1, stage);
                return;
            }
            var add = id == (int)RestId.gold ? Multiplication(mgr.GetShoppingMallRevenue(-1), amount) : (int)amount;
            mgr.SetResNum(id, add, false);
            _floorRewardEffects.Add(((RestId)id, add));
        }
    }

    /// <summary>Plays the gain effects of the last won floor's rewards (the success panel calls it as it hides).</summary>
    public void PlayFloorRewardEffects()
    {
        foreach (var (id, amount) in _floorRewardEffects) TipsMgr.Inst.SetResEff(id, amount);
        _floorRewardEffects.Clear();
    }

    /// <summary>
    /// Opens the boss chest: the floor rises, and the reward is written down at once (not after the animation), so a
    /// quit in between pays this chest and never a previous one at the next start.
    /// </summary>
    public void OpenBossChest()
    {
        var tower = playerData.towerRankData;
        if (PlayerRankData is not { } player || !tower.isKillBoss) return;
        int boss = player.floorLevel;
        tower.isKillBoss = false;
        tower.isTakeBossLevelReward = true;
        var row = TowerFloor_DataGetter.GetDataByID(boss);
        tower.takeBossLevelRewardID = row?.BossTreasureID ?? -1;
        tower.takeBossLevelRewardAmount = row?.BossTreasureAmount ?? -1;
        if (player.floorLevel < TowerTopFloor()) player.floorLevel++;
        TowerFloor_SetPlayerRankLevel();
    }

    /// <summary>
    /// Collects an opened chest; with <paramref name="playEff"/> the gain effect shows. True when something was paid.
    /// A chest that cannot be paid is logged and cleared all the same. The treasure stays stored until the next opening.
    /// </summary>
    public bool CollectBossChest(bool playEff)
    {
        var tower = playerData.towerRankData;
        if (!tower.isTakeBossLevelReward) return false;
        int id = tower.takeBossLevelRewardID, amount = tower.takeBossLevelRewardAmount;
        tower.isTakeBossLevelReward = false;
        if (id == -1 || amount == -1)
        {
            Log.Error("BUG");
            return false;
        }
        if (id > 100)
        {
            Log.Error("配置错误");
            return false;
        }
        PlayerDataMgr.Inst.SetResNum(id, amount, playEff);
        return true;
    }

    /// <summary>The boss floor whose chest was opened last: the floor below F, or F itself at the top.</summary>
    public int BossChestFloor()
    {
        int f = PlayerRankData?.floorLevel ?? 1;
        return IsBossFloor(f) ? f : Math.Max(1, f - 1);
    }

    public void CheckTowerBossReward()
    {
        var tower = playerData.towerRankData;
        if (!tower.towerRankSystemOpen || !tower.isTakeBossLevelReward) return;
        // Opened with no treasure written down: nothing to pay, only the flag to clear.
        if (tower.takeBossLevelRewardID == -1 || tower.takeBossLevelRewardAmount == -1)
        {
            tower.isTakeBossLevelReward = false;
            return;
        }
        // A treasure the tables cannot pay stays waiting: the tower's overlay shows it and its close clears it.
        if (tower.takeBossLevelRewardID > 100)
        {
            Log.Error("配置错误");
            return;
        }
        CollectBossChest(false);
    }

    public void CheckTakeTowerOfflineReward()
    {
        var tower = playerData.towerRankData;
        if (!tower.towerRankSystemOpen || !tower.isTakeOfflineReward) return;
        TowerOfflineList.Grant(tower, false);
        Log.Info("检测到玩家没有领取爬塔离线奖励，自动补齐");
    }

    // The rank list ---------------------------------------------------------------------------------------------

    /// <summary>The player's own entry of the tower rank list, found again whenever the list is replaced.</summary>
    public TowerRobotRankData? PlayerRankData
    {
        get
        {
            var list = playerData.towerRankData.robotRankData;
            if (_playerRankData is not null && ReferenceEquals(list, _playerRankList)) return _playerRankData;
            _playerRankList = list;
            _playerRankData = list?.Find(static e => e.isPlayer);
            if (_playerRankData is null && list is not null) Log.Error("BUG,机器人列表中找不到玩家数据");
            return _playerRankData;
        }
    }

    internal static void SortByFloor(List<TowerRobotRankData> list) => list.Sort(static (a, b) => b.floorLevel.CompareTo(a.floorLevel));

    /// <summary>The rank shown for a player on <paramref name="floor"/>: made up below the last listed floor, else the position.</summary>
    internal static int ShownTowerRank(int floor, int position)
    {
        var rows = TowerPlayerRandomLevel_DataGetter.GetArray();
        if (rows.Length == 0 || floor > rows[^1].ID) return position + 1;
        var row = TowerPlayerRandomLevel_DataGetter.GetDataByID(floor) ?? rows[0];
        return GameRandom.Range(row.RandomMin, Math.Max(row.RandomMin + 1, row.RandomMax));
    }

    public void TowerFloor_SetPlayerRankLevel()
    {
        var list = playerData.towerRankData.robotRankData;
        if (list is null) return;
        SortByFloor(list);
        for (int i = 0; i < list.Count; i++)
            list[i].rankLevel = list[i].isPlayer ? ShownTowerRank(list[i].floorLevel, i) : i + 1;
    }

    /// <summary>One daily climb of every robot; a robot that passes the top lands a little below it.</summary>
    public void UpdateRobotFloorData() => UpdateRobotFloorData(1);

    /// <summary>
    /// The daily climbs of <paramref name="days"/> days, ranked once after the last: a day's ranking is replaced by the
    /// next one's, and neither the climbs nor the player's floor read it.
    /// </summary>
    public void UpdateRobotFloorData(int days)
    {
        var tower = playerData.towerRankData;
        var list = tower.robotRankData;
        if (list is null || days < 1) return;
        tower.towerRobotFlashCount += days;
        int top = TowerTopFloor();
        int playerFloor = PlayerRankData?.floorLevel ?? 1;
        var spec = Array.Find(TowerPlayerSpecRule_DataGetter.GetArray(), r => r.PlayerFloor <= playerFloor);
        for (int day = 0; day < days; day++)
        {
            foreach (var robot in list)
            {
                if (robot.isPlayer || robot.floorLevel >= top) continue;
                int f = robot.floorLevel;
                if (spec is { RobotExtraAdd.Length: >= 2, RobotFloor.Length: >= 2 } && spec.RobotExtraAdd[1] != 0 && spec.RobotFloor[0] <= f && f <= spec.RobotFloor[1])
                    robot.floorLevel += GameRandom.Range(spec.RobotExtraAdd[0] - 1, Math.Max(spec.RobotExtraAdd[0], spec.RobotExtraAdd[1]));
                else if (TowerRobotRandomLevel_DataGetter.GetDataByIndex(Math.Max(0, f - 1)) is { } climb)
                    robot.floorLevel += GameRandom.Range(climb.RobotAddMin - 1, Math.Max(climb.RobotAddMin, climb.RobotAddMax));
                if (robot.floorLevel > top) robot.floorLevel = GameRandom.Range(Math.Max(1, top - 30), top);
            }
        }
        TowerFloor_SetPlayerRankLevel();
    }
}
