namespace Zeltor.Content;

/// <summary>The looks of panels and buttons. Vary one by a <c>with</c> expression.</summary>
public static class Faces
{
    private static readonly Color Rim = Color.White.WithAlpha(0.18f);
    private static readonly Color BrightRim = Color.White.WithAlpha(0.35f);

    /// <summary>A card, a tile or a quiet button.</summary>
    public static readonly PanelStyle Card = Raised(0x21407A, 0x152A57, 0x0A1636, Rim);

    /// <summary>A card that is chosen, or that is about the player.</summary>
    public static readonly PanelStyle Selected = Raised(0x24619A, 0x173C70, 0x0A1636, Theme.Mint) with { RimWidth = 3 };

    /// <summary>The frame of a popup: darker than the cards on it.</summary>
    public static readonly PanelStyle Window =
        Raised(0x183264, 0x0F2049, 0x060D24, Rim) with { CornerRadius = 28, LipHeight = 6 };

    /// <summary>A sunken area for a list, an input or a group of values.</summary>
    public static readonly PanelStyle Well = new(Theme.Deep.WithAlpha(0.62f))
    {
        CornerRadius = Theme.CornerRadius,
        Rim = Color.White.WithAlpha(0.12f),
        RimWidth = 2,
    };

    public static readonly PanelStyle Pill = Well with { CornerRadius = PanelStyle.Round };

    /// <summary>
    /// A panel over the arena. Denser than a well: names and hints swim behind it, and through a well they would
    /// read as if they stood on it.
    /// </summary>
    public static readonly PanelStyle OverArena =
        Well with { From = Theme.Deep.WithAlpha(0.9f), To = Theme.Deep.WithAlpha(0.9f) };

    /// <summary>The one main action of a screen.</summary>
    public static readonly PanelStyle Primary = Raised(0xFFDD57, 0xFF9F1C, 0xB85C00, BrightRim);

    public static readonly PanelStyle Secondary = Raised(0x4CC9FF, 0x1F7BE0, 0x124A96, BrightRim);
    public static readonly PanelStyle Event = Raised(0x9B6BFF, 0x5A34C4, 0x341A80, BrightRim);
    public static readonly PanelStyle Danger = Raised(0xE83A5C, 0xB01E44, 0x6B0F2A, BrightRim);

    /// <summary>Claiming and buying.</summary>
    public static readonly PanelStyle Mint = Raised(0x7CF7D4, 0x19BFA6, 0x0B7568, BrightRim);

    public static readonly PanelStyle Disabled = Raised(0x36425F, 0x29334D, 0x141B2E, Color.White.WithAlpha(0.1f));

    /// <summary>A plain colour, without rim or lip.</summary>
    public static PanelStyle Flat(Color color, float cornerRadius = 0) => new(color) { CornerRadius = cornerRadius };

    /// <summary>A face's gradient alone, with fully round ends: for fills, tags and knobs.</summary>
    public static PanelStyle Bead(PanelStyle face) => new(face.From, face.To) { CornerRadius = PanelStyle.Round };

    /// <summary>A soft round light that fades towards its edge.</summary>
    public static PanelStyle Glow(Color color) => new(color, color.WithAlpha(0)) { Shape = GradientShape.CenterToEdge };

    /// <summary>The colour of text that reads well on a face.</summary>
    public static Color InkOn(PanelStyle face) => face.From == Primary.From ? Theme.GoldInk
        : face.From == Mint.From || face.From == Secondary.From ? Theme.Ink
        : Theme.Text;

    private static PanelStyle Raised(uint top, uint bottom, uint lip, Color rim) =>
        new(Color.Rgb(top), Color.Rgb(bottom))
        {
            CornerRadius = Theme.CornerRadius,
            Rim = rim,
            RimWidth = 2,
            Lip = Color.Rgb(lip),
            LipHeight = 4,
        };
}
