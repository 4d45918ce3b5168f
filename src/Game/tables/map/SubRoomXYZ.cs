// The SubRoomXYZ table (one text per chapter): the points of the room-fight position sets: one run of rows per set in point order.

public sealed class SubRoomXYZ_PropertyBase
{
    public int id;
    public int sort;
    public string beizhu;
    public float X;
    public float Z;
    public float Y;
}

public class SubRoomXYZ_DataBase : KeyedTableDataBase<SubRoomXYZ_PropertyBase>
{
    public SubRoomXYZ_DataBase() : base("SubRoomXYZ") { }

    protected override int KeyOf(SubRoomXYZ_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetsortProptyList() => Column(r => r.sort);
    public List<string> GetbeizhuProptyList() => Column(r => r.beizhu);
    public List<float> GetXProptyList() => Column(r => r.X);
    public List<float> GetZProptyList() => Column(r => r.Z);
    public List<float> GetYProptyList() => Column(r => r.Y);
}

public sealed class SubRoomXYZ_1_Data : SubRoomXYZ_DataBase { }

public sealed class SubRoomXYZ_2_Data : SubRoomXYZ_DataBase { }

public sealed class SubRoomXYZ_DataGetter : KeyedChapterTableGetter<SubRoomXYZ_1_Data, SubRoomXYZ_2_Data, SubRoomXYZ_DataBase, SubRoomXYZ_PropertyBase> { }
