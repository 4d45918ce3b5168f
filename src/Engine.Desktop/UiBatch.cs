using System.Numerics;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// Collects textured, tinted polygons and draws them in as few calls as it can: a call ends only when the
/// texture or the scissor rectangle changes, or the buffers fill. Positions pass through <see cref="Transform"/>
/// on the way in, so callers work in their own space (a rectangle's, or a glyph run's pixels).
/// </summary>
internal sealed class UiBatch : IFontStashRenderer2
{
    private const int MaxVertices = 8192;
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxVertices];
    // A convex polygon of n vertices takes 3(n - 2) indices, so three per vertex is always enough.
    private readonly short[] _indices = new short[MaxVertices * 3];
    private readonly StreamBuffers<VertexPositionColorTexture, short> _stream;
    private int _vertexCount;
    private int _indexCount;
    private Texture2D? _texture;
    private Rectangle _scissor;
    private bool _flat;
    private bool _snap;
    private Matrix4x4 _transform = Matrix4x4.Identity;

    public UiBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false, FogEnabled = false };
        _stream = new StreamBuffers<VertexPositionColorTexture, short>(device, MaxVertices, MaxVertices * 3 / 2);
    }

    /// <summary>Starts a frame: what is drawn goes into the next part of the stream buffers.</summary>
    public void BeginFrame() => _stream.BeginFrame();

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>Triangles and draw calls since the batch was created.</summary>
    public DrawTally Drawn { get; private set; }

    /// <summary>Where what is drawn next may show, in target pixels; only while drawing flat.</summary>
    public Rectangle Scissor
    {
        get => _scissor;
        set
        {
            if (value == _scissor) return;
            Flush();
            _scissor = value;
        }
    }

    /// <summary>
    /// Starts drawing into the current viewport. Flat drawing is in viewport pixels (y down), drops depth and
    /// clips to <paramref name="scissor"/>; otherwise positions are world points seen through view and projection,
    /// tested against the depth drawn so far unless <paramref name="depthTest"/> is off.
    /// </summary>
    public void Begin(in Matrix4x4 view, in Matrix4x4 projection, bool flat, Rectangle scissor, bool depthTest = true)
    {
        _flat = flat;
        _scissor = scissor;
        _transform = Matrix4x4.Identity;
        _snap = false;
        _effect.World = XnaMatrix.Identity;
        _effect.View = view.ToXna();
        _effect.Projection = projection.ToXna();
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = flat || !depthTest ? DepthStencilState.None : DepthStencilState.DepthRead;
        _device.RasterizerState = flat ? _scissored : RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <summary>Starts flat drawing over the whole viewport.</summary>
    public void BeginFlat()
    {
        var vp = _device.Viewport;
        var projection = Matrix4x4.CreateOrthographicOffCenter(0f, vp.Width, vp.Height, 0f, 0f, -1f);
        Begin(Matrix4x4.Identity, projection, flat: true, vp.Bounds);
    }

    public void End() => Flush();

    /// <summary>
    /// Sets the matrix that takes the positions given next to the target. With <paramref name="snap"/> flat
    /// positions round to whole pixels, which keeps unrotated edges and glyphs sharp.
    /// </summary>
    public void SetTransform(in Matrix4x4 transform, bool snap)
    {
        _transform = transform;
        _snap = snap && _flat;
    }

    /// <summary>A rectangle (y up) showing <paramref name="texels"/> of the texture (rows from the top).</summary>
    public void AddQuad(Texture2D texture, RectangleF rect, RectangleF texels, XnaColor colour)
    {
        Reserve(texture, 4, 6);
        float u0 = texels.X / texture.Width, u1 = (texels.X + texels.Width) / texture.Width;
        float v0 = texels.Y / texture.Height, v1 = (texels.Y + texels.Height) / texture.Height;
        float top = rect.Y + rect.Height, right = rect.X + rect.Width;
        int first = _vertexCount;
        Put(rect.X, top, u0, v0, colour);
        Put(right, top, u1, v0, colour);
        Put(rect.X, rect.Y, u0, v1, colour);
        Put(right, rect.Y, u1, v1, colour);
        QuadIndices(first);
    }

    /// <summary>
    /// A polygon that is a fan around its first point, textured as the rectangle <paramref name="bounds"/>
    /// would be with <paramref name="texels"/>.
    /// </summary>
    public void AddFan(Texture2D texture, ReadOnlySpan<Vector2> points, RectangleF bounds, RectangleF texels, XnaColor colour)
    {
        if (points.Length < 3) return;
        Reserve(texture, points.Length, 3 * (points.Length - 2));
        int first = _vertexCount;
        for (int i = 0; i < points.Length; i++)
        {
            float fx = (points[i].X - bounds.X) / bounds.Width, fy = (bounds.Y + bounds.Height - points[i].Y) / bounds.Height;
            Put(points[i].X, points[i].Y, (texels.X + fx * texels.Width) / texture.Width, (texels.Y + fy * texels.Height) / texture.Height, colour);
        }
        for (int i = 1; i < points.Length - 1; i++)
        {
            _indices[_indexCount++] = (short)first;
            _indices[_indexCount++] = (short)(first + i);
            _indices[_indexCount++] = (short)(first + i + 1);
        }
    }

    /// <summary>A glyph from FontStashSharp, its corners in the space <see cref="SetTransform"/> was given.</summary>
    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Reserve(texture, 4, 6);
        int first = _vertexCount;
        Put(topLeft);
        Put(topRight);
        Put(bottomLeft);
        Put(bottomRight);
        QuadIndices(first);
    }

    /// <summary>The whole pixel edge nearest a position, halves up (not to even, which would stretch some edges and shrink others).</summary>
    public static float Snap(float position) => MathF.Floor(position + 0.5f);

    private void Put(in VertexPositionColorTexture v) =>
        Put(v.Position.X, v.Position.Y, v.TextureCoordinate.X, v.TextureCoordinate.Y, v.Color);

    private void Put(float x, float y, float u, float v, XnaColor colour)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), _transform);
        if (_flat) p.Z = 0f;
        if (_snap)
        {
            p.X = Snap(p.X);
            p.Y = Snap(p.Y);
        }
        _vertices[_vertexCount++] = new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, p.Z), colour, new XnaVector2(u, v));
    }

    private void QuadIndices(int first)
    {
        _indices[_indexCount++] = (short)first;
        _indices[_indexCount++] = (short)(first + 1);
        _indices[_indexCount++] = (short)(first + 2);
        _indices[_indexCount++] = (short)(first + 1);
        _indices[_indexCount++] = (short)(first + 3);
        _indices[_indexCount++] = (short)(first + 2);
    }

    private void Reserve(Texture2D texture, int vertices, int indices)
    {
        if (!ReferenceEquals(texture, _texture) || _vertexCount + vertices > MaxVertices || _indexCount + indices > _indices.Length)
        {
            Flush();
            _texture = texture;
        }
    }

    private void Flush()
    {
        if (_indexCount == 0) return;
        if (_flat) _device.ScissorRectangle = _scissor;
        _effect.Texture = _texture;
        // Buffers rather than user arrays: for those the driver's thread would first finish everything queued before.
        var (baseVertex, startIndex) = _stream.Put(_vertices, _vertexCount, _indices, _indexCount);
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, baseVertex, startIndex, _indexCount / 3);
        Drawn = Drawn.Add(_indexCount / 3);
        _vertexCount = 0;
        _indexCount = 0;
    }
}
