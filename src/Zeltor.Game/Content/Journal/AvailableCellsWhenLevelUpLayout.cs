using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The popup of avatars that a new level made available: their class, and three of them on a stage of three places
/// or of five, whose outer places hint that the class holds more.
/// </summary>
public static class AvailableCellsWhenLevelUpLayout
{
    private const float StageHeight = 272;

    public static void Build(Node root)
    {
        AvailableCellsWhenLevelUpElement[] three = [Place(184), Place(224), Place(184)];
        AvailableCellsWhenLevelUpElement[] five = [Place(168), Place(204), Place(168)];
        root.With(Frames.Popup("news.cells.header", width: 960).Ref(out var frame).With(
            Row(gap: 10).FitWidth().Height(36).With(
                Caption("news.cells.class", Theme.CaptionSize).Colored(Theme.SecondaryText),
                Caption(size: 28).Outlined().Named("CellsClass").Ref(out var classLabel)),
            Box(
                Row(gap: 20).Named("ThreePlaces").With(three[0], three[1], three[2]).Ref(out var threeLayout),
                Row(gap: 14).Named("FivePlaces").With(More(), five[0], five[1], five[2], More())
                    .Ref(out var fiveLayout))
                .Height(StageHeight),
            Text("news.cells.text").Colored(Theme.SecondaryText),
            Frames.Actions(Buttons.Primary("news.cells.accept").Width(280).Ref(out var accept))));
        root.Add(new AvailableCellsWhenLevelUpPopupScreen
        {
            ClassLabel = classLabel,
            CrossButton = frame.CloseButton,
            AcceptButton = accept,
            ThreePlacesLayout = threeLayout.Node,
            FivePlacesLayout = fiveLayout.Node,
            ThreePlaces = [three[0], three[1], three[2]],
            FivePlaces = [five[0], five[1], five[2]],
        });
        root.Add(new AvailableCellsWhenLevelUpPopupScreenController());
    }

    // A card with the avatar on a soft light and its name under it.
    private static AvailableCellsWhenLevelUpElement Place(float width)
    {
        var figure = width * 0.78f;
        var card = Card().AsColumn(gap: 6).Padding(10, 14).Size(width, width + 44).With(
            Box(Glow(Color.White.WithAlpha(0.22f), figure * 1.2f), Icon(null, figure).Ref(out var picture))
                .Height(figure),
            Caption(size: Theme.CaptionSize).FillWidth().Ref(out var name));
        return card.Node.Add(new AvailableCellsWhenLevelUpElement { NameLabel = name, AvatarImage = picture });
    }

    // An outer place of the stage of five: a silhouette for the avatars of the class not shown.
    private static Panel More() => Well().Size(112, 156).With(
        Icon(Icons.Cells, 64).Colored(Theme.SecondaryText.WithAlpha(0.35f)).At(Anchor.Center, 0, 14),
        Icon(Icons.Question, 36).Colored(Theme.SecondaryText.WithAlpha(0.7f)).At(Anchor.Center, 0, -44));
}
