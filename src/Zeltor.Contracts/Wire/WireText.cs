using System.Reflection;
using System.Runtime.Serialization;

namespace Zeltor.Contracts;

/// <summary>The texts that stand for enumeration members on the wire. A member without one uses its name.</summary>
public static class WireText
{
    public static string Of<T>(T member)
        where T : struct, Enum => Table<T>.Texts.GetValueOrDefault(member) ?? member.ToString();

    /// <summary>Finds the member with exactly this wire text, or gives member 0 and false.</summary>
    public static bool TryParse<T>(string? text, out T member)
        where T : struct, Enum => TryFind(text, StringComparison.Ordinal, out member);

    internal static bool TryFind<T>(string? text, StringComparison comparison, out T member)
        where T : struct, Enum
    {
        foreach (var (candidate, wireText) in Table<T>.Texts)
        {
            if (wireText.Equals(text, comparison))
            {
                member = candidate;
                return true;
            }
        }

        member = default;
        return false;
    }

    /// <summary>A list as log lines show it: every element followed by the separator.</summary>
    internal static string List<T>(IEnumerable<T>? elements, char separator) =>
        string.Concat((elements ?? []).Select(element => $"{element}{separator}"));

    private static class Table<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<T, string> Texts = typeof(T)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .DistinctBy(field => field.GetValue(null))
            .ToDictionary(
                field => (T)field.GetValue(null)!,
                field => field.GetCustomAttribute<EnumMemberAttribute>()?.Value ?? field.Name);
    }
}
