namespace Zeltor.Tutorial;

/// <summary>Puts the practice player into the arena, and its merge countdown onto the overlay.</summary>
public sealed class InitializeCoreMechanicChapter : CoreMechanicTutorialChapter
{
    public override void StartChapter()
    {
        var player = PlayerManager.CreateTutorialPlayer();
        MergeTimerHandler.Setup(player, View);
        MergeTimerHandler.Start();
        CompleteChapter();
    }
}
