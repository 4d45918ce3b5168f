// The RoomXYZ table (one text per chapter): the layouts of the room fights, keyed by the layout.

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

public class RoomXYZ_DataBase : KeyedTableDataBase<RoomXYZ_PropertyBase>
{
    public RoomXYZ_DataBase() : base("RoomXYZ") { }

    protected override int KeyOf(RoomXYZ_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<float> GetroomXProptyList() => Column(r => r.roomX);
    public List<float> GetroomYProptyList() => Column(r => r.roomY);
    public List<float> GetroomZProptyList() => Column(r => r.roomZ);
    public List<int> GetboosXYZProptyList() => Column(r => r.boosXYZ);
    public List<int> GetmonsterXYZProptyList() => Column(r => r.monsterXYZ);
    public List<int[]> GetsoloerXYZ1ProptyList() => Column(r => r.soloerXYZ1);
    public List<int[]> GetsoloerXYZ2ProptyList() => Column(r => r.soloerXYZ2);
}

public sealed class RoomXYZ_1_Data : RoomXYZ_DataBase { }

public sealed class RoomXYZ_2_Data : RoomXYZ_DataBase { }

public sealed class RoomXYZ_DataGetter : KeyedChapterTableGetter<RoomXYZ_1_Data, RoomXYZ_2_Data, RoomXYZ_DataBase, RoomXYZ_PropertyBase> { }
