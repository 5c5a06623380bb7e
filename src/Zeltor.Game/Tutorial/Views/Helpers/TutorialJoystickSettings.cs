namespace Zeltor.Tutorial;

/// <summary>
/// The finger that shows a new player how to steer: it pushes the ghost knob <see cref="TutorialDistance"/> units out and
/// back every <see cref="Duration"/> seconds, and comes back after <see cref="IdleSeconds"/> without steering.
/// </summary>
public sealed record TutorialJoystickSettings(
    float TutorialDistance, float Duration, float IdleSeconds, Easing Ease = Easing.InOutSine)
{
    public float TutorialDistance { get; } = TutorialDistance > 0
        ? TutorialDistance
        : throw new ArgumentOutOfRangeException(nameof(TutorialDistance), TutorialDistance, "The finger must travel.");

    public float Duration { get; } = Duration > 0
        ? Duration
        : throw new ArgumentOutOfRangeException(nameof(Duration), Duration, "A push must take some time.");

    public float IdleSeconds { get; } = IdleSeconds >= 0
        ? IdleSeconds
        : throw new ArgumentOutOfRangeException(nameof(IdleSeconds), IdleSeconds, "A wait cannot be negative.");
}
