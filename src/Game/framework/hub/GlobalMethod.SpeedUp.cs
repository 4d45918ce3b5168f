using Vexlor;

public sealed partial class GlobalMethod
{
    /// <summary>The customer-flow record of the chapter being played, taken again when the chapter changes.</summary>
    public CustomerFlowSave? customerFlowSave;

    /// <summary>Runs the customer speed-up down on battle-aware time; at its end the bell tower stops.</summary>
    private void CountDownCustomerSpeedUp()
    {
        if (PlayerDataMgr.Inst.data is null) return;
        var flow = customerFlowSave = PlayerDataMgr.Inst.GetCustomerFlowSave(-1);
        if (flow is not { curAddSpeedId: > 0 }) return;
        flow.downTime -= HeroicBattleMgr.deltaTime;
        if (flow.downTime > 0f) return;
        flow.curAddSpeedId = -1;
        ShopRoomLvMgr.Inst.BeginAddSpeedCustomer(false);
        UIMgr.Inst.GetShowingUI<BellhousePanel>()?.SetPanelDec();
    }
}
