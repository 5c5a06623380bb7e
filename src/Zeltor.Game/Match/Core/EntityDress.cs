namespace Zeltor.Match.Core;

/// <summary>
/// Adds to an entity's node, on the peers that show the match, what only they need: how it looks and sounds. A
/// dedicated server spawns the entity without it. Put it before the entity's other behaviours, which then find it.
/// </summary>
public sealed class EntityDress : EntityBehaviour
{
    private bool _isDressed;

    public required Action<Node> Dress { get; init; }

    public override void Attached()
    {
        if ((Network.IsClient || Network.IsSinglePlayer) && !_isDressed)
        {
            _isDressed = true;
            Dress(Node);
        }
    }
}
