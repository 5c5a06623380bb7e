namespace Zeltor.Match.Abilities;

/// <summary>A perk: a one-time change to a player at the start of a match.</summary>
public abstract class SpecialAbilityData
{
    /// <summary>The id by which the meta server names the perk.</summary>
    public required string MetaId { get; init; }

    public abstract void Apply(ZeltorPlayer player);
}
