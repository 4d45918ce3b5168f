// The RobotName table: the two halves of generated robot names.

public sealed class RobotName_PropertyBase
{
    public int ID;
    public int[] Name1;
    public int[] Name2;
}

public class RobotName_DataBase : KeyedTableDataBase<RobotName_PropertyBase>
{
    public RobotName_DataBase() : base("RobotName") { }

    protected override int KeyOf(RobotName_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int[]> GetName1ProptyList() => Column(r => r.Name1);
    public List<int[]> GetName2ProptyList() => Column(r => r.Name2);
}

public sealed class RobotName_Data : RobotName_DataBase { }

public sealed class RobotName_DataGetter : KeyedSingleTableGetter<RobotName_Data, RobotName_PropertyBase> { }
