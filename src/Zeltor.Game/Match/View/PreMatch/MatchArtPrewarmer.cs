using Zeltor.Meta;

namespace Zeltor.Match.View;

/// <summary>All sprites whose names begin alike, and the side in UI units at which they are usually seen.</summary>
public readonly record struct ArtGroup(string Prefix, float Side);

/// <summary>
/// Has a match's art painted while the player waits for it. One size of each sprite is enough: it stands in for any
/// other until a worker has painted that too, so no first appearance holds up a frame.
/// </summary>
public sealed class MatchArtPrewarmer : Component
{
    // Few enough to leave workers free for the requests that the match is waiting for.
    private const int SpritesPerFrame = 4;

    [Inject] private readonly AccountDataHolder _account = null!;

    /// <summary>The art of a match in a tier's water, the most urgent first.</summary>
    public required Func<LeagueType, IEnumerable<ArtGroup>> ArtOf { get; init; }

    protected override void OnStart() => StartRoutine(Prewarm());

    private IEnumerator<Wait> Prewarm()
    {
        var count = 0;
        foreach (var (prefix, side) in ArtOf(_account.CurrentLeagueData?.LeagueType ?? LeagueType.Start))
        {
            foreach (var sprite in Engine.Sprites.List(prefix))
            {
                Engine.Sprites.Prewarm(sprite, new Vector2(side * Engine.UI.Scale));
                if (++count % SpritesPerFrame == 0)
                {
                    yield return Wait.NextFrame;
                }
            }
        }
    }
}
