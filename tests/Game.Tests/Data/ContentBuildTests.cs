/*
 * Checks the files that the content build leaves in its output folder: table texts, asset bundles
 * with their manifest, and the record of unscrambled tables. Most tests read the shared built
 * content without changing it; the rebuild test works on a scratch copy because it adds files and
 * builds over them. The last one starts a game to show that the built settings can be loaded.
 */
using Engine;
using Game.Content.Build;
using Game.Tests.Support;

namespace Game.Tests.Data;

/// <summary>What the content build writes into an output folder.</summary>
public sealed class ContentBuildTests
{
    private static string Bundles => Path.Combine(TestContent.StreamingAssetsPath, "AllAssetBundles", "Andriod");

    [Fact]
    public void Every_generated_table_is_written_scrambled_unless_on_the_exception_list()
    {
        var tables = ContentBuilder.CollectTables();
        Assert.Contains(tables, t => t.Name == "BGM");
        Assert.Contains(tables, t => t.Name == "AppConst");
        foreach (var table in tables)
        {
            bool plain = ContentBuilder.UnscrambledTables.Contains(table.Name);
            // The table is read back according to its place on the exception list, so one stored
            // in the wrong form would not match the generated text.
            var stored = FixtureTexts.Read(TestContent.Root, table.Name, scrambled: !plain);
            Assert.Equal(GameJson.ToText(table.Content), stored);
            Assert.True(stored.StartsWith('[') || stored.StartsWith('{'));
        }
        var raw = File.ReadAllBytes(FixtureTexts.TextPath(TestContent.Root, "BGM"));
        // A scrambled array text must not begin with its bracket; this looks at the raw bytes
        // without going through the reading helper.
        Assert.NotEqual((byte)'[', raw[0]);
    }

    [Fact]
    public void The_exception_record_lists_the_two_plain_tables()
    {
        var text = File.ReadAllText(Path.Combine(TestContent.ResourcesPath, "ExcleSettingData.json"));
        Assert.Equal("{\"unEncryptSheetList\":[\"LanguageConfig\",\"RankName\"]}", text);
    }

    [Fact]
    public void Money_is_written_as_strings_in_table_texts()
    {
        // Ten to the 25th is far beyond a long and beyond the exact range of a double, so writing
        // it as a string keeps all its digits.
        var row = new Game.Tests.Tables.Fixture_PropertyBase { ID = 1, price = System.Numerics.BigInteger.Pow(10, 25) };
        Assert.Contains("\"price\":\"10000000000000000000000000\"", GameJson.ToText(new[] { row }));
    }

    [Fact]
    public void The_bundles_hold_the_plain_tables_and_every_generated_bundle_with_the_manifest()
    {
        // The key serves as an offset here: the zip signature PK is expected at that index in each
        // bundle file, and the same number is passed when loading.
        int key = EncryptHelp.GetKey();
        var manifestBundle = AssetBundle.LoadFromFile(Path.Combine(Bundles, "Andriod"), key);
        var manifest = manifestBundle.LoadAsset<AssetBundleManifest>("AssetBundleManifest")!;
        var listed = manifest.GetAllAssetBundles();
        Assert.Contains("gamedatas.ab", listed);
        Assert.Contains("chapter1_bgm.ab", listed);
        Assert.Contains("normal_font.ab", listed);
        var files = Directory.GetFiles(Bundles).Select(Path.GetFileName).Order().ToArray();
        // The manifest does not list its own bundle, so that name is added before comparing.
        // Equality then rules out both unlisted files and listed bundles that were not written.
        Assert.Equal(listed.Append("Andriod").Order().ToArray(), files);

        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(Path.Combine(Bundles, file!));
            Assert.Equal((byte)'P', bytes[key]);
            Assert.Equal((byte)'K', bytes[key + 1]);
        }

        var tables = AssetBundle.LoadFromFile(Path.Combine(Bundles, "gamedatas.ab"), key);
        // The bundle's copy is readable as it stands, and must equal the text that the helper
        // reads from the resources.
        Assert.Equal(FixtureTexts.Read(TestContent.Root, "BGM"), tables.LoadAsset<TextAsset>("BGM_JsonData")!.Text);
        var clip = AssetBundle.LoadFromFile(Path.Combine(Bundles, "chapter1_bgm.ab"), key).LoadAsset<AudioClip>("Chapter1_BGM")!;
        Assert.InRange(clip.Length, 5f, 30f);
        // A clip of the right length could still be silent, so at least one sample has to be
        // clearly audible.
        Assert.Contains(clip.Samples, s => Math.Abs(s) > 0.1f);
    }

    [Fact]
    public void A_rebuild_removes_what_it_no_longer_makes_and_keeps_the_rest()
    {
        var dir = TestContent.ScratchCopy();
        var stale = FixtureTexts.TextPath(dir, "Gone");
        File.WriteAllText(stale, "[]");
        var staleBundle = Path.Combine(dir, "StreamingAssets", "AllAssetBundles", "Andriod", "gone.ab");
        File.WriteAllText(staleBundle, "x");
        var bgm = FixtureTexts.TextPath(dir, "BGM");
        // The time is taken before the rebuild; finding it unchanged afterwards shows that a text
        // with the same content is not written again.
        var stamp = File.GetLastWriteTimeUtc(bgm);
        var result = ContentBuilder.Build(dir);
        Assert.False(File.Exists(stale));
        Assert.False(File.Exists(staleBundle));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(bgm));
        Assert.Contains("BGM", result.Tables);
        // The clean-up must be limited to stale output, so this settings file has to survive it.
        Assert.True(File.Exists(Path.Combine(dir, "Resources", "ModulesAssets", "GameSetting.json")));
    }

    [Fact]
    public void The_settings_record_still_loads_from_the_built_resources()
    {
        using var game = TestGame.Empty();
        Assert.Equal(Vexlor.ExcleLoadMode.Resources, Vexlor.GameConfig.GameSetting.excleLoadMode);
    }
}
