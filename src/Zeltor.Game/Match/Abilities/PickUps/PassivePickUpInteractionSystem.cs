using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Battle;
using Zeltor.Meta;

namespace Zeltor.Match.Abilities;

/// <summary>Settles a body's touch of a passive pick-up. One whose effect is refused stays where it is.</summary>
public interface IPassivePickUpInteractionSystem
{
    void Interact(IPlayerBody playerBody, IPassivePickUp passivePickUp);
}

/// <inheritdoc cref="IPassivePickUpInteractionSystem"/>
public sealed class PassivePickUpInteractionSystem(
    PlayersContainer playersContainer,
    IGameStatistics gameStatistics,
    PlayerAbilitiesLevelsHelper abilitiesLevels,
    CHGameStatisticSystem chGameStatisticSystem) : IPassivePickUpInteractionSystem
{
    private Action<UseAbilityEventArgs>? _accept;
    private bool _isAccepted;

    public void Interact(IPlayerBody playerBody, IPassivePickUp passivePickUp)
    {
        if (playersContainer.GetPlayer(playerBody.PlayerId) is not { } player)
        {
            return;
        }

        // A refused contact comes again on every step, so one callback serves them all. It runs inside the call.
        _isAccepted = false;
        _accept ??= _ => _isAccepted = true;
        passivePickUp.Apply(abilitiesLevels.GetAbilityLevelCoefficients(player, passivePickUp.AbilityId), player, _accept);
        if (_isAccepted)
        {
            passivePickUp.Remove();
            gameStatistics.SetPlayerUsedPickUp(playerBody.PlayerId, passivePickUp.PassiveAbility);
            chGameStatisticSystem.SetPlayerPassiveAbilityGot(playerBody.PlayerId);
        }
    }
}
