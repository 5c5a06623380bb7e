namespace Zeltor.Match.View;

/// <summary>A hand that moves a knob on the stick, until a newcomer has steered by pointer or by key.</summary>
public sealed class JoystickTutorial : Component, IPressHandler
{
    // Words that came at once would flash up in the moment between the countdown's last word and the guide's first.
    private const float QuietSeconds = 0.75f;

    private float _animationTime;
    private float _quietTime;

    static JoystickTutorial() => Ambient.OnShutdown(() => OnAnimationStopped = null);

    public static event Action? OnAnimationStopped;

    public required Node Visuals { get; init; }

    /// <summary>The knob that the hand moves.</summary>
    public required Node Knob { get; init; }

    /// <summary>The stick's own knob, which is hidden meanwhile.</summary>
    public required Node Handle { get; init; }

    /// <summary>Where the knob is, by seconds. The two repeat together.</summary>
    public required (Curve X, Curve Y) Path { get; init; }

    /// <summary>What the hint says, in the words of the device's pointer.</summary>
    public required Label Words { get; init; }

    /// <summary>
    /// What holds the words. It stays down while the guide or the countdown speaks and for a moment after both are
    /// quiet, and the hand moves the knob alone.
    /// </summary>
    public required Node Bubble { get; init; }

    /// <summary>Words for a mouse, which steers by where it points and need not drag the stick.</summary>
    public required string MouseWordsKey { get; init; }

    public required string TouchWordsKey { get; init; }

    public void OnPointerDown(PointerEventData pointer) => Finish();

    public void OnPointerUp(PointerEventData pointer)
    {
    }

    protected override void OnWake() =>
        Words.Text = LocalizationDataBase.Text(Engine.Platform.Device.PointsWithMouse ? MouseWordsKey : TouchWordsKey);

    protected override void OnEnable()
    {
        // Down until the first update has looked for the guide, or a frame could show the words before it speaks.
        _quietTime = 0;
        Bubble.IsActive = false;
        SetPlaying(UITutorialPointerManager.ShouldCreateJoystickTutorial());
    }

    protected override void OnUpdate()
    {
        var hints = UITutorialPointerManager.Instance;
        // The turn is taken as soon as the guide is quiet, so that no other hint speaks up in the moment's wait.
        var hasTurn = hints?.IsGuideSpeaking() != true;
        _quietTime = hasTurn && !CountdownPreMatchScreen.IsOverArena ? _quietTime + Clock.DeltaTime : 0;
        Bubble.IsActive = _quietTime >= QuietSeconds;
        hints?.IsSteeringHintSpeaking = hasTurn;
        _animationTime = (_animationTime + Clock.DeltaTime) % Path.X.Duration;
        Knob.LocalPosition = new Vector2(Path.X.Evaluate(_animationTime), Path.Y.Evaluate(_animationTime));
        if (Node.Get<IJoystick>().InputVector != Vector2.Zero)
        {
            Finish();
        }
    }

    private void Finish()
    {
        SetPlaying(false);
        OnAnimationStopped?.Invoke();
    }

    private void SetPlaying(bool isPlaying)
    {
        (Visuals.IsActive, Handle.IsActive, IsEnabled) = (isPlaying, !isPlaying, isPlaying);
        if (!isPlaying)
        {
            UITutorialPointerManager.Instance?.IsSteeringHintSpeaking = false;
        }
    }
}
