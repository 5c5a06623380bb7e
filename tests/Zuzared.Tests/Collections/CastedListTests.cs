/*
 * Checks the typed view that CastList lays over a list, with the element type it shows given first
 * and the stored type second. The view keeps no copy: changes on either side appear on the other,
 * and casts happen only when an element is read or written.
 */
namespace Zuzared.Tests.Collections;

public sealed class CastedListTests
{
    [Fact]
    public void Reads_and_writes_go_through_to_the_source_list()
    {
        List<object> source = ["a", "b"];
        var view = source.CastList<string, object>();

        // Step by step the source becomes a b c, a x c, z a x c, z x c, and then gains d and null.
        view.Add("c");
        view[1] = "x";
        view.Insert(0, "z");
        Assert.True(view.Remove("a"));
        source.Add("d");
        view.Add(null!);

        Assert.Equal(["z", "x", "c", "d", null!], source);
        Assert.Equal(["z", "x", "c", "d", null], view);
        Assert.Equal((5, 1, true), (view.Count, view.IndexOf("x"), view.Contains("d")));
        Assert.Same(source, view.BaseList);

        var copy = new string[6];
        view.CopyTo(copy, 1);
        // Slot 0 was left untouched by the start index; slot 5 holds the copied null.
        Assert.Equal(["", "z", "x", "c", "d", ""], copy.Select(text => text ?? ""));

        view.RemoveAt(4);
        view.Clear();
        Assert.Empty(source);
    }

    [Fact]
    public void A_value_of_the_wrong_class_fails_at_the_access_and_changes_nothing()
    {
        List<object> source = ["a", 1];
        var view = source.CastList<string, object>();

        Assert.Equal("a", view[0]);
        Assert.Throws<InvalidCastException>(() => view[1]);
        Assert.Throws<InvalidCastException>(() => view.ToList());

        var narrow = new List<string>().CastList<object, string>();
        Assert.Throws<InvalidCastException>(() => narrow.Add(new object()));
        Assert.Empty(narrow.BaseList);
    }

    [Fact]
    public void A_view_of_an_empty_list_has_nothing_to_walk()
    {
        using var walker = new List<object>().CastList<string, object>().GetEnumerator();

        Assert.False(walker.MoveNext());
    }
}
