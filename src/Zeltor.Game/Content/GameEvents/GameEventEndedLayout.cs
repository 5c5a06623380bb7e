/*
 * Builds the popup for an ended event on the shared triumph ceremony, which also provides the
 * close button and the sound, and leaves the reward row empty for the tiles that the template in
 * Settings makes.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The popup for an event that has ended, with the rewards that its track still held for the player.</summary>
public static class GameEventEndedLayout
{
    public static GameEventEndedPopupScreenSettings Settings() => new()
    {
        UiItemObject = new Template<UiItemObject>(nameof(UiItemObject), root =>
        {
            var tile = RewardTiles.Item();
            // The root copies the tile's size before taking it as a child, so a row that holds the
            // root leaves as much room as the tile needs.
            var size = tile.Node.Rect().SizeDelta;
            root.Rect().Size(size.X, size.Y).With(tile.Node.Rect());
            return tile;
        }),
    };

    public static void Build(Node root)
    {
        var emblem = Picture(Icons.Glory).Shining();
        var ceremony = Ceremony.Triumph(root, "event_ended.header", emblem).Details(
            Caption("event_ended.reward").Colored(Theme.SecondaryText),
            Row(gap: Theme.Gap).Fit().Named("Rewards").Ref(out var rewards));
        root.Add(new GameEventEndedPopupScreen
        {
            CloseButton = ceremony.CloseButton("news.collect"),
            ItemsParentRectTransform = rewards,
        });
        root.Add(new GameEventEndedPopupScreenController());
        ceremony.Sound(GameEventEndedPopupScreen.PlaySound);
    }
}
