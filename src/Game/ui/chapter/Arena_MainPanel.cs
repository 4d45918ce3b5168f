using Vexlor;
using Engine;

/// <summary>Stand-in for the arena's main panel, which the arena builds.</summary>
public sealed class Arena_MainPanel : UIBase
{
    public void FlashPlayerItem() { }

    public void FlashTickCount() => Log.Info("Arena_MainPanel.FlashTickCount");
}
