namespace Zeltor.Tutorial;

/// <summary>A chapter that plays on the booster shop's overlay, in the scenario that the shop's state starts.</summary>
public abstract class BoostersTutorialChapter : TutorialChapter<BoostersTutorialView>;
