using Engine;
using Vexlor;

/// <summary>
/// Starts the advert kit and keeps track of its start; a show request is answered at once while the kit is not
/// started, and after a failed start it starts a new attempt. Pumps the kit's reports every frame.
/// </summary>
public sealed class AdNetworkBootstrap : SDKSingleton<AdNetworkBootstrap>
{
    /// <summary>The one test device of the kit: a plain placeholder, no real device's id.</summary>
    public const string TestDeviceId = "00000000-0000-0000-0000-000000000000";

    private IAdKit? _registeredOn;

    public InitState initState { get; private set; } = InitState.Initialing;

    public void InitSdk()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        initState = InitState.Initialing;
        Log.Info("##SDK 开始初始化广告");
        var kit = Kits.Ads;
        if (!ReferenceEquals(_registeredOn, kit))
        {
            _registeredOn = kit;
            kit.Initialized += OnSdkInitialized;
            if (kit is SimulatedAdKit simulated) AdvertOverlayPanel.Follow(simulated);
        }
        kit.SetTestDeviceIds(new[] { TestDeviceId });
        kit.SetKey(GameSdkParamLoader.LoadParams?.maxSDKey ?? "");
        kit.Start();
    }

    public void OnSdkInitialized(bool success, bool testMode)
    {
        Log.Info($"##SDK 广告初始化结果：{success}，测试模式：{testMode}");
        if (!success)
        {
            initState = InitState.InitialiFail;
            return;
        }
        initState = InitState.InitializSuccess;
        RewardedAdController.Ins.Setup();
    }

    public void ShowRewarded(Action<EADShowResult>? resultAction)
    {
        switch (initState)
        {
            case InitState.InitialiFail:
                Log.Info("##SDK 广告初始化失败，重新初始化");
                resultAction?.Invoke(EADShowResult.HasNoLoad);
                InitSdk();
                break;
            case InitState.InitializSuccess:
                RewardedAdController.Ins.Show(resultAction);
                break;
            default:
                Log.Info("##SDK 广告正在初始化");
                resultAction?.Invoke(EADShowResult.HasNoLoad);
                break;
        }
    }

    // The kit's reports arrive on the main thread, on real time, also while the game is paused.
    protected override void Update() => Kits.Ads.Pump(Time.UnscaledDeltaTime);
}
