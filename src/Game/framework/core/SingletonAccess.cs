using Engine;

namespace Vexlor;

/// <summary>The find-or-create steps shared by both singleton bases.</summary>
internal static class SingletonAccess
{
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
