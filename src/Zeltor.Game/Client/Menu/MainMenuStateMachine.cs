using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>The phases of the menu scene. There is no way back from the second but to load the scene again.</summary>
public enum MainMenuStateId
{
    MainMenu = 0,
    LoadingMatch = 1,
}

/// <summary>The menu scene's state machine. Changing to the loading state is how a screen starts a match.</summary>
public sealed class MainMenuStateMachine : StateMachine<MainMenuStateId>
{
    public MainMenuStateMachine(MainMenuStateFactory stateFactory) => Construct(stateFactory);
}
