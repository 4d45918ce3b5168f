using System.IO.Compression;
using Engine;

/// <summary>Zip creation for the development tools; archives are flat, each entry named by its file's own name.</summary>
public static class Zip
{
    /// <summary>
    /// Writes every file of the folder tree, uncompressed, into the archive outstream, or into a new archive file
    /// staticFile when none is given. A given archive is left open for the caller.
    /// </summary>
    public static void ZipFile(string strFile, string staticFile, ZipArchive? outstream = null)
    {
        if (outstream is null)
        {
            using var archive = new ZipArchive(File.Create(staticFile), ZipArchiveMode.Create);
            ZipFile(strFile, staticFile, archive);
            return;
        }
        foreach (var path in Directory.GetFileSystemEntries(strFile))
        {
            if (Directory.Exists(path)) ZipFile(path, staticFile, outstream);
            else AddEntry(outstream, path, CompressionLevel.NoCompression);
        }
    }

    /// <summary>Writes the listed files, compressed, into a new archive file; an error is logged.</summary>
    public static void ZipFile(string[] strFiles, string strZip)
    {
        try
        {
            using var archive = new ZipArchive(File.Create(strZip), ZipArchiveMode.Create);
            foreach (var file in strFiles) AddEntry(archive, file, CompressionLevel.Optimal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("压缩文件夹出错：" + e.Message);
        }
    }

    private static void AddEntry(ZipArchive archive, string filePath, CompressionLevel level)
    {
        var bytes = File.ReadAllBytes(filePath);
        var entry = archive.CreateEntry(IOExtension.GetLastDirName(filePath), level);
        entry.LastWriteTime = Kits.DeviceClock.Now;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
