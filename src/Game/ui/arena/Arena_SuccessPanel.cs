using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The arena result: won or lost, the points each side moved, and the player's rank now.</summary>
public sealed class Arena_SuccessPanel : UIBase
{
    public Text Result_Text = null!, PlayerScore_Text = null!, RobotScore_Text = null!, Rank_Text = null!;
    public SceneObject Win_obj = null!, Lose_obj = null!;
    public ComButton Confirm_Btn = null!;

    public Arena_SuccessPanelData? mPanelData;

    public override void OnInit() => Confirm_Btn.AddListener(() =>
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        ClosePanel(null);
    });

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as Arena_SuccessPanelData ?? new Arena_SuccessPanelData(false, 0, 0);
        bool won = mPanelData.success;
        Win_obj.SetActive(won);
        Lose_obj.SetActive(!won);
        LanguageMgr.SetTranstion(Result_Text, 44, won ? 16 : 17);
        PlayerScore_Text.Value = (won ? "+" : "-") + mPanelData.playerAddScore.ToString(CultureInfo.InvariantCulture);
        RobotScore_Text.Value = (won ? "-" : "+") + mPanelData.robotAddScore.ToString(CultureInfo.InvariantCulture);
        LanguageMgr.SetTranstion(Rank_Text, 44, 18, GlobalMethod.Inst.PlayerArenaData?.robotLevel ?? 0);
    }
}
