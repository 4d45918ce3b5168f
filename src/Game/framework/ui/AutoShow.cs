using Engine;

/// <summary>After <see cref="OnHide"/> its object stays transparent for <see cref="hideTime"/> seconds, then shows again by itself.</summary>
public sealed class AutoShow : Component
{
    // Where the countdown rests while nothing is pending.
    private const float Parked = -100f;

    public float hideTime = 1f;
    public CanvasGroup? uiAlpha;
    public float curTime;

    public void OnHide()
    {
        uiAlpha ??= GetComponent<CanvasGroup>();
        SetAlpha(0f);
        curTime = hideTime;
    }

    public void OnShow()
    {
        SetAlpha(1f);
        curTime = Parked;
    }

    public void SetShowTime(float time) => hideTime = time;

    protected override void Update()
    {
        curTime -= Time.DeltaTime;
        if (curTime > -10f && curTime <= 0f)
        {
            SetAlpha(1f);
            curTime = Parked;
        }
    }

    private void SetAlpha(float value)
    {
        if (uiAlpha is not null) uiAlpha.Alpha = value;
    }
}
