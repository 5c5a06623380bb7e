/*
 * Builds the popup that sets an avatar beside its gold form, with the shard count below. Form
 * makes each side and passes its image out, still without a sprite. Build then hands both images,
 * the count label and the two buttons to the screen, and adds the controller to the same root
 * after it.
 */
using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The popup of an avatar whose shards are all in: the avatar as it is, and its gold form.</summary>
public static class CollectingAllShardsEvolutionLayout
{
    /// <summary>
    /// The row and each form are 40 larger than this, so 240. In a form the figure takes 200 and
    /// the gap 4, which leaves 36 for the word under it; the glow, at 1.2 times the figure, just
    /// fills the width of 240.
    /// </summary>
    private const float FigureSize = 200;

    public static void Build(Node root)
    {
        root.With(Frames.Popup("news.evolution.header", width: 760).Ref(out var frame).With(
            Row(gap: 24).Height(FigureSize + 40).With(
                Form(Theme.Sky, "news.evolution.now", out var avatar),
                Icon(Icons.ArrowRight, 56).Colored(Theme.Gold),
                Form(Theme.Gold, "news.evolution.gold", out var gold).Shining()),
            Pill().AsRow(gap: 10).Padding(14, 0, 20, 0).FitWidth().Height(48).With(
                Icon(Icons.Shard, 32),
                Caption(size: 26).Colored(Theme.Gold).Named("ShardsCount").Ref(out var count),
                Caption("news.evolution.shards", Theme.TextSize).Colored(Theme.SecondaryText)),
            Text("news.evolution.text").Colored(Theme.SecondaryText),
            Frames.Actions(Buttons.Primary("news.evolution.confirm").Width(280).Ref(out var confirm))));
        root.Add(new CollectingAllShardsEvolutionPopupScreen
        {
            AvatarImage = avatar,
            GoldAvatarImage = gold,
            ShardsCountLabel = count,
            CrossButton = frame.CloseButton,
            ConfirmButton = confirm,
        });
        root.Add(new CollectingAllShardsEvolutionPopupScreenController());
    }

    // A form of the avatar on its own light, with a word under it.
    private static UIRect Form(Color light, string key, out Image figure) =>
        Column(gap: 4).Width(FigureSize + 40).With(
            Box(Glow(light.WithAlpha(0.4f), FigureSize * 1.2f), Icon(null, FigureSize).Ref(out figure))
                .Height(FigureSize),
            Caption(key, Theme.SmallestTextSize).Colored(light));
}
