using System.Reflection;

namespace Engine;

/// <summary>
/// The component types a template may name, by short class name: from the engine, every loaded assembly that
/// builds on it, and any assembly registered explicitly.
/// </summary>
public static class TemplateTypes
{
    private static readonly Dictionary<string, Type?> s_byName = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> s_assemblies = new() { typeof(Component).Assembly };

    public static void AddAssembly(Assembly assembly)
    {
        lock (s_byName)
        {
            if (!s_assemblies.Add(assembly)) return;
            s_byName.Clear();
        }
    }

    /// <summary>The component type of that name; null when none or more than one class has it.</summary>
    public static Type? Find(string name)
    {
        lock (s_byName)
        {
            if (s_byName.Count == 0) Index();
            return s_byName.TryGetValue(name, out var t) ? t : null;
        }
    }

    private static void Index()
    {
        var engineName = typeof(Component).Assembly.GetName().Name;
        foreach (var loaded in AppDomain.CurrentDomain.GetAssemblies())
            if (!loaded.IsDynamic && loaded.GetReferencedAssemblies().Any(r => r.Name == engineName)) s_assemblies.Add(loaded);
        foreach (var asm in s_assemblies)
            foreach (var type in asm.GetTypes())
            {
                if (type.IsAbstract || !typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type)) continue;
                if (type.GetConstructor(Type.EmptyTypes) is null) continue;
                // A name two classes share is ambiguous: such a template is refused rather than guessed.
                s_byName[type.Name] = s_byName.ContainsKey(type.Name) ? null : type;
            }
    }
}
