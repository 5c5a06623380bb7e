using Zeltor.Meta;
using Zeltor.UI;

namespace Zeltor.Tutorial;

/// <summary>
/// The avatar screen's overlay. It lights the parts of the sheet, lifts the level-up button and the way back, and is
/// told of the avatar on screen at every redraw.
/// </summary>
public sealed class AvatarParametersTutorialScreen : MetaTutorialView, IBackButtonTutorialView
{
    /// <summary>Raised at every redraw of the screen, the one after a level-up included.</summary>
    public event Action? OnUpgradeSkinButtonClicked;

    public event Action? OnBackButtonClicked;

    public required TutorialShining PassiveSlotShining { get; init; }

    public required TutorialShining ActiveSlotShining { get; init; }

    public required TutorialShining StaminaShining { get; init; }

    public required TutorialShining AttackShining { get; init; }

    public required TutorialShining LevelShining { get; init; }

    /// <summary>The head of the sheet: the avatar's name, its class and its level.</summary>
    public required Node Title { get; init; }

    public required TutorialButtonSortingOrderSwitcher UpgradeSkinButtonSortingOrderSwitcher { get; init; }

    public required Node UpgradeSkinButtonArrow { get; init; }

    public required TutorialShining UpgradeSkinButtonShining { get; init; }

    public required TutorialButtonSortingOrderSwitcher BackButtonSortingOrderSwitcher { get; init; }

    public required Node BackButtonArrow { get; init; }

    public required TutorialShining BackButtonShining { get; init; }

    /// <summary>The avatar that the screen drew last.</summary>
    public AvatarData? ShownAvatar { get; private set; }

    /// <summary>Called once the screen has drawn an avatar, at its new level after a level-up.</summary>
    public void UpdateLevelUpButton(AvatarData? shown)
    {
        ShownAvatar = shown;
        OnUpgradeSkinButtonClicked?.Invoke();
    }

    public void BackButtonSortingOrderSwitcher_OnButtonClicked() => OnBackButtonClicked?.Invoke();

    public void SetActiveSlotsShining(bool isActive)
    {
        PassiveSlotShining.SetActive(isActive);
        ActiveSlotShining.SetActive(isActive);
    }

    public void SetActiveStaminaShining(bool isActive) => StaminaShining.SetActive(isActive);

    public void SetActiveAttackShining(bool isActive) => AttackShining.SetActive(isActive);

    public void SetActiveSkinLevelShining(bool isActive) => LevelShining.SetActive(isActive);

    public void PlayStaminaShining() => StaminaShining.Play();

    public void StopStaminaShining() => StaminaShining.Stop();

    public void PlayAttackShining() => AttackShining.Play();

    public void StopAttackShining() => AttackShining.Stop();

    public void PlayLevelShining() => LevelShining.Play();

    public void StopLevelShining() => LevelShining.Stop();

    public void SetUpgradeSkinButtonChangedSortingOrder() =>
        UpgradeSkinButtonSortingOrderSwitcher.SetChangedSortingOrder();

    public void SetUpgradeSkinButtonDefaultSortingOrder() =>
        UpgradeSkinButtonSortingOrderSwitcher.SetDefaultSortingOrder();

    public void SetActiveUpgradeSkinButton(bool isActive) =>
        UpgradeSkinButtonSortingOrderSwitcher.SetActiveButton(isActive);

    /// <summary>
    /// Holds the level-up back while the guide explains the sheet. It keeps its look: greyed out beside its price, it
    /// would read as a level that the balances cannot pay for.
    /// </summary>
    public void SetInteractableUpgradeSkinButton(bool isInteractable) =>
        UpgradeSkinButtonSortingOrderSwitcher.SetHeld(!isInteractable);

    public void SetActiveUpgradeSkinButtonArrow(bool isActive) => UpgradeSkinButtonArrow.IsActive = isActive;

    public void SetActiveUpgradeSkinButtonShining(bool isActive) => UpgradeSkinButtonShining.SetActive(isActive);

    public void SetBackButtonChangedSortingOrder() => BackButtonSortingOrderSwitcher.SetChangedSortingOrder();

    public void SetBackButtonDefaultSortingOrder() => BackButtonSortingOrderSwitcher.SetDefaultSortingOrder();

    public void SetActiveBackButton(bool isActive) => BackButtonSortingOrderSwitcher.SetActiveButton(isActive);

    public void SetActiveBackButtonArrow(bool isActive) => BackButtonArrow.IsActive = isActive;

    public void SetActiveBackButtonShining(bool isActive) => BackButtonShining.SetActive(isActive);

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveSlotsShining(false);
        SetActiveStaminaShining(false);
        SetActiveAttackShining(false);
        SetActiveSkinLevelShining(false);
        SetActiveUpgradeSkinButtonArrow(false);
        SetActiveUpgradeSkinButtonShining(false);
        SetActiveBackButtonArrow(false);
        SetActiveBackButtonShining(false);
    }

    protected override void OnDisable()
    {
        // The walkthrough locks the way back and the level-up once they are used; the next visit finds them free.
        SetActiveBackButton(true);
        SetActiveUpgradeSkinButton(true);
        SetInteractableUpgradeSkinButton(true);
        base.OnDisable();
    }
}
