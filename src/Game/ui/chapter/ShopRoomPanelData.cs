using Vexlor;

/// <summary>Opens the shop-room panel on a room: its room page (<see cref="_room"/>) or its worker page.</summary>
public sealed class ShopRoomPanelData : UIDataBase
{
    public int _index;
    public bool _room;

    public ShopRoomPanelData(int _index, bool _room)
    {
        this._index = _index;
        this._room = _room;
    }
}
