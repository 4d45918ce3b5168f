using Engine;

/// <summary>
/// A vertical gradient over the whole text or image: from <see cref="bottomColor"/> at its lowest vertex to
/// <see cref="topColor"/> at its highest, each end mixed half and half with the element's own colour, drawn opaque.
/// </summary>
public sealed class TextGradient : Component, IMeshModifier
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public void ModifyMesh(List<UIVertex> verts)
    {
        if (!IsActiveAndEnabled || verts.Count == 0) return;
        float lowest = verts[0].position.Y, highest = lowest;
        foreach (var v in verts)
        {
            lowest = MathF.Min(lowest, v.position.Y);
            highest = MathF.Max(highest, v.position.Y);
        }
        var own = verts[0].color;
        var bottom = Mix(bottomColor, own);
        var top = Mix(topColor, own);
        float height = highest - lowest;
        for (int i = 0; i < verts.Count; i++)
        {
            var v = verts[i];
            // A mesh without height takes the bottom colour throughout.
            float f = height > 0f ? Math.Clamp((v.position.Y - lowest) / height, 0f, 1f) : 0f;
            v.color = Color.FromBytes(Lerp(bottom.R, top.R, f), Lerp(bottom.G, top.G, f), Lerp(bottom.B, top.B, f));
            verts[i] = v;
        }
    }

    private static (int R, int G, int B) Mix(Color end, Color own) =>
        ((Byte(end.R) + Byte(own.R)) / 2, (Byte(end.G) + Byte(own.G)) / 2, (Byte(end.B) + Byte(own.B)) / 2);

    private static byte Lerp(int from, int to, float f) => (byte)(from + (to - from) * f);

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
