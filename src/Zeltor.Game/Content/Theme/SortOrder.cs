namespace Zeltor.Content;

/// <summary>What lies above what on the screen. The gaps leave room for anything that must come between.</summary>
public static class SortOrder
{
    public const int Joystick = 50;
    public const int MainBackground = 100;
    public const int MenuParticles = 105;
    public const int Main = 110;
    public const int MenuHud = 150;
    public const int PopupBackground = 200;
    public const int Popup = 210;

    /// <summary>The tutorial's shade over main screens and popups.</summary>
    public const int TutorialShade = 300;

    /// <summary>A control that the tutorial has lifted above its shade.</summary>
    public const int TutorialLifted = 320;

    public const int TutorialTip = 340;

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
