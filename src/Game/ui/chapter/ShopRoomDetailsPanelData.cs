using Vexlor;

/// <summary>Opens the details of one shop room.</summary>
public sealed class ShopRoomDetailsPanelData : UIDataBase
{
    public ShopRoomSave roomSave;

    public ShopRoomDetailsPanelData(ShopRoomSave roomSave) => this.roomSave = roomSave;
}
