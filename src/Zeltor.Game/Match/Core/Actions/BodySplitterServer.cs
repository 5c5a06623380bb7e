/*
 * Divides bodies by two paths that share one gate, IsPossibleSplit. Between Prepare and Dispose,
 * the split button leads through SplitAlongInput and BodiesBinaryFission to Halve; an ability's
 * signal leads through SplitBody to Burst. Both shrink the existing body, let BodyFactory add the
 * new ones to the owner's container, and end in Throw, which pushes a piece and then raises
 * OnBodySplitted. MergeTimerSystem listens to that event to start its countdown for the player.
 */
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;

namespace Zeltor.Match.Core;

/// <summary>
/// Splits bodies: each in two at a player's wish, or one into a star of pieces when an ability hits it.
/// </summary>
public sealed class BodySplitterServer(
    BodyFactory bodyFactory,
    PlayerSettings playerSettings,
    PlayersContainer playersContainer,
    IGameStatistics gameStatistics,
    BodyPusherServer bodyPusherServer,
    SignalBus signalBus,
    CHGameStatisticSystem chGameStatisticSystem,
    RandomSource random) : IDisposable
{
    /// <summary>A resting parent throws as if it moved at this speed.</summary>
    private const float MinimalParentForce = 1f;

    private readonly BodySettings _settings = playerSettings.Body;

    /// <summary>Raised for each piece that is thrown, after its push.</summary>
    public event Action<IPlayerBody>? OnBodySplitted;

    /// <summary>Starts listening to the split button; disposing stops it.</summary>
    public void Prepare() => GameStateServerCallbacks.OnClientPressedSplitButton += SplitAlongInput;

    public void Dispose() => GameStateServerCallbacks.OnClientPressedSplitButton -= SplitAlongInput;

    /// <summary>
    /// The mass must be strictly above twice the default, so each half stays above the default:
    /// with a default of 10, a mass of 20 stays whole. The count check leaves room for one more
    /// body.
    /// </summary>
    public bool IsPossibleSplit(IPlayerBody playerBody, IReadOnlyCollection<IPlayerBody> existingBodies) =>
        playerBody.MassValue > 2f * _settings.DefaultMass && existingBodies.Count < _settings.MaxBodies;

    /// <summary>Halves every body that can split and throws the new halves. No direction means any.</summary>
    public void BodiesBinaryFission(ZeltorPlayer owner, Vector2 direction, float forceFactor)
    {
        var bodies = owner.PlayerBodyContainer.Bodies;
        // The list is live and grows as halves are created. The fixed count keeps the loop from
        // reaching those added at its end, while the gate sees the current count: with 10 bodies
        // and a limit of 16, at most 6 can split.
        var countBefore = bodies.Count;
        for (var i = 0; i < countBefore; i++)
        {
            if (IsPossibleSplit(bodies[i], bodies))
            {
                Halve(bodies[i], owner, (direction == Vector2.Zero ? random.Direction() : direction) * forceFactor);
            }
        }

        // One press counts as one split, however many bodies were halved.
        if (bodies.Count > countBefore)
        {
            CountSplit(owner.UserData.Id, wasWhole: countBefore == 1);
        }
    }

    public void SplitBody(SplitActionSignal signal)
    {
        if (PlayerBodyUtility.GetPlayerBody(signal.Target) is not { IsAlive: true } body
            || playersContainer.GetPlayer(body.PlayerId) is not { } owner
            || !IsPossibleSplit(body, owner.PlayerBodyContainer.Bodies))
        {
            return;
        }

        // No piece should fall far below the default mass: 45 with a default of 10 is 4.5, which
        // rounds to the even 4, so a request for 8 pieces gives 4. The gate above ensures a mass
        // over two defaults, which keeps this limit at 2 or more, as Clamp needs.
        var mostPieces = (int)MathF.Round(body.MassValue / _settings.DefaultMass);
        Burst(body, owner, Math.Clamp(signal.PieceCount, 1, mostPieces), signal.PushForce);
        signal.ReportSuccess();
        signalBus.Fire(new ApplySingleDamageSignalizationSignal(body));
    }

    private void SplitAlongInput(int playerId)
    {
        if (playersContainer.GetPlayer(playerId) is { } player)
        {
            BodiesBinaryFission(player, player.CurrentInput, _settings.SplitForceFactor);
            var (input, bodies) = (player.CurrentInput, player.PlayerBodyContainer.Bodies.Count);
            GameLogger.Log(FormattableString.Invariant(
                $"{nameof(BodySplitterServer)}: player {playerId} split along {input:0.00}, now {bodies} bodies"));
        }
    }

    private void Halve(IPlayerBody parent, ZeltorPlayer owner, Vector2 push)
    {
        // Mass counts as the circle's area, so this is the size for half the mass, not half the
        // diameter.
        var size = MathGeometry.CircleSizeFromArea(parent.MassValue * 0.5f);
        parent.SetSize(size);
        var half = bodyFactory.CreateNewBody(owner, parent.Position, size);
        parent.SendAudioEvent(BodySound.Spilt);

        // Only the new half is thrown, and harder the faster its parent moves; without the
        // minimum, a resting parent would give no push.
        var parentSpeed = MathF.Max(parent.PhysicalBody.DeltaVelocity.Length(), MinimalParentForce);
        Throw(half, push * (parentSpeed * _settings.GetSplitMassForceRatio(half.MassValue)));
    }

    private void Burst(IPlayerBody body, ZeltorPlayer owner, int pieceCount, float force)
    {
        // Worked out before SetSize below, while the body still has its full mass.
        var size = MathGeometry.CircleSizeFromArea(body.MassValue / pieceCount);
        var firstAngle = random.Range(0f, 180f);
        body.SetSize(size);
        for (var i = 0; i < pieceCount; i++)
        {
            // The hit body serves as the first piece, so one body fewer is created. Four pieces
            // from a first angle of 30 fly at 30, 120, 210 and 300 degrees.
            var piece = i == 0 ? body : bodyFactory.CreateNewBody(owner, body.Position, size);
            Throw(piece, Vectors.FromAngle(firstAngle + (i * 360f / pieceCount)) * force);
        }
    }

    private void Throw(IPlayerBody piece, Vector2 push)
    {
        bodyPusherServer.PushPlayerBodyInDirection(piece, push);
        OnBodySplitted?.Invoke(piece);
    }

    private void CountSplit(int playerId, bool wasWhole)
    {
        gameStatistics.SetPlayerSplitted(playerId);
        chGameStatisticSystem.SetPlayerSplitted(playerId);
        if (wasWhole)
        {
            gameStatistics.SetPlayerInitialSplitted(playerId);
        }
    }
}
