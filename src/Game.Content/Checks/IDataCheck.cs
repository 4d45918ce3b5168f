namespace Game.Content.Checks;

/// <summary>
/// A rule over the shipped data (cross-references, row counts, array lengths). <c>--check-data</c> finds every
/// implementation in Game.Content by reflection and runs it after the tables have loaded; report each problem
/// with <see cref="DataCheckContext.Fail(string, int, string)"/>.
/// </summary>
public interface IDataCheck
{
    void Check(DataCheckContext ctx);
}
