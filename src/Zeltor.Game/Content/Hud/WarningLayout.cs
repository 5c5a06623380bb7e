/*
 * Supplies the curves, colours and thresholds for the damage flash and the ping display, and
 * builds the node for each. The settings and the nodes are made by separate methods and do not
 * refer to each other here, so the components have to get their settings elsewhere.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>What warns the player: the flash of damage, and the state of the connection.</summary>
public static class WarningLayout
{
    /// <summary>
    /// A single hit peaks at 0.06 and is gone by 0.5. The continuous curve starts and ends at 0.45,
    /// so it can repeat without a jump.
    /// </summary>
    public static PlayerDamageSignalizationSystemSettings DamageSettings() => new()
    {
        HudDamageSprite = new Sprite("hud/damage_vignette"),
        SingleDamageAnimationCurve = Curve.Smooth((0f, 0f), (0.06f, 1f), (0.5f, 0f)),
        ContinuousDamageAnimationCurve = Curve.Smooth((0f, 0.45f), (0.25f, 1f), (1f, 0.45f)),
    };

    /// <summary>
    /// Good and SoSo have limits, 100 and 200, in rising order; BadConnection has none. It alone
    /// has a text key and a pulsing curve.
    /// </summary>
    public static PingCounterViewSettings PingSettings() => new()
    {
        PingStateValues = [new(100f, PingConnectionState.Good), new(200f, PingConnectionState.SoSo)],
        ConnectionSettings =
        [
            new(PingConnectionState.Good, Theme.Mint.WithAlpha(0.55f)),
            new(PingConnectionState.SoSo, Theme.Gold),
            new(
                PingConnectionState.BadConnection,
                Theme.DangerText,
                "match_bad_connection",
                Curve.Smooth((0f, 1f), (0.6f, 0.4f), (1.2f, 1f))),
        ],
    };

    /// <summary>
    /// The picture starts without a sprite and with no size, so it shows nothing until it is given
    /// both.
    /// </summary>
    public static PlayerDamageSignalizationSystemClient DamageFlash()
    {
        var image = Picture().Named("DamageFlash").Size(0);
        return image.Node.Add(new PlayerDamageSignalizationSystemClient { HudImage = image });
    }

    public static PingCounterView Ping() => Row(gap: 8).Named("Ping").FromStart().Size(240, 28).Group(out var group)
        .With(
            Icon(Icons.Ping, 28).Ref(out var icon),
            Caption(size: Theme.SmallestTextSize).Outlined().Ref(out var text))
        .Node.Add(new PingCounterView { IconImage = icon, ConnectionTextLabel = text, AnimationCanvasGroup = group });
}
