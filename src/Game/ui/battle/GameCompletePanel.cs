using Engine;
using Vexlor;

/// <summary>
/// The congratulation for finishing the game's content, opened after the last room's boss is beaten: the figure
/// opens, then idles, above a heading and a description.
/// </summary>
public sealed class GameCompletePanel : UIBase
{
    public const float OpenSeconds = 0.6f;
    public const float IdleSeconds = 0.9f;

    public Text Head_text = null!, dec_Text = null!, confirm_Text = null!;
    public ComButton closeBG_btn = null!, confirm_btn = null!;
    public Transform Figure_trans = null!;

    public GameCompletePanelData? mPanelData;

    /// <summary>The figure's animation: "Open" once at each showing, then "Idle" in a loop.</summary>
    public string Animation { get; private set; } = "";

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Head_text, 61, 1);
        LanguageMgr.SetTranstion(dec_Text, 61, 2);
        LanguageMgr.SetTranstion(confirm_Text, 1, 8);
        void Close()
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            UIMgr.Inst.HideUI<GameCompletePanel>();
        }
        closeBG_btn.AddListener(Close);
        confirm_btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is GameCompletePanelData data) mPanelData = data;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        Figure_trans.DOKill();
        Animation = "Open";
        Figure_trans.LocalScale = System.Numerics.Vector3.Zero;
        Figure_trans.DOScale(1f, OpenSeconds).SetEase(Ease.OutBack).SetLink(Figure_trans.SceneObject).OnComplete(OnOpenEnd);
    }

    /// <summary>The end of "Open" starts the looping "Idle".</summary>
    private void OnOpenEnd()
    {
        Animation = "Idle";
        Figure_trans.DOScale(1.06f, IdleSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(Figure_trans.SceneObject);
    }
}
