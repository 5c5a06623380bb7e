namespace Zeltor.Tutorial;

/// <summary>A chapter that plays on the main menu's overlay, in a scenario that the menu's state starts.</summary>
public abstract class MainMenuTutorialChapter : TutorialChapter<MainMenuTutorialView>;
