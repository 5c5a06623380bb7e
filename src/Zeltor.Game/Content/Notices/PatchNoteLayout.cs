/*
 * Builds the release notes popup: a version row, three lines of news and a button to continue. The
 * version label starts empty and is handed to the screen, and the frame's cross and the continue
 * button are passed on as separate exits.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>What is new in this version. Its lines are rewritten for each release.</summary>
public static class PatchNoteLayout
{
    public static void Build(Node root)
    {
        root.With(Frames.Popup("patch_note.header", width: 720).Ref(out var frame).With(
            Row(gap: 8).With(
                Caption("settings.version").Colored(Theme.SecondaryText),
                Caption().Colored(Theme.Mint).Ref(out var version)),
            Column(gap: 8).With(
                Line(Icons.Zone, "patch_note.arena"),
                Line(Icons.Drop, "patch_note.items"),
                Line(Icons.Leaderboard, "patch_note.leagues")),
            Frames.Actions(Buttons.Primary("news.continue").Named("Continue").Ref(out var ok))));
        root.Add(new PatchNotePopupScreen
        {
            ExitButton = frame.CloseButton,
            OkButton = ok,
            VersionTextLabel = version,
        });
        root.Add(new PatchNotePopupScreenController());
    }

    /// <summary>
    /// Makes one line of news from an icon and a text key, so another line needs only a further
    /// call.
    /// </summary>
    private static Panel Line(Sprite icon, string key) =>
        Well().AsRow().Padding(20, 0).Height(88).With(Icon(icon, 56), Text(key).Left());
}
