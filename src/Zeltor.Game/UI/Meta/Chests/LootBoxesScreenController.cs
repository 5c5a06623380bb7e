/*
 * Draws the chest slots from the data the chest system holds, and turns clicks on the screen into
 * calls to that system or into a visit to the shop. Handlers are attached once the screen has been
 * shown and detached when it begins to hide. Starting and opening a chest follow the same path: a
 * request, its callback, then either Setup with fresh data or the error dialog. A fast open goes
 * through a purchase first and then joins the normal opening.
 */
using Zeltor.Analytics;
using Zeltor.LootBox;
using Zeltor.Shop;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>
/// Starts and opens chests through the chest system and draws the slots again after each answer. A failed request
/// is put to the player with a retry, and the slots stay as they were meanwhile.
/// </summary>
public sealed class LootBoxesScreenController : UIMainScreenController<LootBoxesScreen>
{
    [Inject] private readonly LootBoxSystem _lootBoxSystem = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly PurchaseRequestHandler _purchaseRequestHandler = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly InstantOfferSystem _instantOfferSystem = null!;

    private MenuTopPanelView TopPanel => Screen.MenuTopPanelView;

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.LootBoxes);
        Screen.Setup(_lootBoxSystem.GetLootBoxesData(), keepSelection: false);
        TopPanel.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.LootBoxes,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
    }

    /// <summary>
    /// Each subscription made here needs its twin in OnHideBegin. Without it the next show would
    /// add the handler a second time, and one click on the start button would send two requests.
    /// </summary>
    protected override void OnShowed()
    {
        TopPanel.OnBackButtonClicked += Close;
        TopPanel.SetActiveAccountBalancePanel(true);
        TopPanel.OnMateriaShopButtonClicked += TopPanel_OnMateriaShopButtonClicked;
        TopPanel.OnCatalystShopButtonClicked += TopPanel_OnCatalystShopButtonClicked;
        Screen.OnStartOpeningButtonClicked += StartOpening;
        Screen.OnOpenButtonClicked += Open;
        Screen.OnFastOpenButtonClicked += Screen_OnFastOpenButtonClicked;
        Screen.OnTimerHourEnded += Reload;
        Screen.OnLootBoxTabShopButtonClicked += Screen_OnLootBoxTabShopButtonClicked;
        _lootBoxSystem.OnLootBoxTimeExpired += Reload;
        _tutorialManager.SetState(CustomTutorialStateId.LootBoxes, Screen.LootBoxesTutorialView);
    }

    /// <summary>
    /// Removal works because the handlers are named methods: a delegate is matched by its target
    /// and method, so the one built here equals the one added in OnShowed. Two separate lambdas
    /// would not match.
    /// </summary>
    protected override void OnHideBegin()
    {
        TopPanel.OnBackButtonClicked -= Close;
        TopPanel.OnMateriaShopButtonClicked -= TopPanel_OnMateriaShopButtonClicked;
        TopPanel.OnCatalystShopButtonClicked -= TopPanel_OnCatalystShopButtonClicked;
        Screen.OnStartOpeningButtonClicked -= StartOpening;
        Screen.OnOpenButtonClicked -= Open;
        Screen.OnFastOpenButtonClicked -= Screen_OnFastOpenButtonClicked;
        Screen.OnTimerHourEnded -= Reload;
        Screen.OnLootBoxTabShopButtonClicked -= Screen_OnLootBoxTabShopButtonClicked;
        _lootBoxSystem.OnLootBoxTimeExpired -= Reload;
    }

    /// <summary>
    /// The retry closes over the same chest and calls this method again, so it can be repeated for
    /// as long as the request fails. On success the selection is kept, unlike after an opening.
    /// </summary>
    private void StartOpening(LootBoxData lootBox) => _lootBoxSystem.StartOpeningLootBox(lootBox, (isSuccess, _) =>
    {
        if (isSuccess)
        {
            Screen.Setup(_lootBoxSystem.GetLootBoxesData(), keepSelection: true);
        }
        else
        {
            ShowError(() => StartOpening(lootBox));
        }
    });

    /// <summary>
    /// Success is read from the items and not from the flag: null means failure, while an empty
    /// list would still count as an opened chest and bring up the reward.
    /// </summary>
    private void Open(LootBoxData lootBox) => _lootBoxSystem.OpenLootBox(lootBox, (_, items) =>
    {
        if (items is null)
        {
            ShowError(() => Open(lootBox));
            return;
        }

        Screen.Setup(_lootBoxSystem.GetLootBoxesData(), keepSelection: false);
        if (lootBox.LootBoxUiData is { } look)
        {
            _lootBoxSystem.ShowLootBoxRewardPopup(look, items, AnalyticsItemGainedType.TimerChest, null);
        }
        else
        {
            // A chest without looks has no opening either: its rewards show at once.
            _uiManager.ShowPopupScreen(
                UIPopupScreenId.LootBoxReward,
                new LootBoxRewardPopupScreenProperties(
                    lootBox.LootBoxType, items, AnalyticsItemGainedType.TimerChest, closeScreenCallback: null));
        }
    });

    /// <summary>
    /// Only a successful purchase leads to Open. If that opening then fails, its retry calls Open
    /// alone, so the player does not go through the purchase a second time.
    /// </summary>
    private void Screen_OnFastOpenButtonClicked(LootBoxData lootBox) =>
        _purchaseRequestHandler.PurchaseRequest(lootBox.PurchaseData, args =>
        {
            switch (args.PurchaseRequestResult)
            {
                case PurchaseRequestResult.Success:
                    Open(lootBox);
                    break;
                // Nothing resumes the opening after the visit to the shop: the player has to come
                // back and press the button again. Results other than these two change nothing
                // here.
                case PurchaseRequestResult.NotEnoughHard:
                    _instantOfferSystem.SetTrigger(CurrencyType.Hard);
                    _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Catalyst));
                    break;
            }
        });

    /// <summary>
    /// Lets Reload be attached to an event that passes a chest. The chest is ignored because the
    /// whole list is loaded again.
    /// </summary>
    private void Reload(LootBoxData lootBox) => Reload();

    private void Reload() => _lootBoxSystem.LoadLootBoxes(
        isSuccess =>
        {
            if (isSuccess)
            {
                Screen.Setup(_lootBoxSystem.GetLootBoxesData(), keepSelection: true);
            }
            else
            {
                ShowError(Reload);
            }
        },
        needHoldOn: true);

    // The way back leaves the slots as they were drawn: nothing has changed on the server.
    private void ShowError(Action retry) => _uiManager.ShowDialog(
        UIDialogScreenId.MetaServerError, new UIDialogParameters(retry, denyCallback: static () => { }));

    private void Screen_OnLootBoxTabShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.LootBoxes));

    private void TopPanel_OnMateriaShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Materia));

    private void TopPanel_OnCatalystShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Catalyst));
}
