/*
 * Builds the pieces that PostMatchLayout sets into its slots. A piece with behaviour of its own,
 * such as the place, a reward, the chest or the streak, ends by adding a view to its own node and
 * returns that view, so the caller can lay it out like any widget. Simpler pieces return the
 * widget and pass the labels to be filled through out parameters. The private helpers at the end
 * hold the shapes that several pieces share: a points row, a note and a burst of sprites.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The panels and tiles of the result screen. Each fills its slot.</summary>
internal static class PostMatchPanels
{
    /// <summary>
    /// The league and glory rows stand in the same spot at the foot of the panel, and the two pairs
    /// of flourishes in the same well. Each pair's members would overlap if shown together, so the
    /// view gets the node of each one and can switch them separately.
    /// </summary>
    public static PostMatchPlaceView Place()
    {
        // Measured from the panel's top, the portrait's box spans 16 to 232 and the well 228 to
        // 316. The rays are 300 wide in a box of 216, so they spill 42 past it on each side.
        var panel = Plate(Faces.Window).With(
            Box().Size(216).At(Anchor.Top, 0, 16).With(
                Icon(new Sprite("particles/rays"), 300).Colored(Color.White.WithAlpha(0.22f)).Spinning(10),
                AvatarWidgets.Portrait(200)),
            Well().FillWidth(Theme.Margin, Theme.Margin).Height(88).At(Anchor.Top, 0, 228).Ref(out var back).With(
                Flourish(Theme.Sky).Ref(out var arrows),
                Flourish(Theme.Gold).Ref(out var eventArrows),
                Row(gap: 8).With(
                    Caption("result.place").Colored(Theme.Text),
                    Caption(size: 64).Ref(out var place),
                    Caption(size: 28).Ref(out var total))),
            Points("result.league_points", Icons.League, out var rank).Ref(out var rankPanel),
            Points("result.glory", Icons.Glory, out var glory).Ref(out var gloryPanel));
        // The chevrons stay in their card, which clips any that would stray out of it at the end of a flight.
        rank.With(
            Burst(Icons.ArrowUp, Theme.Mint, rise: 24, reach: 48).Ref(out var up),
            Burst(Icons.ArrowDown, Theme.DangerText, rise: -24, reach: 48).Ref(out var down));
        // Points leaves its number in the caption's own colour. Glory gets its gold here, while
        // the league number stays plain, and PostMatchContent holds separate colours for a rank
        // that rises or falls.
        return panel.Node.Add(new PostMatchPlaceView
        {
            LeftPanel = panel,
            PlaceBack = back,
            PlaceLabel = place,
            TotalPlayersLabel = total,
            DefaultArrows = arrows.Node,
            GameEventArrows = eventArrows.Node,
            RankPanel = rankPanel.Node,
            RankLabel = rank,
            UpRankParticles = up,
            DownRankParticles = down,
            GloryPointsPanel = gloryPanel.Node,
            GloryPointsLabel = glory.Colored(Theme.Gold),
        });
    }

    /// <summary>
    /// The icon ends at 20 + 72 = 92 and the texts start at 108, which leaves 16 between them. The
    /// negative offsets push the x2 mark 8 past the card's right edge and 12 above its top, so
    /// masking this card would cut the mark. The mark has an opacity group, so it can stay hidden
    /// until the pay is doubled.
    /// </summary>
    public static PostMatchRewardView Reward(string key, Sprite icon, Color color) => Well().With(
        Burst(new Sprite("particles/star"), Theme.Gold, rise: 0, reach: 190).Ref(out var burst),
        Box(Glow(color.WithAlpha(0.25f), 128), Picture(icon)).Size(72).At(Anchor.Left, 20),
        Caption(key, Theme.TextSize).Colored(Theme.SecondaryText).At(Anchor.TopLeft, 108, 18),
        Caption(size: 48).Says("0").Colored(color).Size(176, 60).Left().At(Anchor.BottomLeft, 108, 14)
            .Ref(out var amount),
        Plate(Faces.Bead(Faces.Primary)).Size(60, 36).At(Anchor.TopRight, -8, -12).Group(out var bonus).With(
            Caption("result.doubled", 24).Colored(Theme.GoldInk)))
        .Node.Add(new PostMatchRewardView { AmountLabel = amount, BonusCanvasGroup = bonus, BonusAnimation = burst });

    /// <summary>The experience from each kind of feat.</summary>
    public static UIRect Feats(out Dictionary<ScoreRewardType, Label> amounts)
    {
        var row = Row();
        amounts = [];
        // The settings decide which feats appear and in what order; the dictionary then lets the
        // caller find a label by its type.
        foreach (var feat in PushupLayout.Settings().ScoreRewardUiDataArray)
        {
            // The whole tile is a button, though it has no button's face: a press opens the
            // popover, and the small info icon in the corner hints at that.
            var tile = Buttons.Bare(
                Well().AsColumn(gap: 2).With(
                    Icon(feat.Icon, 40),
                    Caption(feat.NameTextKey, Theme.SmallestTextSize).Colored(Theme.SecondaryText),
                    Row(gap: 4).FitHeight().With(
                        Icon(Icons.Experience, 22),
                        Caption(size: 26).Says("0").Ref(out var amount))),
                Icon(Icons.Info, 18).Colored(Theme.SecondaryText.WithAlpha(0.6f)).At(Anchor.TopRight, 8, 8));
            tile.Named(feat.NameTextKey).WithPopover(PopoverDirection.Top, HowEarned(feat.ScoreRewardType));
            row.With(tile);
            // Add throws on a repeated key, so the settings may list each feat type only once.
            amounts.Add(feat.ScoreRewardType, amount);
        }

        return row;
    }

    /// <summary>
    /// Any type without an arm of its own gets the seeker text, so a new feat type needs an arm
    /// here to be explained correctly.
    /// </summary>
    private static string HowEarned(ScoreRewardType feat) => feat switch
    {
        ScoreRewardType.Hungry => "result.feat.hungry",
        ScoreRewardType.Hunter => "result.feat.hunter",
        ScoreRewardType.Exterminator => "result.feat.exterminator",
        _ => "result.feat.seeker",
    };

    /// <summary>
    /// The four notes are stacked in one box, one for each outcome, and the view gets their
    /// containers to show one at a time. Only the received note has parts to fill in, the chest's
    /// picture and name; the others are complete as built.
    /// </summary>
    public static PostMatchChestView Chest()
    {
        // The picture starts without a sprite, and the name without a text, until the view knows
        // which chest was won.
        var received = Note(
            Box(
                Icon(new Sprite("particles/rays"), 136).Colored(Theme.Gold.WithAlpha(0.7f)).Spinning(24),
                Icon(null, 112).Ref(out var chest)),
            Caption(size: 26).Colored(Theme.Gold).Ref(out var name),
            "result.chest.received");
        var noSpace = Note(Icon(Icons.Warning, 64), Caption("result.chest.full"), "result.chest.full_hint");
        var lost = Note(
            Icon(Icons.Chest, 64).Colored(Color.White.WithAlpha(0.5f)),
            Caption("result.chest.lost"),
            "result.chest.lost_hint");
        var unknown = Note(
            Icon(Icons.Clock, 56).Colored(Color.White.WithAlpha(0.6f)),
            Caption("result.chest.unknown"),
            "result.chest.unknown_hint");
        return Box(received, noSpace, lost, unknown).Node.Add(new PostMatchChestView
        {
            ReceivedContainer = received.Node,
            ChestImage = chest,
            ChestNameLabel = name,
            NoSpaceContainer = noSpace.Node,
            LostContainer = lost.Node,
            UnknownContainer = unknown.Node,
        });
    }

    /// <summary>
    /// This returns a plain Panel with no WinStreakView, and PostMatchLayout relies on that: its
    /// cast of the footnote then gives null, so an event's screen has no streak view.
    /// </summary>
    public static Panel EventNote() => Well().AsRow(gap: 12).Padding(Theme.Gap, 0).With(
        Icon(Icons.Gift, 44),
        Hint("result.event_hint").Left());

    /// <summary>For the corner of the place panel.</summary>
    public static UIRect StreakBadge(out Label count) => Box(
        Box(
            Glow(Color.Rgb(0xFF9F1C, alpha: 0.4f), 104),
            Picture(Icons.Streak),
            Caption(size: 32).Outlined().At(Anchor.BottomRight, -4, -6).Ref(out count)).Size(68))
        .Size(104).At(Anchor.TopLeft);

    /// <summary>
    /// The empty Box is a spacer that parts the streak's count on the left from its two bonuses on
    /// the right. The view goes on the well's own node, which lets PostMatchLayout both place it as
    /// a footnote and recognise it by type.
    /// </summary>
    public static WinStreakView Streak() => Well().AsRow(gap: 6).Padding(20, 0).With(
        Caption(size: 28).Colored(Theme.Gold).Ref(out var count),
        Caption("result.streak", 18),
        Box(),
        Icon(Icons.League, 26),
        Caption(size: 18).Colored(Theme.Mint).Ref(out var league),
        Icon(Icons.Materia, 26),
        Caption(size: 18).Colored(Theme.Mint).Ref(out var soft))
        .Node.Add(new WinStreakView { CountLabel = count, LeagueExpBonusLabel = league, SoftBonusLabel = soft });

    /// <summary>One line on a tag, the shape of no button: what the bonus does and how long it lasts.</summary>
    public static Panel PurchaseBonus(out TimerLabel timer) =>
        Plate(Faces.Well with { Rim = Theme.Gold }).AsRow(gap: 8).Padding(14, 0).With(
            Icon(Icons.Gift, 28),
            Caption("result.bonus", 20).Colored(Theme.Gold),
            Controls.Timer(size: 18, useUnscaledTime: true).Ref(out timer));

    /// <summary>
    /// The mask follows the well's rounded corners and clips whatever is later added inside, such
    /// as the chevrons that Place hangs on the league number. The bonus of a longer name or number
    /// is limited too, since the row's width is fixed by the panel's margins.
    /// </summary>
    private static Panel Points(string key, Sprite icon, out Label amount) =>
        Well().AsRow(gap: 12).Padding(20, 0).FillWidth(Theme.Margin, Theme.Margin).Height(72)
            .At(Anchor.Bottom, 0, Theme.Margin).Masked(Faces.Well.CornerRadius).With(
                Icon(icon, 44),
                Caption(key, Theme.TextSize).Colored(Theme.SecondaryText),
                Box(),
                Caption(size: 40).Says("0").Ref(out amount));

    // Lines that fade away from the place, on either side, short enough to keep clear of "Place 16 /16". Chevrons
    // there read as the buttons of a picker.
    private static UIRect Flourish(Color color) => Box(
        Plate(new PanelStyle(color.WithAlpha(0f), color) { Shape = GradientShape.LeftToRight, CornerRadius = 2 })
            .Size(40, 4).At(Anchor.Left, 12),
        Plate(new PanelStyle(color, color.WithAlpha(0f)) { Shape = GradientShape.LeftToRight, CornerRadius = 2 })
            .Size(40, 4).At(Anchor.Right, 12));

    /// <summary>
    /// The picture ends at 12 + 112 = 124, and the title and hint both start at 136. The title sits
    /// at 24 and the hint at 60, with a height of 60, so a long hint has to fit in that space.
    /// </summary>
    private static UIRect Note(Component picture, Label title, string hintKey) => Box(
        Box(picture).Size(112).At(Anchor.Left, 12),
        title.At(Anchor.TopLeft, 136, 24),
        Hint(hintKey).FillWidth(136, 16).Left().At(Anchor.Top, 60, 60));

    /// <summary>
    /// The remainder of i by 3 gives sizes of 18, 23 and 28 in turn, so the ten sprites do not look
    /// alike. The reach is flatter than it is wide: 190 across gives 114 up and down, and 48 gives
    /// 28.8. A positive rise drifts the sprites up and a negative one down, and one group fades
    /// them together.
    /// </summary>
    private static SpriteBurst Burst(Sprite sprite, Color color, float rise, float reach = 56) =>
        Box(Enumerable.Range(0, 10).Select(i => Icon(sprite, 18 + (i % 3 * 5)).Colored(color)))
            .Group(out var group).Node.Add(new SpriteBurst
            {
                Group = group,
                Reach = new Vector2(reach, reach * 0.6f),
                Drift = new Vector2(0, rise),
            });
}
