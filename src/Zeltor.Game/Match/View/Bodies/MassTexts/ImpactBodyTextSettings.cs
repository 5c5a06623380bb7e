namespace Zeltor.Match.View;

/// <summary>The numbers that float over a body whose mass changes. Times are in seconds.</summary>
public sealed class ImpactBodyTextSettings : SettingsRecord
{
    public required Template<ImpactBodyText> ImpactTextPrefab { get; init; }

    /// <summary>For a gain.</summary>
    public Color GetColor { get; init; }

    /// <summary>For a loss.</summary>
    public Color SubColor { get; init; }

    public Color FoodColor { get; init; }

    public float FadeInTime { get; init; }

    /// <summary>Between the two fades, in real time.</summary>
    public float LifeTime { get; init; }

    public float FadeOutTime { get; init; }

    public float ScaleInTime { get; init; }

    public float StartScale { get; init; }

    public float EndScale { get; init; }

    /// <summary>In degrees.</summary>
    public float StartRotation { get; init; }
}
