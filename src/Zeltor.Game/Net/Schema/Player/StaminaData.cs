/*
 * Replicates a player's stamina as a nested object of PlayerState, each accessor going through a
 * descriptor registered with Meta. No property names an audience, unlike the controller-only
 * values of the player's other nested data.
 */
namespace Zeltor.Net;

/// <summary>The stamina that shields a player from being eaten.</summary>
public sealed class StaminaData : NetObject
{
    public static readonly NetLayout Meta = new(43);

    private static readonly FloatProperty _max = Meta.Float(nameof(Max));
    private static readonly FloatProperty _current = Meta.Float(nameof(Current));
    /// <summary>
    /// Steps of 0.1: 10 packs to 100, within the 127 of 7 bits.
    /// </summary>
    private static readonly FloatProperty _multiplier =
        Meta.Float(nameof(Multiplier), new FloatRange(0, 10, bits: 7, pack: 10));
    private static readonly BoolProperty _isUnderAttack = Meta.Bool(nameof(IsUnderAttack));

    public float Max { get => Get(_max); set => Set(_max, value); }

    public float Current { get => Get(_current); set => Set(_current, value); }

    public float Multiplier { get => Get(_multiplier); set => Set(_multiplier, value); }

    public bool IsUnderAttack { get => Get(_isUnderAttack); set => Set(_isUnderAttack, value); }
}
