using System.Collections;
using Engine;

// The home panel's once-a-second refresh: red dots, shadows, lock marks, button visibility and timers.
public sealed partial class HomePagePanel
{
    private IEnumerator RefreshEverySecond()
    {
        while (true)
        {
            RefreshOnce();
            yield return oneSeconds;
        }
    }

    /// <summary>One pass of every rule, in the order the refresh runs them.</summary>
    public void RefreshOnce()
    {
        CheckGatePassTask();
        CheckTechTreeUp();
        CheckHeroicRoleTipes();
        CheckMap();
        CheckStoeTips();
        CheckTaskTips();
        ArenaLock_obj.SetActive(!PlayerDataMgr.Inst.data.arenaRankData.ArenaRankActive);
        Arena_Btn.SceneObject.SetActive(RoomUnlocked(Gate(c => c.TowerUnlockRoomCount)));
        Combat_Btn.SceneObject.SetActive(RoomUnlocked(Gate(c => c.HeroUnlockRoomCount)));
        Card_Btn.SceneObject.SetActive(RoomUnlocked(Gate(c => c.TechnologyOpens)));
        CheckDoubleIncome();
        ShowLotteryCount(PlayerDataMgr.Inst.GetLotteryDataSave().LotteryCount, Gate(c => c.lotteyEveryDayCount));
        // The street's power moves with room, seat, forge and waiter levels and the waiters' speed bonuses, none of
        // which tell the panel: it is read again each second.
        FlashHeroFightPower();
    }

    private (int Count, int Limit) _lotteryShown = (-1, -1);

    // The label is made anew only when a figure changed.
    private void ShowLotteryCount(int count, int limit)
    {
        if (_lotteryShown == (count, limit) && LotterNum_Text.Value.Length > 0) return;
        _lotteryShown = (count, limit);
        LotterNum_Text.Value = string.Format("{0}/{1}", count, limit);
    }

    public void CheckGatePassTask()
    {
        var store = PlayerDataMgr.Inst.GetStoreDataSave();
        bool claimable = store.PassLv < GatePass_DataGetter.GetArrayLenth()
            && store.PassTaskState is { } states && Array.IndexOf(states, TaskState.E_UnReceive) >= 0;
        GatePassBtnIcon_trans.SceneObject.SetActive(!claimable);
        GatePassBtnIcon2_trans.SceneObject.SetActive(claimable);
        GatePassTips_obj.SetActive(claimable);
    }

    /// <summary>The technology dot: the first row in table order that can be learnt or levelled decides.</summary>
    public void CheckTechTreeUp()
    {
        TechtreeUpIcon_obj.SetActive(false);
        if (!RoomUnlocked(Gate(c => c.TechnologyOpens)))
        {
            TechtreeShadow_obj.SetActive(true);
            return;
        }
        TechtreeShadow_obj.SetActive(false);
        TechtreeUpIcon_obj.SetActive(TechDotDue());
    }

    private static bool TechDotDue()
    {
        var player = PlayerDataMgr.Inst;
        var learnt = player.GetTechSkillSave().skillList;
        foreach (var row in TechUpInterface_DataGetter.GetArray())
        {
            int level = learnt is not null && learnt.TryGetValue(row.ID, out var lv) ? lv : 0;
            if (level <= 0)
            {
                if (row.UnlockTechLevel is [var pre, var preLevel, ..] && pre != 0 && player.GetTechSkillLv(pre) < preLevel) continue;
                var first = TechLevelConfig_DataGetter.GetDataBySameID(row.ID, 0);
                return first is not null && player.CheckMallStar(row.needMallStar) && player.GetTechSkillPoint() >= first.UpNeedNum;
            }
            if (level < row.MaxLevel && TechLevelConfig_DataGetter.GetDataBySameID(row.ID, level) is { } next
                && player.CheckResNum(next.UpNeedTepy, next.UpNeedNum, next.needMallStar)) return true;
        }
        return false;
    }

    /// <summary>The hero dot: a hero that can level at its star with the hero gold held, or star up with its pieces.</summary>
    public void CheckHeroicRoleTipes()
    {
        if (!RoomUnlocked(Gate(c => c.TechnologyOpens))) return;
        if (!RoomUnlocked(Gate(c => c.HeroUnlockRoomCount)))
        {
            CarShadow_obj.SetActive(true);
            CardTips_obj.SetActive(false);
            return;
        }
        CardTips_obj.SetActive(false);
        CarShadow_obj.SetActive(false);
        CardTips_obj.SetActive(HeroDotDue());
    }

    private static bool HeroDotDue()
    {
        var player = PlayerDataMgr.Inst;
        foreach (var hero in player.GetAllHeroicRoleSave().Values)
        {
            if (HeroicRole_DataGetter.GetDataByID(hero.id) is not { } row || hero.starLv >= row.maxLevel) continue;
            if (hero.Level < row.advNeedLv * (hero.starLv + 1))
            {
                if (HeroicExp_DataGetter.GetDataByIndex(hero.Level - 1) is { } exp && player.CheckHeroExpGold(exp.upBaseCount, false)) return true;
            }
            else if (HeroicLevel_DataGetter.GetDataBySameID(hero.id, hero.starLv) is { } star && hero.Pieces >= star.UpStar) return true;
        }
        return false;
    }

    public void CheckMap()
    {
        var player = PlayerDataMgr.Inst;
        int n = player.data.chapterData.Count;
        MapTips_obj.SetActive(player.GetLasBossIsDie(n) && ChapterMap_DataGetter.GetDataByIndex(n - 1) is { } row && player.GetAllMallStar() >= row.CoudStar);
    }

    /// <summary>The shop dot: the daily gift pack not taken today, else a free bronze box due again.</summary>
    public void CheckStoeTips()
    {
        var store = PlayerDataMgr.Inst.GetStoreDataSave();
        var now = DataTimeHelp.Now();
        if (store.DailyGiftPack.Day != now.Day || store.DailyGiftPack.Month != now.Month)
        {
            JewelShopTips_obj.SetActive(true);
            return;
        }
        int hours = StoreConst_DataGetter.GetDataByIndex(0)?.BronzeFreeTime ?? 0;
        JewelShopTips_obj.SetActive(Math.Abs(DataTimeHelp.TimeDuration(now, store.openBox1FeeTime, int.MaxValue)) >= hours * 3600L);
    }

    public void CheckTaskTips()
    {
        var states = PlayerDataMgr.Inst.GetTaskData(-1)?.state;
        bool claimable = states is not null && Array.IndexOf(states, (int)TaskState.E_UnReceive) >= 0;
        TaskTips_obj.SetActive(claimable);
        TaskTips2_obj.SetActive(!claimable);
    }

    private void CheckDoubleIncome()
    {
        float left = PlayerDataMgr.Inst.GetStoreDataSave().DoubleIncome_DownTime;
        var block = doubleTime_Text.Transform.Parent!.SceneObject;
        DoubleInTips_obj.SetActive(left <= 0f);
        block.SetActive(left > 0f);
        if (left > 0f) doubleTime_Text.Value = GlobalMethod.Inst.TimeToString(left);
    }
}
