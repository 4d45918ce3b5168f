using Vexlor;
using Engine;

/// <summary>The arena's main panel: the top of the ranking, the player's row, clocks and tickets.</summary>
public sealed class Arena_MainPanel : UIBase
{
    public void FlashPlayerItem() { }

    public void FlashAllItem() { }

    public void FlashTickCount() => Log.Info("Arena_MainPanel.FlashTickCount");
}
