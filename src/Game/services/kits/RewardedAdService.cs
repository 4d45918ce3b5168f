using Engine;
using Vexlor;

/// <summary>
/// The one way a feature asks for a rewarded advert. With freedom from adverts the reward comes at once; otherwise
/// the advert kit shows one, and a watched advert runs the reward, is counted and reported to analytics, and
/// every third one offers freedom from adverts. Requests less than a second of real time apart are dropped.
/// </summary>
public sealed class RewardedAdService : Singleton<RewardedAdService>
{
    public const float RequestGap = 1f;
    private static readonly int[] s_countedAdverts = { 1, 6, 10, 15, 20 };

    public Action? onReward { get; private set; }
    public Action? onFail { get; private set; }

    /// <summary>Game time of the last accepted request; it stands still while the game is paused.</summary>
    public float lastRequestTime { get; private set; }

    public PlacementId placement { get; private set; } = PlacementId.ad_AddSpeedCustomerFlow;

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    public void ShowRewardedAd(Action onReward, Action? onFail, PlacementId placement)
    {
        float now = Time.GameTime;
        if (now - lastRequestTime < RequestGap) return;
        this.placement = placement;
        lastRequestTime = now;
        this.onReward = onReward;
        this.onFail = onFail;
        if (PlayerDataMgr.Inst.GetFreeOfAds())
        {
            onReward();
            PassTaskMgr.Inst.AddTaskNum(PassTaskType.watchAds, 1);
            return;
        }
        AdNetworkBootstrap.Ins.ShowRewarded(OnAdResult);
    }

    public void OnAdResult(EADShowResult result)
    {
        switch (result)
        {
            case EADShowResult.Fail:
                if (onFail is not null) onFail();
                else Log.Info("广告事件获取失败");
                return;
            case EADShowResult.HasNoLoad:
                Log.Info("广告未加载成功");
                TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 9));
                return;
        }
        Log.Info("播放广告完成");
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.watchAds, 1);
        if (onReward is null)
        {
            Log.Info("广告事件获取失败");
            return;
        }
        onReward();
        var data = PlayerDataMgr.Inst.data;
        int watched = ++data.playAdsNum[3];
        if (Array.IndexOf(s_countedAdverts, watched) >= 0)
        {
            Log.Info("总广告次数打点-" + data.playGameTime / 60);
            GlobalMethod.FireBaseSendEvent("ad_" + watched);
        }
        if (watched % 3 == 0) UIMgr.Inst.ShowUI<AdsFreePanel>(null);
        string name = PlacementNames.Of(placement);
        Log.Info("广告点打点-" + name);
        GlobalMethod.FireBaseSendEvent("event_ad", "ad_id", name);
        GlobalMethod.FireBaseSendEvent(name);
    }

    public void CountTouchAdAccepted()
    {
        if (!PlayerDataMgr.Inst.GetFreeOfAds()) PlayerDataMgr.Inst.data.playAdsNum[0]++;
    }

    public void CountTouchAdDeclined()
    {
        if (!PlayerDataMgr.Inst.GetFreeOfAds()) PlayerDataMgr.Inst.data.playAdsNum[1]++;
    }
}
