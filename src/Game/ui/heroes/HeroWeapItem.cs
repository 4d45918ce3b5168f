/*
 * Draws one weapon slot of a hero and opens the matching weapon panel on a click. OnInit stores
 * the hero, slot and worn weapon, redraws everything from them and can run again on the same cell.
 * OnClick reads those stored fields, so a slot has to be refilled after its weapon changes.
 */
using Engine;
using Vexlor;

/// <summary>One of a hero's four weapon slots: the worn weapon (level, stars, an arrow when a level is affordable) or an empty slot.</summary>
public sealed class HeroWeapItem : Component
{
    public HeroicRoleSave? roleSave;
    public int index;
    public WeaponSave? weaponSave;
    public ComButton weap_Btn = null!;
    public Image bg = null!, icon = null!;
    public Text lv_text = null!;
    public SceneObject[] starArr = Array.Empty<SceneObject>();
    public SceneObject upArrow_obj = null!, wait_obj = null!, haveWeapon_obj = null!;
    /// <summary>The empty slot's picture for each hero identity.</summary>
    public Sprite[] waitWeap_sprite = Array.Empty<Sprite>();

    /// <summary>
    /// Keeps repeated OnInit calls from adding the click listener again.
    /// </summary>
    [NonSerialized] private bool _bound;

    public void OnInit(int slot, HeroicRoleSave hero)
    {
        index = slot;
        roleSave = hero;
        if (!_bound)
        {
            _bound = true;
            weap_Btn.AddListener(OnClick);
        }
        // A hero without a role row has career 0.
        int career = HeroicRole_DataGetter.GetDataByID(hero.id)?.IdentityType ?? 0;
        if (BattleIcons.Pick(waitWeap_sprite, career) is { } waiting && wait_obj.GetComponent<Image>() is { } picture) picture.Sprite = waiting;
        weaponSave = WeaponRules.InSlot(hero, slot);
        var stage = weaponSave is null ? null : WeaponRules.StageRow(weaponSave);
        icon.SceneObject.SetActive(stage is not null);
        wait_obj.SetActive(stage is null);
        bg.Sprite = GlobalMethod.Inst.LoadCellType(112, stage?.color ?? 1);
        // A stage with starLv 3 lights objects 0 to 2; an empty slot lights none.
        for (int i = 0; i < starArr.Length; i++) starArr[i].SetActive(stage is not null && i < stage.starLv);
        LanguageMgr.SetTranstion(lv_text, weaponSave is null ? "" : "lv." + weaponSave.lv);
        // Both marks are cleared first, since the cell may still show those of its previous
        // weapon.
        upArrow_obj.SetActive(false);
        haveWeapon_obj.SetActive(false);
        if (weaponSave is { } weapon && stage is not null)
        {
            icon.Sprite = GlobalMethod.GetWeaponIcon(stage);
            var price = WeaponRules.LevelPrice(weapon);
            // The arrow needs a price row, a weapon below its level cap, enough gold and enough
            // stones; one missing condition hides it.
            upArrow_obj.SetActive(price is not null && !WeaponRules.AtLevelCap(weapon) && PlayerDataMgr.Inst.CheckGold(price.upLvGold, false) && PlayerDataMgr.Inst.data.weapStone >= price.upLvStone);
            return;
        }
        // Marks an empty slot the player could fill: some weapon is unworn, suits the hero's
        // career and fits this position. Positions count from 1, so slot 2 looks for position 3.
        haveWeapon_obj.SetActive(PlayerDataMgr.Inst.GetAllWeaponSave().Values.Any(w =>
            !WeaponRules.IsWorn(w) && Weapon_DataGetter.GetDataByID(w.id) is { } row && row.weapPosIndex == slot + 1 && row.IdentityType == career));
    }

    private void OnClick()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (roleSave is null) return;
        // A worn weapon opens its info panel; an empty slot opens the choice of weapons for this
        // hero and slot.
        if (weaponSave is not null) UIMgr.Inst.ShowUI<WeaponInfoPanel>(new WeaponInfoPanelData(roleSave, weaponSave));
        else UIMgr.Inst.ShowUI<WeaponChosePanel>(new WeaponChosePanelData(roleSave, null, roleSave.id, index));
    }
}
