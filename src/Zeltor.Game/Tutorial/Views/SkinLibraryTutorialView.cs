using Zeltor.UI;

namespace Zeltor.Tutorial;

/// <summary>
/// The avatar gallery's overlay. It lifts the filter of the player's own avatars, the grid and the way back, and is
/// told of each cell that the player opens.
/// </summary>
public sealed class SkinLibraryTutorialView : MetaTutorialView, IBackButtonTutorialView
{
    public event Action? OnOwnedSkinsTabButtonClicked;

    public event Action? OnBackButtonClicked;

    public event Action? OnCellClicked;

    /// <summary>The filter that keeps only the avatars that the player has.</summary>
    public required TutorialButtonSortingOrderSwitcher OwnedSkinsTabButtonSortingOrderSwitcher { get; init; }

    public required Node OwnedSkinsTabArrow { get; init; }

    public required TutorialShining OwnedSkinsTabShining { get; init; }

    public required TutorialButtonSortingOrderSwitcher BackButtonSortingOrderSwitcher { get; init; }

    public required Node BackButtonArrow { get; init; }

    public required TutorialShining BackButtonShining { get; init; }

    /// <summary>The grid of cells, lifted whole.</summary>
    public required TutorialCanvasSortingOrderSwitcher OwnedSkinsContainerSortingOrderSwitcher { get; init; }

    public required Node OwnedSkinsContainerArrow { get; init; }

    /// <summary>Over the first cell, where the player's own avatar stands once the filter is on.</summary>
    public required TutorialShining OwnedSkinsContainerShining { get; init; }

    public required ScrollView CellsScrollRect { get; init; }

    /// <summary>Where the gallery's first row of cards stands, names and all.</summary>
    public required Node FirstRow { get; init; }

    public required MenuTopPanelView TopPanel { get; init; }

    public required IReadOnlyList<Button> FilterButtons { get; init; }

    public void CallOnCellButtonClicked() => OnCellClicked?.Invoke();

    public void SetOwnedSkinsTabButtonChangedSortingOrder() =>
        OwnedSkinsTabButtonSortingOrderSwitcher.SetChangedSortingOrder();

    public void SetOwnedSkinsTabButtonDefaultSortingOrder() =>
        OwnedSkinsTabButtonSortingOrderSwitcher.SetDefaultSortingOrder();

    public void SetActiveOwnedSkinsTabButton(bool isActive) =>
        OwnedSkinsTabButtonSortingOrderSwitcher.SetActiveButton(isActive);

    public void SetActiveOwnedSkinsTabArrow(bool isActive) => OwnedSkinsTabArrow.IsActive = isActive;

    public void SetActiveOwnedSkinsTabShining(bool isActive) => OwnedSkinsTabShining.SetActive(isActive);

    public void SetBackButtonChangedSortingOrder() => BackButtonSortingOrderSwitcher.SetChangedSortingOrder();

    public void SetBackButtonDefaultSortingOrder() => BackButtonSortingOrderSwitcher.SetDefaultSortingOrder();

    public void SetActiveBackButton(bool isActive) => BackButtonSortingOrderSwitcher.SetActiveButton(isActive);

    public void SetActiveBackButtonArrow(bool isActive) => BackButtonArrow.IsActive = isActive;

    public void SetActiveBackButtonShining(bool isActive) => BackButtonShining.SetActive(isActive);

    public void SetOwnedSkinsContainerChangedSortingOrder() =>
        OwnedSkinsContainerSortingOrderSwitcher.SetChangedSortingOrder();

    public void SetOwnedSkinsContainerDefaultSortingOrder() =>
        OwnedSkinsContainerSortingOrderSwitcher.SetDefaultSortingOrder();

    public void SetActiveOwnedSkinsContainerArrow(bool isActive) => OwnedSkinsContainerArrow.IsActive = isActive;

    public void SetActiveOwnedSkinsContainerShining(bool isActive)
    {
        OwnedSkinsContainerShining.SetActive(isActive);
        if (isActive)
        {
            OwnedSkinsContainerShining.Play();
        }
        else
        {
            OwnedSkinsContainerShining.Stop();
        }
    }

    public void SetActiveCellsScrollRect(bool isActive) => CellsScrollRect.CanScroll = isActive;

    /// <summary>Frees or locks every way off the grid: back, the balances and the filters.</summary>
    public void SetActiveAllButtonsExceptCell(bool isActive)
    {
        SetActiveBackButton(isActive);
        TopPanel.SetAccountBalancePanelButtonEnabled(isActive);
        foreach (var button in FilterButtons)
        {
            button.IsEnabled = isActive;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveOwnedSkinsTabArrow(false);
        SetActiveOwnedSkinsTabShining(false);
        SetActiveBackButtonArrow(false);
        SetActiveBackButtonShining(false);
        SetActiveOwnedSkinsContainerArrow(false);
        SetActiveOwnedSkinsContainerShining(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OwnedSkinsTabButtonSortingOrderSwitcher.OnButtonClicked += OwnedSkinsTabSwitcher_OnButtonClicked;
        BackButtonSortingOrderSwitcher.OnButtonClicked += BackSwitcher_OnButtonClicked;
    }

    protected override void OnDisable()
    {
        OwnedSkinsTabButtonSortingOrderSwitcher.OnButtonClicked -= OwnedSkinsTabSwitcher_OnButtonClicked;
        BackButtonSortingOrderSwitcher.OnButtonClicked -= BackSwitcher_OnButtonClicked;

        // The walkthrough locks the way back once it is taken; the next visit finds it free.
        SetActiveBackButton(true);
        SetActiveOwnedSkinsTabButton(true);
        base.OnDisable();
    }

    private void OwnedSkinsTabSwitcher_OnButtonClicked() => OnOwnedSkinsTabButtonClicked?.Invoke();

    private void BackSwitcher_OnButtonClicked() => OnBackButtonClicked?.Invoke();
}
