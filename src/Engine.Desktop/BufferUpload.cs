using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Fills a dynamic buffer anew each frame without making the main thread wait for the GL driver's own thread:
/// that thread queues a small write, and a write that starts past the beginning of the buffer, but takes a large
/// write from the beginning only after finishing everything queued before it. So the first few kilobytes go with
/// the discard of the old contents, and the rest after them. Makes the index buffers that stay.
/// </summary>
internal static class BufferUpload
{
    private const int HeadBytes = 4096;

    /// <summary>
    /// A buffer of the first <paramref name="count"/> indices. MonoGame binds a buffer to make and fill it without
    /// telling its device, which still takes the index buffer it set last as the bound one: a draw that sets that
    /// same buffer again would read these indices, or none once this buffer is gone. So the device is told to bind
    /// its index buffer anew.
    /// </summary>
    public static IndexBuffer Indices(GraphicsDevice device, int[] indices, int count)
    {
        var buffer = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, Math.Max(1, count), BufferUsage.WriteOnly);
        if (count > 0) buffer.SetData(indices, 0, count);
        device.Indices = null;
        return buffer;
    }

    public static void Fill<T>(DynamicVertexBuffer buffer, T[] vertices, int count) where T : struct
    {
        int stride = buffer.VertexDeclaration.VertexStride;
        int head = Math.Min(count, HeadBytes / stride);
        buffer.SetData(0, vertices, 0, head, stride, SetDataOptions.Discard);
        if (head < count) buffer.SetData(head * stride, vertices, head, count - head, stride, SetDataOptions.NoOverwrite);
    }

    public static void Fill<T>(DynamicIndexBuffer buffer, T[] indices, int count) where T : struct
    {
        int size = buffer.IndexElementSize == IndexElementSize.SixteenBits ? sizeof(short) : sizeof(int);
        int head = Math.Min(count, HeadBytes / size);
        buffer.SetData(0, indices, 0, head, SetDataOptions.Discard);
        if (head < count) buffer.SetData(head * size, indices, head, count - head, SetDataOptions.NoOverwrite);
    }
}
