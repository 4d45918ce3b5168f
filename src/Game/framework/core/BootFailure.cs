/// <summary>A boot step that threw: its number (from 1), its name and the error.</summary>
public sealed record BootFailure(int Step, string Name, Exception Error)
{
    /// <summary>One line for a person: which step, and what went wrong.</summary>
    public string Message => $"Start-up failed at boot step {Step} ({Name}): {Error.Message.ReplaceLineEndings(" ")}";
}
