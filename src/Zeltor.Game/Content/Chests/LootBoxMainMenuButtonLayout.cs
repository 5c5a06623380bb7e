/*
 * Builds the chest button of the main menu and wires its parts into the view component on the same
 * node. Build makes the tile first, then adds the tag and the count badge over it, and finally
 * hands the view the labels, the countdown and the ready animation. Settings holds the texts and
 * the two looks of the tag.
 */
using Zeltor.LootBox;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The main menu's chest button: a tile with a tag over its top edge and the number of chests held.</summary>
public static class LootBoxMainMenuButtonLayout
{
    /// <summary>
    /// Used for both ends of the tag's gradient, which makes it a flat fill.
    /// </summary>
    private static readonly Color Shade = Theme.Deep.WithAlpha(0.9f);

    /// <summary>
    /// Returns a new object on each call. Build also calls it, to learn the animator's parameter
    /// name.
    /// </summary>
    public static LootBoxMainMenuButtonSettings Settings() => new()
    {
        NoLootBoxesTextKey = "chests.menu.none",
        ReadyLootBoxTextKey = "chests.menu.ready",
        AvailableLootBoxTextKey = "chests.menu.available",
        TagStyle = Faces.Pill with { From = Shade, To = Shade, Rim = Theme.Mint },
        ReadyTagStyle = Faces.Bead(Faces.Mint) with { Rim = Theme.Text, RimWidth = 2 },
        TagTextColor = Theme.Mint,
        ReadyTagTextColor = Theme.Ink,
    };

    public static ZeltorButton Build(out LootBoxMainMenuButton view)
    {
        // The glow and the chest share one box because the ready animation scales that box: they
        // bob together while the caption outside stays still.
        var button = Buttons.Custom(
                Faces.Card,
                Box(
                    Glow(Theme.Mint.WithAlpha(0.6f), 120).Ref(out var glow),
                    Picture(Icons.Chest)).Fill(8, 12, 8, 42).Ref(out var figure),
                Caption("main_menu.chests", 18).FillWidth(6, 6).At(Anchor.Bottom, 0, 12))
            .Named("main_menu.chests").Size(140, 124);
        button.With(
            Plate(Faces.Pill).AsRow(gap: 6).Padding(14, 0).FitWidth().Height(28).At(Anchor.Top, 0, -11).Floating()
                .Named("ChestTag").Ref(out var tag).With(
                    Caption(size: Theme.SmallestTextSize).Named("ChestStatus").Ref(out var text),
                    Row(gap: 4).Fit().With(
                        Icon(Icons.Clock, 18).Colored(Theme.Mint),
                        Caption(size: Theme.SmallestTextSize).Named("ChestCountdown").Ref(out var timer))
                    .Ref(out var timerObject)),
            Badge().Named("ChestCount").Ref(out var counter));
        // The animator must listen to the parameter name from these settings; under another name
        // the bounce would not answer to it.
        var settings = Settings();
        view = button.Node.Add(new LootBoxMainMenuButton
        {
            CounterObject = counter.Node,
            LootBoxesCounterTextLabel = counter.CaptionLabel(),
            MainTextLabel = text,
            Tag = tag,
            TimerObject = timerObject.Node,
            TimerLabel = timer.Node.Add(new TimerLabel { TextLabel = timer, UseUnscaledTime = true }),
            Button = button,
            Animator = button.Node.Add(ChestClips.Ready(figure.Node, glow, settings.NeedAnimationBoolParameterName)),
        });
        return button;
    }
}
