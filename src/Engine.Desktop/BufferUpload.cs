using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Fills a dynamic buffer anew each frame without making the main thread wait for the GL driver's own thread:
/// that thread queues a small write, and a write that starts past the beginning of the buffer, but takes a large
/// write from the beginning only after finishing everything queued before it. So the first few kilobytes go with
/// the discard of the old contents, and the rest after them.
/// </summary>
internal static class BufferUpload
{
    private const int HeadBytes = 4096;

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
