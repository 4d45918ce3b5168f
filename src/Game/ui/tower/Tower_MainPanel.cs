using Vexlor;
using Engine;

/// <summary>The tower's main panel: floor, tickets, boss progress and the challenge.</summary>
public sealed class Tower_MainPanel : UIBase
{
    public override void OnShow(UIDataBase? uiDataBase)
    {
        // The ticket count always follows the bank.
        GlobalMethod.SyncTowerTicks();
        SetChanllengeBtnState();
    }

    public void FlashPlayerFightPower() { }

    public void OnTickCountChange() => Log.Info("Tower_MainPanel.OnTickCountChange");

    public void FlashLevelBossProgram() { }

    public void SetChanllengeBtnState() { }
}
