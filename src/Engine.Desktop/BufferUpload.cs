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

    public static void Fill(DynamicVertexBuffer buffer, ColouredVertex[] vertices, int count)
    {
        int stride = ColouredVertex.Declaration.VertexStride;
        int head = Math.Min(count, HeadBytes / stride);
        buffer.SetData(0, vertices, 0, head, stride, SetDataOptions.Discard);
        if (head < count) buffer.SetData(head * stride, vertices, head, count - head, stride, SetDataOptions.NoOverwrite);
    }

    public static void Fill(DynamicIndexBuffer buffer, int[] indices, int count)
    {
        int head = Math.Min(count, HeadBytes / sizeof(int));
        buffer.SetData(0, indices, 0, head, SetDataOptions.Discard);
        if (head < count) buffer.SetData(head * sizeof(int), indices, head, count - head, SetDataOptions.NoOverwrite);
    }
}
