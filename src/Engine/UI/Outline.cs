using System.Numerics;

namespace Engine;

/// <summary>
/// An outline around a text's glyphs: four copies in <see cref="EffectColor"/>, moved by <see cref="EffectDistance"/>
/// diagonally each way and drawn under the glyphs. Turning the component off removes it.
/// </summary>
public sealed class Outline : Component, IMeshModifier
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>How far each copy is moved, in the text's units (y up).</summary>
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);

    /// <summary>The four shifts of the copies, in the order they are drawn.</summary>
    public Vector2 Shift(int copy) => copy switch
    {
        0 => EffectDistance,
        1 => new Vector2(EffectDistance.X, -EffectDistance.Y),
        2 => new Vector2(-EffectDistance.X, EffectDistance.Y),
        _ => -EffectDistance,
    };

    public const int Copies = 4;

    public void ModifyMesh(List<UIVertex> verts)
    {
        if (!IsActiveAndEnabled) return;
        int count = verts.Count;
        if (verts.Capacity < count * (Copies + 1)) verts.Capacity = count * (Copies + 1);
        for (int c = 0; c < Copies; c++)
            for (int i = 0; i < count; i++) verts.Add(verts[i]);
        // The first four blocks become the copies; the last keeps the glyphs, drawn over them.
        for (int c = 0; c < Copies; c++)
        {
            var s = Shift(c);
            var shift = new Vector3(s.X, s.Y, 0f);
            for (int i = c * count; i < (c + 1) * count; i++)
            {
                var v = verts[i];
                v.position += shift;
                v.color = EffectColor;
                verts[i] = v;
            }
        }
    }
}
