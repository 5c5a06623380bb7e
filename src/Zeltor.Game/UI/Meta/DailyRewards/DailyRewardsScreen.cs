/*
 * Spawns a cell for each day and leads both ways of claiming, today's cell and the screen's own
 * button, into GetRewardButtonClicked, which locks the two and raises one event. SetupRewards has
 * to run first, as it finds today's cell. The claim itself belongs to the event's listener, which
 * then calls the two animation methods.
 */
using Zeltor.DailyReward;

namespace Zeltor.UI;

/// <summary>The calendar: the week's days in a row, and the button that claims today's reward.</summary>
public sealed class DailyRewardsScreen : UIScreen
{
    [Inject] private readonly DailyRewardsScreenSettings _settings = null!;
    private readonly List<DailyRewardsCell> _cells = [];

    public event Action? OnGetRewardButtonClicked;

    public required ZeltorButton GetRewardButton { get; init; }

    public required UIRect CellParentRectTransform { get; init; }

    /// <summary>Marks the claim once it has paid; it waits until then.</summary>
    public required Animator GetRewardButtonAnimator { get; init; }

    public DailyRewardsCell? CurrentDayCell { get; private set; }

    public IReadOnlyList<DailyRewardsCell> Cells => _cells;

    public void SetupRewards(IReadOnlyList<DailyRewardData> days, int today)
    {
        // A screen built ahead of use may be shown more than once.
        foreach (var old in _cells)
        {
            old.Node.Destroy();
        }

        _cells.Clear();
        CurrentDayCell = null;
        // Puts the current clip back on and halts the animator, because PlayClaimedAnimation only
        // enables it and needs a clip ready to run at the next claim.
        if (GetRewardButtonAnimator.CurrentClip is { } claimed)
        {
            GetRewardButtonAnimator.Play(claimed);
            GetRewardButtonAnimator.IsEnabled = false;
        }
        foreach (var day in days)
        {
            var cell = Engine.Spawn(_settings.Cell, CellParentRectTransform.Node);
            cell.Node.Name = $"Day{DailyRewardSystem.GetFormattedCurrentDay(day.Day)}";
            cell.Setup(_settings, day, today, GetRewardButtonClicked);
            _cells.Add(cell);
            if (day.Day == today)
            {
                CurrentDayCell = cell;
            }
        }

        // If no day in the list equals today, there is nothing to claim and the button stays off.
        GetRewardButton.Interactable = CurrentDayCell is not null;
    }

    public void PlayActivateCellAnimation() => CurrentDayCell?.PlayActivationAnimation();

    public void PlayClaimedAnimation() => GetRewardButtonAnimator.IsEnabled = true;

    public void GetRewardButtonClicked()
    {
        // Both buttons are locked before the event goes out, since either one leads here. This
        // class frees them again only through the next SetupRewards, which spawns new cells.
        CurrentDayCell?.SetInteractableButton(false);
        GetRewardButton.Interactable = false;
        OnGetRewardButtonClicked?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        GetRewardButtonAnimator.IsEnabled = false;
        GetRewardButton.Clicked += GetRewardButtonClicked;
    }
}
