using System.Text.RegularExpressions;

namespace Zuzared.UI;

/// <summary>The characters that a player may type: printable ASCII, the space and the basic Cyrillic letters.</summary>
public static class InputFieldValidator
{
    private static readonly Regex[] Patterns =
    [
        new("[\u0021-\u007E]", RegexOptions.Compiled),
        new("[\u0410-\u044F]", RegexOptions.Compiled),
        new(" ", RegexOptions.Compiled),
    ];

    /// <summary>Whether any of the patterns matches somewhere in the text.</summary>
    public static bool IsValidSymbol(string text) => Array.Exists(Patterns, pattern => pattern.IsMatch(text));

    public static bool IsValidSymbol(char symbol) => IsValidSymbol(symbol.ToString());
}
