using Engine;
using Vexlor;

/// <summary>The shop rooms' level views. Stand-in: the bell tower's speed-up show and the desk clerks are only logged.</summary>
public sealed class ShopRoomLvMgr : Singleton<ShopRoomLvMgr>
{
    public void BeginAddSpeedCustomer(bool begin) => Log.Info($"BeginAddSpeedCustomer {begin}");

    /// <summary>The clerk of a desk plays a clip ("write" while a customer registers, "Idle" after).</summary>
    public void PlayCashDeskClerk(int desk, string clip) { }

    public void UnlockCashDesk() { }
}
