/*
 * Renders a catalogue of the game's widgets in three window sizes, saves a picture of each stage
 * and fails if any visible label overflows. The test registers three builder methods, Sheet, Popup
 * and Reward, in the catalog under real screen ids, then shows them one after another on the same
 * engine. Pointer and text events put widgets into states that properties alone don't give, such
 * as hovered, pressed and typed into. The small helpers at the end set one property on a widget
 * and return it, so the builders can stay single nested expressions. Finish turns a plain node
 * into something the UI can show as a screen.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.UI;

/// <summary>Draws every widget in its states to artifacts/screens, and checks that nothing is cut off.</summary>
public sealed class WidgetSheetTests : ScreenTest
{
    /// <summary>
    /// Texts that more than one widget uses: Shop goes to a tile and a tab, Chests to a tile, a
    /// filter and a tab, Cells to a filter and a tab.
    /// </summary>
    private const string Shop = "shop_view_header";
    private const string Chests = "loot_boxes_screen_header";
    private const string Cells = "avatars_view_header";

    /// <summary>
    /// The sizes cover 4:3, 16:9 and the wide 21:9 shape. The stages build on each other: the
    /// settings popup, the level-up popup and the hold-on view are shown in turn without the
    /// earlier ones being closed here, so moving a stage changes what the later pictures contain.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_widgets_fit_every_shape_of_window(int width, int height)
    {
        // The size is set before any screen is shown, and the catalog entries must exist before
        // ShowScreen asks for their ids.
        Engine.Display.Resize(width, height);
        Catalog.Add(UIMainScreenId.MainMenu, UIPrefabResource.MainMenuScreenView, Sheet);
        Catalog.Add(UIPopupScreenId.MenuSettings, UIPrefabResource.MenuSettingsScreenView, Popup);
        Catalog.Add(UIPopupScreenId.LevelUp, UIPrefabResource.LevelUpPopupScreen, Reward, Backgrounds.Celebration);

        UI.ShowScreen(UIMainScreenId.MainMenu);
        RunFor(0.3f);
        // The mouse only moves over one button while pointer 0 presses another, so both states are
        // in one picture. No PointerUp follows, because a release would end the pressed look
        // before Capture has waited its 0.3 seconds.
        Send(InputEvent.PointerMove(InputEvent.MouseId, Middle("Hovered")));
        Send(InputEvent.PointerDown(0, Middle("Pressed")));
        Capture($"widgets-{width}x{height}");

        UI.ShowScreen(UIPopupScreenId.MenuSettings);
        RunFor(0.3f);
        // The click gives the input the focus, without which the typed text would have nowhere to
        // go.
        Click(Middle("Name"));
        Send(InputEvent.TextTyped("Guest 4821"));
        // Pointer 1 goes down left of the middle of the input, moves to the middle and is not
        // released, so the picture shows the input in mid-drag. Middle answers in screen
        // coordinates, so the 225 layout units are multiplied by the UI scale to land on the same
        // spot of the input in the three sizes.
        Send(InputEvent.PointerDown(1, Middle("Name") - new Vector2(225 * Engine.UI.Scale, 0)));
        Send(InputEvent.PointerMove(1, Middle("Name")));
        Capture($"widgets-popup-{width}x{height}");

        UI.ShowScreen(UIPopupScreenId.LevelUp);
        Capture($"widgets-reward-{width}x{height}");

        UI.ShowHoldOnView("Signing you in...");
        RunFor(0.3f);
        Capture($"widgets-busy-{width}x{height}");
    }

    /// <summary>
    /// Builds the main sheet: a title and a currency row pinned to the two top corners, and a page
    /// with tiles, a middle column of states, actions and gauges, and the lists.
    /// </summary>
    private static void Sheet(Node root) => Finish(
        root,
        Title().Says("Widgets").At(Anchor.TopLeft, Theme.Margin, 28),
        Row().Fit().At(Anchor.TopRight, Theme.Margin, 20).With(
            Amount(Icons.Materia, "12 450"), Amount(Icons.Catalyst, "180"), Buttons.Icon(Icons.Gear)),
        Frames.Page().AsRow(Theme.Margin).With(Tiles(), Column(20).With(States(), Actions(), Gauges()), Lists()));

    /// <summary>
    /// The variants sit side by side on purpose: an empty badge, a badge with a two-digit number, a
    /// disabled tile, and a tag moved 12 units off the tile's top edge.
    /// </summary>
    private static UIRect Tiles() => Column(20).Width(140).With(
        Buttons.Tile(Shop, Icons.Shop).With(Badge()),
        Buttons.Tile("achievements_header", Icons.Achievements).With(Badge("12")),
        Disabled(Buttons.Tile("wiki_header", Icons.Laboratory)),
        Buttons.Tile(Chests, Icons.Chest).With(Tag("price_free").At(Anchor.Top, 0, -12)));

    /// <summary>
    /// Twelve buttons in four columns make three rows. The constructors get null for their text
    /// because Saying sets a literal one. "Hovered" and "Pressed" are also what the test searches
    /// for with Middle, so renaming them here breaks the pointer events there. The price of 0 is
    /// included because it is shown as a word and not as a number.
    /// </summary>
    private static UIRect States() => Grid(164, Theme.ButtonHeight, columns: 4).FitHeight().With(
        Saying(Buttons.Primary(null), "Normal").Fill(),
        Saying(Buttons.Primary(null), "Hovered").Fill(),
        Saying(Buttons.Primary(null), "Pressed").Fill(),
        Disabled(Saying(Buttons.Primary(null), "Disabled")).Fill(),
        Saying(Buttons.Secondary(null, Icons.Refresh), "Retry").Fill(),
        Saying(Buttons.Event(null, Icons.EventBombParty), "Event").Fill(),
        Saying(Buttons.Quiet(null), "Cancel").Fill(),
        Saying(Buttons.Danger(null), "Leave").Fill(),
        Saying(Buttons.Claim(null), "Claim").Fill(),
        Priced(1500, CurrencyType.Soft).Fill(),
        Priced(0, CurrencyType.Soft).Fill(),
        Disabled(Priced(240, CurrencyType.Hard)).Fill());

    private static UIRect Actions()
    {
        // Ref hands out the widget while the row is being built, so the states can be set only
        // after this statement. The two filters are left in opposite states to show both looks.
        var row = Row().FitHeight().With(
            Buttons.Icon(Icons.Back, Faces.Secondary),
            Disabled(Buttons.Icon(Icons.Info)),
            Controls.Toggle(out _).Ref(out var on),
            Controls.Toggle(out _),
            Controls.Filter(Cells).Ref(out var filter),
            Controls.Filter(Chests).Ref(out var other));
        on.IsOn = true;
        filter.SetActive(true);
        other.SetActive(false);
        return row;
    }

    private static Panel Gauges()
    {
        // The images that need a fill, a border or tiling are captured with Ref and set up below,
        // once the card exists.
        var avatar = new Sprite("chests/gold");
        // The bars take the two ends of the range, 0 and 1, a middle value, and 0.01, where the
        // filled part is narrower than the bar's ends are likely to be and drawing goes wrong most
        // easily.
        var card = Card().AsColumn(14, Theme.Margin).With(
            Row().Height(72).With(
                Icon(avatar, 72).Shining(),
                Spinner(48),
                Icon(Icons.Clock, 56).Ref(out var radial),
                Icon(Icons.Star, 56).Ref(out var half),
                Title().Says("Over the arena").Outlined(),
                Icon(Icons.Gear, 48).And(new Gradient { From = Theme.Gold, To = Theme.Danger })),
            Text().Says("Text can be <b>bold</b>, <i>slanted</i>, <color=#7CF7D4>coloured</color>, "
                + "<size=26>large</size> or a <link=terms>link</link>, and it wraps when the line is full."),
            Row().Height(32).With(
                Picture(Icons.Slot).Width(160).Ref(out var sliced),
                Hint().Says("A hint is smaller and quieter."),
                Picture(Icons.ArrowRight).Colored(Theme.Sky).Size(160, 40).Ref(out var tiled)),
            Row().Height(16).With(Bar(0), Bar(0.01f), Bar(0.6f), Bar(1, Faces.Primary)));
        (radial.FillMode, radial.FillAmount, half.FillAmount) = (FillMode.Clockwise, 0.7f, 0.5f);
        (sliced.Mode, sliced.Border) = (ImageMode.NineSlice, new Insets(16));
        (tiled.Mode, tiled.TileOffset) = (ImageMode.Tile, new Vector2(0.25f, 0.2f));
        return card;
    }

    private static UIRect Lists()
    {
        // Twelve entries of height 60 take 720 units before any gaps, which gives the scroll view
        // more than a short list to hold.
        var column = Column().Width(340).With(
            Controls.Tabs(Controls.Tab(Shop).Ref(out var tab), Controls.Tab(Cells), Controls.Tab(Chests)),
            Controls.Input("launch.sign_in"),
            Controls.Scroll(Axis.Vertical, Column(12).Padding(0, 0, 0, 4).With(Enumerable.Range(1, 12).Select(Entry))));
        // Selected after the tabs have been put together, since the tab variable is filled by the
        // Ref inside that expression.
        tab.SetSelected(true);
        return column;
    }

    /// <summary>
    /// Builds one line of a ranking. Places 1 to 3 get a medal and the others the players icon, and
    /// place 3 alone has the selected face, so a medal is seen on both faces. The numbers follow
    /// from the place: place 1 is "Guest 4821" with 953, place 12 is "Guest 4832" with 546.
    /// </summary>
    private static Panel Entry(int place) =>
        Plate(place == 3 ? Faces.Selected : Faces.Card).AsRow(12).Padding(16, 0).Height(60).With(
            Icon(place <= 3 ? Icons.Medal : Icons.Players, 36),
            Caption(size: 20).Says($"Guest {4820 + place}").FillWidth().Left(),
            Caption(size: 20).Says($"{990 - (place * 37)}").Colored(Theme.Gold));

    /// <summary>
    /// The input is given the name "Name" because it has no caption of its own by which the test
    /// could find it.
    /// </summary>
    private static void Popup(Node root) => Finish(root, Frames.Popup("settings_view_header").With(
        Text().Says("Pick a name that other players will see. You can change it later."),
        Controls.Input().Named("Name"),
        Well().AsRow().Padding(20, 0).Height(72).With(
            Icon(Icons.Sound), Caption().Says("Sound").FillWidth().Left(), Controls.Toggle(out _)),
        Frames.Actions(Saying(Buttons.Quiet(null), "Cancel"), Saying(Buttons.Primary(null), "Save"))));

    private static void Reward(Node root) => Finish(
        root,
        Title().Says("Level 8").At(Anchor.Top, 0, 96),
        Icon(new Sprite("chests/gold_open"), 260),
        Saying(Buttons.Primary(null), "Collect").At(Anchor.Bottom, 0, 96));

    /// <summary>
    /// Adds the page and its controller after the content. The same pair serves the main screen and
    /// both popups, since the sheet needs no behaviour from them.
    /// </summary>
    private static void Finish(Node root, params Component[] content) =>
        root.With(content).Rect().And(new Page()).And(new Controller());

    /// <summary>
    /// Replaces the caption with a literal, so that the sheet can name a state directly.
    /// </summary>
    private static ZeltorButton Saying(ZeltorButton button, string text)
    {
        button.CaptionLabel().Text = text;
        return button;
    }

    private static ZeltorButton Disabled(ZeltorButton button)
    {
        button.Interactable = false;
        return button;
    }

    private static ZeltorPurchaseButton Priced(int price, CurrencyType currency)
    {
        var button = Buttons.Purchase();
        button.SetPrice(price, currency);
        return button;
    }

    private static CurrencyPill Amount(Sprite icon, string text)
    {
        var pill = Controls.Currency(icon);
        pill.Amount.Text = text;
        return pill;
    }

    private static UIProgressBar Bar(float value, PanelStyle? face = null)
    {
        var bar = Controls.ProgressBar(face: face);
        bar.SetValue(value);
        return bar;
    }

    /// <summary>
    /// Finds a node by its name, as with "Name", or by the text it shows, as with "Hovered". The
    /// node must already be on a shown screen, as the result of Find is used without a null check.
    /// </summary>
    private Vector2 Middle(string nameOrText) => Engine.UI.ScreenRect(Engine.UI.Find(nameOrText)!).Center;

    /// <summary>
    /// Waits first, so that transitions started by the last event have 0.3 seconds to run. The
    /// picture is saved before the labels are checked, so a failing run still leaves it to look at,
    /// and the message of a failure is the text of the label that was cut off.
    /// </summary>
    private void Capture(string name)
    {
        RunFor(0.3f);
        Engine.Renderer.SavePng(CaptureFolder.PathOf(name));
        Assert.All(Engine.UI.VisibleLabels(), label => Assert.False(label.Overflows, label.PlainText));
    }

    private sealed class Page : UIScreen;

    private sealed class Controller : UIMainScreenController<Page>;
}
