namespace Zeltor.Match.Battle;

/// <summary>What one point of score is worth in a mode.</summary>
public sealed class GameResultConverterSettings : SettingsRecord
{
    public float ScoreToMateriaMultiplier { get; init; } = 0.05f;

    public float ScoreToExpMultiplier { get; init; } = 1f;
}
