using System.Numerics;
using Engine;
using Engine.Desktop;

namespace Window.Tests;

public sealed class RadialFillTests
{
    private static float Area(ReadOnlySpan<Vector2> fan)
    {
        float twice = 0f;
        for (int i = 0; i < fan.Length; i++)
        {
            var a = fan[i];
            var b = fan[(i + 1) % fan.Length];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2f;
    }

    [Theory]
    [InlineData(200f, 100f, 0, true, 0.25f, 0.25f)]     // a quarter turn of any rectangle ends on a side's middle
    [InlineData(200f, 100f, 1, false, 0.5f, 0.5f)]
    [InlineData(200f, 100f, 2, true, 0.75f, 0.75f)]
    [InlineData(200f, 100f, 3, false, 1f, 1f)]
    [InlineData(100f, 100f, 0, true, 0.125f, 0.125f)]   // on a square an eighth ends on a corner
    [InlineData(100f, 100f, 2, false, 0.625f, 0.625f)]
    [InlineData(100f, 100f, 1, true, 0f, 0f)]
    public void The_fan_covers_the_swept_share_of_the_rectangle(float width, float height, int origin, bool clockwise, float amount, float share)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Build(new RectangleF(10f, 20f, width, height), amount, origin, clockwise, fan);
        float area = n == 0 ? 0f : Area(fan[..n]);
        Assert.Equal(share * width * height, area, 1f);
    }

    [Theory]
    [InlineData(0, true, 0f, -1f, -1f, 0f)]     // from the bottom, clockwise on screen: towards the left
    [InlineData(0, false, 0f, -1f, 1f, 0f)]
    [InlineData(1, true, 1f, 0f, 0f, -1f)]      // from the right, clockwise: down
    [InlineData(2, false, 0f, 1f, -1f, 0f)]     // from the top, counter-clockwise: towards the left
    [InlineData(3, true, -1f, 0f, 0f, 1f)]      // from the left, clockwise: up
    public void A_short_sweep_starts_at_its_origin_and_turns_the_way_asked(int origin, bool clockwise, float startX, float startY, float alongX, float alongY)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Build(new RectangleF(-1f, -1f, 2f, 2f), 0.1f, origin, clockwise, fan);
        Assert.Equal(Vector2.Zero, fan[0]);
        Assert.True(Vector2.Distance(new Vector2(startX, startY), fan[1]) < 1e-4f, $"starts at {fan[1]}");
        Assert.True(Vector2.Dot(fan[n - 1] - fan[1], new Vector2(alongX, alongY)) > 0.5f, $"ends at {fan[n - 1]}");
    }
}
