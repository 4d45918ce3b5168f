/*
 * Picks the canvas match value by comparing screen and reference height-to-width ratios; without a
 * Canvas on the same object nothing changes.
 */
using System.Numerics;
using Engine;

namespace Vexlor;

/// <summary>Sets a canvas's width-or-height match from the screen's shape against the reference resolution.</summary>
public sealed class ScreenAdtia : Singleton<ScreenAdtia>
{
    public Vector2 BaseResolution = new(720f, 1280f);
    public float MatchWidth;
    public float MatchHeight = 1f;

    public void Init(bool rever) => SetScaler(rever);

    public void SetScaler(bool rever)
    {
        var canvas = GetComponent<Canvas>();
        if (canvas is null) return;
        float r = Screen.Height / (float)Screen.Width;
        float b = BaseResolution.Y / BaseResolution.X;
        // The reference ratio is 1.78, so a 1080x2400 screen (2.22) gets MatchHeight with rever
        // and MatchWidth without; equal ratios give MatchWidth.
        canvas.MatchWidthOrHeight = rever
            ? (r > b ? MatchHeight : MatchWidth)
            : (r < b ? MatchHeight : MatchWidth);
    }
}
