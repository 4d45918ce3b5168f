/*
 * Checks the generated monster, room and skill rows of both chapters in two ways. The first two
 * tests load or read the rows directly and assert the order and the growth in strength that
 * lookups by position depend on. The last test takes fresh rows of both chapters through Chapter,
 * spoils one spot, puts them in place of the shipped tables and runs MonsterTablesChecks over the
 * whole set. It passes when the log holds a failure for the expected table and row, whatever else
 * was reported.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class MonsterTablesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_combat_room_is_one_run_of_mobs_then_its_boss_and_the_room_skills_are_reached_by_position(int chapter)
    {
        var monsters = new Monster_Data();
        monsters.Load(MonsterTables.Monsters());
        var rooms = new MonsterRoom_1_Data();
        rooms.Load(MonsterTables.Rooms(chapter));
        var level1 = new skill1t4lv1_1_Data();
        level1.Load(MonsterTables.PassivesLevel1(chapter));
        var level2 = new skill1t4lv2_1_Data();
        level2.Load(MonsterTables.PassivesLevel2(chapter));
        var fifth = new skill5_1_Data();
        fifth.Load(MonsterTables.FifthSkills(chapter));
        // Listening starts after the tables are loaded, so the list holds what the lookups below
        // log.
        using var errors = new LoggedErrors();

        for (int room = 1; room <= MonsterTables.CombatRooms; room++)
        {
            // The room battle collects a room's rows by scanning the whole array for its number.
            var own = rooms.DataArray.Where(r => r.id == room).ToArray();
            // One mob and one boss are the least a room can have; the slices below treat the last
            // row as the boss and the rest as mobs.
            Assert.True(own.Length >= 2);
            // SkipWhile and TakeWhile give just the first unbroken run of the room, so equality
            // with the full scan proves that no row of the room stands elsewhere.
            Assert.Equal(own, rooms.DataArray.SkipWhile(r => r.id != room).TakeWhile(r => r.id == room));
            Assert.All(own, r => Assert.Equal(r.monsterId, monsters.GetDataByID(r.monsterId)!.Id));
            // Bosses come from the boss series, mobs never do.
            Assert.Equal(1, own[^1].monsterId / 100 % 2);
            // The hundreds of the ID tell the series: 301 / 100 is 3, odd, a boss; 201 / 100 is 2,
            // even, a mob.
            Assert.All(own[..^1], r => Assert.Equal(0, r.monsterId / 100 % 2));
            Assert.True(own[^1].monsterPower > own[..^1].Max(r => r.monsterPower));
        }
        for (int room = 1; room <= HeroTablesChecks.ShopRooms; room++)
        {
            for (int n = 0; n < MonsterTables.PassiveSkills; n++)
            {
                // The lookup takes a room and a position within its run, so both level tables must
                // list the same skill type at the same n for a level-up to keep its skill.
                var one = level1.GetDataBySameID(room, n)!;
                var two = level2.GetDataBySameID(room, n)!;
                Assert.Equal((room, one.skillTypeId), (two.roomId, two.skillTypeId));
                Assert.True(two.probty > one.probty);
            }
            // Positions count from 0 and levels from 1, so level 1 is read at position 0.
            for (int level = 1; level <= MonsterTables.SkillLevels; level++)
                Assert.Equal((room, level), (fifth.GetDataBySameID(room, level - 1)!.roomId, fifth.GetDataBySameID(room, level - 1)!.level));
        }
        // A missed lookup still returns a row, which could match by chance; an empty list shows
        // that no lookup fell back.
        Assert.Empty(errors.Messages);
    }

    [Fact]
    public void Chapter_two_monsters_are_stronger_room_for_room()
    {
        var first = MonsterTables.Rooms(1);
        var second = MonsterTables.Rooms(2);
        for (int room = 1; room <= MonsterTables.CombatRooms; room++)
        {
            // The first street's first room is the tutorial's, sized to its scripted warriors.
            if (MonsterTables.IsTutorialRoom(1, room)) continue;
            // Last picks the boss because each room's run ends with it, as the test above asserts.
            var boss1 = first.Last(r => r.id == room);
            var boss2 = second.Last(r => r.id == room);
            Assert.True(boss2.monsterPower > boss1.monsterPower && boss2.monsterHit > boss1.monsterHit && boss2.awardGold > boss1.awardGold);
        }
    }

    /// <summary>
    /// Row is a zero-based index into the table as it stands after the break.
    /// </summary>
    [Theory]
    [InlineData("unknown monster", "MonsterRoom_1", 0)]
    [InlineData("room split in two runs", "MonsterRoom_1", 4)]
    [InlineData("room with only a boss", "MonsterRoom_1", 0)]
    [InlineData("uneven kill quota", "MonsterRoom_1", 1)]
    [InlineData("passive skills of a room apart", "skill1t4lv1_2", 8)]
    [InlineData("level 2 skill of another kind", "skill1t4lv2_2", 2)]
    [InlineData("fifth skill level missing", "skill5_1", 2)]
    public void A_broken_row_is_reported_with_its_table_and_position(string fault, string table, int row)
    {
        var one = Chapter(1);
        var two = Chapter(2);
        switch (fault)
        {
            case "unknown monster": one.Rooms[0].monsterId = 9999; break;
            case "room split in two runs": one.Rooms[4].id = 1; break;
            // Of room 1 the filter keeps just the row at index 2, which moves up to position 0,
            // the row the case expects.
            case "room with only a boss": one = one with { Rooms = one.Rooms.Where((r, i) => r.id != 1 || i == 2).ToArray() }; break;
            case "uneven kill quota": one.Rooms[1].monsterNum = 1; break;
            // Swapping two whole rows keeps the row count and the values, and breaks the grouping
            // by room alone.
            case "passive skills of a room apart": (two.Level1[3], two.Level1[8]) = (two.Level1[8], two.Level1[3]); break;
            case "level 2 skill of another kind": two.Level2[2].skillTypeId = 5; break;
            // The rows after index 2 move up by one, so the gap shows at position 2.
            case "fifth skill level missing": one = one with { Fifth = one.Fifth.Where((_, i) => i != 2).ToArray() }; break;
        }
        var log = new CheckLog();

        // Read after the switch, because some cases replace the record instead of writing into its
        // rows.
        MonsterTablesChecks.Check(TableSet.Shipped().With(("MonsterRoom_1", one.Rooms), ("skill1t4lv1_1", one.Level1),
            ("skill1t4lv2_1", one.Level2), ("skill5_1", one.Fifth), ("MonsterRoom_2", two.Rooms),
            ("skill1t4lv1_2", two.Level1), ("skill1t4lv2_2", two.Level2), ("skill5_2", two.Fifth)), log.Fail);

        Assert.True(log.Names(table, row), log.Describe());
    }

    private static MonsterChapterRows Chapter(int chapter) =>
        new(chapter, MonsterTables.Rooms(chapter), MonsterTables.PassivesLevel1(chapter), MonsterTables.PassivesLevel2(chapter),
            MonsterTables.FifthSkills(chapter));
}
