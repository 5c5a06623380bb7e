namespace Zeltor.Match.Core;

/// <summary>One effect shown on a player's bodies. Two are equal when they show the same effect.</summary>
/// <param name="EffectLocalId">The effect's place in the level's list of passive abilities.</param>
/// <param name="CreationTime">The game time at which this peer learnt of it.</param>
public readonly record struct VfxData(int EffectLocalId, float CreationTime)
{
    public bool Equals(VfxData other) => EffectLocalId == other.EffectLocalId;

    public override int GetHashCode() => EffectLocalId;
}
