using System.Collections.Concurrent;

namespace Window.Tests;

/// <summary>The one thread every test window runs on: MonoGame stays on the thread of the process's first window.</summary>
internal static class WindowThread
{
    private static readonly BlockingCollection<Action> s_work = new();

    static WindowThread()
    {
        var thread = new Thread(() =>
        {
            foreach (var work in s_work.GetConsumingEnumerable()) work();
        })
        { IsBackground = true, Name = "Test windows" };
        thread.Start();
    }

    public static T Invoke<T>(Func<T> function)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        s_work.Add(() =>
        {
            try { result.SetResult(function()); }
            catch (Exception e) { result.SetException(e); }
        });
        return result.Task.GetAwaiter().GetResult();
    }
}
