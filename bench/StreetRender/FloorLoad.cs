using System.Globalization;
using Engine.Desktop;

namespace StreetRender;

/// <summary>One frame's work for the floor, in the game's stats file's terms: resident, uploaded and canvas triangles and calls.</summary>
internal readonly record struct FloorLoad(DrawTally Resident, DrawTally Uploaded, DrawTally Ui)
{
    /// <summary>Reads "RT,RC,UT,UC,CT,CC": the six whole numbers of the stats file's last columns, in their order.</summary>
    public static FloorLoad Parse(string text)
    {
        var v = text.Split(',').Select(s => long.Parse(s, NumberStyles.None, CultureInfo.InvariantCulture)).ToArray();
        if (v.Length != 6) throw new FormatException($"--floor takes six whole numbers separated by commas, not '{text}'.");
        return new FloorLoad(new DrawTally(v[0], v[1]), new DrawTally(v[2], v[3]), new DrawTally(v[4], v[5]));
    }
}
