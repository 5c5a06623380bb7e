namespace Zeltor.Match.Abilities;

/// <summary>How fast mass drains away.</summary>
/// <param name="DamageRatioPerSecond">The share of the mass lost each second; 1 is all of it.</param>
/// <param name="DamageOffsetPerSecond">Mass lost each second on top.</param>
public readonly record struct DamageData(float DamageRatioPerSecond, float DamageOffsetPerSecond)
{
    public float GetDamageForMass(float mass, float deltaTime) =>
        ((DamageRatioPerSecond * mass) + DamageOffsetPerSecond) * deltaTime;
}
