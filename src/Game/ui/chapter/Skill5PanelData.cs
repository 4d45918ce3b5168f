using Vexlor;

/// <summary>Opens the fifth skill of one shop room.</summary>
public sealed class Skill5PanelData : UIDataBase
{
    public ShopRoomSave roomSave;

    public Skill5PanelData(ShopRoomSave roomSave) => this.roomSave = roomSave;
}
