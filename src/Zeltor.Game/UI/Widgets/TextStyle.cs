namespace Zeltor.UI;

/// <summary>A look that can be given to a label, or to the caption of a button.</summary>
public readonly record struct TextStyle(FontWeight Font, float FontSize, Color FontColor, bool IsItalic = false);

/// <summary>Applies a <see cref="TextStyle"/> to a label.</summary>
public static class UITextExtension
{
    public static void SetTextStyle(this Label label, TextStyle style) =>
        (label.Weight, label.FontSize, label.Color, label.IsItalic) = style;
}

/// <summary>Applies a <see cref="TextStyle"/> to a button's caption.</summary>
public static class UIButtonExtension
{
    public static void SetTextStyle(this Button button, TextStyle style)
    {
        if (button.Node.FindInChildren<Label>() is { } caption)
        {
            caption.SetTextStyle(style);
        }
        else
        {
            GameLogger.Warning($"Missing text handler on <{button.Node.Name}>");
        }
    }
}
