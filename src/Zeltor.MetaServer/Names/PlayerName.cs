using System.Globalization;
using System.Text;

namespace Zeltor.MetaServer;

/// <summary>What a name must be like to be drawn on a body and on other players' screens.</summary>
internal static class PlayerName
{
    public const int MinLength = 2;
    public const int MaxLength = 16;

    public static string Rule => $"has {MinLength} to {MaxLength} visible characters and no angle brackets";

    public static bool IsValid(string name) =>
        name.EnumerateRunes().Count() is >= MinLength and <= MaxLength && name.EnumerateRunes().All(IsAllowed);

    // Angle brackets would be read as rich-text tags by the labels that show the name.
    private static bool IsAllowed(Rune character) =>
        character.Value is not ('<' or '>')
        && character != Rune.ReplacementChar
        && Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control
            or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.PrivateUse);
}
