namespace Engine;

/// <summary>
/// One event of the keyboard as it arrived: a key going down (or repeating), with whether Ctrl was held at that
/// moment (a Ctrl let go before the frame still made the key a shortcut), or a typed character.
/// </summary>
public readonly record struct KeyStroke(KeyCode Key, char Character, bool Control = false)
{
    public bool IsCharacter => Key == KeyCode.None;

    public static KeyStroke Typed(char c) => new(KeyCode.None, c);

    public static KeyStroke Pressed(KeyCode key, bool control = false) => new(key, '\0', control);
}
