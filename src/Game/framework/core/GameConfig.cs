using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Vexlor;

/// <summary>
/// The game's settings record, loaded once from the built-in resources "ModulesAssets/GameSetting".
/// The package-signing fields are build secrets: the shipped record leaves them empty.
/// </summary>
[JsonRecord]
public sealed class GameConfig
{
    public const string ResourcePath = "ModulesAssets/GameSetting";

    public GameModel gameModel = GameModel.Debug;
    public AssetLoadMode assetLoadMode = AssetLoadMode.EditorMode;
    public int gameLanguageID = 16;
    public ExcleLoadMode excleLoadMode = ExcleLoadMode.Resources;
    public bool GenExcle;
    public bool GenAssetBundle;
    public bool UseOnlineServerDownload;
    public bool SizeOver150;
    public string? APK_Name;
    public bool AutoSetKeySotre = true;
    public string? KeyStoreFileName;
    public string? KeyStorePassWord;
    public string? AliasName;
    public string? AliasPassWord;
    /// <summary>The country look-up at start-up; off unless the record switches it on.</summary>
    public bool countryLookup;
    public string countryLookupUrl = "https://ifconfig.co/json";

    [JsonIgnore] public SceneObject? recordUIPanelObj;

    private static GameConfig? gameConfig;

    /// <summary>Set from the command line (--debug / --release) to override the record's build kind.</summary>
    public static GameModel? ModelOverride { get; set; }

    public static GameConfig GameSetting
    {
        get
        {
            gameConfig ??= LoadGameConfig();
            return gameConfig;
        }
    }

    /// <summary>Loads the record; a build without it cannot start, so a missing or damaged record is an error that names the file.</summary>
    public static GameConfig LoadGameConfig()
    {
        string file = Resources.FindFile(ResourcePath) ?? Path.Combine(Application.ResourcesPath, ResourcePath + ".json");
        var bytes = Resources.LoadBytes(ResourcePath)
            ?? throw new InvalidDataException($"The settings record {file} is missing.");
        var config = ReadPlain(bytes);
        if (config is null)
        {
            try { config = JsonSerializer.Deserialize<GameConfig>(TextAsset.DecodeUtf8(bytes), JsonOptions); }
            catch (JsonException e) { throw new InvalidDataException($"The settings record {file} is damaged: {e.Message}", e); }
        }
        if (config is null) throw new InvalidDataException($"The settings record {file} is empty.");
        if (ModelOverride is GameModel m) config.gameModel = m;
        return config;
    }

    /// <summary>The record by its plain reader, or nothing for a text that reader does not take (the serializer decides).</summary>
    private static GameConfig? ReadPlain(byte[] bytes)
    {
        var utf8 = bytes.AsSpan();
        if (utf8.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) utf8 = utf8[3..];
        return FastJson.One(utf8, GameConfigFastJson.Read);
    }

    public static bool IsDebugModel() => GameSetting.gameModel == GameModel.Debug;

    public static SceneObject? GetRecordObj() => GameSetting.recordUIPanelObj;

    public static void SetRecordObj(SceneObject? obj) => GameSetting.recordUIPanelObj = obj;

    /// <summary>Forgets the loaded record (a new run in the same process).</summary>
    public static void Reset() => gameConfig = null;

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };
}
