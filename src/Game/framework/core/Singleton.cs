using Engine;

namespace Vexlor;

/// <summary>
/// Base of the game's managers: <see cref="Inst"/> finds the one instance in the loaded scenes, or creates it
/// on a new object named after the class. A second instance found in the scenes is logged and destroyed.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _inst;
    private static readonly object _lock = new();

    static Singleton() => SingletonAccess.AddForgetter(() => { lock (_lock) _inst = null; });

    public static T Inst
    {
        get
        {
            // The lock guards finding and creating; a live instance, once published, is read without it.
            var live = Volatile.Read(ref _inst);
            if (SingletonAccess.IsLive(live)) return live!;
            lock (_lock)
            {
                if (!SingletonAccess.IsLive(_inst)) _inst = SingletonAccess.FindOrCreate<T>(surviveLoads: false);
                return _inst!;
            }
        }
    }

    /// <summary>True when an instance exists now, without creating one.</summary>
    public static bool HasInstance => SingletonAccess.IsLive(Volatile.Read(ref _inst));
}
