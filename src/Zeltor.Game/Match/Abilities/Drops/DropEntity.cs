namespace Zeltor.Match.Abilities;

/// <summary>A supply drop on every peer. Where the match is shown, it is animated and announced.</summary>
public sealed class DropEntity : EntityBehaviour<IDropState>
{
    static DropEntity() => Ambient.OnShutdown(() => OnAttached = OnDetached = null);

    public static event Action<DropEntity>? OnAttached;

    public static event Action<DropEntity>? OnDetached;

    /// <summary>The crate. Its node also carries the particles and the bobbing.</summary>
    public required SpriteRenderer Look { get; init; }

    /// <summary>What the crate turns into as it goes.</summary>
    public required Sprite OpenSprite { get; init; }

    private bool IsShown => Network.IsClient || Network.IsSinglePlayer;

    public override void Attached()
    {
        Look.Node.IsActive = IsShown;
        if (IsShown)
        {
            OnAttached?.Invoke(this);
        }
    }

    public override void Detached()
    {
        if (IsShown)
        {
            OnDetached?.Invoke(this);
            Look.Sprite = OpenSprite;
            Look.Node.Get<DropAnimation>().IsEnabled = false;
            PickUpDestroyAnimation.Release(Look);
        }
    }
}
