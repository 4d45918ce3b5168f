using Engine;
using Vexlor;

/// <summary>Loads the skeleton of the 2D figure on its object from a bundle and plays its skins and animations.</summary>
public sealed class SpineHelp_SkeletonGraphic : Component
{
    public const string SkeletonDataSuffix = "_SkeletonData.asset";

    public string spineAssetBundleName = "";
    /// <summary>The skeleton's name in its bundle; empty means the bundle's name.</summary>
    public string spineAssetName = "";
    public bool m_autoLoadSpine;
    public SkeletonFigure? skeletonGraphic;

    public SkeletonFigure? SkeletonGraphic_Loadeder => LoadSpine();

    protected override void Start()
    {
        if (m_autoLoadSpine) LoadSpine();
    }

    public SkeletonFigure? LoadSpine()
    {
        if (skeletonGraphic is not null) return skeletonGraphic;
        skeletonGraphic = GetComponent<SkeletonFigure>();
        if (string.IsNullOrEmpty(spineAssetBundleName))
        {
            Log.Error($"The skeleton view on '{Name}' has no bundle name.");
            return null;
        }
        if (string.IsNullOrEmpty(spineAssetName)) spineAssetName = spineAssetBundleName;
        if (IsBundleMode) LoadSkeletonByAssetBundle();
        return skeletonGraphic;
    }

    public void OnInit() => skeletonGraphic ??= GetComponent<SkeletonFigure>();

    /// <summary>Nothing to load outside bundle mode.</summary>
    public void LoadSkeletonByEditor() { }

    public void LoadSkeletonByAssetBundle() => LoadSkeletonByAssetBundle(spineAssetBundleName, spineAssetName);

    /// <summary>Gives the figure the skeleton <paramref name="spineName"/> of bundle <paramref name="ABname"/> and starts it afresh.</summary>
    public void LoadSkeletonByAssetBundle(string ABname, string spineName)
    {
        OnInit();
        if (skeletonGraphic is null) return;
        skeletonGraphic.Data = AssetMgr.Inst.LoadAsset<SkeletonData>(ABname, spineName + SkeletonDataSuffix);
        skeletonGraphic.SpriteSource = sprite => AssetMgr.Inst.LoadTexture(ABname, sprite);
        skeletonGraphic.Initialize(overwrite: true);
    }

    /// <summary>The bundle of a hero's or card's 2D figure (the 3D model of a hero has the skeleton's own name).</summary>
    public static string FigureBundle(string spineName) => "Figure_" + spineName;

    /// <summary>The figure of a hero or card from its own bundle, playing its "Idle" clip in a loop.</summary>
    public void ShowFigure(string spineName)
    {
        LoadSkeletonByAssetBundle(FigureBundle(spineName), spineName);
        PlayAnimation(IdleAnimation, loop: true);
    }

    public const string IdleAnimation = "Idle";

    public void LoadSkeletonData(string ABname, string spineName)
    {
        if (IsBundleMode) LoadSkeletonByAssetBundle(ABname, string.IsNullOrEmpty(spineName) ? ABname : spineName);
    }

    public void SetSkinName(string skinName)
    {
        OnInit();
        if (skeletonGraphic is null) return;
        skeletonGraphic.StartingSkin = skinName;
        skeletonGraphic.Initialize(overwrite: true);
    }

    public void PlayAnimation(string animationName, bool loop)
    {
        OnInit();
        skeletonGraphic?.SetAnimation(0, animationName, loop);
    }

    public void SetStartAnimation(string animationName)
    {
        OnInit();
        if (skeletonGraphic is not null) skeletonGraphic.StartingAnimation = animationName;
    }

    /// <summary>Seconds the named animation lasts; 0 (logged) when the skeleton has none of that name.</summary>
    public float GetAnimationLenth(string animationName)
    {
        OnInit();
        if (skeletonGraphic?.FindAnimation(animationName) is { } clip) return clip.Duration;
        Log.Error("找不到对应的动画名：" + animationName);
        return 0f;
    }

    private static bool IsBundleMode => GameConfig.GameSetting.assetLoadMode == AssetLoadMode.AssetBundleMode;
}
