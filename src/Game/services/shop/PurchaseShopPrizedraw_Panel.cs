using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// What a box can give: every hero in the group of its grade with the box's chance of that grade, and a tooltip
/// with a hero's kind and where the hero is found. It only shows; the draw is the box opening's.
/// </summary>
public sealed class PurchaseShopPrizedraw_Panel : UIBase
{
    private const int Grades = 3, PerRow = 5;
    private const float TipsRight = 30f, TipsLeft = -35f, TipsRise = 60f;

    public BoxProbabilityItem boxProbabItem = null!;
    public readonly List<BoxProbabilityItem> boxProbabItemList = new();
    public Text Title_Text = null!;
    public SceneObject[] Grade_obj = Array.Empty<SceneObject>();
    public Text[] GradeName_Text = Array.Empty<Text>(), GradeRate_Text = Array.Empty<Text>();
    public Transform[] GradeLayout = Array.Empty<Transform>();
    public Button Bg_btn = null!, Close_btn = null!;

    // The hero tooltip.
    public AutoHide autoHide = null!;
    public RectTransform TipsBg = null!;
    public Image CombatType_img = null!, Career_img = null!;
    public Text TipsName_Text = null!, TipsDesc_Text = null!, TipsLock_Text = null!;

    public HeroicRole_PropertyBase[] HeroicRole_proper = Array.Empty<HeroicRole_PropertyBase>();
    public Box_PropertyBase? box_proper;
    private PurchaseShopPrizedraw_PanelData? mPanelData;

    public override void OnInit()
    {
        for (int g = 0; g < Grades; g++) LanguageMgr.SetTranstion(GradeName_Text[g], 1, 30 + g);
        HeroicRole_proper = HeroicRole_DataGetter.GetArray() ?? Array.Empty<HeroicRole_PropertyBase>();
        boxProbabItemList.Add(boxProbabItem);
        for (int i = 1; i < HeroicRole_proper.Length; i++)
            boxProbabItemList.Add(SceneObject.Instantiate(boxProbabItem.SceneObject, GradeLayout[0]).GetComponent<BoxProbabilityItem>()!);
        foreach (var cell in boxProbabItemList) cell.PurchaseShopPanel = this;
        Action close = () => { AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel); ClosePanel(null); };
        Bg_btn.OnClick.AddListener(close);
        Close_btn.OnClick.AddListener(close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as PurchaseShopPrizedraw_PanelData ?? new PurchaseShopPrizedraw_PanelData(0);
        box_proper = Box_DataGetter.GetDataByIndex(mPanelData.boxindex);
        autoHide.OnHide();
        SetItem();
    }

    public void SetItem()
    {
        int box = mPanelData?.boxindex ?? 0;
        LanguageMgr.SetTranstion(Title_Text, 48, box + 64);
        var odds = box_proper?.MustProb ?? Array.Empty<int>();
        bool third = odds.Length == Grades;
        for (int i = 0; i < boxProbabItemList.Count && i < HeroicRole_proper.Length; i++)
        {
            var row = HeroicRole_proper[i];
            var cell = boxProbabItemList[i];
            int grade = row.gradeType;
            if (grade < 1 || grade > Grades) continue;
            if (grade < Grades || third) cell.OnInit(row, grade - 1 < odds.Length ? odds[grade - 1] : 0);
            cell.Transform.SetParent(GradeLayout[grade - 1], false);
        }
        Grade_obj[Grades - 1].SetActive(third);
        for (int g = 0; g < Grades; g++)
            if (g < odds.Length) GradeRate_Text[g].Value = string.Format(CultureInfo.InvariantCulture, "{0}%", odds[g]);
        Arrange();
    }

    private const float Top = 104f, Header = 64f, CellStep = 112f, GroupGap = 8f, Bottom = 24f;

    // Each shown group is as tall as its rows of heroes; the card ends below the last one.
    private void Arrange()
    {
        float y = -Top;
        for (int g = 0; g < Grades; g++)
        {
            if (!Grade_obj[g].ActiveSelf) continue;
            int rows = Math.Max(1, (GradeLayout[g].ChildCount + PerRow - 1) / PerRow);
            var group = (RectTransform)Grade_obj[g].Transform;
            float height = Header + rows * CellStep + GroupGap;
            group.SizeDelta = group.SizeDelta with { Y = height };
            group.AnchoredPosition = group.AnchoredPosition with { Y = y };
            var layout = (RectTransform)GradeLayout[g];
            layout.SizeDelta = layout.SizeDelta with { Y = rows * CellStep };
            y -= height + GroupGap;
        }
        if (Grade_obj[0].Transform.Parent is not RectTransform card) return;
        card.SizeDelta = card.SizeDelta with { Y = -y + Bottom };
        LayoutSystem.ForceRebuild(card);
    }

    /// <summary>
    /// The tooltip at a hero cell, turned to the left in the last column so it stays on screen; below the cells of
    /// the first group, whose tooltip would otherwise cover the panel's title, above all others.
    /// </summary>
    public void ShowRoleDescTips(BoxProbabilityItem cell)
    {
        autoHide.OnShow();
        var tips = autoHide.Transform;
        tips.SetAsLastSibling();
        tips.Position = cell.Transform.Position;
        if (cell.heroicRole_proper is not { } row) return;
        CombatType_img.Sprite = AssetMgr.Inst.LoadTexture("roleJobIcon", "CombatType_" + row.CombatType.ToString(CultureInfo.InvariantCulture));
        Career_img.Sprite = AssetMgr.Inst.LoadTexture("UIIcons", "icon_career" + Math.Clamp(row.IdentityType, 1, 3).ToString(CultureInfo.InvariantCulture));
        LanguageMgr.SetTranstion(TipsName_Text, row.Name);
        LanguageMgr.SetTranstion(TipsDesc_Text, row.Desc);
        bool lastColumn = (cell.Transform.GetSiblingIndex() + 1) % PerRow == 0;
        bool below = GradeLayout.Length > 0 && cell.Transform.Parent == GradeLayout[0];
        TipsBg.Pivot = new Vector2(0.5f, below ? 1f : 0f);
        TipsBg.AnchoredPosition = new Vector2(lastColumn ? TipsLeft : TipsRight, below ? -TipsRise : TipsRise);
        if (!cell.lock_obj.ActiveSelf)
        {
            TipsLock_Text.Value = "";
            return;
        }
        TipsLock_Text.Value = WhereFound(row);
    }

    /// <summary>Where a hero not yet to be had is found: the room that brings it, or the chapter that does.</summary>
    public static string WhereFound(HeroicRole_PropertyBase row)
    {
        int chapters = PlayerDataMgr.Inst.data.chapterData.Count;
        if (row.roomId1 > 0 && chapters == 1) return LanguageMgr.GetTranstion(13, 2, RoomName(row.roomId1));
        if (row.roomId2 > 0 && chapters >= 2) return LanguageMgr.GetTranstion(13, 2, RoomName(row.roomId1 > 0 ? row.roomId1 : row.roomId2));
        if (chapters == 1 && row.roomId1 == 0 && row.roomId2 > 0) return LanguageMgr.GetTranstion(13, 3, 2);
        return LanguageMgr.GetTranstion(13, 2, RoomName(row.roomId2));
    }

    private static string RoomName(int room) => LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByID(room, -1)?.ShopNameID);
}
