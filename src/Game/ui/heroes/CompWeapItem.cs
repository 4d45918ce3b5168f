/*
 * Fills one list cell from a saved weapon and leaves the question of what is picked to the merge
 * panel. OnInit has to run first, since it finds the panel and binds the tap; OnClick then hands
 * the weapon to the panel and redraws the pick mark from the panel's answer.
 */
using Engine;
using Vexlor;

/// <summary>A candidate of the merge panel's list: a tap offers its weapon as a pick.</summary>
public sealed class CompWeapItem : Component
{
    public WeaponSave? weaponSave;
    public int index;
    public int soreIndex = -1;
    public WeaponCombinedPanel? weaponCombPanel;
    public ComButton click_btn = null!;
    public WeaponSlotView view = null!;
    public SceneObject showad_obj = null!, equippedTips_obj = null!;
    public Text equipped_text = null!;

    [NonSerialized] private bool _bound;

    public void OnInit(WeaponSave weapon, int key)
    {
        weaponSave = weapon;
        index = key;
        weaponCombPanel ??= UIMgr.Inst.GetUIByAllUIDic<WeaponCombinedPanel>();
        if (!_bound)
        {
            // OnInit may run again with another weapon, so the tap is bound once; binding again
            // would offer the weapon twice per tap.
            _bound = true;
            click_btn.AddListener(OnClick);
            LanguageMgr.SetTranstion(equipped_text, 23, 3);
        }
        SceneObject.SetActive(true);
        var stage = WeaponRules.StageRow(weapon);
        view.Draw(weapon, stage, stage?.starLv ?? 0);
        var panel = weaponCombPanel!;
        bool picked = panel.IsPicked(weapon);
        showad_obj.SetActive(picked);
        // Stage 3 of weapon id 12 gives 1203 and a picked weapon 0; an unworn weapon of the main
        // one's kind gets its level below instead.
        soreIndex = picked ? 0 : weapon.stage + 100 * weapon.id;
        equippedTips_obj.SetActive(false);
        if (WeaponRules.IsWorn(weapon)) return;
        var main = panel.weapSave;
        // Without a main weapon, the tip needs at least two other unworn weapons of this kind.
        if (main is null)
            equippedTips_obj.SetActive(PlayerDataMgr.Inst.GetAllWeaponSave().Values.Count(w => !ReferenceEquals(w, weapon) && !WeaponRules.IsWorn(w) && WeaponRules.SameKind(weapon, w)) >= 2);
        else if (!ReferenceEquals(weapon, main) && WeaponRules.SameKind(main, weapon))
        {
            equippedTips_obj.SetActive(true);
            soreIndex = weapon.lv;
        }
    }

    private void OnClick()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (weaponSave is null || weaponCombPanel is null) return;
        weaponCombPanel.ChoseWeaponItem(weaponSave);
        showad_obj.SetActive(weaponCombPanel.IsPicked(weaponSave));
    }
}
