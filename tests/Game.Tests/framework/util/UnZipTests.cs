/*
 * Runs UnZip against archives built in memory and checks the files on disk, the returned result,
 * the callbacks and the logged errors together. Archive makes the input, MarkEncrypted alters it,
 * Recorder notes what the extractor reports, and OutputFiles lists what landed in the output
 * folder. All of it lives under the data folder of one TestGame per test, which Dispose closes.
 */
using System.IO.Compression;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Framework.Util;

public sealed class UnZipTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the data folder is known when the
    /// output path is built.
    /// </summary>
    private readonly TestGame _game = TestGame.Empty();
    /// <summary>
    /// Only the path is prepared here. The folder is not created, and a test below relies on its
    /// absence.
    /// </summary>
    private readonly string _out;

    public UnZipTests() => _out = Path.Combine(_game.DataDir, "out");

    public void Dispose() => _game.Dispose();

    /// <summary>Records every notification; refuses the entries it is told to.</summary>
    private sealed class Recorder : UnZip
    {
        public readonly HashSet<string> Refuse = new();
        public readonly List<string> Written = new();
        public readonly List<bool> Finished = new();

        /// <summary>
        /// Refusal compares the full entry name exactly, including case and folder.
        /// </summary>
        public override bool OnPreUnzip(ZipArchiveEntry entry) => !Refuse.Contains(entry.FullName);

        public override void OnPostUnzip(ZipArchiveEntry entry) => Written.Add(entry.FullName);

        public override void OnFinished(bool result) => Finished.Add(result);
    }

    /// <summary>
    /// A name ending in a slash with empty content makes a folder entry.
    /// </summary>
    private static byte[] Archive(params (string Name, string Content)[] entries)
    {
        var ms = new MemoryStream();
        // Closing the archive writes its central directory, so the bytes are taken only after this
        // block. The stream is left open for that.
        using (var zip = new ZipArchive(ms, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in entries)
            {
                // The writer is closed on each pass, because an archive being created allows only
                // one open entry at a time.
                using var w = new StreamWriter(zip.CreateEntry(name).Open());
                w.Write(content);
            }
        }
        return ms.ToArray();
    }

    /// <summary>Sets the "encrypted" flag of every local and central header.</summary>
    private static byte[] MarkEncrypted(byte[] zip)
    {
        // Headers are found by signature: a local header keeps its flags at offset 6, a central
        // one at offset 8, and the lowest bit means encrypted. The loop bound keeps offset 8
        // inside the array. The given array is changed in place and returned.
        for (int i = 0; i + 8 < zip.Length; i++)
        {
            if (zip[i] != 0x50 || zip[i + 1] != 0x4B) continue;
            if (zip[i + 2] == 3 && zip[i + 3] == 4) zip[i + 6] |= 1;
            else if (zip[i + 2] == 1 && zip[i + 3] == 2) zip[i + 8] |= 1;
        }
        return zip;
    }

    /// <summary>
    /// Folders are listed as well as files, sorted so that the order is stable. The listing raises
    /// when the output folder does not exist, so tests using it also require that folder.
    /// </summary>
    private string[] OutputFiles() =>
        Directory.GetFileSystemEntries(_out, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(_out, f)).Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void Extracts_folders_and_files_and_notifies_each_written_entry()
    {
        var big = new string('x', 5000);
        var bytes = Archive(("dir/", ""), ("dir/a.txt", big), ("b.txt", "b"), ("skip.txt", "s"));
        // The initialiser adds to the set the recorder already holds; it does not replace the
        // readonly field.
        var recorder = new Recorder { Refuse = { "skip.txt" } };

        // A password on an archive that is not encrypted changes nothing.
        Assert.True(UnZip.UnzipFile(bytes, _out, "pw", recorder));

        Assert.Equal(big, File.ReadAllText(Path.Combine(_out, "dir", "a.txt")));
        Assert.Equal("b", File.ReadAllText(Path.Combine(_out, "b.txt")));
        Assert.False(File.Exists(Path.Combine(_out, "skip.txt")));
        // The folder entry is not reported, nor is the refused one. A refusal does not turn the
        // overall result into false.
        Assert.Equal(new[] { "dir/a.txt", "b.txt" }, recorder.Written);
        Assert.Equal(new[] { true }, recorder.Finished);
    }

    [Fact]
    public void Extracting_from_a_file_overwrites_earlier_output()
    {
        var zip = Path.Combine(_game.DataDir, "in.zip");
        File.WriteAllBytes(zip, Archive(("a.txt", "new")));
        Directory.CreateDirectory(_out);
        // The old text is longer than the new, so a file that was overwritten without being
        // shortened would keep a tail.
        File.WriteAllText(Path.Combine(_out, "a.txt"), "old and longer");

        Assert.True(UnZip.UnzipFile(zip, _out));

        Assert.Equal("new", File.ReadAllText(Path.Combine(_out, "a.txt")));
    }

    /// <summary>
    /// The rows climb out with .. or name an absolute path, each with both kinds of slash. For
    /// example, a/../../evil.txt goes into a, back to the output folder and then up to the data
    /// folder, where the test looks for evil.txt.
    /// </summary>
    [Theory]
    [InlineData("../evil.txt")]
    [InlineData("a/../../evil.txt")]
    [InlineData(@"..\evil.txt")]
    [InlineData(@"a\..\..\evil.txt")]
    [InlineData("{data}/evil.txt")]
    [InlineData(@"{data}\evil.txt")]
    public void Entries_that_would_land_outside_the_output_folder_are_not_extracted(string name)
    {
        var data = _game.DataDir;
        // A row written with backslashes gets the data folder in backslashes too, so that the
        // whole path uses one style.
        name = name.Replace("{data}", name.Contains('\\') ? data.Replace('/', '\\') : data);
        var recorder = new Recorder();

        // A skipped entry is not a failure: the result stays true and the entry after it is still
        // extracted.
        Assert.True(UnZip.UnzipFile(Archive((name, "evil"), ("ok.txt", "ok")), _out, null, recorder));

        Assert.False(File.Exists(Path.Combine(data, "evil.txt")));
        Assert.Equal(new[] { "ok.txt" }, OutputFiles());
        Assert.Equal(new[] { "ok.txt" }, recorder.Written);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("secret")]
    public void An_encrypted_archive_is_refused_before_anything_is_written(string? password)
    {
        var recorder = new Recorder();

        // The outcome is the same with and without a password: an encrypted archive is refused.
        Assert.False(UnZip.UnzipFile(MarkEncrypted(Archive(("a.txt", "a"))), _out, password, recorder));

        Assert.Empty(OutputFiles());
        Assert.Equal(new[] { false }, recorder.Finished);
        Assert.Contains(_game.Errors, e => e.StartsWith("[ZipUtility.UnzipFile]: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_archive_file_is_logged_but_damaged_bytes_raise()
    {
        var file = Path.Combine(_game.DataDir, "bad.zip");
        File.WriteAllText(file, "not a zip");
        var recorder = new Recorder();

        Assert.False(UnZip.UnzipFile(file, _out, null, recorder));
        Assert.False(UnZip.UnzipFile(Path.Combine(_game.DataDir, "missing.zip"), _out, null, recorder));
        // Bytes that are no archive raise to the caller, and the callback is not told: only the
        // two path calls appear in Finished.
        Assert.Throws<InvalidDataException>(() => UnZip.UnzipFile(File.ReadAllBytes(file), _out, null, recorder));

        Assert.Equal(new[] { false, false }, recorder.Finished);
        Assert.Equal(2, _game.Errors.Count(e => e.StartsWith("[ZipUtility.UnzipFile]: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_file_that_cannot_be_written_ends_the_extraction()
    {
        // A folder already standing under the entry's name makes writing that file fail.
        Directory.CreateDirectory(Path.Combine(_out, "a.txt"));
        var recorder = new Recorder();

        Assert.False(UnZip.UnzipFile(Archive(("a.txt", "a"), ("b.txt", "b")), _out, null, recorder));

        // The second entry could have been written, so its absence shows that the first failure
        // stopped the run.
        Assert.False(File.Exists(Path.Combine(_out, "b.txt")));
        Assert.Equal(new[] { false }, recorder.Finished);
        Assert.Single(_game.Errors, e => e.StartsWith("[ZipUtility.UnzipFile]: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_input_or_output_gives_false_once()
    {
        var recorder = new Recorder();

        Assert.False(UnZip.UnzipFile("", _out, null, recorder));
        // The casts choose between the stream and byte array overloads, which a bare null would
        // leave ambiguous.
        Assert.False(UnZip.UnzipFile((Stream?)null, _out, null, recorder));
        Assert.False(UnZip.UnzipFile((byte[]?)null, _out, null, recorder));
        Assert.False(UnZip.UnzipFile(Archive(("a.txt", "a")), "", null, recorder));

        Assert.Equal(new[] { false, false, false, false }, recorder.Finished);
        // The output folder is not even created when the input is missing.
        Assert.False(Directory.Exists(_out));
    }

    [Fact]
    public void UnZipCallBack_logs_and_hands_on_the_outcome()
    {
        var outcomes = new List<bool>();

        UnZip.UnzipFile(Archive(("a.txt", "a")), _out, null, new UnZipCallBack(outcomes.Add));
        UnZip.UnzipFile(Archive(("a.txt", "a")), "", null, new UnZipCallBack(outcomes.Add));

        Assert.Equal(new[] { true, false }, outcomes);
        // The same message is logged for success and failure; only the value passed on tells them
        // apart.
        Assert.Equal(2, _game.Logs.Count(l => l.Level == LogLevel.Info && l.Message == "解压完成"));
    }
}
