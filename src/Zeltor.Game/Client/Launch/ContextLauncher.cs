using Zuzared.UI;

namespace Zeltor.UI;

/// <summary>Shows the splash, and only then builds the game's services, so that the window is never blank.</summary>
public sealed class ContextLauncher : Component
{
    public required OpacityGroup SplashScreenCanvasGroup { get; init; }

    /// <summary>Seconds of the splash's fade-in, and again of its fade-out.</summary>
    public float FadeDuration { get; init; } = 1;

    protected override void OnWake() => UIUtility.SetActiveCanvasGroup(SplashScreenCanvasGroup, isActive: false);

    protected override void OnStart() => this.Sequence()
        .Append(SplashScreenCanvasGroup.TweenFade(1, FadeDuration))
        .Append(SplashScreenCanvasGroup.TweenFade(0, FadeDuration))
        .OnComplete(Launch);

    private void Launch() => this.StartFrameTimer(1, RunContext);

    private void RunContext() => Engine.Scenes.Current.RunContext();
}
