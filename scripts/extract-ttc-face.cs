// Writes one face of a TrueType collection (.ttc) as a standalone .ttf.
// Usage: dotnet run scripts/extract-ttc-face.cs -- <input.ttc> <output.ttf> [faceIndex]
using System.Buffers.Binary;

if (args.Length < 2) { Console.Error.WriteLine("usage: extract-ttc-face <input.ttc> <output.ttf> [faceIndex]"); return 1; }
byte[] ttc = File.ReadAllBytes(args[0]);
int face = args.Length > 2 ? int.Parse(args[2]) : 0;
if (U32(ttc, 0) != 0x74746366) { Console.Error.WriteLine("not a TrueType collection"); return 1; }
uint faceCount = U32(ttc, 8);
if (face < 0 || face >= faceCount) { Console.Error.WriteLine($"the collection has {faceCount} faces"); return 1; }

// Each face has its own table directory; table offsets in it are relative to the start of the collection.
int dir = (int)U32(ttc, 12 + 4 * face);
int tableCount = BinaryPrimitives.ReadUInt16BigEndian(ttc.AsSpan(dir + 4));
int headerSize = 12 + 16 * tableCount;
var tables = new (int Record, int Offset, int Length)[tableCount];
int size = headerSize;
for (int i = 0; i < tableCount; i++)
{
    int rec = dir + 12 + 16 * i;
    tables[i] = (rec, (int)U32(ttc, rec + 8), (int)U32(ttc, rec + 12));
    size += (tables[i].Length + 3) & ~3;
}

var ttf = new byte[size];
Array.Copy(ttc, dir, ttf, 0, headerSize);
int at = headerSize, headAt = -1;
for (int i = 0; i < tableCount; i++)
{
    var (rec, offset, length) = tables[i];
    Array.Copy(ttc, offset, ttf, at, length);
    BinaryPrimitives.WriteUInt32BigEndian(ttf.AsSpan(12 + 16 * i + 8), (uint)at);
    if (U32(ttc, rec) == 0x68656164) headAt = at; // 'head'
    at += (length + 3) & ~3;
}

// The whole-file checksum lives in head.checkSumAdjustment and must be redone for the new layout.
if (headAt >= 0)
{
    BinaryPrimitives.WriteUInt32BigEndian(ttf.AsSpan(headAt + 8), 0);
    uint sum = 0;
    for (int i = 0; i < ttf.Length; i += 4) sum += U32(ttf, i);
    BinaryPrimitives.WriteUInt32BigEndian(ttf.AsSpan(headAt + 8), 0xB1B0AFBA - sum);
}
File.WriteAllBytes(args[1], ttf);
Console.WriteLine($"face {face} of {faceCount}: {tableCount} tables, {ttf.Length} bytes -> {args[1]}");
return 0;

static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at));
