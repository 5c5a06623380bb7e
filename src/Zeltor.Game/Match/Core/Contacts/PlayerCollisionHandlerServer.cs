/*
 * Receives the trigger reports of attached bodies and routes each by the ObjectType found on the
 * touched node. Food, pick-ups and ability containers go straight to their systems. An enemy body
 * that is not eaten is recorded as a contact of the sender's player until an exit report or its
 * removal. Drops instead go through a hand counter, which OnFixedUpdate sweeps to find the
 * contacts that have ended.
 */
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>Hands each thing that a body touches on the host to the rule that owns it.</summary>
public sealed class PlayerCollisionHandlerServer : Component
{
    /// <summary>The start of its log lines.</summary>
    public const string Tag = "PlayerCollisionHandler";

    [Inject] private readonly PlayersContainer _playersContainer = null!;
    [Inject] private readonly PlayerEater _playerEater = null!;
    [Inject] private readonly FoodEater _foodEater = null!;
    [Inject] private readonly PlayerInventoryServer _playerInventory = null!;
    [Inject] private readonly DropOpenerServer _dropOpener = null!;
    [Inject] private readonly IPassiveAbilityInteractionSystem _passiveAbilityInteractionSystem = null!;
    [Inject] private readonly IPassivePickUpInteractionSystem _passivePickUpInteractionSystem = null!;
    [Inject] private readonly CHGameStatisticSystem _chGameStatisticSystem = null!;

    /// <summary>
    /// Keyed by player and drop, so two bodies of one player on the same drop open it once, and it
    /// is let go only when neither touches it any more.
    /// </summary>
    private HandCounter<(ZeltorPlayer Player, IDropCollisionObject Drop)> _dropContacts = null!;

    public void AddCallbackToBody(BodyAttachedSignal signal)
    {
        signal.PlayerBody.PhysicalBody.SetTriggerStayCallback(AddCollision);
        signal.PlayerBody.PhysicalBody.SetTriggerExitCallback(RemoveCollisionCallback);
    }

    /// <summary>
    /// Built here because a field initializer cannot refer to the injected _dropOpener.
    /// </summary>
    protected override void OnWake() => _dropContacts = new(
        begin: contact => _dropOpener.OpenDrop(contact.Player, contact.Drop),
        end: contact => _dropOpener.RemoveDrop(contact.Player, contact.Drop));

    /// <summary>
    /// A hand laid in one step is cleared by the next sweep; if no new one follows, the sweep after
    /// that calls RemoveDrop.
    /// </summary>
    protected override void OnFixedUpdate() => _dropContacts.Sweep();

    private void AddCollision(IPlayerBody? sender, Collider other)
    {
        if (_playersContainer is null)
        {
            GameLogger.Error("PlayerCollisionHandler: AddCollision NullReferenceException");
            return;
        }

        // A destroyed component is still a non-null reference, so a null test alone would let it
        // through.
        if (sender is null or Component { IsDestroyed: true })
        {
            GameLogger.Error($"{Tag}: Sender NullReferenceException <{sender}>");
            return;
        }

        // Read afresh on every report: an object that has performed its remove actions has type
        // None and matches no case, and neither does a node without an ICollisionObject.
        switch (other.Node.Find<ICollisionObject>()?.Type)
        {
            case ObjectType.Food:
                _foodEater.Eat(sender, other.Node.Get<IEatableObject>());
                break;
            case ObjectType.PlayerBody:
                HandlePlayerCollision(sender, other.Node.Get<IPlayerBody>());
                break;
            case ObjectType.InventoryPickUp:
                HandleInventoryItemCollision(sender.PlayerId, other.Node.Find<IInventoryPickUp>());
                break;
            case ObjectType.PassivePickUp:
                _passivePickUpInteractionSystem.Interact(sender, other.Node.Get<IPassivePickUp>());
                break;
            case ObjectType.AbilityContainer:
                _passiveAbilityInteractionSystem.Interact(other.Node.Get<IAbilityContainer>(), sender);
                break;
            case ObjectType.Drop:
                HandleDropCollision(sender.PlayerId, other.Node.Find<IDropCollisionObject>());
                break;
        }
    }

    private void HandlePlayerCollision(IPlayerBody sender, IPlayerBody otherBody)
    {
        if (otherBody.IsAlive && !_playerEater.Eat(sender, otherBody))
        {
            // Reached only for a living enemy that was not eaten, since Eat also returns true for
            // siblings. Stay reports repeat this call, and a pair that is already recorded is
            // ignored.
            ContactsOf(sender)?.AddBody(otherBody, touchedBy: sender);
        }
    }

    private void HandleInventoryItemCollision(int playerId, IInventoryPickUp? pickUp)
    {
        if (pickUp is null)
        {
            GameLogger.Error(
                "PlayerCollisionHandler: HandleItemCollision NullReferenceException: inventoryItemContainer is null");
        }
        else if (_playersContainer.GetPlayer(playerId) is { } player && _playerInventory.AddItem(player, pickUp))
        {
            // Only an item that the inventory accepted is removed and counted; a refused one stays
            // and is offered again at the next stay report.
            pickUp.Remove();
            _chGameStatisticSystem.SetPlayerActiveAbilityGot(playerId);
        }
    }

    private void HandleDropCollision(int playerId, IDropCollisionObject? drop)
    {
        if (drop is null)
        {
            GameLogger.Error("PlayerCollisionHandler: HandleItemCollision NullReferenceException");
        }
        else if (_playersContainer.GetPlayer(playerId) is { } player)
        {
            _dropContacts.AddHand((player, drop));
        }
    }

    private void RemoveCollisionCallback(IPlayerBody sender, Collider other)
    {
        // Only bodies are handled on exit, because the sweep ends drop contacts. Removing a pair
        // that was never recorded does nothing.
        if (other.Node.Find<IPlayerBody>() is { } otherBody)
        {
            ContactsOf(sender)?.RemoveBody(otherBody, touchedBy: sender);
        }
    }

    private PlayerCollisionDataServer? ContactsOf(IPlayerBody body) =>
        _playersContainer.GetPlayer(body.PlayerId)?.PlayerCollisionDataServer;
}
