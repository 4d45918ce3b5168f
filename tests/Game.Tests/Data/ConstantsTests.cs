/*
 * Compares the constants three ways: as the content build makes them, as they stand in the stored
 * text, and as the running game loads them. A TestGame must be started first in each test, because
 * the asset manager and the static getter read from its content.
 */
using System.Text.Json;
using Game.Content.Tables;
using Game.Tests.Support;

namespace Game.Tests.Data;

public sealed class ConstantsTests
{
    [Fact]
    public void Every_constant_stands_in_the_shipped_text_and_reads_back_as_the_content_build_made_it()
    {
        using var game = TestGame.Empty();
        using var text = JsonDocument.Parse(AssetMgr.Inst.LoadExcleBytes(Const_DataGetter.TextName)!);
        var built = ConstTables.Build();
        var loaded = Const_DataGetter.Data!;
        // Reflection walks the properties, so a newly added constant is covered without touching
        // this test.
        foreach (var property in typeof(AppConst_Property).GetProperties())
        {
            Assert.True(property.CanRead && property.CanWrite, property.Name + " cannot be read and written");
            // The text is inspected directly because a missing constant loads quietly as zero or
            // null, which could equal the built value.
            Assert.True(text.RootElement.TryGetProperty(property.Name, out var value) && value.ValueKind != JsonValueKind.Null,
                property.Name + " is missing from the text");
            // Serialised to compare arrays by their elements.
            Assert.Equal(JsonSerializer.Serialize(property.GetValue(built)), JsonSerializer.Serialize(property.GetValue(loaded)));
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_shipped_constants_are_playable()
    {
        using var game = TestGame.Empty();
        var c = Const_DataGetter.Data!;
        Assert.InRange(c.NoOperation, 60, 300);
        Assert.Equal(2, c.touchAdsCustomerCount.Length);
        Assert.Equal(2, c.SpecialEventInterval.Length);
        Assert.Equal(2, c.MakeFullCD.Length);
        // Equal waits pass too; only a longer second value fails.
        Assert.True(c.MakeFullCD[1] <= c.MakeFullCD[0], "the advert-free player waits no longer for a fill-up offer");
        Assert.Equal(3, c.heroRarityCoeff.Length);
        Assert.Equal(6, c.OfflineTimeRewards.Length);
        Assert.True(c.ChallengeCount >= 1 && c.ChallengeTimeRestore > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_constant_missing_from_the_text_reads_as_zero()
    {
        var content = TestContent.ScratchCopy();
        FixtureTexts.Write(content, "AppConst", "{\"NoOperation\":7}");
        using var game = TestGame.Empty(content);
        Assert.Equal(7, Const_DataGetter.Data!.NoOperation);
        Assert.Equal(0, Const_DataGetter.Data.ChallengeCount);
        // Arrays absent from the text stay null rather than empty, so code that indexes them
        // depends on the text being complete.
        Assert.Null(Const_DataGetter.Data.MakeFullCD);
    }
}
