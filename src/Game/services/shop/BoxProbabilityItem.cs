using Engine;

/// <summary>One hero of a box's contents: its head on a frame of its grade, and the mark of a hero not to be had yet.</summary>
public sealed class BoxProbabilityItem : Component
{
    public Text Rate_text = null!;
    public Image roleBg_Nimg = null!;
    public Image icon_img = null!;
    public Button click_btn = null!;
    public SceneObject lock_obj = null!;
    public PurchaseShopPrizedraw_Panel? PurchaseShopPanel;
    public Color[] Grades = Array.Empty<Color>();

    public HeroicRole_PropertyBase? heroicRole_proper;

    protected override void Start() => click_btn.OnClick.AddListener(() =>
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        PurchaseShopPanel?.ShowRoleDescTips(this);
    });

    /// <summary>Fills the cell from its hero row; the box's chance is shown by the grade group, not here.</summary>
    public void OnInit(HeroicRole_PropertyBase row, int probability)
    {
        heroicRole_proper = row;
        if (row.gradeType >= 1 && row.gradeType <= Grades.Length) roleBg_Nimg.Color = Grades[row.gradeType - 1];
        Rate_text.Value = "x1";
        icon_img.Sprite = GlobalMethod.Inst.LoadHeroIcon(76, row.ID);
        var mgr = PlayerDataMgr.Inst;
        bool available = mgr.data.chapterData.Count == 1 && row.roomId1 > 0 && mgr.GetShopRoom_key(row.roomId1, -1) is not null;
        lock_obj.SetActive(!available);
    }
}
