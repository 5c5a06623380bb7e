/*
 * Checks the signal, finds the centre of the player's bodies, and spawns each trap there, so traps
 * spread only through the impulse they get afterwards. Success is reported after the loop, and a
 * rejected signal never reports it.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Leaves one trap where a player is, or scatters several evenly around it.</summary>
public sealed class PlayerTrapBuilder : IPlayerTrapBuilder
{
    private const float FullCircle = 360f;

    public void CreateTrap(CreateTrapSignal signal)
    {
        var (coefficients, settings, player, success) = signal;
        if (settings is null)
        {
            GameLogger.Error(
                "PlayerTrapBuilder, CreateTrap: NullReferenceException: 'TrapAbilityContainerSettings' is null!");
            return;
        }

        if (player is null)
        {
            GameLogger.Error("PlayerTrapBuilder, CreateTrap: NullReferenceException: 'Player' is null!");
            return;
        }

        var bodies = player.PlayerBodyContainer.Bodies;
        var center = PlayerBodyUtility.GetCentreMass(bodies);
        // The player's whole mass is taken as one circle's area: a mass of 4π gives a radius of 2,
        // and a FlyDistance of 2 makes the reach 4.
        var reach = settings.FlyDistance + MathGeometry.CircleRadiusFromArea(player.PlayerData.Mass);
        var count = coefficients?.ItemsCount ?? 1;
        bodies.FirstItem()?.SendAudioEvent(BodySound.TrapsPlant);
        foreach (var push in MathGeometry.GetRandomEqualsVectorsOnCircle(reach, count, FullCircle))
        {
            var trap = LevelObjectSpawner.SpawnObject(settings, center);
            trap.Get<IAbilityContainer>().SetLevelCoefficients(coefficients);
            if (trap.Find<ITrapBody>() is { } body)
            {
                // TrapAbilityContainer compares this id with its target's to spare the player who
                // dropped the trap.
                body.SetOwnerId(player.UserData.Id);
                // A lone trap gets a zero impulse, so it is not thrown from the centre.
                body.PhysicalBody.AddForceImpulse(count > 1 ? push : Vector2.Zero);
            }
        }

        success?.Invoke(new UseAbilityEventArgs());
    }
}
