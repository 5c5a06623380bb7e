using Zeltor.Analytics;
using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>
/// Leaves a watcher behind that shows the split hint once the newcomer has grown to twice a new body's mass and has
/// a smaller rival in view, and completes at once: the hint may come much later, or never.
/// </summary>
public sealed class BRSplitChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(BRSplitChapter);

    private PlayersContainer? _players;
    private PlayerSettings? _playerSettings;
    private IAnalyticsSystem? _analytics;
    private IAnalyticStatistics? _statistics;
    private MainCamera? _camera;

    [Inject]
    public void Construct(
        PlayersContainer players,
        PlayerSettings playerSettings,
        IAnalyticsSystem analytics,
        IAnalyticStatistics statistics,
        MainCamera camera) =>
        (_players, _playerSettings, _analytics, _statistics, _camera) =
        (players, playerSettings, analytics, statistics, camera);

    public override void StartChapter()
    {
        if (_players?.GetLocalPlayer() is { } player && _playerSettings is { } settings
            && _analytics is { } analytics && _statistics is { } statistics && _camera is { } camera
            && CoroutineHandler is { } routines)
        {
            var splittableMass = settings.Body.DefaultMass * 2f;
            var step = new TutorialStepReport(27, AnalyticsEventName, analytics, statistics);
            new SplitHintWatcher(player, splittableMass, _players, camera.Camera, View, Delay, step, routines).Watch();
        }

        Finish();
    }

    public override void Dispose()
    {
        (_players, _playerSettings, _analytics, _statistics, _camera) = (null, null, null, null, null);
        base.Dispose();
    }
}
