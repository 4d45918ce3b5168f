/*
 * Drives QuitOnce through several endings of the same run and checks that components hear of the
 * quit a single time, while each crash still gets its own error line.
 */
using Engine;
using Game.App;

namespace Window.Tests.App;

public sealed class QuitOnceTests
{
    private sealed class QuitCounter : Component
    {
        public int Quits;

        protected override void OnApplicationQuit() => Quits++;
    }

    [Fact]
    public void An_error_nothing_caught_is_reported_and_the_quit_save_still_runs_once()
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        var counter = new SceneObject("Counter").AddComponent<QuitCounter>();
        world.Frame(1f / 60f);
        var errors = new List<string>();
        Action<LogLevel, string, string?> listen = (level, message, _) =>
        {
            if (level is LogLevel.Error) errors.Add(message);
        };
        // The log event is static, so the finally block must unsubscribe or later tests would keep
        // writing into this list.
        Log.MessageLogged += listen;
        try
        {
            var quit = new QuitOnce(world);
            // Two crashes with a Raise between them: one quit, two error lines, the null exception
            // reported as "unknown".
            quit.AfterCrash(new InvalidOperationException("the renderer lost its device"));
            quit.Raise();
            quit.AfterCrash(null);
        }
        finally { Log.MessageLogged -= listen; }

        Assert.Equal(1, counter.Quits);
        Assert.Equal(new[]
        {
            "The game stopped on an error: InvalidOperationException: the renderer lost its device",
            "The game stopped on an error: unknown",
        }, errors);
    }
}
