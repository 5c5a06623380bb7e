/*
 * Compares CombSort with LINQ's order on random lists from a narrow range.
 */
using CsCheck;

namespace Zuzared.Tests.Collections;

public sealed class ListTests
{
    [Fact]
    public void The_comb_sort_sorts_any_list() => Gen.Int[-20, 20].List.Sample(list =>
        list.Order().ToList().SequenceEqual(list.CombSort((a, b) => a.CompareTo(b))));
}
