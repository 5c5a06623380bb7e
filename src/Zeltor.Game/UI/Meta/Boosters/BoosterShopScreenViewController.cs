/*
 * Runs the booster shop from showing to hiding, turning presses into shop calls whose callbacks
 * then update the screen. OnShowBegin asks for a refund, fills the cells and follows the balance;
 * OnShowed connects the buttons and the tutorial; OnHideBegin removes the subscriptions made by
 * both. Answers from the shop may come after the player has left, so the callbacks that change a
 * cell or close the screen check IsActive first.
 */
using Zeltor.Analytics;
using Zeltor.Match.Abilities;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Tutorial;

namespace Zeltor;

/// <summary>
/// Sells boosters for the next match and gives them back. Only Play keeps what was bought: every other way out, and
/// every new visit, refunds it all.
/// </summary>
public sealed class BoosterShopScreenViewController : UIMainScreenController<BoosterShopScreenView>
{
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly IPlayerAvatarPicker _avatarPicker = null!;
    [Inject] private readonly IShopSystem _shop = null!;
    [Inject] private readonly ProductDataContainer _products = null!;
    [Inject] private readonly BoosterGenerator _boosterGenerator = null!;
    [Inject] private readonly SavedPlayerData _savedPlayerData = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly MainMenuStateMachine _stateMachine = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly AccountDataHolder _account = null!;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.Boosters);
        _avatarPicker.SetCurrentAvatar(null);

        // Whatever an earlier visit left held was not taken into a match.
        _shop.RevertAllBoosters(ShowDialogIfFailed);
        var boosters = _products.GetShopProducts(MetaItemType.Booster);
        // The avatar's id goes to the generator along with the boosters, and the order of the pack
        // it returns decides which cell each product lands in.
        Screen.SetupCells(_boosterGenerator.GetRandomProductDataPack(_savedPlayerData.AvatarId, boosters));
        // Has to come after SetupCells, because the balance reaches only cells that hold a
        // product, and each compares it with its own price.
        Screen.SetMateria(_account.Materia);
        // Both account events lead to the same method, so the shortage notices are redrawn
        // whichever of them is raised.
        _account.OnMateriaSet += Screen.SetMateria;
        _account.OnNewMateriaSet += Screen.SetMateria;
        MenuTopPanelView.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.Boosters,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
    }

    /// <summary>
    /// Buttons are connected here rather than in OnShowBegin, so a press before this point starts
    /// no purchase, refund or match.
    /// </summary>
    protected override void OnShowed()
    {
        Screen.OnBuyButtonClicked += Screen_OnBuyButtonClicked;
        Screen.OnRevertButtonClicked += Screen_OnRevertButtonClicked;
        Screen.OnPlayButtonClicked += Screen_OnPlayButtonClicked;
        MenuTopPanelView.OnBackButtonClicked += MenuTopPanelView_OnBackButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked += MenuTopPanelView_OnShopButtonClicked;
        MenuTopPanelView.OnMateriaShopButtonClicked += MenuTopPanelView_OnShopButtonClicked;
        _tutorialManager.SetState(CustomTutorialStateId.Boosters, Screen.BoostersTutorialView);
    }

    /// <summary>
    /// Mirrors the subscriptions of OnShowBegin and OnShowed. One left out here would run its
    /// handler twice after the next visit. Removing a handler that was never added does nothing, so
    /// hiding before OnShowed has run is harmless.
    /// </summary>
    protected override void OnHideBegin()
    {
        Screen.ClearCells();
        _account.OnMateriaSet -= Screen.SetMateria;
        _account.OnNewMateriaSet -= Screen.SetMateria;
        Screen.OnBuyButtonClicked -= Screen_OnBuyButtonClicked;
        Screen.OnRevertButtonClicked -= Screen_OnRevertButtonClicked;
        Screen.OnPlayButtonClicked -= Screen_OnPlayButtonClicked;
        MenuTopPanelView.OnBackButtonClicked -= MenuTopPanelView_OnBackButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked -= MenuTopPanelView_OnShopButtonClicked;
        MenuTopPanelView.OnMateriaShopButtonClicked -= MenuTopPanelView_OnShopButtonClicked;
        Screen.LeaveScreen();
    }

    private void Screen_OnBuyButtonClicked(ShopProductData product) => _shop.Purchase(product, OnPurchased);

    private void OnPurchased(PurchaseCompleteEventArgs args)
    {
        // A result that matches no case is ignored, and that includes a success once the screen is
        // inactive. The failure cases do not look at IsActive.
        switch (args.CompleteResult)
        {
            // Bought after the screen had gone: the next visit gives it back.
            case PurchaseCompleteResult.Success when IsActive:
                Screen.SetActiveBooster(args.Product.Id, isBought: true);
                break;
            case PurchaseCompleteResult.Failed:
                ShowConnectionDialog();
                break;
            case PurchaseCompleteResult.NotEnoughSoft:
                // The boosters already held are given back before the player goes to top up, so a
                // purchase that falls short also undoes the earlier ones of this visit.
                RevertAllAndOpenShop(ShopTab.Materia);
                break;
            case PurchaseCompleteResult.NotEnoughHard:
                RevertAllAndOpenShop(ShopTab.Catalyst);
                break;
        }
    }

    /// <summary>
    /// Gives back one booster and leaves the others held. The cell changes only when the shop
    /// reports success, so after a failure it still shows the booster as held.
    /// </summary>
    private void Screen_OnRevertButtonClicked(ShopProductData product) =>
        _shop.RevertBooster(product.Id, args =>
        {
            if (!args.IsSuccess)
            {
                ShowConnectionDialog();
            }
            else if (IsActive)
            {
                Screen.SetActiveBooster(product.Id, isBought: false);
            }
        });

    /// <summary>
    /// No refund is requested on this path, nor in OnHideBegin, which is how the held boosters stay
    /// with the player for the match.
    /// </summary>
    private void Screen_OnPlayButtonClicked() => _stateMachine.ChangeState(MainMenuStateId.LoadingMatch);

    // The screen stays until the boosters are given back, so that a player who is offline keeps seeing them as held.
    private void MenuTopPanelView_OnBackButtonClicked() => _shop.RevertAllBoosters(args =>
    {
        if (!args.IsSuccess)
        {
            ShowConnectionDialog();
        }
        else if (IsActive)
        {
            Close();
        }
    });

    // The top panel opens the shop by itself.
    private void MenuTopPanelView_OnShopButtonClicked() => _shop.RevertAllBoosters(ShowDialogIfFailed);

    /// <summary>
    /// The shop opens from the callback, only after the refund has succeeded; otherwise the player
    /// stays here and sees the connection dialog.
    /// </summary>
    private void RevertAllAndOpenShop(ShopTab tab) => _shop.RevertAllBoosters(args =>
    {
        if (args.IsSuccess)
        {
            _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(tab));
        }
        else
        {
            ShowConnectionDialog();
        }
    });

    /// <summary>
    /// Serves the refunds that no further step waits for, on opening the screen and on the top
    /// panel's shop buttons. Success passes silently.
    /// </summary>
    private void ShowDialogIfFailed(RevertBoostersEventArgs args)
    {
        if (!args.IsSuccess)
        {
            ShowConnectionDialog();
        }
    }

    private void ShowConnectionDialog() => _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, null);
}
