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
    public void Interact(IPlayerBody playerBody, IPassivePickUp passivePickUp)
    {
        // A player with full slots may rest here for many steps, and building an effect to refuse would be garbage.
        if (playersContainer.GetPlayer(playerBody.PlayerId) is { PlayerEffectsDataContainerServer: { } effects } player
            && !effects.LacksSlotFor(passivePickUp.PassiveAbility))
        {
            Offer(passivePickUp, player);
        }
    }

    private void Offer(IPassivePickUp pickUp, ZeltorPlayer player) =>
        pickUp.Apply(abilitiesLevels.GetAbilityLevelCoefficients(player, pickUp.AbilityId), player, success: _ =>
        {
            pickUp.Remove();
            gameStatistics.SetPlayerUsedPickUp(player.UserData.Id, pickUp.PassiveAbility);
            chGameStatisticSystem.SetPlayerPassiveAbilityGot(player.UserData.Id);
        });
}
