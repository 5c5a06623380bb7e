/*
 * Starts the intro zooms through the animator and passes their ends on to outside listeners. A
 * trigger sets off a clip; the handler component that OnWake adds to the camera's node raises an
 * event when the clip ends, and this class raises its own event in turn. That relay is connected
 * only while the component is enabled.
 */
namespace Zeltor.Match.Core;

/// <summary>The camera that shows the world, with the zooms that open the tutorial and a match.</summary>
public sealed class MainCamera : Component
{
    private MainCameraAnimationEventHandler _animationEvents = null!;

    public event Action? OnTutorialAnimationEnded;

    public event Action? OnBrMatchIntroAnimationEnded;

    public required Camera Camera { get; init; }

    public required Animator Animator { get; init; }

    public required string StartStateName { get; init; }

    public required string PlayTutorialIntroAnimationTriggerName { get; init; }

    public required string PlayBrMatchIntroAnimationTriggerName { get; init; }

    public void SetActiveAnimator(bool isActive) => Animator.IsEnabled = isActive;

    public void SetStartState() => Animator.Play(StartStateName);

    public void PlayTutorialIntroAnimation() => Animator.SetTrigger(PlayTutorialIntroAnimationTriggerName);

    public void PlayBrMatchIntroAnimation() => Animator.SetTrigger(PlayBrMatchIntroAnimationTriggerName);

    public void SetOrthographicSize(float size) => Camera.OrthographicSize = size;

    /// <summary>
    /// The handler must exist before OnEnable runs, since that subscribes to it without a null
    /// check.
    /// </summary>
    protected override void OnWake() => _animationEvents = Camera.Node.Add(new MainCameraAnimationEventHandler());

    protected override void OnEnable()
    {
        _animationEvents.OnTutorialIntroAnimationEnded += AnimationEvents_OnTutorialIntroAnimationEnded;
        _animationEvents.OnBrMatchIntroAnimationEnded += AnimationEvents_OnBrMatchIntroAnimationEnded;
    }

    /// <summary>
    /// Mirrors OnEnable, so that switching the component off and on again leaves one subscription
    /// per event instead of raising it twice.
    /// </summary>
    protected override void OnDisable()
    {
        _animationEvents.OnTutorialIntroAnimationEnded -= AnimationEvents_OnTutorialIntroAnimationEnded;
        _animationEvents.OnBrMatchIntroAnimationEnded -= AnimationEvents_OnBrMatchIntroAnimationEnded;
    }

    private void AnimationEvents_OnTutorialIntroAnimationEnded() => OnTutorialAnimationEnded?.Invoke();

    private void AnimationEvents_OnBrMatchIntroAnimationEnded() => OnBrMatchIntroAnimationEnded?.Invoke();
}
