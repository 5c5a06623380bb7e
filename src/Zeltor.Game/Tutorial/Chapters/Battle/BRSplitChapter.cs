using Zeltor.Analytics;
using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>
/// Leaves a watcher behind that shows the split hint once the newcomer has grown to twice a new body's mass, and
/// completes at once: the hint may come much later, or never.
/// </summary>
public sealed class BRSplitChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(BRSplitChapter);

    private PlayersContainer? _players;
    private PlayerSettings? _playerSettings;
    private IAnalyticsSystem? _analytics;
    private IAnalyticStatistics? _statistics;

    [Inject]
    public void Construct(
        PlayersContainer players,
        PlayerSettings playerSettings,
        IAnalyticsSystem analytics,
        IAnalyticStatistics statistics) =>
        (_players, _playerSettings, _analytics, _statistics) = (players, playerSettings, analytics, statistics);

    public override void StartChapter()
    {
        if (_players?.GetLocalPlayer() is { } player && _playerSettings is { } settings
            && _analytics is { } analytics && _statistics is { } statistics && CoroutineHandler is { } routines)
        {
            var splittableMass = settings.Body.DefaultMass * 2f;
            var step = new TutorialStepReport(27, AnalyticsEventName, analytics, statistics);
            new SplitHintWatcher(player, splittableMass, View, Delay, step, routines).Watch();
        }

        Finish();
    }

    public override void Dispose()
    {
        (_players, _playerSettings, _analytics, _statistics) = (null, null, null, null);
        base.Dispose();
    }
}
