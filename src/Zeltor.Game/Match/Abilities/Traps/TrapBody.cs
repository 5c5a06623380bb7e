namespace Zeltor.Match.Abilities;

/// <summary>The place and the owner of a trap.</summary>
public interface ITrapBody : IBody, IPhysicalObject, IOwnerIdGettable
{
    void SetOwnerId(int id);
}

/// <summary>
/// A trap on every peer, which looks friendly to its owner and hostile to all others. It is a body only so that the
/// border keeps it in: its reach is its template's trigger, and it has no size.
/// </summary>
public abstract class TrapBody : EntityBehaviour<ITrapState>, ITrapBody
{
    [Inject] private readonly PlayersContainer _playersContainer = null!;

    public required IPhysicalBody PhysicalBody { get; init; }

    public required SpriteRenderer TrapSpriteRenderer { get; init; }

    /// <summary>What shows only to those whom the trap can catch.</summary>
    public Node? Warning { get; init; }

    public float Radius => 0f;

    public float Size => 0f;

    public float Area => 0f;

    public Vector2 Position => Node.Position;

    public Node SceneObject => Node;

    public override void Attached()
    {
        State.Transform.Bind(Node);
        if (!Entity.IsOwner || Network.IsSinglePlayer)
        {
            State.AddCallback(NetAssets.TrapState.OwnerId, ChooseLook);
        }

        SetOwnerId(IOwnerIdGettable.Nobody);

        // Player 0's id is the property's default, of which a replica is never told.
        ChooseLook();
    }

    public int GetOwnerId() => State.OwnerId;

    public void SetOwnerId(int id)
    {
        if (Entity.IsOwner)
        {
            State.OwnerId = id;
            ChooseLook();
        }
    }

    public void SetPosition(Vector2 position) => Node.Position = position;

    public void SetSize(float size)
    {
    }

    public void SetSizeArea(float area)
    {
    }

    public void ChangeSizeArea(float deltaArea)
    {
    }

    protected abstract Sprite GetTrapSprite(bool isFriendlyTrap);

    private void ChooseLook()
    {
        var isFriendly = _playersContainer.GetLocalPlayer()?.UserData.Id == GetOwnerId();
        TrapSpriteRenderer.Sprite = GetTrapSprite(isFriendly);
        Warning?.IsActive = !isFriendly;
    }
}
