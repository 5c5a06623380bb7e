namespace Zeltor.Match.Core;

/// <summary>The size and the two looks of every bush.</summary>
public sealed class BushSettings : SettingsRecord
{
    /// <summary>The diameter.</summary>
    public float Size { get; init; }

    /// <summary>How many times a bush's radius a body may reach before bushes harm it.</summary>
    public float SizeDifferentRationForPlayerBody { get; init; } = 1.05f;

    public required Sprite SafeBushSprite { get; init; }

    public required Sprite DangerBushSprite { get; init; }

    public bool IsBodyLargerThanBush(float radius) => radius > Size * 0.5f * SizeDifferentRationForPlayerBody;
}
