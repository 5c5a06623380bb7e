/*
 * Turns a CreateBulletSignal into a flying bullet in one pass: check the input, choose the firing
 * body, spawn ahead of it, hand over owner and coefficients, then size and launch. Every early
 * return skips the success callback, which is invoked only after the launch.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Fires a bullet from a player's leading body, the way the player last steered.</summary>
public sealed class BulletFactoryServer(PlayerSettings playerSettings, IObjectFactory objectFactory)
    : IBulletFactoryServer
{
    private const float MuzzleGap = 0.5f;

    public void CreateBullet(CreateBulletSignal signal)
    {
        var (coefficients, settings, player, success) = signal;
        if (settings is null)
        {
            GameLogger.Error("BulletFactoryServer, IsInputParamsValid: bulletAbilityContainerSettings is null!");
            return;
        }

        if (player is null)
        {
            GameLogger.Error("BulletFactoryServer, IsInputParamsValid: player is null!");
            return;
        }

        if (BulletPointerUtility.ChooseBodyForShoot(player) is not { } parent)
        {
            GameLogger.Error("BulletFactoryServer, CreateNewBullet: playerBodyForShoot is null!");
            return;
        }

        var direction = player.LastNonZeroInput.Normalized();
        // Leaves MuzzleGap between the two rims. With a parent radius of 2 and the default area of
        // 1.5, whose radius is about 0.69, the centres lie about 3.19 apart.
        var distance = parent.Radius + MuzzleGap + MathGeometry.CircleRadiusFromArea(settings.Mass);
        var bullet = objectFactory.Create(settings, parent.Position + (direction * distance));
        if (bullet.Find<BulletBody>() is not { } body)
        {
            GameLogger.Error("BulletFactoryServer, InstantiateBulletBody: NullReferenceException: bulletBody is null!");
            GameLogger.Error("BulletFactoryServer, CreateNewBullet: NullReferenceException: bulletBody is null!");
            return;
        }

        var container = bullet.Get<BulletAbilityContainer>();
        container.SetOwner(player);
        container.SetLevelCoefficients(coefficients);
        bullet.Name = "Bullet";
        // Sizing comes before Move because it also sets the physical mass, by which the impulse is
        // divided.
        body.SetSizeArea(settings.Mass);
        body.Move(parent.PhysicalBody.Velocity, direction * playerSettings.Actions.ShotForce);
        parent.SendAudioEvent(BodySound.AllShots);
        success?.Invoke(new UseAbilityEventArgs());
    }
}
