namespace Zeltor.MetaServer;

/// <summary>The four places where an account's chests wait. A chest keeps its place.</summary>
internal sealed class ChestSlots
{
    public Chest?[] Slots { get; init; } = new Chest?[4];

    /// <summary>Puts a new chest into the first free slot, if there is one.</summary>
    public bool TryAdd(LootBoxType type)
    {
        var free = Array.IndexOf(Slots, null);
        if (free >= 0)
        {
            Slots[free] = new Chest(Guid.NewGuid().ToString(), type);
        }

        return free >= 0;
    }
}

/// <summary>A closed chest in a slot.</summary>
internal sealed record Chest(string Uid, LootBoxType Type);
