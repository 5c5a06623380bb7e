namespace Zeltor.Match.Core;

/// <summary>What the camera's intro clips call at their last frame.</summary>
public sealed class MainCameraAnimationEventHandler : Component
{
    public event Action? OnTutorialIntroAnimationEnded;

    public event Action? OnBrMatchIntroAnimationEnded;

    public void EndTutorialIntro() => OnTutorialIntroAnimationEnded?.Invoke();

    public void EndBrMatchIntro() => OnBrMatchIntroAnimationEnded?.Invoke();
}
