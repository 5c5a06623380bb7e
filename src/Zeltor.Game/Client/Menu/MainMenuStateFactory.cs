using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>Makes the states of the menu scene.</summary>
public sealed class MainMenuStateFactory(Factory<MainMenuState> mainMenu, Factory<LoadingMatchState> loadingMatch)
    : IStateFactory<MainMenuStateId>
{
    public IStateEntity CreateState(MainMenuStateId stateId) => stateId switch
    {
        MainMenuStateId.MainMenu => mainMenu.Create(),
        MainMenuStateId.LoadingMatch => loadingMatch.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(stateId), stateId, null),
    };
}
