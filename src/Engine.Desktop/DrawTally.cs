namespace Engine.Desktop;

/// <summary>Triangles and the draw calls that drew them, counted together.</summary>
internal readonly record struct DrawTally(long Triangles, long Calls)
{
    public DrawTally Add(int triangles) => new(Triangles + triangles, Calls + 1);

    public static DrawTally operator -(DrawTally a, DrawTally b) => new(a.Triangles - b.Triangles, a.Calls - b.Calls);
}
