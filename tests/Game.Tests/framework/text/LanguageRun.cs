using Engine;
using Game.Content.Tables;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.text;

/// <summary>
/// A headless run with a player record and the language table filled directly (the table loader is not part of
/// these tests): either the shipped rows and files, or fixture languages written to a resources folder of their own.
/// </summary>
internal sealed class LanguageRun : IDisposable
{
    private LanguageRun(TestGame game, LanguageConfig_PropertyBase[] rows)
    {
        Game = game;
        LanguageConfig_DataGetter.GetData().Load(rows);
        PlayerDataMgr.Inst.Init();
        game.Logs.Clear();
    }

    public TestGame Game { get; }

    public IEnumerable<string> Errors => Game.Errors;

    public static LanguageRun Shipped() => new(TestGame.Empty(), SoundTables.Languages());

    /// <summary>Fixture languages offered in the given order, each with its language file's JSON (none: no file).</summary>
    public static LanguageRun WithFiles(params (int Id, string LoadName, string? Json)[] languages)
    {
        var game = TestGame.Empty();
        _ = GameConfig.GameSetting;   // read from the shipped resources before they are swapped for the fixture's
        var root = Path.Combine(game.DataDir, "Resources");
        var folder = Path.Combine(root, LanguageLoader.ResourcesFolder);
        Directory.CreateDirectory(folder);
        foreach (var (_, loadName, json) in languages)
            if (json is not null)
                File.WriteAllText(Path.Combine(folder, loadName + "_Language_JsonData.json"), json);
        Application.ResourcesPath = root;
        var rows = languages.Select((l, i) => new LanguageConfig_PropertyBase
        {
            ID = l.Id, Notice = l.LoadName, LoadName = l.LoadName, CountryName = l.LoadName, Order = i + 1,
        }).ToArray();
        return new LanguageRun(game, rows);
    }

    /// <summary>Makes <paramref name="languageID"/> the player's language and loads it.</summary>
    public void Use(int languageID)
    {
        PlayerDataMgr.Inst.data.playerGameLanguageID = languageID;
        LanguageMgr.Init();
    }

    public static Text NewLabel(string name = "label") => new SceneObject(name).AddComponent<Text>();

    public void Dispose() => Game.Dispose();
}
