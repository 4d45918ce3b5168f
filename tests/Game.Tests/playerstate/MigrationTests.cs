/*
 * Runs GameVersionHandle.HandleDiffGameVersion on save trees stamped with an older version and
 * reads from the changed fields which steps ran. OldTree plants marker values, so a field that
 * still holds its marker was left alone. Each test opens a game first, because the logged errors
 * are read from it. After the handler the tree carries the running version, whether or not a step
 * applied. The room recompute test takes its expected figures from a room levelled through
 * PlayerDataMgr instead.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>
/// In the cases below, the make-full reset and the hero gain stop at 1.0.7, the combat recompute
/// between 1.0.7 and 1.0.10, and the new desks at 1.1.3.
/// </summary>
public class MigrationTests
{
    /// <summary>
    /// Marker for a room's stored combat: a value other than 55 after the handler means the
    /// recompute ran, so its result for the test room must not be 55 itself.
    /// </summary>
    private const float OldCombat = 55f;

    /// <summary>Which of the observable steps ran: the make-full reset, the room combat recompute, the two new desks.</summary>
    [Theory]
    [InlineData("1.0.6", true, true, true)]
    [InlineData("1.0", true, true, true)]
    [InlineData("1.0.7", false, true, true)]
    [InlineData("1.0.10", false, false, true)]
    [InlineData("1.1.1", false, false, true)]
    [InlineData("1.1.2", false, false, true)]
    [InlineData("1.1.3", false, false, false)]
    [InlineData("1.2.0", false, false, false)]
    [InlineData("1.3.0", false, false, false)]
    public void Steps_run_by_the_stored_version_compared_component_by_component(string version, bool makeFull, bool combat, bool desks)
    {
        using var game = TestGame.Empty();
        var tree = OldTree(version);

        // Joined digits would put 1.0.10 (1010) above 1.1.2 (112). By components it lies between
        // 1.0.7 and 1.1.3, so it skips the recompute and still gets the desks.
        GameVersionHandle.HandleDiffGameVersion(tree);

        var chapter = tree.chapterData[1];
        Assert.Equal(makeFull ? 0 : 7, tree.makeFullCount);
        Assert.Equal(combat, chapter.shopRoomSave[1].curCombatNum != OldCombat);
        Assert.Equal(combat, !chapter.shopRoomSave[1].combatAddinfo.SequenceEqual(Enumerable.Repeat(9f, 9)));
        // Desk 5 goes in after desk 2 and desk 6 at the end, so a desk's place in the list does
        // not follow from its id.
        Assert.Equal(desks ? new[] { 1, 2, 5, 3, 4, 6 } : new[] { 1, 2, 3, 4 }, chapter.cashDeskSave.Select(d => d.id));
        // Places 2 and 5 hold the added desks. They start at level 0, while the old ones have
        // level 3 from Desk.
        if (desks) Assert.Equal(new[] { 0, 0 }, new[] { chapter.cashDeskSave[2].level, chapter.cashDeskSave[5].level });
        Assert.Equal(Application.Version, tree.moduleRequest.gameVersion);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Dropping the dots turns 1.0.10 into 1010. Text that is no number, is empty or exceeds an int
    /// gives 100 and one logged error.
    /// </summary>
    [Theory]
    [InlineData("1.0.7", 107, false)]
    [InlineData("1.1.2", 112, false)]
    [InlineData("1.0.10", 1010, false)]
    [InlineData("107", 107, false)]
    [InlineData("1.0.a", 100, true)]
    [InlineData("", 100, true)]
    [InlineData("99.999.999.999", 100, true)]
    public void A_version_number_is_the_digits_of_the_version_text_read_as_one_number(string version, int code, bool logged)
    {
        using var game = TestGame.Empty();
        Assert.Equal(code, GameVersionHandle.GetVersionCode(version));
        Assert.Equal(logged ? new[] { "错误的版本号！请检查！！！" } : Array.Empty<string>(), game.Errors);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("1..6")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unreadable_version_runs_no_step_and_logs_an_error(string? version)
    {
        using var game = TestGame.Empty();
        var tree = OldTree(version);
        // The bytes are taken before the run, so the comparison at the end covers the whole
        // serialized tree and not just chosen fields.
        var before = SaveFiles.Bytes(tree);

        GameVersionHandle.HandleDiffGameVersion(tree);

        Assert.Equal(new[] { "错误的版本号！请检查！！！" }, game.Errors);
        Assert.Equal(Application.Version, tree.moduleRequest.gameVersion);
        // The handler stamps the running version even on this path. Putting the unreadable text
        // back leaves only changes made by a step to show up.
        tree.moduleRequest.gameVersion = version!;
        Assert.Equal(before, SaveFiles.Bytes(tree));
    }

    /// <summary>
    /// The desk step expands a list of four. Six desks or three stay as they are, with one error
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(3)]
    public void The_desk_step_leaves_a_list_it_does_not_expect(int count)
    {
        using var game = TestGame.Empty();
        var tree = OldTree("1.1.2");
        tree.chapterData[1].cashDeskSave = Enumerable.Range(1, count).Select(id => Desk(id)).ToList();

        GameVersionHandle.HandleDiffGameVersion(tree);

        Assert.Equal(Enumerable.Range(1, count), tree.chapterData[1].cashDeskSave.Select(d => d.id));
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// Version 1.0.6 is old enough for the hero, technology, room and desk steps to all meet these
    /// nulls; the stamped version shows that the handler reached its end.
    /// </summary>
    [Fact]
    public void The_oldest_steps_pass_over_missing_and_empty_parts_of_a_tree()
    {
        using var game = TestGame.Empty();
        var tree = OldTree("1.0.6");
        tree.HeroicRoleSaveDic = null!;
        tree.techSkillSave = null!;
        tree.chapterData[1].shopRoomSave[2] = null!;
        tree.chapterData[1].cashDeskSave = null!;

        GameVersionHandle.HandleDiffGameVersion(tree);

        Assert.NotNull(tree.techSkillSave.skillList);
        Assert.Equal(Application.Version, tree.moduleRequest.gameVersion);
    }

    /// <summary>
    /// Builds a tree with one room, one hero, four desks and each technology at level 1. Tests
    /// change single parts of it, so a new marker here must differ from what the steps write.
    /// </summary>
    private static PlayerData OldTree(string? version)
    {
        var tree = SaveFiles.Tree(playGameTime: 1);
        tree.moduleRequest.gameVersion = version!;
        tree.makeFullCount = 7;
        var room = tree.chapterData[1].shopRoomSave.Values.First();
        room.id = 1;
        room.roomLevel = 12;
        room.curCombatNum = OldCombat;
        room.combatAddinfo = Enumerable.Repeat(9f, 9).ToArray();
        tree.chapterData[1].shopRoomSave = new Dictionary<int, ShopRoomSave> { [1] = room };
        tree.chapterData[1].cashDeskSave = Enumerable.Range(1, 4).Select(id => Desk(id)).ToList();
        tree.HeroicRoleSaveDic = new Dictionary<int, HeroicRoleSave> { [1] = new() { id = 1, Level = 25, roomSkillValue_combatPrower = 2f } };
        tree.techSkillSave.skillList = TechSkillSave.TechnologyIds().ToDictionary(id => id, _ => 1);
        return tree;
    }

    [Theory]
    [InlineData("1.0.6", true)]
    [InlineData("1.0.7", false)]
    public void Before_1_0_7_a_hero_gains_its_level_times_the_room_skill_power_of_its_level_stage(string version, bool gains)
    {
        using var game = TestGame.Empty();
        var tree = OldTree(version);

        GameVersionHandle.HandleDiffGameVersion(tree);

        // Level 25 falls in stage 2 (25 / 10), so the hero's 2 grows by 25 times that row's power.
        float perLevel = HeroicLevel_DataGetter.GetDataBySameID(1, 2)!.roomSkillCombatPrower;
        // With a power of 0 both cases would expect 2 and could not tell a gain from none.
        Assert.True(perLevel > 0);
        Assert.Equal(gains ? 2f + 25 * perLevel : 2f, tree.HeroicRoleSaveDic[1].roomSkillValue_combatPrower, 4);
    }

    /// <summary>Technologies the table has and the list lacks: missing ids are taken off, held ones set, then the result.</summary>
    [Theory]
    [InlineData("1.0.7", new[] { 1005 }, new[] { 1002, 3 }, new[] { 1005, 3 })]
    [InlineData("1.0.7", new[] { 1005, 1002 }, new int[0], new[] { 1005, 0, 1002, 0 })]
    [InlineData("1.1.0", new[] { 1002 }, new[] { 1011, 4 }, new[] { 1002, 4 })]
    [InlineData("1.1.0", new[] { 1005 }, new[] { 1002, 3 }, new[] { 1005, 0 })]
    [InlineData("1.1.1", new[] { 1002 }, new[] { 1011, 4 }, new int[0])]
    public void Technologies_added_to_the_table_are_added_to_old_lists(string version, int[] missing, int[] held, int[] added)
    {
        using var game = TestGame.Empty();
        var tree = OldTree(version);
        var list = tree.techSkillSave.skillList;
        foreach (int id in missing) list.Remove(id);
        // The arrays hold pairs of id and level: { 1002, 3 } sets technology 1002 to level 3. In
        // the first case the added 1005 takes over that 3; with 1002 missing too, both come in at
        // 0.
        for (int i = 0; i < held.Length; i += 2) list[held[i]] = held[i + 1];

        GameVersionHandle.HandleDiffGameVersion(tree);

        for (int i = 0; i < added.Length; i += 2) Assert.Equal(added[i + 1], list[added[i]]);
        if (added.Length == 0) Assert.All(missing, id => Assert.False(list.ContainsKey(id)));
        // The count catches ids added beyond the expected ones, and ids dropped on the way.
        Assert.Equal(TechSkillSave.TechnologyIds().Count() - (added.Length == 0 ? missing.Length : 0), list.Count);
    }

    /// <summary>
    /// The recompute agrees with levelling a bought room up: the same attribute shares, and the combat value with the
    /// stage-0 step counted for level 1 as well.
    /// </summary>
    [Fact]
    public void The_room_combat_recompute_matches_a_room_levelled_up_from_its_purchase()
    {
        using var f = new PlayerFixture();
        f.Mgr.UnlockRoom(2, -1);
        // These 22 level-ups cross the steps at levels 10 and 20, so the recompute has to handle
        // completed stages as well as the levels inside them.
        for (int level = 1; level < 23; level++) f.Mgr.UpdateShopRoomLv(2, -1);
        var levelled = f.Chapter.shopRoomSave[2];
        var expectedShares = levelled.combatAddinfo.ToArray();
        float expectedCombat = levelled.curCombatNum + ShopRoomStage_DataGetter.GetDataBySameID(2, 0, -1)!.upAddCombat;
        // Both results are wiped, so a match can come only from the recompute.
        levelled.curCombatNum = OldCombat;
        levelled.combatAddinfo = new float[9];
        f.Data.moduleRequest.gameVersion = "1.0.7";

        GameVersionHandle.HandleDiffGameVersion(f.Data);

        Assert.Equal(expectedCombat, levelled.curCombatNum, 3);
        Assert.Equal(expectedShares, levelled.combatAddinfo, new FloatNear(0.01f));
        Assert.DoesNotContain(f.Game.Errors, e => e.StartsWith("表格", StringComparison.Ordinal));
    }

    /// <summary>
    /// Compares array elements within a tolerance, since shares summed in another order or grouping
    /// can differ in their last digits.
    /// </summary>
    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearness gives no key to hash by,
        /// so one constant serves them all.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    private static CashDeskSave Desk(int id) => new() { id = id, level = 3, upRoomGold = 100, CurTime = 2f };
}
