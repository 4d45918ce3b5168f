namespace Game.App;

/// <summary>
/// An exclusive lock on "game.lock" in the data folder for the whole run, so that two copies of the game never
/// write over each other's saves and log. The system drops it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock, or gives nothing and a line saying why; <paramref name="heldByAnother"/> tells a copy that runs from a lock file that cannot serve.</summary>
    public static DataFolderLock? Take(string folder, out string? problem, out bool heldByAnother)
    {
        var path = Path.Combine(folder, FileName);
        heldByAnother = false;
        try
        {
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            problem = null;
            return new DataFolderLock(file);
        }
        catch (UnauthorizedAccessException e)
        {
            problem = $"The data folder {folder} cannot be used: its lock file {path} cannot be opened for writing ({e.Message}).";
            return null;
        }
        catch (IOException)
        {
            heldByAnother = true;
            problem = $"Another copy of the game is already using the data folder {folder} (it holds {path}): close it first, or pass another --data-dir.";
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
