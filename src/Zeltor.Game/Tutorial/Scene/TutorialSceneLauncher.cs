namespace Zeltor.Tutorial;

/// <summary>Starts the practice's music, and runs its state machine for as long as the scene lives.</summary>
public sealed class TutorialSceneLauncher(TutorialStateMachine stateMachine) : Component
{
    protected override void OnEnable()
    {
        SoundManager.Instance.PlayInGameMusicFromRandomSong();
        stateMachine.ChangeState(TutorialStateId.TutorialCoreMechanics);
    }

    protected override void OnDisable() => stateMachine.StopImmediately();
}
