namespace Zuzared.Engine.Networking;

/// <summary>The layout of an entity state, with the limits of one update in one packet.</summary>
public sealed class StateLayout(int typeId, int maxBits = 512, int maxProperties = 16) : NetLayout(typeId)
{
    /// <summary>Sets of properties are kept as 64-bit masks.</summary>
    public const int MaxFields = 64;

    public int MaxBits => maxBits;

    public int MaxProperties => maxProperties;

    /// <summary>The width of a property index on the wire.</summary>
    public int IndexBits => BitsFor(Fields.Count);

    /// <summary>The width of an update's property count on the wire.</summary>
    public int CountBits => BitsFor(maxProperties);

    /// <summary>The properties that are sent to the entity's controller, or to any other client.</summary>
    internal ulong VisibleTo(bool isController)
    {
        var hidden = isController ? Audience.AllButController : Audience.ControllerOnly;
        var mask = 0UL;
        for (var i = 0; i < Fields.Count; i++)
        {
            mask |= Fields[i].Property.Audience == hidden ? 0 : 1UL << i;
        }

        return mask;
    }

    private static int BitsFor(int largest) => BitOperations.Log2((uint)largest) + 1;
}
