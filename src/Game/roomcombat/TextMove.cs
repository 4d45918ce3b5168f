using System.Numerics;
using Engine;

/// <summary>Waves the characters of a text up and down along a sine that runs through them.</summary>
public sealed class TextMove : Component, IMeshModifier
{
    private const int GlyphVertices = 6;

    public int StartIndex;
    public int EndIndex;
    public float Speed = 1f;
    public float Density = 1f;
    public float Magnitude = 1f;
    public Text? m_text;
    public List<UIVertex> vertices = [];
    public List<UIVertex> newVerts = [];

    protected override void Start()
    {
        m_text ??= GetComponent<Text>();
        int length = m_text?.PlainText.Length ?? 0;
        StartIndex = 0;
        EndIndex = length;
        // A shadowed text draws its copy first, so its own characters come after the copy's.
        if (GetComponent<TextFade>() is { useEffect: true })
        {
            StartIndex = length;
            EndIndex = 2 * length;
        }
    }

    /// <summary>Kept for buttons and events to bind: a text's mesh is built afresh at every draw, so the wave
    /// already moves on each frame.</summary>
    public void UpdateBeat() { }

    public void ModifyMesh(List<UIVertex> verts)
    {
        if (!IsActiveAndEnabled) return;
        vertices.Clear();
        vertices.AddRange(verts);
        newVerts.Clear();
        float time = Time.TimeSinceLevelLoad;
        for (int c = 0; c * GlyphVertices + GlyphVertices <= vertices.Count; c++)
        {
            bool waved = c >= StartIndex && c < EndIndex;
            var shift = new Vector3(1f, Magnitude * MathF.Sin(time * Speed + Density * c), 1f);
            for (int k = 0; k < GlyphVertices; k++)
            {
                var v = vertices[c * GlyphVertices + k];
                if (waved) v.position += shift;
                newVerts.Add(v);
            }
        }
        verts.Clear();
        verts.AddRange(newVerts);
    }
}
