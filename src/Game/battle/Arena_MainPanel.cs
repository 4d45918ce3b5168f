using Engine;
using Vexlor;

/// <summary>The arena's main panel; only the refresh of its challenge count so far, logged.</summary>
public sealed class Arena_MainPanel : Singleton<Arena_MainPanel>
{
    public void FlashTickCount() => Log.Info("Arena_MainPanel.FlashTickCount");
}
