/// <summary>The kind of a captured log entry.</summary>
public enum ConsoleLogType
{
    Normal = 0,
    Warning = 1,
    Error = 2,
}
