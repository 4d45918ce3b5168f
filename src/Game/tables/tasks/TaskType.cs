// The TaskType table (one text per chapter): the task kinds and their descriptions, keyed by the kind.

[Table(Chapter = true, Key = nameof(TaskType_PropertyBase.id))]
public sealed class TaskType_PropertyBase
{
    public int id;
    public string bz1;
    public string bz2;
    public string icon;
    public int[] dec;
}
