// The SubRoomXYZ table (one text per chapter): the points of the room-fight position sets: one run of rows per set in point order.

[Table(Chapter = true, Key = nameof(SubRoomXYZ_PropertyBase.id))]
public sealed class SubRoomXYZ_PropertyBase
{
    public int id;
    public int sort;
    public string beizhu;
    public float X;
    public float Z;
    public float Y;
}
