namespace Zeltor.Client;

/// <summary>Keeps the player out while this version of the game is under maintenance.</summary>
public interface IMaintenanceSystem
{
    void Load(Action<bool> callback);

    /// <summary>Opens the notice, whose only button quits the game.</summary>
    void Show();

    bool NeedShowMaintenance();
}

/// <summary>Looks for the game's exact version text in the meta server's maintenance list.</summary>
public sealed class MaintenanceSystem(IWebRequestBuilderClient requests, UIManager uiManager, Application application)
    : IMaintenanceSystem
{
    private List<string>? _maintenanceVersions;

    public void Load(Action<bool> callback)
    {
        _maintenanceVersions = null;
        requests.GetMaintenanceInfo(response =>
        {
            _maintenanceVersions = response.IsSuccess ? response.Data.Versions : null;
            callback(response.IsSuccess);
        });
    }

    public void Show() =>
        uiManager.ShowDialog(UIDialogScreenId.Maintenance, new UIDialogParameters(() => application.Quit()));

    public bool NeedShowMaintenance() => _maintenanceVersions?.Contains(application.Version) == true;
}
