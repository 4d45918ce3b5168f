using Engine;

/// <summary>
/// Stand-in for the rewarded advert of the fill-up offer until the advert service takes the placement over: an
/// owner of the ads-free purchase is rewarded at once; otherwise <see cref="Outcome"/> says how the advert went.
/// </summary>
public static class MakeFullAdvert
{
    /// <summary>The placement of the fill-up offer.</summary>
    public const int Placement = 15;

    public enum Result { Watched, Failed, NotLoaded }

    public static Result Outcome = Result.Watched;

    public static void Show(Action onReward, Action? onFail)
    {
        if (PlayerDataMgr.Inst.GetFreeOfAds() || Outcome == Result.Watched)
        {
            onReward();
            return;
        }
        Log.Info($"Rewarded advert {Placement}: {Outcome}");
        if (Outcome == Result.NotLoaded) TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 9));
        else onFail?.Invoke();
    }
}
