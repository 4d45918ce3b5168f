/*
 * Pins down the list, array and dictionary extension methods, and the reference-only null tests on
 * scene objects. The random ones are drawn many times, so that an outcome that can never come up,
 * or one that never should, shows as a failed set comparison. Tests that draw at random or read
 * logged errors first open a TestGame and dispose it at the end. The dictionary tests need no
 * game, since they only compare returned values and thrown exceptions.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.util;

public class CollectionExtentionTests
{
    [Fact]
    public void RandomList_brings_up_every_order_and_leaves_the_input_alone()
    {
        using var game = TestGame.Empty();
        var input = new List<int> { 1, 2, 3 };
        var orders = new HashSet<string>();
        // Three items have 3! = 6 orders. If each is equally likely, one given order stays unseen
        // in 300 draws with chance (5/6)^300, about 2e-24, so a count below 6 means a biased
        // shuffle and not bad luck.
        for (int i = 0; i < 300; i++) orders.Add(string.Join(",", input.RandomList()));
        Assert.Equal(6, orders.Count);
        Assert.Equal(new[] { 1, 2, 3 }, input);
        Assert.Equal(new[] { 9 }, new List<int> { 9 }.RandomList());
    }

    [Fact]
    public void GetRandomItemList_takes_distinct_positions_and_caps_the_count()
    {
        using var game = TestGame.Empty();
        var five = new List<string> { "a", "b", "c", "d", "e" };

        // Asking for 8 of 5 does not throw: all five items come back in some order and one error
        // is logged. Both sides are sorted because the order is random.
        var all = five.GetRandomItemList(8);
        Assert.Equal(five.Order(), all.Order());
        Assert.Equal(new[] { "拿取的个数大于数组长度" }, game.Errors);

        var chosen = new HashSet<string>();
        for (int i = 0; i < 200; i++)
        {
            var three = five.GetRandomItemList(3);
            // The five strings differ, so three distinct values prove three distinct positions. A
            // list holding equal values could not show this.
            Assert.Equal(3, three.Distinct().Count());
            chosen.Add(five.GetRandomItemList(1).Single());
        }
        Assert.Equal(five.Count, chosen.Count);
    }

    [Fact]
    public void GetRandomItem_reaches_every_element_and_an_empty_list_gives_the_default()
    {
        using var game = TestGame.Empty();
        var list = new List<int> { 4, 5, 6 };
        var seen = new HashSet<int>();
        for (int i = 0; i < 100; i++) seen.Add(list.GetRandomItem());
        Assert.Equal(list.Order(), seen.Order());
        Assert.Null(new List<string>().GetRandomItem());
    }

    [Fact]
    public void RandomArray_shuffles_in_place()
    {
        using var game = TestGame.Empty();
        var array = Enumerable.Range(0, 20).ToArray();
        Assert.Same(array, array.RandomArray());
        Assert.Equal(Enumerable.Range(0, 20), array.Order());
        // A fair shuffle could leave 20 elements in their old order, but only once in 20! (about
        // 2.4e18) runs.
        Assert.NotEqual(Enumerable.Range(0, 20), array);
    }

    [Fact]
    public void GetRandomWithPower_picks_keys_by_weight()
    {
        using var game = TestGame.Empty();
        // A weight of 0 must rule a key out, so all 100 draws have to give "b". The even
        // dictionary shows that the first and the last key can both be reached.
        var onlyB = new Dictionary<string, int> { ["a"] = 0, ["b"] = 5 };
        var even = new Dictionary<string, int> { ["a"] = 1, ["b"] = 1 };
        var seen = new HashSet<string>();
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal("b", onlyB.GetRandomWithPower());
            seen.Add(even.GetRandomWithPower()!);
        }
        Assert.Equal(new[] { "a", "b" }, seen.Order());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void GetRandomWithPower_without_a_positive_weight_logs_and_gives_the_default_key()
    {
        using var game = TestGame.Empty();
        // A weight sum of 0, from a zero weight or from no entries, leaves nothing to pick. The
        // result is then the key type's default, null for string and 0 for int, and each of the
        // two calls logs one error.
        Assert.Null(new Dictionary<string, int> { ["a"] = 0 }.GetRandomWithPower());
        Assert.Equal(0, new Dictionary<int, int>().GetRandomWithPower());
        Assert.Equal(new[] { "权值范围计算错误！", "权值范围计算错误！" }, game.Errors);
    }

    [Fact]
    public void Merge_keeps_an_equal_pair_once_and_rejects_a_key_with_two_values()
    {
        // Key 2 has the same value on both sides and is kept once. The merged pairs go into
        // another dictionary, as first still counts 2 afterwards. Without arguments, though, Merge
        // returns first itself, so a caller that changes the result would change the input too.
        var first = new Dictionary<int, string> { [1] = "a", [2] = "b" };
        var merged = first.Merge(new Dictionary<int, string> { [2] = "b", [3] = "c" }, new Dictionary<int, string> { [4] = "d" });
        Assert.Equal(new Dictionary<int, string> { [1] = "a", [2] = "b", [3] = "c", [4] = "d" }, merged);
        Assert.Equal(2, first.Count);
        Assert.Same(first, first.Merge());
        Assert.Throws<ArgumentException>(() => first.Merge(new Dictionary<int, string> { [1] = "z" }));
    }

    [Theory]
    [InlineData(false, "old")]
    [InlineData(true, "new")]
    public void AddRange_overrides_a_present_key_only_when_asked(bool isOverride, string expected)
    {
        // Key 1 is present and decides between "old" and "new". Key 2 is absent, so it is added
        // whatever the flag says.
        var dict = new Dictionary<int, string> { [1] = "old" };
        dict.AddRange(new Dictionary<int, string> { [1] = "new", [2] = "added" }, isOverride);
        Assert.Equal(new Dictionary<int, string> { [1] = expected, [2] = "added" }, dict);
    }

    [Fact]
    public void Find_gives_the_first_or_last_match_and_FindAll_every_match()
    {
        var dict = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3, ["d"] = 4 };
        Assert.Equal(new KeyValuePair<string, int>("b", 2), dict.Find(p => p.Value % 2 == 0, true));
        Assert.Equal(new KeyValuePair<string, int>("d", 4), dict.Find(p => p.Value % 2 == 0, false));
        // KeyValuePair is a struct, so a miss gives (null, 0) and cannot be tested against null.
        Assert.Equal(default, dict.Find(p => p.Value > 10, false));
        Assert.Equal(new Dictionary<string, int> { ["b"] = 2, ["d"] = 4 }, dict.FindAll(p => p.Value % 2 == 0));
    }

    [Fact]
    public void ForEach_visits_in_index_order_and_gives_the_array_back()
    {
        var array = new[] { 3, 1, 2 };
        var visited = new List<int>();
        Assert.Same(array, array.ForEach(visited.Add));
        Assert.Equal(array, visited);
    }

    [Fact]
    public void Null_tests_look_at_the_reference_not_at_destruction()
    {
        using var game = TestGame.Empty();
        var obj = new SceneObject("gone");
        SceneObject.DestroyImmediate(obj);
        // After destruction the engine's == reports the object as null although the variable still
        // holds a reference. IsNull looks at that reference alone, so it cannot replace == for
        // finding destroyed objects.
        Assert.True(obj == null);
        Assert.False(obj.IsNull());
        Assert.True(obj.IsNotNull());
        SceneObject? none = null;
        Assert.True(none.IsNull());
        Assert.False(none.IsNotNull());
    }
}
