using System.Numerics;
using Engine;

// Heroes, weapons and soldier cards, and the fight powers built on them. The panels check and spend the costs.
public sealed partial class PlayerDataMgr
{
    public Dictionary<int, HeroicRoleSave> GetAllHeroicRoleSave() => data.HeroicRoleSaveDic ??= new Dictionary<int, HeroicRoleSave>();

    public HeroicRoleSave? GetHeroicRoleSave(int id) => OwnedHero(id);

    /// <summary>
    /// A new hero takes the first piece and keeps the rest; an owned hero keeps them all. A new hero's room skill opens
    /// in its shop room of each chapter the player holds, and it moves into its room of the current chapter.
    /// </summary>
    public void AddHeroicRoleSave(int id, int count)
    {
        var heroes = GetAllHeroicRoleSave();
        if (heroes.TryGetValue(id, out var owned))
        {
            owned.Pieces = AddFloored(owned.Pieces, count);
            return;
        }
        heroes[id] = new HeroicRoleSave(id, Math.Max(0, count - 1));
        var role = HeroicRole_DataGetter.GetDataByID(id);
        int room1 = role?.roomId1 ?? 0, room2 = role?.roomId2 ?? 0;
        foreach (var (chapter, room) in new[] { (2, room2), (1, room1) })
            if (GetShopRoom_key(room, chapter) is { } record) record.skillLv[4] = 1;
        int here = data.curChapter == 1 ? room1 : data.curChapter == 2 ? room2 : 0;
        var scene = ShopRoomMgr.Inst.room;
        if (here > 0 && here <= scene.Count) scene[here - 1].CreateRole(id);
        GlobalMethod.Inst.CheckArenaUnlock();
    }

    /// <summary>One hero level (<see cref="HeroGrowth.LevelUp"/>).</summary>
    public void UpHeroicRoleLevel(int id)
    {
        var hero = OwnedHero(id);
        if (hero is null) return;
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.upHeroic, 1);
        int perStar = HeroicRole_DataGetter.GetDataByID(id)?.advNeedLv ?? 0;
        int cap = perStar * (hero.starLv + 1);
        var star = hero.Level + 1 > cap ? null : HeroicLevel_DataGetter.GetDataBySameID(id, hero.starLv);
        HeroGrowth.LevelUp(hero, perStar, HeroicLevel_DataGetter.GetArray(), star);
    }

    /// <summary>One star, up to the hero's top star; skills whose cap opens at the new star start at level 1.</summary>
    public void UpHeroicRoleStar(int id)
    {
        var hero = OwnedHero(id);
        if (hero is null) return;
        int star = ++hero.starLv;
        if (star % 3 == 0) GlobalMethod.FireBaseSendEvent("other_hero", "hero_star", string.Format("hero_{0}_{1}", id, star / 3));
        var prev = HeroicLevel_DataGetter.GetDataBySameID(id, star - 1);
        if (prev is not null) hero.soldierNum = prev.soldierNum;
        int top = HeroicRole_DataGetter.GetDataByID(id)?.maxLevel ?? 0;
        if (star > top)
        {
            hero.starLv = top;
            return;
        }
        var cur = HeroicLevel_DataGetter.GetDataBySameID(id, star);
        if (prev is null || cur is null) return;
        int[] before = { prev.maxSkill1, prev.maxSkill2, prev.maxSkill3 }, after = { cur.maxSkill1, cur.maxSkill2, cur.maxSkill3 };
        for (int k = 0; k < 3; k++)
            if (before[k] == 0 && after[k] > 0) hero.skillLv[k] = 1;
    }

    public BigInteger GetCombatVlue(int id) => GetHeroicRoleData.GetPrower(id);

    public BigInteger GetHeroFightPower(int id) => GetCombatVlue(id);

    public BigInteger GetTotalFightPower()
    {
        BigInteger sum = 0;
        foreach (int id in GetAllHeroicRoleSave().Keys) sum += GetCombatVlue(id);
        return sum;
    }

    /// <summary>The soldiers' power that the shop street gives, as the home panel and the profile show it.</summary>
    public int GetShopTotalPower() => SoldierPrower.GetSoldierPrower();

    public BigInteger GetTop5FightPower()
    {
        BigInteger sum = 0;
        foreach (var power in GetAllHeroicRoleSave().Keys.Select(GetCombatVlue).OrderByDescending(p => p).Take(5)) sum += power;
        return sum;
    }

    public BigInteger GetTowerTeamPower() => TeamPower(data.battleComData?.myHeroicId_tower);

    public BigInteger GetArenaTeamPower() => TeamPower(data.battleComData?.myHeroicId_pvp);

    public BigInteger GetRoomBossPower() => TeamPower(data.battleComData?.myHeroicId_room);

    /// <summary>The power the hero would have one star higher, shown before a star-up; 0 for a hero not owned.</summary>
    public BigInteger GetCombatVlue_Next(int id) => OwnedHero(id) is { } hero ? GetHeroicRoleData.GetPrower(hero, hero.starLv + 1) : 0;

    private BigInteger TeamPower(int[]? team)
    {
        BigInteger sum = 0;
        foreach (int id in team ?? Array.Empty<int>()) sum += GetCombatVlue(id);
        return sum;
    }

    public Dictionary<int, WeaponSave> GetAllWeaponSave() => data.weaponSaveList ??= new Dictionary<int, WeaponSave>();

    public WeaponSave? GetWeapon_Index(int index) => GetAllWeaponSave().TryGetValue(index, out var weapon) ? weapon : null;

    /// <summary>Adds a weapon under a key no other weapon holds; a first weapon of the first career queues the equip guide.</summary>
    public void AddWeapon(int id, int lv, int stage)
    {
        int key = FreeWeaponKey();
        GetAllWeaponSave()[key] = new WeaponSave(id, lv, stage, key);
        if (!CheckGuideRate(GuideStep.EquipWeapon) && Weapon_DataGetter.GetDataByID(id)?.IdentityType == 1)
            GuideMgr.Inst.CheckTriggerGuide(GuideStep.EquipWeapon, null);
    }

    public void AddWeapon_Grade(int id, int lv, int grade) { }

    /// <summary>The weapon's key; a weapon the collection does not hold is added under a fresh key first.</summary>
    public int GetWeaponSaveIndex(WeaponSave weapon)
    {
        var weapons = GetAllWeaponSave();
        foreach (var (key, held) in weapons)
            if (ReferenceEquals(held, weapon)) return key;
        weapon.key = FreeWeaponKey();
        weapons[weapon.key] = weapon;
        return weapon.key;
    }

    public BigInteger GetWeaponPower(WeaponSave weapon) => weapon.Prower;

    /// <summary>One weapon level: its price is booked as spent, and the power and values grow by its stage's rows.</summary>
    public void UpWeapon(WeaponSave weapon)
    {
        if (!HoldsWeapon(weapon)) return;
        var cost = WeaponLevelup_DataGetter.GetDataByID(weapon.lv);
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.upWeapoin, 1);
        weapon.lv++;
        var stage = WeaponLevel_DataGetter.GetDataBySameID(weapon.id, weapon.stage - 1);
        foreach (var row in WeaponLevel_DataGetter.GetArray())
        {
            if (row.id != weapon.id || row.maxLevel < weapon.lv) continue;
            weapon._ProwerBase += row.oneLvAddPrower;
            break;
        }
        weapon.alreadyUsedGold += cost?.upLvGold ?? 0;
        weapon.alreadyUsedStone += cost?.upLvStone ?? 0;
        var add = stage?.oneLvAddValue ?? Array.Empty<int>();
        for (int k = 0; k < 3 && k < weapon.infoValue.Length; k++) weapon.infoValue[k] += add.ElementAtOrDefault(k);
    }

    /// <summary>One stage, up to the weapon's top stage; the extra attributes and coefficients follow the new stage.</summary>
    public void UpWeaponStage(WeaponSave weapon)
    {
        if (!HoldsWeapon(weapon)) return;
        weapon.stage = Math.Min(weapon.stage + 1, Weapon_DataGetter.GetDataByID(weapon.id)?.maxStage ?? weapon.stage);
        weapon.TakeStageValues();
    }

    public Dictionary<int, SoldierCardData> GetAllSodilerSave() => data.soldierCardDataDic ??= new Dictionary<int, SoldierCardData>();

    public SoldierCardData? GetSodilerSave(int id) => GetAllSodilerSave().TryGetValue(id, out var card) ? card : null;

    /// <summary>Unlocks a card; the first card queued in this run opens the new-card panel, the fourth owned asks for a review.</summary>
    public void AddSodilerSave(int id)
    {
        var cards = GetAllSodilerSave();
        if (cards.ContainsKey(id)) return;
        cards[id] = new SoldierCardData(id);
        var queued = ChapterSceneColl.unlockCardId;
        if (!queued.Contains(id))
        {
            queued.Add(id);
            if (queued.Count == 1) Vexlor.UIMgr.Inst.ShowUI<UnlockNewCardPanel>();
        }
        if (cards.Count == 4) GlobalMethod.Inst.ShowInAppReview();
    }

    public SoldierCardDataMsg GetCardDataMsg() => data.cardDataMsg ??= new SoldierCardDataMsg(0);

    /// <summary>The first key upward from a random start that no weapon holds.</summary>
    private int FreeWeaponKey()
    {
        var weapons = GetAllWeaponSave();
        int key = GameRandom.Range(0, 1000000);
        while (weapons.ContainsKey(key)) key++;
        return key;
    }

    private bool HoldsWeapon(WeaponSave weapon) => GetAllWeaponSave().Values.Any(held => ReferenceEquals(held, weapon));
}
