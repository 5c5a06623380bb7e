using Zeltor.GameEvents;
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>
/// An event's lobby: its track of rewards over a points line, the player's lives, the countdown and the way into a
/// match. It draws the event it was given and changes nothing by itself.
/// </summary>
public sealed class GameEventLobbyScreen : UIScreen
{
    private const int ParticlesPerFlight = 15;
    private const float ScrollSeconds = 0.1f;

    private readonly List<GameEventLobbyTimelineCell> _cells = [];

    [Inject] private readonly GameEventLobbyScreenSettings _settings = null!;
    private int _softAccountBalanceOpenCount;
    private int _hardAccountBalanceOpenCount;

    public event Action? OnPlayButtonClicked;

    public event Action<GameEventLobbyTimelineCell, GameEventRewardStepData>? OnFreeRewardClicked;

    public event Action<GameEventLobbyTimelineCell, GameEventRewardStepData>? OnPaidRewardClicked;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required ScrollView ScrollView { get; init; }

    public required Node TimelineCellsParent { get; init; }

    /// <summary>From the start of one step to the start of the next. The track rests only where a step starts.</summary>
    public float StepPitch { get; init; }

    public required GameEventLobbyPointedTimeLine PointedTimeLine { get; init; }

    public required GameEventLobbyLifeContainer LifeContainer { get; init; }

    public required Label LivesTextLabel { get; init; }

    public required TimerLabel TimerLabel { get; init; }

    public required Label PointsTextLabel { get; init; }

    public required Label DescriptionTextLabel { get; init; }

    public required Image EventIcon { get; init; }

    public required Button PlayButton { get; init; }

    public required Label PlayButtonTextLabel { get; init; }

    public required TrajectoryParticles SoftTrajectoryParticles { get; init; }

    public required TrajectoryParticles HardTrajectoryParticles { get; init; }

    public GameEventData? GameEventData { get; private set; }

    public IReadOnlyList<GameEventLobbyTimelineCell> Cells => _cells;

    public void Setup(GameEventData gameEvent)
    {
        Clear();
        SetData(gameEvent);
        EventIcon.Sprite = gameEvent.GameEventUiSettings?.IconSprite;
        DescriptionTextLabel.Text = gameEvent.Description;
        CreateCells();
        UpdateCells();
        UpdateLivesContainer();
        SetupTimer();
        UpdatePlayButton();
    }

    public void SetData(GameEventData gameEvent) => GameEventData = gameEvent;

    public void Clear()
    {
        foreach (var cell in _cells)
        {
            cell.OnFreeRewardClicked -= Cell_OnFreeRewardClicked;
            cell.OnPaidRewardClicked -= Cell_OnPaidRewardClicked;
            cell.Node.Destroy();
        }

        _cells.Clear();
        PointedTimeLine.Clear();
    }

    public void CreateCells()
    {
        var steps = GameEventData?.GameEventRewardStepsData ?? [];
        var points = new int[steps.Count];
        for (var i = 0; i < steps.Count; i++)
        {
            var cell = Engine.Spawn(_settings.TimelineCellTemplate, TimelineCellsParent);
            cell.Setup(_settings);
            cell.OnFreeRewardClicked += Cell_OnFreeRewardClicked;
            cell.OnPaidRewardClicked += Cell_OnPaidRewardClicked;
            _cells.Add(cell);
            points[i] = steps[i].Points;
        }

        PointedTimeLine.Setup(points, GameEventData?.CurrentPoints ?? 0);
        ScrollView.ScrollTo(TrackOffset(), ScrollSeconds);
    }

    public void UpdateCells()
    {
        if (GameEventData is not { } gameEvent)
        {
            return;
        }

        var steps = gameEvent.GameEventRewardStepsData;
        for (var i = 0; i < _cells.Count && i < steps.Count; i++)
        {
            _cells[i].UpdateUi(steps[i], gameEvent.CurrentPoints, gameEvent.IsBattlePassBought);
        }

        PointsTextLabel.Text = NumberFormatter.Format(gameEvent.CurrentPoints);
    }

    public void UpdateLivesContainer()
    {
        var lives = GameEventData?.CurrentLives ?? 0;
        LifeContainer.Setup(lives);
        LivesTextLabel.Text = NumberFormatter.Format(lives);
    }

    public void SetupTimer()
    {
        if (GameEventData is { } gameEvent)
        {
            TimerLabel.Setup(gameEvent.ExpiresAtUnscaledTime);
        }
    }

    public void UpdatePlayButton() => PlayButtonTextLabel.Text = GameEventData?.CurrentLives != 0
        ? _settings.DefaultPlayButtonText
        : _settings.ZeroLivesPlayButtonText;

    public void UpdatePointedLine()
    {
        if (GameEventData is { } gameEvent)
        {
            PointedTimeLine.UpdateFillBar(gameEvent.CurrentPoints);
            ScrollView.Offset = TrackOffset();
        }
    }

    /// <summary>Flies a claimed currency from its step to its balance, which shows until every flight is in.</summary>
    public void PlayParticles(GameEventLobbyTimelineCell cell, GameEventRewardObjectType side, MetaItemType itemType)
    {
        var start = side == GameEventRewardObjectType.Free
            ? cell.FreeRewardRectTransform
            : cell.PaidRewardRectTransform;
        var isSoft = itemType == MetaItemType.Soft;
        _ = isSoft ? _softAccountBalanceOpenCount++ : _hardAccountBalanceOpenCount++;
        SetBalancePanel();
        var (particles, end) = isSoft
            ? (SoftTrajectoryParticles, MenuTopPanelView.MateriaIconRectTransform)
            : (HardTrajectoryParticles, MenuTopPanelView.CatalystIconRectTransform);
        particles.StartAnimation(ParticlesPerFlight, start, end);
    }

    protected override void OnWake()
    {
        base.OnWake();
        PlayButton.Clicked += () => OnPlayButtonClicked?.Invoke();

        // Each flight reports its own end, so a counter tells when the last of a kind is in.
        SoftTrajectoryParticles.OnAnimationComplete += () =>
        {
            _softAccountBalanceOpenCount--;
            SetBalancePanel();
        };
        HardTrajectoryParticles.OnAnimationComplete += () =>
        {
            _hardAccountBalanceOpenCount--;
            SetBalancePanel();
        };
    }

    // The balances stay in view while the lobby is open; a flight only keeps its own one lit until it lands.
    // The track follows the fill, held back to the start of a step, so that the first step in view is whole.
    private float TrackOffset()
    {
        var offset = PointedTimeLine.FillAmount * ScrollView.MaxOffset;
        return StepPitch > 0 ? MathF.Floor((offset / StepPitch) + 0.001f) * StepPitch : offset;
    }

    private void SetBalancePanel() => MenuTopPanelView.SetActiveAccountBalancePanel(
        isActive: true,
        isMateriaActive: true,
        isMateriaButtonEnabled: _softAccountBalanceOpenCount == 0,
        isCatalystActive: true,
        isCatalystButtonEnabled: _hardAccountBalanceOpenCount == 0);

    private void Cell_OnFreeRewardClicked(GameEventLobbyTimelineCell cell, GameEventRewardStepData step) =>
        OnFreeRewardClicked?.Invoke(cell, step);

    private void Cell_OnPaidRewardClicked(GameEventLobbyTimelineCell cell, GameEventRewardStepData step) =>
        OnPaidRewardClicked?.Invoke(cell, step);
}
