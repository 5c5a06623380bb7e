namespace Zeltor.Tutorial;

/// <summary>
/// An arrow in the arena that points at a thing there, such as a drop or a hunter: it slides onto its spot and
/// flips through its frames, for ever, while its node is active.
/// </summary>
public sealed class TutorialWorldSpaceArrow : Component
{
    private Vector2 _startPosition;
    private float _delay;
    private float _nextTime;
    private float _start;
    private int _spritesCount;
    private Tween? _tween;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required TutorialArrowSettings Settings { get; init; }

    public int CurrentIndex { get; private set; }

    protected override void OnWake() => _startPosition = Node.LocalPosition;

    protected override void OnEnable()
    {
        Node.LocalPosition = _startPosition;
        _tween?.Kill();
        _spritesCount = Sprites.Count;
        _delay = Settings.Duration / Math.Max(_spritesCount, 1);
        (_start, _nextTime) = (Clock.Time, Clock.Time);
        ShowFrame(0);
        _tween = Node.TweenLocalMove(Vector2.Zero, Settings.Duration)
            .WithEase(Settings.Ease)
            .WithTiming(TweenTiming.FixedStep)
            .WithLoops(Tween.Forever)
            .OnUpdate(OnTweenUpdate);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
        Node.LocalPosition = _startPosition;
    }

    private void OnTweenUpdate()
    {
        if (Clock.Time < _nextTime)
        {
            return;
        }

        var share = (Clock.Time - _start) % Settings.Duration / Settings.Duration;
        ShowFrame(TutorialArrowSettings.FrameAt(share, _spritesCount));
        _nextTime = Clock.Time + _delay;
    }

    private void ShowFrame(int index)
    {
        CurrentIndex = index;
        if (_spritesCount > 0)
        {
            SpriteRenderer.Sprite = Sprites[index];
        }
    }
}
