namespace Zeltor.Content;

/// <summary>The colours and measures that all screens share. Lengths are UI units: pixels at 1280 x 720.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float Gap = 16;
    public const float CornerRadius = 16;
    public const float ButtonHeight = 64;
    public const float IconButtonSize = 56;

    public const float TitleSize = 32;
    public const float CaptionSize = 22;
    public const float TextSize = 20;
    public const float SmallestTextSize = 16;

    public static readonly Color Text = Color.Rgb(0xF2F7FF);
    public static readonly Color SecondaryText = Color.Rgb(0xB8C9EA);

    /// <summary>Text on mint and other light faces, and the outline of text over the arena.</summary>
    public static readonly Color Ink = Color.Rgb(0x070F26);

    /// <summary>Text on gold.</summary>
    public static readonly Color GoldInk = Color.Rgb(0x4A2400);

    /// <summary>Progress, Materia and "you".</summary>
    public static readonly Color Mint = Color.Rgb(0x7CF7D4);

    public static readonly Color Catalyst = Color.Rgb(0xE879F9);
    public static readonly Color Danger = Color.Rgb(0xFF4D6D);

    /// <summary>Light enough for a sentence on a card.</summary>
    public static readonly Color DangerText = Color.Rgb(0xFF8FA8);

    public static readonly Color Gold = Color.Rgb(0xFFDD57);
    public static readonly Color Sky = Color.Rgb(0x4CC9FF);
    public static readonly Color Violet = Color.Rgb(0x9B6BFF);

    /// <summary>The deepest water, for shades and wells.</summary>
    public static readonly Color Deep = Color.Rgb(0x070F26);
}
