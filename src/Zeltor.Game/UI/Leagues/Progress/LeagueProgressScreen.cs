using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>The player's league beside the next one, above the timeline of all of them.</summary>
public sealed class LeagueProgressScreen : UIScreen
{
    public event Action? OnLeagueInfoButtonClicked;

    public required Button LeagueInfoButton { get; init; }

    public required LeagueProgressCell CurrentLeagueCell { get; init; }

    public required LeagueProgressBonusCell CurrentLeagueBonusCell { get; init; }

    public required LeagueProgressCell NextLeagueCell { get; init; }

    /// <summary>Of the next league, and hidden with its cell.</summary>
    public required LeagueProgressBonusCell LeagueProgressBonusCell { get; init; }

    public required Label CurrentLeagueExp { get; init; }

    public required Label CurrentLeagueTargetExp { get; init; }

    public required LeagueProgressTimeLine LeagueProgressTimeLine { get; init; }

    public required LeagueTutorialView LeagueTutorialView { get; init; }

    public void SetupLeaguesCell(LeagueData current, LeagueData? next, AccountDataHolder account)
    {
        CurrentLeagueCell.Setup(current);
        CurrentLeagueBonusCell.Setup(current, isBonusShowed: true);
        NextLeagueCell.SetActive(next is not null);
        if (next is not null)
        {
            NextLeagueCell.Setup(next);

            // A player who has been higher before has had the next league's reward.
            LeagueProgressBonusCell.Setup(next, isBonusShowed: account.MaxLeagueData?.Id != current.Id);
        }

        // The top league has no limit to reach, and its players are above its nominal end.
        CurrentLeagueExp.Text = NumberFormatter.Format(account.LeagueExp) + (next is null ? string.Empty : "/");
        CurrentLeagueTargetExp.Text = next is null ? string.Empty : NumberFormatter.Format(current.EndLimit);
    }

    protected override void OnWake()
    {
        base.OnWake();
        LeagueInfoButton.Clicked += () =>
        {
            LeagueTutorialView.CallOnInfoButtonClicked();
            OnLeagueInfoButtonClicked?.Invoke();
        };
    }
}
