using System.Text.Json.Serialization;

namespace Zeltor.MetaServer;

/// <summary>
/// The four places where an account's chests wait, and the chests that it is owed elsewhere. A chest keeps its place.
/// </summary>
internal sealed class ChestSlots
{
    // A client repeats only the opening that it has just sent.
    private const int KeptOpenings = 4;

    public Chest?[] Slots { get; init; } = new Chest?[4];

    /// <summary>Chests won outside the slots, by kind, which are opened one at a time when the client asks.</summary>
    public Dictionary<LootBoxType, int> Owed { get; init; } = [];

    /// <summary>The latest chests opened, newest last, so that a repeated opening is answered again.</summary>
    public List<ChestOpening> Opened { get; init; } = [];

    [JsonIgnore]
    public IEnumerable<Chest> Held => Slots.OfType<Chest>();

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

    public Chest? Find(string uid) => Held.FirstOrDefault(chest => chest.Uid == uid);

    public Chest StartOpening(Chest chest, DateTimeOffset readyAt) =>
        Slots[Array.IndexOf(Slots, chest)] = chest with { ReadyAt = readyAt };

    /// <summary>Empties the chest's slot and remembers what it held.</summary>
    public void Empty(Chest chest, MetaItemDTO[] contents)
    {
        Slots[Array.IndexOf(Slots, chest)] = null;
        Opened.Add(new ChestOpening(chest.Uid, contents));
        Opened.RemoveRange(0, Math.Max(0, Opened.Count - KeptOpenings));
    }

    public void Owe(LootBoxType type) => Owed[type] = Owed.GetValueOrDefault(type) + 1;

    /// <summary>Takes one owed chest of the kind, if there is one.</summary>
    public bool TryTakeOwed(LootBoxType type)
    {
        var count = Owed.GetValueOrDefault(type);
        if (count > 1)
        {
            Owed[type] = count - 1;
        }
        else
        {
            Owed.Remove(type);
        }

        return count > 0;
    }
}

/// <summary>A chest in a slot, closed until its opening is started.</summary>
/// <param name="ReadyAt">When its opening ends, once started.</param>
internal sealed record Chest(string Uid, LootBoxType Type, DateTimeOffset? ReadyAt = null)
{
    public LootBoxState StateAt(DateTimeOffset now) => ReadyAt switch
    {
        null => LootBoxState.Closed,
        var readyAt when now < readyAt => LootBoxState.Opening,
        _ => LootBoxState.Opened,
    };
}

/// <summary>What an opened chest held.</summary>
internal sealed record ChestOpening(string Uid, MetaItemDTO[] Contents);
