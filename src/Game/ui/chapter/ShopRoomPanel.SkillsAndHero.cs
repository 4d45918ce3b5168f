/*
 * Draws the room's skill icons and its hero block, and wires the buttons of both.
 * BindSkillsAndHero runs once from OnInit, so its listeners read the room and hero fields at click
 * time and follow whichever room is open. ShowRoomSkill needs roomSave and roomBasic_Proper, which
 * ReadRows fills at each showing. ShowHeroData finds the hero and its save itself and leaves them
 * in heroic_proper and roleSave; the worker page calls it on every redraw.
 */
using Engine;
using Vexlor;

// The skill strip (four passive skills and the hero's fifth skill) and the block of the room's hero.
public sealed partial class ShopRoomPanel
{
    /// <summary>
    /// Indices 0 to 3 are the passive skills; index 4 of skillLv, the icons and the locks is the
    /// fifth skill.
    /// </summary>
    public const int PassiveSkills = 4;

    /// <summary>
    /// Icons and locks need five entries, because ShowRoomSkill also writes index 4; the level 2
    /// backgrounds need only four.
    /// </summary>
    public Image[] skillIconList_img = Array.Empty<Image>();
    public SceneObject[] skillLockList_obj = Array.Empty<SceneObject>();
    public SceneObject[] skillLv2Bg_obj = Array.Empty<SceneObject>();
    public ComButton Shill1_btn = null!, Shill2_btn = null!, Shill3_btn = null!, Shill4_btn = null!, Shill5_btn = null!;
    public SceneObject Worker_obj = null!, roleLock_obj = null!;
    public Image WorkerIcon_img = null!;
    public ComButton WorkerIcon_Btn = null!;
    public Text workerSkillNum_Text = null!, workerLV_Text = null!, roleLock_Text = null!, workerSkillDec_Text = null!;
    public SpineHelp_SkeletonGraphic skeletonGraphic = null!;
    public RectTransform? spine_rect;
    public HeroicRole_PropertyBase? heroic_proper;
    public HeroicRoleSave? roleSave;
    /// <summary>
    /// The hero id whose figure was last loaded, -1 before the first, so that a redraw for the same
    /// hero doesn't load it again.
    /// </summary>
    public int curSpineId = -1;

    /// <summary>
    /// Builds a new array at each read, so a loop should keep it in a local, as BindSkillsAndHero
    /// does.
    /// </summary>
    private ComButton[] SkillButtons => new[] { Shill1_btn, Shill2_btn, Shill3_btn, Shill4_btn };

    private void BindSkillsAndHero()
    {
        var buttons = SkillButtons;
        for (int i = 0; i < buttons.Length; i++)
        {
            // Each listener needs its own copy: the loop shares one i, which stands at 4 by the
            // time a button is clicked.
            int index = i;
            buttons[i].AddListener(() => OpenPassive(index));
        }
        Shill5_btn.AddListener(() =>
        {
            if (roomSave is not null) UIMgr.Inst.ShowUI<Skill5Panel>(new Skill5PanelData(roomSave));
        });
        WorkerIcon_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            if (heroic_proper is not null) UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(heroic_proper.ID, null));
        });
    }

    /// <summary>
    /// A skill at level 0, or a room without a record, only gives the click sound; from level 1 its
    /// panel opens.
    /// </summary>
    private void OpenPassive(int index)
    {
        if (roomSave is null || roomSave.skillLv[index] <= 0)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            return;
        }
        UIMgr.Inst.ShowUI<PassiveSkillPanel>(new PassiveSkillPanelData(RoomId, index));
    }

    /// <summary>The passive skill button <paramref name="index"/> (0 to 3) that an unlocked skill's icon flies to.</summary>
    public Transform? GetSkillBtn(int index) => index is >= 0 and < PassiveSkills ? SkillButtons[index].Transform : null;

    /// <summary>Draws the skill strip from the room's record.</summary>
    public void ShowRoomSkill()
    {
        if (roomSave is null) return;
        for (int i = 0; i < PassiveSkills; i++)
        {
            // Without a data row the icon keeps its last picture, while lock and background still
            // follow the level.
            if (skill1t4lv1_DataGetter.GetDataBySameID(RoomId, i, -1) is { } row) SetChapterSprite(skillIconList_img[i], "RoomSkill176x176", row.icon);
            // Level 0 shows the lock, level 1 the bare icon and level 2 the extra background.
            skillLockList_obj[i].SetActive(roomSave.skillLv[i] < 1);
            skillLv2Bg_obj[i].SetActive(roomSave.skillLv[i] == 2);
        }
        var basic = roomBasic_Proper!;
        if (ActiveSkill_DataGetter.GetDataByID(basic.skill2ID) is { } fifth) SetChapterSprite(skillIconList_img[4], "heroRoomSkill", fifth.icon);
        skillLockList_obj[4].SetActive(roomSave.skillLv[4] <= 0);
        // The lock follows the skill's level, but the grey follows whether the player has the
        // hero, so the two are set separately.
        skillIconList_img[4].Grey = PlayerDataMgr.Inst.GetHeroicRoleSave(basic.HeroicRole) is null;
    }

    /// <summary>The hero named for this room in the current chapter; none when no hero row names it.</summary>
    public static HeroicRole_PropertyBase? RoomHero(int roomId)
    {
        // Chapter 1 matches the hero's roomId1, every other chapter roomId2; the first matching
        // row wins.
        bool first = PlayerDataMgr.Inst.GetGameChaperId() == 1;
        return HeroicRole_DataGetter.GetArray().FirstOrDefault(h => (first ? h.roomId1 : h.roomId2) == roomId);
    }

    /// <summary>
    /// Draws the room's hero: locked with a grey card, or its level, room bonus and figure. A room that no hero row
    /// names shows the block empty.
    /// </summary>
    public void ShowHeroData()
    {
        // Until the tutorial reaches this step the whole block is hidden, and the hero fields
        // below stay as they were.
        if (!PlayerDataMgr.Inst.CheckGuideRate(GuideStep.unlockRole))
        {
            Worker_obj.SetActive(false);
            return;
        }
        Worker_obj.SetActive(true);
        heroic_proper = RoomHero(RoomId);
        roleSave = heroic_proper is null ? null : PlayerDataMgr.Inst.GetHeroicRoleSave(heroic_proper.ID);
        if (heroic_proper is null)
        {
            roleLock_obj.SetActive(false);
            WorkerIcon_img.SceneObject.SetActive(false);
            skeletonGraphic.SceneObject.SetActive(false);
            workerSkillNum_Text.Value = "";
            workerLV_Text.Value = "";
            return;
        }
        string card = "roleCard_" + heroic_proper.ID;
        // Loading is skipped when the card shown already has this name.
        if (WorkerIcon_img.Sprite?.Name != card) WorkerIcon_img.Sprite = AssetMgr.Inst.LoadTexture("RoleCard", card);
        if (roleSave is null)
        {
            roleLock_obj.SetActive(true);
            WorkerIcon_img.SceneObject.SetActive(true);
            WorkerIcon_img.Grey = true;
            skeletonGraphic.SceneObject.SetActive(false);
            workerSkillNum_Text.Value = "";
            workerLV_Text.Value = "";
            return;
        }
        // The cast drops the fraction instead of rounding, so 12.7 shows as +12%.
        workerSkillNum_Text.Value = $"+{(int)roleSave.roomSkillValue}%";
        workerLV_Text.Value = "Lv." + roleSave.Level;
        roleLock_obj.SetActive(false);
        WorkerIcon_img.SceneObject.SetActive(false);
        WorkerIcon_img.Grey = false;
        skeletonGraphic.SceneObject.SetActive(true);
        // Every worker upgrade redraws this block, so the figure is loaded only when the hero
        // changes.
        if (curSpineId != heroic_proper.ID)
        {
            curSpineId = heroic_proper.ID;
            skeletonGraphic.ShowFigure(heroic_proper.spineName);
        }
        // Only the height changes; the horizontal position is kept, and a hero without a listed
        // height leaves both alone.
        if (spine_rect is not null && FigureY(roleSave.id) is { } y) spine_rect.AnchoredPosition = spine_rect.AnchoredPosition with { Y = y };
    }

    /// <summary>How high each hero's figure stands in the block; other heroes keep theirs.</summary>
    public static float? FigureY(int heroId) => heroId switch
    {
        1 or 6 or 7 or 8 => -176.6f,
        2 => -102.2f,
        3 => -174.2f,
        4 or 5 => -162.5f,
        9 or 10 => -183.6f,
        11 => -178.1f,
        12 => -170.3f,
        _ => null,
    };
}
