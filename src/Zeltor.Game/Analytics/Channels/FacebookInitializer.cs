/*
 * Opens the service on waking, but only on a target platform, then activates the app whenever
 * Initialize runs. Elsewhere _service stays null and Initialize does nothing.
 */
namespace Zeltor.Analytics;

/// <summary>Tells the app events service that the game is in use, at launch and after every pause.</summary>
public sealed class FacebookInitializer : Component, IAnalyticsInitializer
{
    private IAnalyticsService? _service;

    public void Initialize()
    {
        if (_service is { IsInitialized: true })
        {
            _service.ActivateApp();
        }
        else
        {
            // Activation is passed as a callback, since the service has to be initialized before
            // it is told that the app is active.
            _service?.Initialize(_service.ActivateApp);
        }
    }

    protected override void OnWake()
    {
        if (FacebookPlatformChecker.IsTargetPlatform)
        {
            _service = Engine.Platform.OpenAnalytics(FacebookEventsLogger.ServiceName);
        }

        Engine.Application.PauseChanged += Application_OnPauseChanged;
    }

    protected override void OnDestroy() => Engine.Application.PauseChanged -= Application_OnPauseChanged;

    private void Application_OnPauseChanged(bool isPaused)
    {
        // The event reports both edges of a pause; only the return to the game counts as
        // activation.
        if (!isPaused)
        {
            Initialize();
        }
    }
}
