namespace Zeltor.LootBox;

/// <summary>
/// Warns before a match, once a run, that all four slots are taken and a chest won would be lost. The player goes on
/// from the warning or stays in the menu.
/// </summary>
public sealed class LootBoxFullInventoryAlertHelper(UIManager uiManager, LootBoxSystem lootBoxSystem)
{
    public const int MaxShowAlertNumber = 1;

    private int _currentShowAlertNumber;

    public void ShowAlertIfNeeded(Action acceptCallback)
    {
        if (_currentShowAlertNumber < MaxShowAlertNumber && lootBoxSystem.IsContainerFull())
        {
            _currentShowAlertNumber++;
            uiManager.ShowDialog(
                UIDialogScreenId.EnterMatchWithFullChestInventory, new UIDialogParameters(acceptCallback));
        }
        else
        {
            acceptCallback();
        }
    }
}
