/*
 * Checks the round trip between a dictionary and its two serialized lists, and the failure when
 * their lengths differ. OnBeforeSerialize fills the lists and OnAfterDeserialize rebuilds the map
 * from them.
 */
using Zuzared.Utility.Collections;

namespace Zuzared.Tests.Collections;

public sealed class SerializableDictionaryTests
{
    [Fact]
    public void Its_pairs_go_into_two_lists_in_order_and_come_back_from_them()
    {
        var map = new SerializableDictionaryStringString { ["a"] = "1", ["b"] = "2", ["c"] = "3" };

        map.OnBeforeSerialize();
        // Empties the map but not the lists, so the pairs can only come from those.
        map.Clear();
        map.OnAfterDeserialize();

        Assert.Equal(["a", "b", "c"], map.SerializedKeys);
        Assert.Equal(["1", "2", "3"], map.SerializedValues);
        Assert.Equal([new("a", "1"), new("b", "2"), new("c", "3")], map);
    }

    [Fact]
    public void Lists_of_unequal_length_leave_it_empty()
    {
        var map = new SerializableDictionary<int, string> { [1] = "kept" };
        map.SerializedKeys.AddRange([1, 2]);
        map.SerializedValues.Add("one");

        // The entry for key 1 goes too, although the call throws.
        var error = Assert.Throws<InvalidOperationException>(map.OnAfterDeserialize);

        Assert.Equal("There are <2> keys and <1> values after deserialization. "
            + "Make sure that both key and value types are serializable.", error.Message);
        Assert.Empty(map);
    }
}
