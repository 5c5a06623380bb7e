using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>Makes the states of the menu scene.</summary>
public sealed class MainMenuStateFactory(
    Factory<MainMenuState> mainMenuStateFactory, Factory<LoadingMatchState> loadingMatchStateFactory)
    : StateFactory<MainMenuStateId>(
        (MainMenuStateId.MainMenu, () => mainMenuStateFactory.Create()),
        (MainMenuStateId.LoadingMatch, () => loadingMatchStateFactory.Create()));
