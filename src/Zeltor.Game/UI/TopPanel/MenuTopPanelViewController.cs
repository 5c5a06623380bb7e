using Zeltor.EventJournal;

namespace Zeltor.UI;

/// <summary>
/// Keeps a top panel in step with the account for as long as its screen is shown, and opens the shop on the tab of
/// the currency that was pressed. A level that the journal has yet to announce stays back until its level-up has been
/// shown: until then the panel shows the level before it, with a full bar.
/// </summary>
public sealed class MenuTopPanelViewController : Component
{
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly IEventJournal _journal = null!;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    private IAccountInfoView View => MenuTopPanelView.AccountInfoView;

    protected override void OnWake() => View.Prepare();

    protected override void OnEnable()
    {
        _account.OnMateriaSet += View.SetMateria;
        _account.OnNewMateriaSet += View.SetNewMateria;
        _account.OnCatalystSet += View.SetCatalyst;
        _account.OnNewCatalystSet += View.SetNewCatalyst;
        _account.OnAccountLevelDataSet += Account_OnAccountLevelDataSet;
        _account.OnNewAccountLevelDataSet += Account_OnNewAccountLevelDataSet;
        _journal.OnLevelUpShown += Journal_OnLevelUpShown;
        _account.OnNameChanged += View.SetPlayerName;
        MenuTopPanelView.OnMateriaShopButtonClicked += MenuTopPanelView_OnMateriaShopButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked += MenuTopPanelView_OnCatalystShopButtonClicked;

        View.SetLevelData(Announced(_account.AccountLevelData));
        View.SetBalance(_account.Materia, _account.Catalyst);
        View.SetPlayerName(_account.Name);
    }

    protected override void OnDisable()
    {
        _account.OnMateriaSet -= View.SetMateria;
        _account.OnNewMateriaSet -= View.SetNewMateria;
        _account.OnCatalystSet -= View.SetCatalyst;
        _account.OnNewCatalystSet -= View.SetNewCatalyst;
        _account.OnAccountLevelDataSet -= Account_OnAccountLevelDataSet;
        _account.OnNewAccountLevelDataSet -= Account_OnNewAccountLevelDataSet;
        _journal.OnLevelUpShown -= Journal_OnLevelUpShown;
        _account.OnNameChanged -= View.SetPlayerName;
        MenuTopPanelView.OnMateriaShopButtonClicked -= MenuTopPanelView_OnMateriaShopButtonClicked;
        MenuTopPanelView.OnCatalystShopButtonClicked -= MenuTopPanelView_OnCatalystShopButtonClicked;
    }

    // The bar waits full on the old level's scale, when this run saw that level; after a relaunch it borrows the new one.
    private AccountLevelData Announced(AccountLevelData levelData)
    {
        if (_journal.UnshownLevel is not { } unshown || unshown > levelData.Level)
        {
            return levelData;
        }

        var before = _account.LevelDataBeforeRise;
        var scale = before.Level == unshown - 1 && before.FinalExp > 0 ? before.FinalExp : levelData.FinalExp;
        return new AccountLevelData(unshown - 1, scale, scale, levelData.TotalExp);
    }

    private void Account_OnAccountLevelDataSet(AccountLevelData levelData) =>
        View.SetLevelData(Announced(levelData));

    private void Account_OnNewAccountLevelDataSet(AccountLevelData levelData) =>
        View.SetNewLevelData(Announced(levelData));

    private void Journal_OnLevelUpShown() => View.SetNewLevelData(Announced(_account.AccountLevelData));

    private void MenuTopPanelView_OnMateriaShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Materia));

    private void MenuTopPanelView_OnCatalystShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Catalyst));
}
