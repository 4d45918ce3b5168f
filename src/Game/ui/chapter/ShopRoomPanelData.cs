using Vexlor;

/// <summary>Opens the shop-room panel on a room (0-based index; its id is one more): its room page (<see cref="room"/>) or its worker page.</summary>
public sealed class ShopRoomPanelData : UIDataBase
{
    public int room_index;
    public bool room;

    public ShopRoomPanelData(int room_index, bool room)
    {
        this.room_index = room_index;
        this.room = room;
    }
}
