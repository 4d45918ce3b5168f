/*
 * Shows a title and a text picked by descType, with 1 for the tower and any other value for the
 * arena, and lets both buttons close it through one shared handler.
 */
using Engine;
using Vexlor;

/// <summary>A short explanation of the tower or the arena.</summary>
public sealed class ExpeditionDescPanel : UIBase
{
    public ExpeditionDescPanelData? mPanelData;
    public Text Title_Text = null!, Desc_Text = null!;
    public ComButton Back_Btn = null!, Confirm_btn = null!;

    public override void OnInit()
    {
        void Close()
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
        }
        CloseOnBackKey(Back_Btn);
        Back_Btn.AddListener(Close);
        Confirm_btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Missing data or data of another type falls back to the tower text, so mPanelData is not
        // null from here on.
        mPanelData = uiDataBase as ExpeditionDescPanelData ?? new ExpeditionDescPanelData(1);
        bool tower = mPanelData.descType == 1;
        LanguageMgr.SetTranstion(Title_Text, 50, tower ? 8 : 9);
        LanguageMgr.SetTranstion(Desc_Text, 50, tower ? 2 : 3);
    }
}
