namespace Zeltor.Match.Core;

/// <summary>The border of a match's level.</summary>
public sealed class Border : BaseBorder
{
    [Inject] private readonly LevelSettings _levelSettings = null!;

    protected override void OnStart() => PositionLimit = new Vector2(_levelSettings.LevelSideSize * 0.5f);
}
