using Engine;

/// <summary>
/// The tower's offline reward list: hero-experience gold per gathered minute, two fixed extras and weapons drawn one
/// per <c>EquipmentTime</c> minutes, at the rates of the floor the list was built on. The weapon draws owed are
/// counted from all minutes of the list, so looking often draws as many weapons as looking once.
/// </summary>
public static class TowerOfflineList
{
    public const int HeroExpGoldId = 4;

    /// <summary>Whole minutes gathered, at most the cap.</summary>
    public static int GatheredMinutes(TowerRankData tower) =>
        Math.Min(tower.offlineRewardTime, GlobalMethod.Inst.GetMaxTowerOfflineHours() * 3600) / 60;

    /// <summary>Half-to-even rounding, as every rate of the list uses.</summary>
    public static int Nearest(double v) => (int)Math.Round(v, MidpointRounding.ToEven);

    /// <summary>
    /// Brings the list up to the gathered minutes on <paramref name="floor"/>: rebuilt on another floor or when
    /// empty, otherwise grown by the minutes not counted yet.
    /// </summary>
    public static void Refresh(TowerRankData tower, int floor)
    {
        tower.equimentList ??= new List<TowerOfflineEquiment>();
        int minutes = GatheredMinutes(tower);
        var row = TowerOffline_DataGetter.GetDataByIndex(Math.Max(0, floor - 1));
        bool rebuild = tower.offlineOpenFloorLevel != floor || tower.equimentList.Count == 0 || tower.offlineLastOpenPanelMin < 0;
        if (rebuild)
        {
            tower.equimentList.Clear();
            tower.offlineEquipmentDraws = 0;
            tower.offlineLastOpenPanelMin = 0;
            if (minutes <= 0 || row is null)
            {
                tower.offlineOpenFloorLevel = -1;
                return;
            }
            tower.offlineOpenFloorLevel = floor;
            tower.equimentList.Add(new TowerOfflineEquiment(HeroExpGoldId, 0, 0));
            if (row.OtherItemID1 != 0 && row.OtherItemCount1 != 0) tower.equimentList.Add(new TowerOfflineEquiment(row.OtherItemID1, row.OtherItemCount1, 0));
            if (row.OtherItemID2 != 0 && row.OtherItemCount2 != 0) tower.equimentList.Add(new TowerOfflineEquiment(row.OtherItemID2, row.OtherItemCount2, 0));
        }
        if (row is null) return;
        int added = minutes - tower.offlineLastOpenPanelMin;
        if (added > 0)
        {
            var exp = tower.equimentList.Find(static e => e.id == HeroExpGoldId);
            if (exp is null) Log.Error("BUG");
            else exp.amount += added * Nearest(row.Exp);
        }
        tower.offlineLastOpenPanelMin = Math.Max(tower.offlineLastOpenPanelMin, minutes);
        DrawWeapons(tower, row, minutes);
    }

    private static void DrawWeapons(TowerRankData tower, TowerOffline_PropertyBase row, int minutes)
    {
        int owed = row.EquipmentTime > 0f ? Nearest(minutes / (double)row.EquipmentTime) : 0;
        // A count outside 0..owed (a damaged save) would draw for ever: count only what can have been drawn.
        int due = owed - Math.Clamp(tower.offlineEquipmentDraws, 0, Math.Max(0, owed));
        if (due <= 0) return;
        var ids = NonZero(row.EquipmentRange);
        var stages = NonZero(row.EquipmentStage);
        if (ids.Count == 0 || stages.Count == 0)
        {
            Log.Error("爬塔离线奖励没有可抽的武器：" + row.ID);
            return;
        }
        for (int i = 0; i < due; i++)
        {
            int id = ids[GameRandom.Range(0, ids.Count)], stage = stages[GameRandom.Range(0, stages.Count)];
            var same = tower.equimentList.Find(e => e.id == id && e.stage == stage);
            if (same is not null) same.amount++;
            else tower.equimentList.Add(new TowerOfflineEquiment(id, 1, stage));
        }
        tower.offlineEquipmentDraws = owed;
    }

    /// <summary>The weapon draws of a list gathered for the whole cap on the floor it was built on.</summary>
    private static int MostDraws(TowerRankData tower)
    {
        var row = tower.offlineOpenFloorLevel > 0 ? TowerOffline_DataGetter.GetDataByIndex(tower.offlineOpenFloorLevel - 1) : null;
        if (row is null || row.EquipmentTime <= 0f) return 0;
        return Nearest(GlobalMethod.Inst.GetMaxTowerOfflineHours() * 60 / (double)row.EquipmentTime);
    }

    private static bool IsKnownWeapon(int id, int stage)
    {
        if (stage < 1) return false;
        int stages = 0;
        foreach (var row in WeaponLevel_DataGetter.GetArray())
            if (row.id == id) stages++;
        return stage <= stages;
    }

    public static List<int> NonZero(int[]? values) => values is null ? new List<int>() : values.Where(static v => v != 0).ToList();

    /// <summary>Confirms the list for collection; false (and nothing set) without a whole minute gathered.</summary>
    public static bool Confirm(TowerRankData tower)
    {
        if (GatheredMinutes(tower) <= 0)
        {
            Log.Error("不足一分钟");
            return false;
        }
        tower.isTakeOfflineReward = true;
        return true;
    }

    /// <summary>Pays the list and starts gathering again from 0.</summary>
    public static void Grant(TowerRankData tower, bool playEff)
    {
        var mgr = PlayerDataMgr.Inst;
        // A damaged save can hold any weapon, stage or amount: pay only weapons the tables know, at most the draws a full list owes.
        int weaponsLeft = MostDraws(tower);
        foreach (var e in tower.equimentList ?? new List<TowerOfflineEquiment>())
        {
            if (e.id < 100) mgr.SetResNum(e.id, e.amount, playEff);
            else if (!IsKnownWeapon(e.id, e.stage)) Log.Error("爬塔离线奖励中的武器不存在：" + e.id + " 阶段 " + e.stage);
            else
            {
                int n = Math.Clamp(e.amount, 0, weaponsLeft);
                for (int i = 0; i < n; i++) mgr.AddWeapon(e.id, 1, e.stage);
                weaponsLeft -= n;
            }
        }
        tower.isTakeOfflineReward = false;
        tower.offlineRewardTime = 0;
        tower.equimentList?.Clear();
        tower.offlineEquipmentDraws = 0;
        tower.offlineOpenFloorLevel = -1;
        tower.offlineLastOpenPanelMin = -1;
    }
}
