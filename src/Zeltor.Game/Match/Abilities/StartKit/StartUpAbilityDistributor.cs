/*
 * Walks all players and gives each the avatar's own item, then the items and effects listed in its
 * PlayerData, then the conditional effects, and last the avatar's passive ability. Items go
 * through PlayerInventoryServer, while effects are applied to the player directly.
 * SetTutorialNpcPassiveAbility has to be called before DistributeStartUpItemToAllPlayers, because
 * the stored ability is read only during that pass.
 */
using Zeltor.Meta;

namespace Zeltor.Match.Abilities;

/// <summary>
/// Hands each player its start items and effects. It runs after the perks, which may add slots and items.
/// </summary>
public sealed class StartUpAbilityDistributor(
    PlayersContainer playersContainer,
    PlayerInventoryServer playerInventoryServer,
    PlayerSettings playerSettings,
    PlayerAbilitiesLevelsHelper abilitiesLevels)
{
    /// <summary>
    /// Kept until the setter is called again; null switches the handicap off.
    /// </summary>
    private PassiveAbility? _tutorialNpcPassiveAbility;

    /// <summary>Handicaps every bot, for a newcomer's first battle.</summary>
    public void SetTutorialNpcPassiveAbility(PassiveAbility? ability) => _tutorialNpcPassiveAbility = ability;

    public void DistributeStartUpItemToAllPlayers() => playersContainer.GetAllPlayers().ForEach(DistributeAbilities);

    private void DistributeAbilities(ZeltorPlayer? player)
    {
        if (player is null or { IsDestroyed: true })
        {
            GameLogger.Warning($"{nameof(StartUpAbilityDistributor)}: DistributeAbilities player <{player}> is null");
            return;
        }

        var data = player.PlayerData;
        var avatar = data.AvatarData.AvatarParameters;
        // The slot check covers only the avatar's own item, not the listed items that follow.
        if (avatar is { StartInventoryPickUpSettings: { } ownItem, ActiveSlotsCount: > 0 })
        {
            playerInventoryServer.AddItem(player, ownItem.GetInventoryPickUpData());
        }

        foreach (var item in data.StartInventoryPickUpSettings)
        {
            playerInventoryServer.AddItem(player, item.GetInventoryPickUpData());
        }

        foreach (var ability in data.StartPassiveAbilities)
        {
            ApplyAsBooster(ability, player);
        }

        if (data.NeedImmortalOnStart)
        {
            // Null coefficients mean that no laboratory level is looked up for this effect.
            playerSettings.GeneralSettings.ImmortalPassiveAbilityForNewbie?.Apply(coefficients: null, player);
        }

        if (player.IsNpc)
        {
            _tutorialNpcPassiveAbility?.Apply(coefficients: null, player);
        }

        ApplyAsBooster(avatar.StartPassiveAbility, player);
    }

    /// <summary>
    /// A null ability is skipped before its id is read, so an avatar may have none.
    /// </summary>
    private void ApplyAsBooster(PassiveAbility? ability, ZeltorPlayer player) =>
        ability?.Apply(abilitiesLevels.GetAbilityLevelCoefficients(player, ability.AbilityId, isBooster: true), player);
}
