namespace Zeltor.Match.Abilities;

/// <summary>A perk gives a body extra mass at the start of the match.</summary>
public sealed record StartMassUpSpecialAbilityApplySignal(IPlayerBody PlayerBody, float SizeDelta);
