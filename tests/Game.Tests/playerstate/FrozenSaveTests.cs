using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>
/// Saves that older builds of the game wrote, one for each layout of the save a player may hold (tests/make-frozen-save.sh),
/// each beside the progress that build's own load read from it: this build loads them with nothing lost.
/// bare-before-ledger and bare-with-ledger are bodies without the header, before and after the store's granted
/// transactions; header-before-tower-draws, header-before-pending-prize and header-scripted-run have the header,
/// before the tower's offline draw count, before the lottery's pending prize, and with both (the layout of today).
/// </summary>
public sealed class FrozenSaveTests
{
    private static string Root => Path.Combine(AppContext.BaseDirectory, "FrozenSaves");

    public static TheoryData<string> Saves()
    {
        var names = new TheoryData<string>();
        foreach (var dir in Directory.GetDirectories(Root).Order(StringComparer.Ordinal)) names.Add(Path.GetFileName(dir));
        return names;
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void An_older_build_s_save_loads_with_all_its_progress_and_keeps_it_when_written_again(string name)
    {
        var folder = Path.Combine(Root, name);
        var expected = FrozenSaveProgress.Read(folder);
        string written;
        using (var game = TestGame.Empty())
        {
            File.Copy(Path.Combine(folder, "PlayerData.data"), SaveFiles.MainPath(game.DataDir));
            PlayerDataMgr.Inst.Init();
            SaveFiles.WaitForWrites();
            Assert.Contains(game.Logs, l => l.Message == "读取玩家存档成功！");
            Assert.Empty(SaveFiles.SetAside(game.DataDir));
            Assert.Equal(expected, FrozenSaveProgress.Of(PlayerDataMgr.Inst));

            PlayerDataMgr.Inst.SaveData();
            SaveFiles.WaitForWrites();
            written = Path.Combine(Path.GetTempPath(), "idle-street-tests", Guid.NewGuid().ToString("N") + ".data");
            File.Copy(SaveFiles.MainPath(game.DataDir), written);
        }
        try
        {
            // The file this build writes of it reads back the same: nothing was held only in what the old file carried.
            using var again = TestGame.Empty();
            File.Copy(written, SaveFiles.MainPath(again.DataDir));
            PlayerDataMgr.Inst.Init();
            Assert.Equal(expected, FrozenSaveProgress.Of(PlayerDataMgr.Inst));
        }
        finally
        {
            File.Delete(written);
        }
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void An_older_build_s_save_reaches_its_street_and_plays_a_minute_without_an_error(string name)
    {
        using var game = TestGame.BootFrom(Path.Combine(Root, name));
        LateSaveTests.ReachStreet(game);
        Assert.Contains(game.Logs, l => l.Message == "读取玩家存档成功！");
        LateSaveTests.PlayMinute(game);
        Assert.Empty(LateSaveTests.Errors(game));
    }
}
