/*
 * Checks how a boolean is kept as an integer preference: a stored 1 reads as true, another stored
 * number as false, and the default counts only when the key is absent. Each test opens an empty
 * TestGame first.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Framework.Util;

public sealed class PlayerPrefsbToolsTests
{
    /// <summary>
    /// Each default is the opposite of the expected result, so a read that fell back to it would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    [InlineData(-1, true, false)]
    public void GetBool_is_true_only_for_a_stored_one(int stored, bool defaultValue, bool expected)
    {
        using var game = TestGame.Empty();
        Preferences.SetInt("flag", stored);

        Assert.Equal(expected, PlayerPrefsbTools.GetBool("flag", defaultValue));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GetBool_of_an_absent_key_gives_the_default(bool defaultValue)
    {
        using var game = TestGame.Empty();

        Assert.Equal(defaultValue, PlayerPrefsbTools.GetBool("missing", defaultValue));
    }

    [Fact]
    public void SetBool_writes_the_preferences_file_at_once()
    {
        using var game = TestGame.Empty();

        PlayerPrefsbTools.SetBool("music", true);
        PlayerPrefsbTools.SetBool("effects", false);
        Application.PersistentDataPath = game.DataDir; // forgets memory; the next read loads the file

        // The defaults oppose the saved values, so a lost write would show.
        Assert.True(PlayerPrefsbTools.GetBool("music", false));
        Assert.False(PlayerPrefsbTools.GetBool("effects", true));
    }
}
