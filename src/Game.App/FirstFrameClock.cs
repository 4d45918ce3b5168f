using System.Diagnostics;
using Engine;

namespace Game.App;

/// <summary>Logs how long the process took from its start to its first frame.</summary>
internal sealed class FirstFrameClock : IWorldSystem
{
    private bool _done;

    public void Tick(World world)
    {
        if (_done) return;
        _done = true;
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame {since.TotalMilliseconds:F0} ms after the process started.");
    }
}
