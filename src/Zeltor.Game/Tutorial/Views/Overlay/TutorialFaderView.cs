namespace Zeltor.Tutorial;

/// <summary>
/// The three layers under a walkthrough's guide: a shade that dims the screen and never catches a press, a blocker
/// that swallows every press on what lies beneath, and a button over the whole screen that reports a press anywhere.
/// A control lifted above them stays pressable.
/// </summary>
public sealed class TutorialFaderView : Component
{
    private Tween? _fade;

    public event Action? OnFullScreenButtonClicked;

    public required OpacityGroup MainCanvasGroup { get; init; }

    public required OpacityGroup RaycastBlockerCanvasGroup { get; init; }

    public required OpacityGroup FaderCanvasGroup { get; init; }

    public required OpacityGroup FullScreenButtonCanvasGroup { get; init; }

    public required Button FullScreenButton { get; init; }

    /// <summary>Seconds that the shade takes to come. It goes at once, and never dims a screen set free.</summary>
    public float FadeSeconds { get; init; } = 0.2f;

    public bool IsFaderShown { get; private set; }

    public bool IsBlocking => RaycastBlockerCanvasGroup.BlocksInput;

    public bool IsFullScreenButtonShown => FullScreenButtonCanvasGroup.BlocksInput;

    public void SetActiveMainCanvasGroup(bool isActive) =>
        MainCanvasGroup.SetupCanvasGroup(isActive ? 1 : 0, isActive, isBlocksRaycasts: isActive);

    public void SetActiveFader(bool isActive)
    {
        var wasShown = IsFaderShown;
        IsFaderShown = isActive;
        _fade?.Kill();
        _fade = null;
        if (isActive && !wasShown)
        {
            FaderCanvasGroup.SetupCanvasGroup(0, true, isBlocksRaycasts: false);
            _fade = FaderCanvasGroup.TweenFade(1, FadeSeconds)
                .WithEase(Easing.OutQuad)
                .WithTiming(TweenTiming.RealTime);
            return;
        }

        FaderCanvasGroup.SetupCanvasGroup(isActive ? 1 : 0, isActive, isBlocksRaycasts: false);
    }

    public void SetActiveFullScreenButton(bool isActive) =>
        FullScreenButtonCanvasGroup.SetupCanvasGroup(isActive ? 1 : 0, isActive, isBlocksRaycasts: isActive);

    public void SetActiveMainUiBlocking(bool isActive) =>
        RaycastBlockerCanvasGroup.SetupCanvasGroup(isActive ? 1 : 0, isActive, isBlocksRaycasts: isActive);

    protected override void OnWake()
    {
        FullScreenButton.Clicked += () => OnFullScreenButtonClicked?.Invoke();
        SetActiveMainCanvasGroup(true);
        SetActiveFader(false);
        SetActiveFullScreenButton(false);
        SetActiveMainUiBlocking(false);
    }
}
