using System.Numerics;
using Engine;
using Vexlor;

// Progress records: task slots and phases, technology levels, guide steps, the daily lottery, special events,
// touch adverts, the wish house, purchase flags and the random ids of computer-made opponents.
public sealed partial class PlayerDataMgr
{
    public TaskDataSave? GetTaskData(int chapter)
    {
        var c = FindChapter(chapter);
        return c is null ? null : c.taskSave ??= new TaskDataSave(1);
    }

    /// <summary>
    /// Moves a slot on after its reward is taken: to the task after the later of its own and every other slot's
    /// position, or to no task when the phase has none left. A phase that has run out in any slot ends this slot too.
    /// </summary>
    public void GoToNextTask(int index, int chapter)
    {
        var task = GetTaskData(chapter);
        if (task?.taskId is null || task.taskIndex is null || task.state is null || index < 0 || index >= task.taskId.Length) return;
        task.accompNum++;
        int next = ++task.taskIndex[index];
        for (int i = 0; i < task.taskId.Length; i++)
        {
            if (task.taskId[i] < 0)
            {
                task.taskId[index] = -1;
                task.state[index] = (int)TaskState.E_Over;
                return;
            }
            if (i != index && task.taskIndex[i] >= next) next = task.taskIndex[i] + 1;
        }
        var row = Task_DataGetter.GetArray(-1).FirstOrDefault(r => r.TaskPhaseId == task.phase && r.Task == next + 1);
        if (row is null)
        {
            task.taskId[index] = -1;
            task.taskIndex[index] = -1;
            task.state[index] = (int)TaskState.E_Over;
            return;
        }
        task.taskIndex[index] = next;
        task.taskId[index] = row.TypeID;
        (task.completionNum ??= new BigInteger[3])[index] = 0;
        task.state[index] = (int)TaskState.E_being;
    }

    public void GoToNextTaskPhase(int chapter)
    {
        if (GetTaskData(chapter) is { } task) task.Init(task.phase + 1);
    }

    public TechSkillSave GetTechSkillSave()
    {
        var tech = data.techSkillSave ??= new TechSkillSave(0);
        tech.skillList ??= new Dictionary<int, int>();
        return tech;
    }

    /// <summary>The technology's level; a technology the list lacks is added at 0.</summary>
    public int GetTechSkillLv(int id)
    {
        var list = GetTechSkillSave().skillList;
        if (!list.TryGetValue(id, out int level)) list[id] = level = 0;
        return level;
    }

    /// <summary>Sets the technology to level 1, whatever it held, and publishes its level-1 bonus.</summary>
    public void UnlockTechSkill(int id)
    {
        GetTechSkillSave().skillList[id] = 1;
        TechManage.SetSkillBonus(id, 1);
    }

    public void UpTechSkill(int id)
    {
        int level = GetTechSkillLv(id) + 1;
        GetTechSkillSave().skillList[id] = level;
        TechManage.SetSkillBonus(id, level);
    }

    /// <summary>The main guide step, from 1; with the tutorial switched off the chapter-1 guide counts as finished.</summary>
    public int GetCurGuideRate()
    {
        if (InputTestMgr.Inst.isCloseGuide) data.CurGameGuide = (int)GuideStep.guideOver;
        if (data.CurGameGuide <= 0) data.CurGameGuide = (int)GuideStep.FirstSigninGame;
        return data.CurGameGuide;
    }

    public void SetCurGuideRate(GuideStep step, int _chapterID) => data.CurGameGuide = (int)step;

    public bool IsOnGuide()
    {
        int rate = GetCurGuideRate();
        return rate != (int)GuideStep.guideOver && rate != (int)GuideStep.guideOver_2;
    }

    /// <summary>Whether a guide step is done; the feature guides start done when the tutorial is switched off.</summary>
    public bool CheckGuideRate(GuideStep step)
    {
        if (data.gameGuideRate is null)
        {
            data.gameGuideRate = new Dictionary<int, bool>();
            for (var feature = GuideStep.BuildShopRoom; feature <= GuideStep.ChallengeBoss; feature++)
                data.gameGuideRate[(int)feature] = InputTestMgr.Inst.isCloseGuide;
        }
        if (!data.gameGuideRate.TryGetValue((int)step, out bool done)) data.gameGuideRate[(int)step] = done = false;
        return done;
    }

    public Dictionary<int, bool> GetGuideRateDic()
    {
        CheckGuideRate(GuideStep.GuideNull);
        return data.gameGuideRate!;
    }

    public LotterySave GetLotteryDataSave() => data.lotterySave ??= new LotterySave(0);

    public DateTime GetLotteryTime() => GetLotteryDataSave().LotteryTime;

    public List<int> GetLotteryHasRewardList() => GetLotteryDataSave().LotteryHasRewardList ?? new List<int>();

    /// <summary>Adds draws, held within 0 and the daily count.</summary>
    public void SetLotteryTimes(int addTimes)
    {
        var lottery = GetLotteryDataSave();
        long count = (long)lottery.LotteryCount + addTimes;
        lottery.LotteryTime = DataTimeHelp.Now();
        lottery.LotteryCount = (int)Math.Clamp(count, 0, Math.Max(0, LotterySave.DailyDraws()));
    }

    public void ResetLotteryTimes() => GetLotteryDataSave().Init();

    public SpecialEventSave? GetSpecialEventSave(int chapterID)
    {
        var c = FindChapter(chapterID);
        if (c is null)
        {
            Log.Error("为获取事件信息");
            return null;
        }
        return c.specialEventSave ??= new SpecialEventSave(0);
    }

    /// <summary>The next kind of special event: 1, 2, 3 and round again; kind 1 needs two shop rooms in the current chapter.</summary>
    public void ChangeSpecialEvent(int chapterID)
    {
        var save = GetSpecialEventSave(chapterID);
        if (save is null) return;
        var next = save.eventType is SpecialEventType.ST_Start or SpecialEventType.ST_Event3 ? SpecialEventType.ST_Event1 : save.eventType + 1;
        if (next == SpecialEventType.ST_Event1 && (GetAllShopRoomData(-1)?.Count ?? 0) < 2) next = SpecialEventType.ST_Event2;
        save.eventType = next;
        save.Init();
    }

    private static readonly TouchAdType[] s_touchAdTypes = { TouchAdType.T_Reward, TouchAdType.T_AddCustomer, TouchAdType.T_Celebration };

    /// <summary>The chapter's touch adverts, each kind made when missing.</summary>
    public Dictionary<TouchAdType, TouchAdSave>? GetAllTouchAdSaveList(int chapterID)
    {
        var c = FindChapter(chapterID);
        if (c is null)
        {
            Log.Error("未找到点触广告:" + chapterID);
            return null;
        }
        var map = c.touchAdSave ??= new Dictionary<TouchAdType, TouchAdSave>();
        foreach (var type in s_touchAdTypes)
            if (!map.ContainsKey(type)) map[type] = new TouchAdSave(type);
        return map;
    }

    /// <summary>Whether the celebration advert runs, which shortens shopping and speeds the waiters.</summary>
    public bool CheckUpRevenue(int chapterID) =>
        GetAllTouchAdSaveList(chapterID)?[TouchAdType.T_Celebration].touchAdState == TouchAdState.inProgress;

    public DateTime GetLastAugurTime(int chapterID) => FindChapter(chapterID)?.AugurTime ?? DataTimeHelp.Now();

    public void SetLastAugurTime(int chapterID)
    {
        if (FindChapter(chapterID) is { } c) c.AugurTime = DataTimeHelp.Now();
    }

    public bool GetFreeAds() => GetFreeOfAds();

    public bool GetMonthlyCard() => data.storeDataSave?.monthlyCard ?? false;

    public GameSetting GetGameSetting() => data.gameSettingSave ??= new GameSetting();

    public int GetGameChaperId() => data.curChapter;

    public List<int> GetTempHeroicRoleIdSave() => data.tempHeroicRoleIdSave ??= new List<int>();

    public int GetHeroID() => GameRandom.Range(1, HeroicRole_DataGetter.GetArrayLenth() + 1);

    public int GetSoldierID()
    {
        var heads = SoldierCard_DataGetter.GetData().GetheadIDProptyList();
        return heads.Count == 0 ? 0 : heads[GameRandom.Range(0, heads.Count)];
    }

    public int GetDefauID() => GameRandom.Range(1001, 1004);
}
