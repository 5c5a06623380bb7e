/*
 * Keeps, for each player, the players whose areas it is touching now, and turns off collisions
 * between their bodies. Area callbacks add and remove entries; the first report of a meeting makes
 * the two sets of bodies ignore each other. The splitter's event covers halves born during a
 * meeting, which that first pass could not include. Dispose must be called to let go of the
 * splitter.
 */
namespace Zeltor.Tutorial;

/// <summary>
/// Lets the bodies of different practice players overlap, so that the larger can swallow the smaller: when two
/// players' areas first meet, every body of one passes through every body of the other for good.
/// </summary>
public sealed class TutorialBodyIgnoreCollisionSystem : IDisposable
{
    public const string Tag = "TutorialBodyIgnoreCollisionSystem";

    /// <summary>
    /// Keyed by player Uid. Each side of a meeting has its own entry, written by its own area's
    /// callback.
    /// </summary>
    private readonly Dictionary<int, List<TutorialPlayer>> _collisionMap = [];
    private readonly TutorialBodySplitter _splitter;

    public TutorialBodyIgnoreCollisionSystem(TutorialBodySplitter splitter)
    {
        _splitter = splitter;
        _splitter.OnBodySplitted += BodySpliterServerOnBodySplitted;
    }

    public void AddTutorialIgnoreCollisionArea(TutorialIgnoreCollisionArea? tutorialIgnoreCollisionArea)
    {
        if (tutorialIgnoreCollisionArea is null)
        {
            GameLogger.Warning(
                "TutorialBodyIgnoreCollisionSystem:AddTutorialIgnoreCollisionArea input argument: tutorialIgnoreCollisionArea is null");
            return;
        }

        tutorialIgnoreCollisionArea.AddCallbacks(EnterArea, ExitArea);
    }

    public void Dispose() => _splitter.OnBodySplitted -= BodySpliterServerOnBodySplitted;

    private static bool Exists(TutorialPlayer? player) => player is { IsDestroyed: false };

    private static void IgnoreAll(TutorialPlayer player, TutorialPlayer other)
    {
        var bodies = player.PlayerBodyContainer.Bodies;
        var others = other.PlayerBodyContainer.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            PlayerBodyPhysicsHelper.IgnoreCollisions(bodies[i], others);
        }
    }

    private List<TutorialPlayer> Met(TutorialPlayer player)
    {
        if (!_collisionMap.TryGetValue(player.Uid, out var met))
        {
            met = [];
            _collisionMap.Add(player.Uid, met);
        }

        return met;
    }

    private void EnterArea(TutorialPlayer player, Collider collider)
    {
        var other = collider.Node.Find<TutorialPlayer>();
        // The collider may belong to no player, or to one already destroyed.
        if (!Exists(player) || !Exists(other))
        {
            return;
        }

        var met = Met(player);
        // One player can enter through several colliders; only the first is recorded.
        if (met.Contains(other!))
        {
            return;
        }

        met.Add(other!);
        // Both areas may report one meeting. If A reports B first, B's list is empty and the
        // bodies are paired; when B then reports A, A's list already holds B and the work is
        // skipped.
        if (!Met(other!).Contains(player))
        {
            IgnoreAll(player, other!);
        }
    }

    // What was ignored stays ignored: the pair may meet again, and must not bump.
    private void ExitArea(TutorialPlayer player, Collider collider)
    {
        var other = collider.Node.Find<TutorialPlayer>();
        if (Exists(player) && Exists(other))
        {
            // Drops this side only. Once both sides have let go, a new meeting runs IgnoreAll
            // again and so includes bodies created in between.
            Met(player).Remove(other!);
        }
    }

    private void BodySpliterServerOnBodySplitted(IPlayerBody? playerBody)
    {
        if (playerBody is null)
        {
            GameLogger.Warning("TutorialBodyIgnoreCollisionSystem: BodySpliterServerOnBodySplitted input argument <playerBody> is null");
            return;
        }

        // The factory has set PlayerId before the splitter raises its event, so the lookup finds
        // the owner; no entry means that its area has met nobody.
        if (!_collisionMap.TryGetValue(playerBody.PlayerId, out var met))
        {
            return;
        }

        // A new half has no ignored pairs of its own, so it is paired here with the bodies of each
        // player still being met.
        for (var i = 0; i < met.Count; i++)
        {
            if (Exists(met[i]))
            {
                PlayerBodyPhysicsHelper.IgnoreCollisions(playerBody, met[i].PlayerBodyContainer.Bodies);
            }
        }
    }
}
