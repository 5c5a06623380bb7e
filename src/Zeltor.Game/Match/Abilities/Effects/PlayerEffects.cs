namespace Zeltor.Match.Abilities;

/// <summary>What all of a player's effects and perks add up to. The rest of the match reads only this.</summary>
public sealed class PlayerEffects : Component
{
    // Counted, so that each of several overlapping effects holds the state until it ends.
    private int _aggressiveHandCount;
    private int _immortalHandCount;

    public event Action? OnAdditionalInventorySlotsCountChanged;

    public event Action? OnAdditionalPassiveSlotsCountChanged;

    public bool IsAggressive => _aggressiveHandCount > 0;

    public bool IsImmortal => _immortalHandCount > 0;

    public bool IsInvisible { get; private set; }

    public bool IsBushResist { get; private set; }

    public bool IsBleeding { get; private set; }

    /// <summary>The share of speed added; 0.5 is half as fast again.</summary>
    public float SpeedEffect { get; private set; }

    /// <summary>The share added to the mass of eaten food.</summary>
    public float SizeEffect { get; private set; }

    public float DropOpenTimeFactor { get; private set; } = 1f;

    public float PositiveEffectsTimeFactor { get; private set; } = 1f;

    public float NegativeEffectsTimeFactor { get; private set; } = 1f;

    public float LossMassFactor { get; private set; } = 1f;

    public int AdditionalInventorySlotsCount { get; private set; }

    public int AdditionalPassiveSlotsCount { get; private set; }

    public void SetAggressiveWithHand(int hands) => _aggressiveHandCount += hands;

    public void SetImmortalWithHand(int hands) => _immortalHandCount += hands;

    public void SetInvisibility(bool isInvisible) => IsInvisible = isInvisible;

    public void SetBushResist(bool isBushResist) => IsBushResist = isBushResist;

    public void SetIsBleeding(bool isBleeding) => IsBleeding = isBleeding;

    public void AddSpeedEffect(float delta) => SpeedEffect += delta;

    public void AddSizeEffect(float delta) => SizeEffect += delta;

    public void SetSizeEffect(float sizeEffect) => SizeEffect = sizeEffect;

    public void SetDropOpenTimeFactor(float factor) => DropOpenTimeFactor = factor;

    public void AddPositiveEffectsTimeFactor(float delta) => PositiveEffectsTimeFactor += delta;

    public void SetPositiveEffectsTimeFactor(float factor) => PositiveEffectsTimeFactor = factor;

    public void SetNegativeEffectsTimeFactor(float factor) => NegativeEffectsTimeFactor = factor;

    public void SetLossMassFactor(float factor) => LossMassFactor = factor;

    public void SetAdditionalInventorySlotsCount(int count)
    {
        AdditionalInventorySlotsCount = count;
        OnAdditionalInventorySlotsCountChanged?.Invoke();
    }

    public void SetAdditionalPassiveSlotsCount(int count)
    {
        AdditionalPassiveSlotsCount = count;
        OnAdditionalPassiveSlotsCountChanged?.Invoke();
    }
}
