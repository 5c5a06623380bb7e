namespace Zuzared.UI;

/// <summary>The characters that a player may type: printable ASCII, the space and the basic Cyrillic letters.</summary>
public static class InputFieldValidator
{
    public static bool IsValidSymbol(char symbol) => symbol is (>= ' ' and <= '~') or (>= '\u0410' and <= '\u044F');
}
