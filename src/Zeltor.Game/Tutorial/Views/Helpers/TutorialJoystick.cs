using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// The stick of the practice arena. While the player does not steer, a finger pushes a ghost knob the way to go;
/// the first steering, by finger, mouse or keys, puts it away until the player has let go for a while.
/// </summary>
public sealed class TutorialJoystick : FixedJoystick
{
    private Tween? _tween;
    private Vector2 _direction = Vector2.UnitX;
    private float _idleSince;

    /// <summary>The ghost knob that the finger pushes; it rests at the stick's centre.</summary>
    public required UIRect TutorialHandler { get; init; }

    public required Node Finger { get; init; }

    public required TutorialJoystickSettings Settings { get; init; }

    /// <summary>Whether the finger comes back by itself while the player does not steer.</summary>
    public bool ShowsFingerWhenIdle { get; set; } = true;

    public bool IsFingerShown => Finger.IsActive;

    public bool IsAnimating => _tween is { IsActive: true };

    public void SetActiveFinger(bool isActive) => Finger.IsActive = isActive;

    public void EnableAnimation(Vector2 direction)
    {
        _direction = direction;
        _tween?.Kill();
        TutorialHandler.AnchoredPosition = Vector2.Zero;
        SetActiveFinger(true);
        _tween = TutorialHandler.Node.TweenVector(
                () => TutorialHandler.AnchoredPosition,
                value => TutorialHandler.AnchoredPosition = value,
                direction * Settings.TutorialDistance,
                Settings.Duration)
            .WithEase(Settings.Ease)
            .WithLoops(Tween.Forever, LoopMode.BackAndForth)
            .WithTiming(TweenTiming.RealTime);
    }

    public void DisableAnimation()
    {
        _tween?.Kill();
        _tween = null;
        TutorialHandler.AnchoredPosition = Vector2.Zero;
        SetActiveFinger(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _idleSince = Clock.UnscaledTime;
        EnableAnimation(_direction);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DisableAnimation();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsHeld || InputVector != Vector2.Zero)
        {
            _idleSince = Clock.UnscaledTime;
            if (IsFingerShown)
            {
                DisableAnimation();
            }
        }
        else if (ShowsFingerWhenIdle && !IsFingerShown && Clock.UnscaledTime - _idleSince >= Settings.IdleSeconds)
        {
            EnableAnimation(_direction);
        }
    }
}
