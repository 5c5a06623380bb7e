using System.ComponentModel;
using System.Reflection;
using Zeltor.Contracts;

namespace Zuzared;

/// <summary>
/// The two texts of an enumeration member: its wire text (<c>EnumMember</c>) and its description
/// (<c>Description</c>). A member that declares none goes by its name.
/// </summary>
public static class EnumExtensions
{
    public static string GetValue<T>(this T member)
        where T : struct, Enum => WireText.Of(member);

    public static string GetDescription<T>(this T member)
        where T : struct, Enum => Descriptions<T>.ByMember.GetValueOrDefault(member) ?? member.ToString();

    public static bool TryParseValue<T>(string? text, out T member)
        where T : struct, Enum => WireText.TryParse(text, out member);

    public static bool TryParseDescription<T>(string? text, out T member)
        where T : struct, Enum
    {
        (member, var description) = Descriptions<T>.ByMember.FirstOrDefault(pair => pair.Value == text);
        return description is not null;
    }

    /// <summary>The member with that description, or the zero member.</summary>
    public static T GetTypeByDescription<T>(string? text)
        where T : struct, Enum => TryParseDescription(text, out T member) ? member : default;

    private static class Descriptions<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<T, string> ByMember = Enum.GetNames<T>()
            .DistinctBy(Enum.Parse<T>)
            .ToDictionary(Enum.Parse<T>, Of);

        private static string Of(string name) =>
            typeof(T).GetField(name)!.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }
}
