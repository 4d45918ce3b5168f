using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The GL calls that keep a buffer's memory mapped while the driver draws from it (buffer storage, persistent and
/// coherent: GL 4.4), made on buffer names MonoGame created, and the fences that tell when the driver is done with
/// what was drawn before them. Only with the window's GL context current.
/// </summary>
internal static class PersistentMapping
{
    private const int CopyWriteBuffer = 0x8F37;
    private const int MapWrite = 0x2, MapPersistent = 0x40, MapCoherent = 0x80;
    private const int SyncGpuCommandsComplete = 0x9117, SyncFlushCommands = 0x1;
    private const int AlreadySignaled = 0x911A, ConditionSatisfied = 0x911C;
    private const ulong Forever = ulong.MaxValue;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void BindBufferFn(int target, int buffer);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void BufferStorageFn(int target, IntPtr size, IntPtr data, int flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr MapBufferRangeFn(int target, IntPtr offset, IntPtr length, int access);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetErrorFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr FenceSyncFn(int condition, int flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ClientWaitSyncFn(IntPtr sync, int flags, ulong timeout);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void DeleteSyncFn(IntPtr sync);

    private static bool s_looked;
    private static BindBufferFn? s_bind;
    private static BufferStorageFn? s_storage;
    private static MapBufferRangeFn? s_map;
    private static GetErrorFn? s_error;
    private static FenceSyncFn? s_fence;
    private static ClientWaitSyncFn? s_wait;
    private static DeleteSyncFn? s_delete;

    /// <summary>
    /// Gives the buffer <paramref name="bytes"/> of storage mapped for writing for as long as the buffer lives;
    /// its address, or zero where the driver cannot (the buffer then keeps the storage it had).
    /// </summary>
    public static IntPtr Map(int buffer, long bytes)
    {
        if (!LookUp()) return IntPtr.Zero;
        // Errors left from earlier calls would read as this call's.
        for (int i = 0; i < 16 && s_error!() != 0; i++) { }
        const int access = MapWrite | MapPersistent | MapCoherent;
        // A target that no draw reads, so MonoGame's own bindings stay as they are.
        s_bind!(CopyWriteBuffer, buffer);
        s_storage!(CopyWriteBuffer, (IntPtr)bytes, IntPtr.Zero, access);
        var address = s_error!() == 0 ? s_map!(CopyWriteBuffer, IntPtr.Zero, (IntPtr)bytes, access) : IntPtr.Zero;
        if (s_error!() != 0) address = IntPtr.Zero;
        s_bind!(CopyWriteBuffer, 0);
        return address;
    }

    /// <summary>A fence after everything drawn so far; zero where there are none.</summary>
    public static IntPtr Fence() => LookUp() ? s_fence!(SyncGpuCommandsComplete, 0) : IntPtr.Zero;

    /// <summary>Waits until the driver is done with everything drawn before the fence, then deletes it.</summary>
    public static void WaitAndDelete(IntPtr fence)
    {
        if (fence == IntPtr.Zero || !LookUp()) return;
        int result = s_wait!(fence, SyncFlushCommands, Forever);
        if (result != AlreadySignaled && result != ConditionSatisfied) Log.Warning($"A GL fence wait ended with 0x{result:X}.");
        s_delete!(fence);
    }

    /// <summary>Deletes a fence without waiting for it.</summary>
    public static void Delete(IntPtr fence)
    {
        if (fence != IntPtr.Zero && LookUp()) s_delete!(fence);
    }

    private static bool LookUp()
    {
        if (!s_looked)
        {
            s_looked = true;
            s_bind = SdlNative.GlFunction<BindBufferFn>("glBindBuffer");
            s_storage = SdlNative.GlFunction<BufferStorageFn>("glBufferStorage");
            s_map = SdlNative.GlFunction<MapBufferRangeFn>("glMapBufferRange");
            s_error = SdlNative.GlFunction<GetErrorFn>("glGetError");
            s_fence = SdlNative.GlFunction<FenceSyncFn>("glFenceSync");
            s_wait = SdlNative.GlFunction<ClientWaitSyncFn>("glClientWaitSync");
            s_delete = SdlNative.GlFunction<DeleteSyncFn>("glDeleteSync");
        }
        return s_bind is not null && s_storage is not null && s_map is not null && s_error is not null
            && s_fence is not null && s_wait is not null && s_delete is not null;
    }
}
