using Engine;
using Vexlor;

/// <summary>The bell-house panel: the customer flow and its speed-up.</summary>
public sealed class BellhousePanel : UIBase
{
    /// <summary>Redraws the speed-up buttons and timers for the current speed-up (logged until the panel is designed).</summary>
    public void SetPanelDec() => Log.Info("BellhousePanel.SetPanelDec");
}
