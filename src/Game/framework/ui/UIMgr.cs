using Engine;

namespace Vexlor;

/// <summary>Opens, finds and closes panels by type under the panel root.</summary>
public sealed partial class UIMgr : Singleton<UIMgr>
{
    public SceneObject? uiRoot { get; private set; }

    public void Init(SceneObject root)
    {
        uiRoot = root;
        SceneObject.DontDestroyOnLoad(SceneObject);
    }
}
