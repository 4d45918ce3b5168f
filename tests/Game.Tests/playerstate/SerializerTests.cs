/*
 * Checks the save serializer without booting a game: trees must survive a round trip, unfit data
 * must come back as null with ok false, and only save records may be built. RoundTrip serves the
 * tests that compare a tree with its copy. The last test sends whole files through the write queue
 * and then measures what one direct save allocates.
 */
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

        // Changes one number deep inside the copy to prove that the comparison reaches that far;
        // otherwise the equality above could pass without looking.
        back!.chapterData.First().Value.shopRoomSave.First().Value.goodsShelfNum[1]++;
        Assert.NotNull(DeepEqual.FirstDifference(tree, back));
    }

    /// <summary>Each zone with a local time that a conversion through UTC would not give back: ambiguous, or in a gap.</summary>
    [Theory]
    [InlineData("Asia/Shanghai", "2025-06-01T12:00:00")]
    [InlineData("America/New_York", "2025-11-02T01:30:00")]
    [InlineData("Europe/Berlin", "2025-03-30T02:30:00")]
    public void Local_date_times_keep_their_ticks_and_kind_outside_utc(string zone, string wallClock)
    {
        string? before = Environment.GetEnvironmentVariable("TZ");
        try
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            // .NET caches the local time zone, so the new TZ value takes effect only after the
            // cache is cleared. The same holds when it is restored below.
            TimeZoneInfo.ClearCachedData();
            var local = DateTime.SpecifyKind(DateTime.Parse(wallClock, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Local);
            // Guards the test itself: if the zone were not applied and local time were UTC, the
            // round trip would prove nothing.
            Assert.NotEqual(TimeSpan.Zero, TimeZoneInfo.Local.GetUtcOffset(local));

            var tree = SampleTree.Player(seed: 5);
            tree.makeFullTime = local;
            tree.chapterData.First().Value.OfflineSave.LastOfflineTime = DateTime.Now;
            tree.towerRankData.lastOfflineTime = DateTime.UtcNow;
            DeepEqual.AssertEqual(tree, RoundTrip(tree));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", before);
            TimeZoneInfo.ClearCachedData();
        }
    }

    [Fact]
    public void A_date_time_that_no_clock_can_show_makes_the_file_unreadable()
    {
        // The field is given as a plain integer too large for a date. The reader must report this
        // through ok, not by throwing.
        var bytes = MessagePackSerializer.Serialize(new Dictionary<string, object> { ["makeFullTime"] = long.MaxValue }, MessagePackSerializerOptions.Standard);
        Assert.Null(BinarySerializ.BytesDeserializeToObj<PlayerData>(bytes, out bool ok));
        Assert.False(ok);
    }

    [Fact]
    public void A_file_of_an_older_layout_loads_with_the_new_fields_at_their_defaults()
    {
        // Fields are matched by name: retiredField has no counterpart and is skipped, and fields
        // absent here stay null, 0 or default.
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
        // ForeignRecord shares the field name curChapter with PlayerData, so a refusal can only
        // come from its type, not from an unknown layout.
        var bytes = MessagePackSerializer.Serialize(new ForeignRecord { curChapter = 1 }, ContractlessStandardResolver.Options);

        Assert.Null(BinarySerializ.BytesDeserializeToObj<ForeignRecord>(bytes, out bool foreign));
        Assert.False(foreign);
        Assert.ThrowsAny<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize<object>(bytes, SaveResolver.Options));
        Assert.ThrowsAny<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize<FileInfo>(bytes, SaveResolver.Options));

        // Typeless data carries the name of its type, so reading it as object would build that
        // type if the resolver allowed it.
        var typeless = MessagePackSerializer.Typeless.Serialize(new ForeignRecord { curChapter = 3 });
        Assert.ThrowsAny<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize<object>(typeless, SaveResolver.Options));
    }

    [Fact]
    public void Saves_write_whole_files_from_pooled_buffers_without_large_garbage()
    {
        var dir = Path.Combine(Path.GetTempPath(), "idle-street-tests", Guid.NewGuid().ToString("N"));
        try
        {
            var trees = Enumerable.Range(1, 4).Select(seed => SampleTree.Player(seed)).ToArray();
            var paths = trees.Select((_, i) => Path.Combine(dir, $"tree{i}.data")).ToArray();
            // Queued one after another, so that a buffer given back before its file is written would show in a later file.
            for (int round = 0; round < 3; round++)
                for (int i = 0; i < trees.Length; i++) BinarySerializ.SerializeObjUseThread(paths[i], trees[i]);
            Assert.True(BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(30)));
            for (int i = 0; i < trees.Length; i++) Assert.Equal(BinarySerializ.ObjToFileBytes(trees[i]), File.ReadAllBytes(paths[i]));

            // The counter covers the current thread only, so the direct SerializeObj is measured,
            // not the queued one. The rounds above have already run the serializer, which keeps
            // first-use costs mostly out. A file of 400,000 bytes must allocate less than 100,000.
            long before = GC.GetAllocatedBytesForCurrentThread();
            BinarySerializ.SerializeObj(paths[0], trees[0]);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            long length = new FileInfo(paths[0]).Length;
            Assert.True(allocated < length / 4, $"a save of {length} bytes allocated {allocated}");
        }
        finally
        {
            // The test does not create the folder itself, so after an early failure it may not
            // exist.
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Asserts ok before returning, so a refused tree fails here and not as a confusing difference
    /// in the caller.
    /// </summary>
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
