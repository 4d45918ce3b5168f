using Engine;
using Vexlor;

/// <summary>The shop rooms' level views; only the bell tower's speed-up show so far, logged.</summary>
public sealed class ShopRoomLvMgr : Singleton<ShopRoomLvMgr>
{
    public void BeginAddSpeedCustomer(bool begin) => Log.Info($"BeginAddSpeedCustomer {begin}");
}
