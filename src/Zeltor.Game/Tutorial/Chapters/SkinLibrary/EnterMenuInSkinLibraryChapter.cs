namespace Zeltor.Tutorial;

/// <summary>Back in the gallery, the player goes on to the main menu by the way back.</summary>
public sealed class EnterMenuInSkinLibraryChapter() : BackButtonSpotlightChapter<SkinLibraryTutorialView>(step: 47);
