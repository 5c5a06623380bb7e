using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>One league: its emblem in the light of its tier, its name and the experience that it spans.</summary>
public sealed class LeagueProgressCell : Component
{
    [Inject] private readonly LeagueUIScreenSettings _settings = null!;

    public required Image LeagueImage { get; init; }

    public required Label LeagueName { get; init; }

    public Label? LeagueBounds { get; init; }

    /// <summary>These take the tier's colour, and keep their own opacity.</summary>
    public IReadOnlyList<Graphic> Glows { get; init; } = [];

    public void Setup(LeagueData league)
    {
        LeagueImage.Sprite = league.Icon;
        LeagueName.Text = league.FullName;
        LeagueBounds?.Text = $"{NumberFormatter.Format(league.StartLimit)} - {NumberFormatter.Format(league.EndLimit)}";
        if (_settings.GetLeagueSettings(league.LeagueType) is not { } tier)
        {
            return;
        }

        foreach (var glow in Glows)
        {
            glow.Color = tier.PopupIconGlowColor.WithAlpha(glow.Color.A);
        }
    }

    public void SetActive(bool isActive) => Node.IsActive = isActive;
}
