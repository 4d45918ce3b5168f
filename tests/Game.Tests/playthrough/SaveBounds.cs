using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Game.Tests.Playthrough;

/// <summary>
/// Walks a saved tree and fails on a number that has outgrown its type: a count wrapped below zero, a 32-bit
/// value within a hair of its maximum, a float that is not finite, or gold below zero.
/// </summary>
internal static class SaveBounds
{
    private const int Headroom = int.MaxValue / 2;

    public static void Check(object? root, string when)
    {
        var faults = new List<string>();
        Walk(root, "data", faults, new HashSet<object>(ReferenceEqualityComparer.Instance), 0);
        if (faults.Count > 0) throw new PlaythroughFailure($"{when}: saved numbers out of range: {string.Join("; ", faults.Take(8))}");
    }

    /// <summary>The faults of one tree, for the checker's own test.</summary>
    public static List<string> Faults(object? root)
    {
        var faults = new List<string>();
        Walk(root, "data", faults, new HashSet<object>(ReferenceEqualityComparer.Instance), 0);
        return faults;
    }

    private static void Walk(object? value, string path, List<string> faults, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null or string or bool or Enum: return;
            // -1 marks "none" in a few records; anything lower has wrapped.
            case int i when i < -1 || i > Headroom: faults.Add($"{path} = {i}"); return;
            case long l when l < -1 || l > long.MaxValue / 2: faults.Add($"{path} = {l}"); return;
            case float f when !float.IsFinite(f): faults.Add($"{path} = {f}"); return;
            case double d when !double.IsFinite(d): faults.Add($"{path} = {d}"); return;
            case BigInteger b when b < BigInteger.MinusOne: faults.Add($"{path} = {b}"); return;
        }
        var type = value.GetType();
        if (type.IsPrimitive || value is decimal or BigInteger or DateTime or TimeSpan) return;
        if (depth > 12 || (!type.IsValueType && !seen.Add(value))) return;
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry e in map) Walk(e.Value, $"{path}[{e.Key}]", faults, seen, depth + 1);
            return;
        }
        if (value is IEnumerable list)
        {
            int n = 0;
            foreach (var item in list) Walk(item, $"{path}[{n++}]", faults, seen, depth + 1);
            return;
        }
        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !type.Name.StartsWith("ValueTuple", StringComparison.Ordinal)) return;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            Walk(field.GetValue(value), path + "." + field.Name.TrimStart('<').Split('>')[0], faults, seen, depth + 1);
    }
}
