namespace Zeltor.Match.Abilities;

/// <summary>A trap on the host: it acts once, on anybody but its owner, or runs out.</summary>
public sealed class TrapAbilityContainer(Ability ability, float lifeTime, BoxLogType boxLogType)
    : SimpleAbilityContainer(ability)
{
    private float _lifeTime = lifeTime;
    private ITrapBody _body = null!;

    public override AbilityContainerType AbilityContainerType => AbilityContainerType.Trap;

    private bool IsSpent => Type == ObjectType.None;

    /// <summary>The trap is spent even if its ability comes to nothing.</summary>
    public override void Apply(ZeltorPlayer player, IPlayerBody target, Action<UseAbilityEventArgs>? success)
    {
        var damagerId = _body.GetOwnerId();
        if (IsSpent || target.PlayerId == damagerId || player.PlayerEffects.IsImmortal)
        {
            return;
        }

        base.Apply(player, target, success);
        SignalBusGarage.SignalBus.Fire(new BlackBoxLogSignal(boxLogType, damagerId, target.PlayerId));
        SignalBusGarage.SignalBus.Fire(new ScoreRewardSignal(damagerId, ScoreRewardType.Hunter));
        Despawn();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _body = Node.Get<ITrapBody>();
    }

    protected override void OnUpdate()
    {
        _lifeTime -= Clock.DeltaTime;
        if (_lifeTime <= 0f)
        {
            Despawn();
        }
    }
}
