/*
 * Tells which per-frame callbacks a component type overrides by reflecting over its class chain,
 * and caches the answer as flags per type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which of the per-frame callbacks a component type overrides, found once per type.</summary>
internal static class FrameCallbacks
{
    [Flags]
    internal enum Kind { None = 0, FixedUpdate = 1, Update = 2, LateUpdate = 4 }

    private static readonly ConcurrentDictionary<Type, Kind> s_kinds = new();

    /// <summary>
    /// Threads racing on a new type may both compute it; the results are equal, so either can be
    /// kept.
    /// </summary>
    public static Kind Of(Type type) => s_kinds.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.FixedUpdate)) ? Kind.FixedUpdate : Kind.None)
        | (Overrides(t, nameof(Component.Update)) ? Kind.Update : Kind.None)
        | (Overrides(t, nameof(Component.LateUpdate)) ? Kind.LateUpdate : Kind.None));

    private static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Stops before Component, so overrides inherited from intermediate classes count but its
        // own empty bodies do not.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var m = t.GetMethod(name, flags, binder: null, types: Type.EmptyTypes, modifiers: null);
            // A method that merely hides the callback with new is its own base definition and is
            // not counted.
            if (m is not null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
