/*
 * Holds a bush's circle and carries its diameter between peers: SetSize on the owner writes it to
 * the state, and the callback registered in Attached applies it to the circle. Static events
 * announce each bush as it attaches and detaches.
 */
namespace Zeltor.Match.Core;

/// <summary>The circle of a bush.</summary>
public interface IBushBody : IBody;

/// <summary>A bush's entity: it replicates the size, and wears its colours on the peers that show the match.</summary>
public sealed class BushBody : EntityBehaviour<IBushState>, IBushBody
{
    /// <summary>
    /// Static events would otherwise hold on to their subscribers past shutdown.
    /// </summary>
    static BushBody() => Ambient.OnShutdown(() => (OnAttached, OnDetached) = (null, null));

    public static event Action<BushBody>? OnAttached;

    public static event Action<BushBody>? OnDetached;

    public required Body Body { get; init; }

    public float Radius => Body.Radius;

    public float Size => Body.Size;

    public float Area => Body.Area;

    public Vector2 Position => Body.Position;

    public Node SceneObject => Node;

    public void SetSize(float size)
    {
        Body.SetSize(size);
        if (Entity.IsOwner)
        {
            State.Size = size;
        }
    }

    public void SetSizeArea(float area) => SetSize(MathGeometry.CircleSizeFromArea(area));

    public void ChangeSizeArea(float deltaArea) => SetSizeArea(Area + deltaArea);

    public void SetPosition(Vector2 position) => Body.SetPosition(position);

    public override void Attached()
    {
        // A single-player owner also shows the match, so it is included; a networked owner is not.
        if (!Entity.IsOwner || Network.IsSinglePlayer)
        {
            // Sets Body directly, because SetSize would have a single-player owner write the state
            // again from its own callback.
            State.AddCallback(nameof(State.Size), () => Body.SetSize(State.Size));
            Node.Add(new BushColorChanger());
        }

        OnAttached?.Invoke(this);
    }

    public override void Detached() => OnDetached?.Invoke(this);
}
