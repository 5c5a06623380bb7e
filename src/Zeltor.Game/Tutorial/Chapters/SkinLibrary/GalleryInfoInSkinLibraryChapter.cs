namespace Zeltor.Tutorial;

/// <summary>
/// The guide greets the player in the gallery, once the screen has settled, and speaks of the cells that the first
/// row shows: the rows below are left to the invitation, which finds no room between the list and the tabs above it.
/// </summary>
public sealed class GalleryInfoInSkinLibraryChapter : InformationStep<SkinLibraryTutorialView>
{
    public float DelayBeforeGuideSeconds { get; init; } = 0.5f;

    protected override bool ShowsTip => true;

    protected override float DelayBeforeGuide => DelayBeforeGuideSeconds;

    protected override Node?[] About => [View.FirstRow];
}
