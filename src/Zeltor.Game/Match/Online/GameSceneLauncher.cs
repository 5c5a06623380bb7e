namespace Zeltor.Match.Online;

/// <summary>Runs the state machine of a match on a match server for as long as the scene lives.</summary>
public sealed class GameSceneLauncher(GameStateMachine gameStateMachine) : Component
{
    protected override void OnEnable() => gameStateMachine.ChangeState(GameSceneStateId.GameConnection);

    protected override void OnDisable() => gameStateMachine.StopImmediately();
}
