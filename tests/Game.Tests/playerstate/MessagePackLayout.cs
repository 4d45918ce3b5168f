using System.Text;
using MessagePack;

namespace Game.Tests.PlayerState;

/// <summary>Where the keys, array headers and plain values of a MessagePack body lie, with their depth in the tree (the root map is 1).</summary>
public static class MessagePackLayout
{
    /// <summary>A key, a plain value, or the header of an array (<see cref="IsHeader"/>, its key ending in "[]").</summary>
    public sealed record Span(int Start, int Length, int Depth, string Key, bool IsKey, bool IsHeader = false);

    public static List<Span> Read(byte[] body)
    {
        var spans = new List<Span>();
        var reader = new MessagePackReader(body);
        Walk(ref reader, 0, "", spans);
        return spans;
    }

    private static void Walk(ref MessagePackReader reader, int depth, string key, List<Span> spans)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Map:
                int entries = reader.ReadMapHeader();
                for (int i = 0; i < entries; i++)
                {
                    string name;
                    if (reader.NextMessagePackType == MessagePackType.String)
                    {
                        name = reader.ReadString()!;
                        int length = Encoding.UTF8.GetByteCount(name);
                        spans.Add(new Span((int)reader.Consumed - length, length, depth + 1, name, IsKey: true));
                    }
                    else
                    {
                        name = key + "[]";
                        Walk(ref reader, depth + 1, name, spans);
                    }
                    Walk(ref reader, depth + 1, name, spans);
                }
                break;
            case MessagePackType.Array:
                spans.Add(new Span((int)reader.Consumed, 1, depth, key + "[]", IsKey: false, IsHeader: true));
                int items = reader.ReadArrayHeader();
                for (int i = 0; i < items; i++) Walk(ref reader, depth + 1, key, spans);
                break;
            default:
                long start = reader.Consumed;
                reader.Skip();
                spans.Add(new Span((int)start, (int)(reader.Consumed - start), depth, key, IsKey: false));
                break;
        }
    }
}
