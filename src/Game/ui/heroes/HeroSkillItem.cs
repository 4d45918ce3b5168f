/*
 * Draws one cell of the skills view and reports clicks on it to HeroDataPanel. The OnInit
 * overloads store the hero and call Fill, which binds the button once, maps the cell to a skill
 * and sets icon, lock and level. A null save means a preview of a hero shown by id alone. Cell 3
 * takes its own path through ShowRoomSkill.
 */
using Engine;
using Vexlor;

/// <summary>One cell of the hero skills view: a hero skill (cells 0 to 2) or the skill of the hero's shop room (cell 3).</summary>
public sealed class HeroSkillItem : Component
{
    /// <summary>
    /// The skill index handed to the panel on a click. It differs from cellIndex in the third cell
    /// of an owned two-skill hero: 1 here, 2 there.
    /// </summary>
    public int index;
    public HeroicSkill_PropertyBase? heroicSkill_Proper;
    public HeroicRoleSave? heroicRoleSave;
    public int heroId;
    public SceneObject choseBg_obj = null!, lock_obj = null!;
    public Image skillIcon_Img = null!;
    public ComButton skillBg1_Nbtn = null!;
    public Text skillLv_text = null!;
    private HeroDataPanel? heroDataPanel;
    private bool bound;
    private int cellIndex;

    public void Init() { }

    /// <summary>A hero with only two skills shows its second skill in the third cell.</summary>
    public static bool TwoSkills(int heroId) => HeroicSkill_DataGetter.GetDataBySameID(heroId, 2)?.name is { Length: 1 };

    public void OnInit(int index, HeroicRoleSave save)
    {
        // Stored before Fill, which reads the skill levels from it.
        heroicRoleSave = save;
        heroId = save.id;
        Fill(index, save.id, false);
    }

    /// <summary>Refills the cell in its own place (the third cell of a two-skill hero keeps skill index 1) and highlights it.</summary>
    public void OnInit(int index)
    {
        // Passing skill index 1 to Fill would take the branch that hides the second cell. Fill
        // also clears the highlight, so that is set afterwards.
        if (heroicRoleSave is not null) Fill(cellIndex, heroId, false);
        SetChoseUI(true);
    }

    public void OnInit(int index, int id)
    {
        // Clearing the save keeps an earlier hero's levels out of a reused cell.
        heroicRoleSave = null;
        heroId = id;
        Fill(index, id, true);
    }

    private void Fill(int cell, int id, bool preview)
    {
        Bind();
        index = cellIndex = cell;
        if (cell == 3)
        {
            SceneObject.SetActive(true);
            ShowRoomSkill();
            return;
        }
        int skill = cell;
        if (TwoSkills(id))
        {
            // The second cell goes and the third takes skill 1, leaving cells 0, 2 and 3 visible.
            if (cell == 1)
            {
                SceneObject.SetActive(false);
                return;
            }
            if (cell == 2)
            {
                skill = 1;
                if (!preview) index = 1;
            }
        }
        heroicSkill_Proper = HeroicSkill_DataGetter.GetDataBySameID(id, skill);
        SceneObject.SetActive(true);
        SetChoseUI(false);
        if (heroicSkill_Proper is not null && AssetMgr.Inst.LoadTexture("HeroicSkillIcon", heroicSkill_Proper.icon) is { } sprite) skillIcon_Img.Sprite = sprite;
        // For an owned hero level 0 means locked, with a grey icon and no level text; a preview
        // also has 0 but is drawn unlocked as "Lv.0".
        int level = preview ? 0 : heroicRoleSave?.skillLv[skill] ?? 0;
        if (!preview && level == 0)
        {
            skillIcon_Img.SetGray();
            lock_obj.SetActive(true);
            skillLv_text.Value = "";
            return;
        }
        skillIcon_Img.SetNormal();
        lock_obj.SetActive(false);
        skillLv_text.Value = preview ? "Lv.0" : "lv." + level;
    }

    public void ShowRoomSkill()
    {
        SetChoseUI(false);
        skillIcon_Img.SetNormal();
        lock_obj.SetActive(false);
        int room = HeroDataPanel.RoomOf(heroId, PlayerDataMgr.Inst.data.curChapter);
        if (ActiveSkill_DataGetter.GetDataByID(room) is { } row) ShopRoomPanel.SetChapterSprite(skillIcon_Img, "heroRoomSkill", row.icon);
        var record = PlayerDataMgr.Inst.GetShopRoom_key(room, -1);
        // The level is entry 4 of the room's skill levels, and needs both an owned hero and a room
        // record; otherwise it reads lv.0.
        skillLv_text.Value = heroicRoleSave is not null && record is not null ? "lv." + record.skillLv[4] : "lv.0";
    }

    public void SetChoseUI(bool on) => choseBg_obj.SetActive(on);

    private void Bind()
    {
        // Fill runs on every redraw, so without this flag the listeners would pile up and one
        // click would fire several times.
        if (bound) return;
        bound = true;
        skillBg1_Nbtn.AddListener(() =>
        {
            heroDataPanel ??= UIMgr.Inst.GetUIByAllUIDic<HeroDataPanel>();
            // Reads the field at the moment of the click, so a refilled cell sends its current
            // skill.
            heroDataPanel?.ShowSkillMsgData(index);
            SetChoseUI(true);
        });
    }
}
