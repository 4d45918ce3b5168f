/*
 * Shows or hides a tip from the saved customer-flow state. OnInit fetches the save and finds the
 * tip once, then Update re-evaluates it whenever WorldMarker.Tick returns true.
 */
using Engine;
using Vexlor;

/// <summary>The marker over the bell house: shown while no customer-flow speed-up runs.</summary>
public sealed class BellhouseUI : Singleton<BellhouseUI>
{
    public CustomerFlowSave? customerFlowSave;
    public Transform? tipeUI;
    public bool beginDownTime;
    public float downtime;

    public void OnInit()
    {
        SceneObject.SetActive(true);
        customerFlowSave = PlayerDataMgr.Inst.GetCustomerFlowSave(-1);
        tipeUI ??= Transform.Find("tipeUI");
        SetTips();
        beginDownTime = true;
    }

    /// <summary>
    /// A null save fails the pattern too, so the tip is hidden then.
    /// </summary>
    private void SetTips() => tipeUI?.SceneObject.SetActive(customerFlowSave is { curAddSpeedId: < 0 });

    protected override void Update()
    {
        if (!WorldMarker.Tick(beginDownTime, ref downtime)) return;
        SetTips();
    }
}
