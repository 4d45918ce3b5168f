/*
 * Runs a panel of three tabs, of which it builds the first itself and leaves the other two to
 * dataPanel and appraisePanel. OnShow and the tab buttons both end in SelectTab, which switches
 * visibility and then has the chosen tab refill itself. The building tab keeps its room rows and
 * cells between showings and binds the cells anew each time. Close and the return key share one
 * handler, registered in OnShow and removed in OnHide.
 */
using Engine;
using Vexlor;

/// <summary>The chapter's management: the building tab (every shop room, unlocking the next), statistics and reviews.</summary>
public sealed class CampManagtPanel : UIBase
{
    public BuildingItem buildingItem = null!;
    public List<BuildingItem> buildingList = new();
    public DataPanel dataPanel = null!;
    public AppraisePanel appraisePanel = null!;
    public SceneObject buildingPanel = null!;
    public Text Title_Text = null!, buildingTitle_Text = null!, buildingDesc_Text = null!, down_Text = null!;
    public Text Toggle1_Text = null!, Toggle2_Text = null!, Toggle3_Text = null!;
    public ComButton CloseBtn_Btn = null!, closeBg_btn = null!;
    public Button Toggle1_btn = null!, Toggle2_btn = null!, Toggle3_btn = null!;
    public SceneObject Toggle1Show_obj = null!, Toggle2Show_obj = null!, Toggle3Show_obj = null!;
    public ShopRoomBasic_PropertyBase[]? shopRoom_properArr;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title_Text, 10, 1);
        LanguageMgr.SetTranstion(Toggle1_Text, 10, 2);
        LanguageMgr.SetTranstion(Toggle2_Text, 10, 3);
        LanguageMgr.SetTranstion(Toggle3_Text, 10, 4);
        Toggle1_btn.OnClick.AddListener(() => ClickTab(1));
        Toggle2_btn.OnClick.AddListener(() => ClickTab(2));
        Toggle3_btn.OnClick.AddListener(() => ClickTab(3));
        CloseBtn_Btn.AddListener(Close);
        closeBg_btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        // Calls SelectTab rather than ClickTab, so opening plays the panel sound without a click
        // sound on top.
        SelectTab(1);
        GlobalMethod.SetReturnKetEvent(Close);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(Close);

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<CampManagtPanel>();
    }

    private void ClickTab(int n)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        SelectTab(n);
    }

    /// <summary>
    /// Expects n from 1 to 3. Visibility is set before the tab's own show method runs, so that
    /// method fills objects already switched on.
    /// </summary>
    public void SelectTab(int n)
    {
        Toggle1Show_obj.SetActive(n == 1);
        Toggle2Show_obj.SetActive(n == 2);
        Toggle3Show_obj.SetActive(n == 3);
        buildingPanel.SetActive(n == 1);
        dataPanel.SceneObject.SetActive(n == 2);
        appraisePanel.SceneObject.SetActive(n == 3);
        switch (n)
        {
            case 1: ShowBuildings(); break;
            case 2: dataPanel.OnShow(); break;
            default: appraisePanel.OnShow(); break;
        }
    }

    /// <summary>Every room of the chapter with its state, and how many are built.</summary>
    public void ShowBuildings()
    {
        // Null marks the first showing. The scene's own buildingItem becomes cell 0 and serves as
        // the template, so eight rooms need seven copies. Later showings skip this block, which
        // keeps the template from being added twice.
        if (shopRoom_properArr is null)
        {
            LanguageMgr.SetTranstion(buildingTitle_Text, 10, 5);
            LanguageMgr.SetTranstion(buildingDesc_Text, 10, 6);
            buildingList.Add(buildingItem);
            shopRoom_properArr = ShopRoomBasic_DataGetter.GetArray(-1);
        }
        // Copies are made before any cell binds its button: a copy of a bound cell would not be bound.
        while (buildingList.Count < shopRoom_properArr.Length)
            buildingList.Add(SceneObject.Instantiate(buildingItem.SceneObject, buildingItem.Transform.Parent).GetComponent<BuildingItem>()!);
        // Hiding all cells first means that only those with a row behind them come back on.
        foreach (var cell in buildingList) cell.SceneObject.SetActive(false);
        for (int i = 0; i < shopRoom_properArr.Length; i++)
        {
            buildingList[i].SceneObject.SetActive(true);
            // Room ids start at 1 while the list starts at 0: cell 0 shows room 1. BuildingItem
            // also relies on consecutive ids when it looks up id - 1.
            buildingList[i].OnInit(i + 1);
        }
        // No saved room list counts as zero built, giving for example "0/8".
        int built = PlayerDataMgr.Inst.GetAllShopRoomData(-1)?.Count ?? 0;
        down_Text.Value = LanguageMgr.GetTranstion(10, 18) + string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", built, shopRoom_properArr.Length);
    }
}
