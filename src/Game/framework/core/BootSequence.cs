using Engine;
using Vexlor;

/// <summary>Fixes the frame rate, then brings up the managers in their order; the loading page comes last.</summary>
public static class BootSequence
{
    public static void Run()
    {
        SetFrameRate();
        InitManagers();
    }

    public static void SetFrameRate() => Application.TargetFrameRate = 60;

    public static void InitManagers()
    {
        Step(1, "DevelopMgr", () => DevelopMgr.Inst.Init());
        Step(2, "EventAnalyticsMgr", EventAnalyticsMgr.Init);
        Step(3, "DromaskSDKUtilsMgr", () => DromaskSDKUtilsMgr.Ins.Init());
        Step(4, "QualityMgr", () => QualityMgr.Ins.Init());
        Step(5, "UnbiasedTime", () => UnbiasedTimeMgr.Inst.StartClock());
        Step(6, "AssetMgr", () => AssetMgr.Inst.Init());
        Step(7, "PoolMgr", () => PoolMgr.Inst.Init());
        Step(8, "PlayerDataMgr", () => PlayerDataMgr.Inst.Init());
        Step(9, "SaveMgr", () => SaveMgr.Inst.Init());
        Step(10, "LanguageMgr", LanguageMgr.Init);
        Step(11, "PhoneLocation", () => PhoneLocation.Ins.Init());
        Step(12, "GlobalMethod", () => GlobalMethod.Inst.Init());
        Step(13, "SdkBootstrap", () => SdkBootstrap.Inst.StartKits());
        Step(14, "AudioMgr", () => AudioMgr.Inst.Init());
        Step(15, "UIMgrLoader", UIMgrLoader.Init);
        Step(16, "LoadingPageMgr", () => LoadingPageMgr.Inst.StartLoading());
    }

    // Logged once the step is done, so a release build's first step silences even its own line.
    private static void Step(int index, string name, Action init)
    {
        init();
        Log.Info($"Boot step {index}: {name}");
    }
}
