namespace Zeltor.Tutorial;

/// <summary>The player goes back to the gallery by the way back, as the guide on the avatar screen says.</summary>
public sealed class EnterAvatarGalleryInAvatarParametersChapter()
    : BackButtonSpotlightChapter<AvatarParametersTutorialScreen>(guide: AvatarParametersInformationStep.GuideSide)
{
    /// <summary>The words are about the avatar just levelled, whose name and level head the sheet.</summary>
    protected override Node?[] About => [View.Title, View.BackButtonShining.Node];
}
