using Zeltor.Analytics;

namespace Zeltor.Tutorial;

/// <summary>The first lesson: a ring around the player, to steer out of. The stick comes with the guide.</summary>
public sealed class BaseMoveChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "BaseMoveChapter";

    private IAnalyticStatistics? _statistics;
    private MoveCirclePointer? _circle;
    private Routine? _delayedHint;
    private bool _isLeft;

    public required Template<MoveCirclePointer> MoveCirclePointer { get; init; }

    /// <summary>Real seconds in which the player looks around the arena before the guide speaks.</summary>
    public float DelayBeforeShowHint { get; init; }

    [Inject]
    public void Construct(IAnalyticStatistics statistics) => _statistics = statistics;

    public override void StartChapter()
    {
        _isLeft = false;
        _circle = Engine.Spawn(MoveCirclePointer, position: Vector2.Zero);
        _circle.Node.LocalScale *= TutorialSettings.BaseMoveCircleRadius;
        _circle.OnCircleExit += Circle_OnCircleExit;

        // The guide and the stick belong to the overlay, which this chapter no longer reaches once it has stopped.
        var (view, joystickHandler, hint, ring) = (View, JoystickHandler, HintText, Drawn(_circle.Node));
        _delayedHint = Routines.StartTimerRealtime(DelayBeforeShowHint, () =>
        {
            // The guide keeps off the ring that it asks the player to leave.
            view.SetArenaFocus(ring);
            view.ShowSideTip(Side, hint, null);
            joystickHandler.DestroyJoystick();
            joystickHandler.SetActiveCurrentJoystick(isActive: true, isNeedRefresh: false);
        });
        LogChapterEvent(1, startTime: _statistics?.AppOpenedTime);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _delayedHint?.Stop();
        _delayedHint = null;
        if (_circle is not null)
        {
            _circle.OnCircleExit -= Circle_OnCircleExit;
            _circle.Node.Destroy();
            _circle = null;
        }
    }

    public override void Dispose()
    {
        _statistics = null;
        base.Dispose();
    }

    private void Circle_OnCircleExit()
    {
        if (_isLeft)
        {
            return;
        }

        _isLeft = true;
        ChangeTipAndComplete();
    }
}
