/*
 * Draws one roster card and gives it the sort key by which HeroicRolePanel orders the roster. The
 * panel calls OnInit with a table row; that looks up the hero's record, picks one of three states
 * and writes sortIndex, after which the panel sorts its cells by that key. OnClick reads no state
 * of its own: it relies on the roleSave and sortIndex left by the last OnInit, so a card must be
 * drawn before it can be pressed.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// One hero of the roster: owned (level, stars, red dots), obtainable (its shop room is built) or locked (with what
/// brings it). Its sort key puts owned heroes first, then obtainable ones, then locked ones, the next chapter's last.
/// </summary>
public sealed class HeroicRoleItem : Component
{
    /// <summary>
    /// Width of one band of sort keys. With gradeType 1 to 3, owned heroes get 1 to 3, obtainable 4
    /// to 6, locked 7 to 9 and the next chapter's 10 to 12, which is where
    /// HeroicRolePanel.MaxSortIndex of 12 comes from; the two must change together.
    /// </summary>
    public const int Grades = 3;

    public HeroicRole_PropertyBase role_proper = null!;
    public HeroicRoleSave? roleSave;
    public int sortIndex;
    public HeroicRolePanel? heroicRolePanel;
    public ComButton click_btn = null!;
    public Image Bg = null!, icon = null!, job1Img = null!, job2Img = null!;
    public Sprite[] job1_Sprite = Array.Empty<Sprite>(), job2_Sprite = Array.Empty<Sprite>();
    public Text nameText = null!, lvText = null!, lockText = null!;
    public Image[] starArr = Array.Empty<Image>();
    public SceneObject unlockObj = null!, lockObj = null!, waitLockIcon = null!, showdObj = null!, up_obj = null!;
    public SceneObject[] waitUpStarobjList = Array.Empty<SceneObject>();

    /// <summary>
    /// Redraws the card for the row it already holds, so role_proper must have been set.
    /// </summary>
    public void OnInit() => OnInit(role_proper);

    public void OnInit(HeroicRole_PropertyBase row)
    {
        role_proper = row;
        heroicRolePanel ??= UIMgr.Inst.GetUIByAllUIDic<HeroicRolePanel>();
        // Cells copied from a set-up cell carry its fields but not its button's listeners: each binds its own, once.
        click_btn.onClick.RemoveListener(OnClick);
        click_btn.AddListener(OnClick);
        var player = PlayerDataMgr.Inst;
        // Read again on each draw, so a hero gained since the last one moves from the locked look
        // to the owned one.
        roleSave = player.GetHeroicRoleSave(row.ID);
        job1Img.Sprite = BattleIcons.Pick(job1_Sprite, row.CombatType);
        job2Img.Sprite = BattleIcons.Pick(job2_Sprite, row.IdentityType);
        string card = "roleCard_" + row.ID.ToString(CultureInfo.InvariantCulture);
        // The name test spares a reload when the picture is already shown; a failed load leaves
        // the present picture in place.
        if (icon.Sprite?.Name != card && AssetMgr.Inst.LoadTexture("RoleCard", card) is { } picture) icon.Sprite = picture;
        LanguageMgr.SetTranstion(nameText, row.Name);
        // ShowRedDots lights at most one mark, so the mark of an earlier star level has to be put
        // out first.
        foreach (var mark in waitUpStarobjList) mark.SetActive(false);
        unlockObj.SetActive(roleSave is not null);
        lockObj.SetActive(roleSave is null);
        up_obj.SetActive(false);
        bool grey = false;
        if (roleSave is { } hero)
        {
            sortIndex = row.gradeType;
            LanguageMgr.SetTranstion(lvText, string.Format(CultureInfo.InvariantCulture, "Lv.{0}", hero.Level));
            Bg.Sprite = Frame(row.gradeType);
            for (int i = 0; i < starArr.Length; i++) starArr[i].FillAmount = StarFill(hero.starLv, i);
            ShowRedDots(hero, row);
        }
        else if (Obtainable(row))
        {
            sortIndex = row.gradeType + Grades;
            waitLockIcon.SetActive(true);
            showdObj.SetActive(false);
            LanguageMgr.SetTranstion(lockText, 13, 1);
            Bg.Sprite = Frame(row.gradeType);
        }
        else
        {
            waitLockIcon.SetActive(false);
            showdObj.SetActive(true);
            Bg.Sprite = Frame(0);
            grey = true;
            Locked(row, player.data.chapterData?.Count ?? 1);
        }
        // Both ways are set explicitly because cells are reused: a hero drawn grey while locked
        // must get its colours back later.
        foreach (var image in new[] { icon, job1Img, job2Img })
        {
            if (grey) image.SetGray();
            else image.SetNormal();
        }
    }

    /// <summary>A star image filled by the hero's star steps: three steps fill one star, a third at a time.</summary>
    public static float StarFill(int starLv, int star)
    {
        // The test for 0 is needed because (0 - 1) / 3 truncates to 0, which would give star 0 a
        // third. With starLv 5, star 0 is full (5 >= 3), star 1 gets 0.67 (5 == 3 + 2) and star 2
        // stays empty (4 / 3 = 1 < 2).
        if (starLv == 0 || (starLv - 1) / 3 < star) return 0f;
        if (starLv >= 3 * star + 3) return 1f;
        return starLv == 3 * star + 2 ? 0.67f : 0.34f;
    }

    /// <summary>
    /// Grade 0 or less takes frame 1, the one for locked heroes; grades 1 to 3 take frames 2 to 4.
    /// </summary>
    private static Sprite? Frame(int grade) => GlobalMethod.Inst.LoadCellType(112, grade <= 0 ? 1 : grade + 1);

    private static bool Obtainable(HeroicRole_PropertyBase row) =>
        PlayerDataMgr.Inst.GetShopRoom_key(row.roomId1, 1) is not null || PlayerDataMgr.Inst.GetShopRoom_key(row.roomId2, 2) is not null;

    /// <summary>
    /// Chooses the room named on the card from the two room ids and the number of chapters. A grade
    /// 2 hero with roomId1 0 and roomId2 set gets key 2 + 9 = 11 and the chapter text while there
    /// is one chapter; with two chapters it gets 2 + 6 = 8 and the name of roomId2.
    /// </summary>
    private void Locked(HeroicRole_PropertyBase row, int chapters)
    {
        sortIndex = row.gradeType + 2 * Grades;
        if (row.roomId1 > 0 && chapters == 1) LockedBy(row.roomId1);
        else if (row.roomId2 > 0 && chapters >= 2) LockedBy(row.roomId1 > 0 ? row.roomId1 : row.roomId2);
        else if (chapters == 1 && row.roomId1 == 0 && row.roomId2 > 0)
        {
            sortIndex = row.gradeType + 3 * Grades;
            LanguageMgr.SetTranstion(lockText, 13, 3, 2);
        }
        else LockedBy(row.roomId2);
    }

    private void LockedBy(int room) =>
        LanguageMgr.SetTranstion(lockText, 13, 2, LanguageMgr.GetTranstion(ShopRoomBasic_DataGetter.GetDataByID(room, -1)?.ShopNameID));

    /// <summary>
    /// Relies on OnInit having cleared the star marks. The level arrow needs a level below the cap
    /// of the present stars: with advNeedLv 10 and starLv 2 the cap is 30, so level 29 can show it
    /// and level 30 cannot. Experience rows are indexed from 0, hence Level - 1.
    /// </summary>
    private void ShowRedDots(HeroicRoleSave hero, HeroicRole_PropertyBase row)
    {
        var player = PlayerDataMgr.Inst;
        var exp = HeroicExp_DataGetter.GetDataByIndex(hero.Level - 1);
        up_obj.SetActive(hero.Level < row.advNeedLv * (hero.starLv + 1) && exp is not null && player.CheckHeroExpGold(exp.upBaseCount, false));
        var star = HeroicLevel_DataGetter.GetDataBySameID(row.ID, hero.starLv);
        // Mark number starLv: the step starLv mod 3 of star image starLv / 3.
        int mark = hero.starLv;
        // The length test comes last and guards the index below: a star level without a mark shows
        // none.
        if (hero.starLv < row.maxLevel && star is not null && hero.Pieces >= star.UpStar && mark < waitUpStarobjList.Length)
            waitUpStarobjList[mark].SetActive(true);
    }

    private void OnClick()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // Only an owned hero hands over its cell; an obtainable one, with a key from 4 to 6, opens
        // the same panel with null. Locked heroes just make the click sound.
        if (roleSave is not null) UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(role_proper.ID, this));
        else if (sortIndex > Grades && sortIndex <= 2 * Grades) UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(role_proper.ID, null));
    }
}
