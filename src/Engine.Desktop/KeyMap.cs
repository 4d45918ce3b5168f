using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>Which keyboard key feeds which engine key code: by MonoGame's key for its held state, by SDL's key code for its key-down events.</summary>
internal static class KeyMap
{
    public static readonly (Keys Key, int Sdl, KeyCode Code)[] Pairs = Build();

    // SDL names keys without a character by their scan code with this bit set.
    private const int ScanCoded = 1 << 30;

    private static (Keys, int, KeyCode)[] Build()
    {
        var pairs = new List<(Keys, int, KeyCode)>
        {
            (Keys.Space, ' ', KeyCode.Space), (Keys.Enter, '\r', KeyCode.Return), (Keys.Escape, 27, KeyCode.Escape),
            (Keys.Back, 8, KeyCode.Backspace), (Keys.Delete, 127, KeyCode.Delete), (Keys.Tab, '\t', KeyCode.Tab),
            (Keys.Left, ScanCoded | 80, KeyCode.LeftArrow), (Keys.Right, ScanCoded | 79, KeyCode.RightArrow),
            (Keys.Up, ScanCoded | 82, KeyCode.UpArrow), (Keys.Down, ScanCoded | 81, KeyCode.DownArrow),
            (Keys.Home, ScanCoded | 74, KeyCode.Home), (Keys.End, ScanCoded | 77, KeyCode.End),
            (Keys.LeftShift, ScanCoded | 225, KeyCode.LeftShift), (Keys.RightShift, ScanCoded | 229, KeyCode.RightShift),
            (Keys.LeftControl, ScanCoded | 224, KeyCode.LeftControl), (Keys.RightControl, ScanCoded | 228, KeyCode.RightControl),
            (Keys.LeftAlt, ScanCoded | 226, KeyCode.LeftAlt), (Keys.RightAlt, ScanCoded | 230, KeyCode.RightAlt),
            (Keys.OemTilde, '`', KeyCode.BackQuote),
        };
        for (int i = 0; i < 26; i++) pairs.Add((Keys.A + i, 'a' + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((Keys.D0 + i, '0' + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 12; i++) pairs.Add((Keys.F1 + i, ScanCoded | (58 + i), KeyCode.F1 + i));
        return pairs.ToArray();
    }

    /// <summary>The engine key of an SDL key code, or <see cref="KeyCode.None"/>.</summary>
    public static KeyCode FromSdl(int sdl)
    {
        foreach (var p in Pairs)
            if (p.Sdl == sdl) return p.Code;
        return KeyCode.None;
    }
}
