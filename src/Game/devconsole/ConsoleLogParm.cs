/// <summary>One captured log entry, kept in memory only.</summary>
public sealed class ConsoleLogParm
{
    public ConsoleLogType logType;

    /// <summary>The message wrapped in the colour markup of its kind.</summary>
    public string message = "";

    /// <summary>The stack trace wrapped in white markup.</summary>
    public string stackTrace = "";

    /// <summary>Identifies repeats: kind name, message and stack trace hashed together.</summary>
    public string md5 = "";

    public ulong id;

    /// <summary>How often the same key came again while this entry was the first with it.</summary>
    public int count;
}
