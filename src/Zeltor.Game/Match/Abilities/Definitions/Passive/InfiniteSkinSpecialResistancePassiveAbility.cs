namespace Zeltor.Match.Abilities;

/// <summary>An avatar's lasting resistance: a kind of its own, so that it adds to a booster's.</summary>
public sealed class InfiniteSkinSpecialResistancePassiveAbility : InfiniteSpecialResistancePassiveAbility;
