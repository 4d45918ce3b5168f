using System.Numerics;
using Engine.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Window.Tests;

public sealed class GameAreaTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // exactly 9:16
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(600, 960, 30, 0, 540, 960)]     // wider: bars left and right
    [InlineData(1280, 720, 437, 0, 405, 720)]   // landscape
    [InlineData(540, 1000, 0, 20, 540, 960)]    // taller: bars above and below
    [InlineData(541, 960, 0, 0, 540, 960)]      // a pixel too wide rounds to a one-pixel bar on the right
    [InlineData(0, 960, 0, 0, 0, 0)]            // minimised
    public void The_game_area_keeps_9_to_16_centred_in_the_window(int w, int h, int x, int y, int aw, int ah) =>
        Assert.Equal(new Rectangle(x, y, aw, ah), GameArea.Fit(w, h));

    [Theory]
    [InlineData(30, 959, 0, 0)]       // bottom-left pixel of the area
    [InlineData(569, 0, 539, 959)]    // top-right pixel
    [InlineData(300, 200, 270, 759)]
    [InlineData(10, 500, -20, 459)]   // over the left bar: outside the area
    public void Window_pixels_become_area_pixels_from_the_lower_left(int wx, int wy, float gx, float gy) =>
        Assert.Equal(new Vector2(gx, gy), GameArea.WindowToGame(GameArea.Fit(600, 960), wx, wy));
}
