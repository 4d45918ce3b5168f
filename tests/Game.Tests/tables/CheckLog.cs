/*
 * Gives table checks a Fail method to report to, then lets a test ask whether a certain row was
 * named and print the reports.
 */
namespace Game.Tests.Tables;

/// <summary>Collects what a table check reports.</summary>
public sealed class CheckLog
{
    public List<(string Table, int Row, string Message)> Failures { get; } = new();

    public void Fail(string table, int row, string message) => Failures.Add((table, row, message));

    public bool Names(string table, int row) => Failures.Any(f => f.Table == table && f.Row == row);

    public string Describe() => string.Join("\n", Failures.Select(f => $"{f.Table}[{f.Row}]: {f.Message}"));
}
