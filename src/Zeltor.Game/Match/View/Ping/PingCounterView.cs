/*
 * Samples the server's ping once a second, has the settings turn it into a state, and applies that
 * state's look only when it changes. Between samples, OnUpdate keeps playing the look's opacity
 * curve on the group. It starts in the None state, which stays until the first sample.
 */
namespace Zeltor.Match.View;

/// <summary>An icon in the colour of the connection's quality, with words when it is bad.</summary>
public sealed class PingCounterView : Component
{
    private const float PingMultiplier = 1000f;
    private const float UpdateTime = 1f;

    [Inject] private readonly PingCounterViewSettings _settings = null!;

    private Curve? _blink;
    private float _animationTime;
    private float _currentTime;

    public required Image IconImage { get; init; }

    public required Label ConnectionTextLabel { get; init; }

    /// <summary>Over the icon and the label.</summary>
    public required OpacityGroup AnimationCanvasGroup { get; init; }

    public PingConnectionState CurrentPingConnectionState { get; private set; }

    protected override void OnStart() => Apply(PingConnectionState.None);

    protected override void OnUpdate()
    {
        _currentTime += Clock.DeltaTime;
        if (_currentTime >= UpdateTime)
        {
            _currentTime = 0f;
            Sample();
        }

        _animationTime += Clock.DeltaTime;
        // The remainder loops the curve: at 2 seconds, a curve of 0.8 is read at 0.4. Without a
        // curve, or with one of no length, the group stays opaque.
        AnimationCanvasGroup.Alpha =
            _blink is { Duration: > 0f } ? _blink.Evaluate(_animationTime % _blink.Duration) : 1f;
    }

    private void Sample()
    {
        // A ping of 0.08 is looked up as 80 milliseconds; with no server connection the state
        // counts as Good.
        var state = Engine.Network.Server is { } server
            ? _settings.GetPingConnectionState(server.Ping * PingMultiplier)
            : PingConnectionState.Good;
        // Applying an unchanged state would restart its blink every second.
        if (state != CurrentPingConnectionState)
        {
            Apply(state);
        }
    }

    private void Apply(PingConnectionState state)
    {
        // A state without settings gets a clear colour and empty text, which hides the icon.
        var look = _settings.GetConnectionSettings(state);
        (CurrentPingConnectionState, _blink, _animationTime) = (state, look?.AnimationCurve, 0f);
        IconImage.Color = ConnectionTextLabel.Color = look?.Color ?? Color.Clear;
        ConnectionTextLabel.Text = look?.Text ?? "";
        ConnectionTextLabel.Node.IsActive = state == PingConnectionState.BadConnection;
    }
}
