using System.Numerics;
using Engine;

/// <summary>On a notched screen, lowers the top edge of its rectangle by half the status bar.</summary>
public sealed class IphoneXCutRact : Component
{
    public int Hight = 45;
    public int ExtraHigt = 22;

    protected override void Awake()
    {
        var rect = SceneObject.RectTransform;
        if (rect is null) return;
        var hub = GlobalMethod.Inst;
        // The height is measured first: that is what tells whether the screen has a notch at all.
        float statusBar = hub.GetStatusBarHeight();
        if (!hub.hasNotch) return;
        rect.OffsetMax = new Vector2(rect.OffsetMax.X, rect.OffsetMax.Y - statusBar * 0.5f);
    }
}
