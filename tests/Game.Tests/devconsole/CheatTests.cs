/*
 * Checks the developer console's cheat buttons, both as buttons in the console panel and as named
 * actions in the DevelopBtnResgiter registry. Most tests boot the whole game and run a cheat by
 * its label with Press, which goes round the console, then compare the player's data with what it
 * was before. The label is the key that ties a button to its action, so a renamed cheat has to be
 * renamed here as well. Expected values are mostly taken relative to the state read beforehand, so
 * they don't depend on what a new player starts with.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using static Game.Tests.devconsole.ConsoleTestGame;

namespace Game.Tests.devconsole;

/// <summary>The cheat tab of a debug run: its buttons and what each one does to the player's state.</summary>
public sealed class CheatTests
{
    /// <summary>
    /// The order counts as well as the text: the panel's buttons are compared with this list one by
    /// one, and the jewel cheat is clicked by its place, index 2.
    /// </summary>
    private static readonly string[] s_names =
    {
        "加金币", "加星", "加钻石", "加速", "正常速度", "加英雄", "加英雄碎片", "加技能点", "加英雄升级货币", "随机装备",
        "加一个强化石", "加科技点", "货币清空", "加一个店铺", "游戏质量：高", "游戏质量：中", "游戏质量：低", "抓娃娃机",
    };

    private static PlayerDataMgr Player => PlayerDataMgr.Inst;

    /// <summary>
    /// Single throws when the label is missing or occurs twice, so a mistyped name fails at once
    /// instead of doing nothing.
    /// </summary>
    private static void Press(string name) => DevelopBtnResgiter.GetDevelopResgiterBtnDic().Single(p => p.Key == name).Value();

    /// <summary>
    /// Boots the game and lets five frames pass before a test touches it; the caller has to dispose
    /// the game.
    /// </summary>
    private static TestGame Booted()
    {
        var game = TestGame.Boot();
        game.Step(5);
        return game;
    }

    [Fact]
    public void The_tab_makes_one_labelled_button_per_cheat_in_order_and_a_button_runs_its_cheat()
    {
        using var game = Booted();
        var console = TheConsole;
        console.ShowFullIcon();
        console.DevelopBtn!.Click();
        game.Step();
        var grid = console.topWindosList[1].GetComponent<DevelopBtnPanel>()!.btnParentTrans!;
        var buttons = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject).ToList();
        Assert.Equal(s_names, buttons.Select(b => b.GetComponentInChildren<Text>()!.Value));
        Assert.Equal(s_names, DevelopBtnResgiter.GetDevelopResgiterBtnDic().Select(p => p.Key));
        Assert.All(buttons, b => Assert.True(b.ActiveInHierarchy));

        long jewels = Player.GetJewel();
        buttons[2].GetComponent<Button>()!.Click();
        Assert.Equal(jewels + 100000, Player.GetJewel());
    }

    [Fact]
    public void A_name_registered_twice_is_logged_and_keeps_its_first_action()
    {
        using var game = TestGame.Empty();
        bool second = false;
        DevelopBtnResgiter.ResgiterBtn("正常速度", () => second = true);
        Assert.Contains("按钮名字重复:正常速度", game.Errors);
        // Moved away from 1 first, so that the return to 1 proves the original action ran.
        Time.TimeScale = 4f;
        Press("正常速度");
        Assert.False(second);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(s_names.Length, DevelopBtnResgiter.GetDevelopResgiterBtnDic().Count);
    }

    [Fact]
    public void Currency_cheats_add_their_amounts_and_the_clear_cheat_empties_gold_and_jewels()
    {
        using var game = Booted();
        // The gold cheat adds ten times what the player owns, so 500 becomes 5500. Starting from
        // zero would stay at zero and prove nothing.
        Player.SetGold(500, false, -1);
        BigInteger gold = Player.GetGold(-1);
        int stars = Player.GetMallStar(-1);
        long jewels = Player.GetJewel();
        int stones = Player.GetWeapStone(), tech = Player.GetTechSkillPoint();
        int skill = Player.data.HeroSkillPos, expGold = Player.data.heroExpGold;

        foreach (var name in new[] { "加金币", "加星", "加钻石", "加一个强化石", "加科技点", "加技能点", "加英雄升级货币" }) Press(name);

        Assert.Equal(gold * 11, Player.GetGold(-1));
        Assert.Equal(stars + 2500, Player.GetMallStar(-1));
        Assert.Equal(jewels + 100000, Player.GetJewel());
        Assert.Equal((stones + 1000, tech + 10000), (Player.GetWeapStone(), Player.GetTechSkillPoint()));
        Assert.Equal((skill + 1000, expGold + 1000000), (Player.data.HeroSkillPos, Player.data.heroExpGold));

        // Ten below the largest int, adding 1000 would wrap round to a negative number; the cheat
        // has to stop at the maximum instead.
        Player.data.HeroSkillPos = int.MaxValue - 10;
        Press("加技能点");
        Assert.Equal(int.MaxValue, Player.data.HeroSkillPos);

        Press("货币清空");
        Assert.Equal(BigInteger.Zero, Player.GetGold(-1));
        Assert.Equal(0L, Player.GetJewel());
    }

    [Fact]
    public void Hero_cheats_give_the_first_missing_hero_in_table_order_pieces_to_every_owned_one_and_nothing_once_all_are_owned()
    {
        using var game = Booted();
        // This is the live collection, so heroes given by later presses show up in it without
        // asking again.
        var heroes = Player.GetAllHeroicRoleSave();
        var ids = HeroicRole_DataGetter.GetArray().Select(r => r.ID).ToList();
        int firstMissing = ids.First(id => !heroes.ContainsKey(id));

        Press("加英雄");
        Assert.True(heroes.ContainsKey(firstMissing));
        // Copies the numbers out before the next cheat, because the hero objects themselves are
        // changed by it.
        var pieces = heroes.ToDictionary(h => h.Key, h => h.Value.Pieces);
        Press("加英雄碎片");
        Assert.All(heroes, h => Assert.Equal(pieces[h.Key] + 1000, h.Value.Pieces));

        while (ids.Any(id => !heroes.ContainsKey(id))) Press("加英雄");
        // A copy of the ids is needed here: comparing the live keys with themselves could never
        // fail.
        var owned = heroes.Keys.ToHashSet();
        Press("加英雄");
        Assert.Equal(owned, heroes.Keys.ToHashSet());
    }

    [Fact]
    public void The_weapon_cheat_adds_createWeapNum_weapons_of_ids_1001_to_1008_at_levels_1_to_9_stage_1()
    {
        using var game = Booted();
        var weapons = Player.GetAllWeaponSave();
        int before = weapons.Count;
        Press("随机装备");
        Assert.Equal(before + 1, weapons.Count);
        InputTestMgr.Inst.createWeapNum = 40f;
        Press("随机装备");
        // Skips the weapons owned at the start, which relies on new ones being listed after them.
        // One from the first press and 40 from the second make 41.
        var added = weapons.Values.Skip(before).ToList();
        Assert.Equal(41, added.Count);
        Assert.All(added, w =>
        {
            Assert.InRange(w.id, 1001, 1008);
            Assert.InRange(w.lv, 1, 9);
            Assert.Equal(1, w.stage);
        });
    }

    [Fact]
    public void Speed_quality_and_combat_room_cheats()
    {
        using var game = Booted();
        Time.TimeScale = 1f;
        Press("加速");
        Press("加速");
        // Each press adds 1 to the time scale: 1 + 1 + 1 = 3, where doubling would have given 4.
        Assert.Equal(3f, Time.TimeScale);
        Press("正常速度");
        Assert.Equal(1f, Time.TimeScale);

        foreach (var (name, level) in new[] { ("游戏质量：低", 0), ("游戏质量：中", 1), ("游戏质量：高", 2) })
        {
            Press(name);
            Assert.Equal(level, Application.QualityLevel);
        }

        var chapter = Player.FindChapter(-1)!;
        // Four different numbers show which parts change: the second and third go to 6, the first
        // and last stay as they were.
        chapter.curMonsterRoomIndex = (2, 1, 3, 4);
        Press("加一个店铺");
        Assert.Equal((2, 6, 6, 4), chapter.curMonsterRoomIndex);
    }
}
