/*
 * Lays out the chest reward popup and supplies its templates: Settings gives the opening
 * animations and the reward tile, while Build places the empty parents for both and registers them
 * with the screen component.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The chest reward popup: the chest opens in the middle, its rewards line up below it.</summary>
public static class LootBoxRewardLayout
{
    public static LootBoxRewardPopupScreenSettings Settings() => new()
    {
        LootBoxRewardAnimationInfoArray = ChestClips.Openings(ChestContent.Looks()),
        UiItemObject = new Template<UiItemObject>(nameof(UiItemObject), root =>
        {
            // The template's root takes the tile's own size before wrapping it, so the rewards row
            // can space items by their real width.
            var tile = RewardTiles.Item();
            var size = tile.Node.Rect().SizeDelta;
            root.Rect().Size(size.X, size.Y).With(tile.Node.Rect());
            return tile;
        }),
    };

    public static void Build(Node root)
    {
        // Offsets are from the centre: the opening, 300 high at 84, spans -66 to 234, which leaves
        // the header at 300 and the rewards at -150 clear of it.
        root.With(
            Box().Size(ChestClips.OpeningSize).At(Anchor.Center, 0, 84).Named("Opening").Ref(out var opening),
            Caption("chests.reward.header", 48).Colored(Theme.Gold).Outlined().At(Anchor.Center, 0, 300)
                .Group(out var header),
            Row(gap: Theme.Gap).Fit().At(Anchor.Center, 0, -150).Named("Rewards").Ref(out var rewards),
            Buttons.Primary("news.collect").Named("Continue").Width(280).At(Anchor.Center, 0, -296)
                .And(new KeyShortcut(Key.Escape)).Ref(out var close));
        root.Add(new LootBoxRewardPopupScreen
        {
            CloseButton = close,
            LootBoxRewardAnimationParentRectTransform = opening,
            BoxRewardsParentRectTransform = rewards,
            Header = header,
        });
        root.Add(new LootBoxRewardPopupScreenController());
    }
}
