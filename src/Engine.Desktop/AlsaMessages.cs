using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The Linux sound library writes its own lines to standard error when the machine has no sound card; the device's
/// probe says that in one line of the game's log instead, so the library's lines are dropped.
/// </summary>
internal static class AlsaMessages
{
    // Called as printf-style with more arguments after the format; the ones after it are ignored.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Handler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    // Kept for the life of the process: the library holds the pointer.
    private static readonly Handler s_drop = static (_, _, _, _, _) => { };

    [DllImport("libasound.so.2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int snd_lib_error_set_handler(Handler handler);

    /// <summary>Drops the library's lines from here on; nothing where the library is absent.</summary>
    public static void Drop()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { snd_lib_error_set_handler(s_drop); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }
}
