/// <summary>The guard that keeps a click on a panel from also touching the scene behind it.</summary>
public sealed partial class GlobalMethod
{
    /// <summary>Scene touches are ignored until a second of game time has passed since this moment.</summary>
    public static float clickTime;

    /// <summary>True when a panel element that takes the pointer lies under it; the mouse is finger 0, the only one.</summary>
    internal static bool IsPointerOverPanel(int fingerId) => Engine.EventSystem.Current?.IsPointerOverUI() ?? false;
}
