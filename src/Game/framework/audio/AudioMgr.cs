using Engine;
using Vexlor;

/// <summary>Music and sound effects.</summary>
public sealed class AudioMgr : Singleton<AudioMgr>
{
    public void Init() => SceneObject.DontDestroyOnLoad(SceneObject);
}
