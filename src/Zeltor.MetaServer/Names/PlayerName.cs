using System.Globalization;
using System.Text;

namespace Zeltor.MetaServer;

/// <summary>What a name must be like to be drawn on a body and on other players' screens.</summary>
internal static class PlayerName
{
    public const int MinLength = 2;
    public const int MaxLength = 16;

    public static string Rule => $"has {MinLength} to {MaxLength} visible characters and no angle brackets";

    public static bool IsValid(string name)
    {
        var characters = name.EnumerateRunes().ToList();
        return characters.Count(IsVisible) >= MinLength && characters.Count <= MaxLength && characters.All(IsAllowed);
    }

    // The Hangul fillers count as letters and the blank Braille cell as a symbol, yet they draw nothing.
    private static bool IsVisible(Rune character) =>
        (Rune.IsLetterOrDigit(character) || Rune.IsPunctuation(character) || Rune.IsSymbol(character))
        && character.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800);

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
