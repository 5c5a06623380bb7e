/*
 * Fills the league info popup from the account and the league data each time it opens, and closes
 * it on the button.
 */
using Zeltor.Analytics;
using Zeltor.Meta;

namespace Zeltor;

/// <summary>Shows where each tier begins, and which one the player is in.</summary>
public sealed class LeagueInfoScreenController : UIPopupScreenController<LeagueInfoScreen>
{
    public const int LeaguesCount = 6;

    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly LeagueDataContainer _leagues = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;

    protected override void OnShowBegin()
    {
        // The tier's numeric value serves as the cell's index, so the enum must number the tiers
        // in the order of the cells. An account without a league counts as Start.
        Screen.SetSelectedLeagueIndex((int)(_account.CurrentLeagueData?.LeagueType ?? LeagueType.Start));
        Screen.SetBottomLimitsForLeagues(Enum.GetValues<LeagueType>().Select(EntryLimitOf));
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.LeagueInfo);
    }

    protected override void OnShowed() => Screen.OnCloseButtonClicked += Close;

    protected override void OnHideBegin()
    {
        Screen.OnCloseButtonClicked -= Close;
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.LeagueProgress);
    }

    /// <summary>
    /// Takes the first league of the tier in the container's order, so the tier's lowest league
    /// must come first there. A tier without leagues gives 0.
    /// </summary>
    private int EntryLimitOf(LeagueType tier) =>
        _leagues.GetAllLeaguesData().FirstOrDefault(league => league.LeagueType == tier)?.StartLimit ?? 0;
}
