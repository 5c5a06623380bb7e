namespace Zeltor.UI;

/// <summary>Shows the splash, and only then builds the game's services, so that the window is never blank.</summary>
public sealed class ContextLauncher : Component
{
    public required OpacityGroup SplashScreenCanvasGroup { get; init; }

    public required LaunchingScreenView LaunchingScreenView { get; init; }

    public required GameLauncher GameLauncher { get; init; }

    /// <summary>Seconds of the splash's fade-in, and again of its fade-out.</summary>
    public float FadeDuration { get; init; } = 1;

    // Not left to the start hook: a scene is drawn once before that.
    protected override void OnWake()
    {
        UIUtility.SetActiveCanvasGroup(SplashScreenCanvasGroup, isActive: false);
        LaunchingScreenView.SetVisible(false);
    }

    // The view's full-screen art would take its first frame's time to paint; workers paint it behind the splash.
    protected override void OnStart()
    {
        Engine.UI.PrewarmArt(LaunchingScreenView.Node);
        this.Sequence()
            .Append(SplashScreenCanvasGroup.TweenFade(1, FadeDuration))
            .Append(SplashScreenCanvasGroup.TweenFade(0, FadeDuration))
            .OnComplete(Launch);
    }

    private void Launch()
    {
        LaunchingScreenView.SetVisible(true);
        this.StartFrameTimer(1, RunContext);
    }

    // Building the services is the longest frame of the launch, so the view is drawn before it and again after it.
    private void RunContext()
    {
        this.StartFrameTimer(1, StartGameLauncher);
        Engine.Scenes.Current.RunContext();
    }

    private void StartGameLauncher() => this.StartFrameTimer(1, GameLauncher.StartState);
}
