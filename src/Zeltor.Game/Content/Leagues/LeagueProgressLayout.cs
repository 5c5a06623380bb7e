/*
 * Builds the league screen: two league cards above a scrolling timeline, with the top panel and an
 * info button. Build creates the cards and the timeline first, collecting their labels, gifts and
 * cells through out parameters, then hands them to the screen, the tutorial view and finally the
 * controller. The timeline gets an empty parent and the Segment template, whose instances
 * BuildSegment draws. BarY ties the bar, the player's marker and the stops to one height, so they
 * must keep sharing it.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The league screen: the player's league and the next one as two cards, above the timeline. They fill the screen
/// below the top panel, so the guide steps aside, smaller, rather than take the top, which the invitation needs.
/// </summary>
public static class LeagueProgressLayout
{
    private const float CardWidth = 568;
    private const float CardHeight = 340;
    /// <summary>
    /// What two cards leave of the page's width. The second cell is wider by this much, so both
    /// cells together fill the page exactly and the row needs no gap.
    /// </summary>
    private const float ArrowWidth = Frames.PageWidth - (2 * CardWidth);
    private const float BarY = -14;

    // From the timeline's left edge: most of the room goes to the leagues that are still to come.
    private const float PlayerSpot = 284;

    // Room for the first and the last emblem, which stand over the ends of the bar.
    private const float StripMargin = 112;

    private static readonly Template<LeagueProgressSegment> Segment = new(nameof(LeagueProgressSegment), BuildSegment);

    public static void Build(Node root)
    {
        // The current card's details are discarded because only the next league's are needed, for
        // the tutorial.
        var cards = Row(gap: 0).Height(CardHeight).With(
            League(Box(), "league.current", isCurrent: true, out var currentGifts, out _).Ref(out var current),
            League(Arrow(), "league.next", isCurrent: false, out var nextGifts, out var nextDetails).Ref(out var next));
        root.With(
            Frames.Page().AsColumn(gap: Theme.Margin).Padding(0, 16, 0, 0).With(
                cards,
                TimeLine(out var experience, out var target).Ref(out var timeLine)),
            TopPanelLayout.Build().Ref(out var topPanel),
            Buttons.Captioned(Faces.Secondary, "league.all", Icons.Info, size: 20).Size(208, Theme.IconButtonSize)
                .At(Anchor.TopRight, Theme.Margin, 20).Ref(out var info));
        // LeagueProgressBonusCell takes the next league's gifts, although its name does not say
        // so. The tutorial lights the parent of the experience label, the pill that also holds the
        // target, so both labels must stay direct children of that pill.
        root.Add(new LeagueProgressScreen
        {
            LeagueInfoButton = info,
            CurrentLeagueCell = current,
            CurrentLeagueBonusCell = currentGifts,
            NextLeagueCell = next,
            LeagueProgressBonusCell = nextGifts,
            CurrentLeagueExp = experience,
            CurrentLeagueTargetExp = target,
            LeagueProgressTimeLine = timeLine,
            LeagueTutorialView = TutorialOverlayLayout.Attach(root, new LeagueTutorialView
            {
                CurrentLeagueNameShining = TutorialMarks.Light(current.LeagueName),
                CurrentLeagueExpShining = TutorialMarks.Light(experience.Node.Parent!.Rect(), PanelStyle.Round),
                MateriaBonusShining = TutorialMarks.Light(currentGifts.MateriaBoxReward),
                ExpBonusShining = TutorialMarks.Light(currentGifts.ExpBoxReward),
                NextLeagueShining = TutorialMarks.Light(next),
                CurrentLeagueShining = TutorialMarks.Light(current),
                NextLeagueDetails = nextDetails.Node,
                Track = timeLine.Node,
                InfoButtonShining = TutorialMarks.Light(info),
                InfoButtonArrow = TutorialMarks.Arrow(info, Anchor.Bottom),
                InfoButtonCanvas = info.Node.Add(new Canvas()),
                InfoButton = info,
                InfoButtonLiftedOrder = SortOrder.TutorialLifted,
            }, guideShrinksBeforeTop: true),
        });
        root.Add(new LeagueProgressScreenController { MenuTopPanelView = topPanel, HeaderTextKey = "league.header" });
    }

    /// <summary>
    /// Centres the icon in the space between the cards: were ArrowWidth 96, the offset would be (96
    /// - 56) / 2 = 20, leaving 20 on either side.
    /// </summary>
    private static Image Arrow() =>
        Icon(Icons.ArrowRight, 56).Colored(Theme.SecondaryText).At(Anchor.Left, (ArrowWidth - 56) / 2);

    /// <summary>
    /// Builds one card and its progress cell. The lead is whatever stands to the left of the card:
    /// an empty box for the current league, the arrow for the next.
    /// </summary>
    private static LeagueProgressCell League(
        Component lead, string tagKey, bool isCurrent, out LeagueProgressBonusCell gifts, out UIRect details)
    {
        // The card keeps to the right of its cell, which leaves any extra width to the lead. The
        // text column starts at 272, where the emblem's box ends: 16 + 256.
        var card = Plate(isCurrent ? Faces.Selected : Faces.Card).Width(CardWidth).At(Anchor.Right).With(
            Box(Glow(Color.White.WithAlpha(0.4f), 280).Ref(out var glow), Icon(null, 224).Ref(out var emblem))
                .Size(256).At(Anchor.Left, 16),
            Column(gap: 4).Fill(272, 16, 16, 16).Ref(out details).With(
                Caption(size: 36).Ref(out var name),
                Row(gap: 6).Height(32).With(Icon(Icons.League, 26), Caption().Colored(Theme.Gold).Ref(out var bounds)),
                Box().Height(12),
                LeagueWidgets.Gifts().Ref(out gifts)),
            Tag(tagKey, isCurrent ? Faces.Mint : Faces.Secondary).At(Anchor.Top, 0, -14));
        if (isCurrent)
        {
            emblem.Shining();

            // The player's own league: its emblem, its name and its bounds.
            emblem.Node.Parent!.Rect().Reads(ReadingRank.Own);
            name.Reads(ReadingRank.Own);
            bounds.Node.Parent!.Rect().Reads(ReadingRank.Own);
        }

        // The cell component sits on the outer box, so for the next league its area includes the
        // arrow as well as the card.
        return Box(lead, card).Width(isCurrent ? CardWidth : CardWidth + ArrowWidth).Node.Add(
            new LeagueProgressCell { LeagueImage = emblem, LeagueName = name, LeagueBounds = bounds, Glows = [glow] });
    }

    private static LeagueProgressTimeLine TimeLine(out Label experience, out Label target)
    {
        // The fill and the marker are separate pieces, both handed to the timeline component,
        // which has to keep them in step.
        var track = Controls.ProgressBar(12).At(Anchor.Center, 0, BarY).Ref(out var fill);
        track.Node.Get<Panel>().Style = Faces.Flat(Color.White.WithAlpha(0.16f), PanelStyle.Round);
        // The marker has no width of its own, so its centred children line up on one x position
        // however wide the pill grows with its numbers. The stem spans 38 to 50 from the bottom
        // and the pill 12 to 44, so they overlap by 6 and show no break.
        var marker = Box(
            Plate(Faces.Flat(Theme.Mint)).Size(2, 12).At(Anchor.Bottom, 0, 38),
            Glow(Theme.Mint.WithAlpha(0.7f), 64).At(Anchor.Center, 0, BarY),
            Plate(Faces.Bead(Faces.Mint) with { Rim = Theme.Text, RimWidth = 3 }).Size(28).At(Anchor.Center, 0, BarY)
                .Named("PlayerSpot"),
            Plate(Faces.Bead(Faces.Mint)).AsRow(gap: 0).Padding(16, 0).FitWidth().Height(32).At(Anchor.Bottom, 0, 12)
                .With(
                    Caption(size: Theme.TextSize).Colored(Theme.Ink).Ref(out experience),
                    Caption(size: Theme.TextSize).Colored(Theme.Ink).Ref(out target)));
        var bar = Box(track).Fill(StripMargin, 0, StripMargin, 0);
        // Bar, stops and marker are children of the strip, which is the scroll view's content, so
        // they scroll together. The marker comes last in order to lie over the stops.
        var strip = Box(bar, Box().Ref(out var stops), marker.Width(0).At(Anchor.Left)).Width(0);
        var view = New("LeagueTrack", new ScrollView { Axis = Axis.Horizontal, Content = strip })
            .And(new EmptyImage()).Fill(2).With(Box(strip.At(Anchor.Left)).Masked(14));
        var window = Plate(Faces.Window with { CornerRadius = Theme.CornerRadius }).Height(212).With(view);
        // Margin must equal the inset given to the bar above, which is why both use StripMargin.
        // Otherwise the stops and the bar's ends would disagree.
        return window.Node.Add(new LeagueProgressTimeLine
        {
            LeagueProgressSegment = Segment,
            EndPointSprite = Icons.Crown,
            Parent = stops,
            FillBar = fill,
            Track = view,
            PlayerMarker = marker,
            PlayerSpot = PlayerSpot,
            Margin = StripMargin,
        });
    }

    private static LeagueProgressSegment BuildSegment(Node root)
    {
        // Anchors of (0, 0) and (0, 1) pin the stop to its parent's left edge and stretch it to
        // the full height, while its width stays 152.
        var rect = root.Rect().Width(152);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.UnitY);
        // Offsets are taken from BarY, -14: the emblem is centred at 50 and spans 6 to 94, the
        // bead spans -26 to -2, so 8 stay clear between them. The filled bead is a node inside the
        // ring, so hiding it leaves the ring in view.
        root.With(
            Icon(null, 88).At(Anchor.Center, 0, BarY + 64).Ref(out var emblem),
            Plate(Faces.Bead(Faces.Card) with { Rim = Theme.SecondaryText, RimWidth = 2 }).Size(24)
                .At(Anchor.Center, 0, BarY).With(
                    Plate(Faces.Bead(Faces.Mint)).With(Icon(Icons.Check, 16).Colored(Theme.Ink)).Ref(out var reached)),
            Caption(size: 18).Colored(Theme.SecondaryText).At(Anchor.Center, 0, BarY - 27).Ref(out var limit));
        return root.Add(new LeagueProgressSegment { KeyPoint = reached.Node, Emblem = emblem, LimitTextLabel = limit });
    }
}
