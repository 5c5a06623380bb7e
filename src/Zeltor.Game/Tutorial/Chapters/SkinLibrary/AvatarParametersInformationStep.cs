namespace Zeltor.Tutorial;

/// <summary>
/// A word from the guide about one part of the avatar screen. The level-up button looks out of reach until the
/// guide has explained everything, and gets back its look if the walkthrough is stopped before then.
/// </summary>
public abstract class AvatarParametersInformationStep : InformationStep<AvatarParametersTutorialScreen>
{
    protected static void SetPlaying(bool isPlaying, Action play, Action stop)
    {
        if (isPlaying)
        {
            play();
        }
        else
        {
            stop();
        }
    }

    protected override void Undo()
    {
        base.Undo();
        View.SetInteractableUpgradeSkinButton(true);
    }
}
