namespace Zeltor.Tutorial;

/// <summary>
/// An arrow in the UI that points at a control: it slides onto its spot again and again while it flips through its
/// frames, and lets its shine flash once a cycle. It runs by itself while its node is active.
/// </summary>
public sealed class TutorialArrowController : Component
{
    private float _delay;
    private float _nextTime;
    private float _cycleStart;
    private int _currentIndex;
    private int _spritesCount;
    private bool _isShine;
    private Vector2 _startPosition;
    private Tween? _tween;
    private UIRect _rect = null!;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public required Image Image { get; init; }

    public required TutorialArrowSettings Settings { get; init; }

    public Shine? UICustomShining { get; init; }

    public int CurrentIndex => _currentIndex;

    protected override void OnWake()
    {
        _rect = Node.Get<UIRect>();
        _startPosition = _rect.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        _spritesCount = Sprites.Count;
        _delay = Settings.Duration / Math.Max(_spritesCount, 1);
        StartCycle();
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
        _rect.AnchoredPosition = _startPosition;
    }

    private void StartCycle()
    {
        _rect.AnchoredPosition = _startPosition;
        (_cycleStart, _nextTime, _currentIndex, _isShine) = (Clock.Time, Clock.Time, 0, false);
        if (UICustomShining is not null)
        {
            // Switched off until its moment, so that each cycle's flash starts its sweep afresh.
            UICustomShining.IsEnabled = false;
        }

        ShowFrame(0);
        _tween = Node.TweenVector(
                () => _rect.AnchoredPosition, value => _rect.AnchoredPosition = value, Vector2.Zero, Settings.Duration)
            .WithEase(Settings.Ease)
            .WithTiming(TweenTiming.FixedStep)
            .OnUpdate(OnTweenUpdate)
            .OnComplete(StartCycle);
    }

    private void OnTweenUpdate()
    {
        if (Clock.Time < _nextTime)
        {
            return;
        }

        var share = Math.Clamp((Clock.Time - _cycleStart) / Settings.Duration, 0f, 1f);
        ShowFrame(TutorialArrowSettings.FrameAt(share, _spritesCount));
        _nextTime = Clock.Time + _delay;
        if (UICustomShining is not null && !_isShine && share >= Settings.ShineMoment)
        {
            _isShine = true;
            UICustomShining.IsEnabled = true;
        }
    }

    private void ShowFrame(int index)
    {
        _currentIndex = index;
        if (_spritesCount > 0)
        {
            Image.Sprite = Sprites[index];
        }
    }
}
