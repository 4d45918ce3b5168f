using System.Collections;

/// <summary>The ribbon behind a reward overlay's title: it unfurls once in its colour, then waves.</summary>
public static class RewardBanner
{
    public const string Figure = "RewardBannerFigure";

    /// <summary>A colour of the ribbon: its skin and the clip that unfurls it.</summary>
    public readonly record struct Look(string Skin, string Expand);

    public static readonly Look Gold = new("huang", "Expand_huang"), Red = new("hong", "Expand_hong");

    public static void Load(SpineHelp_SkeletonGraphic banner, Look look)
    {
        banner.LoadSkeletonByAssetBundle(Figure, Figure);
        banner.SetSkinName(look.Skin);
    }

    /// <summary>Plays the look's unfurling once, then "Idle" in a loop.</summary>
    public static IEnumerator Unfurl(SpineHelp_SkeletonGraphic banner, Look look)
    {
        banner.PlayAnimation(look.Expand, loop: false);
        yield return new Engine.WaitForSeconds(banner.GetAnimationLenth(look.Expand));
        banner.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: true);
    }
}
