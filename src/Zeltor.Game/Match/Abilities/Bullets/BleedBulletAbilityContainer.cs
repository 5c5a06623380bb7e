namespace Zeltor.Match.Abilities;

/// <summary>A bullet that names its shooter to the bleeding it starts.</summary>
public sealed class BleedBulletAbilityContainer(IReadOnlyList<Ability> abilities) : BulletAbilityContainer(abilities)
{
    protected override void SendSignalForDamageSystem(ZeltorPlayer damager, ZeltorPlayer prey) =>
        SignalBusGarage.SignalBus.Fire(new DamageApplierSignal(prey, damager));
}
