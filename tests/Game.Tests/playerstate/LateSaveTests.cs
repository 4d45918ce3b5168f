using Engine;
using Game.Tests.Playthrough;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.PlayerState;

/// <summary>
/// The saves the scripted run made late in the game, loaded and played on: as they are, and damaged with ids and
/// levels the tables lack, which the load repairs once and keeps the original of.
/// </summary>
public sealed class LateSaveTests
{
    private const string Repair = "存档修复：";

    [Theory]
    [InlineData(LateSaves.LastBoss, 1)]
    [InlineData(LateSaves.SecondChapter, 2)]
    public void A_late_save_loads_as_it_is_and_plays_a_minute_without_an_error(string fixture, int chapter)
    {
        using var game = TestGame.BootFrom(LateSaves.Folder(fixture));
        ReachStreet(game);
        Assert.Contains(game.Logs, l => l.Message == "读取玩家存档成功！");
        Assert.Equal(chapter, PlayerDataMgr.Inst.data.curChapter);
        Assert.True(PlayerDataMgr.Inst.data.HeroicRoleSaveDic.Count >= 4, "the late save holds the heroes of the run");
        Assert.DoesNotContain(game.Logs, l => l.Message.StartsWith(Repair, StringComparison.Ordinal));

        PlayMinute(game);
        Assert.Empty(Errors(game));
    }

    [Fact]
    public void Ids_and_levels_beyond_the_tables_are_repaired_once_with_a_line_each_and_the_original_kept()
    {
        var dir = Path.Combine(Path.GetTempPath(), "idle-street-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            byte[] damaged;
            int hero, weapon, tech;
            using (var empty = TestGame.Empty())
            {
                var tree = SaveFiles.Read(SaveFiles.MainPath(LateSaves.Folder(LateSaves.SecondChapter)))!;
                hero = tree.HeroicRoleSaveDic.Keys.Min();
                tree.HeroicRoleSaveDic[hero].starLv = 99;
                tree.HeroicRoleSaveDic[hero].Level = 999;
                tree.HeroicRoleSaveDic[1040] = new HeroicRoleSave { id = 1040, weaponIndex = new[] { -1, -1, -1, -1 }, skillLv = new int[3] };
                weapon = tree.weaponSaveList.Keys.DefaultIfEmpty(0).Max() + 1;
                tree.weaponSaveList[weapon] = new WeaponSave(Weapon_DataGetter.GetArray()[0].ID, 1, 1, weapon) { stage = 99, lv = 999 };
                int stray = weapon + 1;
                tree.weaponSaveList[stray] = new WeaponSave(Weapon_DataGetter.GetArray()[0].ID, 1, 1, stray) { id = 77777 };
                var room = tree.chapterData[2].shopRoomSave[1];
                (room.roomLevel, room.waiterLv, room.forgeLv) = (500, 900, 900);
                tree.towerRankData.robotRankData.Single(e => e.isPlayer).floorLevel = 263;
                tree.chapterData[2].taskSave.phase = 40;
                // The last boss's save has the arena open (the second chapter closes it until its arena room is bought).
                var arena = SaveFiles.Read(SaveFiles.MainPath(LateSaves.Folder(LateSaves.LastBoss)))!.arenaRankData;
                Assert.True(arena.ArenaRankActive);
                Assert.Equal(1, arena.arenaRobotDataList.RemoveAll(e => e.isPlayer));
                tree.arenaRankData = arena;
                tree.soldierCardDataDic ??= new Dictionary<int, SoldierCardData>();
                tree.soldierCardDataDic[4040] = new SoldierCardData(4040);
                tech = tree.techSkillSave.skillList.Keys.Min();
                tree.techSkillSave.skillList[tech] = 99;
                damaged = SaveFiles.FileBytes(tree);
            }
            File.WriteAllBytes(SaveFiles.MainPath(dir), damaged);

            using var game = TestGame.BootFrom(dir);
            ReachStreet(game);
            var lines = game.Logs.Where(l => l.Message.StartsWith(Repair, StringComparison.Ordinal)).Select(l => l.Message).ToList();
            // One line for each damaged value: two of the hero, the stray hero, two of the weapon, the stray weapon,
            // three of the room, the floor, the arena entry, the phase, the technology and the stray soldier card.
            string[] expected =
            [
                $"hero {hero} star 99", $"hero {hero} level 999", "hero 1040: not in HeroicRole", $"weapon {weapon} stage 99", $"weapon {weapon} level 999",
                "(id 77777): not in Weapon", "chapter 2 room 1 level 500", "chapter 2 room 1 waiter level 900", "chapter 2 room 1 forge level 900",
                "tower floor 263", "arena ranking: the player's entry was missing", "chapter 2 task phase 40", $"technology {tech} level 99",
                "soldier card 4040: not in SoldierCard",
            ];
            Assert.True(expected.Length == lines.Count, string.Join("\n", lines));
            foreach (var piece in expected) Assert.Contains(lines, l => l.Contains(piece, StringComparison.Ordinal));

            var data = PlayerDataMgr.Inst.data;
            // The tower table has floors 1 to 200; the task phases end at -1; a room's top level is 100.
            Assert.Equal(200, GlobalMethod.Inst.PlayerRankData!.floorLevel);
            Assert.Equal(-1, data.chapterData[2].taskSave.phase);
            Assert.Equal(100, data.chapterData[2].shopRoomSave[1].roomLevel);
            Assert.False(data.HeroicRoleSaveDic.ContainsKey(1040));
            Assert.False(data.soldierCardDataDic!.ContainsKey(4040));
            Assert.Equal(ArenaRankData.PlayerStartScore, GlobalMethod.Inst.PlayerArenaData!.robotScore);
            var kept = Directory.GetFiles(game.DataDir, "PlayerData.data.*.before-repair");
            Assert.Single(kept);
            Assert.Equal(damaged, File.ReadAllBytes(kept[0]));

            PlayMinute(game);
            Assert.Empty(Errors(game));

            // The repaired tree was written back: the next start repairs nothing.
            game.World.RaiseQuit();
            BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
            using var next = TestGame.Restart(game);
            ReachStreet(next);
            Assert.DoesNotContain(next.Logs, l => l.Message.StartsWith(Repair, StringComparison.Ordinal));
            Assert.Equal(200, GlobalMethod.Inst.PlayerRankData!.floorLevel);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    internal static void ReachStreet(TestGame game)
    {
        Assert.True(game.Host.RunUntil(() => SceneManager.ActiveScene?.Name?.StartsWith("Chapter_", StringComparison.Ordinal) == true && ChapterSceneColl.Ins is not null, 3000),
            "the late save reaches its street");
        game.Step();
    }

    /// <summary>A minute of play with the device clock running beside it, so that the game's timers and clocks all move.</summary>
    internal static void PlayMinute(TestGame game)
    {
        const float frame = 1f / 30f;
        for (int i = 0; i < 60 * 30; i++)
        {
            game.Clock.AdvanceSeconds(frame);
            game.Host.Step(frame);
        }
    }

    internal static List<string> Errors(TestGame game) => game.Errors.Where(m => !PlaythroughTests.NormalError(m)).Distinct().ToList();
}
