/*
 * Asks for a rating and records the answer in the player's data. Each opening is counted in
 * OnShow, before any answer; the buttons wired in OnInit then mark a refusal or a review and close
 * the panel.
 */
using Engine;
using Vexlor;

/// <summary>Asks the player to rate the game; agreeing opens the store's review prompt.</summary>
public sealed class InAppviewPanel : UIBase
{
    public Text Title_Text;
    public Text Desc_Text;
    public Text Sure_Text;
    public Button Close_Btn;
    public Button Sure_btn;

    private Action _refuse = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title_Text, 60, 1);
        LanguageMgr.SetTranstion(Desc_Text, 60, 2);
        LanguageMgr.SetTranstion(Sure_Text, 60, 3);
        // The close button and the return key share this action, so leaving by either counts as a
        // refusal.
        _refuse = () =>
        {
            Review.isCancle = true;
            ClosePanel(null);
        };
        Close_Btn.OnClick.AddListener(_refuse);
        Sure_btn.OnClick.AddListener(() =>
        {
            DromaskSDKUtilsMgr.Ins.InAppReview();
            // Records that the player agreed; the prompt hands back no result to tell whether a
            // rating was given.
            Review.isReviewed = true;
            ClosePanel(null);
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        Review.cancleTime++;
        GlobalMethod.SetReturnKetEvent(_refuse, out returnEventIndex);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(_refuse, out returnEventIndex);

    /// <summary>
    /// Creates the record on first use and stores it in the player's data, so changes made through
    /// this property stay there.
    /// </summary>
    private static PlayerInappReviewData Review => PlayerDataMgr.Inst.data.playerInappReviewData ??= new PlayerInappReviewData(0);
}
