/*
 * Stores the level coefficients, which stay null until a spawner calls SetLevelCoefficients, and
 * leaves it to each subclass to name its type and settle a touch.
 */
namespace Zeltor.Match.Abilities;

/// <inheritdoc cref="IAbilityContainer"/>
public abstract class AbilityContainer() : RemovableObject(ObjectType.AbilityContainer), IAbilityContainer
{
    public abstract AbilityContainerType AbilityContainerType { get; }

    public AbilityLevelCoefficients? AbilityLevelCoefficients { get; private set; }

    public void SetLevelCoefficients(AbilityLevelCoefficients? coefficients) => AbilityLevelCoefficients = coefficients;

    public abstract void Apply(ZeltorPlayer player, IPlayerBody target, Action<UseAbilityEventArgs>? success);
}
