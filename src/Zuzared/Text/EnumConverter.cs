using Zeltor.Contracts;

namespace Zuzared.Utility;

/// <summary>An enumeration member and the one wire name that it is declared with.</summary>
public static class EnumConverter
{
    public static string ToEnumString<T>(this T value)
        where T : struct, Enum => WireText.Of(value);

    /// <summary>The lowest member whose wire name is exactly the text, or the zero member.</summary>
    public static T ToEnum<T>(string text)
        where T : struct, Enum =>
        Enum.GetValues<T>().Order().FirstOrDefault(member => WireText.Of(member) == text);
}
