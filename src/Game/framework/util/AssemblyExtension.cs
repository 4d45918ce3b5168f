using System.Reflection;

/// <summary>Finds the game's classes and interfaces by name or by the type they derive from.</summary>
public static class AssemblyExtension
{
    private static readonly Dictionary<string, Assembly> assemblyCache = new();

    /// <summary>The module that holds the game's own classes.</summary>
    public static Assembly DefaultAssembly { get; } = typeof(AssemblyExtension).Assembly;

    public static Assembly? GetAssembly(string name) => assemblyCache.GetValueOrDefault(name);

    /// <summary>The type of that full name in the game's module, or nothing.</summary>
    public static Type? GetDefaultAssemblyType(string typeName) => DefaultAssembly.GetType(typeName);

    public static Type[]? GetTypeList(string assemblyName) => GetAssembly(assemblyName)?.GetTypes();

    /// <summary>Every class of <typeparamref name="T"/>'s module assignable to it, itself included, in the module's order.</summary>
    public static List<Type> GetInheritClass<T>() =>
        typeof(T).Assembly.GetTypes().Where(t => t.IsClass && typeof(T).IsAssignableFrom(t)).ToList();

    /// <summary>Every interface of <typeparamref name="T"/>'s module assignable to it.</summary>
    public static List<Type> GetAllInheritInterFace<T>() =>
        typeof(T).Assembly.GetTypes().Where(t => t.IsInterface && typeof(T).IsAssignableFrom(t)).ToList();

    /// <summary>
    /// <paramref name="t1"/> as a <typeparamref name="T2"/> when a class deriving from T2 has the name of t1's run-time class;
    /// otherwise the default.
    /// </summary>
    public static T2? GetInterFaceInstance<T1, T2>(T1 t1)
    {
        if (t1 is not T2 asT2) return default;
        string name = t1.GetType().Name;
        return GetInheritClass<T2>().Any(t => t.Name == name) ? asT2 : default;
    }
}
