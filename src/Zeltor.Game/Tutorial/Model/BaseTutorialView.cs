namespace Zeltor.Tutorial;

/// <summary>The overlay that a screen lends to the chapters that play on it.</summary>
public abstract class BaseTutorialView : Component;
