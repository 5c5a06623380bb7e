using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>The player is using the menu.</summary>
public sealed class MainMenuState(UIManager uiManager) : TerminateStateEntity
{
    public override void OnStart() => uiManager.ShowScreen(UIMainScreenId.MainMenu);

    public override void OnStop() => uiManager.CloseScreen(UIMainScreenId.MainMenu);
}
