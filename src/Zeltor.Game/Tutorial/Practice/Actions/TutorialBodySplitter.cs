namespace Zeltor.Tutorial;

/// <summary>
/// Halves every heavy enough body of a practice player and throws the new halves the way the player steers. Only
/// the new half is thrown; its parent keeps its course.
/// </summary>
public sealed class TutorialBodySplitter
{
    public const string Tag = "BodySplitter";
    public const float MinimalParentForce = 1f;

    private readonly PlayerSettings _playerSettings;
    private readonly TutorialPlayerBodyFactory _bodyFactory;
    private readonly TutorialPlayerContainer _playerContainer;
    private readonly TutorialBodyPusher _bodyPusher;
    private readonly GameEngine _engine;
    private readonly float _splittableMass;

    public TutorialBodySplitter(
        PlayerSettings playerSettings,
        TutorialPlayerBodyFactory bodyFactory,
        TutorialPlayerContainer playerContainer,
        TutorialBodyPusher bodyPusher,
        GameEngine engine)
    {
        _playerSettings = playerSettings;
        _bodyFactory = bodyFactory;
        _playerContainer = playerContainer;
        _bodyPusher = bodyPusher;
        _engine = engine;
        _splittableMass = playerSettings.Body.DefaultMass * 2f;
    }

    /// <summary>Raised once for each new half.</summary>
    public event Action<IPlayerBody>? OnBodySplitted;

    /// <param name="playerId">The player's id.</param>
    /// <param name="multiplayer">How many times the usual split force.</param>
    public void SplitPlayerById(int playerId, int multiplayer)
    {
        if (_playerContainer.GetPlayer(playerId) is not { IsCanBeSplited: true } player)
        {
            return;
        }

        PlaySplitSound();
        BodiesBinaryFission(player, player.CurrentInput, _playerSettings.Body.SplitForceFactor * multiplayer);
    }

    /// <summary>The practice has no stamina hits by message, so this does nothing.</summary>
    public void SendApplySingleDamage()
    {
    }

    private static void PlaySplitSound()
    {
        if (SoundManager.HasInstance)
        {
            SoundManager.Instance.Play(SoundType.SFX.Spilt);
        }
    }

    private void BodiesBinaryFission(TutorialPlayer player, Vector2 direction, float force)
    {
        var bodies = player.PlayerBodyContainer.Bodies;
        var count = bodies.Count;
        for (var i = 0; i < count; i++)
        {
            if (bodies[i] is TutorialPlayerBody body && IsPossibleSplit(player, body))
            {
                BodiesFission(player, body, direction, force);
            }
        }
    }

    private bool IsPossibleSplit(TutorialPlayer player, IPlayerBody body) =>
        body.MassValue > _splittableMass && player.PlayerBodyContainer.Bodies.Count < _playerSettings.Body.MaxBodies;

    private void BodiesFission(TutorialPlayer player, TutorialPlayerBody body, Vector2 direction, float force)
    {
        var size = MathGeometry.CircleSizeFromArea(body.MassValue * 0.5f);
        body.SetSize(size);
        var half = _bodyFactory.CreateBody(player, body.Position, size);
        PlaySplitSound();
        SplitBodyWithParent(body, half, direction, force);
    }

    private void SplitBodyWithParent(IPlayerBody parent, IPlayerBody half, Vector2 direction, float force)
    {
        if (direction == Vector2.Zero)
        {
            direction = TutorialBodyPusher.RandomDirection(_engine);
        }

        // A parent at rest still throws its half, as if it swam at the least speed.
        var parentSpeed = MathF.Max(parent.PhysicalBody.DeltaVelocity.Length(), MinimalParentForce);
        var ratio = _playerSettings.Body.GetSplitMassForceRatio(half.MassValue);
        PushBodyAfterSplit(half, parentSpeed * force * ratio * direction);
    }

    private void PushBodyAfterSplit(IPlayerBody half, Vector2 pushVector)
    {
        _bodyPusher.PushPlayerBodyInDirection(half, pushVector);
        OnBodySplitted?.Invoke(half);
    }
}
