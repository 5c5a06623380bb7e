namespace Zeltor.Tutorial;

/// <summary>Has a scripted enemy circle slowly, at a fifth of the full input.</summary>
public sealed class NpcMoveImitaion : Component
{
    public const float InputLength = 0.2f;

    private TutorialPlayer _player = null!;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Speed { get; set; }

    protected override void OnWake() => _player = Node.Get<TutorialPlayer>();

    protected override void OnUpdate() =>
        _player.CurrentInput = Vector2.UnitY.Rotated(Clock.Time * Speed) * InputLength;
}
