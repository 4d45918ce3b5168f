/*
 * Shows the fifth skill of one room and raises its level for hero skill points. OnShow takes the
 * room's record from the panel data and SetSkillUi draws everything from it: icon, value list,
 * hero and button. The upgrade button has one listener, UpdateRoomSkill, which opens the shop's
 * boxes at level 0 and otherwise checks cap and points, raises the level and calls SetSkillUi
 * again. Levels count from 1 while the skill5 rows count from 0, so level n reads row n - 1 in
 * both methods.
 */
using System.Globalization;
using System.Text;
using Engine;
using Vexlor;

/// <summary>
/// A shop room's fifth skill, which its hero brings: the value at each level and the level-up for hero skill points.
/// Without the hero it names the hero to recruit and sends the player to the shop's boxes.
/// </summary>
public sealed class Skill5Panel : UIBase
{
    public Skill5PanelData? mPanelData;
    /// <summary>
    /// The row of the current level, or the first row at level 0; it supplies the description's
    /// value and the displayed price.
    /// </summary>
    public skill5_PropertyBase? skillLv_proper;
    public ActiveSkill_PropertyBase? skillBase_proper;

    public ComButton closeBg_btn = null!, close_btn = null!, upSkill_Nbtn = null!, roleBg_Nbtn = null!;
    public Image skillIcon_img = null!, roleIcon_img = null!;
    public Text title2_Text = null!, role_Text = null!, nextSkillNum_Text = null!, skillDec1_Text = null!, name_Text = null!, skillDec2_Text = null!;
    public Text skillLv_Text = null!, up_text = null!, upGold_text = null!, unlockCond_text = null!;
    public SceneObject UpCond_obj = null!, unlockicon_obj = null!;
    public ParticleEffect? textEff, textEff2;

    /// <summary>
    /// Null when the panel was opened without its own data type; drawing and upgrading then do
    /// nothing.
    /// </summary>
    private ShopRoomSave? Room => mPanelData?.roomSave;

    public override void OnInit()
    {
        closeBg_btn.AddListener(Close);
        close_btn.AddListener(Close);
        LanguageMgr.SetTranstion(title2_Text, 13, 13);
        LanguageMgr.SetTranstion(role_Text, 30, 1);
        LanguageMgr.SetTranstion(nextSkillNum_Text, 30, 2);
        upSkill_Nbtn.AddListener(UpdateRoomSkill);
        // Looked up once here, because SetSkillUi gives this button its maximum look when the
        // skill reaches the cap.
        ShopRoomPanel.FindMaxMarker(upSkill_Nbtn);
    }

    private static void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<Skill5Panel>();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as Skill5PanelData;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        // OnHide removes this same handler, so both calls must name the same button.
        GlobalMethod.SetReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);
        SetSkillUi();
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);

    /// <summary>The value a level row shows: seconds for rooms 7 (shield) and 4 (cloak), a percentage for the others.</summary>
    public static string Value(int roomId, skill5_PropertyBase row, bool green)
    {
        // The invariant culture keeps a decimal point in every language: a coeff of 12.5 gives
        // 12.5%, and green wraps that text in a colour tag.
        var c = CultureInfo.InvariantCulture;
        string text = roomId switch
        {
            7 => row.raiseShieldTime.ToString(c) + "s",
            4 => row.conceal.ToString(c) + "s",
            _ => row.coeff.ToString(c) + "%",
        };
        return green ? "<color=#25FF0E>" + text + "</color>" : text;
    }

    public void SetSkillUi()
    {
        var room = Room;
        if (room is null) return;
        int id = room.id, level = room.skillLv[4];
        var basic = ShopRoomBasic_DataGetter.GetDataByID(id, -1);
        // Without a basic row the maximum is 0, which leaves the value list empty and offers no
        // level-up.
        int max = basic?.skill2MaxLv ?? 0;
        // Level 3 reads row 2. Level 0 is held at row 0, so a skill not yet gained previews its
        // first level.
        skillLv_proper = skill5_DataGetter.GetDataBySameID(id, Math.Max(level - 1, 0), -1);
        skillBase_proper = ActiveSkill_DataGetter.GetDataByID(id);
        if (skillBase_proper is not null)
        {
            ShopRoomPanel.SetChapterSprite(skillIcon_img, "heroRoomSkill", skillBase_proper.icon);
            LanguageMgr.SetTranstion(name_Text, skillBase_proper.skillName);
            if (skillLv_proper is not null) LanguageMgr.SetTranstion(skillDec1_Text, skillBase_proper.skillDec, Value(id, skillLv_proper, true));
        }
        var list = new StringBuilder(LanguageMgr.GetTranstion(30, 3));
        // Lists the value of each level with the current one in green: five levels at level 2 read
        // like 10%/15%/20%/25%/30% with 15% green. At level 0 none is green.
        for (int n = 0; n < max; n++)
        {
            if (skill5_DataGetter.GetDataBySameID(id, n, -1) is { } row) list.Append(Value(id, row, n + 1 == level));
            if (n <= 3 && n < max - 1) list.Append('/');
        }
        skillDec2_Text.Value = list.ToString();

        var hero = HeroicRole_DataGetter.GetDataByID(basic?.HeroicRole ?? 0);
        // The background follows the hero's grade; a missing hero falls to the normal look.
        switch (hero?.gradeType)
        {
            case 3: roleBg_Nbtn.SetYellowBtn(); break;
            case 2: roleBg_Nbtn.SetGray(); break;
            default: roleBg_Nbtn.SetNormal(); break;
        }
        if (hero is not null) roleIcon_img.Sprite = AssetMgr.Inst.LoadTexture("roleIcon76x76", "role76x76_" + hero.ID);
        skillLv_Text.Value = "Lv." + level;
        nextSkillNum_Text.SceneObject.SetActive(true);

        var player = PlayerDataMgr.Inst;
        // Having the hero decides between the level-up view and the recruit view; a room without a
        // hero row also gets the recruit view.
        if (hero is not null && player.GetHeroicRoleSave(hero.ID) is not null)
        {
            unlockCond_text.SceneObject.SetActive(false);
            if (level < max)
            {
                upSkill_Nbtn.SetNormal();
                LanguageMgr.SetTranstion(up_text, 1, 4);
                // The price stands in the current level's row, the same one UpdateRoomSkill
                // charges from: going from level 2 to 3 costs row 1's upGold.
                int price = skillLv_proper?.upGold ?? 0;
                string held = GlobalMethod.NumberExtension(player.GetHeroSkillPos());
                // Points held turn red when they fall short of the price; an exact match is enough
                // and stays plain.
                if (player.GetHeroSkillPos() < price) held = "<color=#C03535>" + held + "</color>";
                upGold_text.Value = held + "/" + GlobalMethod.NumberExtension(price);
                UpCond_obj.SetActive(true);
                unlockicon_obj.SetActive(false);
            }
            else
            {
                // At the cap there is no next level, so the heading is hidden and the value list
                // built above is cleared.
                upSkill_Nbtn.SetMaxLevSprite();
                nextSkillNum_Text.SceneObject.SetActive(false);
                skillDec2_Text.Value = "";
            }
        }
        else
        {
            upSkill_Nbtn.SetYellowBtn();
            UpCond_obj.SetActive(false);
            unlockicon_obj.SetActive(true);
            unlockCond_text.SceneObject.SetActive(true);
            LanguageMgr.SetTranstion(up_text, 8, 3);
            LanguageMgr.SetTranstion(unlockCond_text, 30, 4, LanguageMgr.GetTranstion(hero?.Name));
            // In the recruit view the button stays hidden until the tutorial has reached the room
            // upgrade step.
            upSkill_Nbtn.SceneObject.SetActive(player.CheckGuideRate(GuideStep.UpdateShopRoom));
        }
        // This must follow the branches above, because before the unlockRole step it hides the
        // button whatever they chose, and shows the condition text larger and centred.
        if (player.CheckGuideRate(GuideStep.unlockRole))
        {
            unlockCond_text.FontSize = 16;
            unlockCond_text.Alignment = TextAnchor.UpperCenter;
        }
        else
        {
            upSkill_Nbtn.SceneObject.SetActive(false);
            unlockCond_text.FontSize = 25;
            unlockCond_text.Alignment = TextAnchor.MiddleCenter;
        }
    }

    public void UpdateRoomSkill()
    {
        var room = Room;
        if (room is null) return;
        int level = room.skillLv[4];
        // Level 0 means there is nothing to raise yet, so the button leads to the shop's boxes.
        // Returning here also keeps level - 1 below from becoming -1.
        if (level == 0)
        {
            UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Box));
            return;
        }
        var player = PlayerDataMgr.Inst;
        int max = ShopRoomBasic_DataGetter.GetDataByID(room.id, -1)?.skill2MaxLv ?? 0;
        int price = skill5_DataGetter.GetDataBySameID(room.id, level - 1, -1)?.upGold ?? 0;
        // The cap is tested first, so at the maximum the points check isn't made. Failing either
        // test leaves both levels alone and ends in the plain click sound.
        if (level < max && player.CheckHeroSkillPos(price, true))
        {
            int heroId = ShopRoomBasic_DataGetter.GetDataByID(room.id, -1)?.HeroicRole ?? 0;
            // The level is kept both in the hero's save and in the room's record, so both rise
            // together; without a hero save only the room's does.
            if (player.GetHeroicRoleSave(heroId) is { } hero) hero.roomSkillLv++;
            room.skillLv[4]++;
            // Redrawn after both levels have risen, so the values, price and button belong to the
            // new level.
            SetSkillUi();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upRoleSkillUp);
            textEff?.Play();
            textEff2?.Play();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upSoldierSkill);
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
    }
}
