/*
 * Checks the watch that slows the game down under HangUpPanel once Constants.NoOperation seconds
 * pass without input. The tests run up to just before the limit with IdleToTheLastFrame, then
 * either step over it or give input. Whichever way the panel goes, the time scale must return to 1
 * and GlobalMethod.isOpenHangPanel must be cleared.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.chapter;

public sealed class IdlePauseTests
{
    /// <summary>Runs until the idle count is one frame short of the pause, from a key press.</summary>
    private static void IdleToTheLastFrame(TestGame game)
    {
        Keys.Press(game);
        float idle = Constants.NoOperation;
        // Stops two frames of 1/60 second below the limit. Callers that want the pause step two
        // more frames; the touch test uses the next frame for its input.
        game.RunFor(idle - 2f / 60f);
    }

    [Fact]
    public void After_NoOperation_idle_seconds_the_game_runs_at_a_hundredth_under_the_pause_panel_and_its_button_ends_it()
    {
        var (game, _) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        IdleToTheLastFrame(game);
        Assert.False(ui.CheckUIIsShow<HangUpPanel>());
        game.Step(2);
        Assert.True(ui.CheckUIIsShow<HangUpPanel>());
        Assert.Equal(0.01f, Time.TimeScale);
        Assert.True(GlobalMethod.isOpenHangPanel);
        var stamp = PlayerDataMgr.Inst.FindChapter(-1)!.OfflineSave!.LastOfflineTime;
        // No frame runs between the pause and this check, so the stamp must equal the game clock
        // exactly.
        Assert.Equal(game.Clock.Now, stamp);

        // Nothing may speed the game up meanwhile.
        Time.TimeScale = 1f;
        // A single frame is enough for the watch to put the slow scale back.
        game.Step();
        Assert.Equal(0.01f, Time.TimeScale);

        var panel = ui.GetShowingUI<HangUpPanel>()!;
        panel.CloseBtn_Btn.onClick.Invoke();
        Assert.False(ui.CheckUIIsShow<HangUpPanel>());
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(GlobalMethod.isOpenHangPanel);
        // Delegates are equal when target and method match, so this finds the panel's back-key
        // handler if closing had left it registered.
        Assert.DoesNotContain(panel.CloseBtn_Btn.onClick.Invoke, GlobalMethod.AndroidReturnKeyEvent);
    }

    [Fact]
    public void A_touch_one_frame_before_the_pause_starts_the_count_again()
    {
        var (game, _) = Boot();
        using var __ = game;
        IdleToTheLastFrame(game);
        game.World.Input.SetMouseButton(0, true);
        game.Step();
        game.World.Input.SetMouseButton(0, false);
        // Had the touch not restarted the count, this run would pass the limit almost at once.
        // Counted from the touch it ends about a second short.
        game.RunFor(Constants.NoOperation - 1f);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HangUpPanel>());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_back_key_ends_the_pause_like_its_button()
    {
        var (game, _) = Boot();
        using var __ = game;
        IdleToTheLastFrame(game);
        game.Step(2);
        Assert.True(UIMgr.Inst.CheckUIIsShow<HangUpPanel>());
        Keys.Press(game, KeyCode.Escape);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HangUpPanel>());
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(GlobalMethod.isOpenHangPanel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void However_else_the_pause_panel_goes_the_game_runs_at_full_speed_and_the_idle_count_restarts(bool clearRoot)
    {
        var (game, _) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        IdleToTheLastFrame(game);
        game.Step(2);
        Assert.True(GlobalMethod.isOpenHangPanel);

        if (clearRoot) ui.ClearUIRoot();
        else ui.HideAllUI(true);
        // The panel is removed here without its button, so the test gives the watch one frame to
        // notice before reading the state.
        game.Step();
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(GlobalMethod.isOpenHangPanel);

        // The watch counts again from nothing and pauses once more.
        game.RunFor(Constants.NoOperation - 1f);
        Assert.False(ui.CheckUIIsShow<HangUpPanel>());
        // Together with the run above this makes NoOperation + 0.1 seconds, just past the limit.
        game.RunFor(1.1f);
        Assert.True(ui.CheckUIIsShow<HangUpPanel>());
    }
}
