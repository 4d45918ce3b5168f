using Engine;

/// <summary>Shows its object at full opacity for <see cref="TimedHide.hideTime"/> seconds from each <see cref="OnShow"/>, then hides it.</summary>
public sealed class AutoHide_Alpha : TimedHide
{
    public CanvasGroup? alpha;

    public AutoHide_Alpha() : base(3f) { }

    public void OnShow()
    {
        if (curTime <= 0f) SceneObject.SetActive(true);
        alpha ??= SceneObject.GetOrAddComponent<CanvasGroup>();
        alpha.Alpha = 1f;
        curTime = hideTime;
    }
}
