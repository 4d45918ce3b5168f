using Engine;
using Vexlor;

/// <summary>The helper hub: game-wide clocks and shared helpers.</summary>
public sealed partial class GlobalMethod : Singleton<GlobalMethod>
{
    public void Init() => SceneObject.DontDestroyOnLoad(SceneObject);
}
