using Engine;
using Vexlor;

/// <summary>
/// The tutorial's progress: at each chapter start it picks the main guide step to play, and it queues the feature
/// guides that unlocks ask for, starting one at a time when the home screen is free and retrying every second.
/// Its object outlives scene loads, so the queue and the running flag outlive a chapter change.
/// </summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    public const float RetrySeconds = 1f;

    /// <summary>
    /// Test runs start a new player past the main guide (where the guide's end leaves the street) unless a test
    /// asks for the tutorial; the game itself never sets it.
    /// </summary>
    public static bool FinishMainGuideAtStart;

    public bool isBeginTrgGuide;
    public GuideStep curTriggerGuide;
    public GuideBegin? guideBegin;
    public float curTime;

    // The queue keeps slots: a new entry takes the slot freed last, else one after the others; scans go in slot order.
    private readonly List<GuideQueue?> _slots = new();
    private readonly Stack<int> _freed = new();
    private bool _booted;

    public int QueueCount => _slots.Count(s => s is not null);

    public IEnumerable<GuideStep> QueuedSteps => _slots.Where(s => s is not null).Select(s => s!.GuideStep);

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    public void OnInit()
    {
        var player = PlayerDataMgr.Inst;
        int rate = player.GetCurGuideRate();
        int chapter = player.GetGameChaperId();
        // Only the start of the game can find what a kill left behind.
        bool heroLost = !_booted && FirstHeroLost();
        _booted = true;
        // A feature guide that ran when the scene changed pointed into the old scene: it is over, so the next may start.
        if (isBeginTrgGuide)
        {
            isBeginTrgGuide = false;
            UIMgr.Inst.HideUI<NovicGuidePanel>();
        }
        if ((chapter == 1 && rate == (int)GuideStep.guideOver) || (chapter == 2 && rate == (int)GuideStep.guideOver_2)
            || (chapter == 3 && rate == (int)GuideStep.guideOver_3))
        {
            if (heroLost) CheckTriggerGuide(GuideStep.unlockRole, null);
            SaveMgr.Inst.ShowOfflinePanel();
            return;
        }
        ClearQueue();
        if (InputTestMgr.Inst.isCloseGuide) return;
        if (heroLost) CheckTriggerGuide(GuideStep.unlockRole, null);
        if (FinishMainGuideAtStart && chapter == 1 && rate < (int)GuideStep.guideOver)
        {
            FinishMainGuide(rate);
            return;
        }
        guideBegin = GetComponent<GuideBegin>() ?? AddComponent<GuideBegin>();
        int chapters = player.data.chapterData?.Count ?? 0;
        if (chapters == 2 && rate == (int)GuideStep.guideOver) player.SetCurGuideRate(GuideStep.FirstSigninGame_2, -1);
        if (chapters == 3 && rate == (int)GuideStep.guideOver) player.SetCurGuideRate(GuideStep.FirstSigninGame_3, -1);
        StartGuide();
    }

    /// <summary>
    /// The first-hero guide is asked for once, when the heroes' room opens, and marks itself done as it starts, before
    /// its box grants the hero: a quit without the final save can keep the room without the mark, or the mark without
    /// the hero. A hero the box drew but did not grant yet is granted now; with none drawn the guide is offered again.
    /// </summary>
    private static bool FirstHeroLost()
    {
        var player = PlayerDataMgr.Inst;
        if (InputTestMgr.Inst.isCloseGuide || player.GetHeroicRoleSave(BoxDraw.FirstHero) is not null) return false;
        bool room = Const_DataGetter.Data is { } c && player.GetShopRoom_key(c.HeroUnlockRoomCount, -1) is not null;
        if (!room && !player.CheckGuideRate(GuideStep.unlockRole)) return false;
        if (player.GetTempHeroicRoleIdSave().Contains(BoxDraw.FirstHero))
        {
            BoxDraw.GrantPending();
            return false;
        }
        player.GetGuideRateDic()[(int)GuideStep.unlockRole] = false;
        return true;
    }

    // Brings the player to where the main guide leaves them: the first combat room set up, the rooms and the
    // street's customers started as the guide's end would.
    private static void FinishMainGuide(int rate)
    {
        var player = PlayerDataMgr.Inst;
        player.SetCurGuideRate(GuideStep.guideOver, -1);
        CombatMgr.Inst.SetUpAfterGuide();
        if (rate < ChapterSceneColl.TutorialRooms) ChapterSceneColl.Ins?.GuideInit();
        var generator = AIGenerator.Inst;
        // The start-up fills the street only for a player past the guide's third step.
        generator.FakeData();
        generator.BeginGenerator();
        TouchAdMgr.Inst.Init();
    }

    public void StartGuide()
    {
        int rate = PlayerDataMgr.Inst.GetCurGuideRate();
        if (rate is >= 1 and <= 3) BeginGuide();
        else if (rate == (int)GuideStep.guideOver)
        {
            UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
            UIMgr.Inst.GetShowingUI<NovicGuidePanel>()?.HideThisPanelAllUI();
        }
        else if (rate == (int)GuideStep.FirstSigninGame_2 && PlayerDataMgr.Inst.GetGameChaperId() == 2) BeginGuide();
    }

    public void BeginGuide()
    {
        UIMgr.Inst.HideAllUI(true);
        UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
        UIMgr.Inst.GetShowingUI<NovicGuidePanel>()?.GuidStart();
    }

    public void GuideOver(GuideStep step, Action? action)
    {
        PlayerDataMgr.Inst.GetGuideRateDic()[(int)step] = true;
        UIMgr.Inst.HideUI<NovicGuidePanel>();
        action?.Invoke();
    }

    /// <summary>A feature asks for its guide: queued once, while not done and once the chapter-1 guide is over.</summary>
    public void CheckTriggerGuide(GuideStep step, Action? action)
    {
        Log.Info($"CheckTriggerGuide {step}");
        var player = PlayerDataMgr.Inst;
        if (player.GetCurGuideRate() < (int)GuideStep.guideOver) return;
        if (player.CheckGuideRate(step))
        {
            action?.Invoke();
            return;
        }
        if (step is >= GuideStep.BuildShopRoom and <= GuideStep.ChallengeBoss && FindSlot(step) < 0) Enqueue(new GuideQueue(step, action));
        CheckTriggerGuide();
    }

    /// <summary>Starts the first queued guide whose own check passes, when the home screen is free.</summary>
    public bool CheckTriggerGuide()
    {
        var ui = UIMgr.Inst;
        if (ui.GetUIByAllUIDic<HomePagePanel>() is null || QueueCount == 0 || isBeginTrgGuide || ui.GetShowUICount_NotUp() != 0) return false;
        foreach (var entry in _slots)
        {
            if (entry is null || !CanStart(entry.GuideStep)) continue;
            BeginTriggerGuide(entry.GuideStep, entry.action);
            return true;
        }
        return false;
    }

    private static bool CanStart(GuideStep step)
    {
        var player = PlayerDataMgr.Inst;
        switch (step)
        {
            case GuideStep.unlockArena:
                return Const_DataGetter.Data is { } c && player.GetAllHeroicRoleSave().Count >= c.ArenaUnlockRoleCount;
            case GuideStep.BuildShopRoom:
                return ShopRoomBasic_DataGetter.GetDataByID(2, -1) is { } room && player.CheckGold(room.CostGold, false);
            default:
                return true;
        }
    }

    public void BeginTriggerGuide(GuideStep step, Action? action)
    {
        isBeginTrgGuide = true;
        UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
        UIMgr.Inst.GetShowingUI<NovicGuidePanel>()?.BeginTriggerGuide(step, action);
    }

    public void TriggerGuideOver(GuideStep step)
    {
        PlayerDataMgr.Inst.GetGuideRateDic()[(int)step] = true;
        var panel = UIMgr.Inst.GetUIByAllUIDic<NovicGuidePanel>();
        if (panel is not null) panel.CheckGuide();
        else
        {
            RemoveFromQueue(step);
            isBeginTrgGuide = false;
        }
        GuideBegin.SetTouchCamera(true);
    }

    public void RemoveFromQueue(GuideStep step)
    {
        int slot = FindSlot(step);
        if (slot < 0) return;
        _slots[slot] = null;
        _freed.Push(slot);
    }

    protected override void Update()
    {
        curTime += Time.DeltaTime;
        if (curTime <= RetrySeconds) return;
        curTime = 0f;
        if (QueueCount > 0 && !isBeginTrgGuide) CheckTriggerGuide();
    }

    private void Enqueue(GuideQueue entry)
    {
        if (_freed.Count > 0) _slots[_freed.Pop()] = entry;
        else _slots.Add(entry);
    }

    private int FindSlot(GuideStep step)
    {
        for (int i = 0; i < _slots.Count; i++)
            if (_slots[i]?.GuideStep == step) return i;
        return -1;
    }

    private void ClearQueue()
    {
        _slots.Clear();
        _freed.Clear();
    }
}
