/*
 * Reacts to the triggers of the bodies handed to AddBodyCallback. Entering food gives a sound, a
 * floating number and, outside single player, hides the food at once. Staying on an item or
 * another body is reported again and again, and each report marks the body with the system
 * concerned. OnFixedUpdate sweeps the counters and resets the stamina pairs, so contacts must be
 * reported anew to last.
 */
namespace Zeltor.Match.View;

/// <summary>Turns what bodies touch into sounds, floating texts and visuals. It decides nothing.</summary>
public sealed class PlayerCollisionHandlerClient : Component
{
    [Inject] private readonly PlayerBodyItemHolderClient _playerBodyItemHolder = null!;
    [Inject] private readonly PlayerSettings _playerSettings = null!;
    [Inject] private readonly IMassEqualitySystemClient _massEqualitySystemClient = null!;
    [Inject] private readonly PlayersContainer _playersContainer = null!;
    [Inject] private readonly PlayerStaminaVfxSystemClient _playerStaminaVfxSystemClient = null!;

    private readonly HandCounter<IPlayerBody> _bodiesOnItems;

    private readonly HandCounter<IPlayerBody> _bodiesResisting = new(
        static body => body.SetActiveOnCollisionVfxs(true),
        static body => body.SetActiveOnCollisionVfxs(false));

    private bool _needFoodLimitation = true;

    /// <summary>
    /// Built in the constructor because these callbacks read an instance field, which a field
    /// initializer may not do. The field is read only when a callback runs, so it may be injected
    /// after construction.
    /// </summary>
    public PlayerCollisionHandlerClient() => _bodiesOnItems = new(
        body => _playerBodyItemHolder.AddBody(body),
        body => _playerBodyItemHolder.RemoveBody(body));

    public void NeedFoodLimitation(bool needFoodLimitation) => _needFoodLimitation = needFoodLimitation;

    public void AddBodyCallback(BodyAttachedSignal signal)
    {
        signal.PlayerBody.PhysicalBody.SetTriggerEnterCallback(CollisionEnter);
        signal.PlayerBody.PhysicalBody.SetTriggerStayCallback(CollisionStay);
    }

    protected override void OnFixedUpdate()
    {
        _bodiesOnItems.Sweep();
        _bodiesResisting.Sweep();
        _playerStaminaVfxSystemClient.ResetBodies();
    }

    private void CollisionEnter(IPlayerBody body, Collider other)
    {
        if (other.Node.Find<IHideble>() is not { } food)
        {
            return;
        }

        if (body.IsLocal)
        {
            FoodSoundExecutor.Play(body);
            LogImpact(body, other.Node);
        }

        // A remote host's word would take a round trip, and the food would linger inside the body.
        if (!Engine.Network.IsSinglePlayer)
        {
            food.SetActiveObj(false);
        }
    }

    /// <summary>
    /// Shows the gain with the player's size effect added: a mass value of 2 with an effect of 0.5
    /// shows as 3 before the text scales it. While the limit is on, a player whose mass has reached
    /// MaxFoodMass gets no number.
    /// </summary>
    private void LogImpact(IPlayerBody body, Node food)
    {
        if (food.Tag == GameTags.Food
            && food.Find<IEatableObject>() is { } eatable
            && _playersContainer.GetPlayer(body.PlayerId) is { } player
            && (!_needFoodLimitation || player.PlayerData.Mass < _playerSettings.Body.MaxFoodMass))
        {
            body.LogMassChange(eatable.MassValue * (1f + player.PlayerEffects.SizeEffect), food.Position);
        }
    }

    private void CollisionStay(IPlayerBody body, Collider other)
    {
        switch (other.Node.Tag)
        {
            case GameTags.Item when body.IsLocal:
                _bodiesOnItems.AddHand(body);
                break;
            // A body that is no longer alive matches no case, so touching it marks nothing.
            case GameTags.PlayerBody when other.Node.Find<IPlayerBody>() is { IsAlive: true } otherBody:
                HandlePlayerBodyCollision(body, otherBody);
                break;
        }
    }

    private void HandlePlayerBodyCollision(IPlayerBody body, IPlayerBody otherBody)
    {
        // Pieces of the same player do not affect each other.
        if (body.PlayerId == otherBody.PlayerId)
        {
            return;
        }

        // Near equality is tested first, so a slight difference in size never reaches the larger
        // or smaller branches. After that, a smaller body is marked as resisting, and a larger one
        // is passed on with its victim, larger first.
        if (BodyIntersection.IsBodiesAlmostEquals(body, otherBody))
        {
            _massEqualitySystemClient.AddBody(body);
        }
        else if (BodyIntersection.IsFirstBodyLargerSecond(otherBody, body))
        {
            _bodiesResisting.AddHand(body);
        }
        else
        {
            _playerStaminaVfxSystemClient.AddBodies(body, otherBody);
        }
    }
}
