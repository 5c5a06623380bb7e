namespace Zuzared;

/// <summary>Views over lists.</summary>
public static class ListExtensions
{
    /// <summary>The list seen as a list of <typeparamref name="TTo"/>; no copy is made.</summary>
    public static CastedList<TTo, TFrom> CastList<TTo, TFrom>(this IList<TFrom> list)
        where TTo : class
        where TFrom : class => new(list);
}
