namespace Zeltor.Match.Abilities;

/// <summary>A body took a single hit, for which its player's screen flashes.</summary>
public sealed record ApplySingleDamageSignalizationSignal(IPlayerBody PlayerBody);
