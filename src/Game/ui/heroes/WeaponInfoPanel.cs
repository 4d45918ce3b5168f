/*
 * Draws one weapon and routes the player's actions on it, while WeaponRules decides what is
 * allowed and changes the saves. OnInit sets fixed labels and listeners, OnShow stores the data
 * and calls ShouiWeaponInfo, and a successful Strengthen calls that same redraw. The weapon is
 * read through mPanelData on each use, so the buttons and the drawing act on the same record. That
 * data also carries either a hero record or a list cell, and this choice steers OnReplacement and
 * the cell refresh in OnHide.
 */
using System.Numerics;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// One weapon: name, quality, stars, level out of its stage's cap, power, base stats, the four extra attributes of its
/// stage and the hero who wears it. From here it is levelled up for gold and weapon stones, swapped and taken to the
/// merge panel. The panel closes itself when a redraw finds its weapon gone (merged away).
/// </summary>
public sealed class WeaponInfoPanel : UIBase
{
    /// <summary>
    /// Colour tags wrapped around a number the player is short of. ShortClose also ends the
    /// LockedOpen tag.
    /// </summary>
    public const string ShortOpen = "<color=#FD2828>", ShortClose = "</color>";
    public const string LockedOpen = "<color=#8989A3>";

    public Text title2_Text = null!, combatPower1_Text = null!, Lv_Text = null!, use_Text = null!;
    public Text baseInfo_Text = null!, ohterHead_Text = null!;
    public Text atkname_Text = null!, atkValue_Text = null!, HPname_Text = null!, HPValue_Text = null!, DEFname_Text = null!, DEFValue_Text = null!;
    public Text HitRate_Text = null!, Evasion_Text = null!, criticalRate_Text = null!, CriticalHit_Text = null!;
    public Text upGoldNum_Text = null!, upStoneNum_Text = null!, strengthen_Text = null!, strengthenMax_Text = null!;
    public Text replacement_Text = null!, synthesis_Text = null!;
    public SceneObject use_obj = null!, ATK_obj = null!, HP_obj = null!, DEF_obj = null!, I1_obj = null!;
    public SceneObject upGold_obj = null!, upGoldRow_obj = null!, CanSyntnTips_obj = null!;
    public Image heroIcon_img = null!, iconBg1_img = null!, icon_img = null!, heroBg_img = null!;
    public Sprite[] heroBg = Array.Empty<Sprite>();

    /// <summary>The last level-up effect spawned.</summary>
    public Transform? upLvEff;
    /// <summary>
    /// Stars in lighting order: the redraw turns on the first starLv entries and turns off the
    /// rest.
    /// </summary>
    public SceneObject[] starArr = Array.Empty<SceneObject>();
    public ComButton HitRate_btn = null!, Evasion_btn = null!, criticalRate_btn = null!, CriticalHit_btn = null!;
    public ComButton strengthen_nbtn = null!, replacement_btn = null!, synthesis_btn = null!, closeWeapInfo_btn = null!, closeBg_btn = null!;

    public WeaponInfoPanelData? mPanelData;

    /// <summary>
    /// Null until the panel has been given data; the drawing, swapping and level-up code checks for
    /// that before using it.
    /// </summary>
    public WeaponSave? weaponSave => mPanelData?.weaponSave;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(use_Text, 23, 3);
        LanguageMgr.SetTranstion(baseInfo_Text, 13, 19);
        LanguageMgr.SetTranstion(atkname_Text, 14, 2);
        LanguageMgr.SetTranstion(HPname_Text, 14, 1);
        LanguageMgr.SetTranstion(DEFname_Text, 14, 3);
        LanguageMgr.SetTranstion(ohterHead_Text, 13, 23);
        LanguageMgr.SetTranstion(strengthen_Text, 23, 8);
        LanguageMgr.SetTranstion(strengthenMax_Text, 23, 16);
        LanguageMgr.SetTranstion(replacement_Text, 23, 4);
        LanguageMgr.SetTranstion(synthesis_Text, 23, 9);
        closeWeapInfo_btn.AddListener(Close);
        closeBg_btn.AddListener(Close);
        replacement_btn.AddListener(OnReplacement);
        synthesis_btn.AddListener(OnMerge);
        strengthen_nbtn.AddListener(Strengthen);
    }

    /// <summary>
    /// Data of another type, or none, leaves the earlier mPanelData in place, so such a show draws
    /// the previous weapon again.
    /// </summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is WeaponInfoPanelData data) mPanelData = data;
        GlobalMethod.SetReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);
        ShouiWeaponInfo();
        Transform.SetAsLastSibling();
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);
        // Only a panel opened from a list cell has a weaponItem to redraw, which brings a new
        // level into the list. The Holds check keeps a weapon that has left the collection from
        // being drawn into its cell again.
        if (mPanelData is { weaponItem: { } cell } && WeaponRules.Holds(mPanelData.weaponSave)) cell.OnInit(mPanelData.weaponSave);
    }

    /// <summary>Draws everything (nothing without a weapon); closes the panel when the weapon is no longer held.</summary>
    public void ShouiWeaponInfo()
    {
        if (weaponSave is not { } weapon) return;
        var stage = WeaponRules.StageRow(weapon);
        // Holds compares by reference, so another save found under the same key does not count.
        // Returning here also means the code below can rely on a stage row.
        if (stage is null || !WeaponRules.Holds(weapon))
        {
            UIMgr.Inst.HideUI<WeaponInfoPanel>();
            return;
        }
        var player = PlayerDataMgr.Inst;
        LanguageMgr.SetTranstion(title2_Text, stage.Name);
        LanguageMgr.SetTranstion(combatPower1_Text, GlobalMethod.NumberExtension(player.GetWeaponPower(weapon)));
        LanguageMgr.SetTranstion(Lv_Text, string.Format(CultureInfo.InvariantCulture, "Lv:{0}/{1}", weapon.lv, stage.maxLevel));

        use_obj.SetActive(WeaponRules.IsWorn(weapon));
        // The icon and frame are set only for a worn weapon; otherwise they keep their old sprites
        // inside the hidden use_obj.
        if (WeaponRules.IsWorn(weapon))
        {
            heroIcon_img.Sprite = GlobalMethod.Inst.LoadHeroIcon(76, weapon.curHeroId);
            heroBg_img.Sprite = BattleIcons.Pick(heroBg, HeroicRole_DataGetter.GetDataByID(weapon.curHeroId)?.gradeType ?? 0);
        }

        iconBg1_img.Sprite = GlobalMethod.Inst.LoadCellType(112, stage.color);
        icon_img.Sprite = GlobalMethod.GetWeaponIcon(stage);
        for (int i = 0; i < starArr.Length; i++) starArr[i].SetActive(i < stage.starLv);

        StatRow(ATK_obj, atkValue_Text, weapon.GetAtk());
        StatRow(HP_obj, HPValue_Text, weapon.GetHp());
        StatRow(DEF_obj, DEFValue_Text, weapon.GetDef());
        // Reads the active flags that the StatRow calls above have just set, so it has to stay
        // after them.
        I1_obj.SetActive(ATK_obj.ActiveSelf && HP_obj.ActiveSelf);

        // A flat list of id and percent pairs: row k reads its id at 2k and its value at 2k + 1.
        // With { 5, 10, 6, 20 }, row 1 gets id 6 and the value 20.
        var extras = stage.ExtraAttributes ?? Array.Empty<int>();
        var rows = new[] { (HitRate_btn, HitRate_Text), (Evasion_btn, Evasion_Text), (criticalRate_btn, criticalRate_Text), (CriticalHit_btn, CriticalHit_Text) };
        for (int k = 0; k < rows.Length; k++)
        {
            var (button, text) = rows[k];
            // Testing the index of the value, not of the id, makes a missing or half-written pair
            // count as id 0, which hides the row. The fourth row therefore needs at least eight
            // entries.
            int id = 2 * k + 1 < extras.Length ? extras[2 * k] : 0;
            button.SceneObject.SetActive(id != 0);
            if (id == 0) continue;
            // Row 0 opens at colour 2, row 1 at 3, row 2 at 4 and row 3 at 5. A row that is not
            // open yet still shows its attribute, in the locked colour and not interactable.
            bool open = stage.color >= k + 2;
            button.button.Interactable = open;
            string line = string.Format(CultureInfo.InvariantCulture, "{0}+{1}%", GetInfoName(id), extras[2 * k + 1]);
            LanguageMgr.SetTranstion(text, open ? line : LockedOpen + line + ShortClose);
        }

        ShowPrice(weapon, stage);
        // The hint needs two other weapons with the same id and stage. Worn ones count too, and
        // the reference test keeps this weapon from counting itself.
        CanSyntnTips_obj.SetActive(player.GetAllWeaponSave().Values.Count(w => !ReferenceEquals(w, weapon) && WeaponRules.SameKind(weapon, w)) >= 2);
    }

    /// <summary>
    /// Switches between the price block and the maximum label. A level without a price row is
    /// treated like the stage's cap, which is why price can be used without a null check after the
    /// early return.
    /// </summary>
    private void ShowPrice(WeaponSave weapon, WeaponLevel_PropertyBase stage)
    {
        var price = WeaponRules.LevelPrice(weapon);
        bool capped = WeaponRules.AtLevelCap(weapon) || price is null;
        upGold_obj.SetActive(!capped);
        strengthenMax_Text.SceneObject.SetActive(capped);
        if (capped)
        {
            strengthen_nbtn.SetGray();
            return;
        }
        var player = PlayerDataMgr.Inst;
        // The false argument makes this a plain check that spends nothing. WeaponRules.LevelUp
        // tests the same two conditions before paying, so a change to the price rule has to be
        // made in both places.
        bool goldOk = player.CheckGold(price!.upLvGold, false), stoneOk = player.data.weapStone >= price.upLvStone;
        upGoldRow_obj.SetActive(price.upLvGold > 0);
        LanguageMgr.SetTranstion(upGoldNum_Text, Have(player.GetCurGold_ToString(-1), GlobalMethod.NumberExtension(price.upLvGold), goldOk));
        LanguageMgr.SetTranstion(upStoneNum_Text, Have(GlobalMethod.NumberExtension(player.data.weapStone), GlobalMethod.NumberExtension(price.upLvStone), stoneOk));
        if (goldOk && stoneOk) strengthen_nbtn.SetNormal();
        else strengthen_nbtn.SetGray();
    }

    /// <summary>
    /// Held amount over price, with only the held part coloured when it is too small: 50 held
    /// against 120 puts the tags around 50 and leaves "/120" plain.
    /// </summary>
    private static string Have(string held, string price, bool enough) => enough ? held + "/" + price : ShortOpen + held + ShortClose + "/" + price;

    /// <summary>
    /// Hides the row for an amount below 1 and leaves its text untouched, so a weapon without that
    /// stat shows no zero.
    /// </summary>
    private static void StatRow(SceneObject row, Text value, int amount)
    {
        row.SetActive(amount >= 1);
        if (amount >= 1) LanguageMgr.SetTranstion(value, GlobalMethod.NumberExtension(amount));
    }

    /// <summary>The name of extra attribute <paramref name="id"/>.</summary>
    public static string GetInfoName(int id) => LanguageMgr.GetTranstion(14, id);

    /// <summary>One level for gold and stones; a refusal (cap, gold or stones short) tells the player what is missing.</summary>
    public void Strengthen()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_equipStrengthen);
        // 0 stands for an unworn weapon, and then no power is compared before or after.
        var hero = weaponSave is { curHeroId: > 0 } worn ? worn.curHeroId : 0;
        // Must be read before LevelUp changes the weapon, because AfterWeaponChange needs the
        // hero's power from before the change.
        var before = hero > 0 ? PlayerDataMgr.Inst.GetCombatVlue(hero) : BigInteger.Zero;
        if (weaponSave is { } weapon && WeaponRules.LevelUp(weapon))
        {
            ShouiWeaponInfo();
            int colour = WeaponRules.StageRow(weapon)?.color ?? 0;
            // The range test protects the index: colours 1 to 5 map to entries 0 to 4, and a
            // missing stage row gives 0 and no effect. If Spawn returns nothing, upLvEff keeps the
            // previous effect.
            if (colour is >= 1 and <= 5 && PoolMgr.Inst.Spawn(HeroDataPanel.EquipEffs[colour - 1], Transform, iconBg1_img.Transform.Position) is { } eff)
            {
                eff.LocalScale = new Vector3(0.4f, 0.7f, 0.3f);
                upLvEff = eff;
            }
            if (hero > 0) HeroDataPanel.AfterWeaponChange(-1, before);
            return;
        }
        string stone = LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(9)?.CurrentMoneyNameID);
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 10, stone));
    }

    /// <summary>
    /// Swaps the weapon: with a hero record the choice panel opens on that hero's slot for this weapon; without one
    /// (an unworn weapon from the choice list) it goes straight onto the slot the choice panel was last opened for.
    /// </summary>
    private void OnReplacement()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        var weapon = weaponSave;
        if (weapon is null) return;
        // Taken before the panel is hidden, together with the weapon, so the rest of the method
        // works on locals.
        var hero = mPanelData!.roleSave;
        UIMgr.Inst.HideUI<WeaponInfoPanel>();
        if (hero is not null)
        {
            UIMgr.Inst.ShowUI<WeaponChosePanel>(new WeaponChosePanelData(hero, weapon, hero.id, WeaponRules.SlotOf(weapon)));
            return;
        }
        // Without a hero record, a visible choice panel makes the change itself through
        // ChangeWeapon. A hidden one only lends the data it was last opened with, and if it has
        // none, nothing happens.
        var choice = UIMgr.Inst.GetUIByAllUIDic<WeaponChosePanel>();
        if (UIMgr.Inst.CheckUIIsShow<WeaponChosePanel>())
        {
            choice!.ChangeWeapon(weapon);
            return;
        }
        var last = choice?.mPanelData;
        if (last is null) return;
        // Read before Equip, which moves the weapon between heroes and slots. A refused Equip
        // returns before the stored choice or the power display is touched.
        var before = PlayerDataMgr.Inst.GetCombatVlue(last.roleSave.id);
        if (!WeaponRules.Equip(last.roleSave, weapon)) return;
        // Keeps the choice panel's stored data in step with the slot, which now holds this weapon.
        last.weaponSave = weapon;
        HeroDataPanel.AfterWeaponChange(-1, before);
    }

    /// <summary>
    /// The current weapon goes along as the main pick, and may be null if the panel never received
    /// data.
    /// </summary>
    private void OnMerge()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        UIMgr.Inst.ShowUI<WeaponCombinedPanel>(new WeaponCombinedPanelData(weaponSave));
        UIMgr.Inst.HideUI<WeaponInfoPanel>();
    }

    public ComButton GetBtn_Guide() => synthesis_btn;

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<WeaponInfoPanel>();
    }
}
