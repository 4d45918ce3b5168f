using Vexlor;

/// <summary>The street's shop rooms in order; only the list the heroes move into so far.</summary>
public sealed class ShopRoomMgr : Singleton<ShopRoomMgr>
{
    public List<ShopRoom> room = new();
}
