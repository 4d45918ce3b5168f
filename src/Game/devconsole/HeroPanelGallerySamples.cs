using Vexlor;

/// <summary>The hero and weapon panels' samples for the panel gallery: a hero wearing a levelled weapon with copies to merge.</summary>
public static class HeroPanelGallerySamples
{
    public const int SampleHero = 1;

    /// <summary>A blade of the fifth stage at level 7 worn by the first hero, two copies beside it, gold and stones for a level.</summary>
    public static WeaponSave SampleWeapon()
    {
        var player = PlayerDataMgr.Inst;
        if (player.GetHeroicRoleSave(SampleHero) is null) player.AddHeroicRoleSave(SampleHero, 1);
        int id = Weapon_DataGetter.GetArray().FirstOrDefault(w => w.IdentityType == HeroicRole_DataGetter.GetDataByID(SampleHero)?.IdentityType)?.ID ?? 0;
        var weapons = player.GetAllWeaponSave();
        while (weapons.Values.Count(w => w.id == id && w.stage == 5) < 3) player.AddWeapon(id, 7, 5);
        var weapon = weapons.Values.First(w => w.id == id && w.stage == 5);
        WeaponRules.Equip(player.GetHeroicRoleSave(SampleHero)!, weapon);
        if (player.data.weapStone < 500) player.SetWeapStone(500, false);
        return weapon;
    }

    /// <summary>The sample hero's slot of the sample weapon, with its two copies and a stronger one worn by a second hero.</summary>
    public static PanelGallerySample WeaponChose => new(() =>
    {
        var player = PlayerDataMgr.Inst;
        var weapon = SampleWeapon();
        var hero = player.GetHeroicRoleSave(SampleHero)!;
        int other = HeroicRole_DataGetter.GetArray().FirstOrDefault(r => r.ID != SampleHero && r.IdentityType == HeroicRole_DataGetter.GetDataByID(SampleHero)?.IdentityType)?.ID ?? 0;
        if (other > 0 && player.GetHeroicRoleSave(other) is null)
        {
            player.AddHeroicRoleSave(other, 1);
            player.AddWeapon(weapon.id, 12, 8);
            WeaponRules.Equip(player.GetHeroicRoleSave(other)!, player.GetAllWeaponSave().Values.First(w => w.stage == 8 && w.id == weapon.id));
        }
        return new WeaponChosePanelData(hero, weapon, hero.id, WeaponRules.SlotOf(weapon));
    });

    /// <summary>The sample weapon as the main pick with one of its copies picked.</summary>
    public static PanelGallerySample WeaponMerge => new(() =>
    {
        var weapon = SampleWeapon();
        // Two rows of the list: its second row must leave the first row's level labels clear.
        var player = PlayerDataMgr.Inst;
        while (player.GetAllWeaponSave().Values.Count(w => w.id == weapon.id) < 7) player.AddWeapon(weapon.id, 1, 1);
        return new WeaponCombinedPanelData(weapon);
    }, panel =>
    {
        var merge = (WeaponCombinedPanel)panel;
        if (PlayerDataMgr.Inst.GetAllWeaponSave().Values.FirstOrDefault(w => !merge.IsPicked(w) && WeaponRules.SameKind(merge.weapSave!, w)) is { } copy)
        {
            merge.ChoseWeaponItem(copy);
            merge.ShowAllWeap(merge.choseIndex);
        }
    }, Views: new (string, Action<UIBase>)[] { ("filters", panel => ((WeaponCombinedPanel)panel).classify_btn.button.Click()) });

    /// <summary>Two owned heroes (one with experience gold for a level and pieces for a star), the rest obtainable or locked.</summary>
    public static PanelGallerySample Roster => new(() =>
    {
        var player = PlayerDataMgr.Inst;
        SampleWeapon();
        if (HeroicRole_DataGetter.GetArray().Skip(1).FirstOrDefault() is { } second && player.GetHeroicRoleSave(second.ID) is null)
            player.AddHeroicRoleSave(second.ID, 1);
        var hero = player.GetHeroicRoleSave(SampleHero)!;
        hero.starLv = Math.Max(hero.starLv, 4);
        hero.Pieces = Math.Max(hero.Pieces, 500);
        if (player.GetHeroExpGold() < 100000) player.SetHeroExpGold(100000, false);
        return new HeroicRolePanelData();
    }, Views: new (string, Action<UIBase>)[]
    {
        ("cards", panel =>
        {
            var cards = PlayerDataMgr.Inst.GetAllSodilerSave();
            foreach (var row in SoldierCard_DataGetter.GetArray().Take(5)) cards.TryAdd(row.ID, new SoldierCardData(row.ID) { receiveAward = row.ID != 1 });
            ((HeroicRolePanel)panel).soldier_toggle.button.Click();
        }),
    });

    /// <summary>The first soldier card unlocked and waiting to be taken.</summary>
    public static PanelGallerySample NewCard => new(() =>
    {
        var queue = ChapterSceneColl.unlockCardId;
        if (queue.Count == 0) queue.Add(SoldierCard_DataGetter.GetArray().FirstOrDefault()?.ID ?? 1);
        return new UnlockNewCardPanelData();
    });

    /// <summary>The sample hero wearing the sample weapon, with experience gold for a level.</summary>
    public static PanelGallerySample HeroDetail => new(() =>
    {
        SampleWeapon();
        if (PlayerDataMgr.Inst.GetHeroExpGold() < 100000) PlayerDataMgr.Inst.SetHeroExpGold(100000, false);
        var hero = PlayerDataMgr.Inst.GetHeroicRoleSave(SampleHero)!;
        hero.skillLv[0] = Math.Max(hero.skillLv[0], 1);
        if (PlayerDataMgr.Inst.GetHeroSkillPos() < 50) PlayerDataMgr.Inst.SetHeroSkillPos(50, false);
        return new HeroDataPanelData(SampleHero, null);
    }, Views: new (string, Action<UIBase>)[]
    {
        ("allinfo", panel => ((HeroDataPanel)panel).allInfo_btn.button.Click()),
        ("skills", panel => ((HeroDataPanel)panel).ShowSkillData()),
        ("roomskill", panel => ((HeroDataPanel)panel).ShowSkillMsgData(3)),
        ("starup", panel =>
        {
            var hero = PlayerDataMgr.Inst.GetHeroicRoleSave(SampleHero)!;
            hero.Pieces = Math.Max(hero.Pieces, 20);
            var detail = (HeroDataPanel)panel;
            detail.ShowAgain();
            detail.ShowUpStarPanel();
        }),
        // The result card of a star-up that unlocks no skill.
        ("starresult", panel =>
        {
            var hero = PlayerDataMgr.Inst.GetHeroicRoleSave(SampleHero)!;
            hero.Pieces = Math.Max(hero.Pieces, 200);
            var detail = (HeroDataPanel)panel;
            detail.ShowAgain();
            detail.ShowUpStarPanel();
            detail.UpStar();
        }),
        ("notowned", panel =>
        {
            int other = HeroicRole_DataGetter.GetArray().LastOrDefault(r => PlayerDataMgr.Inst.GetHeroicRoleSave(r.ID) is null)?.ID ?? 0;
            if (other > 0) panel.OnShow(new HeroDataPanelData(other, null));
        }),
    });

    public static PanelGallerySample WeaponInfo => new(() => new WeaponInfoPanelData(PlayerDataMgr.Inst.GetHeroicRoleSave(SampleHero), SampleWeapon()));
}
