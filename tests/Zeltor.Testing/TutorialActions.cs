using Zeltor.UI;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Testing;

/// <summary>What a player tries while a tutorial waits for one thing to be done.</summary>
public static class TutorialActions
{
    private const int Columns = 9;
    private const int Rows = 6;
    private const float ControlMargin = 24;
    private const float SettleSeconds = 0.25f;

    /// <summary>Every key that clicks a button or opens something, on any screen.</summary>
    private static readonly Key[] ShortcutKeys =
        [Key.Escape, Key.Enter, Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    /// <summary>
    /// Clicks a grid of points all over the screen, but not on or around the control that the step lifts, then
    /// presses each of the game's shortcut keys but the control's own, and fails if any of it opens or closes a screen
    /// or changes the scene. The mouse leaves the window after each click, so that over an arena a click steers for a
    /// moment only. At the end a notice opens over the step, and must close by its button, as every dialog must be
    /// able to.
    /// </summary>
    /// <param name="itsKeys">The keys that press the control, which the step lifts with it.</param>
    public static void ClickAwayFrom(this GameDriver game, string nameOrText, params Key[] itsKeys) =>
        game.ClickAwayFrom(
            game.Engine.UI.Find(nameOrText) ?? throw new DriverException($"\"{nameOrText}\" is not on screen."),
            itsKeys);

    /// <inheritdoc cref="ClickAwayFrom(GameDriver, string, Key[])"/>
    public static void ClickAwayFrom(this GameDriver game, Node control, params Key[] itsKeys)
    {
        var before = game.ShownScreens;
        var spared = game.Engine.UI.ScreenRect(control).Inflated(ControlMargin);
        var size = game.Engine.Display.Size;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var point = new Vector2((column + 0.5f) / Columns * size.X, (row + 0.5f) / Rows * size.Y);
                if (!spared.Contains(point))
                {
                    game.ClickAt(point);
                    game.Engine.Input.Post(InputEvent.MouseLeave());
                    ExpectScreens(game, before, $"a click at {point} beside '{control.Name}'");
                }
            }
        }

        foreach (var key in ShortcutKeys.Except(itsKeys))
        {
            game.Press(key);
            ExpectScreens(game, before, $"the key {key}");
        }

        game.ExpectDialogsToWork(before);
    }

    private static void ExpectDialogsToWork(this GameDriver game, string before)
    {
        var isClosed = false;
        game.Resolve<UIManager>().ShowDialog(
            UIDialogScreenId.NoInternetConnectionOk, new UIDialogParameters(() => isClosed = true));
        game.Click("Allow");
        game.RunUntil(() => isClosed, SettleSeconds * 4);
        ExpectScreens(game, before, "a notice over the step");
    }

    private static void ExpectScreens(GameDriver game, string expected, string cause)
    {
        game.RunFor(SettleSeconds);
        var actual = game.ShownScreens;
        if (actual != expected)
        {
            throw new DriverException(
                $"After {cause}, the game shows {actual} instead of {expected}.\n"
                + $"Picture: {game.Capture("clicked-away")}");
        }
    }
}
