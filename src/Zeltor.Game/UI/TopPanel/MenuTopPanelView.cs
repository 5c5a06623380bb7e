/*
 * Switches a menu's top bar and its modules on and off: back button, settings button, account
 * info, balances and header. The visibility of the whole bar lies in ViewCanvasGroup, apart from
 * that of the modules, so the bar can be hidden and shown again with the same set. It fetches no
 * account data; MenuTopPanelViewController feeds the account view and answers the shop buttons.
 * Clicks are passed on as events, wired in OnWake.
 */
namespace Zeltor.UI;

/// <summary>The bar at the top of a menu screen. The screen chooses its modules and answers its buttons.</summary>
public sealed class MenuTopPanelView : Component
{
    private const float LockedAlpha = 0.3f;

    public event Action? OnBackButtonClicked;

    public event Action? OnSettingsButtonClicked;

    public event Action? OnMateriaShopButtonClicked;

    public event Action? OnCatalystShopButtonClicked;

    public required OpacityGroup ViewCanvasGroup { get; init; }

    /// <summary>Lifts the panel above a shade.</summary>
    public required Canvas Canvas { get; init; }

    public required Label HeaderTextLabel { get; init; }

    public required OpacityGroup BackButtonCanvasGroup { get; init; }

    public required Button BackButton { get; init; }

    public required OpacityGroup SettingsButtonCanvasGroup { get; init; }

    public required Button SettingsButton { get; init; }

    public required OpacityGroup AccountInfoCanvasGroup { get; init; }

    public required IAccountInfoView AccountInfoView { get; init; }

    public required OpacityGroup FullAccountBalanceCanvasGroup { get; init; }

    public required OpacityGroup MateriaAccountBalanceCanvasGroup { get; init; }

    public required OpacityGroup CatalystAccountBalanceCanvasGroup { get; init; }

    public required Button AccountMateriaShopButton { get; init; }

    public required Button AccountCatalystShopButton { get; init; }

    /// <summary>Where earned Materia flies to.</summary>
    public required UIRect MateriaIconRectTransform { get; init; }

    /// <summary>Where earned Catalyst flies to.</summary>
    public required UIRect CatalystIconRectTransform { get; init; }

    /// <summary>Shows the panel with the modules that it had.</summary>
    public void Show() => UIUtility.SetActiveCanvasGroup(ViewCanvasGroup, true);

    /// <summary>
    /// Sets each module anew, so nothing carries over from the screen before. The setters run with
    /// their default arguments: a shown back button can be pressed, and both currencies and their
    /// shop buttons are on. A screen that wants less must narrow it down after this call.
    /// </summary>
    public void Show(
        bool isAccountInfoActive,
        bool isAccountBalanceActive,
        string? headerText,
        bool isSettingsButtonActive,
        bool isBackButtonActive)
    {
        Show();
        SetActiveAccountInfoPanel(isAccountInfoActive);
        SetActiveAccountBalancePanel(isAccountBalanceActive);
        SetActiveSettingsButton(isSettingsButtonActive);
        SetActiveBackButton(isBackButtonActive);
        SetHeaderText(headerText);
    }

    /// <summary>
    /// By default the modules keep their state for a later Show without arguments. With true they
    /// are switched off as well, and that Show would bring back a bar without them.
    /// </summary>
    public void Hide(bool isDeactivateAllModules = false)
    {
        UIUtility.SetActiveCanvasGroup(ViewCanvasGroup, false);
        if (isDeactivateAllModules)
        {
            DeactivateAllModules();
        }
    }

    public void DeactivateAllModules()
    {
        SetActiveBackButton(false);
        SetActiveSettingsButton(false);
        SetActiveAccountInfoPanel(false);
        SetActiveAccountBalancePanel(false);
        SetActiveHeaderTextLabel(false);
    }

    public void SetActiveBackButton(bool isActive, bool isInteractable = true)
    {
        SetActiveModule(BackButtonCanvasGroup, isActive);
        // A hidden button is left alone, because its visibility and its interactability are both
        // set through the same opacity group. The order matters too: the locked look has to come
        // after the group is shown.
        if (isActive)
        {
            SetInteractableBackButton(isInteractable);
        }
    }

    public void SetInteractableBackButton(bool isInteractable) =>
        UIUtility.SetInteractableCanvasGroup(BackButtonCanvasGroup, isInteractable, LockedAlpha);

    public void SetActiveSettingsButton(bool isActive) => SetActiveModule(SettingsButtonCanvasGroup, isActive);

    public void SetActiveAccountInfoPanel(bool isActive) => SetActiveModule(AccountInfoCanvasGroup, isActive);

    /// <summary>
    /// The first flag governs only the common group. The others are applied even when it is false,
    /// so a call with false alone switches both currency groups on and enables both shop buttons,
    /// whatever an earlier call had chosen for them.
    /// </summary>
    public void SetActiveAccountBalancePanel(
        bool isActive,
        bool isMateriaActive = true,
        bool isMateriaButtonEnabled = true,
        bool isCatalystActive = true,
        bool isCatalystButtonEnabled = true)
    {
        SetActiveModule(FullAccountBalanceCanvasGroup, isActive);
        SetActiveMateriaBalancePanel(isMateriaActive, isMateriaButtonEnabled);
        SetActiveCatalystBalancePanel(isCatalystActive, isCatalystButtonEnabled);
    }

    /// <summary>
    /// The two flags are independent: true with false shows the balance but disables its shop
    /// button.
    /// </summary>
    public void SetActiveMateriaBalancePanel(bool isActive, bool isButtonEnabled)
    {
        SetActiveModule(MateriaAccountBalanceCanvasGroup, isActive);
        AccountMateriaShopButton.IsEnabled = isButtonEnabled;
    }

    public void SetActiveCatalystBalancePanel(bool isActive, bool isButtonEnabled)
    {
        SetActiveModule(CatalystAccountBalanceCanvasGroup, isActive);
        AccountCatalystShopButton.IsEnabled = isButtonEnabled;
    }

    /// <summary>
    /// Leaves the visibility of the balances as it is. The setting lasts until the next call that
    /// sets a balance panel; SetActiveAccountBalancePanel enables both buttons again unless told
    /// otherwise.
    /// </summary>
    public void SetAccountBalancePanelButtonEnabled(bool isEnabled) =>
        AccountMateriaShopButton.IsEnabled = AccountCatalystShopButton.IsEnabled = isEnabled;

    /// <summary>No text hides the header, which keeps the text that it had.</summary>
    public void SetHeaderText(string? headerText)
    {
        SetActiveHeaderTextLabel(!string.IsNullOrEmpty(headerText));
        if (!string.IsNullOrEmpty(headerText))
        {
            HeaderTextLabel.Text = headerText;
        }
    }

    /// <summary>
    /// Switched by its node alone, as the header has no opacity group. Turning it on shows the text
    /// last set, so SetHeaderText is the one to call when the text changes.
    /// </summary>
    public void SetActiveHeaderTextLabel(bool isActive) => HeaderTextLabel.Node.IsActive = isActive;

    protected override void OnWake()
    {
        // Each lambda looks up its event at the time of the click, so screens may subscribe and
        // unsubscribe after this, and a click without a subscriber does nothing.
        SettingsButton.Clicked += () => OnSettingsButtonClicked?.Invoke();
        BackButton.Clicked += () => OnBackButtonClicked?.Invoke();
        AccountMateriaShopButton.Clicked += () => OnMateriaShopButtonClicked?.Invoke();
        AccountCatalystShopButton.Clicked += () => OnCatalystShopButtonClicked?.Invoke();
    }

    // A hidden module also gives up its room, so that the others close ranks.
    private static void SetActiveModule(OpacityGroup module, bool isActive)
    {
        UIUtility.SetActiveCanvasGroup(module, isActive);
        module.Node.IsActive = isActive;
    }
}
