using System.Collections.Concurrent;
using Engine;
using MessagePack;

/// <summary>
/// The file side of the binary serializer. A threaded save serializes on the caller's thread, so the bytes are a
/// consistent picture of that moment, and writes them on a pool worker: one at a time, in the order asked, each to
/// a temporary file that then replaces the target, so a failed or interrupted write keeps the old file. A file is
/// the MessagePack body behind a checked header (<see cref="SaveFileFormat"/>).
/// </summary>
public static class BinarySerializ
{
    private static readonly object s_lock = new();
    private static readonly object s_queueLock = new();
    private static readonly ConcurrentQueue<string> s_failures = new();
    private static readonly ConcurrentDictionary<string, string> s_lastWriteProblems = new(StringComparer.Ordinal);
    private static readonly FailureStreak s_streak = new();
    private static Task s_tail = Task.CompletedTask;
    // The size of the last file made, so that the next one's buffer rarely grows.
    private static int s_lastFileLength = 4096;

    public static void SerializeObjUseThread<T>(string filePath, T obj)
    {
        var file = Snapshot(filePath, obj);
        if (file is null) return;
        lock (s_queueLock)
            s_tail = s_tail.ContinueWith(_ =>
            {
                using (file) WriteFileByBinary(filePath, file.WrittenSpan);
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    public static void SerializeObj<T>(string filePath, T obj)
    {
        using var file = Snapshot(filePath, obj);
        if (file is not null) WriteFileByBinary(filePath, file.WrittenSpan);
    }

    /// <summary>Writes under the one lock. A failure (or the end of a run of them) is kept for <see cref="ReportFailures"/>, on the game thread.</summary>
    public static void WriteFileByBinary(string filePath, ReadOnlySpan<byte> bytes)
    {
        lock (s_lock)
        {
            try
            {
                AtomicFile.WriteAllBytes(filePath, bytes);
                s_lastWriteProblems.TryRemove(filePath, out _);
                if (s_streak.Succeed() is > 0 and var failed) s_failures.Enqueue(string.Format("存档写入已恢复:{0}（此前{1}次写入失败）", filePath, failed));
            }
            catch (Exception e)
            {
                s_lastWriteProblems[filePath] = e.Message;
                // A full disk fails every timed save: said once, then counted until a write works again.
                if (s_streak.Fail(e)) s_failures.Enqueue(string.Format("写入存档失败:{0}:{1}（同样的失败不再逐次报告，写入恢复时报告次数）", filePath, e.Message));
            }
        }
    }

    /// <summary>Why the latest write of <paramref name="filePath"/> failed, or nothing when it was written (or never asked for).</summary>
    public static string? LastWriteProblem(string filePath) => s_lastWriteProblems.TryGetValue(filePath, out var why) ? why : null;

    /// <summary>Forgets the outcomes of an earlier run's writes.</summary>
    public static void ResetRun()
    {
        s_lastWriteProblems.Clear();
        s_failures.Clear();
        lock (s_lock) s_streak.Succeed();
    }

    /// <summary>Waits until every write asked for so far is done; false when the time ran out first.</summary>
    public static bool WaitForPendingWrites(TimeSpan timeout)
    {
        Task tail;
        lock (s_queueLock) tail = s_tail;
        return tail.Wait(timeout);
    }

    /// <summary>Reports the writes that failed since the last call (on standard error when the log is off).</summary>
    public static void ReportFailures()
    {
        while (s_failures.TryDequeue(out var message)) Log.Error(message);
    }

    /// <summary>
    /// Reads a save file: a regular file only (a folder, a pipe or a device is never opened, since reading a pipe
    /// waits for ever), its header checked, then the body. A failure is logged with the file and its problem.
    /// </summary>
    public static T? DeserializeObj<T>(string filePath, out bool IsSuccess) where T : class
    {
        IsSuccess = false;
        byte[] bytes;
        try
        {
            if (IrregularFile(filePath) is { } why) throw new IOException(why);
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(ReadFailure<T>(filePath, e.Message));
            return null;
        }
        return FileBytesToObj<T>(bytes, out IsSuccess, filePath);
    }

    /// <summary>
    /// The object of a whole file's bytes: the header checked (an old file has none), then the body. A failure is
    /// logged with <paramref name="source"/> (the file's path) when one is given.
    /// </summary>
    public static T? FileBytesToObj<T>(byte[] file, out bool IsSuccess, string? source = null) where T : class
    {
        IsSuccess = false;
        var body = SaveFileFormat.Unwrap(file, out string? problem);
        if (body is null)
        {
            Log.Error(ReadFailure<T>(source, problem!));
            return null;
        }
        var obj = Deserialize<T>(body.Value, out problem);
        if (problem is not null)
        {
            // Every file this build writes has the header: without one, a body that does not parse is no save at all.
            if (!SaveFileFormat.HasHeader(file)) problem = "没有存档头，也不是旧版本的存档（不是任何版本写成的存档）：" + problem;
            Log.Error(ReadFailure<T>(source, problem));
            return null;
        }
        IsSuccess = true;
        WarmUp<T>.Start(body.Value);
        return obj;
    }

    private static string ReadFailure<T>(string? source, string problem) =>
        string.Format("读取{0}数据失败:{1}", typeof(T).Name, source is null ? problem : source + "：" + problem);

    /// <summary>The object of a body, or nothing with the reason (an empty body, a nil, or what the serializer said).</summary>
    private static T? Deserialize<T>(ReadOnlyMemory<byte> body, out string? problem) where T : class
    {
        problem = null;
        if (body.IsEmpty)
        {
            problem = "存档内容为空";
            return null;
        }
        try
        {
            var obj = MessagePackSerializer.Deserialize<T>(body, SaveResolver.Options);
            if (obj is null) problem = "存档内容为空值（nil）";
            return obj;
        }
        catch (Exception e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>
    /// The first snapshot of a type in a process makes the serializer's code for it, which takes tens of
    /// milliseconds: the first load of a type has a pool worker snapshot a copy of what it read meanwhile, so the
    /// first timed save does not stall a frame. The copy is the worker's own; the game's tree is never touched.
    /// </summary>
    private static class WarmUp<T> where T : class
    {
        private static int s_started;

        public static Task Done { get; private set; } = Task.CompletedTask;

        public static void Start(ReadOnlyMemory<byte> body)
        {
            if (Interlocked.Exchange(ref s_started, 1) == 1) return;
            Done = Task.Run(() =>
            {
                // Through the saves' own path, whose writer-based serializer code differs from the array-returning one.
                try { FileBytes(MessagePackSerializer.Deserialize<T>(body, SaveResolver.Options)).Dispose(); }
                catch (Exception) { }  // the game's own load has already said what is wrong with the file
            });
        }
    }

    /// <summary>Waits until the serializer's warm-up for <typeparamref name="T"/> (if one was started) has run.</summary>
    public static bool WaitForWarmUp<T>(TimeSpan timeout) where T : class => WarmUp<T>.Done.Wait(timeout);

    /// <summary>Why the path is no save file to open (a folder, or empty, as pipes and devices are), or nothing.</summary>
    public static string? IrregularFile(string path)
    {
        if (Directory.Exists(path)) return path + " 是文件夹，不是存档文件";
        var info = new FileInfo(path);
        return info.Exists && info.Length == 0 ? path + " 为空或不是普通文件" : null;
    }

    /// <summary>The format version of a save file written by a newer build (<see cref="SaveFileFormat.NewerVersion"/>), or nothing; only its header is read.</summary>
    public static ushort? NewerFormatVersion(string path)
    {
        Span<byte> start = stackalloc byte[SaveFileFormat.HeaderLength];
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return SaveFileFormat.NewerVersion(start[..file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;  // the load that follows reports a file it cannot read
        }
    }

    public static T? BytesDeserializeToObj<T>(byte[] bytes, out bool IsSuccess) where T : class =>
        BytesDeserializeToObj<T>(bytes.AsMemory(), out IsSuccess);

    public static T? BytesDeserializeToObj<T>(ReadOnlyMemory<byte> bytes, out bool IsSuccess) where T : class
    {
        var obj = Deserialize<T>(bytes, out string? problem);
        IsSuccess = problem is null;
        if (problem is not null) Log.Error(ReadFailure<T>(null, problem));
        return obj;
    }

    /// <summary>The MessagePack body of an object, without the file header.</summary>
    public static byte[] ObjDeserializeToBytes<T>(T obj) => MessagePackSerializer.Serialize(obj, SaveResolver.Options);

    /// <summary>The whole file an object is saved as: header and body.</summary>
    public static byte[] ObjToFileBytes<T>(T obj)
    {
        using var file = FileBytes(obj);
        return file.WrittenSpan.ToArray();
    }

    /// <summary>The whole file in a pooled buffer, which the caller disposes once it is written.</summary>
    private static PooledBufferWriter FileBytes<T>(T obj)
    {
        var file = new PooledBufferWriter(s_lastFileLength);
        try
        {
            file.Advance(SaveFileFormat.HeaderLength);
            MessagePackSerializer.Serialize(file, obj, SaveResolver.Options);
            SaveFileFormat.WriteHeader(file.WrittenSpan);
            s_lastFileLength = file.WrittenCount;
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static PooledBufferWriter? Snapshot<T>(string filePath, T obj)
    {
        if (string.IsNullOrEmpty(filePath) || obj is null) return null;
        try { return FileBytes(obj); }
        catch (MessagePackSerializationException e)
        {
            Log.Error(string.Format("存档序列化失败:{0}:{1}", filePath, e.Message));
            return null;
        }
    }
}
