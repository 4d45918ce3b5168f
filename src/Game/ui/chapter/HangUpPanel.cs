using Engine;
using Vexlor;

/// <summary>
/// The idle pause: the game runs at 1/100 while it shows, the time away counts as offline time, and its button
/// (or the back key) ends it and lets the save manager pay the offline revenue. However the panel goes away
/// (its button, a hide, the panel root cleared), the game returns to full speed and the idle count starts again.
/// </summary>
public sealed class HangUpPanel : UIBase
{
    public const float MaxTimeScale = 0.1f;

    public DateTime openTime;
    public ComButton CloseBtn_Btn = null!;
    public Text Click_Text = null!;
    public Text? Desc1_Text;
    public HangUpPanelData? mPanelData;

    private bool _shown;

    public override void OnInit()
    {
        CloseBtn_Btn.AddListener(OnCloseClick);
        LanguageMgr.SetTranstion(Click_Text, 38, 10);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as HangUpPanelData;
        var player = PlayerDataMgr.Inst;
        player.StampOfflineTime(-1);
        player.SaveData();
        Transform.SetAsLastSibling();
        openTime = DataTimeHelp.Now();
        GlobalMethod.SetReturnKetEvent(CloseBtn_Btn.onClick.Invoke, out returnEventIndex);
        _shown = true;
    }

    protected override void Update()
    {
        // Nothing may speed the game up during the pause (but the panel's own fade-out is no pause).
        if (_shown && Time.TimeScale >= MaxTimeScale) Time.TimeScale = GlobalMethod.HangUpTimeScale;
    }

    private void OnCloseClick()
    {
        Time.TimeScale = 1f;
        ClosePanel(null);
        GlobalMethod.isOpenHangPanel = false;
        SaveMgr.Inst.ShowOfflinePanel();
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(CloseBtn_Btn.onClick.Invoke, out returnEventIndex);
        EndPause();
    }

    protected override void OnDestroy() => EndPause();

    private void EndPause()
    {
        if (!_shown) return;
        _shown = false;
        if (GlobalMethod.HasInstance) GlobalMethod.Inst.EndHangUp();
        else
        {
            Time.TimeScale = 1f;
            GlobalMethod.isOpenHangPanel = false;
        }
    }
}
