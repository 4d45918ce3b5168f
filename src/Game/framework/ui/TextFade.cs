using System.Numerics;
using Engine;

/// <summary>
/// A vertical two-colour gradient on each glyph of a text, with an optional shadow: a copy of the glyphs moved
/// by <see cref="effectDistance"/> in <see cref="effectColor"/>, drawn first so it lies under them.
/// </summary>
public sealed class TextFade : Component, IMeshModifier
{
    private const int GlyphVertices = 6;

    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;
    public bool useEffect;
    public Color effectColor = new(0f, 0f, 0f, 0.5f);
    public Vector2 effectDistance = new(1f, -1f);

    public void ModifyMesh(List<UIVertex> verts)
    {
        if (!IsActiveAndEnabled) return;
        // Per glyph the top-left, top-right and closing top-left take the top colour; the rest the bottom one.
        for (int g = 0; g + GlyphVertices <= verts.Count; g += GlyphVertices)
        {
            ModifyVertexColor(verts, g, topColor);
            ModifyVertexColor(verts, g + 1, topColor);
            ModifyVertexColor(verts, g + 2, bottomColor);
            ModifyVertexColor(verts, g + 3, bottomColor);
            ModifyVertexColor(verts, g + 4, bottomColor);
            ModifyVertexColor(verts, g + 5, topColor);
        }
        if (!useEffect) return;
        int count = verts.Count;
        if (verts.Capacity < count * 2) verts.Capacity = count * 2;
        for (int i = 0; i < count; i++) verts.Add(verts[i]);
        var shift = new Vector3(effectDistance.X, effectDistance.Y, 0f);
        for (int i = 0; i < count; i++)
        {
            var v = verts[i];
            v.position += shift;
            v.color = effectColor;
            verts[i] = v;
        }
    }

    public void ModifyVertexColor(List<UIVertex> vertexList, int index, Color color)
    {
        var v = vertexList[index];
        v.color = color;
        vertexList[index] = v;
    }
}
