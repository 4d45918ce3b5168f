using Engine;
using Vexlor;

/// <summary>Boot step: starts the advert kit and the attribution kit.</summary>
public sealed class SdkBootstrap : Singleton<SdkBootstrap>
{
    public bool kitsStarted { get; private set; }

    public void StartKits()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        AdNetworkBootstrap.Ins.InitSdk();
        SolarMgr.Init();
        // Signs the store in before the chapter does, so purchases owed from an earlier run arrive at start.
        StoreSDkMgr.SignSDK();
        kitsStarted = true;
    }
}
