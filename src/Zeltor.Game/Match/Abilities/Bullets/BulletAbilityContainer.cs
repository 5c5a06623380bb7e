/*
 * Lives through a short order of calls: OnWake caches the body, the spawner then sets owner and
 * level coefficients, OnUpdate watches the speed, and Apply settles a touch. A touch that counts
 * names the shooter, runs the abilities, fires the score signal and ends in Despawn. The success
 * callback is not used, because the bullet removes itself.
 */
namespace Zeltor.Match.Abilities;

/// <summary>
/// A bullet on the host: it acts on the first enemy body that it meets, or vanishes once it has run down.
/// </summary>
public class BulletAbilityContainer(IReadOnlyList<Ability> abilities) : AbilityContainer, IOwnerIdGettable
{
    private const float SlowestSpeed = 1f;

    private IBulletBody _body = null!;
    private ZeltorPlayer? _owner;

    public override AbilityContainerType AbilityContainerType => AbilityContainerType.Bullet;

    public void SetOwner(ZeltorPlayer owner) => _owner = owner;

    public int GetOwnerId() => _owner?.UserData.Id ?? IOwnerIdGettable.Nobody;

    public override void Apply(ZeltorPlayer player, IPlayerBody target, Action<UseAbilityEventArgs>? success)
    {
        if (!_body.IsAlive || target.PlayerId == GetOwnerId() || player.PlayerEffects.IsImmortal)
        {
            return;
        }

        // The shooter is named before the abilities run, so a bleeding that they start already has
        // its damager on record.
        if (_owner is not null)
        {
            SendSignalForDamageSystem(_owner, player);
        }

        if (abilities is null)
        {
            GameLogger.Error("BulletAbilityContainer, ApplyAction: 'abilities' is null!");
        }

        foreach (var ability in abilities ?? [])
        {
            ability.Apply(AbilityLevelCoefficients, player, Node, target.SceneObject);
        }

        SignalBusGarage.SignalBus.Fire(new ScoreRewardSignal(GetOwnerId(), ScoreRewardType.Hunter));
        Despawn();
    }

    /// <summary>Runs just before the abilities are applied.</summary>
    protected virtual void SendSignalForDamageSystem(ZeltorPlayer damager, ZeltorPlayer prey)
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        _body = Node.Get<IBulletBody>();
    }

    protected override void OnUpdate()
    {
        // Both sides are squared, which spares a square root: a velocity of (0.6, 0.8) gives 1 and
        // ends the bullet.
        if (_body.PhysicalBody.Velocity.LengthSquared() <= SlowestSpeed * SlowestSpeed)
        {
            Despawn();
        }
    }
}
