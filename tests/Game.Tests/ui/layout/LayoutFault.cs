using System.Globalization;
using Engine;

namespace Game.Tests.ui.layout;

/// <summary>
/// One thing a picture of a panel gets wrong: where (picture, node), what, the two rectangles compared (canvas units,
/// x y w h) and what was seen there (a text, a ratio).
/// </summary>
public sealed record LayoutFault(string Picture, string Path, string Rule, RectangleF Rect, RectangleF Box, string Seen = "")
{
    public override string ToString() => $"{Picture} {Path}: {Rule}{(Seen.Length > 0 ? " (" + Seen + ")" : "")} {Show(Rect)} vs {Show(Box)}";

    private static string Show(RectangleF r) =>
        string.Create(CultureInfo.InvariantCulture, $"({r.X:0.#}, {r.Y:0.#}, {r.Width:0.#} x {r.Height:0.#})");
}
