using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Vertices and indices made anew for every draw (moving primitives, panels). Where the driver can, they are
/// copied straight into buffer memory it keeps mapped (<see cref="PersistentMapping"/>), so that filling them never
/// waits for the driver's own thread to finish what was queued before. The memory is cut into three parts that
/// frames take in turn; a fence set when a part's frame ended tells when the driver is done reading it, long
/// before it comes round again. Elsewhere a pair of dynamic buffers is filled for each draw.
/// </summary>
internal sealed unsafe class StreamBuffers<TVertex, TIndex> where TVertex : unmanaged, IVertexType where TIndex : unmanaged
{
    private const int Parts = 3;
    // MonoGame keeps the GL names of its buffers to itself.
    private static readonly FieldInfo? s_vertexName = typeof(VertexBuffer).GetField("vbo", BindingFlags.NonPublic | BindingFlags.Instance);
    private static readonly FieldInfo? s_indexName = typeof(IndexBuffer).GetField("ibo", BindingFlags.NonPublic | BindingFlags.Instance);
    private readonly GraphicsDevice _device;
    private readonly VertexDeclaration _declaration = new TVertex().VertexDeclaration;
    private readonly IndexElementSize _indexSize = sizeof(TIndex) == 2 ? IndexElementSize.SixteenBits : IndexElementSize.ThirtyTwoBits;
    private readonly IntPtr[] _fences = new IntPtr[Parts];
    private VertexBuffer? _vertices;
    private IndexBuffer? _indices;
    private byte* _vertexMemory, _indexMemory;
    private int _vertexPart, _indexPart;
    private int _part;
    private int _vertexUsed, _indexUsed;
    private bool _mappable = true;
    private DynamicVertexBuffer? _dynamicVertices;
    private DynamicIndexBuffer? _dynamicIndices;

    /// <param name="vertices">Vertices a frame is expected to need, and as many indices: the parts grow when a frame needs more.</param>
    public StreamBuffers(GraphicsDevice device, int vertices, int indices)
    {
        _device = device;
        _vertexPart = Math.Max(1, vertices);
        _indexPart = Math.Max(1, indices);
    }

    /// <summary>Starts a frame's draws in the next part, once the driver is done with what was last drawn from it.</summary>
    public void BeginFrame()
    {
        if (_vertices is null) return;
        if (_vertexUsed > 0 || _indexUsed > 0) _fences[_part] = PersistentMapping.Fence();
        _part = (_part + 1) % Parts;
        PersistentMapping.WaitAndDelete(_fences[_part]);
        _fences[_part] = IntPtr.Zero;
        _vertexUsed = _indexUsed = 0;
    }

    /// <summary>
    /// Sets the first <paramref name="vertexCount"/> vertices and <paramref name="indexCount"/> indices as the device's
    /// buffers; returns where they start in them, for the draw's base vertex and start index.
    /// </summary>
    public (int BaseVertex, int StartIndex) Put(TVertex[] vertices, int vertexCount, TIndex[] indices, int indexCount)
    {
        if (TryReserve(vertexCount, indexCount, out var vertexRoom, out var indexRoom, out int baseVertex, out int startIndex))
        {
            vertices.AsSpan(0, vertexCount).CopyTo(vertexRoom);
            indices.AsSpan(0, indexCount).CopyTo(indexRoom);
            Commit(vertexCount, indexCount);
            return (baseVertex, startIndex);
        }
        if (_dynamicVertices is null || _dynamicVertices.VertexCount < vertexCount)
        {
            _dynamicVertices?.Dispose();
            _dynamicVertices = new DynamicVertexBuffer(_device, _declaration, Math.Max(vertexCount, vertices.Length), BufferUsage.WriteOnly);
        }
        if (_dynamicIndices is null || _dynamicIndices.IndexCount < indexCount)
        {
            _dynamicIndices?.Dispose();
            _dynamicIndices = new DynamicIndexBuffer(_device, _indexSize, Math.Max(indexCount, indices.Length), BufferUsage.WriteOnly);
        }
        BufferUpload.Fill(_dynamicVertices, vertices, vertexCount);
        BufferUpload.Fill(_dynamicIndices, indices, indexCount);
        _device.SetVertexBuffer(_dynamicVertices);
        _device.Indices = _dynamicIndices;
        return (0, 0);
    }

    /// <summary>
    /// Room for a draw in the mapped part, to be written in place and then set with <see cref="Commit"/>; false
    /// where the driver cannot keep buffers mapped, and <see cref="Put"/> is the way.
    /// </summary>
    public bool TryReserve(int vertexCount, int indexCount, out Span<TVertex> vertices, out Span<TIndex> indices, out int baseVertex, out int startIndex)
    {
        if (!Reserve(vertexCount, indexCount))
        {
            vertices = default;
            indices = default;
            baseVertex = startIndex = 0;
            return false;
        }
        baseVertex = _part * _vertexPart + _vertexUsed;
        startIndex = _part * _indexPart + _indexUsed;
        vertices = new Span<TVertex>(_vertexMemory + (long)baseVertex * sizeof(TVertex), vertexCount);
        indices = new Span<TIndex>(_indexMemory + (long)startIndex * sizeof(TIndex), indexCount);
        return true;
    }

    /// <summary>Takes the room <see cref="TryReserve"/> gave as written and sets the buffers for the draw.</summary>
    public void Commit(int vertexCount, int indexCount)
    {
        _vertexUsed += vertexCount;
        _indexUsed += indexCount;
        _device.SetVertexBuffer(_vertices);
        _device.Indices = _indices;
    }

    /// <summary>Room in the mapped part for the draw, growing the buffers first when it is too small.</summary>
    private bool Reserve(int vertices, int indices)
    {
        if (!_mappable) return false;
        if (_vertices is not null && _vertexUsed + vertices <= _vertexPart && _indexUsed + indices <= _indexPart) return true;
        // Larger buffers: the draws already made this frame keep reading the old ones, which the driver deletes once they are done.
        while (_vertexPart < _vertexUsed + vertices) _vertexPart *= 2;
        while (_indexPart < _indexUsed + indices) _indexPart *= 2;
        if (_vertices is not null)
        {
            _vertexPart *= 2;
            _indexPart *= 2;
        }
        Release();
        var vertexBuffer = new VertexBuffer(_device, _declaration, Parts * _vertexPart, BufferUsage.WriteOnly);
        var indexBuffer = new IndexBuffer(_device, _indexSize, Parts * _indexPart, BufferUsage.WriteOnly);
        var vertexMemory = s_vertexName?.GetValue(vertexBuffer) is int v ? PersistentMapping.Map(v, (long)Parts * _vertexPart * sizeof(TVertex)) : IntPtr.Zero;
        var indexMemory = vertexMemory != IntPtr.Zero && s_indexName?.GetValue(indexBuffer) is int i ? PersistentMapping.Map(i, (long)Parts * _indexPart * sizeof(TIndex)) : IntPtr.Zero;
        if (indexMemory == IntPtr.Zero)
        {
            vertexBuffer.Dispose();
            indexBuffer.Dispose();
            _mappable = false;
            Log.Info("The GL driver cannot keep buffers mapped: moving primitives and panels are uploaded for each draw.");
            return false;
        }
        _vertices = vertexBuffer;
        _indices = indexBuffer;
        _vertexMemory = (byte*)vertexMemory;
        _indexMemory = (byte*)indexMemory;
        _part = 0;
        _vertexUsed = _indexUsed = 0;
        return true;
    }

    private void Release()
    {
        for (int i = 0; i < Parts; i++)
        {
            PersistentMapping.Delete(_fences[i]);
            _fences[i] = IntPtr.Zero;
        }
        _vertices?.Dispose();
        _indices?.Dispose();
        _vertices = null;
        _indices = null;
    }
}
