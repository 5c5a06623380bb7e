/*
 * Builds the view for the pop-ups, the template for one of them, and the settings that give each
 * kind of score reward its text key, colour and icon. Settings carries the template, while Build
 * returns a view without cells. Each cell owns a Flash animation, created inside the template.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The pop-ups for what the player has just gained.</summary>
public static class PushupLayout
{
    private static readonly Template<PushupCellView> Cell = new(nameof(PushupCellView), root =>
    {
        // The pill and the shine float behind the row, so only the icon and the name determine its
        // fitted width. The icon has no sprite yet; the cell component receives it to fill in.
        root.Rect().Height(48).FitWidth().At(Anchor.Bottom).AsRow(gap: 10).Padding(14, 0, 22, 0).With(
            Pill().Floating(),
            Plate(Faces.Flat(Color.White, PanelStyle.Round)).Floating().And(Flash(), out var shine),
            Icon(null, 36).Ref(out var icon),
            Caption().Ref(out var name));
        return root.Add(new PushupCellView
        {
            MainCanvasGroup = root.Add(new OpacityGroup()),
            IconImage = icon,
            ScoreRewardNameTextLabel = name,
            ShineGraphicAnimation = shine,
        });
    });

    /// <summary>
    /// A new kind of score reward needs an entry here to have a text, colour and icon.
    /// </summary>
    public static PushupSettings Settings() => new()
    {
        PushupCellViewPrefab = Cell,
        PickUpedItemPostfixKey = "match_picked_up",
        ScoreRewardUiDataArray =
        [
            new(ScoreRewardType.Hungry, "score_reward_hungry", Theme.Mint, Icons.Food),
            new(ScoreRewardType.Hunter, "score_reward_hunter", Theme.Gold, Icons.Target),
            new(ScoreRewardType.Exterminator, "score_reward_exterminator", Theme.DangerText, Icons.Skull),
            new(ScoreRewardType.Seeker, "score_reward_seeker", Theme.Gold, Icons.Drop),
        ],
    };

    public static PushupsView Build() => New("Pushups", new PushupsView()).Size(480, 80);

    /// <summary>
    /// Only the opacity curve changes value: from 0.45 to 0 in 0.35, so it is 0.225 halfway. The
    /// scale curve stays at 1 over the same span. Each call returns a new object, so cells do not
    /// share an animation.
    /// </summary>
    private static GraphicAnimation Flash() => new()
    {
        NeedPositionAnimation = false,
        NeedScaleAnimation = false,
        NeedColorAnimation = false,
        ScaleAnimationCurve = Curve.Linear((0f, 1f), (0.35f, 1f)),
        AlphaAnimationCurve = Curve.Linear((0f, 0.45f), (0.35f, 0f)),
    };
}
