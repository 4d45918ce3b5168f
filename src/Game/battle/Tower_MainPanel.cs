using Engine;
using Vexlor;

/// <summary>The tower's main panel; only the refresh of its ticket count so far, logged.</summary>
public sealed class Tower_MainPanel : Singleton<Tower_MainPanel>
{
    public void OnTickCountChange() => Log.Info("Tower_MainPanel.OnTickCountChange");
}
