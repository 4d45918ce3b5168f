/*
 * Zips a small source tree built for each test and reads the archive back to compare names, text
 * and stored sizes. It covers the two ways of calling Zip.ZipFile: a folder, which is stored
 * uncompressed under bare file names, and a list of files, which is compressed.
 */
using System.IO.Compression;
using Game.Tests.Support;

namespace Game.Tests.Framework.Util;

public sealed class ZipTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly string _src;

    public ZipTests()
    {
        _src = Path.Combine(_game.DataDir, "src");
        Directory.CreateDirectory(Path.Combine(_src, "sub", "deep"));
        // A long run of one letter shrinks well, so stored and real sizes differ clearly once
        // compression is on.
        File.WriteAllText(Path.Combine(_src, "a.txt"), new string('a', 3000));
        File.WriteAllText(Path.Combine(_src, "sub", "deep", "b.txt"), "b");
    }

    public void Dispose() => _game.Dispose();

    private static Dictionary<string, (string Text, long Stored, long Length)> Read(string zip)
    {
        using var archive = System.IO.Compression.ZipFile.OpenRead(zip);
        // The texts are read in full before the archive closes, and two entries with the same name
        // would raise here.
        return archive.Entries.ToDictionary(
            e => e.FullName,
            e => (new StreamReader(e.Open()).ReadToEnd(), e.CompressedLength, e.Length));
    }

    [Fact]
    public void A_folder_is_zipped_flat_and_uncompressed()
    {
        var zip = Path.Combine(_game.DataDir, "out.zip");

        Zip.ZipFile(_src, zip);

        var entries = Read(zip);
        Assert.Equal(new[] { "a.txt", "b.txt" }, entries.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(new string('a', 3000), entries["a.txt"].Text);
        Assert.Equal("b", entries["b.txt"].Text);
        // Equal sizes mean that the entries were stored without compression.
        Assert.All(entries.Values, e => Assert.Equal(e.Length, e.Stored));
    }

    [Fact]
    public void A_writer_given_by_the_caller_is_left_open()
    {
        var zip = Path.Combine(_game.DataDir, "out.zip");
        using (var archive = new ZipArchive(File.Create(zip), ZipArchiveMode.Create))
        {
            Zip.ZipFile(_src, zip, archive);
            // Adding an entry would raise if ZipFile had closed the archive. The writer is
            // disposed at the end of this block, before the archive itself.
            using var w = new StreamWriter(archive.CreateEntry("extra.txt").Open());
            w.Write("extra");
        }

        Assert.Equal(new[] { "a.txt", "b.txt", "extra.txt" }, Read(zip).Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Listed_files_are_zipped_compressed()
    {
        var zip = Path.Combine(_game.DataDir, "list.zip");

        Zip.ZipFile(new[] { Path.Combine(_src, "a.txt"), Path.Combine(_src, "sub", "deep", "b.txt") }, zip);

        var entries = Read(zip);
        Assert.Equal("b", entries["b.txt"].Text);
        Assert.True(entries["a.txt"].Stored < entries["a.txt"].Length);
    }

    [Fact]
    public void A_missing_listed_file_is_logged()
    {
        // The call logs the failure and returns; it does not raise.
        Zip.ZipFile(new[] { Path.Combine(_src, "none.txt") }, Path.Combine(_game.DataDir, "list.zip"));

        Assert.Single(_game.Errors, e => e.StartsWith("压缩文件夹出错：", StringComparison.Ordinal));
    }
}
