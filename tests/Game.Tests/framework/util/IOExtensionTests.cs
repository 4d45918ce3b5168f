/*
 * Checks the last-name helper for paths and the folders that the load and save paths point to. The
 * folder tests open real test games, because those paths must follow the current data folder and
 * must exist when they are handed out.
 */
using Game.Tests.Support;

namespace Game.Tests.Framework.Util;

public sealed class IOExtensionTests
{
    /// <summary>
    /// Both separators work on every platform, and a trailing one is ignored: "a/b/c/" gives "c",
    /// not an empty name.
    /// </summary>
    [Theory]
    [InlineData("a/b/c/", "c")]
    [InlineData(@"a\b\c.txt", "c.txt")]
    [InlineData(@"a\b\c\", "c")]
    [InlineData("Assets/Bundles/hero.ab", "hero.ab")]
    [InlineData("single", "single")]
    public void GetLastDirName_gives_the_last_name_of_either_path_form(string path, string expected) =>
        Assert.Equal(expected, IOExtension.GetLastDirName(path));

    [Fact]
    public void Download_folder_is_created_again_after_it_was_deleted()
    {
        using var game = TestGame.Empty();

        var first = PlatformLoadPath.GetAssetBundleLocalPath();
        // This overload of Delete only removes an empty folder, so it also shows that asking for
        // the path puts nothing inside.
        Directory.Delete(first);
        var second = PlatformLoadPath.GetAssetBundleLocalPath();

        Assert.Equal(Path.Combine(game.DataDir, "AssetBundles"), second);
        Assert.True(Directory.Exists(second));
    }

    [Fact]
    public void Data_paths_follow_a_moved_data_folder()
    {
        string firstDir;
        // The first game is disposed before the second opens, and its folder is gone by then.
        using (var first = TestGame.Empty())
        {
            firstDir = first.DataDir;
            // First use in the first folder: a path kept from here would point into a deleted folder.
            PlatformLoadPath.GetAssetBundleLocalPath();
            _ = PlayerDataPath.PlayerGameVersionSavePath;
        }
        using var second = TestGame.Empty();

        Assert.StartsWith(second.DataDir, PlatformLoadPath.GetAssetBundleLocalPath());
        Assert.Equal(Path.Combine(second.DataDir, "GameVersion.data"), PlayerDataPath.PlayerGameVersionSavePath);
        Assert.False(Directory.Exists(firstDir));
    }
}
