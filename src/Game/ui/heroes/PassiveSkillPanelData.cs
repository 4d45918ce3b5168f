using Vexlor;

/// <summary>Opens passive skill <see cref="index"/> (0 to 3) of shop room <see cref="roomId"/>.</summary>
public sealed class PassiveSkillPanelData : UIDataBase
{
    public int roomId;
    public int index;

    public PassiveSkillPanelData(int roomId, int index)
    {
        this.roomId = roomId;
        this.index = index;
    }
}
