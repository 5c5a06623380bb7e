using System.ComponentModel;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Zuzared;

/// <summary>
/// The texts of enumeration members: the wire text (<see cref="JsonStringEnumMemberNameAttribute"/>) and the
/// description (<see cref="DescriptionAttribute"/>). A member that declares none goes by its name.
/// </summary>
public static class EnumExtensions
{
    public static string GetValue<T>(this T member)
        where T : struct, Enum => Texts<T>.Values.GetValueOrDefault(member) ?? member.ToString();

    public static string GetDescription<T>(this T member)
        where T : struct, Enum => Texts<T>.Descriptions.GetValueOrDefault(member) ?? member.ToString();

    public static bool TryParseValue<T>(string? text, out T member)
        where T : struct, Enum => TryFind(Texts<T>.Values, text, out member);

    public static bool TryParseDescription<T>(string? text, out T member)
        where T : struct, Enum => TryFind(Texts<T>.Descriptions, text, out member);

    /// <summary>The member with that description, or the zero member.</summary>
    public static T GetTypeByDescription<T>(string? text)
        where T : struct, Enum => TryParseDescription(text, out T member) ? member : default;

    private static bool TryFind<T>(OrderedDictionary<T, string> texts, string? text, out T member)
        where T : struct, Enum
    {
        foreach (var pair in texts)
        {
            if (pair.Value == text)
            {
                member = pair.Key;
                return true;
            }
        }

        member = default;
        return false;
    }

    private static class Texts<T>
        where T : struct, Enum
    {
        public static readonly OrderedDictionary<T, string> Values =
            Read(field => field.GetCustomAttribute<JsonStringEnumMemberNameAttribute>()?.Name);

        public static readonly OrderedDictionary<T, string> Descriptions =
            Read(field => field.GetCustomAttribute<DescriptionAttribute>()?.Description);

        private static OrderedDictionary<T, string> Read(Func<FieldInfo, string?> declaredText)
        {
            var texts = new OrderedDictionary<T, string>();
            foreach (var name in Enum.GetNames<T>())
            {
                texts.TryAdd(Enum.Parse<T>(name), declaredText(typeof(T).GetField(name)!) ?? name);
            }

            return texts;
        }
    }
}
