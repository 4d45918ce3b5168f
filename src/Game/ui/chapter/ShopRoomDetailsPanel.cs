/*
 * Fills a pop-up from the room save handed to OnShow, changing nothing in it. OnInit runs the
 * one-time work of titles, close buttons and stage cells; OnShow then looks up the room's rows and
 * rewrites the numbers and cells. The return key is bound in OnShow and released in OnHide, so the
 * two must stay paired.
 */
using Engine;
using Vexlor;

/// <summary>
/// A read-only look at one shop room: its income per customer, combat value and the stars its stages earned, and its
/// eleven stage marks (levels 0, 10, ..., 100) with what each brings.
/// </summary>
public sealed class ShopRoomDetailsPanel : UIBase
{
    public const int Cells = 11;

    public ShopRoomDetailsPanelData? mPanelData;
    public ShopRoomBasic_PropertyBase? ShopRoomBasic_proper;
    public ShopRoomStage_PropertyBase? roomStage_Proper;
    public readonly List<DetailsItem> detailsItemList = new();

    public ComButton CloseBtn_Btn = null!, BG_btn = null!;
    public Text Title_Text = null!, Title1_Text = null!, Title2_Text = null!, Title3_Text = null!;
    public Text prob1_Text = null!, prob2_Text = null!, prob3_Text = null!;
    public DetailsItem detailsItem = null!;
    public ScrollRect? list_scroll;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title1_Text, 1, 40);
        LanguageMgr.SetTranstion(Title2_Text, 52, 21);
        LanguageMgr.SetTranstion(Title3_Text, 52, 20);
        CloseBtn_Btn.AddListener(Close);
        BG_btn.AddListener(Close);
        detailsItemList.Add(detailsItem);
        // The template itself is cell 0, so copying starts at 1 and makes ten more under the same
        // parent, eleven in all.
        for (int i = 1; i < Cells; i++)
            detailsItemList.Add(SceneObject.Instantiate(detailsItem.SceneObject, detailsItem.Transform.Parent).GetComponent<DetailsItem>()!);
    }

    private static void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<ShopRoomDetailsPanel>();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ShopRoomDetailsPanelData;
        // Bound before the save is checked, so the return key closes the panel even when no room
        // was passed.
        GlobalMethod.SetReturnKetEvent(CloseBtn_Btn.onClick.Invoke);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        var save = mPanelData?.roomSave;
        if (save is null) return;
        ShopRoomBasic_proper = ShopRoomBasic_DataGetter.GetDataByID(save.id, -1);
        // StageIndex caps the row, so level 100, whose stage is 10, still reads row 9.
        roomStage_Proper = ShopRoomStage_DataGetter.GetDataBySameID(save.id, ShopRoomLevels.StageIndex(save.roomLevel), -1);
        var shares = roomStage_Proper?.CombatToAtt;
        // Replaces the title set in OnInit with the one for the stage's first CombatToAtt value;
        // without values the earlier title stays.
        if (shares is { Length: > 0 }) LanguageMgr.SetTranstion(Title2_Text, 14, (int)shares[0]);
        prob1_Text.Value = GlobalMethod.NumberExtension(TechManage.GetShopRoomRevenue(save.id));
        prob2_Text.Value = GlobalMethod.NumberExtension(TechManage.GetRoomCombat(save.id));
        LanguageMgr.SetTranstion(Title_Text, ShopRoomBasic_proper?.ShopNameID);
        int stars = ShopRoomBasic_proper?.ProteAddStar ?? 0;
        // Stars earned over stars possible. With 5 stars a stage, level 37 has taken 3 stage steps
        // and reads 15/50. StageOf is not capped here, so level 100 reads the full 50/50.
        prob3_Text.Value = GlobalMethod.NumberExtension(stars * ShopRoomLevels.StageOf(save.roomLevel)) + "/" + GlobalMethod.NumberExtension(stars * ShopRoomLevels.StagesPerRoom);
        // The index is the cell's stage mark, so the list must keep the order it was built in.
        for (int i = 0; i < detailsItemList.Count; i++) detailsItemList[i].OnInit(save, i);
        // Each showing starts at the room's start.
        if (list_scroll?.Content is { } content) content.AnchoredPosition = content.AnchoredPosition with { Y = 0f };
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(CloseBtn_Btn.onClick.Invoke);
}
