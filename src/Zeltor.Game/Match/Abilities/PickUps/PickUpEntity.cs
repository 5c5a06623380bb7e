namespace Zeltor.Match.Abilities;

/// <summary>A pick-up on every peer. Where the match is shown, it is animated and announced.</summary>
public sealed class PickUpEntity : EntityBehaviour<ISpawnableObjectState>
{
    static PickUpEntity() => Ambient.OnShutdown(() => OnAttached = OnDetached = null);

    public static event Action<PickUpEntity>? OnAttached;

    public static event Action<PickUpEntity>? OnDetached;

    public required SpriteRenderer Look { get; init; }

    /// <summary>Adds what only a shown match needs, such as its animation, to the pick-up's node.</summary>
    public Action<Node>? Dress { get; init; }

    private bool IsShown => Network.IsClient || Network.IsSinglePlayer;

    public override void Attached()
    {
        if (IsShown)
        {
            Dress?.Invoke(Node);
            OnAttached?.Invoke(this);
        }
    }

    public override void Detached()
    {
        if (IsShown)
        {
            OnDetached?.Invoke(this);
        }

        if (!Entity.IsOwner)
        {
            PickUpDestroyAnimation.Release(Look);
        }
    }
}
