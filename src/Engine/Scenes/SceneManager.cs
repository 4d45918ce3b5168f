namespace Engine;

/// <summary>
/// Scenes by name. A scene is built by a registered builder; loading one replaces every object
/// that does not survive loads, at the end of the current frame, then raises <see cref="SceneLoaded"/>.
/// </summary>
public static class SceneManager
{
    private static World W => World.Current ?? throw new InvalidOperationException("No world is running.");

    public static event Action<Scene, LoadSceneMode>? SceneLoaded;

    public static Scene ActiveScene => W.ActiveScene;

    public static void Register(string name, Action<Scene> builder) => W.SceneBuilders[name] = builder;

    public static bool IsRegistered(string name) => W.SceneBuilders.ContainsKey(name);

    /// <summary>Asks for the scene; it replaces the current one at the end of this frame.</summary>
    public static void LoadScene(string name) => W.RequestSceneLoad(name);

    internal static void RaiseLoaded(Scene scene, LoadSceneMode mode) => SceneLoaded?.Invoke(scene, mode);

    internal static void ClearHandlers() => SceneLoaded = null;
}
