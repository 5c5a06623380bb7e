namespace Zeltor.Client;

/// <summary>Builds the menu's screens ahead of use, starts its music, and runs its state machine.</summary>
public sealed class MainMenuSceneLauncher(MainMenuStateMachine stateMachine, UIManager uiManager) : Component
{
    protected override void OnWake()
    {
        // A match whose line was lost says so as it ends, but the player reads it on the menu that follows.
        var isLineLost = uiManager.IsDialogOpen(UIDialogScreenId.NoInternetConnection);
        uiManager.CloseAll();
        if (isLineLost)
        {
            uiManager.ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters());
        }

        uiManager.InstantiateScreen(UIMainScreenId.MainMenu);
        uiManager.InstantiateScreen(UIPopupScreenId.MenuSettings);
        uiManager.InstantiateScreen(UIPopupScreenId.DailyQuest);
        uiManager.InstantiateScreen(UIMainScreenId.Shop);
        uiManager.InstantiateScreen(UIMainScreenId.AvatarGallery);
        uiManager.InstantiateScreen(UIMainScreenId.AvatarParameters);
        uiManager.InstantiateScreen(UIMainScreenId.GlobalLeaderboard);
        uiManager.InstantiateScreen(UIMainScreenId.Boosters);
        uiManager.InstantiateScreen(UIMainScreenId.Laboratory);
        uiManager.InstantiateScreen(UIMainScreenId.Achievements);
        uiManager.InstantiateScreen(UIMainScreenId.LootBoxes);
        uiManager.InstantiateScreen(UIMainScreenId.GameEvents);
        uiManager.InstantiateScreen(UIPopupScreenId.GameEventLobby);
        uiManager.InstantiateScreen(UIMainScreenId.LeagueProgress);
        uiManager.InstantiateScreen(UIPopupScreenId.LeagueInfo);
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.Play(SoundType.Music.MainMenu);
        stateMachine.ChangeState(MainMenuStateId.MainMenu);
    }

    protected override void OnDisable() => stateMachine.StopImmediately();
}
