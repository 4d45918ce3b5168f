/*
 * Holds two sound switches that start on when a record is built.
 */
using MessagePack;

/// <summary>The sound switches.</summary>
[MessagePackObject(true)]
public sealed class GameSetting
{
    public bool isMusicOn;
    public bool isEffectOn;

    public GameSetting()
    {
        isMusicOn = true;
        isEffectOn = true;
    }
}
