using Engine;

/// <summary>
/// Stand-in for the street's desk manager: what the desk panel asks of the desks in the scene. Until the desks
/// live in the street the queues read empty and an opened desk is only logged.
/// </summary>
public static class CashDeskSceneLink
{
    /// <summary>Customers waiting in the first queue line of desk <paramref name="index"/> (0-based).</summary>
    public static int QueueLength(int index) => 0;

    /// <summary>Opens desk <paramref name="index"/> (0-based) in the scene once its record has level 1.</summary>
    public static void OpenDesk(int index) => Log.Info("desk opened: " + index);
}
