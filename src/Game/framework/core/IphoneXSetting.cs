/*
 * Lowers the object once, on Awake, by a step chosen from the screen's height-to-width ratio.
 */
using Engine;

/// <summary>Moves its object down on tall screens, further on extra-tall ones.</summary>
public sealed class IphoneXSetting : Component
{
    public int Hight = 45;
    public int ExtraHigt = 22;

    protected override void Awake() => AdaptForAndroidDevices();

    public void AdaptForAndroidDevices()
    {
        // The larger limit is tested first because such screens pass both: 1080x2400 (2.22) shifts
        // 45, 1080x2520 (2.33) shifts 67.
        int shift = IsExtraTallDevice() ? Hight + ExtraHigt : IsTallAspectRatio() ? Hight : 0;
        if (shift == 0) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = p.Y - shift };
    }

    public bool IsExtraTallDevice() => Ratio() > 2.3f;

    public bool IsTallAspectRatio() => Ratio() > 2.0f;

    private static float Ratio() => Screen.Height / (float)Screen.Width;
}
