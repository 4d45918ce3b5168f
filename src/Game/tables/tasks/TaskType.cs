// The TaskType table (one text per chapter): the task kinds and their descriptions, keyed by the kind.

public sealed class TaskType_PropertyBase
{
    public int id;
    public string bz1;
    public string bz2;
    public string icon;
    public int[] dec;
}

public class TaskType_DataBase : KeyedTableDataBase<TaskType_PropertyBase>
{
    public TaskType_DataBase() : base("TaskType") { }

    protected override int KeyOf(TaskType_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<string> Getbz1ProptyList() => Column(r => r.bz1);
    public List<string> Getbz2ProptyList() => Column(r => r.bz2);
    public List<string> GeticonProptyList() => Column(r => r.icon);
    public List<int[]> GetdecProptyList() => Column(r => r.dec);
}

public sealed class TaskType_1_Data : TaskType_DataBase { }

public sealed class TaskType_2_Data : TaskType_DataBase { }

public sealed class TaskType_DataGetter : KeyedChapterTableGetter<TaskType_1_Data, TaskType_2_Data, TaskType_DataBase, TaskType_PropertyBase> { }
