/*
 * Builds a small folder tree with nested, empty and hidden folders in a test game's data folder
 * and runs the leaf searches, the file listing and the copy over it. xUnit makes a new instance
 * for each test case, so each case gets its own tree and Dispose ends the game that holds it.
 * Results pass through Relative, which turns them into sorted paths that can be compared with the
 * literals.
 */
using Game.Tests.Support;

namespace Game.Tests.Framework.Util;

/// <summary>Folder walks and copies of <see cref="WriteFileHelp"/> over one small tree.</summary>
public sealed class FolderWalkTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so DataDir is ready when the tree is
    /// built.
    /// </summary>
    private readonly TestGame _game = TestGame.Empty();
    private readonly string _root;

    // root/top.txt, root/a/a1/f.txt, root/a/a2/, root/a/.deep/, root/b/g.meta, root/.hid/h1/
    public FolderWalkTests()
    {
        _root = Path.Combine(_game.DataDir, "root");
        foreach (var dir in new[] { "a/a1", "a/a2", "a/.deep", "b", ".hid/h1" }) Directory.CreateDirectory(Path.Combine(_root, dir));
        // Dot-folders count as hidden on Unix; elsewhere the flag is set by hand.
        foreach (var dir in new[] { "a/.deep", ".hid" }) new DirectoryInfo(Path.Combine(_root, dir)).Attributes |= FileAttributes.Hidden;
        File.WriteAllText(Path.Combine(_root, "top.txt"), "top");
        File.WriteAllText(Path.Combine(_root, "a/a1/f.txt"), "f");
        File.WriteAllText(Path.Combine(_root, "b/g.meta"), "g");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Folder listings come in no promised order and with the platform's separator. Ordinal sorting
    /// and forward slashes make one expected list fit every system; '.' sorts before letters, hence
    /// ".hid/h1" first.
    /// </summary>
    private string[] Relative(IEnumerable<FileSystemInfo> items) =>
        items.Select(i => Path.GetRelativePath(_root, i.FullName).Replace('\\', '/')).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// A leaf is a folder without subfolders, so "a" is missing from both rows. Hidden folders
    /// count here. With onlyHaveFile the leaves without a file (h1, .deep, a2) drop out, while b
    /// stays for its g.meta.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { ".hid/h1", "a/.deep", "a/a1", "a/a2", "b" })]
    [InlineData(true, new[] { "a/a1", "b" })]
    public void FindBelowDirectory_gives_the_leaf_folders(bool onlyHaveFile, string[] expected) =>
        Assert.Equal(expected, Relative(WriteFileHelp.FindBelowDirectory(_root, onlyHaveFile)));

    /// <summary>
    /// The flag opens .hid, which lies directly under the root, and so reaches h1. The hidden
    /// a/.deep lies one level lower and is left out in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "a/a1", "a/a2", "b" })]
    [InlineData(true, new[] { ".hid/h1", "a/a1", "a/a2", "b" })]
    public void GetEndDirectories_enters_hidden_folders_only_at_the_first_level_when_asked(bool hidden, string[] expected)
    {
        var list = new List<DirectoryInfo>();
        WriteFileHelp.GetEndDirectories(new DirectoryInfo(_root), list, false, false, hidden);

        Assert.Equal(expected, Relative(list));
    }

    [Fact]
    public void GetEndDirectories_of_a_leaf_gives_the_leaf()
    {
        var list = new List<DirectoryInfo>();
        WriteFileHelp.GetEndDirectories(new DirectoryInfo(Path.Combine(_root, "b")), list, false, false, false);

        Assert.Equal(new[] { "b" }, Relative(list));
    }

    [Fact]
    public void FindAllFileInfoInDir_gives_the_root_files_first_then_those_below()
    {
        var files = WriteFileHelp.FindAllFileInfoInDir(_root);

        // The order is checked on the raw list, because Relative sorts and would hide it.
        Assert.Equal("top.txt", files[0].Name);
        Assert.Equal(new[] { "a/a1/f.txt", "b/g.meta", "top.txt" }, Relative(files));
    }

    /// <summary>
    /// The destination already holds a top.txt reading "old". In the first row it is overwritten
    /// with "top" and g.meta is skipped. In the second row no file is copied, so the old one stays
    /// as it was. The folders, empty and hidden ones included, are made in both rows.
    /// </summary>
    [Theory]
    [InlineData(".meta", new[] { "a/a1/f.txt", "top.txt" }, "top")]
    [InlineData("", new[] { "top.txt" }, "old")]
    public void CopyDirectory_copies_the_tree_without_ignored_files(string ignore, string[] expectedFiles, string expectedTop)
    {
        var dest = Path.Combine(_game.DataDir, "copy");
        Directory.CreateDirectory(dest);
        File.WriteAllText(Path.Combine(dest, "top.txt"), "old");

        WriteFileHelp.CopyDirectory(_root, dest, ignore);

        foreach (var dir in new[] { "a/a1", "a/a2", "a/.deep", "b", ".hid/h1" }) Assert.True(Directory.Exists(Path.Combine(dest, dir)), dir);
        var files = Directory.GetFiles(dest, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(dest, f).Replace('\\', '/')).Order(StringComparer.Ordinal);
        Assert.Equal(expectedFiles, files);
        Assert.Equal(expectedTop, File.ReadAllText(Path.Combine(dest, "top.txt")));
    }

    [Fact]
    public void CopyDirectory_of_a_missing_source_is_logged()
    {
        WriteFileHelp.CopyDirectory(Path.Combine(_root, "none"), Path.Combine(_game.DataDir, "copy"), ".meta");

        Assert.Single(_game.Errors);
    }
}
