using MessagePack;
using MessagePack.Formatters;

/// <summary>
/// Writes a date-time as its own ticks with its kind in the two top bits, and reads it back unchanged whatever the
/// time zone. Unlike the native formatter, it never converts a local time to UTC and back, which would move a
/// local time that falls in a daylight-saving gap by an hour.
/// </summary>
public sealed class LocalTicksDateTimeFormatter : IMessagePackFormatter<DateTime>
{
    public static readonly LocalTicksDateTimeFormatter Instance = new();

    private const long TicksMask = 0x3FFFFFFFFFFFFFFF;
    private const int KindShift = 62;

    public void Serialize(ref MessagePackWriter writer, DateTime value, MessagePackSerializerOptions options) =>
        writer.Write(value.Ticks | ((long)value.Kind << KindShift));

    public DateTime Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        long raw = reader.ReadInt64();
        long ticks = raw & TicksMask;
        var kind = (DateTimeKind)((ulong)raw >> KindShift);
        if (ticks > DateTime.MaxValue.Ticks || kind > DateTimeKind.Local) throw new MessagePackSerializationException("Not a date-time: " + raw);
        return new DateTime(ticks, kind);
    }
}
