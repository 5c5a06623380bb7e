using Zeltor.Match.Battle;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The time until the zone moves, and the announcements that take its place.</summary>
public static class ZoneTimerLayout
{
    private const float Height = 52;

    public static BRTimerView Build()
    {
        var announcement = Title().Colored(Color.Rgb(0xFFB3C0)).Outlined().Hidden().And(Pop(), out var animation);
        var timer = Pill().Size(164, Height).AsRow(gap: 10).Hidden().Entering().With(
            Icon(Icons.Zone, 32),
            Caption(size: 28).Width(88).Left().Ref(out var time));
        return Box(timer, announcement).Named("ZoneTimer").Size(480, Height).Node.Add(new BRTimerView
        {
            Timer = timer.Node,
            TimeLabel = time,
            AnnounceLabel = announcement,
            AnnounceAnimation = animation,
        });
    }

    private static GraphicAnimation Pop() => new()
    {
        NeedPositionAnimation = false,
        NeedColorAnimation = false,
        ScaleAnimationCurve = Curve.Linear((0f, 0.7f), (0.18f, 1.08f), (0.3f, 1f), (2.8f, 1f)),
        AlphaAnimationCurve = Curve.Linear((0f, 0f), (0.15f, 1f), (2.5f, 1f), (2.8f, 0f)),
    };
}
