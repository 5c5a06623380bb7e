namespace Zeltor.Match.Abilities;

/// <summary>A perk: a one-time change to a player at the start of a match.</summary>
public abstract class SpecialAbilityData : IMetaObject
{
    public string MetaId { get; init; } = "";

    public string DescriptionKey { get; init; } = "";

    public Color Color { get; init; } = Color.White;

    public Sprite? Icon { get; init; }

    public abstract void Apply(ZeltorPlayer player);
}
