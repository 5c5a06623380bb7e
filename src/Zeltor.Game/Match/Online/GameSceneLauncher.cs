namespace Zeltor.Match.Online;

/// <summary>
/// Runs the state machine of a match on a match server for as long as the scene lives: from a search, or straight
/// back into the match that the player dropped out of, when the last scene asked for that.
/// </summary>
public sealed class GameSceneLauncher(GameStateMachine gameStateMachine, LastMatchRoom lastRoom) : Component
{
    protected override void OnEnable() => gameStateMachine.ChangeState(
        lastRoom.IsReturnAsked ? GameSceneStateId.GameReconnection : GameSceneStateId.GameConnection);

    protected override void OnDisable() => gameStateMachine.StopImmediately();
}
