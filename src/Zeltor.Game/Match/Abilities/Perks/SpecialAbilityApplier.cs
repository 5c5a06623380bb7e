namespace Zeltor.Match.Abilities;

/// <summary>Applies perks: once, after the boosters are handed out and before the start items are.</summary>
public interface ISpecialAbilityApplier
{
    void ApplySpecialAbilities();
}

/// <summary>Applies each player's perks in the order in which they were gained, so a later one overrides.</summary>
public sealed class SpecialAbilityApplier(PlayersContainer playersContainer) : ISpecialAbilityApplier
{
    public void ApplySpecialAbilities()
    {
        foreach (var player in playersContainer.GetAllPlayers())
        {
            GameLogger.Log(
                $"{nameof(SpecialAbilityApplier)} ApplySpecialAbility for Player with ID:'{player.UserData.Id}"
                + $"' and with SkinID '{player.UserData.AvatarId}'");
            foreach (var perk in player.PlayerData.StartUpSpecialAbilities)
            {
                perk.Apply(player);
            }
        }
    }
}
