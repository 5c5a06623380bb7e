/*
 * Draws the place and then either the league change or the event's glory points, never both panels
 * at once. Setup must run first, since it picks the panel; the screen's animation later starts
 * RollRank or RollGloryPoints to fill in the number.
 */
using System.Globalization;

namespace Zeltor.Match.View;

/// <summary>The place that the player took, and what it did to the league or to the event's points.</summary>
public sealed class PostMatchPlaceView : Component
{
    private const string TotalPlayersLabelSuffix = "/";

    [Inject] private readonly PostMatchViewSettings _settings = null!;

    public required Panel LeftPanel { get; init; }

    public required Panel PlaceBack { get; init; }

    public required Label PlaceLabel { get; init; }

    public required Label TotalPlayersLabel { get; init; }

    public required Node DefaultArrows { get; init; }

    public required Node GameEventArrows { get; init; }

    public required Node RankPanel { get; init; }

    public required Label RankLabel { get; init; }

    public required SpriteBurst UpRankParticles { get; init; }

    public required SpriteBurst DownRankParticles { get; init; }

    public required Node GloryPointsPanel { get; init; }

    public required Label GloryPointsLabel { get; init; }

    public void Setup(int place, int totalPlayers, PostMatchFaces faces, bool isEventGame)
    {
        PlaceLabel.Text = place.ToString(CultureInfo.InvariantCulture);
        // The slash belongs to the second label, so place 3 of 10 is drawn as "3" and "/10".
        TotalPlayersLabel.Text = $"{TotalPlayersLabelSuffix}{totalPlayers}";
        (LeftPanel.Style, PlaceBack.Style) = (faces.LeftPanel, faces.PlaceBack);
        DefaultArrows.IsActive = RankPanel.IsActive = !isEventGame;
        GameEventArrows.IsActive = GloryPointsPanel.IsActive = isEventGame;
    }

    public void RollGloryPoints(int points) =>
        GloryPointsLabel.DoRoll(0, points, _settings.RankRollTime).WithEase(Easing.Linear);

    public void RollRank(int rank)
    {
        // An unchanged rank keeps the label's present colour and plays no particles.
        if (rank != 0)
        {
            RankLabel.Color = rank > 0 ? _settings.UpRankColor : _settings.DownRankColor;
            (rank > 0 ? UpRankParticles : DownRankParticles).Play();
        }

        // Only a gain needs its sign written by the format: 12 appears as +12. A loss brings its
        // own minus, and "+0" would turn -5 into "-+5".
        RankLabel.DoRoll(0, rank, _settings.RankRollTime, rank > 0 ? "+0" : "0").WithEase(Easing.Linear);
    }
}
