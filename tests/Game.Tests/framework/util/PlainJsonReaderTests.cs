/*
 * Compares the game's JSON reading with System.Text.Json over shipped tables, hand-written rows
 * and settings records. Shipped texts must be taken by the plain reader itself, while the
 * hand-written ones only have to end the same way on both sides. Outcome makes that comparable by
 * turning a read into one string, either the value written back as JSON or the error message. Any
 * change to the plain readers or to the GameJson options must keep these strings equal.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;
using Game.Content.Checks;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Framework.Util;

/// <summary>
/// The plain readers the build writes for rows and records: they take every shipped text, and whatever they take or
/// leave, the game's reader gives exactly what the serializer alone gives, the same value or the same error.
/// </summary>
public sealed class PlainJsonReaderTests
{
    [Fact]
    public void Every_shipped_text_is_read_plainly_into_what_the_serializer_reads()
    {
        using var game = TestGame.Empty();
        // Each table text is read as an array of its row type. The constants text is added by hand
        // because it holds a single record.
        var texts = TableCatalog.All.SelectMany(t => t.Texts.Select(x => (x.Text, Type: t.RowType.MakeArrayType())))
            .Append((Const_DataGetter.TextName, typeof(AppConst_Property)));
        foreach (var (name, type) in texts)
        {
            var bytes = AssetMgr.Inst.LoadExcleBytes(name)!;
            // TryRead gives null when it declines a text. That would go unnoticed in the game,
            // since the result stays the same, so the test insists on a value here.
            var plain = FastJsonReaders.TryRead(type, bytes);
            Assert.True(plain is not null, name + " was not taken by its plain reader");
            // Arrays and records without value equality would compare by reference, so both
            // results are written back to JSON and compared as text.
            Assert.Equal(Encoding.UTF8.GetString(GameJson.ToUtf8(JsonSerializer.Deserialize(bytes, type, GameJson.Tables)!)),
                Encoding.UTF8.GetString(GameJson.ToUtf8(plain!)));
        }
        var setting = Resources.LoadBytes(ExcleSetting.ResourceName)!;
        Assert.NotNull(FastJsonReaders.TryRead(typeof(ExcleSetting), setting));
        Assert.Equal(JsonSerializer.Deserialize<ExcleSetting>(setting, GameJson.Tables)!.unEncryptSheetList,
            GameJson.Parse<ExcleSetting>(setting)!.unEncryptSheetList);
    }

    /// <summary>
    /// One well-formed row for the theory below. IncreaseCost has 30 digits, more than a long can
    /// hold, so it is given as a string.
    /// </summary>
    private const string Row = "\"ShopID\":3,\"ShopName\":\"店\",\"Stage\":1,\"StageNameID\":[1,2],\"StageDescID\":[],\"TextureName\":null," +
        "\"IncreaseCost\":\"123456789012345678901234567890\",\"ProteNeedStar\":2,\"ProteShopCost\":-42,\"upAddCombat\":1.5," +
        "\"advAddCombat\":4,\"CombatToAtt\":[0.25,3],\"upAddIncome\":\"0\",\"advAddIncome\":7";

    /// <summary>
    /// A row here need not be accepted; it only has to end as it does with the serializer. Among
    /// the cases are repeated, escaped and unknown names, 2147483648 (one above int.MaxValue), 1e39
    /// (past the float range), nulls in different places, and broken or trailing text.
    /// </summary>
    [Theory]
    [InlineData("[{" + Row + "}]")]
    [InlineData("\uFEFF [ {" + Row + "} , {\"ShopID\":4} ] \n")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[{\"ShopID\":1,\"ShopID\":2}]")]
    [InlineData("[{\"Shop\\u0049D\":5}]")]
    [InlineData("[{\"shopid\":5,\"Extra\":{\"a\":[1,{}]}}]")]
    [InlineData("[{\"ShopID\":null}]")]
    [InlineData("[{\"ShopID\":1.0}]")]
    [InlineData("[{\"ShopID\":2147483648}]")]
    [InlineData("[{\"ShopID\":\"3\"}]")]
    [InlineData("[{\"upAddCombat\":1e39}]")]
    [InlineData("[{\"upAddCombat\":true}]")]
    [InlineData("[{\"ShopName\":5}]")]
    [InlineData("[{\"ShopName\":\"a\\u00e4\\ud83c\\udfb5\"}]")]
    [InlineData("[{\"StageNameID\":null,\"CombatToAtt\":[1,null]}]")]
    [InlineData("[{\"StageNameID\":[1,[2]]}]")]
    [InlineData("[{\"StageNameID\":[1,\"2\"]}]")]
    [InlineData("[{\"IncreaseCost\":12.5}]")]
    [InlineData("[{\"IncreaseCost\":\"+5\"}]")]
    [InlineData("[{\"IncreaseCost\":123456789012345678901234567890}]")]
    [InlineData("[{\"IncreaseCost\":null}]")]
    [InlineData("[{\"ShopID\":1,}]")]
    [InlineData("[{\"ShopID\":1}] x")]
    [InlineData("[{\"ShopID\":1}][]")]
    [InlineData("[{\"ShopID\":1} // note\n]")]
    [InlineData("[{\"ShopID\":1}")]
    [InlineData("{\"ShopID\":1}")]
    [InlineData("[1]")]
    public void A_row_text_reads_as_the_serializer_reads_it(string json)
    {
        var utf8 = Encoding.UTF8.GetBytes(json);
        // The serializer refuses a byte order mark in raw bytes, so its three UTF-8 bytes are cut
        // off for the expected side only. GameJson gets the full text and has to skip the mark
        // itself.
        var body = json.StartsWith('\uFEFF') ? utf8.AsSpan(3).ToArray() : utf8;
        Assert.Equal(Outcome(() => JsonSerializer.Deserialize<ShopRoomStage_PropertyBase[]>(body, GameJson.Tables)),
            Outcome(() => GameJson.Parse<ShopRoomStage_PropertyBase[]>(utf8)));
        // The same text is read again under the strict options, where the result may differ from
        // the first but must still match the serializer's.
        Assert.Equal(Outcome(() => JsonSerializer.Deserialize<ShopRoomStage_PropertyBase[]>(body, GameJson.Strict)),
            Outcome(() => GameJson.Parse<ShopRoomStage_PropertyBase[]>(utf8, GameJson.Strict)));
    }

    /// <summary>
    /// Most rows probe the enum field: exact and lower-case names, a number, a number in quotes, a
    /// comma-separated pair and an unknown name. The others try null and true for further fields
    /// and a repeated key.
    /// </summary>
    [Theory]
    [InlineData("{\"gameModel\":\"Release\",\"assetLoadMode\":\"AssetBundleMode\",\"excleLoadMode\":\"Resources\",\"GenExcle\":true,\"APK_Name\":\"x\"}")]
    [InlineData("{\"gameModel\":\"release\"}")]
    [InlineData("{\"gameModel\":1}")]
    [InlineData("{\"gameModel\":\"1\"}")]
    [InlineData("{\"gameModel\":\"Debug, Release\"}")]
    [InlineData("{\"gameModel\":\"Nothing\"}")]
    [InlineData("{\"recordUIPanelObj\":null,\"countryLookup\":true}")]
    [InlineData("{\"gameLanguageID\":16,\"gameLanguageID\":2}")]
    public void The_settings_record_reads_as_the_serializer_reads_it(string json)
    {
        // Built separately from the game's own reader, so the expected result does not depend on
        // the code being tested.
        var options = new JsonSerializerOptions { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };
        var expected = Outcome(() => JsonSerializer.Deserialize<GameConfig>(json, options), options);
        string root = TestContent.ScratchCopy();
        // Written before the game opens on this folder, so that LoadGameConfig finds this text and
        // not the shipped record.
        File.WriteAllText(Path.Combine(root, "Resources", GameConfig.ResourcePath + ".json"), json);
        using var game = TestGame.Empty(root);
        // The override is static and would hide the gameModel read from the file. It is cleared
        // for the read and restored in finally, so that a failed assertion does not leak into
        // other tests.
        var model = GameConfig.ModelOverride;
        GameConfig.ModelOverride = null;
        try { Assert.Equal(expected, Outcome(GameConfig.LoadGameConfig, options)); }
        finally { GameConfig.ModelOverride = model; }
    }

    // A float past its range reads as infinity, which only this form writes.
    private static readonly JsonSerializerOptions Written = new(GameJson.Tables) { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>The value as the serializer writes it, or the error's message (the settings record wraps it).</summary>
    private static string Outcome(Func<object?> read, JsonSerializerOptions? options = null)
    {
        // JsonException messages include the path and byte position, so equal strings mean the
        // same error at the same place. Other exceptions, including an InvalidDataException
        // without a JsonException inside, are not caught and fail the test.
        try
        {
            var value = read();
            return value is null ? "null" : JsonSerializer.Serialize(value, value.GetType(), options ?? Written);
        }
        catch (JsonException e) { return "error: " + e.Message; }
        catch (InvalidDataException e) when (e.InnerException is JsonException inner) { return "error: " + inner.Message; }
    }
}
