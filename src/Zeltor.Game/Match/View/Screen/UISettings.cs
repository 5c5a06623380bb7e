namespace Zeltor.Match.View;

/// <summary>What the controls of the match screen share.</summary>
public sealed class UISettings : SettingsRecord
{
    /// <summary>The fewest seconds between two splits, or two uses of one inventory cell.</summary>
    public float ButtonClickDelay { get; init; } = 0.3f;
}
