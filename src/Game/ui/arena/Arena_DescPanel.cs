/*
 * Sets the rules' localised texts once, when the panel is created, so a later show has no text to
 * refresh. The close button and the back key share one way out, and a show does no more than keep
 * the record it is given.
 */
using Engine;
using Vexlor;

/// <summary>The arena's rules: an introduction and three rule paragraphs.</summary>
public sealed class Arena_DescPanel : UIBase
{
    public Text Title_Text = null!, RuleDesc_Text = null!, Rule1_Text = null!, Rule2_Text = null!, Rule3_Text = null!;
    public ComButton Close_btn = null!;

    public Arena_DescPanelData? mPanelData;

    public override void OnInit()
    {
        CloseOnBackKey(Close_btn);
        Close_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ClosePanel(null);
        });
        LanguageMgr.SetTranstion(Title_Text, 44, 8);
        LanguageMgr.SetTranstion(RuleDesc_Text, 44, 7);
        LanguageMgr.SetTranstion(Rule1_Text, 44, 9);
        LanguageMgr.SetTranstion(Rule2_Text, 44, 10);
        LanguageMgr.SetTranstion(Rule3_Text, 44, 11);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // A show without a record, as from the arena's home screen, leaves the stored one as it
        // was.
        if (uiDataBase is Arena_DescPanelData data) mPanelData = data;
    }
}
