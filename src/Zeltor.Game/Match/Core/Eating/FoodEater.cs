/*
 * Turns a touch on food into mass for the eater and a matching entry in the statistics, then
 * consumes the food.
 */
using Zeltor.Match.Battle;

namespace Zeltor.Match.Core;

/// <summary>Feeds a body the food it touches, up to the mass at which only other players are worth eating.</summary>
public sealed class FoodEater(
    PlayerSettings playerSettings,
    PlayersContainer playersContainer,
    IGameStatistics gameStatistics,
    IBodyMassManipulationSystemServer bodyMassManipulationSystemServer)
{
    private bool _needLimitMass = true;

    public void SetNeedLimitMass(bool needLimitMass) => _needLimitMass = needLimitMass;

    public void Eat(IPlayerBody bodyEater, IEatableObject eatableBody)
    {
        if (playersContainer.GetPlayer(bodyEater.PlayerId) is not { } player)
        {
            return;
        }

        var room = _needLimitMass ? playerSettings.Body.MaxFoodMass - player.PlayerData.Mass : float.MaxValue;
        if (room > 0f)
        {
            // The effect bonus applies before the cap: food of 4 with a SizeEffect of 0.5 is worth
            // 6, but with room for 5 the gain is 5.
            var gain = MathF.Min(eatableBody.MassValue * (1f + player.PlayerEffects.SizeEffect), room);
            bodyMassManipulationSystemServer.AddMass(bodyEater, gain, needLogMassInformation: false);
            gameStatistics.SetPlayerCollectedMass(bodyEater.PlayerId, gain);
        }

        // Runs even when there was no room, so a player at the limit still clears food.
        eatableBody.BeEaten();
    }
}
