using Engine;

namespace Vexlor;

/// <summary>
/// The one reset point of the state that the game keeps in static members for the length of a run: loaded settings,
/// tables and language, the back-key stack, tap and idle flags, technology bonuses, the kind of battle opened last.
/// <see cref="Application.ResetRun"/> does the same for the platform layer. The executable calls <see cref="Reset"/> before its first scene and every test's run does the same, so nothing
/// one run leaves behind reaches the next. A new static that lives for a run gets its line here.
/// </summary>
public static class GameRun
{
    public static void Reset()
    {
        Application.ResetRun();
        GameConfig.ModelOverride = null;
        GameConfig.Reset();
        ExcleSetting.Instance = null;
        TableTexts.ResetAll();
        LanguageMgr.Reset();
        GameSdkParamLoader.Reset();
        GameEntry.ResetRun();
        BootSequence.ResetRun();
        GlobalMethod.ResetRun();
        TechSkillEff.skillEffList = new Dictionary<TechType, float>();
        HeroicBattlePanelData.battleType = default;
        HeroicBattleMgr.ResetRun();
        ChapterCounts.Reset();
        TaskManager.ResetTips();
        GlobalMethod.bubbleDialogueCD = GlobalMethod.bubbleEmoDCD = null;
        GuideMgr.FinishMainGuideAtStart = false;
        DevelopPanelMgr.ResetRun();
        // Nothing of a finished run's world may stay reachable: these hold its components.
        SingletonAccess.ForgetAll();
        ChapterSceneColl.Ins = null;
        ChapterSceneColl_Combat.Ins = null;
        WindmillUI.Inst = null;
        UIMgr.WaitingShowList.Clear();
        EventAnalyticsMgr.ResetRun();
        BinarySerializ.ResetRun();
        SaveMgr.ResetRun();
    }
}
