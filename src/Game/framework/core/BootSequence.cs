using Engine;
using Vexlor;

/// <summary>
/// Fixes the frame rate, then brings up the managers in their order; the loading page comes last. A step that
/// throws ends the boot there: the failure is kept (<see cref="Failure"/>), reported with the step's name and
/// shown on the screen, so the game never waits on a loading page that will not finish.
/// </summary>
public static class BootSequence
{
    private static readonly (string Name, Action Init)[] Steps =
    {
        ("DevelopMgr", () => DevelopMgr.Inst.Init()),
        ("EventAnalyticsMgr", EventAnalyticsMgr.Init),
        ("DromaskSDKUtilsMgr", () => DromaskSDKUtilsMgr.Ins.Init()),
        ("QualityMgr", () => QualityMgr.Ins.Init()),
        ("UnbiasedTime", () => UnbiasedTimeMgr.Inst.StartClock()),
        ("AssetMgr", () => AssetMgr.Inst.Init()),
        ("PoolMgr", () => PoolMgr.Inst.Init()),
        ("PlayerDataMgr", () => PlayerDataMgr.Inst.Init()),
        ("SaveMgr", () => SaveMgr.Inst.Init()),
        ("LanguageMgr", LanguageMgr.Init),
        ("PhoneLocation", () => PhoneLocation.Ins.Init()),
        ("GlobalMethod", () => GlobalMethod.Inst.Init()),
        ("SdkBootstrap", () => SdkBootstrap.Inst.StartKits()),
        ("AudioMgr", () => AudioMgr.Inst.Init()),
        ("UIMgrLoader", UIMgrLoader.Init),
        ("LoadingPageMgr", () => LoadingPageMgr.Inst.StartLoading()),
    };

    /// <summary>The step that failed in this run's boot, or nothing.</summary>
    public static BootFailure? Failure { get; private set; }

    /// <summary>Forgets the last boot's failure (a new run in the same process).</summary>
    public static void ResetRun() => Failure = null;

    public static void Run()
    {
        Failure = null;
        SetFrameRate();
        InitManagers();
    }

    public static void SetFrameRate() => Application.TargetFrameRate = 60;

    public static void InitManagers()
    {
        for (int i = 0; i < Steps.Length; i++)
        {
            var (name, init) = Steps[i];
            try { init(); }
            catch (Exception e)
            {
                Fail(new BootFailure(i + 1, name, e));
                return;
            }
            // Logged once the step is done, so a release build's first step silences even its own line.
            Log.Info($"Boot step {i + 1}: {name}");
        }
    }

    private static void Fail(BootFailure failure)
    {
        Failure = failure;
        Log.Error(failure.Message);
        if (Log.Enabled) Log.Exception(failure.Error, $"Boot step {failure.Step} ({failure.Name})");
        try { BootFailureScreen.Show(failure); }
        catch (Exception e) { Log.Error("The start-up failure could not be shown: " + e.Message); }
    }
}
