namespace Zeltor.UI;

/// <summary>
/// Keeps a top panel in step with the account for as long as its screen is shown, and opens the shop on the tab of
/// the currency that was pressed.
/// </summary>
public sealed class MenuTopPanelViewController : Component
{
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly UIManager _uiManager = null!;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    private IAccountInfoView View => MenuTopPanelView.AccountInfoView;

    protected override void OnWake() => View.Prepare();

    protected override void OnEnable()
    {
        _account.OnMateriaSet += View.SetMateria;
        _account.OnNewMateriaSet += View.SetNewMateria;
        _account.OnCatalystSet += View.SetCatalyst;
        _account.OnNewCatalystSet += View.SetNewCatalyst;
        _account.OnAccountLevelDataSet += View.SetLevelData;
        _account.OnNewAccountLevelDataSet += View.SetNewLevelData;
        _account.OnNameChanged += View.SetPlayerName;
        MenuTopPanelView.OnMateriaShopButtonClicked += MenuTopPanelView_OnMateriaShopButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked += MenuTopPanelView_OnCatalystShopButtonClicked;

        View.SetLevelData(_account.AccountLevelData);
        View.SetBalance(_account.Materia, _account.Catalyst);
        View.SetPlayerName(_account.Name);
    }

    protected override void OnDisable()
    {
        _account.OnMateriaSet -= View.SetMateria;
        _account.OnNewMateriaSet -= View.SetNewMateria;
        _account.OnCatalystSet -= View.SetCatalyst;
        _account.OnNewCatalystSet -= View.SetNewCatalyst;
        _account.OnAccountLevelDataSet -= View.SetLevelData;
        _account.OnNewAccountLevelDataSet -= View.SetNewLevelData;
        _account.OnNameChanged -= View.SetPlayerName;
        MenuTopPanelView.OnMateriaShopButtonClicked -= MenuTopPanelView_OnMateriaShopButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked -= MenuTopPanelView_OnCatalystShopButtonClicked;
    }

    private void MenuTopPanelView_OnMateriaShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Materia));

    private void MenuTopPanelView_OnCatalystShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Catalyst));
}
