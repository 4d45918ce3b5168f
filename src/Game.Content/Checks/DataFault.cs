namespace Game.Content.Checks;

/// <summary>One problem in the data: the table (or text, or bundle), the row position from 0 if it concerns one, and what is wrong.</summary>
public sealed record DataFault(string Table, int? Row, string Message)
{
    public override string ToString() => Row is int row ? $"{Table} row {row}: {Message}" : $"{Table}: {Message}";
}
