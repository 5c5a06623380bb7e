using Zeltor.Tutorial;

namespace Zeltor.UI.Meta;

/// <summary>The whole collection in a grid, under a bar of filters.</summary>
public sealed class AvatarGalleryScreen : UIScreen
{
    public required AvatarGalleryFilterPanel FilterPanel { get; init; }

    public required AvatarGalleryScrollController ScrollController { get; init; }

    public required SkinLibraryTutorialView TutorialView { get; init; }
}
