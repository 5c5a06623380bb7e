namespace Zeltor.Tutorial;

/// <summary>
/// What a walkthrough can do to one main-menu button: light it, and for the buttons that a step makes the player
/// press, lift it above the shade, lock it and point at it.
/// </summary>
public sealed record MainMenuTutorialMark(
    TutorialShining Shining, TutorialButtonSortingOrderSwitcher? Switcher = null, Node? Arrow = null);
