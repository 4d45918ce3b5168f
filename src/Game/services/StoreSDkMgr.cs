using Vexlor;

/// <summary>The store wrapper's chapter hook. Stand-in: the desktop store has no purchases to restore.</summary>
public sealed class StoreSDkMgr : Singleton<StoreSDkMgr>
{
    public void SignSDK() { }
}
