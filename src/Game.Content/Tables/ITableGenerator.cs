namespace Game.Content.Tables;

/// <summary>Makes the texts of some tables from balancing formulas. The content build finds every implementation.</summary>
public interface ITableGenerator
{
    IEnumerable<TableText> Generate();
}
