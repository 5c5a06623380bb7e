using Zeltor.Meta.Web;

namespace Zeltor.Match.Abilities;

/// <summary>Moves a joining player's boosters from its account to the match.</summary>
public interface IBoosterLoader
{
    /// <summary>A failed load uses nothing up, and may be repeated.</summary>
    void LoadUserInventory(ZeltorPlayer player, Action<bool>? completion = null);
}

/// <inheritdoc cref="IBoosterLoader"/>
public sealed class BoosterLoader(IBoosterDistributor boosterDistributor, IWebRequestBuilder webRequestBuilder)
    : IBoosterLoader
{
    public void LoadUserInventory(ZeltorPlayer player, Action<bool>? completion = null) =>
        webRequestBuilder.GetUserInventory(player.UserData.UserUid, response =>
        {
            if (response.IsSuccess)
            {
                boosterDistributor.SetInventoryItemsForPlayer(player, InventoryItemMapper.MapToData(response.Data));
                ClearUserInventory(player);
            }

            completion?.Invoke(response.IsSuccess);
        });

    private void ClearUserInventory(ZeltorPlayer player) => webRequestBuilder.UseAllUserItems(
        player.UserData.UserUid,
        response => GameLogger.Log(
            $"{nameof(BoosterLoader)}, ClearUserInventory: UseAllUserItems: IsSuccess: <{response.IsSuccess}>"));
}
