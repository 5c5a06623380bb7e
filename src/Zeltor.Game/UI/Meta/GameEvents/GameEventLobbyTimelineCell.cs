/*
 * Turns one step's data and the player's points into the look of two reward halves, and turns
 * clicks on them into events that carry the cell and its step. Setup has to come before UpdateUi,
 * since the colours and opacities are read from the settings it stores. UpdateUi stores the step
 * first, and both halves and the click handlers then work from it.
 */
using Zeltor.GameEvents;

namespace Zeltor.UI.Meta;

/// <summary>One step of an event's track, with its free reward above the line and its premium one below.</summary>
public sealed class GameEventLobbyTimelineCell : Component
{
    private GameEventLobbyScreenSettings _settings = null!;

    public event Action<GameEventLobbyTimelineCell, GameEventRewardStepData>? OnFreeRewardClicked;

    public event Action<GameEventLobbyTimelineCell, GameEventRewardStepData>? OnPaidRewardClicked;

    public required GameEventLobbyRewardHalf FreeReward { get; init; }

    public required GameEventLobbyRewardHalf PaidReward { get; init; }

    public GameEventRewardStepData? GameEventRewardStepData { get; private set; }

    public UIRect FreeRewardRectTransform => FreeReward.Rect;

    public UIRect PaidRewardRectTransform => PaidReward.Rect;

    public void Setup(GameEventLobbyScreenSettings settings) => _settings = settings;

    public void UpdateUi(GameEventRewardStepData step, int currentPoints, bool isHardRewardAvailable)
    {
        GameEventRewardStepData = step;
        SetupFreeReward(currentPoints);
        SetupPaidReward(currentPoints, isHardRewardAvailable);
    }

    /// <summary>
    /// Needs a step to be set: its points are read even when it has no free reward. In that case
    /// the half gets null and hides itself.
    /// </summary>
    public void SetupFreeReward(int currentPoints)
    {
        var reward = GameEventRewardStepData?.FreeReward;
        var isClaimed = reward?.IsRewardAdded == true;
        // Reaching the points exactly is enough: a step at 100 is ready with 100 points and not
        // with 99.
        FreeReward.Setup(
            reward,
            isReady: !isClaimed && currentPoints >= GameEventRewardStepData!.Points,
            isLocked: false,
            isClaimed ? _settings.CollectedFreeRewardColor : _settings.DefaultFreeRewardColor,
            isClaimed ? _settings.CollectedFreeRewardAlpha : _settings.DefaultFreeRewardAlpha);
    }

    public void SetupPaidReward(int currentPoints, bool isHardRewardAvailable)
    {
        var reward = GameEventRewardStepData?.PremiumReward;
        var isClaimed = reward?.IsRewardAdded == true;
        // The lock is tested first, so without the pass a claimed reward still gets the locked
        // look.
        var (color, alpha) = (isHardRewardAvailable, isClaimed) switch
        {
            (false, _) => (_settings.LockedPaidRewardColor, _settings.LockedPaidRewardAlpha),
            (true, true) => (_settings.CollectedPaidRewardColor, _settings.CollectedPaidRewardAlpha),
            _ => (_settings.DefaultPaidRewardColor, _settings.DefaultPaidRewardAlpha),
        };
        // A step at 200 with 250 points is ready if the pass is bought and the reward unclaimed.
        // Without the pass the same step shows its lock and cannot be clicked.
        PaidReward.Setup(
            reward,
            isReady: !isClaimed && isHardRewardAvailable && currentPoints >= GameEventRewardStepData!.Points,
            isLocked: !isHardRewardAvailable,
            color,
            alpha);
    }

    protected override void OnWake()
    {
        // The lambdas read the event fields at the moment of the click, so handlers that
        // GameEventLobbyScreen adds after this are reached.
        FreeReward.Button.Clicked += () => Raise(OnFreeRewardClicked);
        PaidReward.Button.Clicked += () => Raise(OnPaidRewardClicked);
    }

    private void Raise(Action<GameEventLobbyTimelineCell, GameEventRewardStepData>? handler)
    {
        // A click before the first UpdateUi has no step to report and is dropped.
        if (GameEventRewardStepData is { } step)
        {
            handler?.Invoke(this, step);
        }
    }
}
