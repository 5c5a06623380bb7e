/*
 * Runs the shop screen and acts as the data source of its product list. Products are grouped by
 * tab once at initialisation, and the current tab then decides what the list methods return. A
 * press on a cell goes to Buy, which asks for confirmation where the product needs it, then to
 * Purchase, and the answer arrives in OnPurchaseComplete. Success starts a refresh that ends in
 * ShopSystem_OnProductsUpdated, while a shortage moves the player to another tab. Answers can
 * arrive late, so the purchase and account callbacks check IsActive before they touch the screen.
 */
using Zeltor.Analytics;
using Zeltor.LootBox;
using Zeltor.Shop;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>
/// Lists the products of the chosen tab and buys them through the shop system. A shortage leads to the tab that sells
/// what is short.
/// </summary>
public sealed class ShopScreenViewController
    : UIMainScreenController<ShopScreenView, ShopScreenProperties>, IListSource
{
    public const float CellSize = 240;
    public const string NotEnoughCatalystTextKey = "shop.short.catalyst";
    public const string NotEnoughMateriaTextKey = "shop.short.materia";

    [Inject] private readonly IShopSystem _shopSystem = null!;
    [Inject] private readonly ProductDataContainer _products = null!;
    [Inject] private readonly ShopScreenViewSettings _settings = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly IWebRequestBuilderClient _requests = null!;
    [Inject] private readonly LootBoxSystem _lootBoxSystem = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly InstantOfferSystem _instantOffers = null!;

    /// <summary>
    /// Filled once in OnInitialize with one list for each ShopTab value; the list methods read it
    /// through _currentShopTab.
    /// </summary>
    private readonly Dictionary<ShopTab, List<ShopProductData>> _shopProductDataMap = [];
    private ShopTab _currentShopTab = ShopTab.Catalyst;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public ShopTab CurrentShopTab => _currentShopTab;

    /// <summary>The kind of product that a tab lists.</summary>
    public static MetaItemType GetProductType(ShopTab shopTab) => shopTab switch
    {
        ShopTab.Materia => MetaItemType.SoftCurrencyPack,
        ShopTab.Catalyst => MetaItemType.HardCurrencyPack,
        ShopTab.LootBoxes => MetaItemType.LootBox,
        _ => throw new ArgumentOutOfRangeException(nameof(shopTab), shopTab, null),
    };

    /// <summary>
    /// Gives 0 for a tab that has no entry yet, so the list may ask before the map is filled.
    /// </summary>
    public int GetNumberOfCells() => _shopProductDataMap.GetValueOrDefault(_currentShopTab)?.Count ?? 0;

    public float GetCellViewSize(int dataIndex) => CellSize;

    /// <summary>
    /// Indexes the map directly, so dataIndex must be below GetNumberOfCells for the same tab. A
    /// change of _currentShopTab therefore needs a reload of the list, which UpdateTab does.
    /// </summary>
    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(_settings.GetCellPrefab(_currentShopTab));
        cell.Setup(_shopProductDataMap[_currentShopTab][dataIndex], Buy);
        cell.RefreshCellView();
        return cell;
    }

    // Later refreshes change what the products cost, not which products a tab holds.
    protected override void OnInitialize()
    {
        // GetProductType throws for a tab it has no case for, so a new ShopTab value without one
        // there breaks initialisation rather than giving an empty tab.
        foreach (var shopTab in Enum.GetValues<ShopTab>())
        {
            _shopProductDataMap[shopTab] = [.. _products.GetShopProducts(GetProductType(shopTab))];
        }

        Screen.ScrollList.Source = this;
    }

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.Shop);
        // Attached before the buttons are, so that a product refresh that ends while the shop is
        // still opening is shown too.
        _shopSystem.OnProductsUpdated += ShopSystem_OnProductsUpdated;
        Screen.ScrollList.Reload();
        // Opened without properties, the shop starts on the Catalyst tab, whichever tab was used
        // last.
        _currentShopTab = ScreenProperties?.ShopTab ?? ShopTab.Catalyst;
        UpdateTab();
        MenuTopPanelView.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.Shop,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
    }

    protected override void OnShowed()
    {
        MenuTopPanelView.OnBackButtonClicked += Close;
        // The top panel's currency buttons share the tab handlers, so here they switch the tab in
        // place instead of opening a screen.
        MenuTopPanelView.OnMateriaShopButtonClicked += Screen_OnMateriaTabButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked += Screen_OnCatalystTabButtonClicked;
        Screen.OnMateriaTabButtonClicked += Screen_OnMateriaTabButtonClicked;
        Screen.OnCatalystTabButtonClicked += Screen_OnCatalystTabButtonClicked;
        Screen.OnLootBoxesTabButtonClicked += Screen_OnLootBoxesTabButtonClicked;
        _tutorialManager.SetState(CustomTutorialStateId.Shop);
    }

    protected override void OnHideBegin()
    {
        _shopSystem.OnProductsUpdated -= ShopSystem_OnProductsUpdated;
        MenuTopPanelView.OnBackButtonClicked -= Close;
        MenuTopPanelView.OnMateriaShopButtonClicked -= Screen_OnMateriaTabButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked -= Screen_OnCatalystTabButtonClicked;
        Screen.OnMateriaTabButtonClicked -= Screen_OnMateriaTabButtonClicked;
        Screen.OnCatalystTabButtonClicked -= Screen_OnCatalystTabButtonClicked;
        Screen.OnLootBoxesTabButtonClicked -= Screen_OnLootBoxesTabButtonClicked;
        // A refresh may still be running. Its handler has just been detached and the account
        // callback returns early once the shop is inactive, so nothing else here would take the
        // hold-on view down.
        _uiManager.HideHoldOnView();
    }

    private void SwitchTab(ShopTab shopTab)
    {
        _currentShopTab = shopTab;
        UpdateTab();
    }

    /// <summary>
    /// Follows each change of _currentShopTab. SelectTab also hides any shortage text, so that text
    /// has to be set after this runs.
    /// </summary>
    private void UpdateTab()
    {
        Screen.SelectTab(_currentShopTab);
        Screen.ScrollList.Reload();
        UpdateCatalystTabLabel();
    }

    private void UpdateCatalystTabLabel()
    {
        // Read afresh on each tab change and product refresh. If the bonus runs out in between,
        // the view's own timer goes back to the offer.
        if (_account.IsPurchaseRewardBonusExist())
        {
            Screen.ShowBonusTimer(_account.PurchaseRewardBonusExpiresAtUnscaledTime);
        }
        else
        {
            Screen.ShowBonusOffer();
        }
    }

    /// <summary>
    /// Handed to each cell as its buy action. Chests, Materia packs and Catalyst packs ask first
    /// and purchase only from the callback; a product of another kind is purchased at once.
    /// </summary>
    private void Buy(ShopProductData product)
    {
        if (product is LootBoxProductData chest)
        {
            // The first callback purchases the chest and the second arms the instant offer for its
            // type, which OnPurchaseComplete also does when Catalyst runs short.
            _lootBoxSystem.ShowShopBuyConfirmationPopup(
                chest.LootBoxUiData, chest.HardPrice, () => Purchase(chest), () => ArmInstantOffer(chest));
        }
        else if (product.MetaItemType == MetaItemType.SoftCurrencyPack)
        {
            _uiManager.ShowScreen(
                UIPopupScreenId.ConfirmShopBuyMateria,
                new ConfirmShopBuyMateriaUiPopupProperties(
                    () => Purchase(product), product.Image, product.Count, product.HardPrice));
        }
        else if (product.MetaItemType == MetaItemType.HardCurrencyPack)
        {
            _uiManager.ShowScreen(
                UIPopupScreenId.ConfirmShopBuyCatalyst,
                new ConfirmShopBuyCatalystUiPopupProperties(
                    () => Purchase(product), product.Image, product.Count, product.SoftPrice));
        }
        else
        {
            Purchase(product);
        }
    }

    private void Purchase(ShopProductData product) => _shopSystem.Purchase(product, OnPurchaseComplete);

    private void OnPurchaseComplete(PurchaseCompleteEventArgs args)
    {
        // The answer may come after the player has left the shop.
        if (!IsActive)
        {
            return;
        }

        // Both casts may give null: chest for other products, and product for anything not sold as
        // a shop product, in which case the shortage text shows a price of 0.
        var chest = args.Product as LootBoxProductData;
        var product = args.Product as ShopProductData;
        switch (args.CompleteResult)
        {
            case PurchaseCompleteResult.Success:
                if (chest is not null)
                {
                    _lootBoxSystem.ShowLootBoxRewardPopup(
                        chest.Id, args.GainedItemData, AnalyticsItemGainedType.InstantShopChest, closeCallback: null);
                }

                RefreshAfterPurchase(args.Product.MetaItemType == MetaItemType.HardCurrencyPack);
                break;
            case PurchaseCompleteResult.NotEnoughHard:
                if (chest is not null)
                {
                    ArmInstantOffer(chest);
                }

                // The switch must come before ShowShortage, because selecting a tab hides the
                // shortage group and would wipe the message.
                SwitchTab(ShopTab.Catalyst);
                ShowShortage(NotEnoughCatalystTextKey, product?.HardPrice ?? 0, _account.Catalyst);
                break;
            case PurchaseCompleteResult.NotEnoughSoft:
                // Catalyst is paid in Materia here, so the way on is to get more Materia.
                SwitchTab(ShopTab.Materia);
                ShowShortage(NotEnoughMateriaTextKey, product?.SoftPrice ?? 0, _account.Materia);
                break;
            case PurchaseCompleteResult.Failed:
                ShowErrorDialog();
                break;
        }
    }

    // A Catalyst pack has started the purchase bonus on the server. Only the account's record says until when, and
    // this tab's countdown and the bonus after the next match both read it from there.
    private void RefreshAfterPurchase(bool hasStartedBonus)
    {
        // Stays up until ShopSystem_OnProductsUpdated, a failed account request or leaving the
        // shop hides it, so a new way out of this method must hide it as well.
        _uiManager.ShowHoldOnView();
        if (!hasStartedBonus)
        {
            _shopSystem.UpdateShopProducts();
            return;
        }

        _requests.GetAccountInfo(_account.Uid, response =>
        {
            if (!IsActive)
            {
                return;
            }

            if (!response.IsSuccess)
            {
                _uiManager.HideHoldOnView();
                ShowErrorDialog();
                return;
            }

            // Stored before the products are refreshed, because the handler of that refresh
            // redraws the countdown from the account.
            _account.SetPurchaseRewardBonusTime(response.Data.PurchaseRewardBonusTime);
            _shopSystem.UpdateShopProducts();
        });
    }

    private void ShopSystem_OnProductsUpdated(ProductsUpdateEventArgs args)
    {
        // Hidden before the result is checked, so that a failed refresh does not leave the view
        // behind its error dialog.
        _uiManager.HideHoldOnView();
        if (!args.IsSuccess)
        {
            ShowErrorDialog();
            return;
        }

        Screen.ScrollList.RefreshActiveCellViews();
        UpdateCatalystTabLabel();
    }

    // Without it the tab's switch looks like a slip of the pointer, and the next press lands on a pack unasked.
    private void ShowShortage(string textKey, int price, int balance) => Screen.ShowShortage(
        LocalizationDataBase.Text(textKey)
            .Replace("{0}", NumberFormatter.Format(price), StringComparison.Ordinal)
            .Replace("{1}", NumberFormatter.Format(balance), StringComparison.Ordinal));

    // The offer comes up with the popups that greet the player the next time the menu shows.
    private void ArmInstantOffer(LootBoxProductData chest) => _instantOffers.SetTrigger(chest.LootBoxType);

    /// <summary>
    /// Hands the shop's own Close to the dialog, so a network failure leads out of the shop and not
    /// back to possibly stale prices.
    /// </summary>
    private void ShowErrorDialog() =>
        _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, new UIDialogParameters(Close));

    private void Screen_OnMateriaTabButtonClicked() => SwitchTab(ShopTab.Materia);

    private void Screen_OnCatalystTabButtonClicked() => SwitchTab(ShopTab.Catalyst);

    private void Screen_OnLootBoxesTabButtonClicked() => SwitchTab(ShopTab.LootBoxes);
}
