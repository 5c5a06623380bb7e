namespace Zeltor.Match.SinglePlayer;

/// <summary>Starts the match's music, and runs its state machine for as long as the scene lives.</summary>
public sealed class SinglePlayerSceneLauncher(SinglePlayerStateMachine stateMachine) : Component
{
    protected override void OnEnable()
    {
        SoundManager.Instance.PlayInGameMusicFromRandomSong();
        stateMachine.ChangeState(SinglePlayerStateId.GameConnection);
    }

    protected override void OnDisable() => stateMachine.StopImmediately();
}
