/*
 * Counts each player's bodies on the drop from trigger enters and exits, and from the order of
 * arrival tells who is credited with opening it. Separately, a countdown despawns the drop when
 * its life time runs out.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Keeps track of who is on a supply drop, and takes it away if nobody opens it in time.</summary>
public sealed class DropCollisionObject(GlobalDropSettings settings)
    : RemovableObject(ObjectType.Drop), IDropCollisionObject, ITriggerListener
{
    /// <summary>
    /// Holds only players with a count above zero, in order of arrival. Writing a new count to an
    /// existing key keeps its place.
    /// </summary>
    private readonly OrderedDictionary<int, int> _bodyCountsByPlayer = [];
    private float _lifeTime = settings.ConcreteDropInfo.LifeTime;

    public GlobalDropSettings GlobalDropSettings => settings;

    public NetEntity Entity => field ??= Node.Get<NetEntity>();

    public Vector2 Position => Node.Position;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        Despawn();
    }

    public int? GetPlayerIdWhoOpenedDrop() => _bodyCountsByPlayer.Count > 0 ? _bodyCountsByPlayer.GetAt(0).Key : null;

    public void OnTriggerEnter(Collider other) => Count(other, change: 1);

    public void OnTriggerExit(Collider other) => Count(other, change: -1);

    protected override void OnUpdate()
    {
        _lifeTime -= Clock.DeltaTime;
        if (_lifeTime < 0f)
        {
            Despawn();
        }
    }

    private void Count(Collider other, int change)
    {
        if (other.Node.Find<IPlayerBody>() is not { PlayerId: var playerId })
        {
            return;
        }

        // With two bodies on the drop, one exit leaves 1 and the player's place; the second gives
        // 0 and removes the entry, so a return joins at the end.
        var count = _bodyCountsByPlayer.GetValueOrDefault(playerId) + change;
        if (count > 0)
        {
            _bodyCountsByPlayer[playerId] = count;
        }
        else
        {
            _bodyCountsByPlayer.Remove(playerId);
        }
    }
}
