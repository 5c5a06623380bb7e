namespace Zeltor.Meta;

/// <summary>How one avatar looks.</summary>
public sealed class SkinData
{
    /// <summary>A picture's side over its body's diameter: fins and spikes reach beyond the true circle.</summary>
    public const float SpriteToBodyRatio = 1.5f;

    public required string Id { get; init; }

    public required Sprite SkinSprite { get; init; }

    public required Sprite GoldSkinSprite { get; init; }

    /// <summary>The shell's colour, for trails, bursts and glows.</summary>
    public required Color Color { get; init; }

    public override string ToString() => $"SkinId <{Id}>";
}
