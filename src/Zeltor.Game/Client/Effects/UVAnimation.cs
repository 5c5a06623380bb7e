namespace Zeltor.Client;

/// <summary>Scrolls the tiled sprite on its node steadily, in game time.</summary>
public sealed class UVAnimation : Component
{
    /// <summary>In tiles a second.</summary>
    public required Vector2 OffsetFactor { get; init; }

    private TiledSpriteRenderer Renderer => field ??= Node.Get<TiledSpriteRenderer>();

    protected override void OnUpdate() => Renderer.Offset += OffsetFactor * Clock.DeltaTime;
}
