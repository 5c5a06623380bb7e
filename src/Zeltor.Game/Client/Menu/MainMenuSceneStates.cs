using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>A state of the menu scene, which can reach the scene's state machine.</summary>
public abstract class MainMenuSceneState : State
{
    [Inject] private readonly MainMenuStateMachine _mainMenuStateMachine = null!;

    protected MainMenuStateMachine MainMenuStateMachine => _mainMenuStateMachine;
}

/// <summary>A sub-state of the menu scene, which can reach the scene's state machine.</summary>
public abstract class MainMenuSceneSubState : SubState
{
    [Inject] private readonly MainMenuStateMachine _mainMenuStateMachine = null!;

    protected MainMenuStateMachine MainMenuStateMachine => _mainMenuStateMachine;
}

/// <summary>A state of the menu scene that ends when another begins, and can reach the scene's state machine.</summary>
public abstract class MainMenuSceneTerminateState : TerminateStateEntity
{
    [Inject] private readonly MainMenuStateMachine _mainMenuStateMachine = null!;

    protected MainMenuStateMachine MainMenuStateMachine => _mainMenuStateMachine;
}
