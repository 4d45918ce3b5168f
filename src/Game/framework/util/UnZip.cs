using System.IO.Compression;
using Engine;

/// <summary>
/// Zip extraction. A derived class can refuse entries and hear about each written entry and the outcome;
/// <see cref="OnFinished"/> is called once for each extraction that ends without an error raised.
/// </summary>
public class UnZip
{
    private const int BufferSize = 1024;
    private const string LogPrefix = "[ZipUtility.UnzipFile]: ";

    /// <summary>Whether to extract the entry.</summary>
    public virtual bool OnPreUnzip(ZipArchiveEntry entry) => true;

    /// <summary>After the entry's file is written.</summary>
    public virtual void OnPostUnzip(ZipArchiveEntry entry) { }

    public virtual void OnFinished(bool result) { }

    /// <summary>Extracts an archive file; a file that cannot be opened or read as an archive is logged and gives false.</summary>
    public static bool UnzipFile(string? filePathName, string? outputPath, string? password = null, UnZip? unzipCallback = null)
    {
        if (string.IsNullOrEmpty(filePathName) || string.IsNullOrEmpty(outputPath)) return Finish(unzipCallback, false);
        try
        {
            return UnzipFile(File.OpenRead(filePathName), outputPath, password, unzipCallback);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error(LogPrefix + e.Message);
            return Finish(unzipCallback, false);
        }
    }

    /// <inheritdoc cref="UnzipFile(Stream?, string?, string?, UnZip?)"/>
    public static bool UnzipFile(byte[]? fileBytes, string? outputPath, string? password = null, UnZip? unzipCallback = null)
    {
        if (fileBytes is null || string.IsNullOrEmpty(outputPath)) return Finish(unzipCallback, false);
        return UnzipFile(new MemoryStream(fileBytes, writable: false), outputPath, password, unzipCallback);
    }

    /// <summary>
    /// Extracts the archive into outputPath and closes the stream. Entries that would land outside outputPath are
    /// skipped. Encrypted archives cannot be read here: one with an encrypted entry is refused whatever the
    /// password, before anything is written; the password is otherwise unused.
    /// </summary>
    /// <exception cref="InvalidDataException">The stream is not a readable archive.</exception>
    public static bool UnzipFile(Stream? inputStream, string? outputPath, string? password = null, UnZip? unzipCallback = null)
    {
        if (inputStream is null || string.IsNullOrEmpty(outputPath)) return Finish(unzipCallback, false);
        using (inputStream)
        {
            var root = Path.GetFullPath(IOExtension.CreateDirIfNotExists(outputPath));
            using var archive = new ZipArchive(inputStream, ZipArchiveMode.Read);
            var encrypted = archive.Entries.FirstOrDefault(e => e.IsEncrypted);
            if (encrypted is not null)
            {
                Log.Error(LogPrefix + "encrypted archives are not supported (" + encrypted.FullName + ")");
                return Finish(unzipCallback, false);
            }
            foreach (var entry in archive.Entries)
            {
                if (entry.FullName.Length == 0 || unzipCallback?.OnPreUnzip(entry) == false) continue;
                var target = TargetPath(root, entry.FullName);
                if (target is null) continue;
                try
                {
                    if (Path.EndsInDirectorySeparator(target))
                    {
                        Directory.CreateDirectory(target);
                        continue;
                    }
                    WriteEntry(entry, target);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error(LogPrefix + e.Message);
                    return Finish(unzipCallback, false);
                }
                unzipCallback?.OnPostUnzip(entry);
            }
        }
        return Finish(unzipCallback, true);
    }

    /// <summary>
    /// The full path of an entry under root, or null when it would lie outside root ("../", absolute names).
    /// Back-slashes count as separators, as in archives made on Windows.
    /// </summary>
    private static string? TargetPath(string root, string entryName)
    {
        if (entryName.Contains('\0')) return null;
        var full = Path.GetFullPath(Path.Combine(root, entryName.Replace('\\', '/')));
        var inside = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(inside, StringComparison.Ordinal) ? full : null;
    }

    private static void WriteEntry(ZipArchiveEntry entry, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var input = entry.Open();
        using var output = File.Create(target);
        input.CopyTo(output, BufferSize);
    }

    private static bool Finish(UnZip? unzipCallback, bool result)
    {
        unzipCallback?.OnFinished(result);
        return result;
    }
}
