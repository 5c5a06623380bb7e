/*
 * Builds the events button of the main menu and returns it, while the view component that fills it
 * comes back through the out parameter for the caller to use.
 */
using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The main menu's events button: the first event's icon, its name and how long it still runs.</summary>
public static class GameEventsMainMenuButtonLayout
{
    /// <summary>
    /// The size is fixed, so the texts get what the rest leaves: 300 less 32 of padding, 64 for the
    /// icon and a gap of 14 makes 190.
    /// </summary>
    public const float Width = 300;
    public const float Height = 96;

    public static ZeltorButton Build(out GameEventsMainMenuButton view)
    {
        // Both ends of the gradient get the same translucent colour, which makes an even veil in
        // the shape of the button's own face.
        var shade = Faces.Event with { From = Theme.Deep.WithAlpha(0.72f), To = Theme.Deep.WithAlpha(0.72f) };
        var button = Buttons.Custom(
                Faces.Event,
                Row(gap: 14).Padding(18, 0, 14, 0).FromStart().With(
                    Box(
                        Glow(Theme.Catalyst.WithAlpha(0.5f), 104).Ref(out var glow),
                        Picture().Ref(out var icon)).Size(64),
                    Column(gap: 2).FillWidth().FitHeight().With(
                        Caption(size: Theme.CaptionSize).Left().FillWidth().Named("EventName").Ref(out var name),
                        Row(gap: 6).FromStart().FillWidth().Height(24).With(
                            Caption(size: Theme.SmallestTextSize).Colored(Theme.Text.WithAlpha(0.8f))
                                .Ref(out var staticText),
                            Caption(size: Theme.SmallestTextSize).Named("EventCountdown").Ref(out var timer)))),
                Plate(shade).AsRow(gap: 8).Named("EventsClosed").Ref(out var closed).With(
                    Icon(Icons.Lock, 28).Colored(Theme.Text),
                    Caption("game_events.menu.locked", Theme.TextSize)))
            .Named("main_menu.events").Size(Width, Height);
        view = button.Node.Add(new GameEventsMainMenuButton
        {
            EventIcon = icon,
            NameTextLabel = name,
            Button = button,
            TimerLabel = timer.Node.Add(new TimerLabel { TextLabel = timer, UseUnscaledTime = true }),
            TimerStaticTextLabel = staticText,
            ClosedContainer = closed.Node,
            Glow = glow.Node,
        });
        // The veil covers the whole button, so it starts switched off and a new button looks open
        // until the view's ClosedContainer is made active.
        closed.Node.IsActive = false;
        return button;
    }
}
