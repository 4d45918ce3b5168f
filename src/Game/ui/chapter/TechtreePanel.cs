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
    public ParticleEffect? unlockEff, upLvEff;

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

    /// <summary>The unlock sparkle at a world position.</summary>
    public void PlayUnlockEff(System.Numerics.Vector3 position)
    {
        if (unlockEff is null) return;
        unlockEff.Transform.Position = position;
        unlockEff.Play();
    }

    /// <summary>The level-up sparkle at the end of a node's level bar, reached by the new level.</summary>
    public void PlayUpLvEff(Transform bar, int level, int maxLevel)
    {
        if (upLvEff is null || maxLevel <= 0) return;
        upLvEff.Transform.SetParent(bar, false);
        upLvEff.Transform.LocalPosition = new System.Numerics.Vector3((float)level / maxLevel * FruitItem.BarWidth, 0f, 0f);
        upLvEff.Play();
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
