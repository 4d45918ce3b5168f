using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.sdkparams;

public sealed class GameSdkParamLoaderTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public GameSdkParamLoaderTests() => GameSdkParamLoader.Reset();

    public void Dispose()
    {
        GameSdkParamLoader.Reset();
        _game.Dispose();
    }

    [Fact]
    public void The_shipped_record_is_read_once_and_holds_no_keys_or_ids_only_placeholders()
    {
        var record = GameSdkParamLoader.LoadParams;
        Assert.NotNull(record);
        Assert.Same(record, GameSdkParamLoader.LoadParams);
        var values = typeof(SDK_JiaMi_Parm).GetFields().Select(f => (string?)f.GetValue(record));
        Assert.All(values, v => Assert.True(string.IsNullOrEmpty(v) || v.StartsWith("desktop-placeholder-", StringComparison.Ordinal), v));
        Assert.False(string.IsNullOrEmpty(record!.maxAndoridRewardID));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void An_unreadable_record_is_logged_and_gives_nothing_until_a_good_one_is_found()
    {
        var root = Path.Combine(_game.DataDir, "Resources");
        var file = Path.Combine(root, GameSdkParamLoader.RecordPath + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Application.ResourcesPath = root;

        Assert.Null(GameSdkParamLoader.LoadParams);
        Assert.Empty(_game.Errors);

        File.WriteAllText(file, "kY3t+Qm0vX==");
        Assert.Null(GameSdkParamLoader.LoadParams);
        Assert.Single(_game.Errors, e => e.StartsWith("The kit parameter record is unreadable: ", StringComparison.Ordinal));

        File.WriteAllText(file, """{"maxAndoridRewardID": "test-unit"}""");
        Assert.Equal("test-unit", GameSdkParamLoader.LoadParams?.maxAndoridRewardID);
    }
}
