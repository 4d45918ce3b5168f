using Engine;
using Vexlor;

/// <summary>The start-up component of the first scene: keeps itself, watches scene loads and runs the boot once.</summary>
public sealed class GameEntry : Singleton<GameEntry>
{
    /// <summary>True while the loaded scene is a loading scene ("Loading", "JumpScene").</summary>
    public static bool m_isLoadingScene = true;

    private static World? s_bootWorld;

    protected override void Awake()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        SceneManager.SceneLoaded += OnSceneLoaded;
        if (ReferenceEquals(s_bootWorld, World.Current)) return;
        s_bootWorld = World.Current;
        m_isLoadingScene = true;
        BootSequence.Run();
    }

    /// <summary>A new run boots again and starts in a loading scene.</summary>
    internal static void ResetRun()
    {
        m_isLoadingScene = true;
        s_bootWorld = null;
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode) => m_isLoadingScene = IsLoadingScene(scene.Name);

    public static bool IsLoadingScene(string sceneName) => sceneName is "Loading" or "JumpScene";
}
