namespace Zeltor.Match.Core;

/// <summary>Scales the border, which is built one unit across, to the level.</summary>
public class Background : Component
{
    [Inject] private readonly LevelSettings _levelSettings = null!;

    public required Border Border { get; init; }

    protected override void OnWake() =>
        Border.Node.LocalScale = new Vector2(MathF.Max(0f, _levelSettings.LevelSideSize) / Node.LocalScale.X);
}
