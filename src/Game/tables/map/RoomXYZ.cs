// The RoomXYZ table (one text per chapter): the layouts of the room fights, keyed by the layout.

[Table(Chapter = true, Key = nameof(RoomXYZ_PropertyBase.id))]
public sealed class RoomXYZ_PropertyBase
{
    public int id;
    public float roomX;
    public float roomY;
    public float roomZ;
    public int boosXYZ;
    public int monsterXYZ;
    public int[] soloerXYZ1;
    public int[] soloerXYZ2;
}
