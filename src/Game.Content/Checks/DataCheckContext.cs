using Engine;

namespace Game.Content.Checks;

/// <summary>What a data check works with: the chapters, the constants, the asset manager, and the fault list.</summary>
public sealed class DataCheckContext
{
    private readonly List<DataFault> _faults = new();

    internal DataCheckContext(AssetMgr assets) => Assets = assets;

    /// <summary>The chapters of the chapter tables (texts "_1" and "_2").</summary>
    public IReadOnlyList<int> Chapters { get; } = new[] { 1, 2 };

    /// <summary>The constants, or nothing when "AppConst" did not load (already reported).</summary>
    public AppConst_Property? Constants => Const_DataGetter.Data;

    /// <summary>The asset manager of the run, with the bundle manifest loaded.</summary>
    public AssetMgr Assets { get; }

    public IReadOnlyList<DataFault> Faults => _faults;

    /// <summary>Reports a problem of one row (position from 0) of a table text ("BGM", "ShopRoomStage_1").</summary>
    public void Fail(string table, int row, string message) => _faults.Add(new DataFault(table, row, message));

    /// <summary>Reports a problem of a table, text, record or bundle as a whole.</summary>
    public void Fail(string table, string message) => _faults.Add(new DataFault(table, null, message));

    /// <summary>Reports the problem unless <paramref name="ok"/>; gives <paramref name="ok"/>.</summary>
    public bool Require(bool ok, string table, int row, string message)
    {
        if (!ok) Fail(table, row, message);
        return ok;
    }

    /// <summary>The errors the engine's log hears while <paramref name="load"/> runs (an error it throws counts as one).</summary>
    public List<string> ErrorsLoggedBy(Action load)
    {
        var errors = new List<string>();
        Action<LogLevel, string, string?> listen = (level, message, _) =>
        {
            if (level is LogLevel.Error or LogLevel.Exception) errors.Add(message);
        };
        Log.MessageLogged += listen;
        try { load(); }
        catch (Exception e) { errors.Add($"{e.GetType().Name}: {e.Message}"); }
        finally { Log.MessageLogged -= listen; }
        return errors;
    }

    /// <summary>Whether the bundle of <paramref name="abName"/> (lower-cased + ".ab") opens and holds a readable asset of that name and type.</summary>
    public bool HasAsset<T>(string abName, string assetName) where T : class
    {
        var bundle = Assets.LoadAssetBundle(abName.ToLowerInvariant() + ".ab")?.Bundle;
        if (bundle is null) return false;
        try { return bundle.LoadAsset<T>(assetName) is not null; }
        catch (InvalidDataException) { return false; }
    }
}
