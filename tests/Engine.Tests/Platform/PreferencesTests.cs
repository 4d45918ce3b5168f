/*
 * Checks that preferences survive a reload and that a broken file does no harm. Setting
 * Application.PersistentDataPath, even to the same folder, drops the values in memory and reads
 * the file again, which stands in for a restart.
 */
namespace Engine.Tests.Platform;

public class PreferencesTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "prefs-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Nothing else here creates the folder, so the file written by the damaged-file test and the
    /// delete in Dispose rely on this assignment to make it.
    /// </summary>
    public PreferencesTests() => Application.PersistentDataPath = _dir;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void Saved_values_come_back_after_a_reload_and_unsaved_ones_do_not()
    {
        Preferences.SetInt("a", 5);
        Preferences.SetString("name", "店");
        Preferences.Save();
        Preferences.SetInt("b", 9);

        Application.PersistentDataPath = _dir;   // forgets memory, reads the file again
        Assert.Equal(5, Preferences.GetInt("a"));
        Assert.Equal("店", Preferences.GetString("name"));
        Assert.False(Preferences.HasKey("b"));
        Assert.Equal(-1, Preferences.GetInt("b", -1));
        // No temporary file may be left over once a save is done.
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    [Fact]
    public void A_damaged_file_starts_empty_instead_of_failing()
    {
        File.WriteAllText(Path.Combine(_dir, "prefs.json"), "{ not json");
        Application.PersistentDataPath = _dir;
        Assert.False(Preferences.HasKey("a"));
        // Saving after the failed read must replace the broken text, or the next reload would come
        // up empty again.
        Preferences.SetInt("a", 1);
        Preferences.Save();
        Application.PersistentDataPath = _dir;
        Assert.Equal(1, Preferences.GetInt("a"));
    }
}
