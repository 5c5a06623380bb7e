namespace Zeltor.Match.Abilities;

/// <summary>Settles a body's touch of a bush, a bullet or a trap.</summary>
public interface IPassiveAbilityInteractionSystem
{
    void Interact(IAbilityContainer abilityContainer, IPlayerBody playerBody);
}

/// <inheritdoc cref="IPassiveAbilityInteractionSystem"/>
public sealed class PassiveAbilityInteractionSystem : IPassiveAbilityInteractionSystem
{
    private readonly PlayersContainer _playersContainer;

    // A contact is reported on every step, so one callback serves them all. It only ever runs inside Apply.
    private readonly Action<UseAbilityEventArgs> _useUp;
    private IAbilityContainer? _touched;

    public PassiveAbilityInteractionSystem(PlayersContainer playersContainer)
    {
        _playersContainer = playersContainer;
        _useUp = _ => _touched?.Remove();
    }

    public void Interact(IAbilityContainer abilityContainer, IPlayerBody? playerBody)
    {
        var type = abilityContainer.AbilityContainerType;
        if (playerBody is null)
        {
            GameLogger.Warning(
                $"{nameof(PassiveAbilityInteractionSystem)}, Interact: AbilityContainerType '{type}', "
                + $"Ability '{abilityContainer}', playerBody is null!");
            return;
        }

        if (_playersContainer.GetPlayer(playerBody.PlayerId) is not { } player)
        {
            GameLogger.Warning(
                $"{nameof(PassiveAbilityInteractionSystem)}, Interact: AbilityContainerType '{type}', " +
                $"Ability '{abilityContainer}', Player is null for body with id <{playerBody.PlayerId}>!");
            return;
        }

        _touched = abilityContainer;
        abilityContainer.Apply(player, playerBody, type == AbilityContainerType.Bush ? null : _useUp);
    }
}
