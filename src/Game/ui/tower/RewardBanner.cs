using System.Collections;

/// <summary>The ribbon behind a reward overlay's title: it unfurls once in its colour, then waves.</summary>
public static class RewardBanner
{
    public const string Figure = "RewardBannerFigure", Gold = "huang", Red = "hong";

    public static void Load(SpineHelp_SkeletonGraphic banner, string skin)
    {
        banner.LoadSkeletonByAssetBundle(Figure, Figure);
        banner.SetSkinName(skin);
    }

    /// <summary>Plays "Expand_" and the skin once, then "Idle" in a loop.</summary>
    public static IEnumerator Unfurl(SpineHelp_SkeletonGraphic banner, string skin)
    {
        string expand = "Expand_" + skin;
        banner.PlayAnimation(expand, loop: false);
        yield return new Engine.WaitForSeconds(banner.GetAnimationLenth(expand));
        banner.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: true);
    }
}
