using Zeltor.Match.Core;

namespace Zeltor.Tutorial;

/// <summary>
/// Starts the newcomer in the level's upper left corner, away from the crowd, where the danger zone's edge is near
/// enough to be shown. The lobby passes no overlay, and the step shows nothing.
/// </summary>
public sealed class PreMatchPlayerChangePositionChapter : BaseTutorialChapter
{
    private PlayersContainer? _players;
    private LevelSettings? _levelSettings;

    [Inject]
    public void Constuct(PlayersContainer players, LevelSettings levelSettings) =>
        (_players, _levelSettings) = (players, levelSettings);

    public override void StartChapter()
    {
        if (_players?.GetLocalPlayer()?.PlayerBodyContainer.Bodies is [var body, ..] && _levelSettings is { } level)
        {
            body.SetPosition(level.GetCornerPosition(body.Radius));
        }

        CompleteChapter();
    }

    public override void Dispose()
    {
        (_players, _levelSettings) = (null, null);
        base.Dispose();
    }
}
