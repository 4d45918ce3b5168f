using Engine;
using Vexlor;

/// <summary>Starts the advertising and attribution kit wrappers.</summary>
public sealed class SdkBootstrap : Singleton<SdkBootstrap>
{
    public bool kitsStarted { get; private set; }

    public void StartKits()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        kitsStarted = true;
    }
}
