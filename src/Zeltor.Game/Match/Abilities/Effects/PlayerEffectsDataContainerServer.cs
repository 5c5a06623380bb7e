namespace Zeltor.Match.Abilities;

/// <summary>The host's record of one player's effects.</summary>
public sealed class PlayerEffectsDataContainerServer(PlayerEffectsData effectData, int passiveSlotsCount)
{
    private readonly List<ICollidebleEffect> _collideOtherBodyEffects = [];

    public event Action<ICollidebleEffect>? OnCollidableEffectAdded;

    public event Action<ICollidebleEffect>? OnCollidableEffectRemoved;

    public IReadOnlyList<ICollidebleEffect> CollideOtherBodyEffects => _collideOtherBodyEffects;

    public int MaxPassiveEffectsCount => passiveSlotsCount + effectData.AdditionalPassiveSlotsCount;

    public void AddCollidebleEffect(ICollidebleEffect effect)
    {
        _collideOtherBodyEffects.Add(effect);
        OnCollidableEffectAdded?.Invoke(effect);
    }

    public void RemoveCollidebleEffect(ICollidebleEffect effect)
    {
        OnCollidableEffectRemoved?.Invoke(effect);
        _collideOtherBodyEffects.Remove(effect);
    }
}
