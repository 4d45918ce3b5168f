using System.Globalization;

/// <summary>
/// Brings a loaded tree back inside the tables it is read with (an old save, a retuned table, a damaged value that
/// passed its checksum): heroes, weapons, soldier cards and technologies the tables lack are dropped, and levels, stars, stages,
/// floors and phases beyond their tables come down to the highest the tables hold. Run once at load, after
/// <see cref="SaveTreeRepair"/>; reads the tables directly, so a value out of range logs nothing here but its repair.
/// </summary>
public static class SaveTableRepair
{
    /// <summary>Mends the tree in place; gives one line for each repair.</summary>
    public static List<string> Repair(PlayerData tree)
    {
        var lines = new List<string>();
        Heroes(tree, lines);
        Weapons(tree, lines);
        SoldierCards(tree, lines);
        Technologies(tree, lines);
        Tower(tree, lines);
        Arena(tree, lines);
        if (tree.chapterData is not null)
            foreach (var (chapter, record) in tree.chapterData.OrderBy(c => c.Key))
            {
                Rooms(chapter, record, lines);
                Tasks(chapter, record, lines);
            }
        return lines;
    }

    private static void Heroes(PlayerData tree, List<string> lines)
    {
        var heroes = tree.HeroicRoleSaveDic;
        if (heroes is null) return;
        var roles = HeroicRole_DataGetter.GetArray().ToDictionary(r => r.ID);
        foreach (var id in heroes.Keys.Order().ToList())
        {
            var hero = heroes[id];
            if (!roles.TryGetValue(id, out var role) || hero.id != id)
            {
                heroes.Remove(id);
                lines.Add(F("hero {0}: not in HeroicRole, removed", id));
                continue;
            }
            int topStar = Math.Min(role.maxLevel, HeroicLevel_DataGetter.GetArray().Count(r => r.id == id) - 1);
            hero.starLv = Clamp(hero.starLv, 0, topStar, F("hero {0} star", id), lines);
            int topLevel = Math.Min(role.advNeedLv * (hero.starLv + 1), HeroicExp_DataGetter.GetArrayLenth());
            hero.Level = Clamp(hero.Level, 1, Math.Max(1, topLevel), F("hero {0} level", id), lines);
        }
        // Teams name only heroes still owned; the heroes a box has drawn but not yet shown name only heroes of the table.
        if (tree.battleComData is { } teams)
            foreach (var (name, team) in new[] { ("tower", teams.myHeroicId_tower), ("arena", teams.myHeroicId_pvp), ("room", teams.myHeroicId_room) })
                for (int i = 0; team is not null && i < team.Length; i++)
                    if (team[i] > 0 && !heroes.ContainsKey(team[i]))
                    {
                        lines.Add(F("{0} team position {1}: hero {2} not owned, emptied", name, i + 1, team[i]));
                        team[i] = -1;
                    }
        if (tree.tempHeroicRoleIdSave is { } waiting && waiting.RemoveAll(id => !roles.ContainsKey(id)) is > 0 and var dropped)
            lines.Add(F("{0} drawn heroes waiting to be shown: not in HeroicRole, removed", dropped));
    }

    private static void Weapons(PlayerData tree, List<string> lines)
    {
        var weapons = tree.weaponSaveList;
        if (weapons is null) return;
        var kinds = Weapon_DataGetter.GetArray().ToDictionary(r => r.ID);
        foreach (var key in weapons.Keys.Order().ToList())
        {
            var weapon = weapons[key];
            var stages = WeaponLevel_DataGetter.GetArray().Where(r => r.id == weapon.id).ToArray();
            if (!kinds.TryGetValue(weapon.id, out var kind) || stages.Length == 0)
            {
                weapons.Remove(key);
                lines.Add(F("weapon {0} (id {1}): not in Weapon, removed", key, weapon.id));
                continue;
            }
            int stage = Clamp(weapon.stage, 1, Math.Min(stages.Length, Math.Max(1, kind.maxStage)), F("weapon {0} stage", key), lines);
            if (stage != weapon.stage)
            {
                weapon.stage = stage;
                weapon.TakeStageValues();
            }
            weapon.lv = Clamp(weapon.lv, 0, stages[stage - 1].maxLevel, F("weapon {0} level", key), lines);
        }
        // A hero's slot names a weapon the collection holds, or nothing.
        if (tree.HeroicRoleSaveDic is null) return;
        foreach (var hero in tree.HeroicRoleSaveDic.Values.OrderBy(h => h.id))
            for (int i = 0; hero.weaponIndex is not null && i < hero.weaponIndex.Length; i++)
                if (hero.weaponIndex[i] >= 0 && !weapons.ContainsKey(hero.weaponIndex[i]))
                {
                    lines.Add(F("hero {0} weapon slot {1}: weapon {2} not held, emptied", hero.id, i + 1, hero.weaponIndex[i]));
                    hero.weaponIndex[i] = -1;
                }
        foreach (var weapon in weapons.Values.OrderBy(w => w.key))
            if (weapon.curHeroId >= 0 && !(tree.HeroicRoleSaveDic.TryGetValue(weapon.curHeroId, out var wearer) && wearer.weaponIndex?.Contains(weapon.key) == true))
            {
                lines.Add(F("weapon {0}: worn by hero {1} who does not hold it, taken off", weapon.key, weapon.curHeroId));
                weapon.curHeroId = -1;
            }
    }

    // Cards are only ever granted from the table's rows, so a card it lacks cannot count toward the collection.
    private static void SoldierCards(PlayerData tree, List<string> lines)
    {
        if (tree.soldierCardDataDic is not { } cards) return;
        var known = SoldierCard_DataGetter.GetArray().Select(c => c.ID).ToHashSet();
        foreach (var id in cards.Keys.Order().ToList())
            if (!known.Contains(id) || cards[id]?.id != id)
            {
                cards.Remove(id);
                lines.Add(F("soldier card {0}: not in SoldierCard, removed", id));
            }
    }

    private static void Technologies(PlayerData tree, List<string> lines)
    {
        var levels = tree.techSkillSave?.skillList;
        if (levels is null) return;
        var nodes = TechUpInterface_DataGetter.GetArray().ToDictionary(r => r.ID);
        foreach (var id in levels.Keys.Order().ToList())
        {
            if (!nodes.TryGetValue(id, out var node))
            {
                levels.Remove(id);
                lines.Add(F("technology {0}: not in TechUpInterface, removed", id));
                continue;
            }
            // Levels are read by position in the technology's run of rows, level 0 first.
            int rows = TechLevelConfig_DataGetter.GetArray().Count(r => r.ID == id);
            levels[id] = Clamp(levels[id], 0, Math.Max(0, Math.Min(node.MaxLevel, rows - 1)), F("technology {0} level", id), lines);
        }
    }

    private static void Tower(PlayerData tree, List<string> lines)
    {
        var list = tree.towerRankData?.robotRankData;
        if (list is null) return;
        int top = HighestLevel(TowerFloor_DataGetter.GetArray().Select(r => r.ID));
        if (top < 1) return;
        foreach (var entry in list.Where(e => e.isPlayer))
            entry.floorLevel = Clamp(entry.floorLevel, 1, top, "tower floor", lines);
        int robots = list.Count(e => !e.isPlayer && (e.floorLevel < 1 || e.floorLevel > top));
        if (robots == 0) return;
        foreach (var robot in list.Where(e => !e.isPlayer)) robot.floorLevel = Math.Clamp(robot.floorLevel, 1, top);
        lines.Add(F("tower ranking: {0} robots beyond floor {1}, brought down", robots, top));
    }

    /// <summary>An open arena ranks the player: a list without the player's entry gets one at the start score.</summary>
    private static void Arena(PlayerData tree, List<string> lines)
    {
        if (tree.arenaRankData is not { ArenaRankActive: true, arenaRobotDataList: { } list } || list.Exists(static e => e.isPlayer)) return;
        var info = tree.playerInfoData;
        list.Add(new ArenaRobotData(ArenaRankData.PlayerRobotId, 0, ArenaRankData.PlayerStartScore, 0, info?.playerName ?? "", info?.playerIconID ?? 0, true));
        GlobalMethod.Rank(list);
        lines.Add(F("arena ranking: the player's entry was missing, added at {0} points", ArenaRankData.PlayerStartScore));
    }

    private static void Rooms(int chapter, ChapterData record, List<string> lines)
    {
        if (record.shopRoomSave is null) return;
        foreach (var (id, room) in record.shopRoomSave.OrderBy(r => r.Key))
        {
            if (ShopRoomBasic_DataGetter.GetArray(chapter).FirstOrDefault(r => r.ShopRoomID == id) is not { } basic) continue;
            string at = F("chapter {0} room {1}", chapter, id);
            room.roomLevel = Clamp(room.roomLevel, 1, ShopRoomSave.MaxRoomLevel, at + " level", lines);
            room.sitLv = Clamp(room.sitLv, 1, Math.Max(1, basic.MaxSitLv), at + " seat level", lines);
            room.waiterLv = Clamp(room.waiterLv, 1, WorkerTop(basic.waiterNum, WaiterLevel_DataGetter.GetArray(chapter).Count(r => r.ID == id)), at + " waiter level", lines);
            room.waiterNum = Clamp(room.waiterNum, 1, Math.Max(1, basic.waiterNum), at + " waiters", lines);
            room.forgeLv = Clamp(room.forgeLv, 1, WorkerTop(basic.ForgeNum, ForgeLevel_DataGetter.GetArray(chapter).Count(r => r.ID == id)), at + " forge level", lines);
            room.forgeBedNum = Clamp(room.forgeBedNum, 1, Math.Max(1, basic.ForgeNum), at + " forge beds", lines);
        }
    }

    /// <summary>The top worker level: ten per worker the room takes, and no further than the last stage row (stage = level / 10).</summary>
    private static int WorkerTop(int workers, int stages) => Math.Max(1, Math.Min(workers * 10, stages * 10 - 1));

    private static void Tasks(int chapter, ChapterData record, List<string> lines)
    {
        if (record.taskSave is not { } task) return;
        int phases = TaskPhase_DataGetter.GetArrayLenth(chapter);
        // Phases are read at position phase - 1; -1 is the end of the tasks.
        if (task.phase == -1 || (task.phase >= 1 && task.phase <= phases)) return;
        lines.Add(F("chapter {0} task phase {1}: beyond TaskPhase ({2} phases), set to the end of the tasks", chapter, task.phase, phases));
        task.phase = -1;
    }

    private static int HighestLevel(IEnumerable<int> levels) => levels.DefaultIfEmpty(0).Max();

    private static int Clamp(int value, int min, int max, string what, List<string> lines)
    {
        int mended = Math.Clamp(value, min, Math.Max(min, max));
        if (mended != value) lines.Add(F("{0} {1}: outside the tables (highest {2}), set to {3}", what, value, max, mended));
        return mended;
    }

    private static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
