using Zeltor.Analytics;
using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>
/// Follows the host's announcements of the safe zone, and moves the drawn circle between them. While it is disabled
/// it hears nothing and shows nothing.
/// </summary>
public sealed class BRZoneManagerClient : Component
{
    private const float MinRadiusToCheckLastZone = 0.3f;
    private const float WarmUpRadius = 6f;

    [Inject] private readonly IAnalyticStatistics _analyticStatistics = null!;
    [Inject] private readonly ClientGameBackground _background = null!;
    [Inject] private readonly BRZoneManagerAudioHandler _audioHandler = null!;

    private ZoneCircle _old;
    private ZoneCircle _new;
    private float _moveDuration;
    private float _timeLeft;
    private bool _isMoving;
    private bool _isInitialized;
    private bool _isFinal;

    /// <summary>Gives the seconds until the zone's next change, and what that change is.</summary>
    public event Action<float, ZoneCountdown>? OnActivateTimer;

    public event Action? OnDeactivateTimer;

    /// <summary>Gives the circle to which the player should go, also when it is the last point.</summary>
    public event Action<ZoneCircle>? OnDrawNavigationLine;

    public event Action? OnStopDrawingNavigationLine;

    public event Action? OnZoneStartMoving;

    public event Action? OnFinalStageStarted;

    /// <summary>Where the safe zone is heading, or where it stands while it waits to move.</summary>
    public ZoneCircle NextSafeZone => _new;

    public required BRZoneDrawer ZoneDrawer { get; init; }

    /// <summary>The outline of the next circle. Without one the zone is drawn all the same.</summary>
    public BRPointedZoneDrawer? PointedZoneDrawer { get; init; }

    public void Terminate()
    {
        if (!_isInitialized)
        {
            return;
        }

        (_isInitialized, _isMoving, _isFinal) = (false, false, false);
        ZoneDrawer.SetActiveZone(false);
        OnDeactivateTimer?.Invoke();
        PointedZoneDrawer?.TurnOffCircle();
        OnStopDrawingNavigationLine?.Invoke();
        _analyticStatistics.ResetBRZoneNumber();
    }

    protected override void OnEnable()
    {
        BRCallbacksClient.OnServerInitializedBRZoneManager += InitializeManager;
        BRCallbacksClient.OnServerSetWaitingForZoneMovingState += SetWaitingForZoneMovingState;
        BRCallbacksClient.OnServerSetMovingZoneState += SetMovingZoneState;
        BRCallbacksClient.OnServerSetBRZoneForReconnectedPlayer += SetOldZoneParams;
        _audioHandler.Setup(this);
    }

    protected override void OnDisable()
    {
        BRCallbacksClient.OnServerInitializedBRZoneManager -= InitializeManager;
        BRCallbacksClient.OnServerSetWaitingForZoneMovingState -= SetWaitingForZoneMovingState;
        BRCallbacksClient.OnServerSetMovingZoneState -= SetMovingZoneState;
        BRCallbacksClient.OnServerSetBRZoneForReconnectedPlayer -= SetOldZoneParams;
        _audioHandler.Dispose();
    }

    // A match that is left half way never reaches the state that clears the zone.
    protected override void OnDestroy() => _analyticStatistics.ResetBRZoneNumber();

    protected override void OnStart() => StartRoutine(WarmUpLook());

    /// <summary>
    /// Shows the zone's look for a frame behind the loading overlay. Software OpenGL prepares a kind of drawing the
    /// first time it meets it, which would otherwise hold up the frame in which the zone is first announced.
    /// </summary>
    private IEnumerator<Wait> WarmUpLook()
    {
        if (_isInitialized || Engine.Renderer.MainCamera is not { } camera)
        {
            yield break;
        }

        var nearby = new ZoneCircle(camera.Node.Position, WarmUpRadius);
        ZoneDrawer.DrawCurrentZone(nearby);
        ZoneDrawer.SetActiveZone(true);
        PointedZoneDrawer?.DrawCircle(nearby);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        // The host may have announced the real zone in the meantime.
        if (!_isInitialized)
        {
            ZoneDrawer.SetActiveZone(false);
        }

        PointedZoneDrawer?.TurnOffCircle();
    }

    protected override void OnUpdate()
    {
        if (_isMoving)
        {
            _timeLeft -= Clock.DeltaTime;
            _isMoving = _timeLeft > 0f;
            ZoneDrawer.DrawCurrentZone(_old.Towards(_new, _moveDuration, _timeLeft));
        }
    }

    private void InitializeManager(Vector2 zoneSize, float timeToStartMovingZone)
    {
        (_isInitialized, _isFinal) = (true, false);
        StandOn(ZoneCircle.Around(zoneSize));
        if (PointedZoneDrawer is null)
        {
            GameLogger.Error("BRZoneManagerClient: PointedZoneDrawer is not set, so the next circle is not outlined");
        }

        _background.EnableBRZone(true);

        // The first circle is announced on the way; from the first frame a player knows how long the arena is safe.
        if (timeToStartMovingZone > 0f)
        {
            OnActivateTimer?.Invoke(timeToStartMovingZone, ZoneCountdown.Moving);
        }
    }

    private void SetOldZoneParams(Vector2 center, float radius) => StandOn(new ZoneCircle(center, radius));

    private void SetWaitingForZoneMovingState(BRSetWaitingForZoneMovingStateArgs next)
    {
        StandOn(_new);
        _new = new ZoneCircle(next.NewCenter, next.NewRadius);
        _analyticStatistics.SetBRZoneNumber(next.ZoneNumber);
        _isFinal = _new.Radius <= MinRadiusToCheckLastZone;
        OnActivateTimer?.Invoke(next.TimeToStartMovingZone, _isFinal ? ZoneCountdown.Closing : ZoneCountdown.Moving);
        PointedZoneDrawer?.DrawCircle(_new);

        // Even the last point is a way to go: near it, a body outlives those who are further off.
        OnDrawNavigationLine?.Invoke(_new);
        if (_isFinal)
        {
            OnFinalStageStarted?.Invoke();
        }
    }

    private void SetMovingZoneState(float seconds)
    {
        (_moveDuration, _timeLeft, _isMoving) = (seconds, seconds, true);
        OnZoneStartMoving?.Invoke();
        OnActivateTimer?.Invoke(seconds, _isFinal ? ZoneCountdown.Closed : ZoneCountdown.Shrinking);
    }

    private void StandOn(ZoneCircle circle)
    {
        (_old, _new, _isMoving) = (circle, circle, false);
        ZoneDrawer.DrawCurrentZone(circle);
    }
}
