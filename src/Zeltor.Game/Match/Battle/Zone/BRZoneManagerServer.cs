namespace Zeltor.Match.Battle;

/// <summary>
/// The safe zone's timeline on the host: announce a smaller circle inside the current one, wait, move onto it, and so
/// on until the last circle, which is a point. Clients animate the same circle from the announcements.
/// </summary>
public sealed class BRZoneManagerServer(
    BRZoneSettingsSelector settingsSelector,
    LevelSettings levelSettings,
    BRZoneCell cell,
    BRStagesHandlerServer stages,
    BRDamageDealer damageDealer,
    RandomSource random,
    Clock clock) : ITickable
{
    private const float VanishingRadius = 0.01f;

    private BRZoneSettings _settings = settingsSelector.GetBRZoneSettings();
    private ZoneCircle _old;
    private ZoneCircle _new;
    private float _timeLeft;
    private bool _isInitialized;

    public BRZoneState CurrentBRZoneState { get; private set; }

    /// <summary>The timeline of this match's league.</summary>
    public BRZoneSettings Settings => _settings;

    /// <summary>The number of the latest circle announced, from 1; 0 before the first and after the end.</summary>
    public int NumberOfZone { get; private set; }

    public Vector2 CurrentCenter => Current.Center;

    public float CurrentRadius => Current.Radius;

    /// <summary>Where it is safe now: before the match the first circle, which is wider than the level.</summary>
    public ZoneCircle CurrentCircle => Current;

    /// <summary>Where the current move began; while the zone waits, the circle that it stands on.</summary>
    public Vector2 OldCenter => _old.Center;

    /// <inheritdoc cref="OldCenter"/>
    public float OldRadius => _old.Radius;

    /// <summary>Where the zone is going, or where it stands while nothing has been announced.</summary>
    public Vector2 NewCenter => Next.Center;

    /// <inheritdoc cref="NewCenter"/>
    public float NewRadius => Next.Radius;

    // The first circle announced waits as every later one does, or as the last does when it is the only one.
    private float FirstWait => _settings.ZoneReductionCount == 0
        ? _settings.TimeBeforeLastZone
        : _settings.TimeBeforeZoneStartMoving;

    private Vector2 ZoneSize => new(levelSettings.LevelSideSize + _settings.InitialOffset);

    // Food and bots keep to the zone also in the lobby and in a mode without one, where all of the level is safe.
    private ZoneCircle Current => _isInitialized ? cell.Circle : ZoneCircle.Around(ZoneSize);

    private ZoneCircle Next => _isInitialized ? _new : Current;

    public void Initialize()
    {
        // A server plays one match after another, each for the league of its own players.
        _settings = settingsSelector.GetBRZoneSettings();
        _isInitialized = true;
        _old = _new = ZoneCircle.Around(ZoneSize);
        cell.UpdateZoneCell(_old);
        cell.EnableCollider(true);
        damageDealer.Prepare();
        Enter(BRZoneState.WaitingForFirstZone, _settings.FirstTimer);
        SendZoneSize(OnServerInitializedBRZoneManager.Create());
        stages.SetStages(0);
    }

    public void Terminate()
    {
        _isInitialized = false;
        damageDealer.Dispose();
        Vanish();
        levelSettings.ResetSpawnArea();
    }

    public void Tick()
    {
        if (!_isInitialized)
        {
            return;
        }

        damageDealer.Update(_settings, clock.DeltaTime);
        _timeLeft = MathF.Max(_timeLeft - clock.DeltaTime, 0f);
        switch (CurrentBRZoneState)
        {
            case BRZoneState.WaitingForFirstZone when _timeLeft == 0f:
                AnnounceNextZone();
                break;
            case BRZoneState.WaitingForZoneMoving when _timeLeft == 0f:
                StartMoving();
                break;
            case BRZoneState.ZoneMoving:
                Move();
                break;
        }
    }

    public void SendEventsToReconnectedPlayer(NetConnection connection)
    {
        if (!_isInitialized)
        {
            return;
        }

        SendZoneSize(OnServerInitializedBRZoneManager.Create(connection));
        var current = OnServerSetBRZoneForReconnectedPlayer.Create(connection);
        (current.CurrentCenter, current.CurrentRadius) = Current;
        current.Send();
        if (CurrentBRZoneState != BRZoneState.WaitingForFirstZone)
        {
            SendNextZone(OnServerSetWaitingForZoneMovingState.Create(connection));
        }

        if (CurrentBRZoneState == BRZoneState.ZoneMoving)
        {
            SendMove(OnServerSetMovingZoneState.Create(connection));
        }
    }

    private void AnnounceNextZone()
    {
        var isFirst = NumberOfZone == 0;
        var isLast = NumberOfZone == _settings.ZoneReductionCount;
        var room = isFirst ? levelSettings.LevelSideSize * 0.5f : _old.Radius;
        var radius = isLast ? 0f : room * _settings.GetRadiusRatio(NumberOfZone);
        _new = new ZoneCircle(_old.Center + (random.InsideUnitCircle() * (room - radius)), radius);
        NumberOfZone++;
        levelSettings.SetSpawnArea(_old.Center, isFirst ? levelSettings.LevelSideSize : _old.InscribedSquareSide);
        Enter(
            BRZoneState.WaitingForZoneMoving,
            isLast ? _settings.TimeBeforeLastZone : _settings.TimeBeforeZoneStartMoving);
        SendNextZone(OnServerSetWaitingForZoneMovingState.Create());
    }

    private void StartMoving()
    {
        stages.IncreaseStage();
        Enter(BRZoneState.ZoneMoving, _settings.TimeOfZoneMoving);
        SendMove(OnServerSetMovingZoneState.Create());
    }

    private void Move()
    {
        var circle = _old.Towards(_new, _settings.TimeOfZoneMoving, _timeLeft);
        cell.UpdateZoneCell(circle);
        KeepSpawnAreaInside(circle);
        if (circle.Radius <= VanishingRadius)
        {
            Vanish();
            damageDealer.AddAllBodies();
        }
        else if (_timeLeft == 0f)
        {
            _old = _new;
            AnnounceNextZone();
        }
    }

    // The first circle is wider than the level, and nothing may be put down beyond the wall.
    private void KeepSpawnAreaInside(ZoneCircle circle)
    {
        var offset = Vector2.Abs(circle.Center);
        var sideInLevel = levelSettings.LevelSideSize - (2f * MathF.Max(offset.X, offset.Y));
        levelSettings.SetSpawnArea(
            circle.Center, MathF.Max(MathF.Min(circle.InscribedSquareSide, sideInLevel), VanishingRadius));
    }

    private void Vanish()
    {
        cell.EnableCollider(false);
        NumberOfZone = 0;
        Enter(BRZoneState.None, seconds: 0f);
    }

    private void Enter(BRZoneState state, float seconds) => (CurrentBRZoneState, _timeLeft) = (state, seconds);

    private void SendZoneSize(OnServerInitializedBRZoneManager message)
    {
        message.ZoneSize = ZoneSize;
        message.TimeToStartMovingZone = CurrentBRZoneState == BRZoneState.WaitingForFirstZone
            ? _timeLeft + FirstWait
            : 0f;
        message.Send();
    }

    private void SendNextZone(OnServerSetWaitingForZoneMovingState message)
    {
        (message.NewCenter, message.NewRadius) = _new;
        message.TimeToStartMovingZone = _timeLeft;
        message.ZoneNumber = NumberOfZone;
        message.Send();
    }

    private void SendMove(OnServerSetMovingZoneState message)
    {
        message.TimeOfMovingZone = _timeLeft;
        message.Send();
    }
}
