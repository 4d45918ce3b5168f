using System.Reflection;
using Game.Content.Tables;

namespace Game.Content.Checks;

/// <summary>Runs the constraint checks that each group of table generators keeps beside its data.</summary>
public sealed class TableGroupChecks : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        foreach (var check in GroupChecks())
            check(ctx.Fail);
    }

    /// <summary>Every static <c>Check(Action&lt;string, int, string&gt;)</c> of a "...TablesChecks" class.</summary>
    public static IEnumerable<Action<Action<string, int, string>>> GroupChecks() =>
        typeof(ITableGenerator).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsAbstract && t.IsSealed && t.Name.EndsWith("TablesChecks", StringComparison.Ordinal))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => t.GetMethod("Check", BindingFlags.Public | BindingFlags.Static, new[] { typeof(Action<string, int, string>) }))
            .Where(m => m is not null)
            .Select(m => (Action<Action<string, int, string>>)m!.CreateDelegate(typeof(Action<Action<string, int, string>>)));
}
