using System.Diagnostics;
using Engine;

namespace Game.Tests.Playthrough;

/// <summary>
/// Lets a scripted player on its own thread drive a real window: the window and the player take turns, the player
/// between the window reading its mouse and stepping the world, so the game never runs on both threads at once.
/// </summary>
internal sealed class WindowTurns
{
    private readonly SemaphoreSlim _player = new(0), _window = new(0);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _last;
    private volatile bool _over;

    /// <summary>Thrown on the player's thread when the window has closed.</summary>
    public sealed class Over : Exception;

    /// <summary>On the player's thread, before it first acts: waits for the window's first frame.</summary>
    public void Begin()
    {
        _player.Wait();
        if (_over) throw new Over();
        _last = _clock.Elapsed;
    }

    /// <summary>On the window's thread, each frame: puts the player's pointer back over the window's and hands over.</summary>
    public void BeforeFrame(PlayerHand hand, InputState input)
    {
        if (_over) return;
        hand.Apply(input);
        _player.Release();
        _window.Wait();
    }

    /// <summary>On the player's thread, in place of stepping the world: lets the window run a frame; the real seconds it took.</summary>
    public float Frame(float dt)
    {
        _window.Release();
        _player.Wait();
        if (_over) throw new Over();
        var now = _clock.Elapsed;
        float took = (float)(now - _last).TotalSeconds;
        _last = now;
        return took;
    }

    /// <summary>Either side is done: the other stops waiting, and the window closes.</summary>
    public void End()
    {
        _over = true;
        Application.Quit();
        _player.Release();
        _window.Release();
    }
}
