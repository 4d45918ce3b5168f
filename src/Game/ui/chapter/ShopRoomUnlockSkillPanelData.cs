using Vexlor;

/// <summary>Opens the celebration of a room's newly unlocked passive skill.</summary>
public sealed class ShopRoomUnlockSkillPanelData : UIDataBase
{
    public int roomID;
    public int skillIndex;

    public ShopRoomUnlockSkillPanelData(int roomID, int skillIndex)
    {
        this.roomID = roomID;
        this.skillIndex = skillIndex;
    }
}
