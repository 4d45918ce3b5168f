/*
 * Covers two layers of JSON handling: the reader with its strict rules for numbers and keys, and
 * the scrambled files written and read through JsonSerializ. The record type below offers a field
 * for each kind of value under test. The files go into the data folder of a game created for the
 * test, whose error list shows which failures are logged and which pass quietly.
 */
using System.Numerics;
using System.Text;
using Game.Tests.Support;

namespace Game.Tests.Data;

/// <summary>The JSON reader's rules and the scrambled JSON files of <c>JsonSerializ</c>.</summary>
public sealed class SerializationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own game,
    /// which Dispose shuts down afterwards.
    /// </summary>
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    public sealed class Record
    {
        public int count;
        public string? name;
        public BigInteger gold;
        public BigInteger[]? prices;
        public long[]? stamps;
        public float[]? rates;
        public Dictionary<int, string[]>? groups;
        public List<int>? list;
    }

    private string PathOf(string name) => Path.Combine(_game.DataDir, name);

    [Fact]
    public void The_reader_takes_integer_keys_arrays_and_money_of_every_form()
    {
        // The stamp 9007199254740993 is 2^53 + 1, which a double would round to 9007199254740992,
        // so it proves that longs are not read through floating point. The group keys are quoted,
        // as JSON demands, and must become integers.
        var r = GameJson.Parse<Record>("{\"count\":3,\"gold\":\"-12345678901234567890123\",\"prices\":[\"1\",\"99999999999999999999\"],"
            + "\"stamps\":[9007199254740993],\"rates\":[1,2.5],\"groups\":{\"1\":[\"a\"],\"20\":[\"b\",\"c\"]},\"list\":[4,5]}")!;
        Assert.Equal(BigInteger.Parse("-12345678901234567890123"), r.gold);
        Assert.Equal(BigInteger.Parse("99999999999999999999"), r.prices![1]);
        Assert.Equal(9007199254740993L, r.stamps![0]);
        Assert.Equal(new[] { 1f, 2.5f }, r.rates);
        Assert.Equal(new[] { "b", "c" }, r.groups![20]);
        Assert.Equal(new[] { 4, 5 }, r.list);
        Assert.Null(GameJson.Parse<Record>("null"));
        Assert.Equal(2, GameJson.Parse<int[]>("[1,2]")!.Length);
    }

    /// <summary>
    /// Money must be whole digits with an optional sign: 1e3 is refused although it equals 1000,
    /// and so is a leading space. The count 2147483648 is one more than an int can hold and must
    /// fail instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData("{\"gold\":\"1.5\"}")]
    [InlineData("{\"gold\":\"\"}")]
    [InlineData("{\"gold\":\" 5\"}")]
    [InlineData("{\"gold\":1e3}")]
    [InlineData("{\"gold\":true}")]
    [InlineData("{\"count\":2147483648}")]
    [InlineData("{\"groups\":{\"x\":[]}}")]
    public void The_reader_refuses_what_does_not_fit(string json) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => GameJson.Parse<Record>(json));

    [Fact]
    public void A_file_round_trips_scrambled_with_big_money_as_a_bare_number()
    {
        var path = PathOf("record.json");
        // 7^60 has 51 digits, so it cannot pass through a long or double without loss.
        var gold = BigInteger.Pow(7, 60);
        JsonSerializ.SerializeObj(path, new Record { count = 2, name = "第一", gold = gold });
        var bytes = File.ReadAllBytes(path);
        // Applying the scrambling a second time with the same key undoes it, and the array is
        // changed in place, so the return value is not needed.
        EncryptHelp.SimpleEncypt(bytes, EncryptHelp.GetKey());
        var plain = Encoding.UTF8.GetString(bytes);
        // No quote follows the colon: these files hold money as a bare number, whereas table texts
        // hold it as a string.
        Assert.Contains("\"gold\":" + gold, plain);
        Assert.DoesNotContain("\"count\"", File.ReadAllText(path));
        var back = JsonSerializ.DeserializeObj<Record>(path, out bool ok)!;
        Assert.True(ok);
        Assert.Equal((2, "第一", gold), (back.count, back.name, back.gold));
    }

    [Fact]
    public void A_shorter_content_replaces_a_longer_one()
    {
        var path = PathOf("record.json");
        JsonSerializ.SerializeObj(path, new Record { name = new string('x', 5000) });
        // If the old file were only overwritten from the start, the rest of the 5000 characters
        // would remain behind the new JSON and spoil it.
        JsonSerializ.SerializeObj(path, new Record { name = "y" });
        Assert.Equal("y", JsonSerializ.DeserializeObj<Record>(path, out _)!.name);
        // Also shows that no temporary or backup file with this name is left behind.
        Assert.Single(Directory.GetFiles(_game.DataDir, "*record*"));
    }

    [Fact]
    public void A_missing_file_logs_the_type_and_null_gives_no_message()
    {
        Assert.Null(JsonSerializ.DeserializeObj<Record>(PathOf("none.json"), out bool ok));
        Assert.False(ok);
        Assert.StartsWith("读取Record数据失败:", Assert.Single(_game.Errors));
        var path = PathOf("null.json");
        File.WriteAllBytes(path, EncryptHelp.SimpleEncypt("null", EncryptHelp.GetKey()));
        // The file is readable but holds a JSON null, so the result is null and the flag false, as
        // with a missing file.
        Assert.Null(JsonSerializ.DeserializeObj<Record>(path, out ok));
        Assert.False(ok);
        // The count is still one, from the missing file above: the null content added no message.
        Assert.Single(_game.Errors);
    }

    [Fact]
    public void Nothing_is_written_for_no_object_or_no_path_and_write_errors_are_swallowed()
    {
        JsonSerializ.SerializeObj<Record?>(PathOf("empty.json"), null);
        JsonSerializ.SerializeObj("", new Record());
        Assert.Empty(Directory.GetFiles(_game.DataDir, "*.json"));
        // An ordinary file takes the place of a folder, so the write beneath it must fail.
        File.WriteAllText(PathOf("afile"), "");
        JsonSerializ.SerializeObj(Path.Combine(PathOf("afile"), "under-a-file.json"), new Record());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public async Task Threaded_writes_each_write_their_own_path_and_object()
    {
        // Forty writes are started before one is awaited, each with its own path and count, so
        // shared state between them would show as a wrong number in some file.
        var writes = Enumerable.Range(0, 40).Select(i => JsonSerializ.SerializeObjUseThread(PathOf($"t{i}.json"), new Record { count = i })).ToArray();
        // The time limit turns a hung write into a failure instead of blocking the test run.
        await Task.WhenAll(writes).WaitAsync(TimeSpan.FromSeconds(30));
        for (int i = 0; i < 40; i++) Assert.Equal(i, JsonSerializ.DeserializeObj<Record>(PathOf($"t{i}.json"), out _)!.count);
    }
}
