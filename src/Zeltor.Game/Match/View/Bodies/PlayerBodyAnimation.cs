namespace Zeltor.Match.View;

/// <summary>How a body moves for the eye alone.</summary>
public sealed class PlayerBodyAnimationSettings : SettingsRecord
{
    /// <summary>Degrees by seconds; it repeats.</summary>
    public required Curve MassEqualityAnimationCurve { get; init; }
}

/// <summary>Has a body shake its head while it touches an enemy of its own size.</summary>
public sealed class PlayerBodyAnimation : Component
{
    [Inject] private readonly PlayerBodyAnimationSettings _settings = null!;

    private float _time;

    public void SetActiveMassEqualityAnimation(bool isActive) => IsEnabled = isActive;

    public void TickMassEqualityAnimation(float deltaTime)
    {
        var curve = _settings.MassEqualityAnimationCurve;
        _time = Scalar.Repeat(_time + deltaTime, curve.Duration);
        Node.LocalRotation = curve.Evaluate(_time);
    }

    protected override void OnUpdate() => TickMassEqualityAnimation(Clock.DeltaTime);

    protected override void OnDisable() => (_time, Node.LocalRotation) = (0f, 0f);
}
