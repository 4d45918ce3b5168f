using Engine;
using Vexlor;

/// <summary>The technology tree: one node per technology, placed by its place in the tree, and the points the player holds.</summary>
public sealed class TechtreePanel : UIBase
{
    public FruitItem fruitItem = null!;
    public List<FruitItem> fruitItemList = new();
    public TechSkillSave? techSkillSave;
    public Text Title_Text = null!, fashionValueNum_Text = null!, fashionValue_Text = null!;
    public ComButton CloseBtn_Btn = null!, closeBg_btn = null!;
    public RectTransform content = null!;

    public override void OnInit()
    {
        fruitItemList.Clear();
        fruitItemList.Add(fruitItem);
        techSkillSave = PlayerDataMgr.Inst.GetTechSkillSave();
        CloseBtn_Btn.AddListener(Close);
        closeBg_btn.AddListener(Close);
        LanguageMgr.SetTranstion(Title_Text, 35, 34);
        LanguageMgr.SetTranstion(fashionValueNum_Text, 35, 35);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        GlobalMethod.SetReturnKetEvent(Close);
        InitFruit();
        content.AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(Close);

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.GetShowingUI<HomePagePanel>()?.CheckTechTreeUp();
        UIMgr.Inst.HideUI<TechtreePanel>();
    }

    public ComButton? GetBtn_Guide() => fruitItemList.Count > 0 ? fruitItemList[0].Guide_GetUI() : null;

    /// <summary>The cell of a node: cells stand in the order of the nodes' places.</summary>
    public FruitItem CellOf(int nodeId) => fruitItemList[(TechUpInterface_DataGetter.GetDataByID(nodeId)?.sort ?? 1) - 1];

    public void InitFruit()
    {
        fashionValue_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetTechSkillPoint());
        var rows = TechUpInterface_DataGetter.GetArray();
        while (fruitItemList.Count < rows.Length)
            fruitItemList.Add(SceneObject.Instantiate(fruitItem.SceneObject, fruitItem.Transform.Parent).GetComponent<FruitItem>()!);
        foreach (var row in rows)
        {
            var cell = fruitItemList[row.sort - 1];
            cell.techtreePanel = this;
            cell.OnStart(row.ID);
        }
    }
}
