/*
 * Runs the game's boot through TestGame and judges it by what it leaves behind: log lines, active
 * scene, loading flag and live managers. Tests that begin with TestGame.Boot look at a boot
 * already done, and step frames only when the loading page or a scene change has to run. Tests
 * that begin with TestGame.Empty first set the build model and then load the "Loading" scene
 * themselves, because the model must be settled before the boot reads it. The last tests look at
 * the settings record and the chapter records that the boot relies on.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.core;

public class BootTests
{
    [Fact]
    public void Booting_brings_up_the_sixteen_managers_in_order_then_loads_the_chapter()
    {
        // No frame has been stepped when the manager order, the frame rate and the loading flag
        // are checked, so all three must be settled by the boot itself.
        using var game = TestGame.Boot();
        var steps = game.Logs.Select(l => l.Message).Where(m => m.StartsWith("Boot step ", StringComparison.Ordinal)).ToList();
        // The name starts two characters after the colon: "Boot step 1: DevelopMgr" gives
        // "DevelopMgr". Adding, dropping or moving a manager means changing this list and the
        // counts of 16.
        Assert.Equal(new[]
        {
            "DevelopMgr", "EventAnalyticsMgr", "DromaskSDKUtilsMgr", "QualityMgr", "UnbiasedTime", "AssetMgr", "PoolMgr",
            "PlayerDataMgr", "SaveMgr", "LanguageMgr", "PhoneLocation", "GlobalMethod", "SdkBootstrap", "AudioMgr",
            "UIMgrLoader", "LoadingPageMgr",
        }, steps.Select(s => s[(s.IndexOf(':') + 2)..]));
        Assert.Equal(Enumerable.Range(1, 16).Select(i => $"Boot step {i}:"), steps.Select(s => s[..(s.IndexOf(':') + 1)]));
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.True(GameEntry.m_isLoadingScene);

        // The loading bar needs 253 frames to reach the chapter, so 260 leaves a few to spare; a
        // slower bar would fail here too.
        game.Step(260);
        Assert.Equal("Chapter_1", SceneManager.ActiveScene.Name);
        Assert.False(GameEntry.m_isLoadingScene);
        // Managers that make themselves survive are still there in the chapter.
        Assert.True(PlayerDataMgr.HasInstance && UIMgr.HasInstance && DevelopMgr.HasInstance && QualityMgr.HasInstance);
        Assert.DoesNotContain(game.Logs, l => l.Level == LogLevel.Exception);
    }

    [Fact]
    public void Boot_runs_once_even_when_the_first_scene_is_loaded_again()
    {
        using var game = TestGame.Boot();
        game.Step();
        SceneManager.LoadScene("Loading");
        game.Step();
        // A second boot would log its steps again and bring the count to 32.
        Assert.Equal(16, game.Logs.Count(l => l.Message.StartsWith("Boot step ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// "Jump" is the row that shows a partial name is not enough: "JumpScene" counts as loading,
    /// its first four letters do not. Scenes not yet registered get an empty builder so that they
    /// can be loaded.
    /// </summary>
    [Theory]
    [InlineData("Loading", true)]
    [InlineData("JumpScene", true)]
    [InlineData("Jump", false)]
    [InlineData("Chapter_1", false)]
    public void The_loading_flag_follows_the_loaded_scene(string scene, bool loading)
    {
        using var game = TestGame.Boot();
        game.Step();
        if (!SceneManager.IsRegistered(scene)) SceneManager.Register(scene, _ => { });
        SceneManager.LoadScene(scene);
        game.Step();
        Assert.Equal(loading, GameEntry.m_isLoadingScene);
    }

    [Fact]
    public void The_jump_scene_leads_to_the_current_chapter()
    {
        using var game = TestGame.Boot();
        game.Step(260);
        // The chapter number changes only after Chapter_1 is up, so reaching Chapter_2 proves that
        // the jump scene reads the current value when it runs.
        PlayerDataMgr.Inst.data.curChapter = 2;
        GameMgr.Inst.LoadJumpScene();
        game.Step(3);
        Assert.Equal("Chapter_2", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void A_release_build_writes_no_log_and_has_no_console()
    {
        using var game = TestGame.Empty();
        GameConfig.ModelOverride = GameModel.Release;
        SceneManager.LoadScene("Loading");
        game.Step(5);
        Assert.Empty(game.Logs);
        Assert.Empty(SceneObject.FindObjectsOfType<DevelopPanelMgr>());
        Assert.Null(DevelopPanelMgr.Inst);
        Assert.Null(DevelopConsolePanel.Inst);
        // Even an error logged directly after the boot leaves the list empty, so silence comes
        // from the log itself and not from a boot with nothing to say.
        Log.Error("hidden");
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void The_shipped_settings_record_is_a_release_build_with_no_log_and_no_console()
    {
        using var game = TestGame.Empty();
        // With the override cleared, the model comes from the settings record, which is what this
        // test is about.
        GameConfig.ModelOverride = null;
        GameConfig.Reset();
        Assert.Equal(GameModel.Release, GameConfig.GameSetting.gameModel);
        Assert.False(GameConfig.IsDebugModel());
        SceneManager.LoadScene("Loading");
        game.Step(5);
        Assert.Empty(game.Logs);
        Assert.Empty(SceneObject.FindObjectsOfType<DevelopPanelMgr>());
    }

    [Fact]
    public void A_debug_build_loads_the_console_under_the_develop_manager()
    {
        using var game = TestGame.Boot();
        var console = Assert.Single(SceneObject.FindObjectsOfType<DevelopPanelMgr>());
        Assert.Same(DevelopMgr.Inst.Transform, console.Transform.Parent);
        // The count is taken relative to what the boot may already have logged. The console must
        // raise both its counter and the text it shows, without a frame in between.
        ulong before = console.ErrorCount;
        Log.Error("counted");
        Assert.Equal(before + 1, console.ErrorCount);
        Assert.Equal((before + 1).ToString(), console.errorCountText!.Value);
    }

    [Fact]
    public void The_shipped_settings_record_carries_no_signing_secrets()
    {
        using var game = TestGame.Empty();
        var config = GameConfig.LoadGameConfig();
        Assert.True(string.IsNullOrEmpty(config.KeyStorePassWord));
        Assert.True(string.IsNullOrEmpty(config.AliasPassWord));
        Assert.True(string.IsNullOrEmpty(config.KeyStoreFileName));
        Assert.True(string.IsNullOrEmpty(config.AliasName));
    }

    /// <summary>
    /// Adding a chapter has two layers. GameMgr.AddNewChapter leaves an existing record alone and
    /// logs nothing, while AddChapter on the data itself reports the duplicate as an error naming
    /// the chapter.
    /// </summary>
    [Fact]
    public void A_new_chapter_record_is_added_once()
    {
        using var game = TestGame.Boot();
        GameMgr.Inst.AddNewChapter(2);
        var record = PlayerDataMgr.Inst.data.chapterData![2];
        int errors = game.Errors.Count();
        GameMgr.Inst.AddNewChapter(2);
        Assert.Same(record, PlayerDataMgr.Inst.data.chapterData[2]);
        Assert.Equal(errors, game.Errors.Count());
        PlayerDataMgr.Inst.data.AddChapter(2);
        Assert.Contains("当前已有第2章,请检查", game.Errors);
    }
}
