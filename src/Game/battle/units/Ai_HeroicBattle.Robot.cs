public sealed partial class Ai_HeroicBattle
{
    /// <summary>
    /// An arena robot: a new hero record levelled along the hero's star rows up to the capacity row's level, with the
    /// four weapons of its kind built up to the row's weapon levels; its figures from the opponent attribute model.
    /// </summary>
    public HeroicLevel_PropertyBase? SetBattleInfo(int id, Arena_HeroCapacity_PropertyBase row)
    {
        heroic_Proper = HeroicRole_DataGetter.GetDataByID(id);
        var save = heroicRoleSave = new HeroicRoleSave(id, 0);
        arena_proper = row;
        var weaponLv = row.weaponLv ?? Array.Empty<int>();
        weaponSaveArr = new WeaponSave?[weaponLv.Length];
        // Levels gained per star row. Without a hero row this is 0, so the hero gains no levels
        // below, yet heroiclv_Proper is still set from a matching row.
        int perStar = heroic_Proper?.advNeedLv ?? 0;
        foreach (var level in HeroicLevel_DataGetter.GetArray())
        {
            // The early stop relies on the table being sorted by ascending id.
            if (level.id > id) break;
            // Rows are matched by star, and the inner loop raises starLv when a row is used up, so
            // the hero's rows must come in ascending star order for the next one to match.
            if (level.id != id || level.level != save.starLv) continue;
            heroiclv_Proper = level;
            for (int added = 0; added < perStar && save.Level < row.level; added++)
            {
                save.Level++;
                save._ProwerBase += level.oneLvAddPrower;
                var add = level.oneLvAddValue ?? Array.Empty<int>();
                if (add.Length > 2)
                {
                    save.baseHp += add[0];
                    save.baseAtk += add[1];
                    save.baseDef += add[2];
                }
                // With perStar 10, the tenth pass (added is 9) completes the row and moves the
                // save to the next star. A hero that reaches row.level earlier keeps its star.
                if (added == perStar - 1) save.starLv = level.level + 1;
            }
        }
        BuildWeapons(weaponLv);
        // The table is read by position: level 1 uses row 0.
        HeroicExp_Proper = HeroicExp_DataGetter.GetDataByIndex(save.Level - 1);
        GetHeroicRoleData_enemy.Init(save);
        battleInfo = new BattleInfo
        {
            id = id,
            hit = GetHeroicRoleData_enemy.GetAtk(this),
            defensive = GetHeroicRoleData_enemy.GetDef(this),
            HitRate = GetHeroicRoleData_enemy.GetHitRate(this),
            Evasion = GetHeroicRoleData_enemy.GetEvasion(this),
            criticalRate = GetHeroicRoleData_enemy.GetCriticalRate(this),
            CriticalHit = GetHeroicRoleData_enemy.GetCriticalHit(this),
            parry = GetHeroicRoleData_enemy.GetParry(this),
        };
        battleInfo.curHp = battleInfo.maxHp = GetHeroicRoleData_enemy.GetHp(this);
        // Dropping the kept copy makes the next RestoreStartFigures store these new figures
        // instead of bringing back older ones.
        BattleStartInfo = null;
        return heroiclv_Proper;
    }

    private void BuildWeapons(int[] weaponLv)
    {
        var weapons = Weapon_DataGetter.GetArray();
        int kind = heroic_Proper?.IdentityType ?? 1;
        for (int slot = 0; slot < weaponLv.Length && slot < 4; slot++)
        {
            // The table holds four weapons per kind, one block after another: kind 2, slot 1 gives
            // 2 * 4 - 4 + 1 = 5. A slot with no level or an index outside the table stays null.
            int index = kind * 4 - 4 + slot;
            if (weaponLv[slot] <= 0 || index < 0 || index >= weapons.Length) continue;
            var w = new WeaponSave { id = weapons[index].ID, lv = 0, stage = 1, key = 0, curHeroId = -1 };
            // A new array, so the additions below do not change the shared table row.
            w.infoValue = new[] { weapons[index].value1, weapons[index].value2, weapons[index].value3 };
            w._ProwerBase = weapons[index].prowerBase;
            foreach (var stage in WeaponLevel_DataGetter.GetArray())
            {
                if (stage.id != w.id) continue;
                var add = stage.oneLvAddValue ?? Array.Empty<int>();
                // A stage row lifts the weapon to maxLevel + 1 at most. With rows of maxLevel 9
                // and 19 and a wanted level of 15, the first row takes it to 10 and the second to
                // 15; a row whose limit is already reached adds nothing.
                while (w.lv < Math.Min(stage.maxLevel + 1, weaponLv[slot]))
                {
                    w.lv++;
                    for (int k = 0; k < 3 && k < add.Length; k++) w.infoValue[k] += add[k];
                    w.stage = stage.level;
                }
            }
            w.TakeStageValues();
            weaponSaveArr[slot] = w;
        }
    }
}
