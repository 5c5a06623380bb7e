namespace Zeltor.Content;

/// <summary>What lies above what on the screen. The gaps leave room for anything that must come between.</summary>
public static class SortOrder
{
    public const int Joystick = 50;
    public const int MainBackground = 100;
    public const int MenuParticles = 105;
    public const int Main = 110;
    public const int MenuHud = 150;

    // A walkthrough's shade lies over its screen and under the next layer, so that a popup or a dialog that opens
    // meanwhile is never shaded and takes its presses as ever.

    /// <summary>The tutorial's shade, blocker and continue button over a main screen.</summary>
    public const int TutorialShade = 170;

    /// <summary>A control that the tutorial has lifted above the shade of a main screen.</summary>
    public const int TutorialLifted = 180;

    /// <summary>The guide and the invitation to go on over a main screen.</summary>
    public const int TutorialTip = 190;

    public const int PopupBackground = 200;
    public const int Popup = 210;

    /// <summary>The same three over a popup, under the busy and loading screens and the dialogs.</summary>
    public const int PopupTutorialShade = 270;

    public const int PopupTutorialLifted = 280;

    public const int PopupTutorialTip = 290;

    /// <summary>Whole screens that no layer manages: the launch and the loading screens.</summary>
    public const int Loading = 400;

    public const int Fader = 450;
    public const int DialogBackground = 500;
    public const int Dialog = 510;
    public const int Notice = 550;
    public const int HoldOnBackground = 600;
    public const int HoldOn = 610;
    public const int Developer = 900;
}
