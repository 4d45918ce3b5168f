using Engine;
using Vexlor;

/// <summary>
/// The country look-up. The desktop build sends no request: with no country known yet, the look-up fails
/// at once and the system language decides.
/// </summary>
public sealed class PhoneLocation : SDKSingleton<PhoneLocation>
{
    public bool isReady { get; private set; }

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        isReady = true;
    }
}
