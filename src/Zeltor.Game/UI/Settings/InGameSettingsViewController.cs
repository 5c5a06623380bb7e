/*
 * Adds a leave button to the shared settings popup and closes the popup when a disconnection is
 * reported. Pressing the button only opens a confirmation dialog, and the exit request goes out
 * from that dialog's callback.
 */
using Zeltor.Match.View;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>The settings during a match, with the way out of it. The match runs on behind them.</summary>
public sealed class InGameSettingsViewController : BaseSettingsScreenViewController
{
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly IExitGameSystemClient _exitGameSystem = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;

    public required Button ExitButton { get; init; }

    protected override bool IsJoystickVisible => true;

    protected override void OnInitialize() => ExitButton.Clicked += CreateExitScreen;

    protected override void OnEnable() => _exitGameSystem.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;

    protected override void OnDisable() => _exitGameSystem.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;

    protected override void OnShowBegin()
    {
        base.OnShowBegin();
        // Set at each showing, so a button hidden during RealBattle comes back on a later showing
        // under another type.
        ExitButton.Node.IsActive = _tutorialManager.GetCurrentConsistentTutorialType() != TutorialType.RealBattle;
    }

    protected override void OnHideBegin()
    {
        // A disconnection can close the settings while the dialog is open, so the dialog goes with
        // them and its callback can't be pressed afterwards.
        _uiManager.CloseDialog(UIDialogScreenId.ExitGame);
        base.OnHideBegin();
    }

    private void CreateExitScreen() =>
        _uiManager.ShowDialog(UIDialogScreenId.ExitGame, new UIDialogParameters(ExitGame));

    private void ExitGame() => _exitGameSystem.ExitGame(ExitGameStatus.Leave);

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status) => Close();
}
