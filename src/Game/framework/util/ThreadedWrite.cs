/// <summary>
/// The worker-thread write of the serializers: one work routine per object type, made once and kept, that
/// runs a write of the path and object queued with it on a thread-pool worker. The returned task completes when
/// that write has run (callers that fire and forget ignore it); the write's own errors are its own affair.
/// </summary>
public static class ThreadedWrite<T>
{
    private sealed record Work(string FilePath, T Obj, Action<string, T> Write, TaskCompletionSource Done);

    private static readonly WaitCallback s_routine = static state =>
    {
        var work = (Work)state!;
        try { work.Write(work.FilePath, work.Obj); }
        finally { work.Done.TrySetResult(); }
    };

    public static Task Queue(string filePath, T obj, Action<string, T> write)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ThreadPool.QueueUserWorkItem(s_routine, new Work(filePath, obj, write, done));
        return done.Task;
    }
}
