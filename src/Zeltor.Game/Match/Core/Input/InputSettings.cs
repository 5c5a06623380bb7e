namespace Zeltor.Match.Core;

/// <summary>How the stick's deflection becomes a direction, and how the pointer deflects the stick.</summary>
public sealed class InputSettings : SettingsRecord
{
    /// <summary>The deflection that already counts as full.</summary>
    public float JoystickForceInputDelta { get; init; } = 0.9f;

    /// <summary>
    /// A share of the screen's short side: a pointer this close to the player does not steer, so that resting the
    /// mouse on it keeps it still.
    /// </summary>
    public float PointerDeadZone { get; init; } = 0.03f;

    /// <summary>A share of the screen's short side: the pointer's distance from the player that deflects fully.</summary>
    public float PointerFullReach { get; init; } = 0.2f;

    /// <summary>The stick's deflection, at most 1 long, for a pointer at an offset from the player.</summary>
    /// <param name="offset">From the player to the pointer, in screen pixels.</param>
    /// <param name="shortSide">The screen's shorter side, in the same pixels.</param>
    public Vector2 PointerDeflection(Vector2 offset, float shortSide)
    {
        var distance = offset.Length() / shortSide;
        if (!(distance > PointerDeadZone))
        {
            return Vector2.Zero;
        }

        var share = MathF.Min((distance - PointerDeadZone) / (PointerFullReach - PointerDeadZone), 1f);
        return Vector2.Normalize(offset) * share;
    }

    protected override void OnLoad()
    {
        if (!(PointerDeadZone >= 0f && PointerFullReach > PointerDeadZone && PointerFullReach <= 1f))
        {
            throw new InvalidOperationException(
                $"{nameof(InputSettings)}: the pointer's dead zone ({PointerDeadZone}) must be at least 0 and less "
                + $"than its full reach ({PointerFullReach}), which is at most the screen's short side (1).");
        }
    }
}
