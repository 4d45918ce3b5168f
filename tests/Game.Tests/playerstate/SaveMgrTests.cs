/*
 * Boots a game and checks when saves are made, what they contain and how failures are told, then
 * how time away is counted. A save takes the tree's state when it is asked for, and the file is
 * written later in a queue, so tests change the tree after asking and call WaitForWrites before
 * reading. BootedGame lets the boot's own writes finish first.
 */
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

public class SaveMgrTests
{
    [Fact]
    public void Losing_focus_saves_the_main_file_between_timer_ticks()
    {
        using var game = BootedGame();
        // Makes the tree differ from the file written at boot, so the comparison below can only
        // hold if losing focus saved it.
        PlayerDataMgr.Inst.SetGold(12345, false, -1);

        game.World.RaiseFocus(false);
        SaveFiles.WaitForWrites();

        DeepEqual.AssertEqual(PlayerDataMgr.Inst.data, SaveFiles.Read(SaveFiles.MainPath(game.DataDir)));
        Assert.False(SaveMgr.Inst.focusExecute);
    }

    [Fact]
    public void Quitting_waits_for_the_writes_in_flight_and_writes_a_final_main_save()
    {
        using var game = BootedGame();
        for (int i = 0; i < 20; i++)
        {
            PlayerDataMgr.Inst.data.playGameTime = i;
            PlayerDataMgr.Inst.SaveData();
        }
        // The loop asked for saves of 0 to 19 only, so 999 can reach the disk only through the
        // save made on quitting. Nothing waits after RaiseQuit, so quitting itself must block
        // until the file is written.
        PlayerDataMgr.Inst.data.playGameTime = 999;

        game.World.RaiseQuit();

        Assert.Equal(999, SaveFiles.Read(SaveFiles.MainPath(game.DataDir))!.playGameTime);
    }

    [Fact]
    public void Each_write_holds_the_state_of_the_moment_it_was_asked_for_and_lands_in_order()
    {
        using var game = BootedGame();
        var data = PlayerDataMgr.Inst.data;
        // Even numbers go to the main file and odd ones to the backup, so the last states are 60
        // and 59.
        for (int i = 1; i <= 60; i++)
        {
            data.playGameTime = i;
            PlayerDataMgr.Inst.SetJewel(i, false);
            (i % 2 == 0 ? (Action)PlayerDataMgr.Inst.SaveData : PlayerDataMgr.Inst.SaveBackUpData)();
        }
        var lastSaved = SaveFiles.Bytes(data);
        // Changed while writes may still be queued: neither value may show up in a file.
        data.playGameTime = -1;
        PlayerDataMgr.Inst.SetJewel(5, false);

        SaveFiles.WaitForWrites();

        var main = SaveFiles.Read(SaveFiles.MainPath(game.DataDir))!;
        var backup = SaveFiles.Read(SaveFiles.BackupPath(game.DataDir))!;
        Assert.Equal((60, 59), (main.playGameTime, backup.playGameTime));
        Assert.Equal(lastSaved, SaveFiles.Bytes(main));
        // SetJewel adds, so after step 59 the sum is 1830 - 60 = 1770, the jewels the backup must
        // hold.
        Assert.Equal(60L * 61 / 2 - 60, Masked.Read(backup.Jewel, backup.jewelKey));
    }

    [Fact]
    public void A_failed_write_is_logged_on_the_game_thread_and_keeps_the_old_file()
    {
        using var game = BootedGame();
        // The target name fits the file system, the temporary name beside it does not.
        var path = Path.Combine(game.DataDir, new string('p', 230));
        File.WriteAllText(path, "old");

        BinarySerializ.SerializeObjUseThread(path, PlayerDataMgr.Inst.data);
        SaveFiles.WaitForWrites();
        // The write has already failed here, but its error is logged only when the game steps.
        Assert.DoesNotContain(game.Errors, e => e.StartsWith("写入存档失败", StringComparison.Ordinal));
        game.Step();

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Contains(game.Errors, e => e.StartsWith("写入存档失败:" + path, StringComparison.Ordinal));

        // Failing again the same way (a full disk on every timed save) is counted, not told; the next write that
        // works says so once, with the count.
        for (int i = 0; i < 3; i++) BinarySerializ.SerializeObjUseThread(path, PlayerDataMgr.Inst.data);
        SaveFiles.WaitForWrites();
        game.Step();
        Assert.Single(game.Errors, e => e.StartsWith("写入存档失败", StringComparison.Ordinal));
        PlayerDataMgr.Inst.SaveData();
        SaveFiles.WaitForWrites();
        game.Step();
        // One failure above and three in the loop make 4. The count covers all paths: the save
        // that works again goes to another file than the failing one.
        Assert.Equal("存档写入已恢复:" + SaveFiles.MainPath(game.DataDir) + "（此前4次写入失败）", Assert.Single(game.Errors, e => e.StartsWith("存档写入已恢复", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_offline_stamp_is_taken_by_each_main_save_and_a_stamp_ahead_of_now_counts_no_time_away()
    {
        using var game = BootedGame();
        var chapter = PlayerDataMgr.Inst.curPlayerData;
        var now = game.Clock.Now;
        chapter.OfflineSave.LastOfflineTime = now.AddHours(-3);
        SaveMgr.Inst.SaveGameData();
        Assert.Equal(now, chapter.OfflineSave.LastOfflineTime);

        chapter.OfflineSave.LastOfflineTime = now.AddHours(-3);
        Assert.Equal(now.AddHours(-3), PlayerDataMgr.Inst.GetOfflineTime(-1));
        chapter.OfflineSave.LastOfflineTime = now.AddSeconds(1);
        // A stamp one second ahead would give negative time away, so now is returned instead. The
        // unknown chapter 5 gives now as well, but with an error line.
        Assert.Equal(now, PlayerDataMgr.Inst.GetOfflineTime(-1));

        Assert.Equal(now, PlayerDataMgr.Inst.GetOfflineTime(5));
        Assert.Contains("未获取离线收益数据:5", game.Errors);
    }

    [Fact]
    public void The_return_catch_up_runs_once_per_stay_in_the_foreground_and_not_while_a_scene_loads()
    {
        using var game = BootedGame();
        var tower = PlayerDataMgr.Inst.data.towerRankData;
        tower.towerRankSystemOpen = true;
        tower.offlineRewardTime = 0;
        GameEntry.m_isLoadingScene = false;

        // Losing focus stamps the open tower only; a return after 100 s catches the tower up once, and asking
        // again during the same stay adds nothing.
        game.World.RaiseFocus(false);
        Assert.NotEqual(default, tower.lastOfflineTime);
        Assert.Equal(default, PlayerDataMgr.Inst.data.arenaRankData.lastOfflineTime);
        tower.lastOfflineTime = DataTimeHelp.Now().AddSeconds(-100);
        game.World.RaiseFocus(true);
        Assert.Equal(100, tower.offlineRewardTime);
        SaveMgr.Inst.OnFocus_YS();
        SaveMgr.Inst.DoubleCheckOfflineTime();
        Assert.Equal(100, tower.offlineRewardTime);

        // A return while a scene loads catches nothing up; the first catch-up after it counts the whole time away.
        game.World.RaiseFocus(false);
        // The aborted return must leave this stamp unused: the later catch-up adds its 50 s to the
        // earlier 100, giving 150.
        tower.lastOfflineTime = DataTimeHelp.Now().AddSeconds(-50);
        GameEntry.m_isLoadingScene = true;
        game.World.RaiseFocus(true);
        Assert.False(SaveMgr.Inst.focusExecute);
        Assert.Equal(100, tower.offlineRewardTime);
        GameEntry.m_isLoadingScene = false;
        SaveMgr.Inst.OnFocus_YS();
        Assert.Equal(150, tower.offlineRewardTime);
    }

    /// <summary>
    /// Two steps and a wait get the start-up writes out of the way, so they cannot be mistaken for
    /// a save that the test asks for.
    /// </summary>
    private static TestGame BootedGame()
    {
        var game = TestGame.Boot();
        game.Step(2);
        SaveFiles.WaitForWrites();
        return game;
    }
}
