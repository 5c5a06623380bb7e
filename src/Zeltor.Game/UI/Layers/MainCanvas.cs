namespace Zeltor;

/// <summary>The window-filling parents for views that no layer manages. Each sorts at its own place.</summary>
public sealed class MainCanvas : Component
{
    public const string ResourcePath = "UI/UI";

    public required Node ScreenViewContainerTransform { get; init; }

    public required Node MenuHudViewContainerTransform { get; init; }

    public required Node PopupViewContainerTransform { get; init; }

    public required Node JoystickContainerTransform { get; init; }

    public required Node AnimatingTutorialContainerTransform { get; init; }

    public required Node FaderContainerTransform { get; init; }
}
