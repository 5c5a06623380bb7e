namespace Zeltor.Match.Abilities;

/// <summary>A player fires a bullet item.</summary>
public sealed record CreateBulletSignal(
    AbilityLevelCoefficients? AbilityLevelCoefficients,
    BulletAbilityContainerSettings BulletAbilityContainerSettings,
    ZeltorPlayer Player,
    Action<UseAbilityEventArgs>? SuccessCallback);

/// <summary>Fires bullets on the host.</summary>
public interface IBulletFactoryServer
{
    /// <summary>A shot that fails reports no success, so its item keeps the use.</summary>
    void CreateBullet(CreateBulletSignal signal);
}
