namespace Vexlor;

/// <summary>The panel layers, from back to front.</summary>
public enum UILevel
{
    WorldToScreen = 0,
    Bottom = 1,
    View = 2,
    Dialog = 3,
    Front = 4,
    Guide = 5,
    Tips = 6,
}
