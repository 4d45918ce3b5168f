/*
 * Shows a shop room's passive skill and raises it from level 1 to level 2. OnShow keeps the room
 * and skill index, and Draw reads the level from the room's save and lays the panel out for it.
 * Draw also leaves roomSave and skilllv1_proper behind, which UpSkill needs to price and store the
 * upgrade. After a successful upgrade UpSkill calls Draw again and has ShopRoomPanel refresh its
 * own skills.
 */
using Engine;
using Vexlor;

/// <summary>
/// One passive skill of a shop room: its icon, name and value, and at level 1 the value of level 2 with the jewel
/// price of the upgrade.
/// </summary>
public sealed class PassiveSkillPanel : UIBase
{
    /// <summary>
    /// The value's background is wide when it stands alone at level 2, and narrow at level 1 to
    /// leave room for the arrow and the next value.
    /// </summary>
    public const float WideBackground = 490f, NarrowBackground = 345f;

    public PassiveSkillPanelData? mPanelData;
    public ShopRoomSave? roomSave;
    /// <summary>
    /// Set by Draw at level 1 and cleared at level 2; UpSkill takes null to mean that there is
    /// nothing to buy.
    /// </summary>
    public skill1t4lv1_PropertyBase? skilllv1_proper;
    public skill1t4lv2_PropertyBase? skilllv2_proper;

    public ComButton closeBg_btn = null!, close_btn = null!, UpSkill_btn = null!;
    public Text title2_Text = null!, skillDec1_Text = null!, skillDec2_Text = null!, skillDec3_Text = null!, upskill_Text = null!, upJewel_Text = null!;
    public Image skillIcon_img = null!;

    /// <summary>The last skill-up effect spawned.</summary>
    public Transform? skillUpEff;
    public SceneObject arrow_obj = null!, lv2Bg_obj = null!, lv2BgShowad_obj = null!, jewel_obj = null!;
    public RectTransform skillDec2Bg_Rect = null!;

    public override void OnInit()
    {
        closeBg_btn.AddListener(Close);
        close_btn.AddListener(Close);
        LanguageMgr.SetTranstion(upskill_Text, 1, 4);
        UpSkill_btn.AddListener(UpSkill);
    }

    private static void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<PassiveSkillPanel>();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as PassiveSkillPanelData;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        Draw();
        // The return key runs the close button's own listeners. OnHide names the same method on
        // the same target, which makes an equal delegate, so the pair must stay alike.
        GlobalMethod.SetReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);

    private void Draw()
    {
        if (mPanelData is null) return;
        int room = mPanelData.roomId, index = mPanelData.index;
        roomSave = PlayerDataMgr.Inst.GetShopRoom_key(room, -1);
        // A room without a save counts as level 0.
        int level = roomSave?.skillLv[index] ?? 0;
        // Fetched before the level is looked at, because the level 1 layout also shows this row's
        // value as the preview.
        skilllv2_proper = skill1t4lv2_DataGetter.GetDataBySameID(room, index, -1);
        if (level == 2 && skilllv2_proper is { } two)
        {
            lv2Bg_obj.SetActive(true);
            lv2BgShowad_obj.SetActive(false);
            // With this cleared, a further call of UpSkill ends in the error sound instead of a
            // second purchase.
            skilllv1_proper = null;
            DrawHead(two.icon, two.skillDec, two.skillName);
            LanguageMgr.SetTranstion(skillDec2_Text, two.skillDec2, $"<color=#52D429>+{two.probty}%</color>");
            skillDec3_Text.SceneObject.SetActive(false);
            arrow_obj.SetActive(false);
            UpSkill_btn.SceneObject.SetActive(false);
            // Only the width changes; the height set in the layout is kept.
            skillDec2Bg_Rect.SizeDelta = skillDec2Bg_Rect.SizeDelta with { X = WideBackground };
        }
        else if (level == 1 && skill1t4lv1_DataGetter.GetDataBySameID(room, index, -1) is { } one)
        {
            lv2Bg_obj.SetActive(false);
            lv2BgShowad_obj.SetActive(true);
            skilllv1_proper = one;
            DrawHead(one.icon, one.skillDec, one.skillName);
            skillDec3_Text.SceneObject.SetActive(true);
            arrow_obj.SetActive(true);
            LanguageMgr.SetTranstion(skillDec2_Text, one.skillDec2, one.probty + "%");
            // The value after the upgrade, in green beside the present one; without a level 2 row
            // it reads 0%.
            skillDec3_Text.Value = $"<color=#52D429>{skilllv2_proper?.probty ?? 0}%</color>";
            UpSkill_btn.SceneObject.SetActive(true);
            upJewel_Text.Value = GlobalMethod.NumberExtension(one.upgrade);
            // Only the answer is used here, to colour the price: white when the jewels suffice,
            // red when they don't.
            upJewel_Text.Color = PlayerDataMgr.Inst.CheckJewel(one.upgrade, false) ? GlobalMethod.color_white : GlobalMethod.color_red;
            skillDec2Bg_Rect.SizeDelta = skillDec2Bg_Rect.SizeDelta with { X = NarrowBackground };
        }
    }

    /// <summary>
    /// Takes loose fields rather than a row because the two levels have different row types.
    /// </summary>
    private void DrawHead(string icon, int[] desc, int[] name)
    {
        ShopRoomPanel.SetChapterSprite(skillIcon_img, "RoomSkill176x176", icon);
        LanguageMgr.SetTranstion(skillDec1_Text, desc);
        LanguageMgr.SetTranstion(title2_Text, name);
    }

    /// <summary>
    /// Three outcomes: a paid upgrade returns early, too few jewels open GoldNotEnoughPanel and
    /// then play the error sound, and a missing row, save or panel data plays the error sound
    /// alone.
    /// </summary>
    public void UpSkill()
    {
        var player = PlayerDataMgr.Inst;
        if (skilllv1_proper is { } one && roomSave is not null && mPanelData is not null)
        {
            // Called with true, unlike the colouring in Draw. No other statement here deals with
            // the price, so the level may be raised only after this call succeeds.
            if (player.CheckJewel(one.upgrade, true))
            {
                // The effect is optional: when nothing is spawned, the upgrade goes on without it.
                if (PoolMgr.Inst.Spawn(HeroDataPanel.SkillUpEff, Transform, skillIcon_img.Transform.Position) is { } eff)
                {
                    eff.LocalScale = new System.Numerics.Vector3(0.2f, 0.5f, 0.3f);
                    skillUpEff = eff;
                }
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Up);
                // Must come before Draw, which reads the level back from the save to choose the
                // layout.
                roomSave.skillLv[mPanelData.index] = 2;
                Draw();
                UIMgr.Inst.GetUIByAllUIDic<ShopRoomPanel>()?.ShowRoomSkill();
                return;
            }
            UIMgr.Inst.ShowUI<GoldNotEnoughPanel>();
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
    }
}
