/*
 * Shows one hero and sells levels and stars for it. RefreshData loads the save, role row, star row
 * and power into shared fields, then ShowAgain picks the owned or not-owned view by whether a save
 * exists. ShowBaseData and ShowUpStarPanel swap views by toggling scene objects. A purchase
 * charges through PlayerDataMgr, redraws with ShowBaseData and ends in ShowPowerGain. That order
 * matters, because curCombatPower must keep the old power until the gain has been shown.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// One hero: figure, name, fight power, level, stars, shop bonus, figures and weapon slots. Levels are bought with
/// hero-experience gold up to the cap of the hero's stars; at the cap the level button opens the star-up view, where
/// pieces buy the next star, which may unlock a skill.
/// </summary>
public sealed partial class HeroDataPanel : UIBase
{
    public const string Enough = "<color=#25FF0E>", Short = "<color=#FD2828>";

    /// <summary>
    /// Kept from the previous show when OnShow receives other data; while it is null, Id reads as
    /// 0.
    /// </summary>
    public HeroDataPanelData? mPanelData;
    /// <summary>
    /// Null means the hero is not owned. UpStar reads starLv from this object after the purchase
    /// and treats it as the new star, so it must be the live record that PlayerDataMgr changes.
    /// </summary>
    public HeroicRoleSave? heroicRoleSave;
    public HeroicRole_PropertyBase? heroicRole_proper;
    /// <summary>
    /// The row of the hero's current star. Its UpStar is the number of pieces the next star costs,
    /// so it has to be read again after each star-up, which ShowBaseData does.
    /// </summary>
    public HeroicLevel_PropertyBase? HeroicLevel_proper;
    /// <summary>
    /// The power last announced to the player, used as the baseline of the next gain. ShowBaseData
    /// leaves it alone on purpose, and ShowPowerGain moves it forward.
    /// </summary>
    public BigInteger curCombatPower;

    public SpineHelp_SkeletonGraphic figure_spine = null!;

    public const string HeroUpEff = "Hero_up", SkillUpEff = "Hero_Skill_up";

    /// <summary>The equip glow of a weapon by its stage's colour, 1 to 5.</summary>
    public static readonly string[] EquipEffs = { "Weapon_Up_58_Gray", "Weapon_Up_58_green", "Weapon_Up_58_Bule", "Weapon_Up_58_purple", "Weapon_Up_58_yellow" };

    /// <summary>The last spawned effect of each kind.</summary>
    public Transform? UpRoleEff, upSkillEff, WeaponEff;

    /// <summary>The skeleton loaded into the figure; browsing to a hero with the same one does not reload it.</summary>
    public string spineName = "";
    public Text name_Text = null!, role_Text = null!, combatPower_Text = null!, level_Text = null!, levelValue_Text = null!;
    public Text shopBonus_Text = null!, shopBonusValue_Text = null!, price_Text = null!, Up_Text = null!, powerAdd_Text = null!;
    public Text[] InfoValueName_Text = Array.Empty<Text>(), InfoValueNum_Text = Array.Empty<Text>();
    public Image[] starArr_lv = Array.Empty<Image>(), starArr_upStar = Array.Empty<Image>();
    public HeroWeapItem[] weapItemArr = Array.Empty<HeroWeapItem>();
    public SceneObject upLv_obj = null!, WeaponPanel_obj = null!, upStar_obj = null!, upStarEff_obj = null!, owned_obj = null!, notOwned_obj = null!;
    public SceneObject upLvTips_obj = null!, adv2Tips_obj = null!, gold_obj = null!, CombatPowerAdd_obj = null!, newSkill_obj = null!;
    public Text upStarTitle_Text = null!, oldPower_Text = null!, newPower_Text = null!, roleClipNum_Text = null!, upStar_Text = null!;
    public Text effOldPower_Text = null!, effNewPower_Text = null!, newSkill_Text = null!, notOwned_Text = null!;
    public Image newSkillIcon_img = null!, roleClipIcon_img = null!, boostStarFill_img = null!;
    public Text soldierNumName_Text = null!, soldierNum_Text = null!, boost_Text = null!;
    public Text soldierCombatPower_Text = null!, uplv_Text = null!, BaseDataBtn_Text = null!, SkillDataBtn_Text = null!;
    public Text upstarData1Dec_Text = null!, upstarData2Dec_Text = null!, upstarData3Dec_Text = null!;
    /// <summary>The hero's rarity mark, in the look of its grade.</summary>
    public ComButton grade_Nimg = null!;
    public Text oldRoomSkill_Text = null!, newRoomSkill_Text = null!, oldSoldier_Text = null!, newSoldier_Text = null!;
    public SceneObject[] upStarArrows = Array.Empty<SceneObject>();
    public SceneObject upMax_obj = null!, waitUpStar_obj = null!, upStar1_obj = null!, upStar2_obj = null!, upStar3_obj = null!;
    public ComButton roleClipBg_Nimg = null!;
    public ComSprite UpCombatValue_Nimg = null!;
    public DigitalTextVariation allValueNumText = null!;
    public ComButton Close_Btn = null!, Up_NBtn = null!, adv2_btn = null!, upStar_NBtn = null!, CloseUpStar_Btn = null!, closeUpStarEff_btn = null!;

    /// <summary>
    /// Paired by index with InfoValueName_Text, and in the same order as the values ShowBaseData
    /// writes: the fourth label is (14, 5) beside evasion, the fifth (14, 4) beside hit rate.
    /// </summary>
    private static readonly (int Group, int Position)[] InfoNames = { (14, 1), (14, 2), (14, 3), (14, 5), (14, 4), (14, 6), (14, 7) };

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(shopBonus_Text, 13, 34);
        LanguageMgr.SetTranstion(level_Text, 13, 10);
        LanguageMgr.SetTranstion(upStarTitle_Text, 1, 13);
        LanguageMgr.SetTranstion(upStar_Text, 1, 13);
        LanguageMgr.SetTranstion(newSkill_Text, 13, 5);
        LanguageMgr.SetTranstion(notOwned_Text, 13, 1);
        LanguageMgr.SetTranstion(soldierNumName_Text, 13, 11);
        LanguageMgr.SetTranstion(soldierCombatPower_Text, 13, 35);
        LanguageMgr.SetTranstion(uplv_Text, 13, 14);
        LanguageMgr.SetTranstion(skillUpDec_Text, 13, 16);
        LanguageMgr.SetTranstion(BaseDataBtn_Text, 13, 12);
        LanguageMgr.SetTranstion(SkillDataBtn_Text, 13, 13);
        LanguageMgr.SetTranstion(upstarData1Dec_Text, 13, 8);
        LanguageMgr.SetTranstion(upstarData2Dec_Text, 13, 35);
        LanguageMgr.SetTranstion(upstarData3Dec_Text, 13, 11);
        LanguageMgr.SetTranstion(boost_Text, 13, 29);
        // CheckLvButton later calls SetMaxLevSprite, so the button gets its max-level object here,
        // before the first draw.
        Up_NBtn.m_MaxLevSprite = upMax_obj;
        for (int i = 0; i < InfoValueName_Text.Length && i < InfoNames.Length; i++) LanguageMgr.SetTranstion(InfoValueName_Text[i], InfoNames[i].Group, InfoNames[i].Position);
        Close_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            UIMgr.Inst.HideUI<HeroDataPanel>();
        });
        Up_NBtn.AddListener(UpLevel);
        adv2_btn.AddListener(ShowUpStarPanel);
        upStar_NBtn.AddListener(UpStar);
        // Leaving the star-up view redraws the base view in full, so a star bought meanwhile shows
        // in its stars, price and figures.
        CloseUpStar_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ShowBaseData();
        });
        LanguageMgr.SetTranstion(skillUp_Text, 1, 4);
        BaseData_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            // The marker object is active while its tab is showing, so clicking the current tab
            // plays the sound without redrawing.
            if (!BaseDataBtn_obj.ActiveSelf) ShowBaseData();
        });
        SkillData_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            if (!SkillDataBtn_obj.ActiveSelf) ShowSkillData();
        });
        skillUp_btn.AddListener(UpSkillLv);
        left_btn.AddListener(() => Browse(-1));
        right_btn.AddListener(() => Browse(1));
        BindTips();
        LanguageMgr.SetTranstion(GoToStore_Text, 8, 3);
        GoToStore_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
            UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Box));
        });
        // Hides the result overlay alone; UpStar has already redrawn the star-up view beneath it.
        closeUpStarEff_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            upStarEff_obj.SetActive(false);
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Other or missing data keeps the hero of the last show.
        if (uiDataBase is HeroDataPanelData data) mPanelData = data;
        RefreshData();
        Transform.SetAsLastSibling();
        // The return key acts as a click on the close button. OnHide passes the same handler to
        // remove it, so the two calls have to stay paired.
        GlobalMethod.SetReturnKetEvent(Close_Btn.onClick.Invoke, out returnEventIndex);
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(Close_Btn.onClick.Invoke, out returnEventIndex);
        // Levels, stars or weapons may have changed here, so those of the three panels that are
        // showing redraw; the others are skipped.
        if (UIMgr.Inst.GetShowingUI<ShopRoomPanel>() is { } room) room.Refresh();
        if (UIMgr.Inst.GetShowingUI<HeroicRolePanel>() is { } roster) roster.ShowRoleItem();
        if (UIMgr.Inst.GetShowingUI<HeroicBattlePanel>() is { } battle) battle.Refresh();
    }

    private int Id => mPanelData?.id ?? 0;

    /// <summary>Reloads the hero's records and redraws; opened without a hero it draws nothing.</summary>
    public void RefreshData()
    {
        if (Id <= 0)
        {
            owned_obj.SetActive(false);
            notOwned_obj.SetActive(false);
            return;
        }
        // Null for a hero that is not owned; the lines below have to work without a save.
        heroicRoleSave = PlayerDataMgr.Inst.GetHeroicRoleSave(Id);
        heroicRole_proper = HeroicRole_DataGetter.GetDataByID(Id);
        curCombatPower = PlayerDataMgr.Inst.GetCombatVlue(Id);
        allValueNumText.OnInit(curCombatPower);
        // A hero without a save is looked up at star 0.
        HeroicLevel_proper = HeroicLevel_DataGetter.GetDataBySameID(Id, heroicRoleSave?.starLv ?? 0);
        if (heroicRole_proper is { } role && role.spineName != spineName)
        {
            spineName = role.spineName;
            figure_spine.ShowFigure(spineName);
        }
        // The arrows need a roster cell to browse from; opened without one, the panel stays on its
        // hero.
        bool browse = mPanelData?.roleItem is not null;
        left_btn.SceneObject.SetActive(browse);
        right_btn.SceneObject.SetActive(browse);
        if (heroicRole_proper is { } kind)
        {
            SetGradeLook(grade_Nimg, kind.gradeType);
            SetGradeLook(type2_Nimg, kind.IdentityType);
            SetGradeLook(type3_Nimg, CombatLook(kind.CombatType));
        }
        HideTips();
        LanguageMgr.SetTranstion(name_Text, heroicRole_proper?.Name);
        LanguageMgr.SetTranstion(role_Text, heroicRole_proper?.NameDesc);
        // Comes last because both views draw from the records loaded above.
        ShowAgain();
    }

    public void ShowAgain()
    {
        owned_obj.SetActive(heroicRoleSave is not null);
        notOwned_obj.SetActive(heroicRoleSave is null);
        if (heroicRoleSave is null)
        {
            RoleNull();
            return;
        }
        combatPower_obj.SetActive(true);
        ShowBaseData();
        // Index −1 fills the slots without spawning an equip glow.
        ShowWeaponItem(-1);
    }

    /// <summary>
    /// The highest level the current star allows. With advNeedLv 10, star 0 stops at 10 and star 2
    /// at 10 × 3 = 30. A missing role row gives 0, which puts every level at the cap.
    /// </summary>
    private int Cap(HeroicRoleSave hero) => (heroicRole_proper?.advNeedLv ?? 0) * (hero.starLv + 1);

    /// <summary>
    /// The cap at the top star, as maxLevel counts stars and not levels: advNeedLv 10 and maxLevel
    /// 5 give 10 × 6 = 60.
    /// </summary>
    private int LastLevel => (heroicRole_proper?.advNeedLv ?? 0) * ((heroicRole_proper?.maxLevel ?? 0) + 1);

    public void ShowBaseData()
    {
        if (heroicRoleSave is not { } hero || heroicRole_proper is not { } row) return;
        // Read again because starLv may have risen since the last draw; UpStar and ShowUpStarPanel
        // rely on this row being current.
        HeroicLevel_proper = HeroicLevel_DataGetter.GetDataBySameID(Id, hero.starLv);
        CombatPowerAdd_obj.SetActive(false);
        // Every base redraw closes the star-up view and its result overlay, so UpStar has to open
        // both after calling this method.
        upStarEff_obj.SetActive(false);
        upStar_obj.SetActive(false);
        upLv_obj.SetActive(true);
        WeaponPanel_obj.SetActive(true);
        SkillPanel_obj.SetActive(false);
        BaseDataBtn_obj.SetActive(true);
        SkillDataBtn_obj.SetActive(false);
        for (int i = 0; i < starArr_lv.Length; i++) starArr_lv[i].FillAmount = HeroicRoleItem.StarFill(hero.starLv, i);
        allValueNumText.OnInit(PlayerDataMgr.Inst.GetCombatVlue(Id));
        LanguageMgr.SetTranstion(shopBonusValue_Text, "+" + hero.roomSkillValue.ToString(CultureInfo.InvariantCulture) + "%");
        LanguageMgr.SetTranstion(levelValue_Text, hero.Level.ToString(CultureInfo.InvariantCulture));
        LanguageMgr.SetTranstion(soldierValue_Text, "+" + hero.roomSkillValue_combatPrower.ToString(CultureInfo.InvariantCulture) + "%");
        HideTips();
        int upStar = HeroicLevel_proper?.UpStar ?? 0;
        bool belowCap = hero.Level < Cap(hero);
        // At a star cap the price group goes; its line then counts the pieces of the next star.
        gold_obj.SetActive(belowCap);
        if (belowCap)
        {
            // The check passes false while drawing; UpLevel passes true when the player buys.
            int price = LevelPrice(hero);
            LanguageMgr.SetTranstion(price_Text, (PlayerDataMgr.Inst.CheckHeroExpGold(price, false) ? Enough : Short)
                + GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetHeroExpGold()) + "</color>/" + GlobalMethod.NumberExtension(price));
        }
        else
            LanguageMgr.SetTranstion(price_Text, (hero.Pieces >= upStar ? Enough : Short)
                + GlobalMethod.NumberExtension(hero.Pieces) + "</color>/" + GlobalMethod.NumberExtension(upStar));
        // Depends on the star alone, so the star-up view can be opened before the level reaches
        // its cap.
        adv2_btn.SceneObject.SetActive(hero.starLv < row.maxLevel);
        adv2Tips_obj.SetActive(hero.starLv < row.maxLevel && hero.Pieces >= upStar);
        int[] whole = { GetHeroicRoleData.GetHp(hero), GetHeroicRoleData.GetAtk(hero), GetHeroicRoleData.GetDef(hero) };
        float[] parts = { GetHeroicRoleData.GetEvasion(hero), GetHeroicRoleData.GetHitRate(hero), GetHeroicRoleData.GetCriticalRate(hero), GetHeroicRoleData.GetCriticalHit(hero) };
        // The first three texts take whole numbers and the rest percentages, so text 3 reads
        // parts[0]. Both arrays together hold seven values, which is the most texts this loop can
        // serve.
        for (int i = 0; i < InfoValueNum_Text.Length; i++)
            LanguageMgr.SetTranstion(InfoValueNum_Text[i], i < 3 ? GlobalMethod.NumberExtension(whole[i]) : parts[i - 3].ToString(CultureInfo.InvariantCulture) + "%");
        LanguageMgr.SetTranstion(soldierNum_Text, hero.soldierNum.ToString(CultureInfo.InvariantCulture));
        CheckLvButton(hero);
    }

    /// <summary>
    /// The price rows are indexed from 0, so level 1 reads row 0. A level without a row costs 0.
    /// </summary>
    private int LevelPrice(HeroicRoleSave hero) => HeroicExp_DataGetter.GetDataByIndex(hero.Level - 1)?.upBaseCount ?? 0;

    /// <summary>
    /// Picks one of three states. With advNeedLv 10 and maxLevel 5, a star 0 hero at level 9 gets
    /// the level-up label, at level 10 the star-up label with its tip, and level 60 at star 5 gets
    /// the max look. UpLevel tests the same limits in the same order, so change both together.
    /// </summary>
    private void CheckLvButton(HeroicRoleSave hero)
    {
        upLvTips_obj.SetActive(false);
        if (hero.Level < Cap(hero))
        {
            Up_NBtn.SetNormal();
            LanguageMgr.SetTranstion(Up_Text, 1, 4);
        }
        else if (hero.Level >= LastLevel) Up_NBtn.SetMaxLevSprite();
        else
        {
            Up_NBtn.SetNormal();
            upLvTips_obj.SetActive(true);
            LanguageMgr.SetTranstion(Up_Text, 1, 13);
        }
    }

    /// <summary>One level for hero-experience gold; at a star cap it opens the star-up view instead, at the last level nothing.</summary>
    public void UpLevel()
    {
        if (heroicRoleSave is not { } hero) return;
        // Tested before the last level, so a hero below its star's cap can still buy levels.
        if (hero.Level < Cap(hero))
        {
            // A refusal must return here, before the level is raised.
            if (!PlayerDataMgr.Inst.CheckHeroExpGold(LevelPrice(hero), true))
            {
                string gold = LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(4)?.CurrentMoneyNameID);
                TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 10, gold));
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
                return;
            }
            // The level rises first, then the base view redraws with it, and only then is the gain
            // measured against the old curCombatPower.
            PlayerDataMgr.Inst.UpHeroicRoleLevel(Id);
            ShowBaseData();
            ShowCombatPowerIncrease();
            UpRoleEff = SpawnEffect(HeroUpEff, levelValue_Text.Transform, Vector3.One);
            UIMgr.Inst.GetShowingUI<ShopRoomPanel>()?.ShowHeroData();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upRoleLvUp);
            GlobalMethod.Inst.HeroLevelUp();
            return;
        }
        // The top star's cap is reached, so there is no further star to offer.
        if (hero.Level >= LastLevel)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            return;
        }
        ShowUpStarPanel();
        UIMgr.Inst.GetShowingUI<ShopRoomPanel>()?.ShowHeroData();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
    }

    /// <summary>
    /// Compares the hero now with the hero one star later. It reads HeroicLevel_proper without
    /// reloading it, so after a star-up ShowBaseData has to run first.
    /// </summary>
    public void ShowUpStarPanel()
    {
        if (heroicRoleSave is not { } hero || heroicRole_proper is not { } row) return;
        upStar_obj.SetActive(true);
        upLv_obj.SetActive(false);
        WeaponPanel_obj.SetActive(false);
        for (int i = 0; i < starArr_upStar.Length; i++) starArr_upStar[i].FillAmount = HeroicRoleItem.StarFill(hero.starLv, i);
        var player = PlayerDataMgr.Inst;
        var star = HeroicLevel_proper;
        bool top = hero.starLv >= row.maxLevel;
        foreach (var arrow in upStarArrows) arrow.SetActive(!top);
        upStar_NBtn.SceneObject.SetActive(!top);
        waitUpStar_obj.SetActive(!top);
        // Without a next star there is nothing to compare: the old column is emptied and the
        // current values go in the new one.
        if (top)
        {
            LanguageMgr.SetTranstion(oldPower_Text, "");
            LanguageMgr.SetTranstion(oldRoomSkill_Text, "");
            LanguageMgr.SetTranstion(oldSoldier_Text, "");
            LanguageMgr.SetTranstion(newPower_Text, GlobalMethod.NumberExtension(player.GetCombatVlue(Id)));
            LanguageMgr.SetTranstion(newRoomSkill_Text, RoomSkillCombat(hero, star));
            LanguageMgr.SetTranstion(newSoldier_Text, (star?.soldierNum ?? 0).ToString(CultureInfo.InvariantCulture));
            return;
        }
        // A star-up moves the room-skill share to the next star's coefficient and the soldiers to this star's count.
        var next = HeroicLevel_DataGetter.GetDataBySameID(Id, hero.starLv + 1);
        LanguageMgr.SetTranstion(oldPower_Text, GlobalMethod.NumberExtension(player.GetCombatVlue(Id)));
        LanguageMgr.SetTranstion(newPower_Text, GlobalMethod.NumberExtension(player.GetCombatVlue_Next(Id)));
        LanguageMgr.SetTranstion(oldRoomSkill_Text, RoomSkillCombat(hero, star));
        // A missing next row falls back to the current one, so both columns then show the same
        // share.
        LanguageMgr.SetTranstion(newRoomSkill_Text, RoomSkillCombat(hero, next ?? star));
        LanguageMgr.SetTranstion(oldSoldier_Text, hero.soldierNum.ToString(CultureInfo.InvariantCulture));
        LanguageMgr.SetTranstion(newSoldier_Text, (star?.soldierNum ?? hero.soldierNum).ToString(CultureInfo.InvariantCulture));

        // Each star picture stands for three star levels. At starLv 7 the index is 7 / 3 = 2, the
        // third picture, and 7 % 3 = 1 turns on upStar2_obj for the level to be bought next.
        int image = hero.starLv / 3;
        if (image < starArr_upStar.Length && starArr_upStar[image].Transform.Parent is { } starImage)
        {
            // The marker moves under the parent of that picture; its local position and rotation
            // are then cleared so that it sits at the parent's origin.
            waitUpStar_obj.Transform.SetParent(starImage, false);
            waitUpStar_obj.Transform.LocalPosition = Vector3.Zero;
            waitUpStar_obj.Transform.LocalRotation = Quaternion.Identity;
        }
        upStar1_obj.SetActive(hero.starLv % 3 == 0);
        upStar2_obj.SetActive(hero.starLv % 3 == 1);
        upStar3_obj.SetActive(hero.starLv % 3 == 2);

        // Without a star row the need is 0.
        int need = star?.UpStar ?? 0;
        upStar_NBtn.SetNormal();
        LanguageMgr.SetTranstion(roleClipNum_Text, (hero.Pieces < need ? Short : Enough) + GlobalMethod.NumberExtension(hero.Pieces) + "</color>/" + GlobalMethod.NumberExtension(need));
        SetGradeLook(roleClipBg_Nimg, row.gradeType);
        // When no icon loads, the picture keeps its previous sprite.
        if (PiecesIcon() is { } piece) roleClipIcon_img.Sprite = piece;
    }

    private Sprite? PiecesIcon() => GlobalMethod.Inst.LoadHeroPiecesIcon(Id);

    /// <summary>
    /// The hero's value times the star's coefficient, cut to a whole number by the cast: 25 × 0.5 =
    /// 12.5 shows as 12%. A missing row counts as coefficient 0 and shows 0%.
    /// </summary>
    private static string RoomSkillCombat(HeroicRoleSave hero, HeroicLevel_PropertyBase? star) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(hero.roomSkillValue_combatPrower * (star?.roomskillCombatProwerCoeff ?? 0f)));

    /// <summary>The look of a grade: 1 normal, 2 yellow, 3 grey.</summary>
    public static void SetGradeLook(ComButton widget, int grade)
    {
        switch (grade)
        {
            case 2: widget.SetYellowBtn(); break;
            case 3: widget.SetGray(); break;
            // Takes grade 1 and any number without a look of its own, such as 0.
            default: widget.SetNormal(); break;
        }
    }

    /// <summary>The combat-type mark swaps the first two looks: type 1 yellow, 2 normal, 3 grey.</summary>
    public static int CombatLook(int combatType) => combatType switch { 1 => 2, 2 => 1, _ => combatType };

    /// <summary>One star for pieces; the result shows the power before and after and the skill the star unlocked.</summary>
    public void UpStar()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upRoleStarUp);
        // Stops before any pieces are asked for when the hero is not owned, has no role row or is
        // at the top star.
        if (heroicRoleSave is not { } hero || heroicRole_proper is not { } row || hero.starLv >= row.maxLevel) return;
        // The need comes from the current star's row, so this has to precede the reload in
        // ShowBaseData. The hero's level is not a condition.
        if (!PlayerDataMgr.Inst.CheckHeroPieces(Id, HeroicLevel_proper?.UpStar ?? 0, true))
        {
            TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 10, LanguageMgr.GetTranstion(1, 39)));
            return;
        }
        PlayerDataMgr.Inst.UpHeroicRoleStar(Id);
        GlobalMethod.Inst.HeroLevelUp();
        // Loads the new star's row into HeroicLevel_proper, which the skill comparison below
        // needs, and hides the overlay that is opened further down.
        ShowBaseData();
        // The star has already risen, so one less is the star just left: going from 2 to 3
        // compares row 2 with row 3.
        var before = HeroicLevel_DataGetter.GetDataBySameID(Id, hero.starLv - 1);
        int skill = NewSkill(before, HeroicLevel_proper);
        upStarEff_obj.SetActive(true);
        // Still the power from before the purchase, because ShowCombatPowerIncrease overwrites it
        // only at the end.
        LanguageMgr.SetTranstion(effOldPower_Text, "+" + curCombatPower.ToString(CultureInfo.InvariantCulture));
        LanguageMgr.SetTranstion(effNewPower_Text, "+" + PlayerDataMgr.Inst.GetCombatVlue(Id).ToString(CultureInfo.InvariantCulture));
        // A picture fills in thirds: star 4 gives 0.333, star 5 gives 0.666, and star 6, a
        // multiple of three, gives a full 1.
        boostStarFill_img.FillAmount = hero.starLv % 3 == 0 ? 1f : hero.starLv % 3 * 0.333f;
        newSkill_obj.SetActive(skill >= 0);
        if (skill >= 0 && HeroicSkill_DataGetter.GetDataBySameID(Id, skill) is { } learnt && BattleIcons.Skill(learnt.icon) is { } icon)
            newSkillIcon_img.Sprite = icon;
        // ShowBaseData closed this view, so it is reopened for the new star under the result
        // overlay.
        ShowUpStarPanel();
        ShowCombatPowerIncrease();
    }

    /// <summary>The skill (0 to 2) whose cap turns positive between two star rows, or −1.</summary>
    public static int NewSkill(HeroicLevel_PropertyBase? before, HeroicLevel_PropertyBase? after)
    {
        // A missing row on either side counts as no new skill.
        if (before is null || after is null) return -1;
        // The first match wins, so a star that opened two skills would report the lower index. A
        // second cap going from 0 to 1 returns 1, which UpStar uses to find the skill row.
        if (before.maxSkill1 == 0 && after.maxSkill1 > 0) return 0;
        if (before.maxSkill2 == 0 && after.maxSkill2 > 0) return 1;
        if (before.maxSkill3 == 0 && after.maxSkill3 > 0) return 2;
        return -1;
    }

    // The base view has already written the new power into the big figure, so the roll starts from the power last shown.
    public void ShowCombatPowerIncrease() => ShowPowerGain(curCombatPower, curCombatPower);

    /// <summary>
    /// For changes made elsewhere, whose caller noted the power beforehand; the gain and the roll
    /// both start there.
    /// </summary>
    public void ShowCombatPowerIncrease(BigInteger startNum) => ShowPowerGain(startNum, startNum);

    // The gain is measured from `from`; the big figure rolls from `shown` to the new power.
    private void ShowPowerGain(BigInteger from, BigInteger shown)
    {
        var power = PlayerDataMgr.Inst.GetCombatVlue(Id);
        CombatPowerAdd_obj.SetActive(true);
        allValueNumText.ChangeTo(shown, power);
        LanguageMgr.SetTranstion(powerAdd_Text, "+" + GlobalMethod.NumberExtension(power - from));
        // Sprite 0 marks a rise; an equal or lower power gets sprite 1.
        UpCombatValue_Nimg.SetSprite(shown < power ? 0 : 1);
        // The new baseline, set after the difference has been written.
        curCombatPower = power;
        // The roster cell behind the panel redraws too, if the panel was opened from one.
        mPanelData?.roleItem?.OnInit();
    }

    public void checkCombatPower(BigInteger startNum)
    {
        // An equal or lower power shows nothing and leaves curCombatPower as it was.
        if (startNum < PlayerDataMgr.Inst.GetCombatVlue(Id)) ShowCombatPowerIncrease(startNum);
    }

    public void ShowWeaponItem(int index)
    {
        if (heroicRoleSave is null) return;
        // Every slot is refilled, even when one changed; the index only chooses where the glow
        // goes.
        for (int i = 0; i < weapItemArr.Length; i++) weapItemArr[i].OnInit(i, heroicRoleSave);
        // An index outside the slots, such as −1, or an empty slot ends here without a glow.
        if (index < 0 || index >= weapItemArr.Length || WeaponRules.InSlot(heroicRoleSave, index) is not { } weapon) return;
        int colour = WeaponRules.StageRow(weapon)?.color ?? 0;
        // Colours count from 1 and the effect names from 0, so colour 3 takes EquipEffs[2]. A
        // missing stage row gives colour 0 and no glow.
        if (colour is >= 1 and <= 5) WeaponEff = SpawnEffect(EquipEffs[colour - 1], weapItemArr[index].Transform, new Vector3(0.3f, 0.6f, 0.3f));
    }

    /// <summary>After a weapon of this hero changed: the base data, the slots (with the equip glow on one) and the power gained.</summary>
    public static void AfterWeaponChange(int slot, BigInteger powerBefore)
    {
        // Does nothing unless the panel is showing. The caller has to read powerBefore ahead of
        // the change, or the gain comes out as zero.
        if (UIMgr.Inst.GetShowingUI<HeroDataPanel>() is not { } panel) return;
        panel.ShowBaseData();
        panel.ShowWeaponItem(slot);
        panel.ShowCombatPowerIncrease(powerBefore);
    }

    /// <summary>A pooled panel effect over the middle of <paramref name="at"/>, drawn above the panel.</summary>
    public Transform? SpawnEffect(string name, Transform at, Vector3 scale)
    {
        // Spawn may return null, in which case the scale is skipped and the caller receives null.
        var eff = PoolMgr.Inst.Spawn(name, Transform, CentreOf(at));
        if (eff is not null) eff.LocalScale = scale;
        return eff;
    }

    /// <summary>
    /// A rect's X and Y are its corner relative to the pivot. X −50 with width 100 gives 0, a
    /// centred pivot, while X 0 gives 50. Other transforms use their own position.
    /// </summary>
    private static Vector3 CentreOf(Transform at) =>
        at is RectTransform rt ? rt.TransformPoint(new Vector3(rt.Rect.X + rt.Rect.Width / 2f, rt.Rect.Y + rt.Rect.Height / 2f, 0f)) : at.Position;

    /// <summary>Index 1: the slot of the first weapon of the first career in the collection (slot 0 without one); else the level-up button.</summary>
    public ComButton GetBtn_Guide(int index)
    {
        if (index != 1 || weapItemArr.Length == 0) return Up_NBtn;
        foreach (var weapon in PlayerDataMgr.Inst.GetAllWeaponSave().Values)
        {
            if (Weapon_DataGetter.GetDataByID(weapon.id) is not { IdentityType: 1 } row) continue;
            // Weapon positions count from 1, so position 3 is slot 2. A position outside the slots
            // is passed over and the search goes on.
            if (row.weapPosIndex >= 1 && row.weapPosIndex <= weapItemArr.Length) return weapItemArr[row.weapPosIndex - 1].weap_Btn;
        }
        return weapItemArr[0].weap_Btn;
    }
}
