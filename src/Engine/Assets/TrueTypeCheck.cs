using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// Checks a TrueType file before a rasteriser reads it, since a damaged face crashes inside native-style code
/// instead of failing: the table directory, the tables a face needs, each table's bounds and checksum, and
/// every glyph's place in the glyph table.
/// </summary>
public static class TrueTypeCheck
{
    private static readonly string[] Required = { "cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp" };

    /// <summary>What is wrong with the face, or nothing when it reads.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) return "too short for a TrueType file";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version == 0x74746366) return "a font collection (.ttc), not a single face";
        if (version != 0x00010000 && version != 0x74727565) return $"not a TrueType face (it starts with 0x{version:X8})";
        int count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (count == 0 || 12 + 16 * count > data.Length) return "the table directory is cut off";
        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var entry = data.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            uint sum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > data.Length) return $"the table '{tag}' lies beyond the end of the file";
            var table = data.Slice((int)offset, (int)length);
            // Font tools often leave the head table's own checksum stale (it holds the whole-file adjustment);
            // its magic number is checked instead.
            if (tag != "head" && Checksum(table) != sum) return $"the table '{tag}' is damaged (checksum)";
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (var tag in Required)
            if (!tables.ContainsKey(tag)) return $"the table '{tag}' is missing";
        return GlyphProblem(data, tables);
    }

    private static string? GlyphProblem(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables)
    {
        var head = tables["head"];
        var maxp = tables["maxp"];
        if (head.Length < 54 || maxp.Length < 6) return "the head or maxp table is too short";
        if (BinaryPrimitives.ReadUInt32BigEndian(data[(head.Offset + 12)..]) != 0x5F0F3CF5) return "the head table has no magic number";
        bool longOffsets = BinaryPrimitives.ReadInt16BigEndian(data[(head.Offset + 50)..]) != 0;
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(data[(maxp.Offset + 4)..]);
        if (glyphs == 0) return "the face has no glyphs";
        var loca = tables["loca"];
        int glyfLength = tables["glyf"].Length;
        int entry = longOffsets ? 4 : 2;
        if (loca.Length < (glyphs + 1) * entry) return "the glyph index (loca) is cut off";
        var index = data.Slice(loca.Offset, (glyphs + 1) * entry);
        long previous = 0;
        for (int g = 0; g <= glyphs; g++)
        {
            long at = longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(index[(4 * g)..]) : 2L * BinaryPrimitives.ReadUInt16BigEndian(index[(2 * g)..]);
            if (at < previous || at > glyfLength) return $"glyph {g} lies outside the glyph table";
            previous = at;
        }
        return null;
    }

    private static uint Checksum(ReadOnlySpan<byte> table)
    {
        uint sum = 0;
        int whole = table.Length & ~3;
        for (int i = 0; i < whole; i += 4)
            sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
        uint last = 0;
        for (int i = whole; i < whole + 4; i++) last = last << 8 | (i < table.Length ? table[i] : 0u);
        return whole == table.Length ? sum : sum + last;
    }
}
