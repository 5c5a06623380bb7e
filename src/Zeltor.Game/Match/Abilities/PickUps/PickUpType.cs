namespace Zeltor.Match.Abilities;

/// <summary>What a pick-up gives: an item to use later, or an effect at once.</summary>
public enum PickUpType
{
    None = 0,
    Ability = 1,
    Effect = 2,
}

/// <summary>The keys of the words that name each kind of pick-up.</summary>
public static class PickUpTypeHelper
{
    public const string AbilityTypeString = "pickUp.type.ability";

    public const string EffectTypeString = "pickUp.type.effect";

    /// <summary>The key of the kind's name, or nothing for a kind that has none.</summary>
    public static string TypeToString(PickUpType type) => type switch
    {
        PickUpType.Ability => AbilityTypeString,
        PickUpType.Effect => EffectTypeString,
        _ => "",
    };
}
