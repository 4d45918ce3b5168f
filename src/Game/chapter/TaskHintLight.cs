using Engine;

/// <summary>
/// The flowing light of the task hint: a bright streak that runs across the hinted button, left to right, once
/// every <see cref="duration"/> seconds of real time, over a faint glow that covers the whole button.
/// </summary>
public sealed class TaskHintLight : Component
{
    /// <summary>The streak's width as a share of the button's.</summary>
    public const float StreakWidth = 0.22f;

    public float duration = 0.7f;
    public RectTransform? streak;
    public float phase;

    protected override void Update()
    {
        if (streak is null || duration <= 0f) return;
        phase = (phase + Time.UnscaledDeltaTime / duration) % 1f;
        // The streak enters at the left edge and leaves at the right one, never past the button.
        float middle = phase * (1f + StreakWidth) - StreakWidth / 2f;
        streak.AnchorMin = new System.Numerics.Vector2(Math.Clamp(middle - StreakWidth / 2f, 0f, 1f), 0f);
        streak.AnchorMax = new System.Numerics.Vector2(Math.Clamp(middle + StreakWidth / 2f, 0f, 1f), 1f);
    }
}
