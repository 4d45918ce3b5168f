using Engine;

namespace Vexlor;

/// <summary>The find-or-create steps shared by both singleton bases.</summary>
internal static class SingletonAccess
{
    private static readonly List<Action> s_forgetters = new();

    /// <summary>Each singleton base adds how to drop its cached instance, once per instance type.</summary>
    public static void AddForgetter(Action forget)
    {
        lock (s_forgetters) s_forgetters.Add(forget);
    }

    /// <summary>
    /// Drops every cached instance. A stale one already counts as missing, but the reference alone would keep its
    /// whole world, the scenes of a finished run, in memory.
    /// </summary>
    public static void ForgetAll()
    {
        lock (s_forgetters)
            foreach (var forget in s_forgetters) forget();
    }

    /// <summary>A cached instance counts only while its object exists in the running world.</summary>
    public static bool IsLive(Component? inst) =>
        EngineObject.Exists(inst) && ReferenceEquals(inst!.SceneObject.World, World.Current);

    public static T FindOrCreate<T>(bool surviveLoads) where T : Component, new()
    {
        var found = SceneObject.FindObjectsOfType<T>();
        if (found.Count == 1) return found[0];
        if (found.Count > 1)
        {
            Log.Error("场景出现多个单例实例：" + typeof(T).Name + "，请修复该问题，否则会造成不可预估的后果");
            for (int i = found.Count - 1; i >= 1; i--) SceneObject.DestroyImmediate(found[i].SceneObject);
            return found[0];
        }
        var obj = new SceneObject(typeof(T).Name);
        var inst = obj.AddComponent<T>();
        if (surviveLoads) SceneObject.DontDestroyOnLoad(obj);
        return inst;
    }
}
