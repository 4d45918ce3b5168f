using Vexlor;
using Engine;

/// <summary>Stand-in for the tower's main panel, which the tower builds.</summary>
public sealed class Tower_MainPanel : UIBase
{
    public void FlashPlayerFightPower() { }

    public void OnTickCountChange() => Log.Info("Tower_MainPanel.OnTickCountChange");
}
