using Engine;

namespace Game.App;

/// <summary>Raises the world's quit (the final save) once per run, whether the run ends well or on an error.</summary>
public sealed class QuitOnce
{
    private readonly World _world;
    private int _raised;

    public QuitOnce(World world)
    {
        _world = world;
        Application.Quitting += () => Interlocked.Exchange(ref _raised, 1);
    }

    public void Raise()
    {
        if (Interlocked.Exchange(ref _raised, 1) == 0) _world.RaiseQuit();
    }

    /// <summary>Reports an error nothing caught, then still tries the final save.</summary>
    public void AfterCrash(Exception? error)
    {
        Log.Error("The game stopped on an error: " + (error is null ? "unknown" : $"{error.GetType().Name}: {error.Message}"));
        if (error is not null && Log.Enabled) Log.Exception(error, "Unhandled");
        try { Raise(); }
        catch (Exception e) { Log.Error("The final save after the error failed: " + e.Message); }
    }
}
