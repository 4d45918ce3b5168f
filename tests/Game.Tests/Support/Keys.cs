using Engine;

namespace Game.Tests.Support;

/// <summary>Key presses fed to a test game's input, one frame down and one up.</summary>
public static class Keys
{
    public static void Press(TestGame game, KeyCode key = KeyCode.LeftShift)
    {
        game.World.Input.SetKey(key, true);
        game.Step();
        game.World.Input.SetKey(key, false);
        game.Step();
    }

    /// <summary>Runs with a key press every 30 seconds, so that the idle watch never slows the game down.</summary>
    public static void RunAwake(TestGame game, float seconds)
    {
        for (; seconds > 30f; seconds -= 30f)
        {
            game.RunFor(30f);
            Press(game);
        }
        game.RunFor(seconds);
    }
}
