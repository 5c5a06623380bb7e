namespace Zeltor.Match.Abilities;

/// <summary>
/// A ring that keeps swelling out of a foe's trap and fading. Pick-ups only breathe, so a trap that sends out rings
/// is told from one at a glance, however alike their badges look from afar.
/// </summary>
public sealed class TrapWarning : Component
{
    [Inject] private readonly TrapSettings _settings = null!;

    private float _phase;

    public required SpriteRenderer Ring { get; init; }

    protected override void OnEnable() => _phase = 0f;

    protected override void OnUpdate()
    {
        _phase = (_phase + (Clock.DeltaTime / _settings.WarningPeriod)) % 1f;

        // Fast at first, as a ripple leaves a stone, then slowing while it fades.
        var swell = 1f - ((1f - _phase) * (1f - _phase));
        Node.LocalScale = new Vector2(Scalar.Lerp(1f, _settings.WarningReach, swell));
        Ring.Alpha = 1f - _phase;
    }
}
