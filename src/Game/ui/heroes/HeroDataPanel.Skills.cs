/*
 * Draws the skills tab and spends skill points on the chosen skill. ShowSkillData and RoleNull
 * fill the cells and describe skill 0; ShowSkillMsgData describes a hero skill or, for cell 3,
 * passes on to ShowRoomSkill. Both describing methods leave their choice in choseSkillIndex, which
 * UpSkillLv reads to decide what to raise, so one of them must have run before a raise. After a
 * raise the same methods redraw the text, price and buttons from the changed records.
 */
using System.Globalization;
using System.Text;
using Engine;
using Vexlor;

/// <summary>The skills tab: the hero's three skills and its shop room's skill, the chosen one described and raised with skill points.</summary>
public sealed partial class HeroDataPanel
{
    /// <summary>
    /// choseSkillIndex is the hero skill's position in its level array, or 4 for the room skill;
    /// cell number 3 itself is not stored here.
    /// </summary>
    public int choseSkillIndex, choseSkillID;
    public HeroSkillItem[] skillItemArr = Array.Empty<HeroSkillItem>();
    public SceneObject SkillPanel_obj = null!, skillData_obj = null!, SkillMax_obj = null!, BaseDataBtn_obj = null!, SkillDataBtn_obj = null!, skillPrice_obj = null!;
    public Text skillName_Text = null!, skillLv_Text = null!, skillType_Text = null!, skillDec_Text = null!, skillNewDec_Text = null!, skillUpTips_Text = null!, skillPrice_Text = null!, skillUp_Text = null!, skillUpDec_Text = null!;
    public ComButton skillUp_btn = null!, BaseData_btn = null!, SkillData_btn = null!;

    /// <summary>The hero's shop room in a chapter: the first-chapter room there, the second-chapter room elsewhere.</summary>
    public static int RoomOf(int heroId, int chapter)
    {
        // Gives 0 both for an unknown hero and for one without a room in that chapter, so callers
        // must expect 0.
        var row = HeroicRole_DataGetter.GetDataByID(heroId);
        return row is null ? 0 : chapter == 1 ? row.roomId1 : row.roomId2;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in the values whatever the device's language;
    /// Enough opens the colour that the closing tag ends.
    /// </summary>
    private static string Green(object value) => Enough + Convert.ToString(value, CultureInfo.InvariantCulture) + "</color>";

    private static string GreenPct(object value) => Enough + Convert.ToString(value, CultureInfo.InvariantCulture) + "%</color>";

    public ComButton GoToStore_btn = null!;
    public SceneObject combatPower_obj = null!;
    public Text GoToStore_Text = null!;

    /// <summary>A hero not owned yet: name, role and its skills at level 0, with the way to the shop.</summary>
    private void RoleNull()
    {
        combatPower_obj.SetActive(false);
        SkillPanel_obj.SetActive(true);
        skillData_obj.SetActive(false);
        for (int i = 0; i < skillItemArr.Length; i++) skillItemArr[i].OnInit(i, Id);
        ShowSkillMsgData(0);
        // Marked only now, because ShowSkillMsgData clears the mark of all cells.
        if (skillItemArr.Length > 0) skillItemArr[0].SetChoseUI(true);
    }

    public void ShowSkillData()
    {
        upLv_obj.SetActive(false);
        upStar_obj.SetActive(false);
        WeaponPanel_obj.SetActive(false);
        SkillPanel_obj.SetActive(true);
        HideTips();
        BaseDataBtn_obj.SetActive(false);
        SkillDataBtn_obj.SetActive(true);
        skillData_obj.SetActive(false);
        for (int i = 0; i < skillItemArr.Length; i++)
        {
            // An owned hero's cells are filled from its record; without a record only the hero's
            // id is known.
            if (heroicRoleSave is not null) skillItemArr[i].OnInit(i, heroicRoleSave);
            else skillItemArr[i].OnInit(i, Id);
        }
        ShowSkillMsgData(0);
        if (skillItemArr.Length > 0) skillItemArr[0].SetChoseUI(true);
    }

    /// <summary>
    /// Chooses and describes a skill. The raise button and price show only while the level is at
    /// least 1, below the number of chances in the table and below the star row's cap. At the
    /// table's end the maximum mark replaces them; otherwise the unlock hint does, or an empty text
    /// for a hero not owned.
    /// </summary>
    public void ShowSkillMsgData(int index)
    {
        skillData_obj.SetActive(true);
        SkillMax_obj.SetActive(false);
        if (index == 3)
        {
            ShowRoomSkill();
            return;
        }
        var row = HeroicSkill_DataGetter.GetDataBySameID(Id, index);
        choseSkillIndex = index;
        // A name of a single number marks a skill slot without a usable name here, so skill 1 is
        // described and raised in its place.
        if (row?.name is { Length: 1 })
        {
            row = HeroicSkill_DataGetter.GetDataBySameID(Id, 1);
            choseSkillIndex = 1;
        }
        int i = choseSkillIndex;
        choseSkillID = row?.skillId ?? 0;
        int level = heroicRoleSave?.skillLv[i] ?? 0;
        LanguageMgr.SetTranstion(skillName_Text, row?.name);
        skillLv_Text.Value = "LV." + level;
        LanguageMgr.SetTranstion(skillType_Text, 13, 20);
        foreach (var cell in skillItemArr) cell.SetChoseUI(false);
        skillUpTips_Text.SceneObject.SetActive(true);
        var info = HeroicSkillUpInfo_DataGetter.GetDataBySameID(Id, i);
        int levels = info?.skillProb.Length ?? 0;
        if (heroicRoleSave is not null && level >= 1)
        {
            skillDec_Text.Value = SkillDec(Id, i, level, row?.SkillDesc, info, row);
            if (level < levels)
            {
                if (level < SkillCap(HeroicLevel_proper, i))
                {
                    skillUp_btn.SceneObject.SetActive(true);
                    skillPrice_obj.SetActive(true);
                    skillUpTips_Text.SceneObject.SetActive(false);
                    // Prices are stored by current level from 1: going from level 2 to 3 costs
                    // entry 1. A missing entry counts as 0.
                    int price = HeroicSkillUpLv_DataGetter.GetDataBySameID(Id, i)?.upNeedSkillPos.ElementAtOrDefault(level - 1) ?? 0;
                    SetSkillPrice(price);
                }
                else
                {
                    HideRaise();
                    SetUnlockHint(i, level);
                }
            }
            else
            {
                HideRaise();
                skillUpTips_Text.SceneObject.SetActive(false);
                SkillMax_obj.SetActive(true);
            }
        }
        else
        {
            HideRaise();
            // A skill still at level 0 is described with its level 1 values, while the label keeps
            // showing LV.0.
            skillDec_Text.Value = SkillDec(Id, i, 1, row?.SkillDesc, info, row);
            if (heroicRoleSave is null) skillUpTips_Text.Value = "";
            else SetUnlockHint(i, 0);
        }
        skillNewDec_Text.Value = LanguageMgr.GetTranstion(13, 24) + LevelList(info, level);
    }

    private void HideRaise()
    {
        skillUp_btn.SceneObject.SetActive(false);
        skillPrice_obj.SetActive(false);
    }

    private void SetSkillPrice(int price)
    {
        var player = PlayerDataMgr.Inst;
        // Shows owned points over the price, coloured by whether they suffice. The check gets
        // false here, where it only picks the colour, and true in UpSkillLv, where the raise
        // depends on it.
        skillPrice_Text.Value = (player.CheckHeroSkillPos(price, false) ? Enough : Short) + GlobalMethod.NumberExtension(player.GetHeroSkillPos())
            + "</color>/" + GlobalMethod.NumberExtension(price);
    }

    /// <summary>
    /// A missing star row gives 0, which lets no skill be raised; any index above 1 reads the third
    /// cap.
    /// </summary>
    public static int SkillCap(HeroicLevel_PropertyBase? star, int skill) => star is null ? 0 : skill switch
    {
        0 => star.maxSkill1,
        1 => star.maxSkill2,
        _ => star.maxSkill3,
    };

    /// <summary>The hint naming the whole stars of the first star row that lets skill <paramref name="skill"/> pass <paramref name="level"/>.</summary>
    private void SetUnlockHint(int skill, int level)
    {
        // Takes the first match in table order, so the rows of a hero need to run from low to high
        // for the hint to name the earliest star.
        var next = HeroicLevel_DataGetter.GetArray().FirstOrDefault(r => r.id == Id && SkillCap(r, skill) > level);
        if (next is null)
        {
            Log.Warning("错误");
            return;
        }
        // Whole-number division drops the remainder: star level 7 gives 2.
        LanguageMgr.SetTranstion(skillUpTips_Text, 13, 15, next.level / 3);
    }

    /// <summary>Every level's chance, the current level's in green.</summary>
    public static string LevelList(HeroicSkillUpInfo_PropertyBase? info, int level)
    {
        if (info is null) return "";
        var list = new StringBuilder();
        for (int n = 1; n <= info.skillProb.Length; n++)
        {
            // Chances 10, 20 and 30 at level 2 give " 10% /20% / 30%" with 20% in green; level 0
            // colours none.
            list.Append(level == n ? GreenPct(info.skillProb[n - 1]) : " " + info.skillProb[n - 1].ToString(CultureInfo.InvariantCulture) + "%");
            if (n < info.skillProb.Length) list.Append(" /");
        }
        return list.ToString();
    }

    /// <summary>The skill's description with its values at a level; which values a text names depends on the hero and the skill.</summary>
    public static string SkillDec(int roleId, int skillIndex, int skillLv, int[]? descId, HeroicSkillUpInfo_PropertyBase? skillInfo_proper, HeroicSkill_PropertyBase? heroicSkill_proper)
    {
        // Levels count from 1 and the table from 0; a level outside the table gives 0 instead of
        // failing.
        int p = skillInfo_proper?.skillProb.ElementAtOrDefault(skillLv - 1) ?? 0;
        float e0 = heroicSkill_proper?.specEff.ElementAtOrDefault(0) ?? 0f, e1 = heroicSkill_proper?.specEff.ElementAtOrDefault(1) ?? 0f;
        // The order must match the placeholders of each hero's text: heroes 1 and 3 use the same
        // three values, but the chance comes last for one and second for the other.
        object[] args = (roleId, skillIndex) switch
        {
            (1, 0) => new object[] { GreenPct(e0), Green(e1), GreenPct(p) },
            (3, 0) => new object[] { GreenPct(e0), GreenPct(p), Green(e1) },
            (4, 0) => new object[] { Green(e0), Green(e1), GreenPct(p) },
            (6 or 7, 0) => new object[] { GreenPct(p), Green(e0) },
            (8, 0) => new object[] { GreenPct(p), GreenPct(e0) },
            _ => new object[] { GreenPct(p) },
        };
        return LanguageMgr.GetTranstion(descId, args);
    }

    public void ShowRoomSkill()
    {
        // Any value above 3 sends UpSkillLv down its room branch.
        choseSkillIndex = 4;
        var player = PlayerDataMgr.Inst;
        int room = RoomOf(Id, player.data.curChapter);
        var skill = ActiveSkill_DataGetter.GetDataByID(room);
        var record = player.GetShopRoom_key(room, -1);
        bool live = record is not null && heroicRoleSave is not null;
        int level = live ? record!.skillLv[4] : 0;
        // Levels 0 and 1 both read row 0, and level 3 reads row 2, so a room skill not yet live
        // still shows its first values.
        var current = skill5_DataGetter.GetDataBySameID(room, Math.Max(level - 1, 0), -1);
        foreach (var cell in skillItemArr) cell.SetChoseUI(false);
        LanguageMgr.SetTranstion(skillName_Text, skill?.skillName);
        // An owned hero whose room has no record shows level 1, and a hero not owned shows 0.
        skillLv_Text.Value = "LV." + (live ? level : heroicRoleSave is not null ? 1 : 0);
        skillDec_Text.Value = current is null ? "" : LanguageMgr.GetTranstion(skill?.skillDec, Skill5Panel.Value(room, current, true));
        skillUpTips_Text.Value = "";
        LanguageMgr.SetTranstion(skillType_Text, 13, 22);
        int max = ShopRoomBasic_DataGetter.GetDataByID(room, -1)?.skill2MaxLv ?? 0;
        var list = new StringBuilder(LanguageMgr.GetTranstion(30, 3));
        for (int k = 0; k < max; k++)
        {
            if (skill5_DataGetter.GetDataBySameID(room, k, -1) is { } row) list.Append(Skill5Panel.Value(room, row, k == Math.Max(level - 1, 0)));
            // No slash follows the last entry: a maximum of 3 puts slashes after the first two
            // only.
            if (k <= 3 && k < max - 1) list.Append('/');
        }
        skillNewDec_Text.Value = list.ToString();
        // A missing row counts as the maximum, so current is not null inside this branch.
        if ((current?.level ?? max) < max)
        {
            skillUp_btn.SceneObject.SetActive(live);
            skillPrice_obj.SetActive(live);
            SetSkillPrice(current!.upGold);
        }
        else
        {
            HideRaise();
            SkillMax_obj.SetActive(true);
        }
    }

    private void MoveEffect(Transform cell)
    {
        if (upSkillEff is not null) upSkillEff.Position = CentreOf(cell);
    }

    /// <summary>Raises the chosen skill with skill points: a hero skill writes the hero record, the room skill the hero and its room.</summary>
    public void UpSkillLv()
    {
        var player = PlayerDataMgr.Inst;
        if (heroicRoleSave is not { } hero) return;
        // Spawned before the outcome is known; MoveEffect later places it on the cell concerned.
        upSkillEff = SpawnEffect(SkillUpEff, levelValue_Text.Transform, new System.Numerics.Vector3(0.2f, 0.5f, 0.3f));
        if (choseSkillIndex <= 3)
        {
            int i = choseSkillIndex;
            var prices = HeroicSkillUpLv_DataGetter.GetDataBySameID(Id, i)?.upNeedSkillPos ?? Array.Empty<int>();
            int level = hero.skillLv[i];
            // Level 0 cannot be bought up, and the price table's length bounds the level: with
            // five prices, level 4 can still rise to 5.
            if (level >= 1 && level < prices.Length)
            {
                if (player.CheckHeroSkillPos(prices[level - 1], true))
                {
                    hero.skillLv[i]++;
                    ShowSkillMsgData(i);
                    AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upRoleSkillUp);
                    // For a hero with two skills, skill 1 is redrawn in cell 2, so the level index
                    // and the cell index differ.
                    int cell = i == 1 && HeroSkillItem.TwoSkills(Id) ? 2 : i;
                    if (cell < skillItemArr.Length)
                    {
                        skillItemArr[cell].OnInit(i);
                        MoveEffect(skillItemArr[cell].Transform);
                    }
                    return;
                }
                TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 10, LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(8)?.CurrentMoneyNameID)));
            }
        }
        else
        {
            var row = heroicRole_proper;
            int chapter = player.data.curChapter;
            int room = RoomOf(Id, chapter), table = chapter == 1 ? 1 : 2;
            // A hero without a room in this chapter falls back to its other room, and the table
            // number must change with it: in chapter 1 that means roomId2 with table 2.
            if (room == 0 && row is not null) (room, table) = chapter == 1 ? (row.roomId2, 2) : (row.roomId1, 1);
            // Looked up without the fallback above, so it can be null; then only the hero's own
            // level rises.
            var record = player.GetShopRoom_key(RoomOf(Id, chapter), -1);
            if (skillItemArr.Length > 3) MoveEffect(skillItemArr[3].Transform);
            int max = ShopRoomBasic_DataGetter.GetDataByID(room, -1)?.skill2MaxLv ?? 0;
            int price = skill5_DataGetter.GetDataBySameID(room, Math.Max(hero.roomSkillLv - 1, 0), table)?.upGold ?? 0;
            if (hero.roomSkillLv < max && player.CheckHeroSkillPos(price, true))
            {
                hero.roomSkillLv++;
                // Both levels rise together because the price and maximum above read the hero's,
                // while ShowRoomSkill displays the room record's.
                if (record is not null) record.skillLv[4]++;
                ShowRoomSkill();
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upRoleSkillUp);
                if (skillItemArr.Length > 3) skillItemArr[3].OnInit(3);
                return;
            }
        }
        // Reached only when nothing was raised, since both successful paths return after their own
        // sound.
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
    }
}
