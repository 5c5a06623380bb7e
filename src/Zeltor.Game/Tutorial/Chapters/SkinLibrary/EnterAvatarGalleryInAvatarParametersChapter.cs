namespace Zeltor.Tutorial;

/// <summary>The player goes back to the gallery by the way back, as the guide on the avatar screen says.</summary>
public sealed class EnterAvatarGalleryInAvatarParametersChapter()
    : BackButtonSpotlightChapter<AvatarParametersTutorialScreen>(guide: AvatarParametersInformationStep.GuideSide);
