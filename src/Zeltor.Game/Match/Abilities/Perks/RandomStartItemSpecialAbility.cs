namespace Zeltor.Match.Abilities;

/// <summary>Adds one random item or effect to the player's start kit.</summary>
public sealed class RandomStartItemSpecialAbility : SpecialAbilityData
{
    public IReadOnlyList<PassiveAbility> PassiveAbilities { get; init; } = [];

    public override void Apply(ZeltorPlayer player) =>
        player.PlayerData.AddPassiveAbility(PassiveAbilities.RandomItem(), count: 1);
}
