using Engine;

namespace Vexlor;

/// <summary>
/// Base of the software-kit wrappers: like <see cref="Singleton{T}"/>, but an instance it creates itself
/// survives scene loads.
/// </summary>
public abstract class SDKSingleton<T> : Component where T : SDKSingleton<T>, new()
{
    private static T? _ins;
    private static readonly object _lock = new();

    static SDKSingleton() => SingletonAccess.AddForgetter(() => { lock (_lock) _ins = null; });

    public static T Ins
    {
        get
        {
            // The lock guards finding and creating; a live instance, once published, is read without it.
            var live = Volatile.Read(ref _ins);
            if (SingletonAccess.IsLive(live)) return live!;
            lock (_lock)
            {
                if (!SingletonAccess.IsLive(_ins)) _ins = SingletonAccess.FindOrCreate<T>(surviveLoads: true);
                return _ins!;
            }
        }
    }

    public static bool HasInstance => SingletonAccess.IsLive(Volatile.Read(ref _ins));
}
