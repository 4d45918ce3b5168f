using MessagePack;
using MessagePack.Resolvers;

namespace Game.Tests.PlayerState;

public class SerializerTests
{
    [Fact]
    public void Every_field_of_a_full_tree_round_trips()
    {
        var tree = SampleTree.Player(seed: 3);
        var back = RoundTrip(tree);
        DeepEqual.AssertEqual(tree, back);

        back!.chapterData.First().Value.shopRoomSave.First().Value.goodsShelfNum[1]++;
        Assert.NotNull(DeepEqual.FirstDifference(tree, back));
    }

    [Theory]
    [InlineData("Asia/Shanghai")]
    [InlineData("America/New_York")]
    public void Local_date_times_keep_their_ticks_and_kind_outside_utc(string zone)
    {
        string? before = Environment.GetEnvironmentVariable("TZ");
        try
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            TimeZoneInfo.ClearCachedData();
            var local = new DateTime(2025, 11, 2, 1, 30, 0, DateTimeKind.Local);
            Assert.NotEqual(TimeSpan.Zero, TimeZoneInfo.Local.GetUtcOffset(local));

            var tree = SampleTree.Player(seed: 5);
            tree.makeFullTime = local;
            tree.chapterData.First().Value.OfflineSave.LastOfflineTime = DateTime.Now;
            DeepEqual.AssertEqual(tree, RoundTrip(tree));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", before);
            TimeZoneInfo.ClearCachedData();
        }
    }

    [Fact]
    public void A_file_of_an_older_layout_loads_with_the_new_fields_at_their_defaults()
    {
        var old = new Dictionary<string, object> { ["curChapter"] = 2, ["Jewel"] = 77L, ["playGameTime"] = 9, ["retiredField"] = "gone" };
        var bytes = MessagePackSerializer.Serialize(old, MessagePackSerializerOptions.Standard);

        var tree = BinarySerializ.BytesDeserializeToObj<PlayerData>(bytes, out bool ok);

        Assert.True(ok);
        Assert.Equal((2, 77L, 9), (tree!.curChapter, tree.Jewel, tree.playGameTime));
        Assert.Null(tree.towerRankData);
        Assert.Null(tree.playAdsNum);
        Assert.Equal(0, tree.makeFullCount);
        Assert.Equal(default, tree.playGameDay);
    }

    [Fact]
    public void The_resolver_builds_only_the_games_save_records()
    {
        var bytes = MessagePackSerializer.Serialize(new ForeignRecord { curChapter = 1 }, ContractlessStandardResolver.Options);

        Assert.Null(BinarySerializ.BytesDeserializeToObj<ForeignRecord>(bytes, out bool foreign));
        Assert.False(foreign);
        Assert.ThrowsAny<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize<object>(bytes, SaveResolver.Options));
        Assert.ThrowsAny<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize<FileInfo>(bytes, SaveResolver.Options));

        var typeless = MessagePackSerializer.Typeless.Serialize(new ForeignRecord { curChapter = 3 });
        Assert.ThrowsAny<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize<object>(typeless, SaveResolver.Options));
    }

    private static PlayerData? RoundTrip(PlayerData tree)
    {
        var back = BinarySerializ.BytesDeserializeToObj<PlayerData>(BinarySerializ.ObjDeserializeToBytes(tree), out bool ok);
        Assert.True(ok);
        return back;
    }
}

public sealed class ForeignRecord
{
    public int curChapter { get; set; }
}
