/*
 * Waits for the client callback that a player has started, then wires that player to the scene in
 * one pass. Prepare subscribes and Dispose unsubscribes; in between, the handler gives the player
 * its bounds calculator, input and camera, and SetUpInventory adds the inventory and its
 * listeners. The order matters, because later steps read objects that earlier ones put on the
 * player.
 */
using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Match.View;

/// <summary>
/// Finishes the device's own player when its control arrives: input, camera and the client's mirrors.
/// </summary>
public sealed class LocalPlayerFactoryClient(
    IClientCallbacks clientCallbacks,
    InputManager inputManager,
    IPlayerCameraController playerCameraController,
    AvatarDataContainer avatarDataContainer,
    PlayerEffectsHandlerClient effectsHandler,
    AudioPickUpHandler audioPickUpHandler,
    PushupHandler pushupHandler,
    BulletPointerSystem bulletPointerSystem,
    UISettings uiSettings,
    ILoadingPreMatchScreenManager loadingView,
    Clock clock) : IDisposable
{
    public void Prepare()
    {
        // A connection that is retried prepares again.
        Dispose();
        clientCallbacks.OnPlayerStarted += ClientCallbacks_OnPlayerStarted;
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so Prepare can call this first and
    /// still end with exactly one subscription.
    /// </summary>
    public void Dispose() => clientCallbacks.OnPlayerStarted -= ClientCallbacks_OnPlayerStarted;

    private void ClientCallbacks_OnPlayerStarted(ZeltorPlayer player)
    {
        // A player already destroyed or detached when the callback arrives gets none of the
        // wiring.
        if (player.IsDestroyed || !player.Entity.IsAttached)
        {
            return;
        }

        player.SetPlayerBodyBoundsCalculator(new(player.PlayerBodyContainer, isServer: false, clock));
        player.SetupInputManager(inputManager);
        // Reads the bounds calculator set two steps earlier, so it cannot move above that line.
        playerCameraController.Setup(player.PlayerBodyContainer, player.PlayerBodyBoundsCalculator!);
        SetUpInventory(player);
        loadingView.SetTotalPlayersReadyCount(player.UserData.TotalPlayersReady);
        player.PlayerEffectsDataContainerClient!.OnRemoveEffectOnBody += effectsHandler.RemovePassiveAbility;
        // An avatar id with no data leaves the player's avatar data untouched.
        if (avatarDataContainer.GetAvatarData(player.UserData.AvatarId) is { } avatar)
        {
            player.PlayerData.SetAvatarData(avatar);
        }
    }

    private void SetUpInventory(ZeltorPlayer player)
    {
        player.SetupPlayerInventoryClient(uiSettings.ButtonClickDelay);
        player.SetupBulletPointerSystem(bulletPointerSystem);
        player.PlayerInventoryClient!.OnItemAdded += audioPickUpHandler.OnItemAdded;
        player.PlayerInventoryClient.OnItemAdded += pushupHandler.InventoryItemAdded;
        player.PlayerInventoryClient.OnItemAdded += VibrationManager.PlayerInventoryClient_OnItemAdded;
        UITutorialPointerManager.Instance?.SetupActiveEffectsTutorial(player.PlayerInventoryClient);
        player.PlayerBodyContainer.OnEmpty += () => bulletPointerSystem.SetActive(false);
    }
}
