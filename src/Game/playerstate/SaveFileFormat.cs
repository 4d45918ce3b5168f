using System.Buffers.Binary;
using Engine;

/// <summary>
/// The frame of a save file: a 16-byte header (magic "ISAV", format version, body length, CRC-32 of the body)
/// in front of the MessagePack body, so that damage which still parses is caught before the tree is built.
/// Files written before the header existed are a bare body and still read.
/// </summary>
public static class SaveFileFormat
{
    public const int HeaderLength = 16;
    public const ushort Version = 1;
    private static ReadOnlySpan<byte> Magic => "ISAV"u8;

    public static byte[] Wrap(ReadOnlySpan<byte> body)
    {
        var file = new byte[HeaderLength + body.Length];
        body.CopyTo(file.AsSpan(HeaderLength));
        WriteHeader(file);
        return file;
    }

    /// <summary>Fills the header in front of the body that already stands behind it.</summary>
    public static void WriteHeader(Span<byte> file)
    {
        var body = file[HeaderLength..];
        file[..HeaderLength].Clear();
        Magic.CopyTo(file);
        BinaryPrimitives.WriteUInt16LittleEndian(file[4..], Version);
        BinaryPrimitives.WriteUInt32LittleEndian(file[8..], (uint)body.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file[12..], Crc32.Compute(body));
    }

    /// <summary>
    /// The format version of a file whose header was written by a newer build than this one, or nothing (no header,
    /// or one this build reads). Such a file is no damage: this build cannot read it, and nothing may overwrite it.
    /// </summary>
    public static ushort? NewerVersion(ReadOnlySpan<byte> start)
    {
        if (start.Length < 6 || !start[..4].SequenceEqual(Magic)) return null;
        ushort version = BinaryPrimitives.ReadUInt16LittleEndian(start[4..]);
        return version > Version ? version : null;
    }

    /// <summary>What a header naming a version above this build's says: a newer build wrote it, or the header is damaged.</summary>
    public static string NewerOrDamaged(ushort version) =>
        $"由更新的版本写成，或存档头已损坏（存档格式版本{version}，本版本读取版本{Version}）";

    /// <summary>The body of a file, or nothing with the reason. A file without the header is an older save: all of it is the body.</summary>
    public static ReadOnlyMemory<byte>? Unwrap(byte[] file, out string? problem)
    {
        problem = null;
        if (!HasHeader(file)) return file;
        if (file.Length < HeaderLength)
        {
            problem = "存档头不完整";
            return null;
        }
        var span = file.AsSpan();
        ushort version = BinaryPrimitives.ReadUInt16LittleEndian(span[4..]);
        uint length = BinaryPrimitives.ReadUInt32LittleEndian(span[8..]);
        uint crc = BinaryPrimitives.ReadUInt32LittleEndian(span[12..]);
        if (!span[..4].SequenceEqual(Magic) || BinaryPrimitives.ReadUInt16LittleEndian(span[6..]) != 0) problem = "存档头已损坏";
        else if (version > Version) problem = NewerOrDamaged(version);
        else if (version != Version) problem = $"存档头已损坏（存档格式版本{version}，没有任何版本这样写）";
        else if (length != file.Length - HeaderLength) problem = $"存档长度不符：头中为{length}，实际为{file.Length - HeaderLength}";
        else if (Crc32.Compute(span[HeaderLength..]) != crc) problem = "存档校验和不符";
        if (problem is not null) return null;
        // Not a conditional with null: a null array would turn into an empty body and hide the problem.
        return file.AsMemory(HeaderLength);
    }

    /// <summary>
    /// Whether the file starts with the header: three of the four magic bytes make one, so that one flipped bit in the
    /// magic is still a damaged header rather than an old file.
    /// </summary>
    public static bool HasHeader(ReadOnlySpan<byte> file)
    {
        int same = 0;
        for (int i = 0; i < Magic.Length && i < file.Length; i++)
            if (file[i] == Magic[i]) same++;
        return same >= 3;
    }
}
