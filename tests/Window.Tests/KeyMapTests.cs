/*
 * Checks the KeyMap table as a whole and then by sample. The first test proves that the pairs
 * cover the engine's keys without gaps or repeats; the theories pin single entries, by framework
 * key through Pairs and by SDL code through FromSdl, where a code without an entry gives None.
 */
using Engine;
using Engine.Desktop;

namespace Window.Tests;

public sealed class KeyMapTests
{
    [Fact]
    public void Every_engine_key_is_fed_by_exactly_one_keyboard_key()
    {
        // Kept as a list with any repeats, so the sorted comparison below fails on a code mapped
        // twice as well as on a missing one.
        var codes = KeyMap.Pairs.Select(p => p.Code).ToList();
        var expected = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None);
        Assert.Equal(expected.OrderBy(k => k), codes.OrderBy(k => k));
        // Distinct drops repeats, so equal counts mean that no framework key, and below no SDL
        // code, feeds two engine keys.
        Assert.Equal(KeyMap.Pairs.Length, KeyMap.Pairs.Select(p => p.Key).Distinct().Count());
        Assert.Equal(KeyMap.Pairs.Length, KeyMap.Pairs.Select(p => p.Sdl).Distinct().Count());
    }

    [Theory]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Escape, KeyCode.Escape)]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Back, KeyCode.Backspace)]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Enter, KeyCode.Return)]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Q, KeyCode.Q)]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.D7, KeyCode.Alpha7)]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.F12, KeyCode.F12)]
    public void Keys_map_by_meaning(Microsoft.Xna.Framework.Input.Keys key, KeyCode code) =>
        Assert.Contains((key, code), KeyMap.Pairs.Select(p => (p.Key, p.Code)));

    // SDL key codes: characters for keys that type one, the scan code with bit 30 for the others.
    [Theory]
    [InlineData(27, KeyCode.Escape)]
    [InlineData(8, KeyCode.Backspace)]
    [InlineData(127, KeyCode.Delete)]
    [InlineData('q', KeyCode.Q)]
    [InlineData('7', KeyCode.Alpha7)]
    [InlineData(0x40000050, KeyCode.LeftArrow)]
    [InlineData(0x4000004F, KeyCode.RightArrow)]
    [InlineData(0x40000045, KeyCode.F12)]
    [InlineData(0x40000039, KeyCode.None)]
    public void Sdl_key_codes_map_by_meaning(int sdl, KeyCode code) => Assert.Equal(code, KeyMap.FromSdl(sdl));
}
