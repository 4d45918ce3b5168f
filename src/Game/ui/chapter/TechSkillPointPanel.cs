/*
 * Shows what the current windmill level yields next to the following one, and buys that level.
 * OnShow loads the save and the row of the current level, and SetCurPanel draws from both. UpLevel
 * checks the price, raises the level in the save, reloads the row and draws again. Whoever changes
 * the level must therefore replace the row before calling SetCurPanel. At the highest level the
 * comparison gives way to a display of the current values only.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>The windmill's production: points per gathering and the store's cap now and at the next level, and the level-up.</summary>
public sealed class TechSkillPointPanel : UIBase
{
    public TechSkillSave? techSkillSave;
    /// <summary>
    /// The current row also carries the price for leaving its level, so going from 3 to 4 costs
    /// what row 3 says. The next row only supplies the preview numbers and is not refreshed at the
    /// top level.
    /// </summary>
    public TechOutputConfig_PropertyBase? TechOutputConfig_proper, TechOutputConfig_Nextproper;
    /// <summary>
    /// The row count serves as the highest level. This holds only while the row ids run from 1
    /// without gaps, because a level is looked up as an id.
    /// </summary>
    public int maxLv;
    public SceneObject lvBg_obj = null!, item1Bg_obj = null!, item2Bg_obj = null!, item3Bg_obj = null!, item4Bg_obj = null!, max_obj = null!;
    public Text Title_Text = null!, curLv_Text = null!, newLv_Text = null!, MaxLv_Text = null!, UpBtn_text = null!, upGoldNum_Text = null!;
    public Text item1Dec_Text = null!, item2Dec_Text = null!, item3Dec_Text = null!, item4Dec_Text = null!;
    public Text item1CurNum_Text = null!, item1NewNum_Text = null!, item2CurNum_Text = null!, item2NewNum_Text = null!, item3CurNum_Text = null!, item4CurNum_Text = null!;
    public ComButton up_Nbtn = null!, closeBg_btn = null!, CloseBtn_Btn = null!;
    public Image goldicon_img = null!;

    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title_Text, 35, 1);
        LanguageMgr.SetTranstion(item1Dec_Text, 35, 2);
        LanguageMgr.SetTranstion(item3Dec_Text, 35, 2);
        LanguageMgr.SetTranstion(item2Dec_Text, 35, 3);
        LanguageMgr.SetTranstion(item4Dec_Text, 35, 3);
        LanguageMgr.SetTranstion(UpBtn_text, 1, 4);
        techSkillSave = PlayerDataMgr.Inst.GetTechSkillSave();
        maxLv = TechOutputConfig_DataGetter.GetArrayLenth();
        // Handed to the button here because SetCurPanel may call SetMaxLevSprite on the very first
        // show.
        up_Nbtn.m_MaxLevSprite = max_obj;
        up_Nbtn.AddListener(UpLevel);
        closeBg_btn.AddListener(Close);
        CloseBtn_Btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        techSkillSave = PlayerDataMgr.Inst.GetTechSkillSave();
        // The windmill opens the panel only once it has a level.
        TechOutputConfig_proper = techSkillSave.techPointlv > 0 ? TechOutputConfig_DataGetter.GetDataByID(techSkillSave.techPointlv) : null;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        GlobalMethod.SetReturnKetEvent(Close);
        SetCurPanel();
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(Close);

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<TechSkillPointPanel>();
    }

    /// <summary>
    /// Needs the save and the current row set beforehand. A null row shows zeros and a grey button.
    /// </summary>
    public void SetCurPanel()
    {
        var save = techSkillSave!;
        var row = TechOutputConfig_proper;
        // With 10 rows, level 9 still shows a comparison and level 10 switches to the items for
        // the top level.
        bool top = save.techPointlv >= maxLv;
        lvBg_obj.SetActive(!top);
        item1Bg_obj.SetActive(!top);
        item2Bg_obj.SetActive(!top);
        item3Bg_obj.SetActive(top);
        item4Bg_obj.SetActive(top);
        // Leaves early because no row exists above the top level, so there is neither a preview
        // nor a price to draw.
        if (top)
        {
            MaxLv_Text.Value = "lV.MAX";
            item3CurNum_Text.Value = N(row?.Productivity ?? 0);
            item4CurNum_Text.Value = N(row?.Max ?? 0);
            up_Nbtn.SetMaxLevSprite();
            return;
        }
        var next = TechOutputConfig_Nextproper = TechOutputConfig_DataGetter.GetDataByID(save.techPointlv + 1);
        // The price's currency icon, by resource id (1 gold ... 5 technology points).
        if (row is not null && CurrentMoney_DataGetter.GetDataByID(row.UpNeedTepy) is { } money && AssetMgr.Inst.LoadTexture("GoldIcon", money.icon) is { } price)
            goldicon_img.Sprite = price;
        MaxLv_Text.Value = "";
        curLv_Text.Value = "Lv." + N(save.techPointlv);
        newLv_Text.Value = "Lv." + N(save.techPointlv + 1);
        item1CurNum_Text.Value = N(row?.Productivity ?? 0);
        item1NewNum_Text.Value = N(next?.Productivity ?? 0);
        item2CurNum_Text.Value = N(row?.Max ?? 0);
        item2NewNum_Text.Value = N(next?.Max ?? 0);
        upGoldNum_Text.Value = GlobalMethod.NumberExtension(row?.UpNeedNum ?? 0);
        // Asks with false, as this runs on every redraw, whereas UpLevel passes true and has no
        // other step that takes the price. Keep the two flags distinct.
        if (row is not null && PlayerDataMgr.Inst.CheckResNum(row.UpNeedTepy, row.UpNeedNum, false)) up_Nbtn.SetNormal();
        else up_Nbtn.SetGray();
    }

    public void UpLevel()
    {
        var save = techSkillSave!;
        var row = TechOutputConfig_proper;
        // The order matters: the resource call with true comes last, so it is reached only when a
        // level remains and the row is known.
        if (save.techPointlv < maxLv && row is not null && PlayerDataMgr.Inst.CheckResNum(row.UpNeedTepy, row.UpNeedNum, true))
        {
            save.techPointlv++;
            // The row must follow the level before the redraw, or the panel would pair the new
            // level with the old output and price.
            TechOutputConfig_proper = TechOutputConfig_DataGetter.GetDataByID(save.techPointlv);
            SetCurPanel();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upTechSkillPoint);
            return;
        }
        UIMgr.Inst.ShowUI<GoldNotEnoughPanel>();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
    }
}
