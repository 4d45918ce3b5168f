/*
 * Walks two object trees in step and stops at the first mismatch, building a path such as
 * "$.a[2].b: 3 vs 4" on the way down. FirstDifference handles leaf values, then dictionaries and
 * lists, and takes what remains field by field; AssertEqual turns its answer into a test failure.
 * It keeps no record of visited objects, so the input must be free of cycles.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Game.Tests.PlayerState;

/// <summary>Compares two save trees field by field; gives the path of the first difference, or nothing.</summary>
public static class DeepEqual
{
    public static string? FirstDifference(object? a, object? b, string path = "$")
    {
        if (a is null || b is null) return a is null && b is null ? null : $"{path}: {Show(a)} vs {Show(b)}";
        var type = a.GetType();
        if (type != b.GetType()) return $"{path}: type {type.Name} vs {b.GetType().Name}";
        // DateTime's own Equals ignores Kind, so a UTC time read back as local would pass unless
        // Kind is compared here.
        if (a is DateTime da)
        {
            var db = (DateTime)b;
            return da.Ticks == db.Ticks && da.Kind == db.Kind ? null : $"{path}: {da:O} ({da.Kind}) vs {db:O} ({db.Kind})";
        }
        // The values are boxed, so Equals is needed; == would compare references. It also treats
        // NaN as equal to NaN.
        if (type.IsPrimitive || type.IsEnum || a is string || a is BigInteger)
            return a.Equals(b) ? null : $"{path}: {Show(a)} vs {Show(b)}";
        // Equal counts plus each key of a found in b mean the same key set; entry order is not
        // compared. Collections must be caught before the field walk, which sees public fields
        // only.
        if (a is IDictionary ma)
        {
            var mb = (IDictionary)b;
            if (ma.Count != mb.Count) return $"{path}: {ma.Count} entries vs {mb.Count}";
            foreach (DictionaryEntry e in ma)
            {
                if (!mb.Contains(e.Key)) return $"{path}[{e.Key}]: missing";
                if (FirstDifference(e.Value, mb[e.Key], $"{path}[{e.Key}]") is { } d) return d;
            }
            return null;
        }
        if (a is IList la)
        {
            var lb = (IList)b;
            if (la.Count != lb.Count) return $"{path}: {la.Count} items vs {lb.Count}";
            for (int i = 0; i < la.Count; i++)
                if (FirstDifference(la[i], lb[i], $"{path}[{i}]") is { } d) return d;
            return null;
        }
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (FirstDifference(f.GetValue(a), f.GetValue(b), $"{path}.{f.Name}") is { } d) return d;
        return null;
    }

    public static void AssertEqual(object? expected, object? actual)
    {
        var d = FirstDifference(expected, actual);
        Assert.True(d is null, "trees differ at " + d);
    }

    private static string Show(object? o) => o is null ? "null" : o.ToString() ?? "?";
}
