/*
 * Drives one launch from StartState to the opening of the menu scene. StartState opens an
 * analytics session, begins loading the menu scene without activating it, and hands the steps of
 * both halves to the task manager. When those are done, LoadMainMenuState fills the progress bar,
 * reports completion and lets the scene activate. The flag _isStateStarted ties one completion
 * report to each start.
 */
using Zeltor.Analytics;
using Zeltor.App;

namespace Zeltor.Client;

/// <summary>
/// Takes the game from the launch view to the menu: first the <see cref="LaunchChecks"/>, then the
/// <see cref="LaunchLoads"/>. It runs again whenever the device moves to another account.
/// </summary>
public sealed class GameLauncher : Component
{
    /// <summary>What the launch's log lines begin with.</summary>
    public const string Tag = nameof(GameLauncher);

    private const int FramesPerSecond = 60;

    [Inject] private readonly IAnalyticStatistics _analyticStatistics = null!;
    [Inject] private readonly IAnalyticApplicationQuitHandler _applicationQuitHandler = null!;
    [Inject] private readonly DeviceLoginAnalyticLogger _deviceLoginAnalyticLogger = null!;
    [Inject] private readonly LaunchStepReporter _reporter = null!;
    [Inject] private readonly SavedPlayerData _savedPlayerData = null!;
    [Inject] private readonly ILocalizationSystem _localizationSystem = null!;
    [Inject] private readonly ILaunchingScreenView _launchingScreenView = null!;
    [Inject] private readonly LaunchingViewSettings _launchingViewSettings = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly CoroutineHandler _coroutineHandler = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly LaunchChecks _checks = null!;
    [Inject] private readonly LaunchLoads _loads = null!;

    private IAnalyticsSystem _analyticsSystem = null!;
    private bool _isStateStarted;
    private float _startStateTime;

    [Inject]
    public void Construct(IAnalyticsSystem analytics)
    {
        _analyticsSystem = analytics;
        // Done while the services are injected, so analytics is initialised before StartState
        // sends its first launch step.
        analytics.Initialize();
    }

    /// <summary>
    /// Needs the injected fields, which hold null until the services are built; ContextLauncher
    /// therefore calls this after it has run the scene's context. The statistics are reset first,
    /// because StartSession writes new times into them.
    /// </summary>
    public void StartState()
    {
        _analyticStatistics.ResetAllData();
        GameLogger.Log($"{Tag}: StartState");
        _isStateStarted = true;
        StartSession();
        _localizationSystem.Prepare();
        _launchingScreenView.SetLoadingText(_launchingViewSettings.InitializationText);
        // The scene loads behind the checks and stays inactive until AllowSceneActivation, so
        // loading time overlaps with the steps without the menu appearing early.
        _sceneLoader.LoadSceneAsync(SceneNames.Menu, isStartOnLoad: false);
        _taskManager.Start(LoadMainMenuState, _checks.CreateSteps(), _loads.CreateSteps());
    }

    protected override void OnWake() => ApplyDisplaySettings();

    protected override void OnEnable() => ApplyDisplaySettings();

    private void ApplyDisplaySettings()
    {
        Engine.Display.KeepAwake = true;
        Engine.Display.VerticalSync = false;
        Engine.Display.TargetFrameRate = FramesPerSecond;
    }

    private void StartSession()
    {
        _savedPlayerData.GenerateSessionUid();
        _applicationQuitHandler.LogAllEventsForPreviousSession();
        _deviceLoginAnalyticLogger.Log();
        _analyticStatistics.UpdateLastLaunchStepEventTime();
        _reporter.SendLaunchStepEvent(LaunchStep.StartLoading);
        // Read once and used for both statistics below, so that they start from the same moment.
        _startStateTime = Clock.Time;
        _analyticStatistics.SetStartDeltaAnalyticsEventTime(_startStateTime);
        _analyticStatistics.SetAppOpenedTime(_startStateTime);
    }

    private void LoadMainMenuState()
    {
        _launchingScreenView.SetProgressBar(1f);
        StopState();
        _sceneLoader.AllowSceneActivation();
    }

    // Only a finished launch comes here: one that the player closes half-way must not be counted as complete.
    private void StopState()
    {
        if (!_isStateStarted)
        {
            return;
        }

        _isStateStarted = false;
        GameLogger.Log("GameLauncher: StopState");
        _reporter.SendLaunchStepEvent(LaunchStep.CompleteLoading);
        // The tap's delay counts from the time of the last launch step, read after CompleteLoading
        // is sent: with 12 there and a tap at 15, 3 seconds are reported. The wait runs on the
        // shared coroutine handler, not on this component.
        FirstTapHelper.StartTapHelper(_coroutineHandler, _analyticsSystem, _analyticStatistics.LastLaunchStepEventTime);
    }
}
