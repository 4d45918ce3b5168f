/*
 * Fills an object graph by recursion: Make picks a value from the type it is given, and for
 * arrays, lists, dictionaries, tuples and records calls itself on the element or field types. One
 * instance carries the random source and the counter through the whole walk, so a value depends on
 * the calls made before it. Record types need a parameterless constructor, and one that contained
 * its own type would recurse without end.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Game.Tests.PlayerState;

/// <summary>
/// Builds save trees with every field of every record set to a value that is not its default, by reflection, so
/// a field added to a record is covered without touching the tests. The same seed gives the same tree.
/// </summary>
public sealed class SampleTree
{
    private readonly Random _random;
    private readonly int _items;
    private int _counter;

    public SampleTree(int seed, int items = 2)
    {
        _random = new Random(seed);
        _items = items;
        // Sets the trees of different seeds apart: with seed 3 the calls to Make are numbered from
        // 3001.
        _counter = seed * 1000;
    }

    public static PlayerData Player(int seed, int items = 2) => (PlayerData)new SampleTree(seed, items).Make(typeof(PlayerData));

    public object Make(Type t)
    {
        int n = ++_counter;
        if (t == typeof(int)) return 1 + _random.Next(1, 1_000_000);
        // Lies above the 32-bit range, so a value cut to an int on its way through a save would no
        // longer compare equal.
        if (t == typeof(long)) return 5_000_000_000L + _random.Next();
        if (t == typeof(float)) return 0.5f + _random.Next(1, 100000);
        if (t == typeof(bool)) return true;
        if (t == typeof(string)) return "名字-" + n;
        if (t == typeof(BigInteger)) return BigInteger.Pow(10, 30) + _random.Next();
        if (t == typeof(DateTime)) return new DateTime(2025, 3, 30, 1, 30, 0, DateTimeKind.Local).AddTicks(n * 123_456_789L);
        if (t.IsEnum)
        {
            var values = Enum.GetValues(t);
            // Enum.GetValues sorts by unsigned value, so skipping index 0 skips the zero member.
            // The enum needs at least two members, since index 1 must exist.
            return values.GetValue(1 + _random.Next(values.Length - 1))!;
        }
        if (t.IsArray)
        {
            var e = t.GetElementType()!;
            var array = Array.CreateInstance(e, _items + 1);
            for (int i = 0; i < array.Length; i++) array.SetValue(Make(e), i);
            return array;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(t)!;
            for (int i = 0; i < _items; i++) list.Add(Make(t.GetGenericArguments()[0]));
            return list;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(t)!;
            var args = t.GetGenericArguments();
            // Keys that are not enums must be int. With two items and n = 1003 they are 7 + 3 = 10
            // and 14 + 3 = 17; the shared offset keeps them distinct.
            var keys = args[0].IsEnum ? Enum.GetValues(args[0]).Cast<object>().Take(_items) : Enumerable.Range(1, _items).Select(i => (object)(i * 7 + n % 5));
            foreach (var key in keys) map[key] = Make(args[1]);
            return map;
        }
        if (t.IsValueType && t.IsGenericType && t.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal))
            return Activator.CreateInstance(t, t.GetGenericArguments().Select(Make).ToArray())!;
        var obj = Activator.CreateInstance(t)!;
        foreach (var f in t.GetFields(BindingFlags.Public | BindingFlags.Instance)) f.SetValue(obj, Make(f.FieldType));
        return obj;
    }
}
