/*
 * Runs the data check in a fixed order: settings records, bundle manifest, table texts, constants,
 * and then the checks found by reflection. The order matters, because each stage reads what the
 * stage before has loaded. Loaders report trouble through the log, so Run listens to it and shares
 * one error list with its helpers, which clear it before a load and turn what has gathered into
 * faults afterwards. Nearly all faults end up in the context, from which the printed lines and the
 * report are made.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;
using Vexlor;

namespace Game.Content.Checks;

/// <summary>
/// <c>--check-data</c>: loads every table text of both chapters and the constants through the real loader from the
/// built content, prints one line per text with its row count, runs every <see cref="IDataCheck"/>, and reports
/// each fault with the table and the row. Needs a running world (the asset manager is a scene component).
/// </summary>
public static partial class DataCheckRunner
{
    /// <summary>Runs the whole check; gives the faults found (none: the data is sound).</summary>
    public static DataCheckReport Run(TextWriter output, IEnumerable<Assembly>? checkAssemblies = null)
    {
        // Kept so that the finally block can put the caller's log setting back, also after the
        // early return.
        bool logWas = Log.Enabled;
        Log.Enabled = true;
        var errors = new List<string>();
        Action<LogLevel, string, string?> listen = (level, message, _) =>
        {
            if (level is LogLevel.Error or LogLevel.Exception) errors.Add(message);
        };
        Log.MessageLogged += listen;
        var clock = Stopwatch.StartNew();
        try
        {
            TableTexts.ResetAll();
            var records = new List<DataFault>();
            // The context needs the asset manager, which is not touched until the settings are
            // read, so faults wait in a list of their own. On false that list holds at least one
            // fault, so the report's exit code is 1.
            if (!CheckSettingsRecords(records, errors))
            {
                foreach (var fault in records) output.WriteLine("FAULT " + fault);
                output.WriteLine($"check-data: stopped at the settings record, {records.Count} faults");
                return new DataCheckReport(records, 0, 0);
            }
            var assets = AssetMgr.Inst;
            if (assets.Manifest is null) assets.LoadManifest();
            var ctx = new DataCheckContext(assets);
            // CheckSettingsRecords left the list empty, so what it holds now was logged while the
            // asset manager was fetched and the manifest loaded.
            foreach (var message in errors) ctx.Fail(AssetMgr.ManifestBundleName, message);
            errors.Clear();
            foreach (var fault in records) ctx.Fail(fault.Table, fault.Message);

            int texts = 0;
            foreach (var table in TableCatalog.All)
                foreach (var (text, chapter) in table.Texts)
                {
                    // Counted before the read, so a text that fails is still part of the total.
                    texts++;
                    int rows;
                    // An exception costs only this text: it becomes a fault with 0 rows and the
                    // next text is read.
                    try { rows = CheckTable(ctx, table, text, chapter, errors); }
                    catch (Exception e)
                    {
                        ctx.Fail(text, $"reading the text failed: {e.GetType().Name}: {e.Message}");
                        rows = 0;
                    }
                    output.WriteLine($"{text}: {rows} rows");
                }
            int constants = CheckConstants(ctx, errors);
            output.WriteLine($"{Const_DataGetter.TextName}: {constants} constants");
            // Taken before the checks run, so the printed time covers loading only.
            long loadMs = clock.ElapsedMilliseconds;

            var checks = FindChecks(checkAssemblies ?? new[] { typeof(DataCheckRunner).Assembly });
            foreach (var check in checks)
            {
                // A check that throws gets a fault under its class name; the faults it had already
                // reported stay, and the later checks still run.
                try { check.Check(ctx); }
                catch (Exception e)
                {
                    ctx.Fail(check.GetType().Name, $"the check failed: {e.GetType().Name}: {e.Message}");
                }
            }

            foreach (var fault in ctx.Faults) output.WriteLine("FAULT " + fault);
            // The added 1 is the constants text, which is not counted in the loop over the table
            // catalog.
            output.WriteLine($"check-data: {texts + 1} texts loaded in {loadMs} ms, {checks.Count} checks, {ctx.Faults.Count} faults");
            return new DataCheckReport(ctx.Faults.ToList(), texts + 1, checks.Count);
        }
        finally
        {
            Log.MessageLogged -= listen;
            Log.Enabled = logWas;
        }
    }

    /// <summary>
    /// The settings records of the resources, each under its own name before any table reads them: the game
    /// settings record (without which nothing else loads; false) and the list of unscrambled texts.
    /// </summary>
    private static bool CheckSettingsRecords(List<DataFault> faults, List<string> errors)
    {
        try
        {
            GameConfig.Reset();
            _ = GameConfig.GameSetting;
        }
        catch (InvalidDataException e)
        {
            faults.Add(new DataFault(GameConfig.ResourcePath, null, e.Message));
            return false;
        }
        // Drops what the game settings record logged, so that the messages gathered next belong to
        // the list of unscrambled texts alone.
        errors.Clear();
        ExcleSetting.Instance = null;
        _ = ExcleSetting.Instance;
        foreach (var message in errors) faults.Add(new DataFault(ExcleSetting.ResourceName, null, "loading logged: " + message));
        errors.Clear();
        return true;
    }

    private static int CheckTable(DataCheckContext ctx, TableInfo table, string text, int chapter, List<string> errors)
    {
        // Messages left from an earlier text would otherwise be reported under this one.
        errors.Clear();
        var bytes = ctx.Assets.LoadExcleBytes(text);
        if (bytes is null)
        {
            ctx.Fail(text, "the text is missing");
            // What the failed load logged is dropped, since the fault above already covers it.
            errors.Clear();
            return 0;
        }
        // The text is read twice: strictly from its bytes to find misspelt columns, then through
        // the game's own getter, which gives the row count. The strict result is ignored, so a
        // text with an unknown column still reports what the normal load logs.
        StrictParse(ctx, text, bytes, table.RowType.MakeArrayType());
        var rows = table.Rows(chapter);
        foreach (var message in errors) ctx.Fail(text, "loading logged: " + message);
        errors.Clear();
        if (rows.Length == 0) ctx.Fail(text, "the table has no rows (every lookup falls back to row 0)");
        return rows.Length;
    }

    private static int CheckConstants(DataCheckContext ctx, List<string> errors)
    {
        errors.Clear();
        string text = Const_DataGetter.TextName;
        var bytes = ctx.Assets.LoadExcleBytes(text);
        if (bytes is null)
        {
            ctx.Fail(text, "the text is missing");
            return 0;
        }
        // The strict parse refuses unknown members but does not show which constants are absent,
        // so the property names are looked up in the JSON. After a failed parse this is skipped,
        // as the text may not be readable JSON at all.
        if (StrictParse(ctx, text, bytes, typeof(AppConst_Property)))
        {
            using var doc = JsonDocument.Parse(bytes);
            // TryGetProperty throws on anything but an object, so the kind is tested first.
            if (doc.RootElement.ValueKind != JsonValueKind.Object) ctx.Fail(text, "the constants text must be one object");
            else
                foreach (var property in typeof(AppConst_Property).GetProperties())
                    if (!doc.RootElement.TryGetProperty(property.Name, out _)) ctx.Fail(text, $"the constant {property.Name} is missing");
        }
        var data = Const_DataGetter.Data;
        foreach (var message in errors) ctx.Fail(text, "loading logged: " + message);
        errors.Clear();
        // Gives the number of constants the type declares, not the number found in the text.
        return data is null ? 0 : typeof(AppConst_Property).GetProperties().Length;
    }

    /// <summary>Parses refusing unknown members, so a misspelt column is found; a fault names the row from the JSON path.</summary>
    private static bool StrictParse(DataCheckContext ctx, string text, byte[] bytes, Type type)
    {
        try
        {
            GameJson.Parse(bytes, type, GameJson.Strict);
            return true;
        }
        catch (JsonException e)
        {
            // A path such as $[12].volume gives row 12, counted from 0 like the rows of the other
            // faults. A path that does not start with an array index, as in the constants object,
            // gives a fault without a row.
            var match = e.Path is null ? null : RowPath().Match(e.Path);
            if (match is { Success: true }) ctx.Fail(text, int.Parse(match.Groups[1].Value), e.Message);
            else ctx.Fail(text, e.Message);
            return false;
        }
    }

    /// <summary>
    /// Takes concrete types with a public constructor without parameters, since they are created
    /// without arguments. The ordinal sort by full name makes the order of checks, and so of the
    /// faults, the same on every run.
    /// </summary>
    public static List<IDataCheck> FindChecks(IEnumerable<Assembly> assemblies) =>
        assemblies.SelectMany(a => a.GetTypes())
            .Where(t => typeof(IDataCheck).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IDataCheck)Activator.CreateInstance(t)!)
            .ToList();

    [GeneratedRegex(@"^\$\[(\d+)\]")]
    private static partial Regex RowPath();
}
