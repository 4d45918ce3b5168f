/// <summary>Hides its object <see cref="TimedHide.hideTime"/> seconds after it is shown.</summary>
public sealed class AutoHide : TimedHide
{
    public AutoHide() : base(1f) { }

    protected override void OnEnable() => curTime = hideTime;

    public void OnShow()
    {
        SceneObject.SetActive(true);
        curTime = hideTime;
    }
}
