/*
 * Checks the text-editing helpers by writing a small file, running one edit and comparing the
 * whole content, so stray line breaks count as failures. Write and Text handle the shared file,
 * whose path lies in the data folder of a TestGame created for each test and disposed afterwards.
 * Failed edits are checked through the error list, and the last tests cover helpers that only cut
 * path strings.
 */
using Game.Tests.Support;

namespace Game.Tests.Framework.Util;

public sealed class WriteFileHelpTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly string _file;

    /// <summary>
    /// Only the path is set; the file does not exist until a test writes it, which the missing-file
    /// test needs.
    /// </summary>
    public WriteFileHelpTests() => _file = Path.Combine(_game.DataDir, "Code.cs");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Returns the path so that the call can stand as an argument: the file is then written before
    /// the edit starts.
    /// </summary>
    private string Write(string text)
    {
        File.WriteAllText(_file, text);
        return _file;
    }

    private string Text => File.ReadAllText(_file);

    /// <summary>
    /// X goes after the end of the marker's line, followed by a line break and an empty line. An X
    /// already present is removed first and leaves its own line break behind, as in the third row.
    /// A marker at the very end of the file gets a line break and X only. With findFirst false the
    /// last marker is used.
    /// </summary>
    [Theory]
    [InlineData("a\n//mark\nb\n", true, "a\n//mark\nX\n\nb\n")]
    [InlineData("a\nint x; //mark keep\nb\n", true, "a\nint x; //mark keep\nX\n\nb\n")]
    [InlineData("X\n//mark\nb", true, "\n//mark\nX\n\nb")]
    [InlineData("//mark\n//mark\n", false, "//mark\n//mark\nX\n\n")]
    [InlineData("//mark\n//mark\n", true, "//mark\nX\n\n//mark\n")]
    [InlineData("a\n//mark", true, "a\n//mark\nX")]
    public void WriteBelow_puts_context_after_the_marker_line(string before, bool findFirst, string after)
    {
        WriteFileHelp.WriteBelow(Write(before), "//mark", "X", findFirst);

        Assert.Equal(after, Text);
    }

    [Fact]
    public void WriteBelow_without_the_marker_logs_and_leaves_the_file()
    {
        WriteFileHelp.WriteBelow(Write("a\nb\n"), "//mark", "X", true);

        Assert.Equal("a\nb\n", Text);
        Assert.Contains(_file + "中没有找到标致//mark", _game.Errors);
    }

    /// <summary>
    /// The text goes in before the line break that precedes the marker, so it brings its own
    /// leading break: a, then \nX, then \n//mark. Text already there is not inserted twice, and a
    /// file without the marker stays as it is.
    /// </summary>
    [Theory]
    [InlineData("a\n//mark\n", "a\nX\n//mark\n")]
    [InlineData("a\nX\n//mark\n", "a\nX\n//mark\n")]
    [InlineData("a\nb\n", "a\nb\n")]
    public void WriteFront_inserts_once_before_the_first_marker(string before, string after)
    {
        WriteFileHelp.WriteFront(Write(before), "//mark", "\nX");

        Assert.Equal(after, Text);
    }

    [Fact]
    public void WriteFront_with_the_marker_at_the_start_raises_and_leaves_the_file()
    {
        // There is no character before the marker to insert at, and the exception comes before
        // anything is written back.
        Assert.Throws<ArgumentOutOfRangeException>(() => WriteFileHelp.WriteFront(Write("//mark\n"), "//mark", "X"));
        Assert.Equal("//mark\n", Text);
    }

    [Fact]
    public void Replace_changes_every_occurrence_and_logs_an_absent_one()
    {
        WriteFileHelp.Replace(Write("v1 and v1"), "v1", "v2");
        Assert.Equal("v2 and v2", Text);

        WriteFileHelp.Replace(_file, "v9", "v3");
        Assert.Equal("v2 and v2", Text);
        Assert.Contains(_file + "中没有找到标致v9", _game.Errors);
    }

    /// <summary>
    /// An empty newSymbo keeps the old delimiter, while a given one replaces it on both sides. Only
    /// the first value after the marker changes.
    /// </summary>
    [Theory]
    [InlineData("", "version = \"2.0\"; other = \"1.0\";")]
    [InlineData("'", "version = '2.0'; other = \"1.0\";")]
    public void ReplaceContentBySymbo_replaces_the_delimited_value_after_the_marker(string newSymbo, string after)
    {
        WriteFileHelp.ReplaceContentBySymbo(Write("version = \"1.0\"; other = \"1.0\";"), "version = ", "\"", "2.0", newSymbo);

        Assert.Equal(after, Text);
    }

    [Fact]
    public void ReplaceContentBySymbo_leaves_a_value_without_its_closing_delimiter()
    {
        // The opening quote is found but no second one follows, so nothing is replaced and the
        // quote is what the error names.
        WriteFileHelp.ReplaceContentBySymbo(Write("version = \"1.0; rest"), "version = ", "\"", "2.0", "");

        Assert.Equal("version = \"1.0; rest", Text);
        Assert.Contains(_file + "中没有找到标致\"", _game.Errors);
    }

    [Fact]
    public void Editing_a_missing_file_is_logged()
    {
        WriteFileHelp.ReplaceContent(_file, "a", "b");
        WriteFileHelp.ReplaceContentBySymbo(_file, "a", "\"", "b", "");

        Assert.Equal(2, _game.Errors.Count(e => e == _file + "路径下文件不存在"));
        // Neither edit creates the file it failed to find.
        Assert.False(File.Exists(_file));
    }

    [Fact]
    public void WriteFile_writes_utf8_without_byte_order_mark()
    {
        WriteFileHelp.WriteFile(_file, "标致");

        // Two characters of three bytes each; a byte order mark would put EF BB BF in front.
        Assert.Equal(new byte[] { 0xE6, 0xA0, 0x87, 0xE8, 0x87, 0xB4 }, File.ReadAllBytes(_file));
    }

    /// <summary>
    /// Level 1 is the last name. The rows give a name only where at least two others precede it: c
    /// has a and b before it, while b has only a and yields an empty string. Doubled and trailing
    /// backslashes do not count as names.
    /// </summary>
    [Theory]
    [InlineData("a/b/c/d", 1, "d")]
    [InlineData("a/b/c/d", 2, "c")]
    [InlineData("a/b/c/d", 3, "")]
    [InlineData(@"a\\b\c\d\", 2, "c")]
    [InlineData("a/b", 1, "")]
    public void GetFolderFolderNameByFolderLevel_counts_names_from_the_end(string path, int level, string expected) =>
        Assert.Equal(expected, WriteFileHelp.GetFolderFolderNameByFolderLevel(path, level));

    [Fact]
    public void GetFolderFolderNameByFolderLevel_below_one_is_logged()
    {
        Assert.Equal("", WriteFileHelp.GetFolderFolderNameByFolderLevel("a/b/c/d", 0));
        Assert.Contains("至少从1开始", _game.Errors);
    }

    [Theory]
    [InlineData("/home/dev/proj/Assets/Res/x.png", "Assets/Res/x.png")]
    [InlineData("/home/dev/proj/Res/x.png", "")]
    public void ObsPathToRelativePath_starts_at_Assets(string path, string expected)
    {
        Assert.Equal(expected, WriteFileHelp.ObsPathToRelativePath(path));
        // The error is expected exactly when the result is empty.
        Assert.Equal(expected.Length == 0, _game.Errors.Contains("路径非法，无法将" + path + "转换为本地路径！"));
    }
}
