using Vexlor;

/// <summary>The shop-room panel: the room page or its worker page.</summary>
public sealed class ShopRoomPanel : UIBase
{
}
