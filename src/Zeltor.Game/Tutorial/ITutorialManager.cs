namespace Zeltor.Tutorial;

/// <summary>The one way in which the rest of the game drives tutorials and asks about them.</summary>
public interface ITutorialManager
{
    /// <summary>Marks every remaining mandatory tutorial as shown. For developers.</summary>
    void SkipAllConsistentTutorials();

    /// <summary>Asks the meta server which tutorials are still to be shown.</summary>
    void LoadTutorialsState(Action<bool>? completeCallback);

    /// <summary>Reports where the player is now, with the overlay that chapters may drive there.</summary>
    void SetState(CustomTutorialStateId tutorialStateId, BaseTutorialView? tutorialView = null);

    /// <summary>Allows a tutorial to start.</summary>
    void ActivateTutorial(TutorialType tutorialType);

    /// <summary>Ends an active tutorial's running scenario, and the tutorial with its last one.</summary>
    void CompleteTutorial(TutorialType tutorialType);

    /// <summary>The mandatory tutorial that is under way, if any.</summary>
    TutorialType GetCurrentConsistentTutorialType();

    bool IsTutorialComplete(TutorialType tutorialType);

    bool IsAllConsistentTutorialsCompleted();

    /// <summary>Stops and forgets every tutorial until the next load.</summary>
    void Terminate();
}
