/*
 * Checks how the local game version record is read, saved and extended, and what happens when its
 * file is damaged. The constructor points the static Application.ResourcesPath at a folder holding
 * a built-in record with game version 3, and Dispose puts the old path back. The tests then go
 * through the static GameVersionMgr, whose saves land in the test game's data folder. Until a
 * usable file exists there, the built-in record is the answer.
 */
using System.Text.Json;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Framework.Util;

public sealed class GameVersionMgrTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    /// <summary>
    /// Read before the constructor body replaces the path. The setting is static, so without the
    /// restore in Dispose later tests would look for resources in this test's folder.
    /// </summary>
    private readonly string _resources = Application.ResourcesPath;

    public GameVersionMgrTests()
    {
        var builtIn = Path.Combine(_game.DataDir, "res");
        Directory.CreateDirectory(builtIn);
        File.WriteAllText(Path.Combine(builtIn, "BuildInGameVersion.json"), """{"GameVersion":3,"BundleVersion":1,"AssetStageList":[]}""");
        Application.ResourcesPath = builtIn;
    }

    public void Dispose()
    {
        Application.ResourcesPath = _resources;
        _game.Dispose();
    }

    /// <summary>
    /// Asked for anew at each use, so that it names the file in the current game's data folder.
    /// </summary>
    private static string VersionFile => PlayerDataPath.PlayerGameVersionSavePath;

    [Fact]
    public void Without_a_version_file_the_built_in_record_is_given()
    {
        var local = GameVersionMgr.GetLocalGameVersion();

        Assert.Equal((3, 1), (local.GameVersion, local.BundleVersion));
        Assert.Empty(local.AssetStageList);
        GameVersionMgr.HandleDiffGameVersion();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_saved_record_is_read_back_from_json_text()
    {
        GameVersionMgr.SaveGameVersion(new LocalGameVersion { GameVersion = 7, BundleVersion = 2, AssetStageList = { AssetStage.Basic } });

        var local = GameVersionMgr.GetLocalGameVersion();
        Assert.Equal((7, 2), (local.GameVersion, local.BundleVersion));
        Assert.Equal(new[] { AssetStage.Basic }, local.AssetStageList);
        // Parsing the file directly shows that it holds plain JSON. Reading it back through
        // GameVersionMgr alone would also succeed with some other encoding.
        using var doc = JsonDocument.Parse(File.ReadAllText(VersionFile));
        Assert.Equal(7, doc.RootElement.GetProperty("GameVersion").GetInt32());
        GameVersionMgr.HandleDiffGameVersion();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Later_saves_win_over_earlier_ones()
    {
        for (int v = 1; v <= 20; v++) GameVersionMgr.SaveGameVersion(new LocalGameVersion { GameVersion = v });

        Assert.Equal(20, GameVersionMgr.GetLocalGameVersion().GameVersion);
    }

    [Fact]
    public void A_stage_is_added_to_the_built_in_record_once_and_saved()
    {
        // With no file yet, the first call starts from the built-in record, so version 3 is
        // carried into the saved one. The second call finds the stage present and must not list it
        // twice.
        GameVersionMgr.AddPlayerAssetStage(AssetStage.Basic);
        GameVersionMgr.AddPlayerAssetStage(AssetStage.Basic);

        Assert.Equal(new[] { AssetStage.Basic }, GameVersionMgr.GetAssetStageList());
        Assert.Equal(3, GameVersionMgr.GetLocalGameVersion().GameVersion);
        Assert.True(File.Exists(VersionFile));
    }

    /// <summary>
    /// The rows cover text that is no JSON, an empty file, valid JSON that yields no record, and a
    /// record cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("\u0001\u0002binary")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"GameVersion\":")]
    public void A_damaged_version_file_is_logged_and_the_built_in_record_given(string content)
    {
        File.WriteAllText(VersionFile, content);

        GameVersionMgr.HandleDiffGameVersion();

        // Compared before the next read, so the single error is the one HandleDiffGameVersion
        // logged.
        Assert.Equal(new[] { "本地版本存档文件被破坏" }, _game.Errors);
        Assert.Equal(3, GameVersionMgr.GetLocalGameVersion().GameVersion);
    }
}
