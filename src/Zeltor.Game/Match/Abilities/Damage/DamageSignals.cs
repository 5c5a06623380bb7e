namespace Zeltor.Match.Abilities;

/// <summary>A body took a single hit, for which its player's screen flashes.</summary>
public sealed record ApplySingleDamageSignalizationSignal(IPlayerBody PlayerBody);

/// <summary>A player starts to bleed.</summary>
public sealed record StartBleedingSignal(ZeltorPlayer Player, DamageData Damage);

/// <summary>A player's bleeding is over.</summary>
public sealed record StopBleedingSignal(ZeltorPlayer Player);

/// <summary>A Langolier has touched a body.</summary>
public sealed record StartLangolierSignal(
    IPlayerBody PlayerBodyUnderLangolier, DamageData Damage, ZeltorPlayer Damager);

/// <summary>A Langolier has let go of a body.</summary>
public sealed record StopLangolierSignal(IPlayerBody PlayerBody);

/// <summary>Names the player whose bullet is about to make another bleed.</summary>
public sealed record DamageApplierSignal(ZeltorPlayer Prey, ZeltorPlayer Damager);
