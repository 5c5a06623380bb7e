using Zeltor.Meta;

namespace Zeltor.Match.Abilities;

/// <summary>Something that a player holds in an inventory cell and uses on demand.</summary>
public interface IInventoryItem : INetworkObject, IAchievementPickUp
{
    /// <summary>The key of the player's laboratory level, which scales the item.</summary>
    string AbilityId { get; }

    /// <summary>The text key of the item's name, which only a client puts into words.</summary>
    string NameKey { get; }

    /// <summary>An item above level 1 is used one laboratory level above the player's own.</summary>
    int Level { get; }

    Sprite? Image { get; }

    InventoryItemType InventoryItemType { get; }

    /// <summary>
    /// Whether a use starts a timed effect, at whose end the item is gone. Other items count their uses.
    /// </summary>
    bool IsTickable { get; }

    /// <summary>Whether its holder is shown the aim arrow.</summary>
    bool NeedShowArrow { get; }

    /// <summary>Whether both items may be active at the same time.</summary>
    bool IsCompatible(IInventoryItem other);

    /// <summary>Takes the same arguments as <see cref="Ability.Apply"/>.</summary>
    void Use(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer player,
        Node? sender,
        Node? target,
        Action<UseAbilityEventArgs>? success,
        Action? completion);

    /// <summary>Ends the item's timed effect, if it has one.</summary>
    void Stop(ZeltorPlayer player);
}

/// <summary>An item that applies one ability to its user.</summary>
public interface ISimpleInventoryItem : IInventoryItem
{
    Ability Ability { get; }
}
