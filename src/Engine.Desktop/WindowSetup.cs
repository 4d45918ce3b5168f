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
