using Engine;
using Vexlor;

/// <summary>
/// The tutorial manager. Stand-in until the tutorial is built: a player who has not finished the main guide is
/// brought to where it leaves them (the guide done, the first combat room set up) and the chapter parts that the
/// start-up skipped for a new player are started, as the guide's end would.
/// </summary>
public sealed class GuideMgr : Singleton<GuideMgr>
{
    public void CheckTriggerGuide(GuideStep step, Action? action) => Log.Info($"CheckTriggerGuide {step}");

    public void OnInit()
    {
        var player = PlayerDataMgr.Inst;
        int rate = player.GetCurGuideRate();
        var done = player.GetGameChaperId() switch { 1 => GuideStep.guideOver, 2 => GuideStep.guideOver_2, _ => GuideStep.guideOver_3 };
        if (rate >= (int)done) return;
        player.SetCurGuideRate(done, -1);
        CombatMgr.Inst.SetUpAfterGuide();
        if (rate < ChapterSceneColl.TutorialRooms) ChapterSceneColl.Ins?.GuideInit();
        var generator = AIGenerator.Inst;
        // The start-up fills the street only for a player past the guide's third step.
        if (rate <= 3) generator.FakeData();
        generator.BeginGenerator();
    }
}
