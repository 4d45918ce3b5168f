namespace Game.Content.Checks;

/// <summary>The outcome of a data check run.</summary>
public sealed record DataCheckReport(IReadOnlyList<DataFault> Faults, int Texts, int Checks)
{
    public bool Passed => Faults.Count == 0;

    /// <summary>The process exit code: 0 when the data is sound, 1 otherwise.</summary>
    public int ExitCode => Passed ? 0 : 1;
}
