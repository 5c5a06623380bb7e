namespace Zuzared.Web;

/// <summary>Puts parameters on an address.</summary>
public static class UriExtension
{
    /// <summary>The address with these pairs, in this order, in place of any query it had.</summary>
    public static string SetQuery(this string address, params IEnumerable<(string Key, QueryValue Value)> pairs) =>
        $"{address.Split('?', '#')[0]}?{string.Join('&', pairs.Select(pair => $"{pair.Key}={pair.Value.Encoded}"))}";
}
