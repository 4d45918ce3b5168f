/*
 * Tests the hero tables through the lookups and through their checks. The first test loads six
 * tables and asks for each hero's stars, skill slots and levels, expecting the right row and no
 * logged error. The others damage rows and expect HeroTablesChecks to name the place; one of them
 * also shows what a lookup returns when its row is out of reach.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class HeroTablesTests
{
    [Fact]
    public void The_lookups_reach_every_hero_star_level_and_skill_slot()
    {
        var roles = new HeroicRole_Data();
        roles.Load(HeroTables.Roles());
        var levels = new HeroicLevel_Data();
        levels.Load(HeroTables.Levels());
        var exp = new HeroicExp_Data();
        exp.Load(HeroTables.Exp());
        var skills = new HeroicSkill_Data();
        skills.Load(HeroTables.Skills());
        var info = new HeroicSkillUpInfo_Data();
        info.Load(HeroTables.SkillUpInfo());
        var prices = new HeroicSkillUpLv_Data();
        prices.Load(HeroTables.SkillUpLv());
        using var errors = new LoggedErrors();

        for (int i = 0; i < roles.ArrayLenth; i++)
        {
            // The attribute model takes a hero's row at position ID - 1.
            var role = roles.GetDataByIndex(i)!;
            Assert.Equal(i + 1, role.ID);
            // Stars run from 0 to maxLevel inclusive, so a hero needs maxLevel + 1 rows.
            for (int star = 0; star <= role.maxLevel; star++)
            {
                var row = levels.GetDataBySameID(role.ID, star)!;
                Assert.Equal((role.ID, star), (row.id, row.level));
            }
            for (int slot = 0; slot < HeroTables.SkillSlots; slot++)
            {
                Assert.Equal(role.ID, skills.GetDataBySameID(role.ID, slot)!.id);
                // Slots count from 0 but skillId from 1, so slot 0 must return skill 1.
                Assert.Equal((role.ID, slot + 1), (info.GetDataBySameID(role.ID, slot)!.id, info.GetDataBySameID(role.ID, slot)!.skillId));
                Assert.Equal(role.ID, prices.GetDataBySameID(role.ID, slot)!.id);
            }
            // Star 0 has its own span of levels, hence the + 1: an advNeedLv of 10 and a maxLevel
            // of 3 need levels 1 to 40, with level 40 at index 39.
            for (int level = 1; level <= role.advNeedLv * (role.maxLevel + 1); level++)
                Assert.Equal(level, exp.GetDataByIndex(level - 1)!.lv);
        }
        Assert.Empty(errors.Messages);
    }

    [Fact]
    public void A_star_row_split_from_its_hero_is_reported_and_is_out_of_the_lookups_reach()
    {
        var rows = HeroTables.Levels().ToList();
        // Hero 1's top star moved behind hero 2's rows.
        var top = rows[HeroTables.TopStar];
        rows.RemoveAt(HeroTables.TopStar);
        // After the removal hero 1 has one row fewer, so this index lies just behind hero 2's last
        // row: with 16 star levels, 15 + 16 = 31.
        int moved = 2 * HeroTables.StarLevels - 1;
        rows.Insert(moved, top);
        var log = new CheckLog();

        HeroTablesChecks.Check(TableSet.Shipped().With(("HeroicLevel", rows.ToArray())), log.Fail);

        Assert.True(log.Names("HeroicLevel", moved), log.Describe());
        var data = new HeroicLevel_Data();
        data.Load(rows.ToArray());
        using var errors = new LoggedErrors();
        // A miss returns the table's first row instead of null, so the logged message with hero
        // and star is what tells it from a hit.
        Assert.Same(rows[0], data.GetDataBySameID(1, HeroTables.TopStar));
        Assert.Contains("表格：HeroicLevel 中找不到ID： 1_lev:15", errors.Messages);
    }

    [Theory]
    [InlineData("two heroes in one room", "HeroicRole", 1)]
    [InlineData("hero ID off its position", "HeroicRole", 2)]
    [InlineData("absent third skill opened by the stars", "HeroicSkill", 2)]
    [InlineData("fewer skill levels than the stars allow", "HeroicSkillUpInfo", 3)]
    [InlineData("too few level rows", "HeroicExp", 158)]
    public void A_broken_row_is_reported_with_its_table_and_position(string fault, string table, int row)
    {
        var roles = HeroTables.Roles();
        var levels = HeroTables.Levels();
        var exp = HeroTables.Exp();
        var skills = HeroTables.Skills();
        var info = HeroTables.SkillUpInfo();
        // Most cases change a row inside its array, but the level case puts a shorter array in the
        // variable, so the table set must be built after the switch.
        switch (fault)
        {
            // Both heroes now share a room, and the later one, at index 1, is the row expected in
            // the report.
            case "two heroes in one room": roles[1].roomId1 = roles[0].roomId1; break;
            case "hero ID off its position": roles[2].ID = 30; break;
            // Hero 1 has two skills; its third slot is marked absent.
            case "absent third skill opened by the stars": levels[HeroTables.TopStar].maxSkill3 = 1; break;
            // Only the first two entries are kept, fewer than the stars permit for this skill.
            case "fewer skill levels than the stars allow": info[3].skillProb = info[3].skillProb[..2]; break;
            case "too few level rows": exp = exp[..^1]; break;
        }
        var log = new CheckLog();

        HeroTablesChecks.Check(TableSet.Shipped().With(("HeroicRole", roles), ("HeroicLevel", levels),
            ("HeroicExp", exp), ("HeroicSkill", skills), ("HeroicSkillUpInfo", info)), log.Fail);

        // Asks only that the expected row is among the reports, since one fault may break more
        // than one rule.
        Assert.True(log.Names(table, row), log.Describe());
    }
}
