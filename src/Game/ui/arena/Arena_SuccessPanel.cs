/*
 * Shows one finished arena match: outcome and points come from the record given to OnShow, the
 * left side from the player's profile, and the right side from GlobalMethod's matchRobotData,
 * which must therefore still hold the opponent when the panel opens. OnInit prepares the colours
 * and the figure's skeleton, on which OnShow then sets skin and animation. Confirm closes the
 * panel, opens the arena's home screen and calls its FlashPlayerItemByTween.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The arena result: the victory or defeat figure, the player and the opponent side by side with the points each
/// won or lost; confirm lets the arena's own entry run to its new rank and points.
/// </summary>
public sealed class Arena_SuccessPanel : UIBase
{
    public const string FigureBundle = "BattleResultFigure";
    public const int IconSize = 76;

    public Text Result_Text = null!, Rank_Text = null!;
    public Text LeftName_Text = null!, LeftScore_Text = null!, Right_Text = null!, RightScore_Text = null!, Confirm_Text = null!;
    public Image LeftHeroIcon_img = null!, RightHeroIcon_img = null!;
    public SpineHelp_SkeletonGraphic spineHelp = null!;
    public ComButton Confirm_Btn = null!;

    public Arena_SuccessPanelData? mPanelData;

    private Color greenColor, redColor;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Confirm_Text, 1, 8);
        Confirm_Btn.AddListener(OnConfirm);
        greenColor = Color.TryParseHtml("#5CFF41", out var g) ? g : Color.White;
        redColor = Color.TryParseHtml("#FF3C3C", out var r) ? r : Color.White;
        spineHelp.LoadSkeletonByAssetBundle(FigureBundle, FigureBundle);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // A missing or foreign record is shown as a defeat with 0 points on both sides, so
        // SetScore can rely on a record being there.
        mPanelData = uiDataBase as Arena_SuccessPanelData ?? new Arena_SuccessPanelData(false, 0, 0);
        bool won = mPanelData.success;
        spineHelp.SetSkinName(won ? "Victory" : "Fall");
        // The victory figure plays its animation once, the defeat figure loops it.
        spineHelp.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: !won);
        LanguageMgr.SetTranstion(Result_Text, 44, won ? 16 : 17);
        SetScore(won);
        var info = PlayerDataMgr.Inst.data.playerInfoData;
        LeftName_Text.Value = info?.playerName ?? "";
        // When there is no profile or no icon, the picture keeps the sprite it had.
        if (info is not null && GlobalMethod.Inst.LoadHeroIcon(IconSize, info.playerIconID) is { } own) LeftHeroIcon_img.Sprite = own;
        var opponent = GlobalMethod.Inst.matchRobotData;
        Right_Text.Value = opponent?.robotName ?? "";
        if (opponent is not null && GlobalMethod.Inst.LoadHeroIcon(IconSize, opponent.iconID) is { } other) RightHeroIcon_img.Sprite = other;
        // The rank is read at the time of showing; a player without a ranking entry gets 0.
        LanguageMgr.SetTranstion(Rank_Text, 44, 18, GlobalMethod.Inst.PlayerArenaData?.robotLevel ?? 0);
    }

    /// <summary>The winner's change is green with "+", the loser's red with "-", as plain numbers.</summary>
    private void SetScore(bool won)
    {
        var data = mPanelData!;
        // The sign comes from the outcome alone, so both amounts are expected as non-negative
        // sizes: a win with 12 and 8 reads "+12" in green and "-8" in red, a defeat with the same
        // numbers "-12" in red and "+8" in green.
        LeftScore_Text.Value = (won ? "+" : "-") + data.playerAddScore.ToString(CultureInfo.InvariantCulture);
        LeftScore_Text.Color = won ? greenColor : redColor;
        RightScore_Text.Value = (won ? "-" : "+") + data.robotAddScore.ToString(CultureInfo.InvariantCulture);
        RightScore_Text.Color = won ? redColor : greenColor;
    }

    private void OnConfirm()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        ClosePanel(null);
        var ui = UIMgr.Inst;
        // The home screen has to be shown before it is looked up on the next line; if none is
        // showing, the call is skipped.
        ui.ShowUI<Arena_MainPanel>();
        ui.GetShowingUI<Arena_MainPanel>()?.FlashPlayerItemByTween();
    }
}
