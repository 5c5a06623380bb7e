namespace Zeltor.Match.Abilities;

/// <summary>
/// The host's record of one player's effects. Everyone learns what runs from the effect mask; the player alone is told
/// the durations.
/// </summary>
public sealed class PlayerEffectsDataContainerServer(
    PlayerEffectsData effectData, ZeltorPlayer owner, int passiveSlotsCount)
{
    private readonly List<EffectInfo> _running = [];
    private readonly List<EffectInfo> _waiting = [];
    private readonly List<ICollidebleEffect> _collideOtherBodyEffects = [];

    public event Action<ICollidebleEffect>? OnCollidableEffectAdded;

    public event Action<ICollidebleEffect>? OnCollidableEffectRemoved;

    /// <summary>The effects that run, not those that wait.</summary>
    public IReadOnlyList<EffectInfo> ActiveEffects => _running;

    public IReadOnlyList<ICollidebleEffect> CollideOtherBodyEffects => _collideOtherBodyEffects;

    public int MaxPassiveEffectsCount => passiveSlotsCount + effectData.AdditionalPassiveSlotsCount;

    /// <summary>A waiting effect takes a slot too.</summary>
    public bool IsPassiveEffectLimitReached() => CountSlots(_running) + CountSlots(_waiting) >= MaxPassiveEffectsCount;

    /// <summary>
    /// Whether an ability would be refused for want of a slot. It needs one to start a helpful effect of a new
    /// kind, or to be the first to wait behind a stronger one.
    /// </summary>
    public bool LacksSlotFor(PassiveAbility ability) =>
        ability.TakesSlot && IsPassiveEffectLimitReached() && (GetEffectInfo(ability) is { } running
            ? ability.Level < running.Effect.Level && GetWaitingEffectInfo(ability) is null
            : !ability.IsDebuff);

    /// <summary>The running effect of an ability's kind. Special effects belong to no kind.</summary>
    public EffectInfo? GetEffectInfo(PassiveAbility ability) => FirstOfKind(_running, ability);

    public EffectInfo? GetWaitingEffectInfo(PassiveAbility ability) => FirstOfKind(_waiting, ability);

    /// <summary>Whether an item's effect would be refused because its kind is running.</summary>
    public bool IsActiveEffectAlreadyInUse(PassiveAbility? ability) =>
        ability is { IsPassive: false } && GetEffectInfo(ability) is not null;

    /// <summary>The local ids of the passive effects, running and waiting.</summary>
    public List<int> GetAllPlayerEffectIds() =>
    [
        .. _running.Concat(_waiting)
            .Where(info => info.Ability is { IsPassive: true, IsSpecial: false })
            .Select(info => info.LocalId),
    ];

    /// <summary>Records an effect as running, whether it is new or has waited.</summary>
    public void AddEffectWithUpdateMask(EffectInfo info)
    {
        _waiting.Remove(info);
        _running.Add(info);
        AddToMask(info);
        if (!info.Ability.IsSpecial)
        {
            SayEffectAdded(info, isEffectActive: true);
        }
    }

    /// <summary>Clears the effect's bit, even while another effect of its ability still runs.</summary>
    public void RemoveEffectWithUpdateMask(EffectInfo info)
    {
        RemoveFromMask(info);
        _running.Remove(info);
    }

    public void AddToMask(EffectInfo info) => effectData.EffectMask =
        BitMathHelper.AddBitToBitMask(effectData.EffectMask, BitMathHelper.ConvertIntToBit(info.LocalId));

    public void RemoveFromMask(EffectInfo info) => effectData.EffectMask =
        BitMathHelper.RemoveBitFromBitMask(effectData.EffectMask, BitMathHelper.ConvertIntToBit(info.LocalId));

    public void AddWaitingEffect(EffectInfo info)
    {
        _waiting.Add(info);
        SayEffectAdded(info, isEffectActive: false);
    }

    public void DiscardWaitingEffects() => _waiting.Clear();

    public void SayEffectAdded(EffectInfo info, bool isEffectActive)
    {
        if (NetEventHelper.CreateSelfIfConnectionIsNull<OnServerActivateEffect>(owner, Reliability.ReliableOrdered)
            is { } announcement)
        {
            announcement.EffectLocalId = info.LocalId;
            announcement.IsEffectActive = isEffectActive ? 1 : 0;
            announcement.Duration = info.Duration;
            announcement.Send();
        }
    }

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

    private static EffectInfo? FirstOfKind(List<EffectInfo> effects, PassiveAbility ability)
    {
        foreach (var info in effects)
        {
            if (info.Effect.EffectType == ability.Type && !info.Ability.IsSpecial)
            {
                return info;
            }
        }

        return null;
    }

    private static int CountSlots(List<EffectInfo> effects)
    {
        var count = 0;
        foreach (var info in effects)
        {
            count += info.Ability.TakesSlot ? 1 : 0;
        }

        return count;
    }
}
