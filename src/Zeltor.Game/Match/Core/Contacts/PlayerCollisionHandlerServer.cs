namespace Zeltor.Match.Core;

/// <summary>Hands each thing that a body touches on the host to the rule that owns it.</summary>
public sealed class PlayerCollisionHandlerServer : Component
{
    [Inject] private readonly PlayersContainer _playersContainer = null!;
    [Inject] private readonly PlayerEater _playerEater = null!;
    [Inject] private readonly FoodEater _foodEater = null!;

    public void AddCallbackToBody(BodyAttachedSignal signal)
    {
        signal.PlayerBody.PhysicalBody.SetTriggerStayCallback(AddCollision);
        signal.PlayerBody.PhysicalBody.SetTriggerExitCallback(RemoveCollisionCallback);
    }

    private void AddCollision(IPlayerBody sender, Collider other)
    {
        switch (other.Node.Find<ICollisionObject>()?.Type)
        {
            case ObjectType.Food:
                _foodEater.Eat(sender, other.Node.Get<IEatableObject>());
                break;
            case ObjectType.PlayerBody:
                HandlePlayerCollision(sender, other.Node.Get<IPlayerBody>());
                break;
        }
    }

    private void HandlePlayerCollision(IPlayerBody sender, IPlayerBody otherBody)
    {
        if (otherBody.IsAlive && !_playerEater.Eat(sender, otherBody))
        {
            ContactsOf(sender)?.AddBody(otherBody, touchedBy: sender);
        }
    }

    private void RemoveCollisionCallback(IPlayerBody sender, Collider other)
    {
        if (other.Node.Find<IPlayerBody>() is { } otherBody)
        {
            ContactsOf(sender)?.RemoveBody(otherBody, touchedBy: sender);
        }
    }

    private PlayerCollisionDataServer? ContactsOf(IPlayerBody body) =>
        _playersContainer.GetPlayer(body.PlayerId)?.PlayerCollisionDataServer;
}
