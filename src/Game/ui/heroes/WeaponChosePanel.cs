using Engine;
using Vexlor;

/// <summary>
/// Fills one weapon slot of one hero: the weapon now in it (with unequip and information buttons) and every other
/// weapon of the slot's position and the hero's career, most powerful first, each with a use button. Equipping and
/// unequipping go through <see cref="WeaponRules"/> on the record's hero and close the panel.
/// </summary>
public sealed class WeaponChosePanel : UIBase
{
    // Light tags: the weapon lines sit on dark cards so they read.
    private static readonly string[] NameColours = { "<color=#9A9ACA>", "<color=#87FF62>", "<color=#62BBFF>", "<color=#BB62FF>", "<color=#FF9E2B>" };

    public WeaponChosePanelData? mPanelData;
    public HeroicRole_PropertyBase? heroicRole_Proper;
    public Text title_Text = null!, NotWeapon_Text = null!, unrigBtn_text = null!, WeaponItemLock_Text = null!;
    public SceneObject NotWeapon_obj = null!, curWeapon_obj = null!, WeaponItemLock_obj = null!;
    public Image curWeapBg1_img = null!, curWeapicon_img = null!;
    public Text curWeapName_Text = null!, curWeaplv_text = null!, curWeapPower_text = null!;
    public SceneObject[] curWeapStar = Array.Empty<SceneObject>();
    public ComButton curWeapon_btn = null!, unrig_btn = null!, close_btn = null!, closeBg_btn = null!;
    public WeaponItem weaponItem = null!;
    public readonly List<WeaponItem> weaponItemList = new();

    public override void OnInit()
    {
        weaponItemList.Add(weaponItem);
        LanguageMgr.SetTranstion(title_Text, 23, 1);
        LanguageMgr.SetTranstion(NotWeapon_Text, 23, 2);
        LanguageMgr.SetTranstion(unrigBtn_text, 23, 7);
        LanguageMgr.SetTranstion(WeaponItemLock_Text, 23, 6);
        unrig_btn.AddListener(Unequip);
        curWeapon_btn.AddListener(OpenCurrent);
        close_btn.AddListener(Close);
        closeBg_btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is WeaponChosePanelData data) mPanelData = data;
        heroicRole_Proper = mPanelData is null ? null : HeroicRole_DataGetter.GetDataByID(mPanelData.heroId);
        GlobalMethod.SetReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);
        ShowAgain();
        Transform.SetAsLastSibling();
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(closeBg_btn.onClick.Invoke, out returnEventIndex);

    /// <summary>Redraws; a current weapon merged away leaves the slot shown empty.</summary>
    public void ShowAgain()
    {
        if (mPanelData?.weaponSave is { } current && !WeaponRules.Holds(current)) mPanelData.weaponSave = null;
        ShowCurWeapon();
        ShowOtherWeaponItem();
    }

    public void ShowCurWeapon()
    {
        var weapon = mPanelData?.weaponSave;
        var stage = weapon is null ? null : WeaponRules.StageRow(weapon);
        NotWeapon_obj.SetActive(stage is null);
        curWeapon_obj.SetActive(stage is not null);
        if (stage is not null) DrawWeapon(weapon!, stage, curWeapBg1_img, curWeapicon_img, curWeapStar, curWeapName_Text, curWeaplv_text, curWeapPower_text);
    }

    /// <summary>The candidates: same position, same career as the hero, the current weapon left out; worn ones too.</summary>
    public void ShowOtherWeaponItem()
    {
        foreach (var cell in weaponItemList) cell.SceneObject.SetActive(false);
        var listed = new List<WeaponSave>();
        if (mPanelData is { } data)
            foreach (var weapon in PlayerDataMgr.Inst.GetAllWeaponSave().Values)
            {
                var row = Weapon_DataGetter.GetDataByID(weapon.id);
                if (row is null || row.weapPosIndex != data.weapIndex + 1 || row.IdentityType != heroicRole_Proper?.IdentityType) continue;
                if (!ReferenceEquals(weapon, data.weaponSave)) listed.Add(weapon);
            }
        var parent = weaponItem.Transform.Parent!;
        while (weaponItemList.Count < listed.Count)
            weaponItemList.Add(SceneObject.Instantiate(weaponItem.SceneObject, parent).GetComponent<WeaponItem>()!);
        var order = listed.OrderBy(w => w.Prower).ToList();
        for (int i = 0; i < order.Count; i++)
        {
            weaponItemList[i].OnInit(order[i]);
            weaponItemList[i].Transform.SetAsFirstSibling();
        }
        WeaponItemLock_obj.SetActive(listed.Count == 0);
        WeaponItemLock_obj.Transform.SetAsLastSibling();
    }

    /// <summary>Puts the weapon into the record's slot, taking it from its other hero and the old one off.</summary>
    public void ChangeWeapon(WeaponSave weapon)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_replaceRoleWeapon);
        if (mPanelData is not { } data) return;
        var before = PlayerDataMgr.Inst.GetCombatVlue(data.roleSave.id);
        if (!WeaponRules.Equip(data.roleSave, weapon)) return;
        data.weaponSave = weapon;
        UIMgr.Inst.HideUI<WeaponChosePanel>();
        HeroDataPanel.AfterWeaponChange(data.weapIndex, before);
    }

    private void Unequip()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (mPanelData?.weaponSave is not { } weapon) return;
        var before = PlayerDataMgr.Inst.GetCombatVlue(mPanelData.roleSave.id);
        WeaponRules.Unequip(weapon);
        mPanelData.weaponSave = null;
        ShowAgain();
        HeroDataPanel.AfterWeaponChange(-1, before);
        if (UIMgr.Inst.CheckUIIsShow<WeaponInfoPanel>()) UIMgr.Inst.HideUI<WeaponInfoPanel>();
        UIMgr.Inst.HideUI<WeaponChosePanel>();
    }

    private void OpenCurrent()
    {
        if (mPanelData?.weaponSave is not { } weapon) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        UIMgr.Inst.ShowUI<WeaponInfoPanel>(new WeaponInfoPanelData(mPanelData.roleSave, weapon));
    }

    /// <summary>What the tutorial presses: 1 the current weapon, 0 the use button of the first (most powerful) candidate.</summary>
    public ComButton? GetBtn_Guide(int index) => index switch
    {
        1 => curWeapon_btn,
        0 => weaponItem.Transform.Parent?.GetChild(0).SceneObject.GetComponent<WeaponItem>()?.use_Nbtn,
        _ => null,
    };

    /// <summary>The weapon name in its quality's colour (a quality outside 1 to 5 gives the plain name).</summary>
    public static string ColouredName(WeaponLevel_PropertyBase stage)
    {
        string name = LanguageMgr.GetTranstion(stage.Name);
        return stage.color is >= 1 and <= 5 ? NameColours[stage.color - 1] + name + "</color>" : name;
    }

    /// <summary>The look every weapon line shares: quality frame, icon, stars, coloured name, level and power.</summary>
    internal static void DrawWeapon(WeaponSave weapon, WeaponLevel_PropertyBase stage, Image frame, Image icon, SceneObject[] stars, Text name, Text lv, Text power)
    {
        frame.Sprite = GlobalMethod.Inst.LoadCellType(112, stage.color);
        icon.Sprite = GlobalMethod.GetWeaponIcon(stage);
        for (int i = 0; i < stars.Length; i++) stars[i].SetActive(i < stage.starLv);
        LanguageMgr.SetTranstion(name, ColouredName(stage));
        LanguageMgr.SetTranstion(lv, WeaponItem.Lv(weapon));
        LanguageMgr.SetTranstion(power, GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetWeaponPower(weapon)));
    }

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<WeaponChosePanel>();
    }
}
