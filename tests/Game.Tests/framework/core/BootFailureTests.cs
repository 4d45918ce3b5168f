using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.core;

/// <summary>A boot that cannot finish says where it stopped, on the screen and in the log, instead of loading for ever.</summary>
public class BootFailureTests
{
    [Theory]
    [InlineData("{\"gameModel\": \"Deb", "is damaged")]
    [InlineData("[1, 2, 3]", "is damaged")]
    [InlineData("null", "is empty")]
    [InlineData(null, "is missing")]
    public void A_missing_or_damaged_settings_record_stops_the_boot_at_its_first_step(string? record, string problem)
    {
        var content = TestContent.ScratchCopy();
        var path = Path.Combine(content, "Resources", "ModulesAssets", "GameSetting.json");
        if (record is null) File.Delete(path);
        else File.WriteAllText(path, record);

        using var game = TestGame.Boot(content);
        game.Step(300);

        var failure = Assert.IsType<BootFailure>(BootSequence.Failure);
        Assert.Equal((1, "DevelopMgr"), (failure.Step, failure.Name));
        Assert.Contains(path, failure.Message);
        Assert.Contains(problem, failure.Message);
        Assert.Contains(game.Errors, e => e.StartsWith("Start-up failed at boot step 1 (DevelopMgr): ", StringComparison.Ordinal));
        var shown = SceneObject.Find(BootFailureScreen.ObjectName)!.GetComponentInChildren<Text>()!;
        Assert.Contains(failure.Message, shown.Value);
        Assert.Equal("Loading", SceneManager.ActiveScene.Name);
        Assert.DoesNotContain(game.Logs, l => l.Level == LogLevel.Info && l.Message.StartsWith("Boot step ", StringComparison.Ordinal));
    }

    /// <summary>The panel root's template damaged or missing: no panel could open, so the boot stops at its step, in printable words.</summary>
    [Theory]
    [InlineData("random")]
    [InlineData("missing")]
    public void A_damaged_panel_root_stops_the_boot_at_its_step(string damage)
    {
        var content = TestContent.ScratchCopy();
        var path = Path.Combine(content, "Resources", "ModulesAssets", "UIRoot.json");
        if (damage == "missing") File.Delete(path);
        else
        {
            var bytes = new byte[300];
            new Random(3).NextBytes(bytes);
            bytes[0] = (byte)'{';
            File.WriteAllBytes(path, bytes);
        }

        // Earlier tests of this process loaded the good template, which is kept by its path.
        Resources.ClearTemplates();
        using var game = TestGame.Boot(content);
        game.Step(300);

        var failure = Assert.IsType<BootFailure>(BootSequence.Failure);
        Assert.Equal("UIMgrLoader", failure.Name);
        Assert.Equal($"Start-up failed at boot step {failure.Step} (UIMgrLoader): 找不到ModulesAssets/UIRoot", failure.Message);
        Assert.DoesNotContain(game.Errors, e => e.Any(c => char.IsControl(c) || c == '\uFFFD'));
    }

    [Fact]
    public void An_analytics_file_that_cannot_be_written_costs_the_events_not_the_boot()
    {
        for (int run = 0; run < 2; run++)
        {
            using var game = TestGame.Empty();
            // Another user's file, or a folder, in the events file's place.
            Directory.CreateDirectory(Path.Combine(game.DataDir, "analytics.jsonl"));
            SceneManager.LoadScene(Game.Content.GameContent.FirstScene);
            game.Step(300);

            Assert.Null(BootSequence.Failure);
            Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
            Assert.Contains(game.Errors, e => e.StartsWith("Analytics event not written to ", StringComparison.Ordinal));
            Assert.DoesNotContain(game.Logs, l => l.Level == LogLevel.Exception);
        }
    }
}
