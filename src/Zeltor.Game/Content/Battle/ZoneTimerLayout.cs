/*
 * Lays out the zone timer as a pill with icon, caption and time, and an announcement label beneath
 * it. Both start hidden inside a box that carries BRTimerView, which receives them along with the
 * announcement's animation and so can show either on its own.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The time until the zone's next change with what it is, and the announcements below.</summary>
public static class ZoneTimerLayout
{
    private const float Height = 52;
    private const float AnnouncementHeight = 44;
    private const float Gap = 6;

    public static BRTimerView Build()
    {
        var announcement = Title().Colored(Color.Rgb(0xFFB3C0)).Outlined().Height(AnnouncementHeight)
            .At(Anchor.Bottom).Hidden().And(Pop(), out var animation);
        var timer = Pill().AsRow(gap: 10).Padding(16, 0, 20, 0).FitWidth().Height(Height).Named("ZoneTimer")
            .At(Anchor.Top).Hidden().Entering().With(
                Icon(Icons.Zone, 32),
                Caption(size: Theme.SmallestTextSize).Colored(Theme.SecondaryText).Ref(out var caption),
                Caption(size: 28).Width(80).Left().Ref(out var time));
        // The box is 52 + 6 + 44 = 102 high. With the pill at its top and the announcement at its
        // bottom, the gap between them is exactly Gap.
        return Box(timer, announcement).Size(480, Height + Gap + AnnouncementHeight).Node.Add(new BRTimerView
        {
            Timer = timer.Node,
            CaptionLabel = caption,
            TimeLabel = time,
            AnnounceLabel = announcement,
            AnnounceAnimation = animation,
        });
    }

    /// <summary>
    /// The text swells from 0.7 to 1.08, settles at 1 by 0.3, holds, and fades between 2.5 and 2.8.
    /// The scale curve's last key changes nothing in size but makes both curves end together.
    /// </summary>
    private static GraphicAnimation Pop() => new()
    {
        NeedPositionAnimation = false,
        NeedColorAnimation = false,
        ScaleAnimationCurve = Curve.Linear((0f, 0.7f), (0.18f, 1.08f), (0.3f, 1f), (2.8f, 1f)),
        AlphaAnimationCurve = Curve.Linear((0f, 0f), (0.15f, 1f), (2.5f, 1f), (2.8f, 0f)),
    };
}
