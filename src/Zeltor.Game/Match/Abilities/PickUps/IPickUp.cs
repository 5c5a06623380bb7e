namespace Zeltor.Match.Abilities;

/// <summary>The host's part of something that lies in the arena until a player collects it.</summary>
public interface IPickUp : ICollisionObject, IRemovableContainer
{
    Vector2 Position { get; }
}

/// <summary>A pick-up that goes into the inventory.</summary>
public interface IInventoryPickUp : IPickUp
{
    InventoryPickUpData InventoryPickUpData { get; }
}

/// <summary>A pick-up whose effect starts at once.</summary>
public interface IPassivePickUp : IPickUp
{
    PassiveAbility PassiveAbility { get; }

    /// <summary>The key of the collector's laboratory level.</summary>
    string AbilityId { get; }

    void Apply(AbilityLevelCoefficients? coefficients, ZeltorPlayer player, Action<UseAbilityEventArgs> success);
}
