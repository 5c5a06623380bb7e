namespace Zeltor.Tutorial;

/// <summary>
/// A word from the guide about one part of the avatar screen. The guide speaks from the left, over the avatar, so
/// that the sheet that it talks about stays in view. The level-up button looks out of reach until the guide has
/// explained everything, and gets back its look if the walkthrough is stopped before then.
/// </summary>
public abstract class AvatarParametersInformationStep : InformationStep<AvatarParametersTutorialScreen>
{
    /// <summary>The edge that the guide speaks from on the avatar screen.</summary>
    public const SideTip GuideSide = SideTip.Left;

    protected override SideTip Side => GuideSide;

    /// <summary>The avatar's name and class head every word, so that it is clear whose sheet is explained.</summary>
    protected override Node?[] About => [View.Title, .. Lit];

    /// <summary>The parts of the sheet that the chapter lights.</summary>
    protected abstract Node?[] Lit { get; }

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
