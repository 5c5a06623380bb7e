/*
 * Draws one ranking row and plays a flash over it when the leader changes. SetInfo compares the
 * new row with the last one shown and rewrites only the labels that differ, then sets the colours
 * anew. Name fitting measures the label itself, which is why an unchanged name skips it.
 */
using System.Globalization;
using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>One line of the leaderboard: a place, a name and a mass.</summary>
public sealed class LeaderboadrCell : Component
{
    private const string Dots = "...";
    private const int LastMedalPlace = 3;

    [Inject] private readonly GameScreenViewSettings _settings = null!;

    /// <summary>
    /// Null until the first SetInfo, which therefore writes all three labels. Code that wrote to
    /// the labels elsewhere would leave this out of step with the screen.
    /// </summary>
    private LeaderboardCellInfo? _shown;
    private Tween? _leaderFx;

    public required Graphic PlaceImage { get; init; }

    public required Label PlayerPlace { get; init; }

    public required Label PlayerName { get; init; }

    /// <summary>A longer name is cut short and ends in dots.</summary>
    public required float NameWidth { get; init; }

    public required Label PlayerScore { get; init; }

    public required Node LocalPlayerBackground { get; init; }

    public required Graphic LeaderFlash { get; init; }

    /// <summary>The player's own line alone, which the board shows in place of the leaders.</summary>
    public bool IsOneLineView { get; init; }

    /// <summary>The local row is set several times a second, so only what has changed is written anew.</summary>
    public void SetInfo(LeaderboardCellInfo row, bool isLocal)
    {
        if (row.Name != _shown?.Name)
        {
            ShowName(row.Name);
        }

        if (row.Position != _shown?.Position)
        {
            PlayerPlace.Text = NumberFormatter.Format(row.Position);
        }

        if (row.ShownScore != _shown?.ShownScore)
        {
            PlayerScore.Text = NumberFormatter.Format(row.ShownScore);
        }

        _shown = row;
        // Runs even for an unchanged row, because isLocal is not part of the comparison and the
        // same row can change hands.
        ApplyColors(row.Position, isLocal);
    }

    public void SetVisible(bool isVisible) => Node.IsActive = isVisible;

    public void ShowLeaderFx()
    {
        var curve = _settings.LeaderFxAnimationCurve;
        // A new flash replaces the one still playing, so two never write the same alpha.
        _leaderFx?.Kill();
        if (curve.KeyCount == 0)
        {
            GameLogger.Error(IsOneLineView
                ? "OneLineLeaderboardView, StartFxTween: LeaderFxAnimationCurve is empty!"
                : "LeaderboadrCell, StartFxTween: LeaderFxAnimationCurve is empty!");
            return;
        }

        // The value runs linearly from zero to the curve's duration in that same number of
        // seconds, so it equals the elapsed time and the curve alone shapes the flash.
        _leaderFx = this.TweenFloat(
            static () => 0f, time => LeaderFlash.Alpha = curve.Evaluate(time), curve.Duration, curve.Duration)
            .WithEase(Easing.Linear);
    }

    private void ShowName(string name)
    {
        PlayerName.Text = name;
        // Cutting by text elements keeps a letter and its combining accent together.
        var letters = new StringInfo(name);
        // Drops one more element from the end until the text fits: "Ann Bo" is tried as "Ann
        // B...", then "Ann...", the trailing space trimmed. At least one element stays, even if it
        // is still too wide.
        for (var kept = letters.LengthInTextElements - 1; kept > 0 && PlayerName.PreferredWidth > NameWidth; kept--)
        {
            PlayerName.Text = letters.SubstringByTextElements(0, kept).TrimEnd() + Dots;
        }
    }

    private void ApplyColors(int place, bool isLocal)
    {
        var ink = isLocal ? _settings.LeaderboardLocalTextColor : _settings.LeaderboardNotLocalTextColor;
        PlayerName.Color = PlayerScore.Color = ink;
        // The top three places keep their own colour on the local row too.
        PlayerPlace.Color = place <= LastMedalPlace ? _settings.LeaderboardTopThreePlaceTextColor : ink;
        PlaceImage.Color = _settings.GetPlaceImageColorByPlace(place);
        LocalPlayerBackground.IsActive = isLocal;
    }
}
