/*
 * Builds the loading screen, the lobby and the countdown before a match. Each builder lays out its
 * widgets on the root, catches handles to the changing parts through out parameters, and then adds
 * a view component that receives them. Loading and the lobby are offered as templates whose
 * builders return that view, while the countdown is built straight onto a root and gets a
 * controller as well. Texts are given as localization keys, and labels created without one wait
 * for the view to fill them.
 */
using Zeltor.Match.View;
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>What the player sees between pressing Play and taking control.</summary>
public static class PreMatchLayouts
{
    /// <summary>
    /// The template takes its name from the view's type, so renaming the type renames the template
    /// too. It holds BuildLoading as a delegate, and a single instance serves all callers.
    /// </summary>
    public static Template<LoadingPreMatchScreenView> Loading { get; } =
        new(nameof(LoadingPreMatchScreenView), BuildLoading);

    public static Template<BRLobbyScreenView> Lobby { get; } = new(nameof(BRLobbyScreenView), BuildLobby);

    /// <summary>The dial stands above the middle, where the camera closes in on the player's body.</summary>
    public static void BuildCountdown(Node root)
    {
        var dial = Faces.Flat(Theme.Deep.WithAlpha(0.7f), PanelStyle.Round) with { Rim = Theme.Mint, RimWidth = 4 };
        // One group holds both the dial and the goal, so they fade together. The dial spans 116 to
        // 300 above the middle and the goal 180 to 236 below it, which keeps the space between
        // them clear for the body. The glow and the plate have a box of their own, apart from the
        // three labels, so the background can scale from 0.2 to 1 without scaling the text.
        root.With(Box().Group(out var container).With(
            Box().Size(184).At(Anchor.Center, 0, 208).With(
                Box(Glow(Theme.Mint.WithAlpha(0.45f), 360), Plate(dial)).Ref(out var back),
                Caption(size: 112).Outlined().Ref(out var number),
                Caption(size: 32).Outlined().Ref(out var preFinal),
                Caption(size: 72).Colored(Theme.Gold).Outlined().Ref(out var final)),
            Pill().AsRow(gap: 12).Padding(24, 0).FitWidth().Height(56).At(Anchor.Center, 0, -208).With(
                Icon(Icons.Crown, 36),
                Caption("countdown.goal", 24))));
        root.Add(new CountdownPreMatchScreen
        {
            ContainerCanvasGroup = container,
            BackImageRectTransform = back,
            CountdownTextLabel = number,
            PreFinalTextLabel = preFinal,
            FinalTextLabel = final,
            UseThisLogic = true,
        });
        root.Add(new CountdownPreMatchScreenController());
    }

    private static LoadingPreMatchScreenView BuildLoading(Node root)
    {
        // The cancel button is a child of the root, not of the page, so it stays in the screen's
        // corner and does not scale with the page as it enters. Within the page the avatar ends at
        // 428, the players' pill spans 456 to 512 and the tips start at 552. The count of ready
        // players reads 1 until the view writes to it, and its fixed width keeps the slash in
        // place when the digits change.
        root.OnScreen(SortOrder.Loading).With(
            Frames.Backdrop().Blocking(),
            LayerTemplates.Drift("bubble", speed: 70),
            Box().Size(Frames.PageWidth, 672).Entering(startScale: 0.96f).With(
                Caption("lobby.header", 44).Outlined().At(Anchor.Top, 0, 24).Ref(out var header),
                Row(gap: 32).Height(32).At(Anchor.Top, 0, 88).With(
                    Seconds("lobby.waited", out var waitedCaption, out var waited).Group(out var waitedGroup),
                    Seconds("lobby.usual_wait", out _, out var usual).Group(out var usualGroup)),
                Box(Orbit(), AvatarWidgets.Portrait(232)).Size(288).At(Anchor.Top, 0, 140),
                Pill().AsRow(gap: 8).Padding(24, 0).FitWidth().Height(56).At(Anchor.Top, 0, 456).With(
                    Icon(Icons.Players, 36),
                    Caption("lobby.players_ready"),
                    Caption(size: 30).Says("1").Width(48).Right().Colored(Theme.Mint).Ref(out var current),
                    Caption().Says("/").Colored(Theme.SecondaryText),
                    Caption().Colored(Theme.SecondaryText).Ref(out var total)).Group(out var ready),
                Card().AsRow(gap: 20).Padding(28, 12).Size(840, 104).At(Anchor.Bottom, 0, 16).Group(out var tips).With(
                    Icon(Icons.Tip, 56),
                    Text(size: 22).Fill().Left().Ref(out var tip))),
            Buttons.Quiet("lobby.cancel", Icons.Close).Size(168, Theme.IconButtonSize).And(new KeyShortcut(Key.Escape))
                .At(Anchor.TopRight, Theme.Margin, Theme.Margin).Group(out var exitGroup).Ref(out var exit));
        // The prewarmer gets the method and not a finished list, because the arena's art depends
        // on the league tier, which ArtOf takes as its argument.
        root.Add(new MatchArtPrewarmer { ArtOf = PreMatchContent.ArtOf });
        // The waited time's caption goes to the view along with its number, so the view can reword
        // it. The usual wait hands over only its number, and its caption stays as built.
        return root.Add(new LoadingPreMatchScreenView
        {
            HeaderText = header,
            ExitButtonCanvasGroup = exitGroup,
            ExitButton = exit,
            TimeCounterCanvasGroup = waitedGroup,
            TimeCounterTextLabel = waited,
            TimeCounterCaptionLabel = waitedCaption,
            SubHeaderCanvasGroup = usualGroup,
            SubHeaderTextLabel = usual,
            PlayersReadeCanvasGroup = ready,
            CurrentPlayersReadyTextLabel = current,
            TotalPlayersReadyTextLabel = total,
            TipsCanvasGroup = tips,
            TipsTextLabel = tip,
        });
    }

    /// <summary>
    /// A caption, a number and a unit in one row. The number has no text until the view sets it,
    /// and the unit has no handle, so it stays fixed.
    /// </summary>
    private static UIRect Seconds(string key, out Label caption, out Label number) => Row(gap: 6).FitWidth().With(
        Text(key).FitWidth().Outlined().Ref(out caption),
        Caption().Colored(Theme.Gold).Outlined().Ref(out number),
        Text("lobby.seconds").FitWidth().Outlined());

    /// <summary>A morsel that circles the avatar for as long as the game is busy.</summary>
    private static Panel Orbit() =>
        Plate(Faces.Flat(Theme.Deep.WithAlpha(0.3f), PanelStyle.Round) with
        {
            Rim = Theme.Mint.WithAlpha(0.35f),
            RimWidth = 3,
        }).With(Box(Icon(new Sprite("food/orb_amber"), 64).At(Anchor.Top, 0, -30)).Spinning(150));

    private static BRLobbyScreenView BuildLobby(Node root)
    {
        // The waiting text and the countdown row share the header's box and would overlap if shown
        // together. The row of ready players spans 88 to 128, and the tutorial's hint below starts
        // at 144.
        root.OnScreen(SortOrder.Main).With(
            Box().Size(640, 56).At(Anchor.Top, 0, Theme.Margin).Liftable(out var header).With(
                Title().Outlined().Ref(out var waiting),
                Row(gap: 12).With(
                    Title().Outlined().Ref(out var startsIn),
                    Title().Colored(Theme.Gold).Outlined().Ref(out var seconds))),
            Row(gap: 8).Size(640, 40).At(Anchor.Top, 0, 88).Liftable(out var ready).With(
                Caption().Outlined().Ref(out var readyText),
                Caption().Colored(Theme.Mint).Outlined().Ref(out var readyNumber)));
        var hint = TutorialHelpersLayout.Hint();
        root.With(hint.Node.Rect().At(Anchor.Top, 0, 144));
        // The tutorial's animations point at the very labels that the screen updates, so it can be
        // made only after the widgets above, and before the screen that holds it.
        var tutorial = root.Add(new LobbyTutorialView
        {
            PlayersReadyTutorialAnimation = TutorialHelpersLayout.Tapping(readyNumber),
            CountDownTutorialAnimation = TutorialHelpersLayout.Tapping(seconds),
            TutorialHintView = hint,
        });
        return root.Add(new BRLobbyScreenView
        {
            LobbyTutorialView = tutorial,
            WaitingTextLabel = waiting,
            TimerStaticTextLabel = startsIn,
            TimerDynamicTextLabel = seconds,
            PlayersReadyStaticTextLabel = readyText,
            PlayersReadyNumberText = readyNumber,
            HeaderCanvas = header,
            PlayerReadyCanvas = ready,
        });
    }
}
