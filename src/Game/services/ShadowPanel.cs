using Vexlor;

/// <summary>
/// An empty shade over everything that blocks touches while the game runs a short sequence. Opened with a
/// record it closes itself after the record's <see cref="ShadowPanelData.downTime"/> of game time, so that no
/// opener can leave the screen blocked; without one its opener closes it.
/// </summary>
public sealed class ShadowPanel : UIBase
{
    public override void OnShow(UIDataBase? uiDataBase)
    {
        CancelInvoke(nameof(CloseSelf));
        if (uiDataBase is ShadowPanelData data) Invoke(nameof(CloseSelf), data.downTime);
    }

    public override void OnHide() => CancelInvoke(nameof(CloseSelf));

    public void CloseSelf() => UIMgr.Inst.HideUI<ShadowPanel>();
}
