using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>Makes the states of the menu scene.</summary>
public sealed class MainMenuStateFactory(Factory<MainMenuState> mainMenu, Factory<LoadingMatchState> loadingMatch)
    : StateFactory<MainMenuStateId>(
        (MainMenuStateId.MainMenu, () => mainMenu.Create()),
        (MainMenuStateId.LoadingMatch, () => loadingMatch.Create()));
