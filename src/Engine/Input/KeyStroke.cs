namespace Engine;

/// <summary>One event of the keyboard as it arrived: a key going down (or repeating), or a typed character.</summary>
public readonly record struct KeyStroke(KeyCode Key, char Character)
{
    public bool IsCharacter => Key == KeyCode.None;

    public static KeyStroke Typed(char c) => new(KeyCode.None, c);

    public static KeyStroke Pressed(KeyCode key) => new(key, '\0');
}
