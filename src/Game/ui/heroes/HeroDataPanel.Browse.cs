using Engine;
using Vexlor;

/// <summary>Browsing the roster from the hero detail panel, and its four tips under one full-screen closer.</summary>
public sealed partial class HeroDataPanel
{
    public ComButton left_btn = null!, right_btn = null!;
    public ComButton allInfo_btn = null!, type2_btn = null!, type3_btn = null!, shopBonusTips_btn = null!, soldierTips_btn = null!, allInfoTipsClose_btn = null!;
    public SceneObject allInfoTips_obj = null!, typeTips_obj = null!, roomTips_obj = null!;
    /// <summary>The identity and combat-type marks: their three looks are the three kinds' pictures.</summary>
    public ComButton type2_Nimg = null!, type3_Nimg = null!;
    public Text soldierValue_Text = null!;
    public Text typeTipsHead_Text = null!, typeTipsBody_Text = null!, roomTips_Text = null!, allInfoTipsHead_Text = null!;
    public Text baseInfoDec_Text = null!, ohterInfoDec_Text = null!;

    /// <summary>
    /// The previous (−1) or next (+1) hero of the roster list the panel was opened from. Left stops at a cell without a
    /// hero and wraps from the first cell to the last owned one; right wraps to the first cell when the next has no hero.
    /// </summary>
    public void Browse(int step)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (mPanelData?.roleItem is not { } cell || cell.Transform.Parent is not { } list) return;
        int at = cell.Transform.GetSiblingIndex();
        HeroicRoleItem? target;
        if (step < 0)
        {
            target = at > 0 ? CellAt(list, at - 1) : null;
            if (at > 0 && target?.roleSave is null) return;
            if (at == 0)
                for (int i = list.ChildCount - 1; i >= 0 && target is null; i--)
                    if (CellAt(list, i) is { roleSave: not null } owned) target = owned;
        }
        else
        {
            target = at + 1 < list.ChildCount ? CellAt(list, at + 1) : null;
            if (target?.roleSave is null) target = CellAt(list, 0);
        }
        if (target?.roleSave is null) return;
        mPanelData.roleItem = target;
        mPanelData.id = target.role_proper.ID;
        // The panel stays registered for the back key: only the drawing is redone.
        RefreshData();
    }

    private static HeroicRoleItem? CellAt(Transform list, int index) => list.GetChild(index).SceneObject.GetComponent<HeroicRoleItem>();

    private void BindTips()
    {
        LanguageMgr.SetTranstion(allInfoTipsHead_Text, 13, 18);
        allInfo_btn.AddListener(ShowAllInfo);
        type2_btn.AddListener(() =>
        {
            LanguageMgr.SetTranstion(typeTipsHead_Text, 13, 25);
            LanguageMgr.SetTranstion(typeTipsBody_Text, 20, (heroicRole_proper?.IdentityType ?? 0) + 3);
            ShowTip(typeTips_obj);
        });
        type3_btn.AddListener(() =>
        {
            LanguageMgr.SetTranstion(typeTipsHead_Text, 13, 26);
            LanguageMgr.SetTranstion(typeTipsBody_Text, 20, heroicRole_proper?.CombatType ?? 0);
            ShowTip(typeTips_obj);
        });
        shopBonusTips_btn.AddListener(() =>
        {
            int value = (int)(heroicRoleSave?.roomSkillValue ?? 0f);
            LanguageMgr.SetTranstion(roomTips_Text, 13, 27, TipRoomName(), Enough + value + "%</color>");
            ShowTip(roomTips_obj);
        });
        soldierTips_btn.AddListener(() =>
        {
            float value = heroicRoleSave?.roomSkillValue_combatPrower ?? 0f;
            LanguageMgr.SetTranstion(roomTips_Text, 13, 33, TipRoomName(), value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");
            ShowTip(roomTips_obj);
        });
        allInfoTipsClose_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            HideTips();
        });
    }

    /// <summary>The full-figures tip: the base figures and the extra ones, as the figure rows of the base view show them.</summary>
    private void ShowAllInfo()
    {
        ShowTip(allInfoTips_obj);
        baseInfoDec_Text.Value = FigureLines(LanguageMgr.GetTranstion(13, 19), 0, BaseFigures);
        ohterInfoDec_Text.Value = FigureLines(LanguageMgr.GetTranstion(13, 23), BaseFigures, InfoValueNum_Text.Length);
    }

    /// <summary>Hit points, attack and defence; the rest are the extra figures.</summary>
    private const int BaseFigures = 3;

    private string FigureLines(string head, int from, int to)
    {
        var lines = new System.Text.StringBuilder(head);
        for (int i = from; i < to && i < InfoValueName_Text.Length; i++)
            lines.Append('\n').Append(InfoValueName_Text[i].Value).Append("  ").Append(InfoValueNum_Text[i].Value);
        return lines.ToString();
    }

    private void ShowTip(SceneObject tip)
    {
        HideTips();
        tip.SetActive(true);
        allInfoTipsClose_btn.SceneObject.SetActive(true);
    }

    public void HideTips()
    {
        allInfoTips_obj.SetActive(false);
        typeTips_obj.SetActive(false);
        roomTips_obj.SetActive(false);
        allInfoTipsClose_btn.SceneObject.SetActive(false);
    }

    /// <summary>The tips name the first-chapter room in chapter 1 (the second-chapter one when there is none), elsewhere the second-chapter room.</summary>
    private string TipRoomName()
    {
        var row = heroicRole_proper;
        int chapter = PlayerDataMgr.Inst.data.curChapter;
        int room = row is null ? 0 : chapter == 1 && row.roomId1 != 0 ? row.roomId1 : row.roomId2;
        return LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByID(room, -1)?.ShopNameID);
    }
}
