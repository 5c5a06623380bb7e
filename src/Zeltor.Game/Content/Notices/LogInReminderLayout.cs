/*
 * Builds the sign-in popup, with one button for staying a guest and one for signing in, and passes
 * both to the screen before adding its controller.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The reminder to sign in. It has no cross: staying a guest is the way out.</summary>
public static class LogInReminderLayout
{
    public static void Build(Node root)
    {
        root.With(Frames.Popup("sign_in_reminder.header").Ref(out var frame).With(
            Box(Glow(Theme.Sky.WithAlpha(0.3f), 168), Icon(Icons.Link, 88).Colored(Theme.Sky)).Height(96),
            Text("sign_in_reminder.text"),
            Frames.Actions(
                Buttons.Quiet("sign_in_reminder.guest").And(new KeyShortcut(Key.Escape)).Ref(out var guest),
                Buttons.Primary("settings.sign_in").Ref(out var signIn))));
        // The frame brings a close button, so it is hidden; Escape presses the guest button
        // instead.
        frame.CloseButton.Hidden();
        root.Add(new LogInReminderScreen { GuestButton = guest, GooglePlayButton = signIn });
        root.Add(new LogInReminderScreenController());
    }
}
