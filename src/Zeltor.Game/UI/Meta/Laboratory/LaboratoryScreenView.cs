/*
 * Fills the cells from the ordered ability ids and runs the roulette over those that can still be
 * upgraded. A run begins with StartUpgrade and goes on until SetFinishUpgradeCellId names the
 * landing cell or ForceStopUpgrade ends it; both only set fields that the Animate routine reads
 * between steps. Land plays the upgrade clip and drops a cell that has reached its top level. Each
 * way out of Animate's loop leads to OnUpgradeCellCompleted, so that event alone does not prove a
 * landing.
 */
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>The laboratory's cells, its upgrade button, and the roulette that lands on the upgraded ability.</summary>
public sealed class LaboratoryScreenView : UIScreen
{
    [Inject] private readonly LaboratoryScreenViewSettings _settings = null!;
    [Inject] private readonly AbilitiesDataContainer _abilities = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    /// <summary>
    /// Holds each filled cell by ability id, including locked and maxed ones, so that a landing can
    /// find its cell.
    /// </summary>
    private readonly Dictionary<string, LaboratoryAbilityCell> _laboratoryAbilityCellsMap = [];
    private readonly List<LaboratoryAbilityCell> _availableLaboratoryAbilityCells = [];
    private bool _canFinishAnimation;
    private string? _finishCellId;
    private bool _needForceStopAnimation;
    /// <summary>
    /// The cell of the last landing, or null if the latest run has not landed. It is kept so that
    /// the next run can clear its upgrade clip.
    /// </summary>
    private LaboratoryAbilityCell? _previousLaboratoryAbilityCellWithAnimation;

    public event Action? OnUpgradeButtonClicked;

    public event Action? OnUpgradeCellCompleted;

    public required IReadOnlyList<LaboratoryAbilityCell> LaboratoryAbilityCells { get; init; }

    public required ZeltorPurchaseButton UpgradeButton { get; init; }

    public required Label NeededLevelForUpgradeDynamicTextLabel { get; init; }

    public required OpacityGroup NeededLevelForUpgradeGroup { get; init; }

    public required LaboratoryTutorialView TutorialView { get; init; }

    public required Node ButtonsParent { get; init; }

    public required Node AllAbilitiesMaxedLabel { get; init; }

    /// <summary>The cells that an upgrade can still land on.</summary>
    public IReadOnlyList<LaboratoryAbilityCell> AvailableCells => _availableLaboratoryAbilityCells;

    /// <summary>
    /// True when no cell can take an upgrade: the list leaves out cells at their top level, cells
    /// that the account's level still locks, and cells without an ability.
    /// </summary>
    public bool IsAllCellsMaxed() => _availableLaboratoryAbilityCells.Count == 0;

    /// <summary>
    /// The order matters: the button state is worked out from the list that filling has just
    /// rebuilt.
    /// </summary>
    public void Prepare(AbilityDescriptionSystem descriptions)
    {
        FillCellsWithData(descriptions);
        UpdateUpgradeButtonState();
    }

    public void FillCellsWithData(AbilityDescriptionSystem descriptions)
    {
        _laboratoryAbilityCellsMap.Clear();
        _availableLaboratoryAbilityCells.Clear();

        // A hidden screen sends its cells' clips back to the beginning, so the last landing no longer shows.
        _previousLaboratoryAbilityCellWithAnimation = null;
        TutorialView.UpgradedCell = null;
        var userLevel = _account.AccountLevelData.Level;
        for (var i = 0; i < LaboratoryAbilityCells.Count; i++)
        {
            var cell = LaboratoryAbilityCells[i];
            // Cells and ids are matched by position. With 10 ids and 12 cells, the cells at 10 and
            // 11 get a null id.
            var id = i < _settings.OrderedAbilityIds.Count ? _settings.OrderedAbilityIds[i] : null;
            if (_abilities.GetData(id) is not { } ability)
            {
                GameLogger.Error($"LaboratoryScreenView: no ability for cell <{i}>");
                // A skipped cell enters neither collection, so the roulette can neither light it
                // nor land on it.
                continue;
            }

            cell.Setup(ability, _settings, userLevel, descriptions);
            _laboratoryAbilityCellsMap[ability.Id] = cell;
            // An ability with a minimal level of 5 stays out at account level 4 and comes in at 5,
            // the same limit at which its cell hides the lock mark.
            if (userLevel >= ability.MinimalUpgradeLevel && !cell.IsMaxLevel)
            {
                _availableLaboratoryAbilityCells.Add(cell);
            }
        }
    }

    public void UpdateUpgradeButtonState()
    {
        var isAllMaxed = IsAllCellsMaxed();
        ButtonsParent.IsActive = !isAllMaxed;
        AllAbilitiesMaxedLabel.IsActive = isAllMaxed;
    }

    public void SetActiveUpgradeButton(bool isActive)
    {
        UpgradeButton.Node.IsActive = isActive;
        // The needed level takes the button's place only while some cell can still be upgraded.
        UIUtility.SetActiveCanvasGroup(NeededLevelForUpgradeGroup, !isActive && !IsAllCellsMaxed());
    }

    public void SetUpgradeButtonPrice(int price) => UpgradeButton.SetPrice(price, CurrencyType.Soft);

    public void SetNeededAccountLevelForUpgrade(int level) =>
        NeededLevelForUpgradeDynamicTextLabel.Text = NumberFormatter.Format(level);

    public void SetInteractableUpgradeButton(bool isInteractable) => UpgradeButton.Interactable = isInteractable;

    public void StartUpgrade()
    {
        // Both flags are cleared here, so a finish or stop requested before this call is lost.
        // Name the landing cell after starting the run.
        _canFinishAnimation = false;
        _needForceStopAnimation = false;
        _previousLaboratoryAbilityCellWithAnimation?.PlayAnimation(LaboratoryAbilityCell.AnimationState.Empty);
        _previousLaboratoryAbilityCellWithAnimation = null;
        TutorialView.UpgradedCell = null;
        StartRoutine(Animate());
    }

    /// <summary>Stops the roulette at its next step, without landing.</summary>
    public void ForceStopUpgrade() => _needForceStopAnimation = true;

    /// <summary>Lets the roulette land on this ability once it has run its least time.</summary>
    public void SetFinishUpgradeCellId(string? id)
    {
        _finishCellId = id;
        _canFinishAnimation = true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        UpgradeButton.Clicked += () =>
        {
            TutorialView.CallOnUpgradeButtonClicked();
            OnUpgradeButtonClicked?.Invoke();
        };
        foreach (var cell in LaboratoryAbilityCells)
        {
            // The ability is read at the press, so the id follows whatever the cell was last set
            // up with.
            cell.OnClicked += pressed => TutorialView.CallOnCellClicked(pressed.AbilityData?.Id);
        }
    }

    private IEnumerator<Wait> Animate()
    {
        int? current = null;
        var elapsed = 0f;
        while (_availableLaboratoryAbilityCells.Count > 0)
        {
            // Landing needs both the least time and a named cell. With a least time of 2 seconds
            // and steps that last 0.3, seven steps give 2.1, so the landing comes before the
            // eighth. This check stands before the stop check, so a landing that is due wins over
            // a stop.
            if (elapsed >= _settings.MinAnimationTime && _canFinishAnimation)
            {
                yield return Wait.For(Land());
                break;
            }

            if (_needForceStopAnimation)
            {
                _needForceStopAnimation = false;
                break;
            }

            current = NextIndex(current);
            var cell = _availableLaboratoryAbilityCells[current.Value];
            cell.PlayAnimation(LaboratoryAbilityCell.AnimationState.Select);
            cell.PlaySelectSound();
            var wait = _settings.DelayBeforeMoveToNextCell;
            if (_settings.NeedUseCurve)
            {
                // The speed stays on the cell's animator, but PlayAnimation sets it back to 1 for
                // the upgrade and empty clips.
                cell.SetSelectAnimationSpeed(_settings.SelectAnimationSpeedCurve.Evaluate(elapsed));
                wait = _settings.MoveToNextCellCurve.Evaluate(elapsed);
            }

            // A curve may dip to 0 or below: counting the wait itself would then never reach the least time.
            var startedAt = Clock.Time;
            yield return Wait.Seconds(wait);
            elapsed += Clock.Time - startedAt;
        }

        // The tutorial's cell is set before the two notices, so their listeners already see it. It
        // is null after a stop or a failed landing.
        TutorialView.UpgradedCell = _previousLaboratoryAbilityCellWithAnimation?.Node;
        TutorialView.CallOnUpgradeCompleted();
        OnUpgradeCellCompleted?.Invoke();
    }

    private IEnumerator<Wait> Land()
    {
        if (_finishCellId is null || !_laboratoryAbilityCellsMap.TryGetValue(_finishCellId, out var cell))
        {
            GameLogger.Error("LaboratoryScreenView, Animate: laboratoryAbilityCellsMap don't contains key finishCellId <"
                + $"{_finishCellId}>");
            // This ends only the landing: Animate then leaves its loop and still reports
            // completion, with no upgraded cell.
            yield break;
        }

        cell.PlayAnimation(LaboratoryAbilityCell.AnimationState.Upgrade);
        cell.PlaySelectSound();
        _previousLaboratoryAbilityCellWithAnimation = cell;
        yield return Wait.Seconds(_settings.FinalAnimationDelay);
        GameLogger.Log($"{nameof(LaboratoryScreenView)}: the roulette landed on <{_finishCellId}>");
        // Checked after the final delay, against the ability's level at that time. Removal comes
        // before the completion notice, so listeners see the shortened list, and later runs pass
        // the cell by.
        if (cell.IsMaxLevel)
        {
            _availableLaboratoryAbilityCells.Remove(cell);
        }
    }

    private int NextIndex(int? current)
    {
        var count = _availableLaboratoryAbilityCells.Count;
        // A single cell must be handled apart, since the loop below would draw it again for ever
        // once it is the current one.
        if (count == 1)
        {
            return 0;
        }

        int next;
        do
        {
            // Draws until the cell differs from the last, so the light visibly moves: from 1 among
            // three cells, only 0 or 2 is accepted. On the first step current is null, which
            // equals no index, so the first draw stands.
            next = Engine.Random.Range(0, count);
        }
        while (next == current);
        return next;
    }
}
