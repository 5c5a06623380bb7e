namespace Zeltor.Match.Core;

/// <summary>What a body has touched.</summary>
public enum ObjectType
{
    None = 0,
    Food = 1,
    PlayerBody = 2,
    InventoryPickUp = 3,
    PassivePickUp = 4,
    AbilityContainer = 5,
    Drop = 6,
}

/// <summary>A component beside a trigger that tells the host which rule a touch belongs to.</summary>
public interface ICollisionObject
{
    ObjectType Type { get; }
}
