/*
 * Builds the main menu's avatar carousel: five overlapping figures on a stage, a step button at
 * each side, and a strip of details below. Build creates the figures, buttons and shard counter
 * first, because the stage, the details panel and the gallery panel share them. The details panel
 * takes over the middle figure's picture and the stage's shard counter, so one panel drives parts
 * in both halves. The button over the chosen avatar is returned to the caller, which decides what
 * it does.
 */
using Zeltor.Tutorial;
using Zeltor.UI.Meta;
using static Zeltor.Content.AvatarWidgets;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The middle of the main menu: the chosen avatar between its neighbours, over its name and numbers.</summary>
public static class AvatarCarouselLayout
{
    private const float Width = 880;
    /// <summary>
    /// The stage hangs from the top and the details stand at the bottom: 316 + 88 = 404, which
    /// leaves 4 between them. Raising either height without this one makes them overlap.
    /// </summary>
    private const float Height = 408;
    /// <summary>
    /// Slightly taller than the stage, and the glow is 1.3 times larger again, about 421, so
    /// clipping the stage to its bounds would cut both.
    /// </summary>
    private const float FigureSize = 324;
    private const float StageHeight = 316;
    private const float DetailsHeight = 88;
    private const float FlankWidth = 220;
    /// <summary>
    /// Two click areas of 240 leave 880 - 480 = 400 in the middle, room enough for the avatar's own
    /// 240 button.
    /// </summary>
    private const float NeighbourWidth = 240;

    /// <param name="avatarButton">Covers the chosen avatar, for the screen to make use of.</param>
    public static AvatarGalleryPanel Build(out ZeltorButton avatarButton)
    {
        // From the outside in, so that the chosen avatar is drawn over the others.
        CarouselFigure[] figures = [Figure(-2), Figure(2), Figure(-1), Figure(1), Figure(0)];
        var previous = StepButton("previous_avatar", Icons.ArrowLeft, Anchor.Left, out var previousTooltip);
        var next = StepButton("next_avatar", Icons.ArrowRight, Anchor.Right, out var nextTooltip);
        var shards = Shards(showsTotal: true).At(Anchor.Center, 132, -112);
        // The buttons and shards come after the figures, so they lie on top and the figures cannot
        // cover them.
        var stage = Box(figures).Named("Stage").Height(StageHeight).At(Anchor.Top)
            .With(Buttons.Bare().Named("avatar").Size(240).Ref(out avatarButton), previous, next, shards);
        // The last figure in the array is the one at place 0. Reordering the array without
        // changing this index would give the panel a neighbour's picture.
        var details = Details(figures[^1].Body, shards);

        return Box(stage, details).Named("Carousel").Size(Width, Height).Node.Add(new AvatarGalleryPanel
        {
            NextButton = next,
            PreviousButton = previous,
            NextTooltip = nextTooltip,
            PreviousTooltip = previousTooltip,
            ParametersPanel = details,
            Stage = stage.Node.Add(new CarouselStage { Figures = figures }),
        });
    }

    // The figure in the middle is the player's own, chosen avatar.
    private static CarouselFigure Figure(int place) => Box(
            Glow(Color.White, FigureSize * 1.3f).Ref(out var glow),
            Picture().Reads(place == 0 ? ReadingRank.Own : ReadingRank.Picture).Ref(out var body),
            Icon(Icons.Lock, 96).Hidden().Ref(out var padlock))
        .Named($"Figure {place}").Size(FigureSize).Group(out var group)
        .Node.Add(new CarouselFigure { Place = place, Group = group, Body = body, Glow = glow, Lock = padlock.Node });

    // The neighbour itself is part of the button, so a click on it steps as well as one on the arrow.
    private static ZeltorButton StepButton(string name, Sprite arrow, Anchor side, out PopoverButton tooltip)
    {
        var button = Buttons.Icon(arrow, Faces.Card with { CornerRadius = PanelStyle.Round }).Named(name).At(side);
        // The blocker is a child of the button and lines up with the same side, which widens the
        // clickable area inwards over the neighbour.
        button.With(Blocker().Size(NeighbourWidth, 176).At(side));
        // With opensOnClick off, a click remains a step; the tooltip goes back to the caller so
        // that the gallery panel can control it.
        tooltip = button.WithPopover(PopoverDirection.Top, "avatar.carousel.only_one", opensOnClick: false);
        return button;
    }

    private static AvatarParametersMainMenuPanel Details(Image avatarImage, ShardsContainerView shards)
    {
        // The columns take 220 + 272 + 220 and two gaps of 8, 728 of the carousel's 880.
        var details = Row(gap: 8).Named("Details").Height(DetailsHeight).At(Anchor.Bottom).With(
            Column(gap: 8).Width(FlankWidth).With(
                Stat(Icons.Attack, "avatar.attack", out var attack).Ref(out var attackPlate),
                Stat(Icons.Stamina, "avatar.stamina", out var stamina).Ref(out var staminaPlate)),
            Column(gap: 2).Width(272).With(
                Caption(size: 36).Outlined().Reads(ReadingRank.Own).Ref(out var name),
                Row(gap: 8).Height(26).With(
                    Caption(size: 18).Ref(out var avatarClass),
                    Plate(Faces.Flat(Theme.SecondaryText, PanelStyle.Round)).Size(4),
                    Caption(size: 18).Colored(Theme.SecondaryText).Ref(out var level))),
            Column(gap: 8).Width(FlankWidth).With(
                Row(gap: 6).Height(PillHeight).With(
                    Slots(Icons.Slot, "avatar.slots.items", out var itemPips),
                    StartAbility("start_item").Ref(out var startItem)),
                Row(gap: 6).Height(PillHeight).With(
                    Slots(Icons.SlotPassive, "avatar.slots.effects", out var effectPips),
                    StartAbility("start_effect").Ref(out var startEffect))));

        return details.Node.Add(new AvatarParametersMainMenuPanel
        {
            AvatarImage = avatarImage,
            AbilitySlotsImages = itemPips,
            EffectsSlotsImages = effectPips,
            ShardsContainerView = shards,
            NameLabel = name,
            ClassLabel = avatarClass,
            LevelLabel = level,
            AttackLabel = attack,
            StaminaLabel = stamina,
            ValueBackgrounds = [attackPlate, staminaPlate],
            StartItem = startItem,
            StartEffect = startEffect,
        });
    }
}
