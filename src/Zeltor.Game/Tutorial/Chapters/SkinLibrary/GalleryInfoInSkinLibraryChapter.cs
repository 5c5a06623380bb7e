namespace Zeltor.Tutorial;

/// <summary>The guide greets the player in the gallery, once the screen has settled.</summary>
public sealed class GalleryInfoInSkinLibraryChapter : InformationStep<SkinLibraryTutorialView>
{
    public float DelayBeforeGuideSeconds { get; init; } = 0.5f;

    protected override bool ShowsTip => true;

    protected override float DelayBeforeGuide => DelayBeforeGuideSeconds;

    protected override Node?[] About => [View.CellsScrollRect.Node];
}
