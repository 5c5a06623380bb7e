namespace Zeltor.Tutorial;

/// <summary>
/// The laboratory's overlay. It lights the ability cells and lifts the upgrade button; the screen tells it of each
/// press and of each upgrade's end, however the upgrade ended, before acting.
/// </summary>
public sealed class LaboratoryTutorialView : MetaTutorialView
{
    public event Action? OnUpgradeButtonClicked;

    public event Action<string?>? OnCellClicked;

    /// <summary>The roulette has landed, or stopped without landing, or the screen has gone.</summary>
    public event Action? OnUpgradeCompleted;

    public required IReadOnlyList<TutorialShining> CellsShining { get; init; }

    public required TutorialButtonSortingOrderSwitcher UpgradeButtonSortingOrderSwitcher { get; init; }

    public required Node UpgradeButtonArrow { get; init; }

    public required TutorialShining UpgradeButtonShining { get; init; }

    /// <summary>The words beside the upgrade button: what an upgrade does and when the next point comes.</summary>
    public required Node UpgradeInfo { get; init; }

    /// <summary>The cell that the last roulette landed on, until the next starts; none if it did not land.</summary>
    public Node? UpgradedCell { get; set; }

    /// <summary>Whether the player can upgrade now: the button hides with no point, or all abilities full.</summary>
    public bool IsUpgradeButtonShown => UpgradeButtonSortingOrderSwitcher.Button.Node.IsActiveInScene;

    /// <summary>From the press of the upgrade button to the end of its roulette.</summary>
    public bool IsUpgradeUnderWay { get; private set; }

    public void CallOnUpgradeButtonClicked()
    {
        IsUpgradeUnderWay = true;
        OnUpgradeButtonClicked?.Invoke();
    }

    public void CallOnCellClicked(string? abilityId) => OnCellClicked?.Invoke(abilityId);

    public void CallOnUpgradeCompleted()
    {
        IsUpgradeUnderWay = false;
        OnUpgradeCompleted?.Invoke();
    }

    /// <summary>The ability cells, each where its shine stands over it.</summary>
    public Node?[] Cells() => [.. CellsShining.Select(shining => shining.Node)];

    public void SetActiveAllCellShining(bool isActive)
    {
        foreach (var shining in CellsShining)
        {
            shining.SetActive(isActive);
        }
    }

    public void SetActiveUpgradeButtonShining(bool isActive) => UpgradeButtonShining.SetActive(isActive);

    public void SetActiveUpgradeButtonArrow(bool isActive) => UpgradeButtonArrow.IsActive = isActive;

    public void SetActiveUpgradeButton(bool isActive) => UpgradeButtonSortingOrderSwitcher.SetActiveButton(isActive);

    public void SetUpgradeButtonChangedSortingOrder() => UpgradeButtonSortingOrderSwitcher.SetChangedSortingOrder();

    public void SetUpgradeButtonDefaultSortingOrder() => UpgradeButtonSortingOrderSwitcher.SetDefaultSortingOrder();

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveAllCellShining(false);
        SetActiveUpgradeButtonShining(false);
        SetActiveUpgradeButtonArrow(false);
    }
}
