namespace Zeltor.Match.Abilities;

/// <summary>What carries an ability through the arena.</summary>
public enum AbilityContainerType
{
    AbilityContainer = 0,
    Bush = 1,
    Bullet = 2,
    Trap = 3,
}

/// <summary>A world object that a touch can use up.</summary>
public interface IRemovableContainer
{
    /// <summary>Takes the object out of the match at once. A second call does nothing.</summary>
    void Remove();
}

/// <summary>The host's part of a world object that applies abilities to a player who touches it.</summary>
public interface IAbilityContainer : ICollisionObject, IRemovableContainer
{
    AbilityContainerType AbilityContainerType { get; }

    /// <summary>The laboratory level of the player who made the object; none for base values.</summary>
    AbilityLevelCoefficients? AbilityLevelCoefficients { get; }

    void SetLevelCoefficients(AbilityLevelCoefficients? coefficients);

    /// <summary>Each kind decides for itself whether the touch counts.</summary>
    void Apply(ZeltorPlayer player, IPlayerBody target, Action<UseAbilityEventArgs>? success);
}
