/*
 * Carries one body's mass change from the host. The static fields declare three properties on
 * Meta, and the accessors read and write this event's values through them.
 */
namespace Zeltor.Net;

/// <summary>One of the player's bodies has gained or lost mass.</summary>
public sealed class OnServerSendMassInfo() : GlobalEvent<OnServerSendMassInfo>(Meta)
{
    /// <summary>
    /// Stays first among the static fields: initializers run in textual order, and those below call
    /// Meta.
    /// </summary>
    public static readonly EventLayout Meta = new(26, EventSender.Host);

    private static readonly EntityProperty _playerBodyEntity = Meta.Entity(nameof(PlayerBodyEntity));
    /// <summary>
    /// The range reaches below zero because a loss is sent as a negative change, not as a separate
    /// flag.
    /// </summary>
    private static readonly FloatProperty _mass =
        Meta.Float(nameof(Mass), new FloatRange(-2048, 2048, bits: 16, pack: 10));
    private static readonly BoolProperty _isInCenter = Meta.Bool(nameof(IsInCenter));

    public NetEntity? PlayerBodyEntity { get => Get(_playerBodyEntity); set => Set(_playerBodyEntity, value); }

    /// <summary>The change, negative for a loss.</summary>
    public float Mass { get => Get(_mass); set => Set(_mass, value); }

    public bool IsInCenter { get => Get(_isInCenter); set => Set(_isInCenter, value); }

    public override string ToString() => Format("[OnServerSendMassInfo PlayerBodyEntity={0} Mass={1} IsInCenter={2}]");
}
