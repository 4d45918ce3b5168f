/*
 * Keeps the marker in step by polling: OnInit fetches the save and sets beginDownTime, then Update
 * reads the draw count again whenever WorldMarker.Tick returns true.
 */
using Engine;
using Vexlor;

/// <summary>The marker over the lottery booth: shown while draws are left.</summary>
public sealed class LotteryUI : Singleton<LotteryUI>
{
    public LotterySave? lotterySave;
    public Transform? tipeUI;
    public bool beginDownTime;
    public float downtime;

    public void OnInit()
    {
        SceneObject.SetActive(true);
        lotterySave = PlayerDataMgr.Inst.GetLotteryDataSave();
        tipeUI ??= Transform.Find("tipeUI");
        SetTips();
        beginDownTime = true;
    }

    /// <summary>
    /// A missing save hides the marker just as a count of 0 does.
    /// </summary>
    private void SetTips() => tipeUI?.SceneObject.SetActive(lotterySave is { LotteryCount: > 0 });

    protected override void Update()
    {
        if (!WorldMarker.Tick(beginDownTime, ref downtime)) return;
        SetTips();
    }
}
