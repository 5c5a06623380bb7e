/*
 * Replicates a player's combined effects as a nested object that PlayerState hangs under its own
 * layout. The static descriptors register each property with Meta, and the instance accessors go
 * through them with Get and Set. The mask and the size effect name no audience, while the slot
 * count and both time factors are restricted to the controller.
 */
namespace Zeltor.Net;

/// <summary>The sum of the effects on a player.</summary>
public sealed class PlayerEffectsData : NetObject
{
    public static readonly NetLayout Meta = new(39);

    private static readonly IntProperty _effectMask = Meta.Int(nameof(EffectMask));
    private static readonly IntProperty _additionalPassiveSlotsCount =
        Meta.Int(nameof(AdditionalPassiveSlotsCount), audience: Audience.ControllerOnly);
    private static readonly FloatProperty _positiveTimeFactor =
        Meta.Float(nameof(PositiveTimeFactor), Audience.ControllerOnly);
    private static readonly FloatProperty _negativeTimeFactor =
        Meta.Float(nameof(NegativeTimeFactor), Audience.ControllerOnly);
    /// <summary>
    /// Steps of 0.1: the top value 6 packs to 60, which fits the 63 that 6 bits hold. A higher
    /// maximum or finer step needs more bits.
    /// </summary>
    private static readonly FloatProperty _sizeEffect =
        Meta.Float(nameof(SizeEffect), new FloatRange(0, 6, bits: 6, pack: 10));

    /// <summary>One bit for each active effect, at the effect's local id.</summary>
    public int EffectMask { get => Get(_effectMask); set => Set(_effectMask, value); }

    public int AdditionalPassiveSlotsCount
    {
        get => Get(_additionalPassiveSlotsCount);
        set => Set(_additionalPassiveSlotsCount, value);
    }

    public float PositiveTimeFactor { get => Get(_positiveTimeFactor); set => Set(_positiveTimeFactor, value); }

    public float NegativeTimeFactor { get => Get(_negativeTimeFactor); set => Set(_negativeTimeFactor, value); }

    /// <summary>The share by which eaten food counts for more.</summary>
    public float SizeEffect { get => Get(_sizeEffect); set => Set(_sizeEffect, value); }
}
