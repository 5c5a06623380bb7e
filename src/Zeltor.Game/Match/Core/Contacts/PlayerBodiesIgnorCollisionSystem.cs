namespace Zeltor.Match.Core;

/// <summary>
/// Lets the bodies of different players pass through each other, from the moment their areas of interest meet. All
/// solid bodies share one layer, so without this enemies would bump as siblings do.
/// </summary>
public sealed class PlayerBodiesIgnorCollisionSystem
{
    private readonly Dictionary<ZeltorPlayer, List<ZeltorPlayer>> _neighbours = [];

    public PlayerBodiesIgnorCollisionSystem(PlayersContainer playersContainer) =>
        playersContainer.OnPlayerRemoved += player => _neighbours.Remove(player);

    public void AddPlayerAOI(PlayerAOI? playerAOI)
    {
        if (playerAOI is null)
        {
            GameLogger.Warning("PlayerBodiesIgnorCollisionSystem: AddPlayerAOI input argument <playerAOI> is null");
            return;
        }

        var neighbours = _neighbours[playerAOI.ZeltorPlayer] = [];
        playerAOI.AddCallbacks(EnterAOI, ExitAOI);

        // Every new body, not only a split one: a player may get its first body after the areas have met.
        playerAOI.ZeltorPlayer.PlayerBodyContainer.OnAdded += body => PassThroughNeighbours(body, neighbours);
    }

    private static void PassThroughNeighbours(IPlayerBody? body, List<ZeltorPlayer> neighbours)
    {
        if (body is null)
        {
            GameLogger.Warning(
                "PlayerBodiesIgnorCollisionSystem: BodySpliterServerOnBodySplitted input argument <playerBody> is null");
            return;
        }

        neighbours.ForEach(neighbour => PassThrough(body, neighbour));
    }

    // A player's own bodies go on pushing each other apart, even where its area of interest has met itself.
    private static void PassThrough(IPlayerBody body, ZeltorPlayer enemy)
    {
        if (body.PlayerId != enemy.UserData.Id)
        {
            PlayerBodyPhysicsHelper.IgnoreCollisions(body, enemy.PlayerBodyContainer.Bodies);
        }
    }

    private void EnterAOI(ZeltorPlayer player, Collider other)
    {
        if (other.Node.Find<ZeltorPlayer>() is not { } enemy
            || !_neighbours.TryGetValue(player, out var neighbours)
            || neighbours.Contains(enemy))
        {
            return;
        }

        neighbours.Add(enemy);
        foreach (var body in player.PlayerBodyContainer.Bodies)
        {
            PassThrough(body, enemy);
        }
    }

    private void ExitAOI(ZeltorPlayer player, Collider other)
    {
        if (other.Node.Find<ZeltorPlayer>() is { } enemy)
        {
            _neighbours.GetValueOrDefault(player)?.Remove(enemy);
        }
    }
}
