/*
 * Keeps a rewarded advert loaded and passes the outcome of showing it to the caller. Setup takes
 * the unit id from the parameter record, subscribes to the kit's events and starts the first load,
 * so that record must be loaded beforehand. From then on the events drive the cycle: a failed load
 * schedules another, and a closed or undisplayable advert loads the next. Show keeps the caller's
 * callback, which the later reports invoke.
 */
using Engine;
using Vexlor;

/// <summary>
/// Loads one rewarded advert ahead, retries a failed load after 2, 4, 8 ... 64 s (stopping after 20 failures in
/// a row), shows it on request, turns the kit's reports into one result per request and reports the revenue of
/// each show once.
/// </summary>
public sealed class RewardedAdController : SDKSingleton<RewardedAdController>
{
    public const int MaxLoadFailures = 20;

    public static string rewardedUnitId { get; private set; } = "";

    /// <summary>
    /// The kit whose events are already subscribed. Without it a repeated Setup would add the
    /// handlers again, and one watched advert would give its reward twice.
    /// </summary>
    private IAdKit? _registeredOn;
    private TimerHandle _retry;

    public bool isLoading { get; private set; }
    public Action<EADShowResult>? showCallback { get; private set; }
    public int loadFailCount { get; private set; }
    public bool revenueReported { get; private set; }

    /// <summary>Seconds before the load after the given number of failures in a row.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(6, failures));

    public void Setup()
    {
        var record = GameSdkParamLoader.LoadParams;
        if (record is null) return;
        rewardedUnitId = record.maxAndoridRewardID ?? "";
        // An empty id leaves the events unsubscribed and nothing loading; IsReady then answers
        // false.
        if (rewardedUnitId.Length == 0)
        {
            Log.Error("##SDK 激励视频广告位ID为空");
            return;
        }
        var kit = Kits.Ads;
        if (!ReferenceEquals(_registeredOn, kit))
        {
            _registeredOn = kit;
            kit.AdLoaded += OnAdLoaded;
            kit.AdLoadFailed += OnAdLoadFailed;
            kit.AdDisplayed += OnAdDisplayed;
            kit.AdDisplayFailed += OnAdDisplayFailed;
            kit.AdClicked += OnAdClicked;
            kit.AdHidden += OnAdHidden;
            kit.RewardReceived += OnAdReceivedReward;
            kit.RevenuePaid += OnAdRevenuePaid;
        }
        isLoading = false;
        Load();
    }

    public void Load()
    {
        isLoading = true;
        // The twentieth failure still schedules a retry, and that call stops here. Only OnAdLoaded
        // sets the count back to zero.
        if (loadFailCount >= MaxLoadFailures)
        {
            Log.Error("##SDK 激励视频拉取广告错误次数已达上限");
            return;
        }
        Kits.Ads.Load(rewardedUnitId);
    }

    public void Show(Action<EADShowResult>? resultAction)
    {
        showCallback = resultAction;
        if (IsReady())
        {
            Log.Info("##SDK 开始播放激励视频广告");
            // Cleared for each show, so that its revenue can be reported once.
            revenueReported = false;
            Kits.Ads.Show(rewardedUnitId);
            return;
        }
        Log.Info("##SDK 激励视频播放失败");
        showCallback?.Invoke(EADShowResult.HasNoLoad);
        // A load already under way is left to finish; otherwise this request starts one for the
        // next.
        if (!isLoading) Load();
    }

    public bool IsReady()
    {
        if (rewardedUnitId.Length == 0)
        {
            Log.Info("##SDK 激励视频广告位ID为空");
            return false;
        }
        // The check has a side effect: it asks for the kit's start when that has not happened, yet
        // still answers false for the current request.
        if (!Kits.Ads.IsStarted)
        {
            Log.Info("##SDK 广告未初始化");
            AdNetworkBootstrap.Ins.InitSdk();
            return false;
        }
        if (Kits.Ads.IsReady(rewardedUnitId))
        {
            Log.Info("##SDK 激励视频广告已经加载完毕");
            return true;
        }
        Log.Info("##SDK 激励视频广告加载失败");
        return false;
    }

    public void OnAdLoaded()
    {
        loadFailCount = 0;
        isLoading = false;
        Log.Info("##SDK 激励视频Rewarded ad loaded");
    }

    public void OnAdLoadFailed(string errorCode)
    {
        Log.Info("##SDK 激励视频 Rewarded ad failed to load with error code: " + errorCode);
        isLoading = false;
        loadFailCount++;
        // An advert that is ready despite the failure needs no retry.
        if (Kits.Ads.IsReady(rewardedUnitId)) return;
        // Real time: a paused game still offers adverts, so loading must go on under it.
        _retry.Cancel();
        // The count was raised above, so the first failure waits 2 s, the third 8 s, and the sixth
        // and later ones 64 s. Cancelling the earlier timer leaves one pending retry.
        _retry = Timers.After(RetryDelay(loadFailCount), Load, scaled: false);
    }

    public void OnAdDisplayed() { }

    public void OnAdDisplayFailed()
    {
        // Reported as HasNoLoad, not Fail, so RewardedAdService shows its tip instead of running
        // the feature's failure action.
        showCallback?.Invoke(EADShowResult.HasNoLoad);
        Log.Info("##SDK 激励视频广告播放失败");
        Load();
    }

    public void OnAdHidden()
    {
        Log.Info("##SDK 激励视频 关闭广告");
        Load();
    }

    public void OnAdClicked(AdInfo adInfo) => SolarMgr.SendAdsClcik(adInfo);

    public void OnAdReceivedReward(AdInfo adInfo)
    {
        Log.Info("##SDK 激励视频广告播放完毕奖励");
        showCallback?.Invoke(EADShowResult.Success);
        ReportRevenueOnce(adInfo);
    }

    public void OnAdRevenuePaid(AdInfo adInfo)
    {
        Log.Error("##SDK 激励视频 收益事件");
        ReportRevenueOnce(adInfo);
    }

    public void ReportRevenueOnce(AdInfo adInfo)
    {
        // The reward and the revenue event both lead here, in either order; the first one reports
        // and the other is ignored until the next show.
        if (revenueReported) return;
        revenueReported = true;
        SolarMgr.SendAdsRewardValue(adInfo);
    }
}
