using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// The game window's device and timing settings, shared with the benchmarks' bare loops so that they measure the
/// same window: a HiDef back buffer of the given size with a 24-bit depth buffer, no vertical sync, and one update
/// per drawn frame with no sleep when unfocused (the caller paces frames).
/// </summary>
internal static class WindowSetup
{
    private const string GlThread = "mesa_glthread", MesaDebug = "MESA_DEBUG";

    /// <summary>
    /// Asks Mesa's GL drivers to take the game's GL calls on a thread of their own, so that the main thread hands
    /// a frame over instead of drawing it; a value the environment already gives is kept. Mesa reads it when the
    /// first window is made, so this runs before that. Only the process's own environment block counts (Mesa reads
    /// it with getenv), hence libc's setenv. Mesa says on standard error that an option came from the environment
    /// unless its debug output is silenced, which is done too, again only where the environment says nothing.
    /// Calling it again changes nothing.
    /// </summary>
    public static void PrepareDriver()
    {
        if (!OperatingSystem.IsLinux()) return;
        SetEnv(GlThread, "true", overwrite: 0);
        SetEnv(MesaDebug, "silent", overwrite: 0);
    }

    [DllImport("libc", EntryPoint = "setenv", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    public static GraphicsDeviceManager Apply(Game game, int width, int height)
    {
        var graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = Math.Max(1, width),
            PreferredBackBufferHeight = Math.Max(1, height),
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
            SynchronizeWithVerticalRetrace = false,
        };
        game.IsFixedTimeStep = false;
        game.InactiveSleepTime = TimeSpan.Zero;
        return graphics;
    }
}
