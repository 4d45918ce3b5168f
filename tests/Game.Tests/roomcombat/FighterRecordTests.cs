using System.Reflection;

namespace Game.Tests.roomcombat;

/// <summary>A pooled fighter's records are cleared in place: every field back to a new record's value.</summary>
public sealed class FighterRecordTests
{
    [Fact]
    public void Cleared_records_equal_new_ones_in_every_field()
    {
        Check(new BattleInfo(), b => b.Clear());
        Check(new WarrInfo(), w => w.Clear());
    }

    private static void Check<T>(T record, Action<T> clear) where T : new()
    {
        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var f in fields) f.SetValue(record, f.FieldType == typeof(int) ? 77 : (object)77.5f);
        clear(record);
        var fresh = new T();
        foreach (var f in fields) Assert.True(Equals(f.GetValue(fresh), f.GetValue(record)), $"{typeof(T).Name}.{f.Name} is not cleared");
    }
}
