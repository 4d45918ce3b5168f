/// <summary>The guard that keeps a click on a panel from also touching the scene behind it.</summary>
public sealed partial class GlobalMethod
{
    /// <summary>Scene touches are ignored until a second of game time has passed since this moment.</summary>
    public static float clickTime;

    // To wire: the UI event system's pointer-over-UI test for this finger; until panels take pointer events,
    // nothing on screen covers the street.
    internal static bool IsPointerOverPanel(int fingerId) => false;
}
